using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Bases;

/// <summary>An object that spans a gap. In a course it lays that gap itself; elsewhere it goes over one that is there.</summary>
public abstract class Crossing : LevelObject, ICoursePiece
{
    [YamlShorthand, YamlRange(4, 120)]
    public float Length = 12;

    /// <summary>A name by which objects and hints find the gap.</summary>
    public string? Mark;

    /// <summary>How deep the gap is, in metres.</summary>
    [YamlRange(0, 80)]
    public float Pit = 4;

    /// <summary>Fills the gap with water, which wants banks of dirt.</summary>
    public bool Water;

    protected override Footing? UsualFooting => Footing.Track;

    /// <summary>How much higher the far edge lies.</summary>
    protected virtual float Climb => 0;

    public virtual void Lay(CourseWriter course) =>
        new Gap
        {
            Line = Line,
            Length = Length,
            Rise = Climb,
            Mark = Mark,
            Pit = Pit,
        }.Lay(course);

    public sealed override Node Build(Placing here, LevelSite level) =>
        Span().With(Water ? Waters.Pond(Length, level.Look.Verge) : null);

    protected abstract Node Span();
}
