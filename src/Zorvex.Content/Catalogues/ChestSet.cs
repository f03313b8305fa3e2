using Zorvex.Game.Data.Rewards;

namespace Zorvex.Content.Catalogues;

/// <summary>The chests' loot and colours, indexed by rarity, and the odds of raising one by tapping it.</summary>
public sealed record ChestSet(
    ChestRarityData[] LootTables,
    BoxCeremonyManager.ColorParams Colors,
    int Taps,
    float UpgradePercent
);
