/*
 * Hands the storey count to the explosives template, which makes the whole node, and starts with
 * the inherited Lead at 30, where Blast keeps its base's own value.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A chimney beside the course that is blown apart.</summary>
[LevelKind("demolition")]
public sealed class Demolition : SetPiece
{
    [YamlShorthand, YamlRange(2, 9)]
    public int Storeys = 6;

    public Demolition() => Lead = 30;

    protected override float UsualSide => -6;

    public override Node Build(Placing here, LevelSite level) => Explosives.Demolition(Storeys);
}
