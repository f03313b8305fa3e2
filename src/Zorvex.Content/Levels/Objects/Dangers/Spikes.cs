using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>A bed of spikes, which with a period sink and shoot out by turns.</summary>
[LevelKind("spikes")]
public sealed class Spikes : TimedHazard
{
    [YamlShorthand, YamlRange(1, 40)]
    public float Length = 3;

    public Spikes() => (Period, Align) = (0, true);

    public override Node Build(Placing here, LevelSite level) =>
        Hazards.Spikes(Length, Period > 0 ? RhythmOf(here) : null);
}
