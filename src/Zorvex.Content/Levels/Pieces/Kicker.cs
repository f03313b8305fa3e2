using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A take-off ramp that ends in a sharp lip. It is a deck unless it says otherwise.</summary>
[LevelKind("kicker")]
public sealed class Kicker : TrackPiece
{
    private const float UsualHeight = 2;

    /// <summary>At the lip, in degrees.</summary>
    [YamlShorthand, YamlRange(3, SteepestAngle)]
    public float Angle = 25;

    [YamlRange(0.1f, 30)]
    public float? Height;

    /// <summary>Follows from the angle and the height when left out.</summary>
    [YamlRange(ShortestLength, 100)]
    public float? Length;

    /// <summary>A true arc of this radius, in place of a height and a length.</summary>
    [YamlRange(3, 100)]
    public float? Radius;

    protected override void Draw(CourseWriter course)
    {
        course.JumpBase = course.Height;
        course.JumpSurface = SurfaceOn(course);
        if (Radius is { } radius)
            DrawArc(course, radius);
        else
            DrawSweep(course);
        course.Slope = 0;
    }

    protected override Surface SurfaceOn(CourseWriter course) => On ?? Surface.Deck;

    private void DrawSweep(CourseWriter course)
    {
        float lipSlope = SlopeOf(Angle);
        float meanSlope = (course.Slope + lipSlope) / 2;
        if (Length is { } length)
            course.Curve(length, Height ?? length * meanSlope, lipSlope);
        else if (meanSlope > 0.02f)
            course.Sweep((Height ?? UsualHeight) / meanSlope, lipSlope);
        else
            throw Refuse("a kicker that starts this steeply downhill needs a length");
    }

    private void DrawArc(CourseWriter course, float radius)
    {
        const int strokes = 4;
        float startAngle = Scalar.Atan2Degrees(course.Slope, 1);
        if (Height is not null || Length is not null || Angle < startAngle + 1)
            throw Refuse("a kicker with a radius takes no height or length, and must end steeper than it starts");

        for (int i = 0; i < strokes; i++)
        {
            float from = float.Lerp(startAngle, Angle, (float)i / strokes);
            float to = float.Lerp(startAngle, Angle, (i + 1f) / strokes);
            course.Curve(
                radius * (Scalar.SinDegrees(to) - Scalar.SinDegrees(from)),
                radius * (Scalar.CosDegrees(from) - Scalar.CosDegrees(to)),
                SlopeOf(to)
            );
        }
    }
}
