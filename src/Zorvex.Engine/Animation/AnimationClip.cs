namespace Zorvex.Engine.Animation;

/// <summary>
/// Keyed tracks and timed events, built in one expression and left unchanged once an <see cref="Animator"/> has it.
/// It lasts until its last key or event, or for the given seconds when that is longer. Keys go in order of time.
/// </summary>
public sealed class AnimationClip(string name, float seconds = 0)
{
    private readonly List<Track> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public string Name => name;
    public float Length { get; private set; } = seconds;
    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks => _tracks;
    internal IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Keys the local position.</summary>
    public AnimationClip Move(AnimationTarget target, params Keyframe<Vector3>[] keys) =>
        Animate(target, AnimatedProperty.Position, keys);

    /// <summary>Keys the local pitch, yaw and roll, which blend as plain numbers and so can make whole turns.</summary>
    public AnimationClip Turn(AnimationTarget target, params Keyframe<Vector3>[] keys) =>
        Animate(target, AnimatedProperty.Euler, keys);

    public AnimationClip Stretch(AnimationTarget target, params Keyframe<Vector3>[] keys) =>
        Animate(target, AnimatedProperty.Scale, keys);

    /// <summary>Keys the local scale, alike on all axes.</summary>
    public AnimationClip Scale(AnimationTarget target, params Keyframe<float>[] keys) =>
        Stretch(target, [.. keys.Select(key => new Keyframe<Vector3>(key.Seconds, new(key.Value), key.Approach))]);

    /// <summary>Switches a node on and off.</summary>
    public AnimationClip Show(AnimationTarget target, params Keyframe<bool>[] keys) =>
        Animate(target, AnimatedProperty.IsActive, keys);

    /// <summary>Keys any number of a component on the target.</summary>
    public AnimationClip Value<TComponent>(
        AnimationTarget target,
        Action<TComponent, float> write,
        params Keyframe<float>[] keys
    )
        where TComponent : class =>
        Animate(target, new((node, value) => write(node.Require<TComponent>(), value), float.Lerp), keys);

    /// <summary>Keys any number at all.</summary>
    public AnimationClip Value(Action<float> write, params Keyframe<float>[] keys) =>
        Animate("", new((_, value) => write(value), float.Lerp), keys);

    public AnimationClip Animate<T>(AnimationTarget target, AnimatedProperty<T> property, params Keyframe<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _tracks.Add(new Track<T>(target, property, keys));
        Length = MathF.Max(Length, _tracks[^1].EndSeconds);
        return this;
    }

    /// <summary>Calls something when playback reaches a time, or jumps past it.</summary>
    public AnimationClip Call(float atSeconds, Action action) => AddEvent(new(atSeconds, _ => action()));

    /// <summary>The same on the nearest component of a kind at or above the animator, or else below it.</summary>
    public AnimationClip Call<TComponent>(float atSeconds, Action<TComponent> action)
        where TComponent : class
    {
        TComponent Receiver(Node node) =>
            node.InParents<TComponent>()
            ?? node.InChildren<TComponent>(includeInactive: true)
            ?? throw new InvalidOperationException($"Clip {name} finds no {typeof(TComponent).Name} near {node}.");
        return AddEvent(new(atSeconds, node => action(Receiver(node))));
    }

    public override string ToString() => name;

    private AnimationClip AddEvent(ClipEvent added)
    {
        _events.Insert(_events.FindLastIndex(other => other.Seconds <= added.Seconds) + 1, added);
        Length = MathF.Max(Length, added.Seconds);
        return this;
    }
}

internal sealed record ClipEvent(float Seconds, Action<Node> Fire);
