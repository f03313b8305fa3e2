using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>One step of a ladder, in league.yaml or events.yaml.</summary>
internal sealed class StepEntry
{
    public SourceLine Line { get; init; }
    public required RewardData[] Rewards { get; init; }
    public bool IsCheckpoint { get; init; }
}
