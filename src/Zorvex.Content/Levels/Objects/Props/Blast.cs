/*
 * Hands the size read from the level's YAML straight to the explosives template; neither the
 * placing nor the level affects the node that Build returns.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A harmless explosion beside the course.</summary>
[LevelKind("blast")]
public sealed class Blast : SetPiece
{
    [YamlShorthand, YamlRange(.3f, 4)]
    public float Size = 1.3f;

    protected override float UsualSide => -4;

    public override Node Build(Placing here, LevelSite level) => Explosives.Blast(Size);
}
