using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Link;

/// <summary>Keeps a listener told of the player's friend node through expired sessions, outages and restarts.</summary>
public sealed class FriendSubscription : IDisposable
{
    private const float FirstRetrySeconds = 0.5f;
    private const float LongestRetrySeconds = 15;

    private readonly Action<BackendReply> _listener;
    private readonly Routine _routine;
    private IReplySource? _feed;
    private float _retrySeconds = FirstRetrySeconds;
    private bool _isOutageReported;

    /// <param name="listener">Gets each snapshot, and one error for each outage.</param>
    public FriendSubscription(string playerId, Action<BackendReply> listener)
    {
        PlayerId = playerId;
        _listener = listener;
        _routine = CoroutineRunner.Run(StayConnected());
    }

    public string PlayerId { get; }

    private static BackendClient Client => BackendClient.Instance;

    public void Dispose()
    {
        _routine.Stop();
        _feed?.Dispose();
    }

    private IEnumerator<Wait> StayConnected()
    {
        for (bool needsSession = Client.Session is null; ; needsSession = true)
        {
            BackendReply? login = null;
            if (needsSession)
            {
                Client.RenewSession(reply => login = reply);
                yield return Wait.Until(() => login is not null);
            }

            if (login is { IsSuccess: false })
                ReportOutage(login);
            else
                yield return Wait.For(Listen());

            yield return Wait.RealSeconds(_retrySeconds);
            _retrySeconds = MathF.Min(2 * _retrySeconds, LongestRetrySeconds);
        }
    }

    private IEnumerator<Wait> Listen()
    {
        // A new feed starts from the present, which is as new as any reply so far.
        Client.KnownRevision = 0;
        using var feed = _feed = HostPlatform.Instance.Backend!.WatchFriends(PlayerId, Client.Session);
        while (true)
        {
            yield return Wait.NextFrame;
            if (feed.Take() is not { } snapshot)
                continue;

            if (!snapshot.IsSuccess)
            {
                ReportOutage(snapshot);
                yield break;
            }
            Deliver(snapshot);
        }
    }

    private void Deliver(BackendReply snapshot)
    {
        (_isOutageReported, _retrySeconds) = (false, FirstRetrySeconds);

        // A snapshot that a reply has overtaken lacks the challenge just sent, and would make the game drop it.
        if (snapshot.Revision >= Client.KnownRevision)
            Log.Guarded(() => _listener(snapshot));
    }

    private void ReportOutage(BackendReply error)
    {
        if (!_isOutageReported)
            Log.Guarded(() => _listener(error));
        _isOutageReported = true;
    }
}
