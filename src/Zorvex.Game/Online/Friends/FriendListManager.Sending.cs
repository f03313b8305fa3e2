/*
 * Sends the run that was just won to friends, uploading its drive once. ResetFirstTimeChallenging
 * must run for a new run: it begins a fresh RunUpload and works out who can still be challenged.
 * ChallengeFriend then uploads the drive, queues behind an upload under way, or sends the known
 * address. A challenge joins the saved list after the backend has accepted it, while a failure
 * sets the friend back to NotSent so that the player can try again.
 */
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Online.Friends;

// Sends a won run to friends. Its drive is uploaded with the first challenge, and the others name that upload.
public sealed partial class FriendListManager
{
    public const float MIN_CHALLENGE_REPLAY_TIME_SECONDS = 10;
    public const float MAX_CHALLENGE_REPLAY_TIME_MINUTES = 10;

    /// <summary>
    /// 10 minutes make 600 seconds, the unit that GetTime returns.
    /// </summary>
    private const float MaxReplaySeconds = MAX_CHALLENGE_REPLAY_TIME_MINUTES * 60;

    /// <summary>
    /// State by friend id for the current run. ChallengeFriend treats a friend without an entry as
    /// NotSent.
    /// </summary>
    private readonly Dictionary<string, ChallengeSendState> _challengeSendStates = [];
    private RunUpload _upload = new();

    public event Action<string>? SendingChallenge;
    public event Action<string>? ChallengeSent;
    public event Action<string>? ChallengeSendingFailed;

    public enum ChallengeSendState
    {
        NotSent = 0,
        Sending = 1,
        Sent = 2,
    }

    /// <summary>The friend who is to be challenged with the next level that the player wins.</summary>
    public string autoSendInviteToID { get; set; } = "";

    /// <summary>
    /// T is in milliseconds, so 42500 gives 42.5; no drive gives 0, which CanChallenge refuses.
    /// </summary>
    public static float GetTime(TrackDataCompressed? drive) => (drive?.T ?? 0) / 1000f;

    public static bool CanChallenge(float seconds) =>
        seconds is >= MIN_CHALLENGE_REPLAY_TIME_SECONDS and <= MaxReplaySeconds;

    public int GetSentChallengesCount(string friendId) => SentTo(friendId).Count();

    public bool GetMaxChallengesReached(string friendId) => GetSentChallengesCount(friendId) >= MaxChallengesPerFriend;

    /// <summary>
    /// Compares with the level that LevelController holds now, and looks at open challenges, not at
    /// the history.
    /// </summary>
    public bool GetHasChallengedThisTrack(string friendId) =>
        SentTo(friendId).Any(challenge => challenge.LevelID == LevelController.Instance.LevelID);

    public bool GetHasChallengedAnyFriend() => Challenges.Exists(challenge => challenge.WhoChallenged == Challenger.Me);

    public ChallengeSendState GetChallengeSendState(string friendId)
    {
        if (_challengeSendStates.TryGetValue(friendId, out var state))
            return state;

        Log.Error($"[FriendListManager] FriendId {friendId} not found in FriendListManager.challengeSendStates");
        return ChallengeSendState.NotSent;
    }

    /// <summary>Gets ready to send a new run.</summary>
    public void ResetFirstTimeChallenging()
    {
        _upload = new RunUpload();
        _challengeSendStates.Clear();
        foreach (string id in Friends.Select(friend => friend.ID))
        {
            // Sent also marks friends who cannot be challenged now, because this level is already
            // among their open challenges or they have reached the limit of 5.
            bool isSpent = GetHasChallengedThisTrack(id) || GetMaxChallengesReached(id);
            _challengeSendStates[id] = isSpent ? ChallengeSendState.Sent : ChallengeSendState.NotSent;
        }
    }

    /// <summary>Sends the run that was just won.</summary>
    public void ChallengeFriend(string friendId)
    {
        if (ReasonNotToChallenge(friendId) is { } reason)
        {
            Log.Info("[FriendListManager] " + reason);
            return;
        }

        // Sending is set before the request, so a second click meets ReasonNotToChallenge and
        // stops.
        SetSendState(friendId, ChallengeSendState.Sending, SendingChallenge);
        var run = LevelController.Instance;
        var challenge = NewChallenge(friendId, run.LevelID, run.GameTime);
        // If A is challenged first, A's challenge uploads the drive. B, clicked during the upload,
        // waits in the list; C, clicked after it, is sent by address at once.
        if (_upload.Address is { } address)
            SendByAddress(challenge, address);
        else if (_upload.Waiting is { } waiting)
            waiting.Add(challenge);
        else
            SendWithDrive(challenge, _upload);
    }

    public void OnFriendChallengedFromFriendList(string id) => autoSendInviteToID = id;

    public void ResetAutoChallengeFriend() => autoSendInviteToID = "";

    public string GetAutoChallengeFriendName() => GetFriendWithID(autoSendInviteToID)?.Profile.Name ?? "";

    /// <summary>Challenges the friend who was picked beforehand, if any, once the won page has opened.</summary>
    public bool AutoChallengeFriend()
    {
        if (GetFriendWithID(autoSendInviteToID) is not { } friend)
        {
            ResetAutoChallengeFriend();
            return false;
        }

        // The picked id is cleared after the challenge, so GetAutoChallengeFriendName still finds
        // the name during the frame in between.
        CoroutineRunner.WaitOneFrame(() =>
        {
            ChallengeFriend(friend.ID);
            ResetAutoChallengeFriend();
        });
        return true;
    }

    private IEnumerable<FriendlyChallenge> SentTo(string friendId) =>
        Challenges.Where(challenge => challenge.FriendId == friendId && challenge.WhoChallenged == Challenger.Me);

    private string? ReasonNotToChallenge(string friendId)
    {
        if (_challengeSendStates.GetValueOrDefault(friendId) is not ChallengeSendState.NotSent and var state)
            return $"State: {state}, do not challenge again";
        if (GetHasChallengedThisTrack(friendId))
            return "Has already sent challenge from this track, do not challenge again";
        return GetMaxChallengesReached(friendId) ? "Has reached max challenges, do not challenge" : null;
    }

    private static FriendlyChallenge NewChallenge(string friendId, int levelId, float seconds)
    {
        var challenge = new FriendlyChallenge
        {
            FriendId = friendId,
            LevelID = levelId,
            WhoChallenged = Challenger.Me,
            ChallengeMessage = PlayerPrefsHelper.PlayerName + " challenged you!",
            ChallengeTime = Clock.LocalNow,
            ChallengeGameTime = seconds,
        };
        challenge.GenerateID();
        return challenge;
    }

    private void SendWithDrive(FriendlyChallenge first, RunUpload upload)
    {
        var drive = TrackDataManager.Instance.TrackData?.GetCompressed();
        // Without a drive of 10 to 600 seconds nothing is sent. Waiting is still null here, so a
        // later click starts over.
        if (drive is null || !CanChallenge(GetTime(drive)))
        {
            OnSendsFailed([first]);
            return;
        }

        // A list that is not null marks the upload as under way, and ChallengeFriend adds to this
        // same list until the reply comes. The first challenge then takes its level and time from
        // the drive, so that the record matches what is uploaded.
        List<FriendlyChallenge> waiting = upload.Waiting = [];
        (first.LevelID, first.ChallengeGameTime) = (drive.L, GetTime(drive));
        FriendListCloudFunctions.ChallengeFriend(first, drive, OnUploaded, OnFailed);
        CloudAnalytics.OnFriendChallenged();

        void OnUploaded()
        {
            // NewChallenge leaves the address null; it is filled in during the cloud call and read
            // here once that has succeeded.
            if (first.ChallengeReplayAddress is { Length: > 0 } address)
            {
                // From here on ChallengeFriend finds the address first and no longer looks at
                // Waiting.
                upload.Address = address;
                waiting.ForEach(challenge => SendByAddress(challenge, address));
            }
            else
            {
                Log.Error("[ChallengeFriends] Replay address null???");
                // Without an address the waiting challenges cannot be sent, so they fail and the
                // next click uploads anew. The first was accepted and still counts as sent.
                upload.Waiting = null;
                OnSendsFailed(waiting);
            }
            OnSent(first);
        }

        // The next click uploads again.
        void OnFailed()
        {
            upload.Waiting = null;
            OnSendsFailed([first, .. waiting]);
        }
    }

    private void SendByAddress(FriendlyChallenge challenge, string address) =>
        FriendListCloudFunctions.ChallengeFriend(
            challenge,
            address,
            challenge.LevelID,
            () => OnSent(challenge),
            () => OnSendsFailed([challenge])
        );

    private void OnSent(FriendlyChallenge challenge)
    {
        // Added before the state is announced, so handlers that count sent challenges include this
        // one.
        Challenges.Add(challenge);
        SaveChallenges();
        SetReplays(challenge);
        SetSendState(challenge.FriendId, ChallengeSendState.Sent, ChallengeSent);
        RefreshFriends?.Invoke();
    }

    private void OnSendsFailed(List<FriendlyChallenge> challenges)
    {
        // One dialog covers the whole batch, and an empty batch, as when nobody waited for the
        // upload, shows none.
        if (challenges.Count > 0)
            ConfirmableTemplateProvider.SingleButton("Failed to connect", "Failed to send the challenge drive", "Ok");
        foreach (var challenge in challenges)
            SetSendState(challenge.FriendId, ChallengeSendState.NotSent, ChallengeSendingFailed);
    }

    private void SetSendState(string friendId, ChallengeSendState state, Action<string>? announce)
    {
        // Stored before the event, so a handler that asks GetChallengeSendState gets the new
        // state.
        _challengeSendStates[friendId] = state;
        announce?.Invoke(friendId);
    }

    /// <summary>The upload of one run's drive. A reply that comes after the next run has begun stays with its own.</summary>
    private sealed class RunUpload
    {
        public string? Address;

        /// <summary>The challenges that wait for the address, while the upload is under way.</summary>
        public List<FriendlyChallenge>? Waiting;
    }
}
