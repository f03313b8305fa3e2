namespace Zorvex.Backend.Storage;

/// <summary>Wakes whoever watches a player's friend node.</summary>
public sealed class ChangeSignals
{
    private readonly Dictionary<string, Action> watchers = [];
    private readonly Lock gate = new();

    public void Raise(string playerId)
    {
        Action? watcher;
        lock (gate)
            watcher = watchers.GetValueOrDefault(playerId);
        watcher?.Invoke();
    }

    /// <summary>For when changes may have gone unheard.</summary>
    public void RaiseAll()
    {
        Action[] all;
        lock (gate)
            all = [.. watchers.Values];
        foreach (var watcher in all)
            watcher();
    }

    internal void Add(string playerId, Action watcher)
    {
        lock (gate)
            watchers[playerId] = watchers.GetValueOrDefault(playerId) + watcher;
    }

    internal void Remove(string playerId, Action watcher)
    {
        lock (gate)
        {
            if (watchers.GetValueOrDefault(playerId) - watcher is { } others)
                watchers[playerId] = others;
            else
                watchers.Remove(playerId);
        }
    }
}
