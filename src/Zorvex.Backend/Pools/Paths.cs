/*
 * Builds the node paths of the competitive modes and says how many slots their pools have.
 * LevelPool lists its slots through these methods, while Place recognises the same paths by
 * regular expressions of its own, so a new path form or slot number has to be changed in both.
 * Arguments are inserted as given; Place.At judges the finished path.
 */
namespace Zorvex.Backend.Pools;

/// <summary>Where things lie in the database tree, and how many of them there are room for.</summary>
public static class Paths
{
    public const string Settings = "PROD/Stats/Settings";
    public const string Leaderboard = "PROD/Multiplayer/Ranked/Leaderboards/Top10";

    /// <summary>
    /// Together these make 60 slots for a level; LevelPool turns index 23 into round 2, slot 3.
    /// </summary>
    public const int TournamentRounds = 6;
    public const int SlotsPerRound = 10;
    public const int EventSlots = 3;

    /// <summary>A level's id is its position in a string of drive counts, so this is also how long those get.</summary>
    public const int MaxLevel = 9999;

    public static IReadOnlyList<string> Ranks { get; } =
    [
        "Rookie",
        "Bronze",
        "Silver",
        "Gold",
        "Platinum",
        "Diamond",
        "Master",
        "Grandmaster",
        "Champion",
        "Legend",
        "Legend2",
    ];

    /// <summary>
    /// A name outside Ranks also gets 1, so membership has to be tested separately. The numbers
    /// must stay below ten, because LevelPool stores each count as one digit of a string that the
    /// levels share.
    /// </summary>
    public static int LeagueSlots(string rank) => rank is "Rookie" or "Legend" ? 3 : 1;

    public static string TournamentDrive(string version, int level, int round, int slot) =>
        $"PROD/Multiplayer/Tournaments/Versions/{version}/l_{level}/R_{round}/D_{slot}";

    public static string TournamentCount(string version, int level) =>
        $"PROD/Multiplayer/Tournaments/Versions/{version}/l_{level}/ChildCount";

    public static string TournamentProfile(int slot) => $"PROD/Multiplayer/Tournaments/Profiles/V_1/p_{slot}";

    public static string LeagueDrive(string version, string rank, int level, int slot) =>
        $"PROD/Multiplayer/Ranked/Versions/{version}/{rank}/Levels/L_{level}/D_{slot}";

    public static string LeagueCounts(string version, string rank) =>
        $"PROD/Multiplayer/Ranked/Versions/{version}/DriveAmounts/{rank}";

    public static string EventDrive(string version, int level, int slot) =>
        $"PROD/Multiplayer/Events/Versions/{version}/Levels/L_{level}/D_{slot}";

    public static string EventCounts(string version) => $"PROD/Multiplayer/Events/Versions/{version}/DriveAmounts";
}
