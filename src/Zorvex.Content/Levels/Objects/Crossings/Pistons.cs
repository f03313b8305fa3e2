using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A row of decks that sink and rise in a wave.</summary>
[LevelKind("pistons")]
public sealed class Pistons : TimedCrossing
{
    public Pistons() => Length = 15;

    protected override Node Span() => Machines.Pistons(Length, Rhythm);
}
