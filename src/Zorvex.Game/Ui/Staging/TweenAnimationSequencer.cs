namespace Zorvex.Game.Ui;

/// <summary>Plays the tweens of its children one after another, by writing start delays into them.</summary>
public sealed class TweenAnimationSequencer : Component
{
    public bool playOnEnable = true;

    /// <summary>Seconds from one child to the next.</summary>
    public float interval = 0.2f;

    /// <summary>Drives <see cref="manualSequence"/> in place of the children.</summary>
    public bool manualSetup;
    public List<SequenceData> manualSequence = [];

    private List<TweenAnimation> Driven =>
        manualSetup ? manualSequence.ConvertAll(entry => entry.Animation) : Node.AllInChildren<TweenAnimation>();

    public void Play()
    {
        var driven = Driven;
        if (driven.Count == 0 && !manualSetup)
            Log.Error(
                "No TweenAnimation components found in children. Consider removing this component if it is no longer relevant."
            );
        driven.ForEach(animation => animation.Play());
    }

    /// <summary>For the layout to call once the children are in place.</summary>
    public void SetDelays()
    {
        if (manualSetup)
        {
            manualSequence.ForEach(entry => Shift(entry.Animation.Node.All<TweenAnimation>(), entry.Delay));
            return;
        }

        foreach (var (index, child) in Node.Children.Index())
            Shift(child.AllInChildren<TweenAnimation>(), interval * index);
    }

    public void SetPlayOnEnable() => Driven.ForEach(animation => animation.PlayOnEnable = playOnEnable);

    protected override void Activated()
    {
        if (playOnEnable)
            Play();
    }

    /// <summary>Starts the first of some tweens at a delay, and keeps the others as far from it as they were.</summary>
    private static void Shift(List<TweenAnimation> animations, float delay)
    {
        float shift = animations is [var first, ..] ? MathF.Max(delay, 0) - first.DelayedStart : 0;
        animations.ForEach(animation => animation.DelayedStart += shift);
    }

    public readonly record struct SequenceData(TweenAnimation Animation, float Delay);
}
