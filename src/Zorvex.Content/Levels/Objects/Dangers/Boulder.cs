using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>A boulder that drops behind the bike and rolls after it.</summary>
[LevelKind("boulder")]
public sealed class Boulder : SetPiece
{
    [YamlRange(.8f, 4)]
    public float Radius = 1.8f;

    /// <summary>What it rolls at on the level, in km/h.</summary>
    [YamlShorthand, YamlRange(0, 130)]
    public float Speed = 50;

    public Boulder() => Lead = -9;

    public override Node Build(Placing here, LevelSite level) =>
        Rocks.Boulder(
            Radius,
            Speed / BikeController.KmhPerMetreASecond,
            keepsToLine: !level.Course.IsCurved && Turn % 180 == 0
        );
}
