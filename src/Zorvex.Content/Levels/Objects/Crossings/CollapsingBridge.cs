using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A plank bridge that falls away behind the bike.</summary>
[LevelKind("collapsing")]
public sealed class CollapsingBridge : Crossing
{
    /// <summary>How fast the collapse runs after the bike, in km/h.</summary>
    [YamlRange(10, 120)]
    public float Speed = 45;

    public CollapsingBridge() => (Length, Pit) = (24, 6);

    protected override Node Span() =>
        Length >= 8
            ? Boards.CollapsingBridge(Length, Speed / BikeController.KmhPerMetreASecond)
            : throw Refuse("such a bridge is at least 8 m long");
}
