using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Logic;

/// <summary>A grille across the course that a switch raises.</summary>
[LevelKind("gate")]
public sealed class Gate : LevelObject
{
    [YamlShorthand, YamlRange(.1f, 20)]
    public float Seconds = .8f;

    public override Node Build(Placing here, LevelSite level) => Machines.Gate(Seconds);
}
