/*
 * Turns a menu state into a camera shot, then activates the nodes of that shot and deactivates the
 * others. SetCameraAccordingToState picks the shot and SetAllCameras applies it, which other code
 * may also call directly with a shot of its choice. Most shots have one fixed camera, but the bike
 * and bike upgrade shots have a pair, and the current bike decides between the two. Rotators are
 * looked up by the number of the shot, so the array and the enum have to stay aligned.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Shot = Zorvex.Game.Screens.Menu.Cameras.MainMenuCameraState;

namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>Switches on the virtual camera of one shot of the menu, and whatever lets the player turn it.</summary>
public sealed class MainMenuCameraHandler : Singleton<MainMenuCameraHandler>
{
    public Node DefaultCamera = null!;
    public Node CharacterCamera = null!;
    public Node HeadCamera = null!;
    public Node UpperBodyCamera = null!;
    public Node LowerBodyCamera = null!;
    public Node BikeCamera = null!;
    public Node BigBikeCamera = null!;
    public Node BikeUpgradeCamera = null!;
    public Node BigBikeUpgradeCamera = null!;
    public Node BikeUpgradeCeremonyCamera = null!;
    public Node LevelSelectionCamera = null!;
    public Node TournamentCamera = null!;
    public Node RankedCamera = null!;
    public Node FriendsCamera = null!;
    public Node EventCamera = null!;
    public Node ShopCamera = null!;
    public Node PvpCamera = null!;
    public Node ChestCeremonyCamera = null!;

    /// <summary>Indexed by <see cref="MainMenuCameraState"/>. A shot that cannot be turned has none.</summary>
    public Node?[] RotationScripts = [];

    /// <summary>The first for ordinary bikes, the second for the big one.</summary>
    public Node[] BikeRotationScripts = [],
        BikeUpgradeScripts = [];

    public Camera mainCamera = null!;

    /// <summary>
    /// The one bike that both pairs show with their big camera and second rotator.
    /// </summary>
    private const Bike BigBike = Bike.Kestrov;

    /// <summary>
    /// Cleared at the first bike shot, the only one for which SetAllCameras picks the bike camera
    /// itself.
    /// </summary>
    private bool _isFirstSet = true;

    public Shot CurrentCameraState { get; private set; }
    public Camera GetMenuCamera => mainCamera;

    /// <param name="cameraState">A shot to show in place of the state's own.</param>
    public void SetCameraAccordingToState(MainMenuState state, Shot cameraState) =>
        SetAllCameras(cameraState == Shot.Null ? ShotOf(state) : cameraState);

    public void SetAllCameras(Shot cameraState)
    {
        var bike = BikeDataManager.Instance.CurrentBike;
        CurrentCameraState = cameraState;
        if (cameraState != Shot.Bike)
        {
            // Passing no bike turns off both bike cameras and their rotators.
            ShowPair(BikeCamera, BigBikeCamera, BikeRotationScripts, bike: null);
            foreach (var (index, script) in RotationScripts.Index())
                script?.IsActive = index == (int)cameraState;
        }
        else if (_isFirstSet)
        {
            // On later visits to the bike shot this branch is skipped, and the pair stays as it is
            // until SetBikeCustomizationCameraByBike is called.
            _isFirstSet = false;
            SetBikeCustomizationCameraByBike(bike);
        }

        // Shots without a camera in this method, such as LevelUp or Settings, turn all the fixed
        // ones off.
        ShowFixedCamera(cameraState);
        ShowPair(
            BikeUpgradeCamera,
            BigBikeUpgradeCamera,
            BikeUpgradeScripts,
            cameraState == Shot.UpgradeBike ? bike : null
        );
    }

    /// <summary>
    /// Takes no account of the current shot, so call it only while the bike shot is on; otherwise a
    /// bike camera is active beside another one.
    /// </summary>
    public void SetBikeCustomizationCameraByBike(Bike bike) =>
        ShowPair(BikeCamera, BigBikeCamera, BikeRotationScripts, bike);

    public void OnCameraChanged() => CameraProvider.Instance.OnCameraChanged(mainCamera);

    protected override void Created()
    {
        base.Created();
        // The shots run from Null = 0 to Event = 23, so the array needs 24 entries, with empty
        // ones for shots that do not turn. A mismatch is only logged; if the array is short, the
        // last shots find no rotator.
        int shots = Enum.GetValues<Shot>().Length;
        if (RotationScripts.Length != shots)
            Log.Error(
                $"Rotation script count and mainmenucamera state do not match! {RotationScripts.Length} vs {shots}"
            );
    }

    /// <summary>
    /// Several states share a shot, for example Ranked and League. A new menu state needs an arm
    /// here, or it throws when no shot is passed in its place.
    /// </summary>
    private static Shot ShotOf(MainMenuState state) =>
        state switch
        {
            MainMenuState.Null or MainMenuState.WorldSpacePreview => Shot.Null,
            MainMenuState.Garage => Shot.Default,
            MainMenuState.Levels or MainMenuState.Level_Challenge => Shot.Levels,
            MainMenuState.CustomizeCharacter => Shot.Head,
            MainMenuState.CustomizeBike => Shot.Bike,
            MainMenuState.Tournament or MainMenuState.GameModeSelection or MainMenuState.TournamentSelection =>
                Shot.Tournament,
            MainMenuState.PvpScreen => Shot.PVPScreen,
            MainMenuState.Shop => Shot.Shop,
            MainMenuState.UpgradeBike => Shot.UpgradeBike,
            MainMenuState.UpgradeBikeCeremony => Shot.UpgradeBikeCeremony,
            MainMenuState.PreviewShopPack => Shot.PreviewShopPack,
            MainMenuState.Ranked or MainMenuState.League => Shot.Ranked,
            MainMenuState.Friends => Shot.Friends,
            MainMenuState.Events => Shot.Event,
            MainMenuState.BoxCeremony => Shot.BoxCeremony,
            _ => throw new ArgumentException($"State {state} not defined in MainMenuCameraHandler"),
        };

    /// <summary>Of two cameras with their rotators, shows the one that suits the bike; without a bike, neither.</summary>
    private static void ShowPair(Node ordinary, Node big, Node[] rotators, Bike? bike)
    {
        // An index into the rotators: -1 matches none of them, so everything goes off, while the
        // big bike gives 1 and thereby the second rotator.
        int chosen = bike switch
        {
            null => -1,
            BigBike => 1,
            _ => 0,
        };
        (ordinary.IsActive, big.IsActive) = (chosen == 0, chosen == 1);
        foreach (var (index, rotator) in rotators.Index())
            rotator.IsActive = index == chosen;
    }

    private void ShowFixedCamera(Shot shot)
    {
        DefaultCamera.IsActive = shot == Shot.Default;
        CharacterCamera.IsActive = shot == Shot.Character;
        HeadCamera.IsActive = shot == Shot.Head;
        UpperBodyCamera.IsActive = shot == Shot.Torso;
        LowerBodyCamera.IsActive = shot == Shot.Legs;
        BikeUpgradeCeremonyCamera.IsActive = shot == Shot.UpgradeBikeCeremony;
        LevelSelectionCamera.IsActive = shot == Shot.Levels;
        TournamentCamera.IsActive = shot == Shot.Tournament;
        // League borrows this camera, but its rotator is still found under its own number, 22.
        RankedCamera.IsActive = shot is Shot.Ranked or Shot.League;
        PvpCamera.IsActive = shot == Shot.PVPScreen;
        FriendsCamera.IsActive = shot == Shot.Friends;
        EventCamera.IsActive = shot == Shot.Event;
        ShopCamera.IsActive = shot == Shot.Shop;
        ChestCeremonyCamera.IsActive = shot == Shot.BoxCeremony;
    }
}
