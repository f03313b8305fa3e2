namespace Zorvex.Content.Levels.Courses;

/// <summary>A cubic stretch of the ridden line, fixed by its height and slope (rise per metre) at both ends.</summary>
public readonly record struct Incline(
    float From,
    float To,
    float StartHeight,
    float EndHeight,
    float StartSlope,
    float EndSlope
)
{
    private float Length => To - From;

    public float HeightAt(float distance)
    {
        float t = Scalar.InverseLerp(From, To, distance);
        float eased = t * t * (3 - 2 * t);
        return float.Lerp(StartHeight, EndHeight, eased) + Length * t * (1 - t) * (StartSlope * (1 - t) - EndSlope * t);
    }

    public float SlopeAt(float distance)
    {
        float t = Scalar.InverseLerp(From, To, distance);
        return 6 * t * (1 - t) * (EndHeight - StartHeight) / Length
            + StartSlope * (1 - t) * (1 - 3 * t)
            + EndSlope * t * (3 * t - 2);
    }

    /// <summary>The same line, cut down to the part between two distances.</summary>
    public Incline Between(float from, float to)
    {
        (from, to) = (MathF.Max(from, From), MathF.Min(to, To));
        return new(from, to, HeightAt(from), HeightAt(to), SlopeAt(from), SlopeAt(to));
    }
}
