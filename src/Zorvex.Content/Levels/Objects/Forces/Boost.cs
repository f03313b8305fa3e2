using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>A pad that adds speed, once between checkpoints.</summary>
[LevelKind("boost")]
public sealed class Boost : LevelObject
{
    /// <summary>What it adds, in km/h.</summary>
    [YamlShorthand, YamlRange(5, 150)]
    public float Speed = 40;

    public Boost() => Align = true;

    public override Node Build(Placing here, LevelSite level) =>
        Boosters.BoostPad(Speed / BikeController.KmhPerMetreASecond);
}
