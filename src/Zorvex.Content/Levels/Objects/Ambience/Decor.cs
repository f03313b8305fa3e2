using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>A prop of any theme, just where the level wants it. The bike passes through it.</summary>
[LevelKind("decor")]
public sealed class Decor : LevelObject
{
    [YamlShorthand]
    public required PropName Prop;

    /// <summary>For the props that are modelled pale.</summary>
    public Color Tint = Color.White;

    protected override float UsualSide => -8;

    public override Node Build(Placing here, LevelSite level) => new Node().With(Prop.Build(here.Index, Tint));
}
