using Zorvex.Game.Data.Rewards;

namespace Zorvex.Content.Catalogues;

/// <summary>
/// The chests' loot and colours, indexed by rarity, the odds of raising one by tapping it, and what each costs in the
/// shop.
/// </summary>
public sealed record ChestSet(
    ChestRarityData[] LootTables,
    BoxCeremonyManager.ColorParams Colors,
    int Taps,
    float UpgradePercent,
    (BoxRarity Rarity, string Name, Currency Currency, int Price)[] Prices
);
