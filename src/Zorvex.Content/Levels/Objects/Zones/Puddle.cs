using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>Shallow water over the track, which holds the bike back.</summary>
[LevelKind("water")]
public class Puddle : Reach
{
    /// <summary>The share of its top speed that the bike keeps.</summary>
    [YamlRange(.15f, 1)]
    public float Keep = .6f;

    public override Node Build(Placing here, LevelSite level) =>
        Waters.Puddle(LengthOf(here), (side, share) => LocalPoint(here, level, share, side), isMud: this is Mud, Keep);

    [LevelKind("mud")]
    public sealed class Mud : Puddle
    {
        public Mud() => Keep = .35f;
    }
}
