using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>A jet of flame from the ground.</summary>
[LevelKind("fire")]
public sealed class Fire : TimedHazard
{
    [YamlRange(1, 14)]
    public float Height = 4;

    /// <summary>Seconds of each period for which it burns; for all of them, it never stops.</summary>
    [YamlRange(.6f, 60)]
    public float Burn = 1.2f;

    public override Node Build(Placing here, LevelSite level) =>
        Hazards.Fire(Height, Burn, Period - Burn, delay: Scalar.Wrap(-RhythmOf(here).Phase, 1f) * Period, Wake);
}
