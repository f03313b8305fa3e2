using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Glides a horizontal scroll view until a chosen item is in the middle.</summary>
public sealed class ScrollRectFocus : Component
{
    public ScrollView scrollView = null!;
    public FloatCurve scrollToGoalCurve = FloatCurve.Eased((0, 0), (1, 1));
    public float scrollToGoalDuration = 0.25f;

    private UiRect? _target;
    private float _startPosition;
    private float _elapsed;

    public void MoveToTargetRectTransform(UiRect target) =>
        (_target, _startPosition, _elapsed) = (target, scrollView.HorizontalPosition, 0);

    public void SetScrollToGoalDuration(float seconds) => scrollToGoalDuration = seconds;

    public void ForceStopScrolling() => _target = null;

    protected override void FrameStep()
    {
        if (!_target.Exists())
            return;

        _elapsed += Clock.FrameSeconds;
        float progress = _elapsed < scrollToGoalDuration ? _elapsed / scrollToGoalDuration : 1;
        scrollView.ScrollToCenterUsingLerp(
            _startPosition,
            scrollToGoalCurve.Evaluate(progress),
            _target,
            Axis.Horizontal
        );
        if (progress == 1)
            _target = null;
    }
}
