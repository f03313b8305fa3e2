using Zorvex.Backend;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Requests;
using Zorvex.Game.Online.Link;

namespace Zorvex.Desktop.Online;

/// <summary>Joins the game to a backend in this process or on a server.</summary>
/// <param name="server">Where the backend is hosted, or null for the game's own.</param>
public sealed class BackendLink(IBackendClient client, Uri? server) : IBackendLink, IDisposable
{
    /// <summary>One spelling for each server, so that a slash or a capital does not make it another.</summary>
    public string Identity => server?.GetLeftPart(UriPartial.Path).TrimEnd('/') ?? "local";

    public bool IsShared => server is not null;

    public string TitleId { get; init; } = BackendOptions.DefaultTitleId;

    /// <summary>For windowless games, whose frames pass far faster than a network: the reply is there by the next one.</summary>
    public bool WaitsForReplies { get; init; }

    public IReplySource Send(string operation, string json, string? session)
    {
        var reply = client.SendAsync(new Request(operation, json, session));
        if (WaitsForReplies)
            reply.Wait();
        return new OneReply(reply);
    }

    public IReplySource WatchFriends(string playerId, string? session) =>
        new Snapshots(client.WatchFriends(playerId, session));

    public void Dispose() => client.Dispose();

    private static BackendReply ForGame(Reply reply) => new((int)reply.Status, reply.Json);

    private sealed class OneReply(Task<Reply> reply) : IReplySource
    {
        public BackendReply? Take() => reply.IsCompleted ? ForGame(reply.Result) : null;

        public void Dispose() { }
    }

    private sealed class Snapshots(IFriendFeed feed) : IReplySource
    {
        public BackendReply? Take() => feed.TryTake(out var snapshot) ? ForGame(snapshot) : null;

        public void Dispose() => feed.Dispose();
    }
}
