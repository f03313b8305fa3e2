using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A board that tips over as the bike passes its middle.</summary>
[LevelKind("seesaw")]
public sealed class SeeSaw : LevelObject
{
    [YamlShorthand, YamlRange(6, 20)]
    public float Length = 10;

    /// <summary>Of its pivot.</summary>
    [YamlRange(.4f, 2.8f)]
    public float Height = 1;

    public override Node Build(Placing here, LevelSite level) => Boards.SeeSaw(Length, Height);
}
