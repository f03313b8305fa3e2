using Zorvex.Game.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Play;

public sealed partial class LevelController
{
    private const int MostStars = 3;

    public GameResult GameResult { get; private set; }

    /// <summary>The result of the last run that had one; it survives resets.</summary>
    public GameResult LatestGameResult { get; private set; }

    public FailReason LatestFailReason { get; set; }
    public bool IsGoalReached { get; private set; }
    public bool WasNewRecord { get; private set; }

    private static LevelDataManager Levels => LevelDataManager.Instance;
    private bool CountsAsProgress => !IsVersusLevel && !IsTestRun && !IsTournamentPractise;
    private bool HasMetAnyMissions => !IsSecondRoundLevel || AreMissionsCompleted();

    /// <summary>The stars that finishing now would earn: at least one.</summary>
    public int GetStarsGot()
    {
        var (forTwo, forThree) = StarTimes();
        return GameTime <= forThree ? 3
            : GameTime <= forTwo ? 2
            : 1;
    }

    public bool AreMissionsCompleted() =>
        NumberOfFrontflipsDone >= Missions.FrontFlips
        && NumberOfBackflipsDone >= Missions.BackFlips
        && NumberOfDoubleflipsDone >= Missions.DoubleFlips
        && NumberOfTripleflipsDone >= Missions.TripleFlips
        && WheelieDistance >= Missions.WheelieDistance;

    /// <summary>
    /// The player's bike crossed the line in this physics step. The run's time becomes that of the step, on the clock
    /// that its drive's samples and every ghost keep, so that the time is the same at any frame rate and a ghost of this
    /// run crosses the line at the time that it states.
    /// </summary>
    public void CrossFinishLine()
    {
        if (IsGameRunning)
            GameTime = GhostGameTime;
        SetGoalReached();
    }

    public void SetGoalReached()
    {
        if (!IsGameRunning)
            return;

        var giveLevelReward = CountsAsProgress ? AdvanceCareer(GetStarsGot()) : null;
        IsGoalReached = true;

        bool won = HasWon();
        if (IsVersusLevel)
            ReportVersusFinish(won);
        else if (won && !IsTestRun)
            ReportLevelFinished();
        SetGameOver(won ? GameResult.Victory : GameResult.Defeat, giveLevelReward);
    }

    public void SetPlayerDead()
    {
        if (GameState == GameState.GameOver)
            return;

        SetGameOver(GameResult.Defeat, onUiSet: null);
        if (!IsTestRun)
            ReportLevelFailed();
    }

    /// <summary>Applies a result. Before the goal the run goes on, so that the player may respawn.</summary>
    public void SetGameOver(GameResult gameResult, Action? onUiSet)
    {
        if (IsGoalReached)
        {
            GameState = GameState.GameOver;
            ReportToMode(won: gameResult == GameResult.Victory);
        }

        GameResult = LatestGameResult = gameResult;
        Raise(OnGameFinished);

        // A page that fails to open must not cost the player the stars.
        Log.Guarded(ShowResultPage, this);
        SaveGameData();
        onUiSet?.Invoke();
    }

    public void SaveGameData()
    {
        if (GameResult != GameResult.Victory || !CountsAsProgress)
            return;
        if (LevelDataManager.InstanceOrNull is null || LocalDataManager.InstanceOrNull is null)
            return;

        int stars = GetStarsGot();
        if (stars > Levels.GetStarsFromLevel(LevelID))
            Levels.SetStarsFromLevel(LevelID, stars);

        if (GameTime < Levels.GetBestLevelTime(LevelID))
        {
            Levels.SetNewBestLevelTime(LevelID, GameTime);
            WasNewRecord = true;
        }
    }

    private static int Hundredths(float seconds) => Scalar.RoundToInt(seconds * 100);

    internal (float ForTwo, float ForThree) StarTimes() =>
        IsSecondRoundLevel ? (Missions.TwoStarTime, Missions.ThreeStarTime)
        : IsTestRun && MetaData is { } level ? (level.TargetTimeFor2Stars, level.TargetTimeFor3Stars)
        : (Levels.GetTargetTimeFor2Stars(LevelID), Levels.GetTargetTimeFor3Stars(LevelID));

    private bool HasWon() =>
        GameType switch
        {
            GameType.SinglePlayer => HasMetAnyMissions,
            GameType.FriendlyChallenge => GameTime < ChallengeTimeToBeat(),

            // A dead heat to the hundredth goes to the player.
            _ when Ghost is { IsFinished: true } ghost => Hundredths(GameTime) <= Hundredths(ghost.FinishTime),
            _ => HasMetAnyMissions,
        };

    private float ChallengeTimeToBeat() =>
        FriendListManager.Instance.GetChallengeAgainstFriend(LatestChallengeFriendId)?.GetOpponentFinishTime
        ?? VersusOpponentData?.Time
        ?? 0;

    /// <summary>Moves the player on to the next level, and returns the gem reward to give once the won page is up.</summary>
    private Action? AdvanceCareer(int stars)
    {
        int nextLevel = Levels.GetNextMainLevelIDfromID(LevelID, LevelSelectFilter.NoFilter);
        int storedStars = Levels.GetStarsFromLevel(LevelID);
        var map = MainMenuUI.InstanceOrNull?.LevelSelection;
        if (storedStars < stars)
            map?.HighLightGainedStarsOnNextOpen(nextLevel, revealLevel: storedStars == 0);

        if (nextLevel >= 0 && HasMetAnyMissions)
        {
            PlayerPrefsHelper.LastLevelOpened = nextLevel;
            map?.IDofSelectedButton = nextLevel;
        }

        bool isBonus = Levels.GetIsBonusLevel(LevelID);
        bool earnsGems = isBonus || stars == MostStars;
        if (!earnsGems)
            InGameUIController.Instance.GetUI<InGameUI_Won>().SetRewardParametersAfterLevel(0, stars);

        LevelExperienceManager.InstanceOrNull?.LevelFinishedWithStars(stars);
        return earnsGems ? () => Levels.GiveLevelRewardToPlayer(LevelID, isBonus, stars) : null;
    }

    private void ShowResultPage()
    {
        var pages = InGameUIController.Instance;
        if (IsVersusLevel && GameState == GameState.GameOver)
            pages.Switch<InGameUI_PVPGameEnd>();
        else if (GameResult == GameResult.Victory)
            pages.Switch<InGameUI_Won>();
        else
            pages.Switch<InGameUI_Lost>();
    }
}
