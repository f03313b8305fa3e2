using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A row of mortars beside the course.</summary>
[LevelKind("fireworks")]
public sealed class Fireworks : SetPiece
{
    [YamlShorthand, YamlRange(1, 12)]
    public int Rockets = 4;

    /// <summary>They go up when the run starts.</summary>
    public bool AtStart;

    public Fireworks() => Lead = 35;

    protected override float UsualSide => -5;

    public override Node Build(Placing here, LevelSite level) => Explosives.Fireworks(Rockets, AtStart);
}
