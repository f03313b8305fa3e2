/*
 * Turns game events into short text reports and sends them to the backend. The public methods
 * choose the category, the event name and the detail, and small private helpers pass these on to
 * SetAnalyticsEvent, the one place that sends. Level starts, level finishes and tournament results
 * also go to CloudDb as statistics, which follow rules of their own: a report made too early is
 * lost here, while CloudDb can leave such a statistic with the current run. The class holds no
 * changing state.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Link;

namespace Zorvex.Game.Online.Cloud;

/// <summary>Reports what players do: each report is a category, what happened, and one detail.</summary>
public static class CloudAnalytics
{
    public const string CATEGORY_Gameplay = "Gameplay";
    public const string CATEGORY_Economy = "Economy";

    private const int LastLevelWithCheckpointReports = 50;
    private const int LevelsPerCheckpointReport = 25;

    /// <summary>
    /// Compared as whole text with the analytics code, so "10" matches and "0010" does not.
    /// </summary>
    private static readonly string[] GemReportLevels = ["10", "25", "50", "75", "100", "125", "150"];
    /// <summary>
    /// Must stay in ascending order, because GemBucket takes the first threshold above the total
    /// and uses its left neighbour as the lower bound.
    /// </summary>
    private static readonly int[] GemThresholds = [5, 10, 20, 35, 50, 75, 100, 125, 150];

    /// <summary>A report that is made before the cloud is ready is dropped.</summary>
    public static void SetAnalyticsEvent(string eventName, string parameterName, string parameterValue)
    {
        if (!CloudCommon.Instance.IsInitialized)
            return;

        // Lower-casing happens here for all three parts, so callers may mix cases: "Under_5" is
        // sent as "under_5". The invariant culture keeps the names the same in every player's
        // language.
        BackendClient.Instance.Send(
            "analytics/event",
            new
            {
                name = eventName.ToLowerInvariant(),
                parameter = parameterName.ToLowerInvariant(),
                value = parameterValue.ToLowerInvariant(),
            }
        );
    }

    /// <summary>
    /// Pads the code to four characters: "7" becomes "lvl_0007", or "lvl_v2_0007" in the second
    /// round. Longer codes are not cut.
    /// </summary>
    public static string GetLevelCodeString(string levelCode, bool isSecondRound) =>
        $"lvl_{(isSecondRound ? "v2_" : "")}{levelCode.PadLeft(4, '0')}";

    public static void SetLevelStarted(string levelCode, bool isSecondRound) =>
        LevelWithStatistic("level_started", levelCode, isSecondRound);

    public static void SetLevelStartedFirstTime(string levelCode, bool isSecondRound) =>
        Level("level_started_first_time", levelCode, isSecondRound);

    public static void SetLevelFinished(string levelCode, bool isSecondRound) =>
        LevelWithStatistic("level_finished", levelCode, isSecondRound);

    public static void SetLevelFinishedFirstTime(string levelCode, bool isSecondRound) =>
        Level("level_finished_first_time", levelCode, isSecondRound);

    public static void SetLevelFailed(string levelCode, bool isSecondRound) =>
        Level("level_failed", levelCode, isSecondRound);

    public static void SetLevelFailedFirstTime(string levelCode, bool isSecondRound) =>
        Level("level_failed_first_time", levelCode, isSecondRound);

    public static void SetLevelSkipped(string levelCode, bool isSecondRound) =>
        Level("level_skipped", levelCode, isSecondRound);

    /// <param name="index">The level's id.</param>
    /// <param name="checkPointIndex">How many checkpoints this run has reached.</param>
    public static void SetCheckPointReached(int index, int checkPointIndex, bool isSecondRound)
    {
        // Checkpoints are reported for the first round only, and the level data must be loaded,
        // since both the order number and the analytics code come from it.
        if (isSecondRound || LevelDataManager.InstanceOrNull is not { } levels)
            return;

        int order = levels.GetLevelOrderNumber(index);
        // The event name carries a group number from integer division: order 24 gives 0, order 25
        // gives 1 and order 50, the last one reported, gives 2. The detail still names the exact
        // level and checkpoint.
        if (order <= LastLevelWithCheckpointReports)
            Gameplay(
                $"checkpoint_reached_{order / LevelsPerCheckpointReport}",
                $"{levels.GetAnalyticsLevelCode(index)}_{checkPointIndex}"
            );
    }

    public static void SetTournamentLevelStarted(int level, int round) =>
        Tournament("tournament_started", level, round);

    /// <summary>
    /// The result only changes the event's name; a lost round is reported with the same level and
    /// round detail as a won one.
    /// </summary>
    public static void SetTournamentLevelFinished(int level, int round, bool result) =>
        Tournament(result ? "tournament_finished" : "tournament_failed", level, round);

    /// <param name="rank">A league rank.</param>
    public static void SetRankReached(Enum rank) => Gameplay("rank_reached", $"{rank:D}_{rank}");

    public static void OnFriendAdded() => Friends("added");

    public static void OnFriendChallenged() => Friends("challenge_sent");

    public static void OnFriendChallengeAccepted() => Friends("challenge_accepted");

    public static void OnEventDeepLinkPressed(bool isNew) =>
        Friends(isNew ? "deep_link_new_player" : "deep_link_old_player");

    public static void OnFriendDeepLinkPressed(bool isNew) =>
        Friends(isNew ? "friend_link_new_player" : "friend_link_old_player");

    public static void OnFriendScreenOpened() => Friends("friend_screen_opened");

    public static void OnEndScreenChallengeOpened() => Friends("challenge_friend_opened");

    public static void OnReplayWatched() => Friends("replay_watched");

    public static void SetCustomizeItemPurchased(string name) => Economy("item_bought", name);

    public static void SetBikePurchased(string name) => Economy("bike_bought", name);

    public static void SetTestDriveAdWatched(string name) => Economy("test_drive_watched", name);

    public static void SetEventClaimData(string parameter) => Economy("event_claim", parameter);

    public static void SetBikeUpgraded(string bikeName, int level, bool isBothCurrencyOption, bool usedGems)
    {
        // Every upgrade is reported with bike and level. A second report follows only when the
        // player could choose how to pay, and tells which way was taken.
        Economy("bike_upgrade", $"{bikeName}_{level}");
        if (isBothCurrencyOption)
            Economy("bike_upgrade", usedGems ? "Gem_or_Ad_Gem" : "Gem_or_Ad_Ad");
    }

    /// <param name="lvlNum">The level's analytics code; only a few milestones are reported.</param>
    public static void SetTotalGemsAtLevel(string lvlNum)
    {
        if (GemReportLevels.Contains(lvlNum))
            Economy("total_gems_at_level", $"lvl{lvlNum}_{GemBucket(LocalDataManager.Instance.TotalGemsGained)}");
    }

    /// <summary>
    /// The lower bound belongs to the bucket and the upper one does not. With the current
    /// thresholds a total of 4 gives "Under_5", 5 gives "5 - 10", and 149 gives "125 - 150". From
    /// 150 on no threshold is greater, FindIndex returns -1 and the text is "Over_150".
    /// </summary>
    private static string GemBucket(int total) =>
        Array.FindIndex(GemThresholds, threshold => threshold > total) switch
        {
            0 => $"Under_{GemThresholds[0]}",
            < 0 => $"Over_{GemThresholds[^1]}",
            var above => $"{GemThresholds[above - 1]} - {GemThresholds[above]}",
        };

    /// <summary>
    /// The second round is marked by a suffix here, "7_v2", whereas the statistics use the prefixed
    /// form of GetLevelCodeString. Whoever compares the two must expect both spellings.
    /// </summary>
    private static void Level(string what, string levelCode, bool isSecondRound) =>
        Gameplay(what, isSecondRound ? levelCode + "_v2" : levelCode);

    private static void LevelWithStatistic(string what, string levelCode, bool isSecondRound)
    {
        Level(what, levelCode, isSecondRound);
        Statistic(what, GetLevelCodeString(levelCode, isSecondRound));
    }

    private static void Tournament(string what, int level, int round)
    {
        Gameplay(what, $"{level}_{round}");
        Statistic(what, $"{level}_{round}");
    }

    /// <summary>
    /// Marked as a level event, so CloudDb drops it unless a run exists and the remote setting for
    /// level statistics is on. The analytics report made just before does not depend on that
    /// setting.
    /// </summary>
    private static void Statistic(string name, string value) =>
        CloudDb.Instance.SetDatabaseStatistics(
            name,
            value,
            isUnique: true,
            firstParam: "",
            isLevelEvent: true,
            includeVersion: true
        );

    private static void Friends(string what) => Gameplay("friends", what);

    private static void Gameplay(string what, string detail) => SetAnalyticsEvent(CATEGORY_Gameplay, what, detail);

    private static void Economy(string what, string detail) => SetAnalyticsEvent(CATEGORY_Economy, what, detail);
}
