using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A lift in a shaft, with a stretch of deck at its upper end.</summary>
[LevelKind("lift")]
public sealed class Lift : Crossing
{
    // A bank of dirt leans this far into a gap for each metre of its height, and must stay out of the shaft.
    private const float BankRun = .5f;

    [YamlRange(-40, 40)]
    public float Rise = 6;

    /// <summary>Unless given, as brisk as keeps the wheels on the deck.</summary>
    [YamlRange(.5f, 20)]
    public float? Seconds;

    public Lift() => (Length, Pit) = (8, 2);

    protected override float Climb => Rise;

    private float UpperDeckLength => (MathF.Abs(Rise) + Pit) * BankRun + 1;

    public override void Lay(CourseWriter course)
    {
        var upperDeck = new Stretch
        {
            Line = Line,
            Length = UpperDeckLength,
            On = Surface.Deck,
            Straight = true,
            Pit = MathF.Abs(Rise) + Pit,
        };
        if (Rise < 0)
            upperDeck.Lay(course);
        base.Lay(course);
        if (Rise >= 0)
            upperDeck.Lay(course);
    }

    protected override Node Span() =>
        Rise is > -3.5f and < 1
            ? throw Refuse("a lift must rise at least 1 m, or sink at least 3.5 m")
            : Machines
                .Lift(Length, Rise, Seconds ?? MathF.Sqrt(MathF.Abs(Rise)))
                .At(0, 0, Rise < 0 && At is null ? UpperDeckLength : 0);
}
