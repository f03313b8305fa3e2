using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>A spiked ball that swings across the course.</summary>
[LevelKind("pendulum")]
public sealed class Pendulum : TimedHazard
{
    /// <summary>It swings up and down the course instead.</summary>
    public bool Along;

    public Pendulum() => Period = 3.6f;

    public override Node Build(Placing here, LevelSite level) => Hazards.WreckingBall(RhythmOf(here), Along);
}
