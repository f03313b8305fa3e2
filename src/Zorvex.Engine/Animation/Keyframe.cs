namespace Zorvex.Engine.Animation;

/// <summary>A value at a time in a clip, and how it is approached. Write it as a tuple: <c>(0.4f, 1)</c>.</summary>
public readonly record struct Keyframe<T>(float Seconds, T Value, Easing Approach = Easing.EaseInOutSine)
{
    public static implicit operator Keyframe<T>((float Seconds, T Value) key) => new(key.Seconds, key.Value);

    public static implicit operator Keyframe<T>((float Seconds, T Value, Easing Approach) key) =>
        new(key.Seconds, key.Value, key.Approach);
}
