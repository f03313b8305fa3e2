using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A deck that turns about its middle, and lines up with the course once in each period.</summary>
[LevelKind("rotor")]
public sealed class Rotor : TimedCrossing
{
    /// <summary>It turns end over end, and not like a turntable.</summary>
    public bool Flips;

    public Rotor() => Pit = 7;

    protected override Node Span() => Machines.Rotor(Length, Flips ? Vector3.Left : Vector3.Up, Rhythm);
}
