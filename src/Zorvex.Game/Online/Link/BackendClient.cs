using Newtonsoft.Json;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Link;

/// <summary>Sends requests, keeps the session, and hands out the replies on the game's own thread in a later frame.</summary>
public sealed class BackendClient : Service<BackendClient>
{
    private readonly List<Exchange> _underWay = [];
    private readonly List<Action<BackendReply>> _waitingForSession = [];
    private bool _isHoldNoted;

    public BackendClient() => Runtime.On(FramePhase.Timers, DeliverReplies);

    /// <summary>True after a real login. A session that was fetched in passing, for the friend list, does not count.</summary>
    public bool HoldsLogin { get; private set; }

    public bool IsIdle => _underWay.Count == 0;

    internal string? Session { get; private set; }

    /// <summary>The newest revision of the friend node that a reply has told of.</summary>
    internal long KnownRevision { get; set; }

    /// <summary>A request that needs no login. It carries the session when there is one.</summary>
    public void Send(string operation, object arguments, Action<BackendReply>? onReply = null) =>
        Start(operation, arguments, onReply, isForAccount: false);

    /// <summary>
    /// A request in the player's name. Friends are used before any login, and sessions expire, so it fetches a
    /// session when it needs one.
    /// </summary>
    public void SendAsPlayer(string operation, object arguments, Action<BackendReply>? onReply = null)
    {
        if (Session is null)
            RenewAndSend();
        else
            Start(operation, arguments, RetryIfRefused, isForAccount: true);

        void RetryIfRefused(BackendReply reply)
        {
            if (reply.IsSessionRefused)
                RenewAndSend();
            else
                onReply?.Invoke(reply);
        }

        void RenewAndSend() =>
            RenewSession(login =>
            {
                if (login.IsSuccess)
                    Start(operation, arguments, onReply, isForAccount: true);
                else
                    onReply?.Invoke(login);
            });
    }

    public void LogIn(string customId, bool createAccount, Action<BackendReply> onReply) =>
        RequestSession(
            customId,
            createAccount,
            reply =>
            {
                HoldsLogin |= reply.IsSuccess;
                onReply(reply);
            }
        );

    /// <summary>Forgets the session. Replies still to come for that account are dropped: they are nobody's now.</summary>
    public void EndSession()
    {
        (Session, HoldsLogin, KnownRevision) = (null, false, 0);
        _waitingForSession.Clear();
        foreach (var exchange in _underWay.Where(exchange => exchange.IsForAccount))
            exchange.OnReply = null;
    }

    internal void RenewSession(Action<BackendReply> onReply)
    {
        _waitingForSession.Add(onReply);
        if (_waitingForSession.Count > 1)
            return;

        RequestSession(
            BackendLoginManager.GetCusomID(),
            createAccount: false,
            reply =>
            {
                Action<BackendReply>[] waiting = [.. _waitingForSession];
                _waitingForSession.Clear();
                foreach (var resume in waiting)
                    Log.Guarded(() => resume(reply));
            }
        );
    }

    private void RequestSession(string customId, bool createAccount, Action<BackendReply> onReply) =>
        Start(
            "account/login",
            new
            {
                titleId = HostPlatform.Instance.Backend?.TitleId,
                customId,
                create = createAccount,
            },
            reply =>
            {
                if (reply.IsSuccess)
                    Session = reply.Body.Text("session");
                onReply(reply);
            },
            isForAccount: true
        );

    private void Start(string operation, object arguments, Action<BackendReply>? onReply, bool isForAccount)
    {
        var source = BackendLoginManager.IsAccountHeld
            ? Refused()
            : HostPlatform.Instance.Backend?.Send(operation, JsonConvert.SerializeObject(arguments), Session);
        _underWay.Add(new Exchange(source, isForAccount) { OnReply = onReply });
    }

    /// <summary>
    /// While the game cannot tell which account is the player's, it asks the backend nothing: a login would make a new
    /// account, and what names the account would name one that stands in for it. It is as though the game were offline.
    /// </summary>
    private Refusal Refused()
    {
        if (!_isHoldNoted)
            Log.Warning("The account could not be read, so playing online waits until the game starts again.");
        _isHoldNoted = true;
        return new Refusal("Playing online waits until the game starts again.");
    }

    private void DeliverReplies()
    {
        // What the handlers send in their turn is left for the next frame.
        for (int i = 0, count = _underWay.Count; i < count; i++)
        {
            var exchange = _underWay[i];
            if (exchange.TakeReply() is not { } reply)
                continue;

            _underWay.RemoveAt(i--);
            count--;
            if (exchange.OnReply is { } onReply)
                Deliver(reply, onReply);
        }
    }

    private void Deliver(BackendReply reply, Action<BackendReply> onReply)
    {
        KnownRevision = Math.Max(KnownRevision, reply.Revision);
        Log.Guarded(() => onReply(reply));
    }

    private sealed class Refusal(string report) : IReplySource
    {
        public BackendReply? Take() => BackendReply.Failure(report);

        public void Dispose() { }
    }

    private sealed record Exchange(IReplySource? Source, bool IsForAccount)
    {
        public Action<BackendReply>? OnReply { get; set; }

        public BackendReply? TakeReply() =>
            Source is null ? BackendReply.Failure("There is no backend.") : Source.Take();
    }
}
