/*
 * Holds one combined delegate per player, so a raise calls that player's watchers in turn on the
 * raising thread.
 */
namespace Zorvex.Backend.Storage;

/// <summary>Wakes whoever watches a player's friend node.</summary>
public sealed class ChangeSignals
{
    private readonly Dictionary<string, Action> _watchers = [];
    private readonly Lock _gate = new();

    public void Raise(string playerId)
    {
        Action? watcher;
        lock (_gate)
            watcher = _watchers.GetValueOrDefault(playerId);
        // Called outside the lock, so a watcher may itself add or remove watchers. One that is
        // removed just after the lookup can still get this call.
        watcher?.Invoke();
    }

    /// <summary>For when changes may have gone unheard.</summary>
    public void RaiseAll()
    {
        Action[] all;
        lock (_gate)
            all = [.. _watchers.Values];
        foreach (var watcher in all)
            watcher();
    }

    internal void Add(string playerId, Action watcher)
    {
        lock (_gate)
            _watchers[playerId] = _watchers.GetValueOrDefault(playerId) + watcher;
    }

    internal void Remove(string playerId, Action watcher)
    {
        lock (_gate)
        {
            // Taking away the last watcher leaves null, and the key goes with it.
            if (_watchers.GetValueOrDefault(playerId) - watcher is { } others)
                _watchers[playerId] = others;
            else
                _watchers.Remove(playerId);
        }
    }
}
