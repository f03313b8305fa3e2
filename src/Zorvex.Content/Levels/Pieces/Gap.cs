using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>No track at all. A rider who falls in dies, unless the gap is safe.</summary>
[LevelKind("gap")]
public sealed class Gap : TrackPiece
{
    [YamlShorthand, YamlRange(ShortestLength, 200)]
    public required float Length;

    /// <summary>How much higher the far edge lies than the near one.</summary>
    [YamlRange(-GreatestRise, GreatestRise)]
    public float Rise;

    public bool Safe;

    protected override void Draw(CourseWriter course) => course.Line(Length, Rise);

    protected override Surface SurfaceOn(CourseWriter course) => Surface.Air;
}
