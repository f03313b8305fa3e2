/*
 * Marks the goal where the course has got to, then lays a flat run-out behind it, refusing a bad
 * spot first.
 */
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>The finish line and the level run-out on which the bike stops.</summary>
[LevelKind("goal")]
public sealed class Finish : TrackPiece
{
    [YamlShorthand, YamlRange(25, 200)]
    public float RunOut = 80;

    protected override void Draw(CourseWriter course)
    {
        // This also keeps the distance tested next from going below zero.
        if (course.Distance < 1)
            throw Refuse("there is no track before the goal");
        if (!course.Plan.IsStraight(course.Distance - 1, float.MaxValue))
            throw Refuse("the goal must stand at least a metre past the end of the last bend");

        // Read before the run-out moves the writer on.
        float line = course.Distance;
        course.Line(RunOut, 0);
        course.AddMark(Courses.Mark.Goal, line, Line);
    }
}
