using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>A plate that punches the passing bike into the air.</summary>
[LevelKind("catapult")]
public sealed class Catapult : LevelObject
{
    /// <summary>The speed that it adds upwards, in m/s.</summary>
    [YamlShorthand, YamlRange(2, 30)]
    public float Kick = 10;

    public override Node Build(Placing here, LevelSite level) => Boosters.Catapult(Kick);
}
