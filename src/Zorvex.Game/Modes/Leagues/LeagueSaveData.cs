namespace Zorvex.Game.Modes.Leagues;

/// <summary>The player's stored standing in the current league season.</summary>
public sealed class LeagueSaveData
{
    /// <summary>Midnight on the first day of the season's month.</summary>
    public DateTime TimeStarted;

    /// <summary>The ladder step that the player stands on, counted over all divisions.</summary>
    public int CurrentWins;
    public int TotalWins;
    public int TotalLosses;
    public List<int> RewardStepsClaimed = [];
}
