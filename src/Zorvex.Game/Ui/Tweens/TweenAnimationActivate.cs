using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Ui;

/// <summary>Switches a node on or off after the delay.</summary>
public sealed class TweenAnimationActivate(TweenAnimationData data, Node target) : TweenAnimationBase(data, target)
{
    private bool _initialActiveState;

    private bool EndState => Data.action == TweenAnimationData.ActivationType.Activate;

    public override void Play(bool setInitialValue)
    {
        _initialActiveState = Target.IsActive;
        if (setInitialValue)
            SwitchQuietly(!EndState, "initial state set to");
        Own(Tween.Progress(Data.delayedStart, _ => { }));
    }

    public override void OnComplete()
    {
        if (Target.IsActive == EndState)
            return;

        SwitchQuietly(EndState, "completed, final state");
        base.OnComplete();
    }

    public override void Reset() => Switch(_initialActiveState, "reset to initial state");

    public override void SetToFinalState() => Switch(EndState, "final state");

    private void SwitchQuietly(bool isActive, string reason)
    {
        if (Target.IsActive != isActive)
            (SelfActivated, SelfDeactivated) = (isActive, !isActive);
        Switch(isActive, reason);
    }

    private void Switch(bool isActive, string reason)
    {
        Target.IsActive = isActive;
        Trace(reason, isActive);
    }
}
