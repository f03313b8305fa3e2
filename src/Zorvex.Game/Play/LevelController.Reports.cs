using Zorvex.Game.Data.Players;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Tournaments;

namespace Zorvex.Game.Play;

// What the run tells the modes and the online services, and what they keep here.
public sealed partial class LevelController
{
    /// <summary>Usage statistics that were recorded before the cloud was ready.</summary>
    public List<DataPacketToCloudStatistics> unSentDataPackages { get; private set; } = [];

    /// <summary>Remote setting: whether level statistics are sent.</summary>
    public int IsGatheringRealTimeDatabaseLevelData { get; set; }

    /// <summary>Remote setting: the oldest version that may race others.</summary>
    public float ForcedMultiplayerVersion { get; set; }

    /// <summary>Remote setting: the oldest version that may enter events.</summary>
    public float ForcedEventVersion { get; set; }

    /// <summary>Whether the remote settings have been read.</summary>
    public bool IsCloudDbSuccess { get; set; }

    public void FailedToSendCloudPackage(DataPacketToCloudStatistics packet) => unSentDataPackages.Add(packet);

    public void ResetUnSentPackages() => unSentDataPackages = [];

    private void ReportToFriend(bool won) =>
        FriendListManager.Instance.SetChallengeResult(
            LatestChallengeFriendId ?? "",
            won,
            won ? "HAHAHAAHHA! YOU LOST!" : "You win... This time",
            TrackDataManager.Instance.GetReplayForced().GetCompressed()
        );

    private void ReportToMode(bool won)
    {
        if (IsFriendlyChallenge)
            ReportToFriend(won);
        else if (IsLeague)
            LeagueController.Instance.OnMatchCompleted(won);
        else if (IsEvent && won)
            EventDataManager.Instance.OnEventRaceWon();
        else if (IsEvent)
            EventDataManager.Instance.OnEventRaceLost();
    }

    private void ReportVersusFinish(bool won)
    {
        if (IsTournament && TournamentScreenUI.InstanceOrNull is { } bracket)
            CloudAnalytics.SetTournamentLevelFinished(LevelID, bracket.CurrentRoundIndex, won);
        LevelExperienceManager.InstanceOrNull?.VersusLevelFinished(won);
    }

    private void ReportLevelFinished()
    {
        string code = Levels.GetAnalyticsLevelCode(LevelID);
        CloudAnalytics.SetLevelFinished(code, IsSecondRoundLevel);
        if (Levels.IsLevelCompleted(LevelID))
            return;

        CloudAnalytics.SetLevelFinishedFirstTime(code, IsSecondRoundLevel);
        CloudAnalytics.SetTotalGemsAtLevel(code);
    }

    private void ReportLevelFailed()
    {
        string code = Levels.GetAnalyticsLevelCode(LevelID);
        CloudAnalytics.SetLevelFailed(code, IsSecondRoundLevel);
        if (!Levels.IsLevelCompleted(LevelID))
            CloudAnalytics.SetLevelFailedFirstTime(code, IsSecondRoundLevel);
    }
}
