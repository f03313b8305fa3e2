using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Bases;

/// <summary>A crossing that moves by itself.</summary>
public abstract class TimedCrossing : Crossing
{
    /// <summary>Seconds for a whole cycle.</summary>
    [YamlRange(.5f, 60)]
    public float Period = 4;

    /// <summary>How far through its cycle it sets out.</summary>
    [YamlRange(0, 1)]
    public float Phase;

    /// <summary>It sets out when the bike is this many metres away; at 0, with the level.</summary>
    [YamlRange(0, 200)]
    public float Wake = TimedHazard.UsualWake;

    protected Rhythm Rhythm => new(Period, Phase, Wake);
}
