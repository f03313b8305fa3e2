namespace Zorvex.Game.Online.Link;

/// <summary>The game's only way to a backend. The host decides whether that runs in this process or on a server.</summary>
public interface IBackendLink
{
    /// <summary>Tells backends apart: a player id, login secret and friend list hold on one of them only.</summary>
    string Identity { get; }

    /// <summary>Whether other players can be met on it.</summary>
    bool IsShared { get; }

    /// <summary>Five hexadecimal digits that name this game to the backend.</summary>
    string TitleId { get; }

    /// <summary>Starts a request, which brings exactly one reply.</summary>
    IReplySource Send(string operation, string json, string? session);

    /// <summary>Brings the player's whole friend node at first and after each change, until it brings an error.</summary>
    IReplySource WatchFriends(string playerId, string? session);
}

/// <summary>Replies that the game asks for once a frame, so that nothing reaches it from another thread.</summary>
public interface IReplySource : IDisposable
{
    /// <summary>The next reply that has arrived, if any. It never waits.</summary>
    BackendReply? Take();
}
