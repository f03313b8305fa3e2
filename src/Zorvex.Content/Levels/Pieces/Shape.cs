using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A smooth line through points, each a distance and a height from where the piece starts.</summary>
[LevelKind("shape")]
public sealed class Shape : TrackPiece
{
    [YamlShorthand]
    public required List<Vector2> Points;

    protected override void Draw(CourseWriter course)
    {
        Vector2[] points = [Vector2.Zero, .. Points];
        Vector2[] legs = [.. points.Zip(Points, (from, to) => to - from)];
        if (legs.Length == 0 || legs.Any(leg => leg.X < ShortestLength || MathF.Abs(leg.Y) > GreatestRise))
            throw Refuse("each point, written [distance, height], must lie at least half a metre beyond the last");

        for (int i = 0; i < legs.Length; i++)
            course.Curve(legs[i].X, legs[i].Y, i + 1 < legs.Length ? SlopeBetween(legs[i], legs[i + 1]) : 0);
    }

    // The harmonic mean keeps the line from swinging past its points.
    private static float SlopeBetween(Vector2 before, Vector2 after)
    {
        float a = before.Y / before.X;
        float b = after.Y / after.X;
        return a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
