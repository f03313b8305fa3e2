using Zorvex.Engine.Tweening;
using static Zorvex.Game.Ui.TweenAnimationData;

namespace Zorvex.Game.Ui;

/// <summary>One playing of a <see cref="TweenAnimationData"/> on a node.</summary>
public abstract class TweenAnimationBase(TweenAnimationData data, Node target)
{
    private Tween? _tween;

    /// <summary>Marks a switch that the tween made itself, which the node's own hooks must let pass.</summary>
    public bool SelfActivated { get; set; }

    /// <inheritdoc cref="SelfActivated"/>
    public bool SelfDeactivated { get; set; }

    protected TweenAnimationData Data => data;
    protected Node Target => target;

    /// <param name="setInitialValue">Jumps to the start value now, without waiting for the delay.</param>
    public abstract void Play(bool setInitialValue);

    public abstract void Reset();

    public abstract void SetToFinalState();

    public virtual void OnComplete()
    {
        SelfActivated = false;
        if (data.debug)
            Log.Info($"Completed {data.tweenType} tween on {target.Name}");

        switch (data.onCompleteBehaviour)
        {
            case OnCompleteBehaviour.Disable:
                target.IsActive = false;
                break;
            case OnCompleteBehaviour.Destroy:
                target.Destroy();
                break;
            case OnCompleteBehaviour.Reset:
                Reset();
                break;
            case OnCompleteBehaviour.InvokeEvent:
                data.onCompleteEvent?.Invoke();
                break;
        }
    }

    /// <summary>Stops, and if asked ends as if it had played out. One that is over already stays as it is.</summary>
    public void Stop(bool setToFinalState)
    {
        if (_tween is not { IsRunning: true })
            return;

        _tween.Cancel();
        if (!setToFinalState || target.IsDestroyed)
            return;

        SetToFinalState();
        OnComplete();
    }

    /// <summary>Gives a new tween the delay, the loops and the hooks that all kinds share.</summary>
    protected void Run(Tween tween)
    {
        tween.After(MathF.Max(0, data.delayedStart)).OnStart(ShowTarget);
        if (data.loops != 0 && data.loopingType == LoopingType.PingPong)
            tween.PingPong(data.loops);
        else
            tween.Repeated(Math.Max(data.loops, Tween.Endless));
        Own(tween);
    }

    protected void Own(Tween tween)
    {
        _tween?.Cancel();
        _tween = tween.InRealTime(data.inRealTime).OnComplete(OnComplete).OwnedBy(target);
    }

    protected void Trace<T>(string what, T value)
    {
        if (data.debug)
            Log.Info($"TweenAnimation: {target.Name}, {what}: {value}");
    }

    private void ShowTarget()
    {
        // A target that is on already runs no hook that would clear the mark.
        SelfActivated = !target.IsActive;
        target.IsActive = true;
    }
}
