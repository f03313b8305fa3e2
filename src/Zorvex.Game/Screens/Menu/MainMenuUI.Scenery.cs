/*
 * Controls what is drawn behind the menu screens. A change of state passes through it in order:
 * ShowEnvironments switches the sets, SetCameraAccordingToState picks the shot and the blur, and
 * SetFogAndShadows applies the season's fog if a menu is open. AdjustFogDensityAccordingToState
 * sets a target alone; FadeFog, run from FrameStep, moves the density towards it and writes it to
 * the Atmosphere.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data;
using Zorvex.Game.Play;
using Zorvex.Game.Scenery.Ambience;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Game.Screens.Menu;

// What lies behind the screens: the sets, the camera, the blur and the fog.
public sealed partial class MainMenuUI
{
    public Node MenuEnvironment = null!;
    public Node CustomizationEnvironment = null!;
    public Node PvpEnvironment = null!;
    public MainMenuCameraHandler mainMenuCameraHandler = null!;
    public BlurImageOptions BlurImage = null!;
    public Node VignetteUpper = null!;
    public Node VignetteLower = null!;

    /// <summary>Indexed by seasonal event. The first serves every season that has none of its own.</summary>
    public FogParameters?[] MenuFogParameters = [];

    private const float UsualFogDensity = 0.05f;
    private const float UpgradeFogDensity = 0.1f;
    /// <summary>
    /// Going from 0.05 to 0.1 at this rate takes half a second, and so does the way back.
    /// </summary>
    private const float FogDensityPerSecond = 0.1f;

    private float _fogDensity = UsualFogDensity;
    private float _fogTargetDensity = UsualFogDensity;

    /// <param name="cameraState">A shot to show in place of the state's own.</param>
    public void SetCameraAccordingToState(MainMenuState state, MainMenuCameraState cameraState)
    {
        mainMenuCameraHandler.SetCameraAccordingToState(state, cameraState);
        // A shot named by the caller ends here, leaving the helmet and the blur as they were.
        if (cameraState != MainMenuCameraState.Null)
            return;

        if (state == MainMenuState.CustomizeCharacter)
            CustomizePlayerUI.ToggleHelmetOnClick();
        var blurShot = state == MainMenuState.Levels ? MainMenuCameraState.Levels : MainMenuCameraState.Default;
        BlurImage.AdjustBlurVisibility(blurShot, state);
    }

    public void SetAllCameras(MainMenuCameraState cameraState)
    {
        mainMenuCameraHandler.SetAllCameras(cameraState);
        BlurImage.AdjustBlurVisibility(cameraState, State);
    }

    public void SetCameraStateTo(MainMenuCameraState cameraState) => SetAllCameras(cameraState);

    public void OnCameraChanged() => mainMenuCameraHandler.OnCameraChanged();

    /// <summary>Lets the workshop sink into haze behind a bike that is being upgraded, and brings it back.</summary>
    public void AdjustFogDensityAccordingToState(MainMenuState state) =>
        _fogTargetDensity = state == MainMenuState.UpgradeBike ? UpgradeFogDensity : UsualFogDensity;

    private void ShowEnvironments(MainMenuState state)
    {
        bool isInMenu = state != MainMenuState.Null;
        // Tested before the set is switched on below, while IsLive still tells that the menu is
        // being entered.
        if (isInMenu && !MenuEnvironment.IsLive)
            OnCameraChanged();

        MenuEnvironment.IsActive = isInMenu;
        PvpEnvironment.IsActive = state == MainMenuState.PvpScreen;
        // The PvP screen swaps this set for its own, while MenuEnvironment stays on for both.
        CustomizationEnvironment.IsActive = isInMenu && state != MainMenuState.PvpScreen;
    }

    /// <summary>
    /// An event index past the end, a null entry or one that is not running falls back to entry 0,
    /// which must exist and not be null.
    /// </summary>
    private void SetFogAndShadows()
    {
        LevelController.Instance.SetShadowDistanceQualitySettings(isMenu: true);
        var seasonal = MenuFogParameters.ElementAtOrDefault((int)GlobalSettings.CurrentSeasonalEvent());
        (seasonal is { IsRunning: true } ? seasonal : MenuFogParameters[0]!).setTheParameters();
        // Written after the parameters, so that a fade under way keeps its own density whatever
        // they set.
        Atmosphere.Current.FogDensity = _fogDensity;
    }

    private void FadeFog()
    {
        if (_fogDensity == _fogTargetDensity)
            return;

        _fogDensity = Scalar.MoveTowards(_fogDensity, _fogTargetDensity, FogDensityPerSecond * Clock.FrameSeconds);
        Atmosphere.Current.FogDensity = _fogDensity;
    }
}
