using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Introduces elements one at a time: each shows large in a start slot, then glides to its own place.</summary>
public sealed class AnimateBetweenParents : Component
{
    public UiRect[] animationStartParents = [];
    public UiRect[] animationEndParents = [];
    public UiRect[] transformsToMove = [];

    /// <summary>A backdrop for each element, or none at all.</summary>
    public Image[] animationBgs = [];
    public Button? cancelAnimationButton;
    public OpacityGroup titleCg = null!;
    public AnimationParameters AnimationParams = null!;

    private const float TitleFadeSeconds = 0.25f;
    private const float RealSecondsBetweenElements = 0.1f;

    private Routine? _runningAnimation;
    private Tween? _titleFade;
    private Tween? _pop;
    private float[] _backdropAlphas = [];
    private float _currentHoldTime;
    private int _countOfActive;
    private int _runningIndex;

    public void RunAnimation()
    {
        _runningIndex = 0;
        _countOfActive = transformsToMove.Count(element => element.Node.IsLive);
        cancelAnimationButton?.Node.IsActive = true;
        ShowElements(false);
        RestoreBackdrops();
        _backdropAlphas = [.. animationBgs.Select(backdrop => backdrop.Alpha)];
        titleCg.Alpha = 0;
        FadeTitle(to: 1);
        RunNext();
    }

    public void SkipAnimation() =>
        (_currentHoldTime, _runningIndex) = (AnimationParams.StartParentHoldTime + 1, animationStartParents.Length);

    public void RunNext() => _runningAnimation = CoroutineRunner.StopAndRun(_runningAnimation, Introduce());

    protected override void Created()
    {
        cancelAnimationButton?.Clicked += SkipAnimation;
        cancelAnimationButton?.Node.IsActive = false;
    }

    protected override void Deactivated()
    {
        if (_runningAnimation is not { IsRunning: true })
            return;

        _runningAnimation.Stop();
        ShowElements(true);
        RestoreBackdrops();
    }

    private IEnumerator<Wait> Introduce()
    {
        do
        {
            yield return Wait.RealSeconds(RealSecondsBetweenElements);
            if (_runningIndex >= animationStartParents.Length)
                break;

            int index = _runningIndex;
            yield return Wait.For(Hold(index));
            yield return Wait.For(Glide(index));
        } while (++_runningIndex < Math.Min(animationStartParents.Length, _countOfActive));

        FadeTitle(to: 0);
        cancelAnimationButton?.Node.IsActive = false;
        ShowElements(true);
        RestoreBackdrops();
    }

    private IEnumerator<Wait> Hold(int index)
    {
        var element = transformsToMove[index];
        animationBgs.ElementAtOrDefault(index)?.Node.IsActive = true;
        element.Node.SetParent(animationStartParents[index].Node, keepWorldPose: false);
        element.Node.IsActive = true;
        element.Stretch();

        float seconds = AnimationParams.StartParentHoldTime;
        _pop = Helpers.AnimateTransformScale(element.Node, 1, 2, seconds, _pop, AnimationParams.AppearEasingCurve);
        for (_currentHoldTime = 0; _currentHoldTime < seconds; _currentHoldTime += Clock.FrameSeconds)
            yield return Wait.NextFrame;

        cancelAnimationButton?.Node.IsActive = false;
    }

    private IEnumerator<Wait> Glide(int index)
    {
        var element = transformsToMove[index];
        element.MoveUnder(animationEndParents[index]);
        var (min, max, seconds) = (element.OffsetMin, element.OffsetMax, AnimationParams.AnimateBetweenTime);
        for (float elapsed = Clock.FrameSeconds; elapsed < seconds; elapsed += Clock.FrameSeconds)
        {
            float left = 1 - Scalar.Clamp01(AnimationParams.MoveEasingCurve.Evaluate(elapsed / seconds));
            element.SetOffsets(min * left, max * left);
            animationBgs.ElementAtOrDefault(index)?.Alpha = _backdropAlphas[index] * left;
            yield return Wait.NextFrame;
        }
        element.Stretch();
    }

    private void FadeTitle(float to)
    {
        _titleFade?.Cancel();
        _titleFade = Tween.Value(titleCg.Alpha, to, TitleFadeSeconds, alpha => titleCg.Alpha = alpha).OwnedBy(this);
    }

    private void ShowElements(bool isShown) =>
        Array.ForEach(transformsToMove, element => element.Node.IsActive = isShown);

    private void RestoreBackdrops()
    {
        foreach (var (backdrop, alpha) in animationBgs.Zip(_backdropAlphas))
            (backdrop.Alpha, backdrop.Node.IsActive) = (alpha, false);
    }

    /// <param name="AppearEasingCurve">Over 0..1; an element's scale in its start slot is 1 more than this.</param>
    public sealed record AnimationParameters(
        FloatCurve AppearEasingCurve,
        FloatCurve MoveEasingCurve,
        float StartParentHoldTime,
        float AnimateBetweenTime
    );
}
