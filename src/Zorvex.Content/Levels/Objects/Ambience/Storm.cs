/*
 * Places a lightning template far to the left of the course, with its height and period taken from
 * the level file.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>Lightning that strikes far off to the left, for a thunderstorm.</summary>
[LevelKind("lightning")]
public sealed class Storm : LevelObject
{
    [YamlShorthand, YamlRange(1, 30)]
    public float Period = 5;

    [YamlRange(10, 200)]
    public float Height = 70;

    protected override float UsualSide => -170;

    protected override Footing? UsualFooting => Footing.Ground;

    /// <summary>
    /// The phase is drawn from 0 up to but not including 1, so two storms in a level need not share
    /// one.
    /// </summary>
    public override Node Build(Placing here, LevelSite level) =>
        new Node().With(Lightning.Strike(Height, Period, phase: level.Random.NextSingle()));
}
