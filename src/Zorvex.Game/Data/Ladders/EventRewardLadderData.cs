using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Data.Ladders;

/// <summary>A weekly event: its lives, and a ladder with one step for each win.</summary>
public sealed class EventRewardLadderData : RewardLadderData
{
    public string EventName = "";
    public string GrandPrizeName = "";

    /// <summary>What the player's stored progress knows it by.</summary>
    public int ID;

    /// <summary>Losing the last one drops the player back to a checkpoint.</summary>
    public int lives;

    /// <summary>Marks only the step just won, hides the lives, and makes a loss at the foot of the ladder free.</summary>
    public bool ShowOnlyCurrentCheckpoint;

    public List<EventRewardStepData> rewards = [];

    public override List<RewardStepData> GetRewards() => [.. rewards];

    public List<EventRewardStepData> GetRewardsWithoutConvert() => rewards;

    /// <summary>Its name in the keys of statistics.</summary>
    public string GetEventNameWithoutSpace() => EventName.Replace(' ', '_');

    public RewardData[] GetAllItemPrizes() =>
        [
            .. rewards
                .SelectMany(step => step.Rewards)
                .Where(reward => reward.storeItemType == RewardData.Type.Character),
        ];
}
