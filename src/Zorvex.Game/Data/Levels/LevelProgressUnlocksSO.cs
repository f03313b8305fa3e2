using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Data.Levels;

/// <summary>The presents along the level map, in its order, each of which is claimed once.</summary>
public sealed class LevelProgressUnlocksSO
{
    public List<LevelProgressUnlock> LevelProgressUnlocks = [];

    private static int Progress => LevelDataManager.Instance.GetHighestOpenLevelNumber();

    public LevelProgressUnlock? GetRewardAtIndex(int earlierLevel) =>
        LevelProgressUnlocks.Find(unlock => unlock.UnlocksAfterLevel == earlierLevel);

    public LevelProgressUnlock? GetRewardWithId(int id) => LevelProgressUnlocks.Find(unlock => unlock.RewardID == id);

    public LevelProgressUnlock? GetNextReward() =>
        LevelProgressUnlocks.Find(unlock => unlock.UnlocksAfterLevel > Progress);

    public LevelProgressUnlock? GetBikeUnlock() =>
        LevelProgressUnlocks.Find(unlock => unlock.Reward.storeItemType == RewardData.Type.Bike);

    public bool IsBikeUnlockClaimed() => Progress >= GetBikeUnlock()?.UnlocksAfterLevel;

    /// <summary>The first present that is reached and unclaimed. The map claims it when its animation ends.</summary>
    public LevelProgressUnlock? GetAndClaimUnlockedRewardIfExists() =>
        LevelProgressUnlocks.Find(unlock => unlock.UnlocksAfterLevel <= Progress && !IsRewardClaimed(unlock));

    public bool IsRewardClaimed(LevelProgressUnlock unlock) =>
        GetCurrentClaimedList().GetValueOrDefault(unlock.RewardID);

    public void ClaimReward(LevelProgressUnlock unlock) => ClaimRewardWithID(unlock.RewardID);

    public void ClaimRewardWithID(int id)
    {
        if (TryMarkClaimed(id))
            GetRewardWithId(id)?.Reward.GiveReward(equip: false, showRewardEffect: true, giveReplacementReward: true);
        else
            Log.Info("ALREADY CLAIMED!");
    }

    /// <summary>
    /// Marks the presents that the player has passed as claimed, and with <paramref name="claim"/> grants them
    /// silently. The one just reached is left for the map to show.
    /// </summary>
    public void ClaimAllRewardsThatAreUnClaimed(bool claim)
    {
        foreach (var unlock in LevelProgressUnlocks.Where(unlock => unlock.UnlocksAfterLevel < Progress))
        {
            if (TryMarkClaimed(unlock.RewardID) && claim)
                ClaimRewardWithoutNotification(unlock);
        }
    }

    public void ClaimRewardWithoutNotification(LevelProgressUnlock unlock) =>
        unlock.Reward.GiveReward(equip: false, showRewardEffect: false, giveReplacementReward: true);

    public Dictionary<int, bool> GetCurrentClaimedList() => LocalDataManager.Instance.LevelProgressRewardsClaimed ?? [];

    public void ClearRewardData() => LocalDataManager.Instance.LevelProgressRewardsClaimed = [];

    public int GetTotalAdditionOfScrollRectFromRewards(LevelSelectFilter filter) =>
        GetTotalPixelsNeededUntilLevel(int.MaxValue, filter);

    /// <summary>The width of the markers before a level. A filtered map shows none.</summary>
    public int GetTotalPixelsNeededUntilLevel(int levelNum, LevelSelectFilter filter) =>
        filter == LevelSelectFilter.NoFilter
            ? LevelProgressUnlocks
                .TakeWhile(unlock => unlock.UnlocksAfterLevel < levelNum)
                .Sum(unlock => unlock.RequiredPixelInLevelSelection)
            : 0;

    public int GetAdditionalPixelsBetweenLevels(int earlierLevel) =>
        GetRewardAtIndex(earlierLevel)?.RequiredPixelInLevelSelection ?? 0;

    private bool TryMarkClaimed(int id)
    {
        var claimed = GetCurrentClaimedList();
        if (claimed.GetValueOrDefault(id))
            return false;

        claimed[id] = true;
        LocalDataManager.Instance.LevelProgressRewardsClaimed = claimed;
        return true;
    }
}
