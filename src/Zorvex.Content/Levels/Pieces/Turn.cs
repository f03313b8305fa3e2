using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>Plain track round a bend.</summary>
[LevelKind("turn")]
public class Turn : TrackPiece
{
    // The level path takes each arc's direction from the straight before it.
    private const float ShortestStraight = 2;

    /// <summary>In degrees.</summary>
    [YamlRange(3, 180)]
    public float? Left;

    [YamlRange(3, 180)]
    public float? Right;

    [YamlRange(20, 1000)]
    public float Radius = 70;

    [YamlRange(-GreatestRise, GreatestRise)]
    public float Rise;

    protected override void Draw(CourseWriter course)
    {
        if (course.Distance < StraightUntil(course))
            course.Sweep(ShortestStraight, course.Slope);
        course.Curve(AddBend(course).To - course.Distance, Rise);
    }

    private CourseBend AddBend(CourseWriter course)
    {
        if (Left is null == Right is null)
            throw Refuse("give the degrees to turn as either 'left' or 'right'");
        if (course.Distance < StraightUntil(course) - Course.Tolerance)
            throw Refuse(FormattableString.Invariant($"no bend can start before {StraightUntil(course):0.#} m"));

        course.Plan.AddBend(course.Distance, Radius, Left ?? -Right!.Value);
        return course.Plan.Bends[^1];
    }

    private static float StraightUntil(CourseWriter course) =>
        (course.Plan.Bends is [.., var last] ? last.To : 0) + ShortestStraight;

    /// <summary>Starts a bend and lays no track, so that the pieces after it run round it.</summary>
    [LevelKind("bend")]
    public sealed class Bend : Turn
    {
        protected override void Draw(CourseWriter course)
        {
            if (Rise != 0)
                throw Refuse("a bend has no rise of its own: give it to the pieces that follow");
            AddBend(course);
        }
    }
}
