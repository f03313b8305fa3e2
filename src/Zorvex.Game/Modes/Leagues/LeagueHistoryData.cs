namespace Zorvex.Game.Modes.Leagues;

/// <summary>The player's stored results of all finished league seasons.</summary>
public sealed class LeagueHistoryData
{
    /// <summary>The length of <see cref="RanksAchieved"/>: the rank beyond Legend has no entry of its own.</summary>
    public const int RankEntries = (int)LeagueManager.LeagueRank.Legend2;

    /// <summary>How many seasons ended in each rank; the two highest ranks share the last entry.</summary>
    public int[] RanksAchieved = [];
    public int HighestWins;
}
