using Zorvex.Backend.Requests;

namespace Zorvex.Backend.Clients;

/// <summary>A way to reach a backend. Nothing here blocks or throws: an outage is a reply with the status 503.</summary>
public interface IBackendClient : IDisposable
{
    Task<Reply> SendAsync(Request request);

    IFriendFeed WatchFriends(string playerId, string? session);
}

/// <summary>A player's whole friend node, at first and after each change. An error is the last thing it delivers.</summary>
public interface IFriendFeed : IDisposable
{
    bool TryTake(out Reply snapshot);
}
