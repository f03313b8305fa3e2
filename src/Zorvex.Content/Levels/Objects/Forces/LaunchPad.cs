using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Play.Forces;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>A pad that throws the bike up on to a ledge, the same way at whatever speed it comes.</summary>
[LevelKind("skylift")]
public sealed class LaunchPad : LevelObject
{
    /// <summary>Of the ledge over the pad.</summary>
    [YamlShorthand, YamlRange(0, 120)]
    public float Height = 8;

    /// <summary>Metres from the pad to where the bike comes down.</summary>
    [YamlRange(0, 60)]
    public float Ahead = 16;

    public override Node Build(Placing here, LevelSite level) => Boosters.LaunchPad(Height, Ahead);

    public override void Link(Node node, Placing here, LevelSite level) =>
        node.InChildren<AddForceZone>(includeInactive: true)!.ForceDirection = node.Forward;
}
