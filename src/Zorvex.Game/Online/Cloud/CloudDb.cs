/*
 * Opens the database on first use and carries all reads and writes of its nodes. The operations
 * ask DatabaseRef first: it tries to initialize, and gives null until CloudCommon reports ready,
 * so an early call fails but sets the check going for later ones. Reads race a reply against a
 * timeout, and writes report only through the backend's reply. Remote settings are read once the
 * root exists and are copied into the current run and the event data. One friend subscription at
 * most is held, and it is released on disposal.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Play;

namespace Zorvex.Game.Online.Cloud;

/// <summary>The game's only door to the backend's database tree. A reference is a node's path from the root.</summary>
public sealed partial class CloudDb : Service<CloudDb>, IDisposable
{
    private const float ReadTimeoutSeconds = 5;
    private const string NoRoot = "The database has no root yet.";

    private FriendSubscription? _friendSubscription;

    /// <summary>Raised once, by the first use of the database after the cloud became ready.</summary>
    public event Action? OnInitialized;

    /// <summary>The game's version as it appears in paths.</summary>
    public static string AppVersion { get; } = Helpers.ApplicationVersion.Replace('.', '_');

    public bool isInitialized { get; private set; }

    public bool AreSettingsFetched { get; private set; }

    /// <summary>The root reference, or null while the cloud is not ready.</summary>
    public string? DatabaseRef
    {
        // Reading this property has side effects: it can start the cloud's check or raise
        // OnInitialized.
        get
        {
            if (!isInitialized)
                Initialize();
            return isInitialized ? CloudCommon.DataSet : null;
        }
    }

    public void GetAllSettingsFromCloud()
    {
        if (DatabaseRef is not null)
        {
            // Sent directly and not through GetDatebaseStuff, so no timeout applies to the
            // settings.
            BackendClient.Instance.Send("database/read", new { path = DatabasePaths.Settings }, ApplySettings);
            return;
        }

        Log.Error("FAILED TO FECTH SETTINGS: " + NoRoot);
        // Without a root the run falls back to zeros: no level statistics and no forced versions.
        if (LevelController.InstanceOrNull is { } run)
            (run.IsGatheringRealTimeDatabaseLevelData, run.ForcedMultiplayerVersion, run.ForcedEventVersion) = (
                0,
                0,
                0
            );
    }

    /// <summary>Reads a node, giving up after five seconds of game time. Exactly one of the callbacks runs.</summary>
    /// <param name="callback">Gets the node's value, or null when there is no such node.</param>
    /// <param name="asPlayer">For nodes that only some players may read.</param>
    public void GetDatebaseStuff(
        string reference,
        Action<JToken?> callback,
        Action? errorCallback,
        bool asPlayer = false
    )
    {
        if (DatabaseRef is null)
        {
            errorCallback?.Invoke();
            return;
        }

        // Shared by the reply and the timeout. Whichever comes first sets it before running its
        // callback, and the other then does nothing, so a reply after the timeout is ignored.
        bool isSettled = false;
        if (asPlayer)
            BackendClient.Instance.SendAsPlayer("database/read", new { path = reference }, OnReply);
        else
            BackendClient.Instance.Send("database/read", new { path = reference }, OnReply);
        CoroutineRunner.Run(HandleTimeout(() => isSettled, ReadTimeoutSeconds, OnTimeout));

        void OnTimeout()
        {
            isSettled = true;
            Log.Warning("Operation timed out.");
            errorCallback?.Invoke();
        }

        void OnReply(BackendReply reply)
        {
            if (isSettled)
                return;

            isSettled = true;
            if (reply.IsSuccess)
                callback(reply.Value);
            else
                FailRead(reply.ErrorReport, errorCallback);
        }
    }

    public static IEnumerator<Wait> HandleTimeout(Func<bool> isComplete, float timeoutSeconds, Action onTimeout)
    {
        // Adds up frame times, so the limit is only checked once a frame: at half a second per
        // frame, a limit of 5 is reached after ten frames. Completion ends the loop early and
        // onTimeout is not called.
        for (float elapsed = 0; !isComplete() && elapsed < timeoutSeconds; elapsed += Clock.FrameSeconds)
            yield return Wait.NextFrame;
        if (!isComplete())
            onTimeout();
    }

    /// <summary>Tells the listener of the stored player's friend node, at first and at every change, in place of any earlier listener.</summary>
    public void ListenFriendChallenge(Action<BackendReply> listener)
    {
        // The earlier listener is dropped first, even if no new one can be set up because the
        // database is not ready or no player id is stored.
        StopListeningToFriends();
        if (DatabaseRef is not null && LocalDataManager.Instance.BackendId is { Length: > 0 } playerId)
            _friendSubscription = new FriendSubscription(playerId, listener);
    }

    public void StopListeningToFriends()
    {
        _friendSubscription?.Dispose();
        _friendSubscription = null;
    }

    void IDisposable.Dispose() => StopListeningToFriends();

    private void Initialize()
    {
        if (CloudCommon.Instance.IsInitialized)
        {
            // Set before the handlers run, so a handler that uses DatabaseRef gets the root and
            // does not start the initialization again.
            isInitialized = true;
            // Handlers are called one by one through Log.Guarded; in a plain multicast call, an
            // exception in one would keep the later ones from running.
            foreach (var handler in Delegate.EnumerateInvocationList(OnInitialized))
                Log.Guarded(handler);
            return;
        }

        if (LevelController.InstanceOrNull is { DEBUG_TESTAUSTILA: false })
            Log.Error("Cloud not initialized!!");
        // The check ends only after this call, so the current use still gets null and a later one
        // can succeed.
        CloudCommon.Instance.Initialize();
    }

    private void ApplySettings(BackendReply reply)
    {
        if (
            reply.Value is JObject settings
            && settings.Entries().All(entry => TryApplySetting(entry.Name, TextOf(entry.Value)))
        )
            AreSettingsFetched = true;

        // Nested objects and arrays become empty text. The invariant culture keeps the decimal
        // point that the parsing expects.
        static string TextOf(JToken value) => (value as JValue)?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    private static bool TryApplySetting(string name, string value)
    {
        var run = LevelController.InstanceOrNull;
        bool isInteger = int.TryParse(value, CultureInfo.InvariantCulture, out int integer);
        // A version that cannot be read counts as 0 and does not refuse the settings.
        float version = Helpers.TryParseFloat(value, out float number) ? number : 0;
        switch (name)
        {
            // The condition covers both names: these two need an integer, so "true" is refused.
            // Names not listed here are accepted and ignored.
            case "AllLevelsStatsOn" or "EventClaimDataOn" when !isInteger:
                return false;
            case "AllLevelsStatsOn":
                run?.IsGatheringRealTimeDatabaseLevelData = integer;
                break;
            case "EventClaimDataOn":
                // Only 1 turns this on; any other integer turns it off.
                EventDataManager.InstanceOrNull?.GatherEventRealtimeData = integer == 1;
                break;
            case "ForceMultiplayerVersion":
                run?.ForcedMultiplayerVersion = version;
                break;
            case "ForceEventVersion":
                run?.ForcedEventVersion = version;
                break;
        }
        return true;
    }

    private static void FailRead(string reason, Action? errorCallback)
    {
        Log.Error("Error fetching data: " + reason);
        errorCallback?.Invoke();
    }

    /// <summary>
    /// Without a root the failure is only logged and onReply does not run, so a caller must not
    /// wait for it.
    /// </summary>
    private void Write(string reference, object? value, Action<BackendReply>? onReply)
    {
        if (DatabaseRef is null)
            Log.Error(NoRoot);
        else
            BackendClient.Instance.Send("database/write", new { path = reference, value }, onReply);
    }
}
