/*
 * Takes a friend's challenge from acceptance to a reported result. The challenger's drive is
 * fetched first, then the record is marked as started and the versus screen opens;
 * SetChallengeResult later settles and saves the record and hands it to Report. The result and a
 * drive of allowed length stay in the save, so a report that failed or was cut short can go out
 * again when the friend list is next initialised. After a wait, records are looked up anew by id,
 * since the lists may have been replaced.
 */
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Online.Friends;

// Racing a friend's challenge, and getting the result to them whatever the connection does.
public sealed partial class FriendListManager
{
    private const string UnreportedDrivesKey = "unreportedChallengeDrives";

    /// <summary>
    /// Ids whose report still waits for a reply. An id left behind would block further reports of
    /// that challenge, so both reply handlers remove it and Shutdown empties the set.
    /// </summary>
    private readonly HashSet<string> _reportsUnderWay = [];

    /// <summary>The challenge that is being raced, or was last.</summary>
    public FriendlyChallenge? CurrentChallenge { get; private set; }

    public FriendlyChallenge? GetCurrentChallenge => CurrentChallenge;

    /// <summary>The player's drives by challenge id, kept in the save until the backend has them.</summary>
    private static Dictionary<string, TrackDataCompressed> UnreportedDrives
    {
        get => Save.GetData<Dictionary<string, TrackDataCompressed>>(UnreportedDrivesKey, []);
        set => Save.SaveData(value, UnreportedDrivesKey);
    }

    /// <summary>The open challenge with that challenge id.</summary>
    public FriendlyChallenge? GetChallengeAgainstFriend(string? challengeId) =>
        Challenges.Find(challenge => challenge.ChallengeId == challengeId);

    public bool HasChallengeAgainstFriend(string friendId) =>
        Challenges.Exists(challenge => challenge.FriendId == friendId && challenge.WhoChallenged == Challenger.Friend);

    /// <summary>Fetches the challenger's drive and opens the versus screen.</summary>
    public void StartChallengeUsingChallengeId(string challengeId, Action? errorCallback)
    {
        if (GetChallengeAgainstFriend(challengeId) is { } challenge)
        {
            // Set before the fetch, because OnChallengeFetched compares this id with its own to
            // tell whether the player has picked another challenge meanwhile.
            CurrentChallenge = challenge;
            LevelController.Instance.LatestChallengeFriendId = challengeId;
            GetChallengeDrive(challenge, drive => OnChallengeFetched(challengeId, drive), errorCallback);
        }
        else
        {
            errorCallback?.Invoke();
        }
        CloudAnalytics.OnFriendChallengeAccepted();
    }

    public void GetChallengeDrive(string challengeId, Action<TrackData> callback, Action? errorCallback) =>
        GetChallengeDrive(GetChallengeAgainstFriend(challengeId), callback, errorCallback);

    public void GetChallengeDrive(FriendlyChallenge? challenge, Action<TrackData> callback, Action? errorCallback)
    {
        if (challenge is null)
            Refuse("no challenge found", errorCallback);
        else
            FetchReplay(challenge, challenge.ChallengeReplayAddress, callback, errorCallback);
    }

    /// <param name="replay">The player's drive, or null for a race that was given up.</param>
    public void SetChallengeResult(
        string challengeId,
        bool won,
        string message,
        TrackDataCompressed? replay,
        Action? callback = null,
        Action? errorCallback = null
    )
    {
        float seconds = GetTime(replay);
        // A win with a drive under 10 seconds is turned away before the record changes: 9500 ms
        // gives 9.5 and ends here. A loss passes at whatever length, and so does a race given up,
        // whose null replay counts as 0 seconds.
        if (won && replay is not null && seconds < MIN_CHALLENGE_REPLAY_TIME_SECONDS)
        {
            errorCallback?.Invoke();
            return;
        }
        if (GetChallengeAgainstFriend(challengeId) is not { } challenge)
        {
            Refuse("trying to report challenge result, but no challenge found", errorCallback);
            return;
        }
        // The first result stands, here as on the backend.
        if (AwaitsReport(challenge))
            return;

        // Finished is saved before the report goes out, so quitting now leaves a record that
        // ResendUnreportedResults will find.
        challenge.ChallengeStatus = Status.Finished;
        challenge.Winner = won ? Challenger.Me : Challenger.Friend;
        (challenge.ResultMessage, challenge.ResultTime, challenge.ResultGameTime) = (message, Clock.LocalNow, seconds);
        SaveChallenges();
        if (CurrentChallenge?.ChallengeId == challengeId)
            CurrentChallenge = challenge;
        // Must come before Report, which reads the drive back from the save. A drive over 600
        // seconds is not kept, and its result is then reported without one.
        if (replay is not null && seconds <= MaxReplaySeconds)
            UnreportedDrives = new(UnreportedDrives) { [challengeId] = replay };
        Report(challenge, callback, errorCallback);
    }

    /// <summary>Asks the backend to drop a received challenge. The record goes when the friend node has lost it.</summary>
    public void DismissChallenge(FriendlyChallenge challenge, Action? callback = null, Action? errorCallback = null) =>
        FriendListCloudFunctions.RemoveChallenges(challenge.FriendId, [challenge.ChallengeId], callback, errorCallback);

    /// <summary>
    /// True for a received race whose result is on record. SetChallengeResult then ignores a second
    /// result, without running either callback.
    /// </summary>
    private static bool AwaitsReport(FriendlyChallenge challenge) =>
        challenge is { WhoChallenged: Challenger.Friend, ChallengeStatus: Status.Finished };

    private static void Refuse(string reason, Action? errorCallback)
    {
        Log.Error(reason);
        errorCallback?.Invoke();
    }

    private static void FetchReplay(
        FriendlyChallenge challenge,
        string? address,
        Action<TrackData> callback,
        Action? errorCallback
    ) =>
        ReplayBank.GetReplay(
            address ?? "",
            drive =>
            {
                if (drive.LevelId == challenge.LevelID)
                    callback(drive);
                else
                    Refuse("The challenge's drive is of another level.", errorCallback);
            },
            errorCallback
        );

    private void OnChallengeFetched(string challengeId, TrackData drive)
    {
        // The reply may come when the player is already in a game or has picked another challenge;
        // it is then dropped and no callback runs.
        if (LevelController.Instance.GameState != GameState.Null || CurrentChallenge?.ChallengeId != challengeId)
            return;

        if (GetChallengeAgainstFriend(challengeId) is { } challenge)
        {
            // Saving Started lets the next initialisation recognise a race that was quit midway
            // and settle it as lost. A received record has no challenger's time until it is taken
            // from the drive here.
            CurrentChallenge = challenge;
            (challenge.ChallengeStatus, challenge.ChallengeGameTime) = (Status.Started, drive.Time);
            SaveChallenges();
        }
        else
        {
            Log.Error("started challenge, but challenge null");
        }

        PVPUI.Instance.SetData(drive, GameType.FriendlyChallenge);
        PVPUI.Instance.SetState(PVPUI.PVPUIState.Greeting);
        MainMenuUI.Instance.SetMainMenuToPVPState();
    }

    private void ResendUnreportedResults()
    {
        // FindAll builds a separate list, so a reply handler may remove entries from Challenges
        // during the loop.
        foreach (var challenge in Challenges.FindAll(AwaitsReport))
            Report(challenge, null, null);
    }

    private void Report(FriendlyChallenge challenge, Action? callback, Action? errorCallback)
    {
        string id = challenge.ChallengeId;
        // A second call during a report ends here without callbacks. CleanChallengeList can cause
        // one, as it settles abandoned races and then resends finished ones.
        if (!_reportsUnderWay.Add(id))
            return;

        var drive = UnreportedDrives.GetValueOrDefault(id);
        FriendListCloudFunctions.ReportChallengeResult(
            challenge,
            challenge.Winner == Challenger.Me,
            challenge.ResultMessage ?? "",
            drive,
            OnReported,
            OnFailed
        );

        void OnReported()
        {
            _reportsUnderWay.Remove(id);
            // The record may have left the list while the report was under way, and then nothing
            // is added to the history.
            if (GetChallengeAgainstFriend(id) is not null)
            {
                SetReplays(challenge);
                AddNewFriendMatchHistoryData(challenge, received: true);
            }
            ForgetSettledReports();
            callback?.Invoke();
        }

        void OnFailed(bool isChallengeGone)
        {
            _reportsUnderWay.Remove(id);
            // A challenge that the backend no longer has cannot be reported, so its record and
            // drive go. After other failures both stay for a later resend.
            if (isChallengeGone)
            {
                RemoveOpenChallenge(id);
                ForgetSettledReports();
            }
            errorCallback?.Invoke();
        }
    }

    private void ForgetSettledReports()
    {
        // Keeps the drives whose challenge is still listed, so a record must be removed first:
        // with drives for a and b but only b in Challenges, the drive for a goes.
        UnreportedDrives = UnreportedDrives
            .Where(entry => GetChallengeAgainstFriend(entry.Key) is not null)
            .ToDictionary();
        RefreshFriends?.Invoke();
    }

    private void RemoveOpenChallenge(string challengeId)
    {
        Challenges.RemoveAll(challenge => challenge.ChallengeId == challengeId);
        SaveChallenges();
    }
}
