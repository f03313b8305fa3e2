/*
 * Wraps the backend's friend functions in methods that build a payload, mostly through AsSelf, and
 * hand it to Call or CallForData. Both go through Send, which refuses at once when the cloud is
 * not ready or the player has no account, and otherwise sorts the reply into success or failure.
 * Call ignores what a successful reply holds, whereas CallForData needs its data text and passes
 * it on. The challenge methods take that text as the address of the stored drive and write it into
 * the challenge before the caller's callback runs.
 */
using Newtonsoft.Json.Linq;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Online.Friends;

/// <summary>Calls the backend's friend functions. A failure is logged and runs the error callback once; nothing is retried.</summary>
public static class FriendListCloudFunctions
{
    public const string NoAccount = "NO BACKEND-ACCOUNT FOUND!";

    public static void AddFriend(string friendId, Action? callback, Action? errorCallback) =>
        Call("addFriend", AsSelf(new { friendId }), callback, errorCallback);

    public static void RemoveFriend(string friendId, Action? callback, Action? errorCallback) =>
        Call("removeFriend", AsSelf(new { friendId }), callback, errorCallback);

    public static void RemoveUser(Action? callback, Action? errorCallback) =>
        Call("removeUser", AsSelf(new { }), callback, errorCallback);

    public static void RemoveOldResults(
        string friendId,
        IEnumerable<string> keysToRemove,
        Action? callback,
        Action? errorCallback
    ) => Call("removeOldResults", AsSelf(new { friendId, resultsToRemove = keysToRemove }), callback, errorCallback);

    public static void RemoveChallenges(
        string friendId,
        IEnumerable<string> keysToRemove,
        Action? callback,
        Action? errorCallback
    ) => Call("removeChallenges", AsSelf(new { friendId, challengesToRemove = keysToRemove }), callback, errorCallback);

    /// <summary>
    /// The profile is serialized first, so it travels as JSON text inside the payload, the form
    /// that GetProfile parses.
    /// </summary>
    public static void AddProfile(PlayerProfileExtended profile, Action? callback, Action? errorCallback) =>
        Call("addProfile", AsSelf(new { profile = JsonHelpers.Serialize(profile) }), callback, errorCallback);

    /// <summary>
    /// Names the wanted player only and sends no ownId, yet Send still requires that the local
    /// player has an account.
    /// </summary>
    public static void GetProfile(string playerId, Action<PlayerProfileExtended>? callback, Action? errorCallback)
    {
        CallForData(
            "getProfile",
            new { version = CloudCommon.DataSet, playerId },
            OnProfile,
            _ => errorCallback?.Invoke()
        );

        void OnProfile(string json)
        {
            // A reply that parses to nothing counts as a failure, so the callback never receives
            // null.
            if (JsonHelpers.DeserializeObject<PlayerProfileExtended>(json)?.Mended() is not { } profile)
            {
                errorCallback?.Invoke();
                return;
            }

            // The friend list takes the profile first, so a callback that looks the friend up
            // finds it updated. A player who is not a friend is passed over there.
            FriendListManager.Instance.OnFriendProfileUpdated(profile, playerId);
            callback?.Invoke(profile);
        }
    }

    /// <summary>Sends a challenge together with its drive.</summary>
    public static void ChallengeFriend(
        FriendlyChallenge challenge,
        TrackDataCompressed trackData,
        Action? callback,
        Action? errorCallback
    ) =>
        SendChallenge(
            challenge,
            "replayData",
            StringCompression.Compress(trackData),
            trackData.L,
            callback,
            errorCallback
        );

    /// <summary>Sends a challenge whose drive has already gone to another friend.</summary>
    public static void ChallengeFriend(
        FriendlyChallenge challenge,
        string replayAddress,
        int levelId,
        Action? callback,
        Action? errorCallback
    ) => SendChallenge(challenge, "replayKey", replayAddress, levelId, callback, errorCallback);

    /// <param name="errorCallback">Hears whether the backend knows no such challenge, so that trying again is pointless.</param>
    public static void ReportChallengeResult(
        FriendlyChallenge challenge,
        bool didChallengedPersonWon,
        string message,
        TrackDataCompressed? trackData,
        Action? callback,
        Action<bool>? errorCallback
    ) =>
        CallForData(
            "reportChallengeResult",
            AsSelf(
                new
                {
                    friendId = challenge.FriendId,
                    challengeResult = didChallengedPersonWon,
                    message,
                    challengeId = challenge.ChallengeId,
                    testi = "lol",
                    replayData = trackData is null ? "" : StringCompression.Compress(trackData),
                    gameTime = GetTime(trackData),
                }
            ),
            address =>
            {
                // Set before the callback, which can then rely on the address of the stored
                // answer.
                challenge.ResultReplayAddress = address;
                callback?.Invoke();
            },
            errorCallback
        );

    /// <summary>
    /// The payload is empty, without version or ownId, and a failure is only logged.
    /// </summary>
    public static void Testi() => Call("clearOldReplaysDaily", new JObject(), () => Log.Info("DONE AND DONE"), null);

    /// <summary>
    /// Both overloads of ChallengeFriend end here and differ in one member: replayData carries the
    /// compressed drive itself, replayKey the address of one that is already stored.
    /// </summary>
    private static void SendChallenge(
        FriendlyChallenge challenge,
        string replayMember,
        string replay,
        int levelId,
        Action? callback,
        Action? errorCallback
    )
    {
        var payload = AsSelf(
            new
            {
                friendId = challenge.FriendId,
                message = challenge.ChallengeMessage,
                challengeId = challenge.ChallengeId,
                testi = "lol",
                gameVersion = CloudDb.AppVersion,
                levelId,
            }
        );
        // The member's name is known only at run time, so it cannot be part of the anonymous
        // object above.
        payload[replayMember] = replay;
        CallForData("challengeFriend", payload, OnStored, _ => errorCallback?.Invoke());

        void OnStored(string address)
        {
            // This address can be passed as replayAddress when the same drive goes to another
            // friend, which saves a second upload.
            challenge.ChallengeReplayAddress = address;
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Merge overwrites, so a member called version or ownId would replace the value set here. The
    /// id may still be missing at this point, since Send checks the account only after the payload
    /// is built.
    /// </summary>
    private static JObject AsSelf(object members)
    {
        var payload = new JObject
        {
            ["version"] = CloudCommon.DataSet,
            ["ownId"] = LocalDataManager.Instance.BackendId,
        };
        payload.Merge(JObject.FromObject(members));
        return payload;
    }

    /// <summary>
    /// For functions whose reply matters only as a yes or no. The text given to Succeed is
    /// discarded, and so is the flag that tells a forbidden call from other failures.
    /// </summary>
    private static void Call(string name, object payload, Action? callback, Action? errorCallback) =>
        Send(
            name,
            payload,
            Log.Warning,
            _ => CloudFunctions.Succeed(name, _ => callback?.Invoke(), ""),
            _ => errorCallback?.Invoke()
        );

    private static void CallForData(string name, object payload, Action<string> callback, Action<bool>? errorCallback)
    {
        Send(name, payload, Log.Error, OnSuccess, errorCallback);

        void OnSuccess(JObject map)
        {
            // A reply can succeed and still lack its data. That counts as a failure, but not as a
            // forbidden call, so a caller may take it as worth another try.
            if (map.Text("data") is { } data)
            {
                CloudFunctions.Succeed(name, callback, data);
                return;
            }

            Log.Error($"Function {name} failed, no data received");
            errorCallback?.Invoke(false);
        }
    }

    private static void Send(
        string name,
        object payload,
        Action<string> logFailure,
        Action<JObject> onSuccess,
        Action<bool>? onFailure
    )
    {
        // Nothing is sent in this case, and onFailure runs before Send returns. Callers must
        // therefore have their state in order before they call.
        if (!CloudFunctions.IsReady() || !HasAccount())
        {
            onFailure?.Invoke(false);
            return;
        }

        BackendClient.Instance.SendAsPlayer(
            CloudFunctions.OperationOf(name),
            payload,
            reply =>
            {
                // Each reply runs either onSuccess or onFailure. The flag is true only when the
                // backend itself has forbidden the call.
                if (CloudFunctions.SuccessIn(reply, name, logFailure) is { } map)
                    onSuccess(map);
                else
                    onFailure?.Invoke(reply.IsForbidden);
            }
        );
    }

    /// <summary>
    /// A missing account is logged as an error, so a caller for whom it is normal tests for it
    /// first, as AddProfile in FriendListManager does.
    /// </summary>
    private static bool HasAccount()
    {
        if (!LocalDataManager.Instance.BackendId.IsNullOrEmpty())
            return true;

        Log.Error(NoAccount);
        return false;
    }
}
