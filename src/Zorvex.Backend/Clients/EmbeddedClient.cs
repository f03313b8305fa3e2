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

    private readonly Task<GameBackend> opening;
    private readonly bool ownsBackend;
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <summary>Shares a backend that somebody else has opened and will close.</summary>
    public EmbeddedClient(GameBackend backend) => opening = Task.FromResult(backend);

    private EmbeddedClient(Func<BackendOptions> options)
    {
        ownsBackend = true;
        opening = Task.Run(async () =>
        {
            var backend = await GameBackend.OpenAsync(options());
            await backend.TidyAsync();
            return backend;
        });
    }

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
        lock (gate)
        {
            var reply = last.ContinueWith(_ => Serve(request), TaskScheduler.Default).Unwrap();
            last = reply;
            return reply;
        }
    }

    public IFriendFeed WatchFriends(string playerId, string? session) => new Feed(this, playerId, session);

    public void Dispose()
    {
        // The last drive or cloud save may still be on its way in.
        Task.WhenAny(Task.WhenAll(last, opening), Task.Delay(PatienceAtExit)).Wait();
        if (ownsBackend && opening.IsCompletedSuccessfully)
            opening.Result.DisposeAsync().AsTask().Wait();
    }

    private async Task<Reply> Serve(Request request)
    {
        try
        {
            return await (await opening).HandleAsync(request);
        }
        catch (Exception fault)
        {
            // A backend that cannot run must leave the player with a game that is merely offline.
            return Reply.Unavailable(fault.Message);
        }
    }

    private sealed class Feed(EmbeddedClient client, string playerId, string? session) : IFriendFeed
    {
        private FriendWatch? watch;
        private Task<Reply>? reading;
        private bool hasEnded;

        public bool TryTake(out Reply snapshot)
        {
            snapshot = default;
            if (hasEnded)
                return false;

            if (reading is null && IsWorthReading())
                reading = client.SendAsync(FriendWatch.ReadRequest(playerId, session));
            if (reading is not { IsCompleted: true })
                return false;

            snapshot = reading.Result;
            reading = null;
            hasEnded = !snapshot.IsSuccess;
            return true;
        }

        public void Dispose()
        {
            hasEnded = true;
            watch?.Dispose();
        }

        private bool IsWorthReading()
        {
            if (!client.opening.IsCompletedSuccessfully)
                return client.opening.IsFaulted;

            watch ??= client.opening.Result.WatchFriends(playerId);
            return watch.TryTakeChange();
        }
    }
}
