using Zorvex.Backend.Accounts;
using Zorvex.Backend.Friends;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Clients;

/// <summary>Reaches a backend in the same process. Requests are served in order, off the caller's thread.</summary>
public sealed class EmbeddedClient : IBackendClient
{
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(3);

    private readonly Task<GameBackend> _opening;
    private readonly bool _ownsBackend;
    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    /// <summary>Shares a backend that somebody else has opened and will close.</summary>
    public EmbeddedClient(GameBackend backend) => _opening = Task.FromResult(backend);

    private EmbeddedClient(Func<BackendOptions> options)
    {
        _ownsBackend = true;
        _opening = Task.Run(async () =>
        {
            var backend = await GameBackend.OpenAsync(options());
            await backend.TidyAsync();
            return backend;
        });
    }

    /// <summary>Serves each request before <see cref="SendAsync"/> returns, so that a windowless game is repeatable.</summary>
    public bool ServesAtOnce { get; init; }

    /// <summary>Opens the backend whose database, key and mail lie in a folder. Early requests wait for it.</summary>
    public static EmbeddedClient InFolder(string folder, Func<Stock?>? stock = null) =>
        new(() =>
            new BackendOptions(
                SqliteDatabase.Open(Path.Combine(folder, "backend.sqlite")),
                PrivateFiles.ReadOrCreateSecret(Path.Combine(folder, "backend.key")),
                new FolderMailer(Path.Combine(folder, "mail"), TimeProvider.System)
            )
            {
                Stock = stock?.Invoke(),
            }
        );

    public Task<Reply> SendAsync(Request request)
    {
        if (ServesAtOnce)
            return Serve(request);

        lock (_gate)
        {
            var reply = _last.ContinueWith(_ => Serve(request), TaskScheduler.Default).Unwrap();
            _last = reply;
            return reply;
        }
    }

    public IFriendFeed WatchFriends(string playerId, string? session) => new Feed(this, playerId, session);

    public void Dispose()
    {
        // The last drive or cloud save may still be on its way in.
        Task.WhenAny(Task.WhenAll(_last, _opening), Task.Delay(PatienceAtExit)).Wait();
        if (_ownsBackend && _opening.IsCompletedSuccessfully)
            _opening.Result.DisposeAsync().AsTask().Wait();
    }

    private async Task<Reply> Serve(Request request)
    {
        try
        {
            return await (await _opening).HandleAsync(request);
        }
        catch (Exception fault)
        {
            // A backend that cannot run must leave the player with a game that is merely offline.
            return Reply.Unavailable(fault.Message);
        }
    }

    private sealed class Feed(EmbeddedClient client, string playerId, string? session) : IFriendFeed
    {
        private FriendWatch? _watch;
        private Task<Reply>? _reading;
        private bool _hasEnded;

        public bool TryTake(out Reply snapshot)
        {
            snapshot = default;
            if (_hasEnded)
                return false;

            if (_reading is null && IsWorthReading())
                _reading = client.SendAsync(FriendWatch.ReadRequest(playerId, session));
            if (_reading is not { IsCompleted: true })
                return false;

            snapshot = _reading.Result;
            _reading = null;
            _hasEnded = !snapshot.IsSuccess;
            return true;
        }

        public void Dispose()
        {
            _hasEnded = true;
            _watch?.Dispose();
        }

        private bool IsWorthReading()
        {
            if (!client._opening.IsCompletedSuccessfully)
                return client._opening.IsFaulted;

            _watch ??= client._opening.Result.WatchFriends(playerId);
            return _watch.TryTakeChange();
        }
    }
}
