using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A cannon beside the course whose shots land on it and hurt nobody.</summary>
[LevelKind("cannon")]
public sealed class Cannon : LevelObject
{
    /// <summary>Seconds from shot to shot.</summary>
    [YamlShorthand, YamlRange(.1f, 20)]
    public float Period = .9f;

    protected override float UsualSide => -6;

    public override Node Build(Placing here, LevelSite level) => Explosives.Cannon(Period);
}
