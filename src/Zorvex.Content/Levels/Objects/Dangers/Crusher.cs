using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>A block that stamps on the track halfway through each period.</summary>
[LevelKind("crusher")]
public sealed class Crusher : TimedHazard
{
    public override Node Build(Placing here, LevelSite level) => Hazards.Crusher(RhythmOf(here));
}
