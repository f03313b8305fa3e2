using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>A belt that drags at the wheels.</summary>
[LevelKind("conveyor")]
public sealed class Conveyor : Reach
{
    /// <summary>In m/s²; against the rider when negative.</summary>
    [YamlRange(-40, 40)]
    public float Push = 12;

    public Conveyor() => Align = true;

    public override Node Build(Placing here, LevelSite level) => Boosters.Conveyor(LengthOf(here), Push);
}
