using Zorvex.Content.Levels.Courses;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>Changes the style of all the pieces that follow.</summary>
[LevelKind("use")]
public sealed class StyleChange : TrackStyle, ICoursePiece
{
    public void Lay(CourseWriter course) => course.Style = Over(course.Style);
}
