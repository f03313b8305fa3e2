using Zorvex.Content.Levels.Courses;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A line of a level that shapes its course.</summary>
public interface ICoursePiece : ILevelEntry
{
    /// <exception cref="Yaml.ContentException">The piece does not fit where it stands.</exception>
    void Lay(CourseWriter course);
}
