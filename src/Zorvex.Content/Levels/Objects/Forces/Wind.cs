/*
 * Builds a wind zone as long as the reach, then aims its force after placement.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Play.Forces;

namespace Zorvex.Content.Levels.Objects.Forces;

/// <summary>A wind along the course.</summary>
[LevelKind("wind")]
public sealed class Wind : Reach
{
    [YamlRange(2, 80)]
    public float Height = 14;

    /// <summary>In m/s²; a headwind when negative.</summary>
    [YamlRange(-40, 40)]
    public float Push = -5;

    public override Node Build(Placing here, LevelSite level) => Boosters.Wind(LengthOf(here), Height, Push);

    /// <summary>
    /// The direction comes from the node's world pose, which Build cannot know yet; turning the
    /// object therefore turns its wind.
    /// </summary>
    public override void Link(Node node, Placing here, LevelSite level) =>
        node.Require<AddForceZone>().ForceDirection = node.Forward;
}
