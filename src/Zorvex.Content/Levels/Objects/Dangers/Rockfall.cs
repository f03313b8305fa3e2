using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>Rocks that tumble across the course about a second after they are set off.</summary>
[LevelKind("rockfall")]
public sealed class Rockfall : SetPiece
{
    [YamlShorthand, YamlRange(1, 8)]
    public int Rocks = 3;

    public Rockfall() => Lead = 14;

    public override Node Build(Placing here, LevelSite level) => Templates.Objects.Rocks.Rockfall(Rocks);
}
