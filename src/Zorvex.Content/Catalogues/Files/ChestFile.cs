/*
 * Turns the parsed chests file into a ChestSet, whose loot tables, three colour lists and prices
 * are parallel arrays made from the same entries. Rewards arrive already converted by the reader,
 * so only their weights are attached here.
 */
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of chests.yaml.</summary>
internal sealed class ChestFile
{
    [YamlRange(0, 10)]
    public required int Taps { get; init; }

    [YamlRange(0, 100)]
    public required float UpgradePercent { get; init; }
    public required Entry[] Chests { get; init; }

    /// <summary>
    /// Keeps the file's order in all the arrays. Since ChestSet is indexed by rarity, the file has
    /// to list the chests in the order of BoxRarity, and a chest put in the wrong place would shift
    /// loot, colours and prices alike.
    /// </summary>
    public ChestSet Build(SourceMap sources) =>
        new(
            [.. Chests.Select(chest => sources.Note(chest.Line, BuildLootTable(chest)))],
            new(
                [.. Chests.Select(chest => chest.Sparks)],
                [.. Chests.Select(chest => chest.Sky)],
                [.. Chests.Select(chest => chest.SkyTint)]
            ),
            Taps,
            UpgradePercent,
            [.. Chests.Select(chest => (chest.Rarity, chest.Name, chest.Price.Currency, chest.Price.Amount))]
        );

    private static ChestRarityData BuildLootTable(Entry chest) =>
        new()
        {
            ChestName = chest.Name,
            Rarity = chest.Rarity,
            Rewards =
            [
                .. chest.Loot.Select(loot => new ChestRarityData.ChestRarityContainer(loot.Weight, loot.Reward)),
            ],
        };

    internal sealed class Entry
    {
        public SourceLine Line { get; init; }
        public required BoxRarity Rarity { get; init; }
        public required string Name { get; init; }

        /// <summary>What it costs in the shop, to be opened at once.</summary>
        public required Money Price { get; init; }
        public required Color Sparks { get; init; }
        public required Color Sky { get; init; }
        public required Color SkyTint { get; init; }
        public required LootEntry[] Loot { get; init; }
    }

    internal sealed class LootEntry
    {
        /// <summary>
        /// Zero is out of range, so a reward that should not drop has to be left out of the list.
        /// </summary>
        [YamlRange(1)]
        public required int Weight { get; init; }
        public required RewardData Reward { get; init; }
    }
}
