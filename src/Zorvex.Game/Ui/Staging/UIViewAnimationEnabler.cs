using Zorvex.Engine.Animation;
using static Zorvex.Game.Ui.StateTweenAnimatorSequenceState;

namespace Zorvex.Game.Ui;

/// <summary>
/// Brings in a screen's elements, together or one by one in real time: a normal group whenever the screen appears, and
/// another on request.
/// </summary>
public sealed class UIViewAnimationEnabler : Component
{
    public Animator?[] NormalAnimators = [];
    public Animator?[] OtherAnimators = [];
    public StateTweenAnimator?[] StateTweenAnimators = [];
    public StateTweenAnimator?[] OtherStateTweenAnimators = [];

    /// <summary>Seconds from one element to the next; with 0 or less, all come at once.</summary>
    public float AnimationNormalAppearDelay = -1,
        AnimationOtherAppearDelay = -1;

    private const string AppearTrigger = "Appear";
    private const string HideTrigger = "Hide";

    private Routine? _normalAnimators;
    private Routine? _normalTweens;
    private Routine? _otherAnimators;
    private Routine? _otherTweens;

    public void Trigger()
    {
        if (AnimationNormalAppearDelay <= 0)
        {
            TriggerAll(NormalAnimators, AppearTrigger);
            return;
        }

        Restart(ref _normalAnimators, StaggerNormalAnimators());
        Restart(ref _normalTweens, Stagger(StateTweenAnimators, AnimationNormalAppearDelay));
    }

    public void HideAndAppearAnimators()
    {
        _otherAnimators?.Stop();
        if (AnimationOtherAppearDelay > 0)
            _otherAnimators = StartRoutine(StaggerOtherAnimators());
        else
            Array.ForEach(OtherAnimators, animator => animator?.Play(AppearTrigger));
        HideAndAppearStateTweenAnimators();
    }

    public void HideAndAppearStateTweenAnimators()
    {
        _otherTweens?.Stop();
        if (AnimationOtherAppearDelay > 0)
            _otherTweens = StartRoutine(Stagger(OtherStateTweenAnimators, AnimationOtherAppearDelay));
        else
            Array.ForEach(OtherStateTweenAnimators, animator => animator?.ChangeAnimationStateTo(Appear));
    }

    protected override void Activated() => Trigger();

    protected override void Deactivated()
    {
        _normalAnimators?.Stop();
        _otherAnimators?.Stop();
        TriggerAll(NormalAnimators, HideTrigger);
    }

    private void Restart(ref Routine? routine, IEnumerator<Wait> steps)
    {
        routine?.Stop();
        routine = StartRoutine(steps);
    }

    private static void TriggerAll(Animator?[] animators, string trigger)
    {
        foreach (var animator in animators)
        {
            if (IsOn(animator))
                animator!.SetTrigger(trigger);
        }
    }

    // Not IsRunning: the screen's own hook comes before those of its elements.
    private static bool IsOn(Component? element) => element is { IsEnabled: true, Node.IsLive: true };

    private IEnumerator<Wait> StaggerNormalAnimators()
    {
        TriggerAll(NormalAnimators, HideTrigger);
        foreach (var animator in NormalAnimators.Where(IsOn))
        {
            animator!.SetTrigger(AppearTrigger);
            yield return Wait.RealSeconds(AnimationNormalAppearDelay);
        }
    }

    private IEnumerator<Wait> StaggerOtherAnimators()
    {
        TriggerAll(OtherAnimators, HideTrigger);
        foreach (var animator in OtherAnimators.OfType<Animator>())
        {
            yield return Wait.RealSeconds(AnimationOtherAppearDelay);
            animator.SetTrigger(AppearTrigger);
        }
    }

    private static IEnumerator<Wait> Stagger(StateTweenAnimator?[] animators, float delay)
    {
        Array.ForEach(animators, animator => animator?.ChangeAnimationStateTo(IdleHidden));
        foreach (var animator in animators.OfType<StateTweenAnimator>())
        {
            yield return Wait.RealSeconds(delay);
            if (IsOn(animator))
                animator.ChangeAnimationStateTo(Appear);
        }
    }
}
