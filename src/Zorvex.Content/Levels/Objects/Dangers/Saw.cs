using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>A blade that stands half out of the track, and may move to and fro.</summary>
[LevelKind("saw")]
public sealed class Saw : TimedHazard
{
    [YamlShorthand, YamlRange(.4f, 4)]
    public float Radius = .85f;

    /// <summary>Metres that it moves along the course.</summary>
    [YamlRange(-40, 40)]
    public float Travel;

    /// <summary>Metres that it moves upwards.</summary>
    [YamlRange(-20, 20)]
    public float Rise;

    public override Node Build(Placing here, LevelSite level) =>
        Hazards.Saw(Radius, new(0, Rise, Travel), RhythmOf(here));
}
