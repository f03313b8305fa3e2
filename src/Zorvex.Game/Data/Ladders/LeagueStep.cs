using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Ads;

namespace Zorvex.Game.Data.Ladders;

/// <summary>A step of the monthly league. The player stands on the one whose index is the season's count of wins.</summary>
public sealed class LeagueStep(LeagueData ladder) : RewardStepData
{
    /// <summary>A loss on this step does not drop the player.</summary>
    public bool Checkpoint { get; set; }

    private static int Wins => LocalDataManager.Instance.LeagueSaveData.CurrentWins;

    public override ElementStatus GetRewardStatus(int index) =>
        LocalDataManager.Instance.LeagueSaveData.RewardStepsClaimed.Contains(index) ? ElementStatus.Claimed
        : Wins >= index ? ElementStatus.Unclaimed
        : ElementStatus.Locked;

    public override FrameStatus GetFrameStatus(int index) => index <= Wins ? FrameStatus.Filled : FrameStatus.Empty;

    public override bool IsSelected(int index) => index == Wins;

    public override bool EnableCheckpointMarker(int index) => index < Wins && ladder.IsStepCheckpoint(index);

    public override bool GetIsCheckpointActive(int index) => Wins >= index;

    public override bool UseCgForCheckpoint() => true;

    public override AdManager.AdType GetDoubleAdType() => AdManager.AdType.league_double_reward;

    /// <summary>Only the checkpoint that protects the player is labelled, or the first one until it is reached.</summary>
    public override bool GetIsCheckpointTextEnabled(int index)
    {
        int wins = Wins;
        if (wins < index)
            return index == ladder.GetFirstCheckpointIndex();

        return wins < ladder.GetTotalStepsCount()
            && ladder.IsStepCheckpoint(index)
            && !Enumerable.Range(index + 1, wins - index).Any(ladder.IsStepCheckpoint);
    }

    public override void OnRewardClaimed(int index, float multiplier)
    {
        if (Rewards.Length == 0)
        {
            Log.Error("trying to claim claim reward from a step that does not have one");
            return;
        }

        var season = LocalDataManager.Instance.LeagueSaveData;
        if (season.RewardStepsClaimed.Contains(index))
            return;

        // Recorded first, so that a grant that fails halfway can never pay twice.
        season.RewardStepsClaimed.Add(index);
        LocalDataManager.Instance.LeagueSaveData = season;
        GiveRewards(showRewardEffect: true, multiplier);
        LeagueController.InstanceOrNull?.OnRewardClaimed();
    }
}
