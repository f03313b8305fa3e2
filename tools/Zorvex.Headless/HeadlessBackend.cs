using System.Runtime.CompilerServices;
using Zorvex.Backend;
using Zorvex.Backend.Accounts;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;
using Zorvex.Engine.Storage;

namespace Zorvex.Headless;

/// <summary>How the way between games and their backend behaves.</summary>
public enum Reach
{
    Up,

    /// <summary>Everything fails at once.</summary>
    Down,

    /// <summary>Nothing is ever answered.</summary>
    Silent,

    /// <summary>Requests are carried out, and reported to have failed.</summary>
    LosesReplies,
}

/// <summary>The real backend on a database in memory. It answers by the next frame, so games on it are repeatable.</summary>
public sealed class HeadlessBackend : IMailer
{
    private static readonly ConditionalWeakTable<DataFolder, HeadlessBackend> OfFolders = [];
    private static readonly Lazy<Stock> Rivals = new(() =>
        ShippedRivals.Load() ?? throw new FileNotFoundException("No rivals are baked.")
    );

    /// <param name="address">Makes games take it for a server at that address, and not for their own.</param>
    public HeadlessBackend(Uri? address = null)
    {
        Address = address;
        Operator = GameBackend
            .OpenAsync(new BackendOptions(SqliteDatabase.InMemory(), $"{Guid.NewGuid()}", this))
            .Result;
    }

    public Uri? Address { get; }

    /// <summary>For stocking, remote settings, redeem codes and usage totals. Its tasks are complete when they are returned.</summary>
    public GameBackend Operator { get; }

    public Reach Reach { get; set; }

    /// <summary>Narrows a <see cref="Reach"/> other than up to the operations whose names end like this.</summary>
    public string Affected { get; set; } = "";

    /// <summary>May answer a request in the backend's place, as a broken or hostile server would.</summary>
    public Func<Request, Reply?>? Impostor { get; set; }

    public List<Mail> Mails { get; } = [];

    /// <summary>What the games have asked for, in order.</summary>
    public List<Request> Requests { get; } = [];

    /// <summary>The backend that lives in a data folder, and is still there when a game is launched on it again.</summary>
    public static HeadlessBackend Of(DataFolder folder) => OfFolders.GetValue(folder, _ => new HeadlessBackend());

    /// <summary>Fills the pools with the computer's rivals, as a real backend does when it opens.</summary>
    public void StockRivals() => Operator.StockAsync(Rivals.Value).Wait();

    public IBackendClient Connect() => new Client(this, new EmbeddedClient(Operator) { ServesAtOnce = true });

    Task<bool> IMailer.TrySendAsync(Mail mail)
    {
        Mails.Add(mail);
        return Task.FromResult(true);
    }

    private Reach ReachOf(string operation) =>
        operation.EndsWith(Affected, StringComparison.Ordinal) ? Reach : Reach.Up;

    private sealed class Client(HeadlessBackend backend, EmbeddedClient inner) : IBackendClient
    {
        public Task<Reply> SendAsync(Request request)
        {
            backend.Requests.Add(request);
            if (backend.Impostor?.Invoke(request) is { } forged)
                return Task.FromResult(forged);

            var reach = backend.ReachOf(request.Operation);
            if (reach == Reach.Silent)
                return new TaskCompletionSource<Reply>().Task;

            var served = reach == Reach.Down ? null : inner.SendAsync(request);
            return reach == Reach.Up ? served! : Task.FromResult(Reply.Unavailable("The backend is down."));
        }

        public IFriendFeed WatchFriends(string playerId, string? session) =>
            new Feed(backend, inner.WatchFriends(playerId, session));

        public void Dispose() => inner.Dispose();
    }

    private sealed class Feed(HeadlessBackend backend, IFriendFeed inner) : IFriendFeed
    {
        public bool TryTake(out Reply snapshot)
        {
            var reach = backend.ReachOf("friends");
            if (reach is Reach.Up or Reach.LosesReplies)
                return inner.TryTake(out snapshot);

            snapshot = Reply.Unavailable("The backend is down.");
            return reach == Reach.Down;
        }

        public void Dispose() => inner.Dispose();
    }
}
