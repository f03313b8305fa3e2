/*
 * Builds fans along the reach, then aims their force once they are placed.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Levels.Objects.Crossings;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Play.Forces;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>Fans in the ground that carry the bike upwards.</summary>
[LevelKind("fan")]
public sealed class Fan : Reach
{
    [YamlRange(2, 80)]
    public float Height = 12;

    /// <summary>In m/s²; gravity is 9.8.</summary>
    [YamlRange(1, 60)]
    public float Lift = 20;

    /// <summary>
    /// Drops the fixed track footing of Reach, so over a gap the fans stand on the ground.
    /// </summary>
    protected override Footing? UsualFooting => null;

    public override Node Build(Placing here, LevelSite level) => Boosters.Fans(LengthOf(here), Height, Lift);

    /// <summary>
    /// Build works about the origin, so the final tilt is known only here.
    /// </summary>
    public override void Link(Node node, Placing here, LevelSite level) =>
        node.Require<AddForceZone>().ForceDirection = node.Up;
}
