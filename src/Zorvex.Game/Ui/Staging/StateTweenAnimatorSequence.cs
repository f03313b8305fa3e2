using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

public enum StateTweenAnimationType
{
    Scale = 0,
    Position = 1,
    Rotation = 2,
    CanvasAlpha = 3,
}

/// <summary>A chain of steps that animates one property of one node for a <see cref="StateTweenAnimator"/>.</summary>
public sealed class StateTweenAnimatorSequence : ICopiedWithOwner
{
    public string Name = "type";
    public StateTweenAnimationType OwnType;
    public bool IsLooping;
    public Node? ObjectToAnimate;
    public OpacityGroup? CanvasGroupToAnimate;
    public List<StateTweenAnimatorState> AnimationStates = [];
    public StateTweenAnimator OwnAnimator = null!;

    private int _stateIndex = -1;
    private bool _isRunning;
    private Vector3 _current;
    private Tween? _step;

    public bool IsStateSeperateAxises() => AnimationStates.ElementAtOrDefault(_stateIndex) is { SeperateAxises: true };

    public void ResetAnimatorIndex() => _stateIndex = -1;

    public void ResetAnimator()
    {
        ResetAnimatorIndex();
        OnStateCompleted();
    }

    /// <summary>Goes on to the next step.</summary>
    public void OnStateCompleted()
    {
        // A restart must not leave the step that it interrupts running beside the new one.
        _step?.Cancel();
        if (++_stateIndex >= AnimationStates.Count && IsLooping)
            _stateIndex = 0;

        if (_stateIndex >= AnimationStates.Count)
        {
            Finish();
            return;
        }

        var step = AnimationStates[_stateIndex];
        (_isRunning, _current) = (true, step.At(0));
        _step = Tween
            .Progress(step.AnimationTime, share => _current = step.At(share))
            .OnComplete(OnStateCompleted)
            .OwnedBy(OwnAnimator);
    }

    public void AnimateOnUpdate()
    {
        if (!_isRunning)
            return;

        switch (OwnType)
        {
            case StateTweenAnimationType.Scale:
                ObjectToAnimate?.LocalScale = _current;
                break;
            case StateTweenAnimationType.Position:
                ObjectToAnimate?.LocalPosition = _current;
                break;
            case StateTweenAnimationType.Rotation:
                ObjectToAnimate?.LocalEuler = _current;
                break;
            case StateTweenAnimationType.CanvasAlpha:
                CanvasGroupToAnimate?.Alpha = _current.X;
                break;
        }
    }

    private void Finish()
    {
        // A sequence of a state that has been left neither shows its end nor ends the state that followed.
        if (OwnAnimator.GetCorrectListToAnimateFrom(OwnAnimator.CurrentState).Contains(this))
        {
            AnimateOnUpdate();
            OwnAnimator.OnAnimatorStateFinished();
        }
        _isRunning = false;
    }
}
