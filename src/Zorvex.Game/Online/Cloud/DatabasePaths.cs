/*
 * Builds slash-separated node paths by nesting: a slot path extends a level or round path, which
 * extends a root that Mode completes with CloudDb.AppVersion. The methods only join their
 * arguments and check nothing, so callers answer for the ranges. Settings, the leaderboard, the
 * tournament profiles and the test slots lie outside the part that is split by version.
 */
namespace Zorvex.Game.Online.Cloud;

/// <summary>Where things lie in the database tree. Drives are kept by game version, since levels change between versions.</summary>
public static class DatabasePaths
{
    public const string Settings = CloudCommon.DataSet + "/Stats/Settings";
    public const string Leaderboard = Multiplayer + "/Ranked/Leaderboards/Top10";

    private const string Multiplayer = CloudCommon.DataSet + "/Multiplayer";

    public static string GetTournamentRef(int lvl) => $"{Mode("Tournaments")}/l_{lvl}";

    public static string GetTournamentCountRef(int lvl) => $"{GetTournamentRef(lvl)}/ChildCount";

    public static string GetTournamentRoundRef(int lvl, int round) => $"{GetTournamentRef(lvl)}/R_{round}";

    /// <summary>
    /// Level 3, round 1, slot 0 gives the tournament root of this version followed by /l_3/R_1/D_0.
    /// </summary>
    public static string GetTournamentSlotRef(int lvl, int round, int slot) =>
        $"{GetTournamentRoundRef(lvl, round)}/D_{slot}";

    /// <summary>
    /// V_1 is fixed, so these profiles do not move when the game's version changes.
    /// </summary>
    public static string GetTournamentProfilesRef(int slot) => $"{Multiplayer}/Tournaments/Profiles/V_1/p_{slot}";

    public static string GetLeagueRef(string range) => $"{Mode("Ranked")}/{range}/Levels";

    public static string GetLeagueCountsRef(string range) => $"{Mode("Ranked")}/DriveAmounts/{range}";

    public static string GetLeagueSlotRef(string range, int level, int slot) =>
        $"{GetLeagueRef(range)}/L_{level}/D_{slot}";

    public static string GetEventsRef() => Mode("Events");

    public static string GetEventsCountsRef() => $"{GetEventsRef()}/DriveAmounts";

    public static string GetEventsSlotRef(int level, int slot) => $"{GetEventsRef()}/Levels/L_{level}/D_{slot}";

    public static string GetTestSlotRef(int lvl, int round, int slot) =>
        $"{CloudCommon.DataSet}/Testi/Drives/Tournaments/Lvl_{lvl}/Round_{round}/Slot_{slot}";

    private static string Mode(string mode) => $"{Multiplayer}/{mode}/Versions/{CloudDb.AppVersion}";
}
