/*
 * Turns the lines of the level map into the game's unlock records: Build makes one record per
 * entry, in the order of the array, and notes in the source map which line each came from.
 */
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>One line of level-map.yaml.</summary>
internal sealed class LevelMapEntry
{
    public SourceLine Line { get; init; }
    public required int Id { get; init; }

    [YamlRange(1, 100)]
    public required int AfterLevel { get; init; }
    public required RewardData Reward { get; init; }

    /// <summary>The room that the present's marker takes between two level buttons.</summary>
    [YamlRange(1)]
    public int Gap { get; init; } = 160;

    public static LevelProgressUnlocksSO Build(LevelMapEntry[] entries, SourceMap sources) =>
        new() { LevelProgressUnlocks = [.. entries.Select(entry => sources.Note(entry.Line, entry.BuildUnlock()))] };

    /// <summary>
    /// The file names the level that must be passed, while the record stores one less: AfterLevel 1
    /// becomes 0 and 100 becomes 99.
    /// </summary>
    private LevelProgressUnlock BuildUnlock() =>
        new()
        {
            RewardID = Id,
            UnlocksAfterLevel = AfterLevel - 1,
            Reward = Reward,
            RequiredPixelInLevelSelection = Gap,
        };
}
