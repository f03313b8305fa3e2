using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>Level treads, each beginning with a sheer step up or down. One tread makes a ledge or a drop.</summary>
[LevelKind("steps")]
public sealed class Steps : TrackPiece
{
    [YamlRange(1, 40)]
    public int Count = 1;

    /// <summary>Of each tread.</summary>
    [YamlRange(ShortestLength, LongestLength)]
    public float Length = 4;

    /// <summary>Of each step.</summary>
    [YamlRange(-30, 5)]
    public required float Rise;

    protected override void Draw(CourseWriter course)
    {
        for (int i = 0; i < Count; i++)
        {
            course.Lift(Rise);
            course.Line(Length, 0);
            course.EndSpan(this, SurfaceOn(course));
        }
    }
}
