using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Data.Players;

/// <summary>What each player level takes and pays. Levels go on beyond the table.</summary>
public sealed class PlayerLevelDataSO
{
    public const int NoItem = -1;

    /// <summary>The row that pays for every level beyond the table, and the first that a player can reach.</summary>
    public const int FirstEarnedLevel = 2;

    /// <summary>Indexed by the level reached.</summary>
    public PlayerLevelInfo[] PlayerLevels = [];

    public int PlayerExperienceNeedAtStart = 2000;

    /// <summary>How much more than the first level the last ones take.</summary>
    public int ExperienceNeedCap = 20000;

    public int GetNextLevelLevelRequirements(int currentLevel) =>
        PlayerLevels.ElementAtOrDefault(currentLevel + 1)?.RequiredExperience
        ?? ExperienceNeedCap + PlayerExperienceNeedAtStart;

    public PlayerLevelInfo GetLevelInfoAtLevel(int lvl) =>
        PlayerLevels.ElementAtOrDefault(lvl) ?? PlayerLevels[FirstEarnedLevel];

    /// <summary>What leaving a level for the next one pays, as do the four below.</summary>
    public int GetCoinReward(int lvl) => GetLevelInfoAtLevel(lvl + 1).AwardedCoins;

    public int GetGemReward(int lvl) => GetLevelInfoAtLevel(lvl + 1).AwardedGems;

    public ItemEquipmentSlot GetItemSlotOfAwardedItem(int lvl) => GetLevelInfoAtLevel(lvl + 1).ItemReward;

    public int GetIndexOfRewardItem(int lvl) => GetLevelInfoAtLevel(lvl + 1).IdOfSlotItem;

    public bool HasItemRewardOnLevel(int lvl) => GetIndexOfRewardItem(lvl) != NoItem;

    /// <summary>The experience that leads to a level from the one below, and what arriving pays. Items are never granted.</summary>
    public sealed record PlayerLevelInfo(
        int RequiredExperience,
        int AwardedCoins,
        int AwardedGems,
        ItemEquipmentSlot ItemReward = default,
        int IdOfSlotItem = NoItem
    );
}
