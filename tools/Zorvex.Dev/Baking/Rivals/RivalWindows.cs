using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Leagues;

namespace Zorvex.Dev.Baking.Rivals;

/// <summary>A span of finishing times in seconds, both ends left out.</summary>
internal readonly record struct TimeWindow(float Above, float Below)
{
    public bool Holds(float seconds) => seconds > Above && seconds < Below;

    public override string ToString() => $"{Above:0.###}..{Below:0.###} s";
}

/// <summary>
/// The times that the game would upload into each slot. A rival outside them would be one that no player could ever
/// become, and would make a round or a rank harder or easier than its players' own drives make it.
/// </summary>
internal static class RivalWindows
{
    private const float ShortestPoolSeconds = 10;
    private const float LongestPoolSeconds = 120;
    private const float LongestLeagueSecondsOverTarget = 180;
    private const float ShortestEventSeconds = 5;
    private const float LongestEventSeconds = 300;

    // Drives count whole milliseconds, so "at least" is "over by less than one".
    private const float Millisecond = .001f;

    /// <summary>The easy bracket asks for slower drives in its first rounds; the rest take any usual length.</summary>
    public static TimeWindow Tournament(LevelData level, int round, bool isDaily)
    {
        float target = level.TargetTimeFor3Stars;
        return (isDaily ? round : -1) switch
        {
            0 => new(target + 10, target + 40),
            1 => new(target, target + 20),
            2 => new(target - 10, target + 20),
            _ => new(ShortestPoolSeconds, LongestPoolSeconds),
        };
    }

    public static TimeWindow League(LevelData level, LeagueManager.LeagueRank rank)
    {
        float fastestUnderTarget = rank switch
        {
            LeagueManager.LeagueRank.Rookie => 0,
            LeagueManager.LeagueRank.Bronze => 5,
            _ => 15,
        };
        return new(
            level.TargetTimeFor3Stars - fastestUnderTarget,
            level.TargetTimeFor3Stars + LongestLeagueSecondsOverTarget
        );
    }

    /// <summary>The lowest tier takes no drive that earned two stars.</summary>
    public static TimeWindow Event(LevelData level, int tier) =>
        new(tier == 0 ? level.TargetTimeFor2Stars - Millisecond : ShortestEventSeconds, LongestEventSeconds);
}
