/*
 * Runs the player's league season, from the search for a rival to the step won or lost. StartMatch
 * blocks further presses, notes the shield and asks LeagueManager for a drive; OnMatchCompleted
 * later turns the result into a new CurrentWins and saves it. The step is simply the number of
 * CurrentWins, which may run past the ladder's end. When the stored season is from another month,
 * Started moves its wins into the history and begins an empty season.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Modes.Leagues;

/// <summary>The monthly league: a win climbs one step of its ladder, and a loss falls one unless something protects it.</summary>
public sealed partial class LeagueController : Singleton<LeagueController>
{
    /// <summary>
    /// Season 0, from which GetSeasonNumber counts in months.
    /// </summary>
    private static readonly DateTime firstSeason = new(2025, 5, 1);

    /// <summary>
    /// Has to be assigned before Started runs, which may need it to rank a finished season.
    /// </summary>
    public LeagueData leagueData = null!;

    /// <summary>
    /// False from the press until a rival is found or the search fails, so a second press cannot
    /// start another search.
    /// </summary>
    private bool canPressPlay = true;

    /// <summary>A result has changed the player's step, or the shield has kept it.</summary>
    public event Action? MatchCompleted;
    public event Action? RewardClaimed;

    public enum LeagueStepState
    {
        Locked,
        Current,
        Completed,
    }

    public LeagueData LeagueData => leagueData;
    public LeagueSaveData GetLeagueSaveData => Save.LeagueSaveData;
    public bool IsLeagueUnlocked => GameModeUnlock.IsGameModeOpen(GameType.League);

    private static LocalDataManager Save => LocalDataManager.Instance;
    private static DateTime Now => DateTimeProvider.GetCurrentTime();
    private static int CurrentWins => Save.LeagueSaveData.CurrentWins;

    public LeagueDivision? GetDivision(int rank) => leagueData.GetDivisionByIndex(rank);

    public int GetSeasonNumber()
    {
        var started = Save.LeagueSaveData.TimeStarted;
        // A season started in February 2026 gives 1 * 12 + 2 - 5 = 9.
        return (started.Year - firstSeason.Year) * 12 + started.Month - firstSeason.Month;
    }

    /// <summary>
    /// TimeStarted is set to the first of a month, so one month later is the first of the next.
    /// </summary>
    public CountdownTimer GetSeasonTimeLeft() => CountdownOver(Save.LeagueSaveData.TimeStarted.AddMonths(1) - Now);

    /// <summary>Past the ladder's end, the player stays on its last step.</summary>
    public LeagueStepState GetStepState(int i) =>
        (i - Math.Min(CurrentWins, leagueData.GetTotalStepsCount() - 1)) switch
        {
            < 0 => LeagueStepState.Completed,
            0 => LeagueStepState.Current,
            > 0 => LeagueStepState.Locked,
        };

    public bool IsCheckpoint(int i) => leagueData.IsStepCheckpoint(i);

    /// <summary>
    /// With the first checkpoint at step 5 this holds for i = 5 up to 4 wins, and no longer at 5.
    /// </summary>
    public bool IsFirstCheckpointAndNoCpReached(int i) => i == leagueData.GetFirstCheckpointIndex() && CurrentWins < i;

    /// <summary>The wins beyond the last step, of the player unless a number is given.</summary>
    public int GetWinDifferenceFromLegend(int usedWins = 0) =>
        Math.Max((usedWins > 0 ? usedWins : CurrentWins) - leagueData.GetTotalStepsCount() + 1, 0);

    public void OnRewardClaimed() => RewardClaimed?.Invoke();

    public void ResetLeague()
    {
        ResetData();
        // No race was run here, so listeners have to read the step afresh and not assume a result.
        MatchCompleted?.Invoke();
    }

    /// <summary>Opens the versus screen and looks for an opponent.</summary>
    public void StartMatch()
    {
        if (!canPressPlay)
            return;

        // The validity check comes first so that a shield it removes is not noted as active. The
        // note lets a shield that runs out during the race still protect its result.
        CheckShieldValidity();
        (wasShieldActiveOnStart, canPressPlay) = (IsShieldActive, false);
        // The screen opens without a rival, and OnOpponentFound fills it in.
        PVPUI.Instance.SetData(null, GameType.League);
        PVPUI.Instance.SetState(PVPUI.PVPUIState.Greeting);
        MainMenuUI.Instance.SetMainMenuToPVPState();
        LeagueManager.Instance.GetLeagueDrive(OnOpponentFound, OnNoOpponent);
    }

    public void OnMatchCompleted(bool won)
    {
        RecordMatch(won);
        CheckShieldValidity();
        var season = Save.LeagueSaveData;
        // Tested before the totals go up, so it holds only for a season's first result.
        if (season is { TotalWins: 0, TotalLosses: 0 })
            ReportRank(LeagueManager.LeagueRank.Rookie);

        // Steps that cannot be lost. With a checkpoint at 5, a loss at 6 falls to 5 and a loss at
        // 5 stays there. It must be worked out before CurrentWins changes.
        bool isOnFloor = season.CurrentWins == 0 || IsCheckpoint(season.CurrentWins);
        // Counts as used only if a step was really at stake, so a win or a loss on the floor
        // leaves it false.
        wasShieldUsed = !won && !isOnFloor && (wasShieldActiveOnStart || IsShieldActive);
        if (won)
        {
            season.TotalWins++;
            season.CurrentWins++;
        }
        else
        {
            season.TotalLosses++;
            if (!isOnFloor && !wasShieldUsed)
                season.CurrentWins--;
        }

        Save.LeagueSaveData = season;
        // The step did not move and no shield was spent, so there is no change to announce.
        if (!won && isOnFloor)
            return;

        MatchCompleted?.Invoke();
        wasShieldActiveOnStart = false;
    }

    /// <summary>Tells the statistics that the player has reached a rank.</summary>
    public static void ReportRank(LeagueManager.LeagueRank rank)
    {
        // The key joins number and name, as in 3_Gold.
        CloudDb.Instance.SetDatabaseStatistics(
            "league_rank_reached",
            $"{rank:D}_{rank}",
            isUnique: true,
            firstParam: "",
            isLevelEvent: false,
            includeVersion: false
        );
        CloudAnalytics.SetRankReached(rank);
    }

    protected override void Started()
    {
        CheckSeasonChange();
        CheckShieldValidity();
    }

    private static CountdownTimer CountdownOver(TimeSpan span) =>
        new(span, TimeSpan.FromSeconds(1), new TimerFormatter_DynamicDdHhMmSs());

    private void CheckSeasonChange()
    {
        var started = Save.LeagueSaveData.TimeStarted;
        // Any other month ends the season, earlier or later, and the year is compared so that the
        // same month a year on counts as another.
        if ((started.Year, started.Month) != (Now.Year, Now.Month))
            ResetData();
    }

    private void ResetData()
    {
        // Must come before the new record is stored, since CurrentWins is read from the old one.
        AddToHistoryData(CurrentWins);
        Save.LeagueSaveData = new LeagueSaveData { TimeStarted = new DateTime(Now.Year, Now.Month, 1) };
    }

    private void AddToHistoryData(int wins)
    {
        // A season that ends without wins leaves no trace, so it is not counted as a finish in the
        // lowest rank.
        if (wins == 0)
            return;

        const int entries = LeagueHistoryData.RankEntries;
        var history = Save.LeagueHistoryData;
        // Brings an empty or shorter record to 10 entries, and does nothing at the right length.
        // Legend2 has the value 10 and is counted in entry 9, together with Legend.
        Array.Resize(ref history.RanksAchieved, entries);
        history.RanksAchieved[Math.Min(leagueData.GetRank(wins), entries - 1)]++;
        history.HighestWins = Math.Max(history.HighestWins, wins);
        Save.LeagueHistoryData = history;
    }

    private void OnOpponentFound(TrackData drive)
    {
        // Remembered for RecordMatch, which names the rival in the match history.
        opponent = drive;
        Log.Info("[LeagueUI] Ranked TrackData got, open PVP UI");
        canPressPlay = true;
        PVPUI.Instance.SetData(drive, GameType.League);
    }

    private void OnNoOpponent()
    {
        Log.Error("[LeagueUI] Error fetching league opponent drive");
        // Must be released before the dialog opens, because Retry calls StartMatch, which would
        // otherwise return at once.
        canPressPlay = true;
        new Confirmable.Builder()
            .SetTitleAndDescr(
                "Failed to connect",
                "Failed to find an opponent, try again?\n If the problem persists, try restarting the game"
            )
            .SetRightButton(new Confirmable.ButtonArgs("Retry"))
            .SetRightCallback(StartMatch)
            .SetLeftCallback(ReturnToLeague)
            .SetCloseCallback(ReturnToLeague)
            .BuildAndOpen();
    }

    private void ReturnToLeague()
    {
        MainMenuUI.Instance.SetMainMenuState(MainMenuState.League);
    }
}
