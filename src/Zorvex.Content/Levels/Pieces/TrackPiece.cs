using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A piece that lengthens the course.</summary>
public abstract class TrackPiece : TrackStyle, ICoursePiece
{
    protected const float ShortestLength = 0.5f;
    protected const float LongestLength = 600;
    protected const float GreatestRise = 150;
    protected const float SteepestAngle = 70;

    public SourceLine Line;

    /// <summary>A name by which objects and hints find this piece.</summary>
    public string? Mark;

    /// <summary>The surface of this piece alone.</summary>
    public Surface? On;

    /// <summary>Fields of the components that the piece is built from, by component and field name.</summary>
    public YamlNode? Set;

    public void Lay(CourseWriter course)
    {
        if (course.HasGoal)
            throw Refuse("no track can follow the goal");
        if (On == Surface.Air)
            throw Refuse("a piece cannot be made of air: use a gap");

        float start = course.Distance;
        Draw(course);
        course.EndSpan(this, SurfaceOn(course));
        if (Mark is not null)
            course.AddMark(Mark, start, Line);
    }

    protected abstract void Draw(CourseWriter course);

    protected virtual Surface SurfaceOn(CourseWriter course) => On ?? course.Surface;

    protected ContentException Refuse(string message) => new(Line, message);

    protected static float SlopeOf(float degrees) => MathF.Tan(degrees * Scalar.DegreesToRadians);
}
