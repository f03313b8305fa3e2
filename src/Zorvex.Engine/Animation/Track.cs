namespace Zorvex.Engine.Animation;

/// <summary>The keys of one property of one node.</summary>
internal abstract class Track(AnimationTarget target)
{
    public AnimationTarget Target => target;
    public abstract object Property { get; }
    public abstract float EndSeconds { get; }

    public abstract Channel OpenChannel(Node node);

    /// <summary>Writes the value at a time; a weight below 1 mixes in what the channel held when its fade began.</summary>
    public abstract void Apply(Channel channel, float seconds, float weight);
}

internal sealed class Track<T>(AnimationTarget target, AnimatedProperty<T> property, Keyframe<T>[] keys) : Track(target)
{
    public override object Property => property;
    public override float EndSeconds => keys[^1].Seconds;

    public override Channel OpenChannel(Node node) => new Channel<T>(node, property);

    public override void Apply(Channel channel, float seconds, float weight) =>
        ((Channel<T>)channel).Write(ValueAt(seconds), weight);

    private T ValueAt(float seconds)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Seconds <= seconds)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return property.Blend(
            from.Value,
            to.Value,
            to.Approach.At(Scalar.InverseLerp(from.Seconds, to.Seconds, seconds))
        );
    }
}
