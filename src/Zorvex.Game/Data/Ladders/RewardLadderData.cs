namespace Zorvex.Game.Data.Ladders;

/// <summary>A ladder of steps that pay rewards.</summary>
public abstract class RewardLadderData
{
    public abstract List<RewardStepData> GetRewards();
}
