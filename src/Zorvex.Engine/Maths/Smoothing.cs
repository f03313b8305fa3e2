namespace Zorvex.Engine.Maths;

/// <summary>Ways to follow a target and to pass through points without jerks.</summary>
public static class Smoothing
{
    private const float ShortestSmoothingSeconds = 1e-4f;

    /// <summary>The share of a gap to close in this frame so that 1 % of it is left after the settling time.</summary>
    public static float ShareOfGap(float settleSeconds, float frameSeconds) =>
        settleSeconds <= 0 ? 1 : 1 - MathF.Pow(0.01f, frameSeconds / settleSeconds);

    /// <summary>Follows a target like a critically damped spring that lags by about the smoothing time.</summary>
    public static Vector3 Follow(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothing, float seconds)
    {
        float rate = 2 / MathF.Max(smoothing, ShortestSmoothingSeconds);
        float decay = MathF.Exp(-rate * seconds);
        var gap = value - target;
        var drift = (velocity + gap * rate) * seconds;
        velocity = (velocity - drift * rate) * decay;
        return target + (gap + drift) * decay;
    }

    /// <inheritdoc cref="Follow(Vector3, Vector3, ref Vector3, float, float)"/>
    public static Vector2 Follow(Vector2 value, Vector2 target, ref Vector2 velocity, float smoothing, float seconds)
    {
        var speed = new Vector3(velocity, 0);
        var result = Follow(new Vector3(value, 0), new Vector3(target, 0), ref speed, smoothing, seconds);
        velocity = speed.AsVector2();
        return result.AsVector2();
    }

    /// <summary>The point at 0..1 between two points of a uniform Catmull-Rom spline.</summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from
        + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
