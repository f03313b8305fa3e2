using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>Gives a name to the place between two pieces.</summary>
[LevelKind("mark")]
public sealed class Marker : ICoursePiece
{
    public SourceLine Line;

    [YamlShorthand]
    public required string Name;

    public void Lay(CourseWriter course) => course.AddMark(Name, course.Distance, Line);
}
