using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>One round hill, or a dip when its height is negative.</summary>
[LevelKind("hill")]
public sealed class Hill : TrackPiece
{
    [YamlRange(2 * ShortestLength, LongestLength)]
    public required float Length;

    [YamlRange(-GreatestRise, GreatestRise)]
    public required float Height;

    /// <summary>How much higher the far foot lies than the near one.</summary>
    [YamlRange(-GreatestRise, GreatestRise)]
    public float Rise;

    /// <summary>Where the top lies, as a share of the length.</summary>
    [YamlRange(0.15f, 0.85f)]
    public float Crest = 0.5f;

    protected override void Draw(CourseWriter course)
    {
        course.Curve(Length * Crest, Height);
        course.Curve(Length * (1 - Crest), Rise - Height);
    }
}
