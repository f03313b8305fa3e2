using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A deck over a gap, for a timer or a switch to show and hide.</summary>
[LevelKind("slab")]
public sealed class Slab : Crossing
{
    protected override Node Span() => Machines.Slab(Length);
}
