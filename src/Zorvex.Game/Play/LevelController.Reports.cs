using Zorvex.Game.Data.Players;

namespace Zorvex.Game.Play;

// What the run tells the modes and the online services, and what they keep here.
public sealed partial class LevelController
{
    // TODO(DataPacketToCloudStatistics): unSentDataPackages, FailedToSendCloudPackage(packet), ResetUnSentPackages()

    /// <summary>Remote setting: whether level statistics are sent.</summary>
    public int IsGatheringRealTimeDatabaseLevelData { get; set; }

    /// <summary>Remote setting: the oldest version that may race others.</summary>
    public float ForcedMultiplayerVersion { get; set; }

    /// <summary>Remote setting: the oldest version that may enter events.</summary>
    public float ForcedEventVersion { get; set; }

    /// <summary>Whether the remote settings have been read.</summary>
    public bool IsCloudDbSuccess { get; set; }

    private void ReportToMode(bool won)
    {
        // TODO(FriendListManager): FriendlyChallenge: SetChallengeResult(LatestChallengeFriendId, won, won ? "HAHAHAAHHA! YOU LOST!" : "You win... This time", TrackDataManager.Instance.GetReplayForced().GetCompressed(), null, null);
        // TODO(EventDataManager): Event: won ? OnEventRaceWon() : OnEventRaceLost();
        // TODO(LeagueController): League: OnMatchCompleted(won);
    }

    private void ReportVersusFinish(bool won)
    {
        // TODO(TournamentScreenUI): if (IsTournament) CloudAnalytics.SetTournamentLevelFinished(LevelID, the screen's round index, won);
        LevelExperienceManager.InstanceOrNull?.VersusLevelFinished(won);
    }

    private void ReportLevelFinished()
    {
        // TODO(CloudAnalytics): SetLevelFinished(code, IsSecondRoundLevel); if (!Levels.IsLevelCompleted(LevelID)) { SetLevelFinishedFirstTime(code, IsSecondRoundLevel); SetTotalGemsAtLevel(code); }
    }

    private void ReportLevelFailed()
    {
        // TODO(CloudAnalytics): SetLevelFailed(code, IsSecondRoundLevel); if (!Levels.IsLevelCompleted(LevelID)) SetLevelFailedFirstTime(code, IsSecondRoundLevel);
    }
}
