namespace Zorvex.Game.Ui;

/// <summary>Plays one tween on its own node, normally each time the node appears. A node may have several.</summary>
public sealed class TweenAnimation : Component
{
    public TweenAnimationData? data;

    private TweenAnimationBase? _playing;

    public bool PlayOnEnable { get; set; } = true;

    [NotCopied]
    public float DelayedStart
    {
        get => data?.delayedStart ?? 0;
        set => data?.delayedStart = MathF.Max(0, value);
    }

    /// <summary>Only the first tween of a kind on a node jumps to its start value; later ones carry on from it.</summary>
    private bool IsFirstOfItsKind =>
        Node.All<TweenAnimation>().Find(other => other.data?.tweenType == data?.tweenType) == this;

    /// <summary>Plays every tween of the node.</summary>
    public void Play() => Node.All<TweenAnimation>().ForEach(tween => tween.PlaySelf(tween.IsFirstOfItsKind));

    /// <summary>Stops every tween of the node where it is.</summary>
    public void Stop() => Node.All<TweenAnimation>().ForEach(tween => tween.StopSelf());

    public void PlaySelf(bool setInitialValue)
    {
        if (data is null)
            return;

        if (data.debug)
            Log.Info($"Playing {data.tweenType} tween on {Node.Name}");
        StopSelf();
        _playing = data.GetTweenAnimation(Node);
        _playing.Play(setInitialValue);
    }

    public void StopSelf()
    {
        _playing?.Stop(setToFinalState: false);
        _playing = null;
    }

    protected override void Activated()
    {
        if (_playing is { SelfActivated: true })
            _playing.SelfActivated = false;
        else if (PlayOnEnable)
            PlaySelf(IsFirstOfItsKind);
    }

    protected override void Deactivated()
    {
        if (_playing is { SelfDeactivated: true })
        {
            _playing.SelfDeactivated = false;
            return;
        }

        // A screen that is closed in the middle of its animation is found in its final state.
        _playing?.SelfActivated = false;
        _playing?.Stop(setToFinalState: true);
    }
}
