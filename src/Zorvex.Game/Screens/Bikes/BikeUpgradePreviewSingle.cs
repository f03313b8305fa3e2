/*
 * Holds one zero-based level with its image and optional label, and passes taps on to
 * BikeUpgradeUI. BikeUpgradeLevelPreview spawns it, gives it its level and attaches the label
 * before it colours the row. While the pulse is on, each frame repaints image and label,
 * overriding colours set from outside.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>One level in the upgrade screen's row of markers, which previews that level when tapped.</summary>
public sealed class BikeUpgradePreviewSingle : Component
{
    public Image OwnImage = null!;
    public Color AnimateLowColor = Color.White;
    public Color AnimateHighColor = Color.White;
    public Color PreviewColor = Color.White;
    public float timeFromColorToColor = 0.5f;
    public FloatCurve colorToColorCurve = FloatCurve.Eased((0, 0), (1, 1));
    public Button OwnButton = null!;

    private BikeUpgradeUI? _bikeUpgradeUI;
    private BikeUpgradeBigUI? _bigLevel;
    private int _ownLevel = -1;
    private bool _shouldAnimate;
    /// <summary>
    /// A mutable struct: were the field readonly, Step would advance a copy and the pulse would
    /// stand still.
    /// </summary>
    private ColorPulse _pulse;

    public int Level => _ownLevel;

    public void AddBikeUpgradeReference(BikeUpgradeUI screen, int level)
    {
        (_bikeUpgradeUI, _ownLevel) = (screen, level);
        Node.Name = $"Upgrade level {level + 1}";
    }

    public void AddConnectedLevel(BikeUpgradeBigUI label) => _bigLevel = label;

    public void ColorConnectedImage(Color color)
    {
        OwnImage.Color = color;
        _bigLevel?.ColorImage(color);
    }

    public void AnimateNextLevel(bool animate)
    {
        _shouldAnimate = animate;
        // Restarting even a running pulse keeps markers that are switched on together in step.
        _pulse.Restart();
    }

    public void OnPreviewClicked() => _bikeUpgradeUI?.OnPreviewLevelClicked(_ownLevel);

    public void ColorToPreview() => ColorConnectedImage(PreviewColor);

    protected override void Created() => OwnButton.Clicked += OnPreviewClicked;

    protected override void FrameStep()
    {
        if (!_shouldAnimate)
            return;

        // With 0.5 seconds per swing, a full rise and fall takes about one second.
        float share = _pulse.Step(Clock.FrameSeconds, timeFromColorToColor, colorToColorCurve);
        ColorConnectedImage(Color.Lerp(AnimateLowColor, AnimateHighColor, share));
    }
}
