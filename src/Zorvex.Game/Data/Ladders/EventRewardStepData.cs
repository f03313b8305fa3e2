using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Ads;

namespace Zorvex.Game.Data.Ladders;

/// <summary>
/// A step of a weekly event, which is won once the wins exceed its index. Its prize stays claimable for the week,
/// even after the player has fallen back.
/// </summary>
public sealed class EventRewardStepData(EventRewardLadderData ladder) : RewardStepData
{
    public bool IsCheckpoint;

    private static EventProgressData Progress => LocalDataManager.Instance.EventProgressData;

    public override ElementStatus GetRewardStatus(int index) =>
        Progress.PrizesClaimed.ElementAtOrDefault(index) switch
        {
            1 => ElementStatus.Claimed,
            0 when Progress.HighestWins > index => ElementStatus.Unclaimed,
            _ => ElementStatus.Locked,
        };

    public override FrameStatus GetFrameStatus(int index) =>
        (Progress.CurrentWins - index) switch
        {
            > 0 => FrameStatus.Filled,
            0 => FrameStatus.Half,
            < 0 => FrameStatus.Empty,
        };

    public override bool IsSelected(int index) => index == Progress.CurrentWins;

    public override bool EnableCheckpointMarker(int index) =>
        ladder.ShowOnlyCurrentCheckpoint
            ? Progress.HighestWins < ladder.rewards.Count && Progress.CurrentWins == index + 1
            : IsCheckpoint;

    public override bool GetIsCheckpointActive(int index) => Progress.CurrentWins > index;

    public override bool UseCgForCheckpoint() => ladder.ShowOnlyCurrentCheckpoint;

    public override AdManager.AdType GetDoubleAdType() => AdManager.AdType.event_double_reward;

    /// <summary>Does not ask whether the prize was claimed before: the screens only offer unclaimed ones.</summary>
    public override void OnRewardClaimed(int index, float multiplier)
    {
        // The items of a whole outfit would each replace the ceremony of the one before.
        bool isOutfit = Rewards is [{ storeItemType: RewardData.Type.Character }, _, ..];
        GiveRewards(showRewardEffect: !isOutfit, multiplier);
        EventDataManager.InstanceOrNull?.OnRewardClaimed(index);
    }
}
