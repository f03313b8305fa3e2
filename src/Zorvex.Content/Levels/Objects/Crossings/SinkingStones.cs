using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>Stepping stones that sink once they are touched.</summary>
[LevelKind("sinking")]
public sealed class SinkingStones : Crossing
{
    public SinkingStones() => (Length, Water) = (15, true);

    protected override Node Span() => Boards.SinkingStones(Length);
}
