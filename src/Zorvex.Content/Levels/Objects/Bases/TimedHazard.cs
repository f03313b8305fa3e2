using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Bases;

/// <summary>A hazard that moves by itself.</summary>
public abstract class TimedHazard : LevelObject
{
    /// <summary>Far enough to be seen moving in good time.</summary>
    public const float UsualWake = 60;

    /// <summary>Seconds for a whole cycle.</summary>
    [YamlRange(0, 60)]
    public float Period = 3;

    /// <summary>How far through its cycle it sets out.</summary>
    [YamlRange(0, 1)]
    public float Phase;

    /// <summary>What each further copy of a row adds to the phase.</summary>
    [YamlRange(-1, 1)]
    public float Stagger;

    /// <summary>It sets out when the bike is this many metres away; at 0, with the level.</summary>
    [YamlRange(0, 200)]
    public float Wake = UsualWake;

    protected Rhythm RhythmOf(Placing here) =>
        Period > 0
            ? new(Period, Scalar.Wrap(Phase + here.Index * Stagger, 1f), Wake)
            : throw Refuse("this needs a period");
}
