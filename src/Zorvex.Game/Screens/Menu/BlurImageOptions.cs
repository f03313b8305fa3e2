/*
 * Picks a backdrop from the camera shot and tweens its opacity group between clear and opaque.
 * AdjustBlurVisibility decides, and _fade holds either the pending delay or the running tween, so
 * that a new decision can replace the old one.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Game.Screens.Menu;

/// <summary>Fades a soft picture in over the garage, behind the screens that fill the whole window.</summary>
public sealed class BlurImageOptions : Component
{
    public float blurStartTimeFromEnable;
    public float blurTimeTillFinished = 0.3f;
    public OpacityGroup OwnCanvasGroup = null!;
    public Image BlurImage = null!;
    public Sprite? LevelSelectSprite;
    public Sprite? SettingsSprite;
    public Sprite? ShopSprite;

    private Tween? _fade;

    public void AdjustBlurVisibility(MainMenuCameraState cameraState, MainMenuState state)
    {
        BlurImage.Node.IsActive = state != MainMenuState.Null;
        if (state == MainMenuState.Null)
            return;

        // Relies on the enum's numbering: 8 to 11 are Levels, Settings, Shop and Tournament.
        bool isWanted = cameraState is >= MainMenuCameraState.Levels and <= MainMenuCameraState.Tournament;
        if (isWanted)
            SetCorrectSprite(cameraState);

        // Otherwise a delayed fade-in from an earlier screen could start after the fade-out.
        _fade?.Cancel();
        if (isWanted && blurStartTimeFromEnable > 0)
            _fade = Tween.Delay(blurStartTimeFromEnable, () => FadeTo(1)).OwnedBy(this);
        else
            FadeTo(isWanted ? 1 : 0);
    }

    public void SetCorrectSprite(MainMenuCameraState cameraState) =>
        BlurImage.Sprite = cameraState switch
        {
            MainMenuCameraState.Settings => SettingsSprite,
            MainMenuCameraState.Shop => ShopSprite,
            _ => LevelSelectSprite,
        };

    /// <summary>
    /// Starts from the present alpha, so an interrupted fade goes on without a jump.
    /// </summary>
    private void FadeTo(float opacity) =>
        _fade = Tween
            .Value(OwnCanvasGroup.Alpha, opacity, blurTimeTillFinished, alpha => OwnCanvasGroup.Alpha = alpha)
            .OwnedBy(this);
}
