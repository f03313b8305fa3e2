using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A full loop, with a level deck leading in and out.</summary>
[LevelKind("loop")]
public sealed class Loop : TrackPiece
{
    [YamlShorthand, YamlRange(4, 16)]
    public float Radius = 7;

    /// <summary>The length of the level deck on each side of the loop's foot.</summary>
    public float Approach => Radius + 4;

    protected override void Draw(CourseWriter course)
    {
        // The loop is built flat on the line at its foot, and a bend would lead the bike off its far side.
        if (!course.Plan.IsStraight(course.Distance, course.Distance + 2 * Approach))
            throw Refuse("a loop cannot stand in a bend: end the bend before it");
        course.Line(2 * Approach, 0);
    }

    protected override Surface SurfaceOn(CourseWriter course) => Surface.Deck;
}
