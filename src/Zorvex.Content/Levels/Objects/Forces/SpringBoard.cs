using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>A sprung ramp whose tip flicks the bike upwards, once between checkpoints.</summary>
[LevelKind("springboard")]
public sealed class SpringBoard : LevelObject
{
    /// <summary>The speed that it adds upwards, in m/s.</summary>
    [YamlShorthand, YamlRange(0, 20)]
    public float Kick = 6;

    public override Node Build(Placing here, LevelSite level) => Boards.SpringBoard(Kick);
}
