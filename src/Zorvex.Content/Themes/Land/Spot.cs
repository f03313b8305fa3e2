namespace Zorvex.Content.Themes.Land;

/// <summary>A place in the landscape, as a theme sees it.</summary>
/// <param name="Position">At the height of the ground; while that is being shaped, of the course's own land.</param>
/// <param name="Along">The distance along the course of the nearest place on it.</param>
/// <param name="Side">Metres from there, negative to the left, where the camera looks.</param>
/// <param name="Floor">The height of the lowest point of the course, just under which lies the sea.</param>
/// <param name="Swell">The terrain's own broad noise, 0..1.</param>
public readonly record struct Spot(Vector3 Position, float Along, float Side, float Floor, float Swell, float Seed)
{
    public float Away => MathF.Abs(Side);
    public float AboveFloor => Position.Y - Floor;

    /// <summary>Rises from 0 to 1 between two distances from the course, on either side.</summary>
    public float Beyond(float from, float to) => Scalar.SmoothStep(from, to, Away);

    /// <summary>The same on the left alone.</summary>
    public float Left(float from, float to) => Scalar.SmoothStep(from, to, -Side);

    /// <summary>Noise in about 0..1 whose hills are so many metres wide.</summary>
    public float Bumps(float metres) =>
        Scalar.Clamp01(
            0.5f + 1.7f * (Noise.Layered(Seed + Position.X / metres, metres + Position.Z / metres, 2) - 0.5f)
        );

    /// <summary>Noise in 0..1 with sharp crests.</summary>
    public float Crests(float metres) => 1 - MathF.Abs(2 * Bumps(metres) - 1);

    /// <summary>A shallow bowl of hills round the course, which shows the ground to a camera that is close above it.</summary>
    public float Hills(float near, float far) =>
        Beyond(11, 70) * near * (0.25f + Bumps(55)) + Beyond(60, 230) * far * (0.1f + Swell * Bumps(130) * 2.4f);
}
