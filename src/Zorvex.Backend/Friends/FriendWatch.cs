using System.Text.Json;
using System.Threading.Channels;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Friends;

/// <summary>Says when a friend node is worth reading: at first, and after any number of changes since the last time.</summary>
public sealed class FriendWatch : IDisposable
{
    private readonly Channel<bool> _changed = Channel.CreateBounded<bool>(1);
    private readonly ChangeSignals _signals;
    private readonly string _playerId;

    internal FriendWatch(ChangeSignals signals, string playerId)
    {
        _signals = signals;
        _playerId = playerId;
        _signals.Add(_playerId, Signal);
        Signal();
    }

    /// <summary>The request that reads a player's node, and by which the right to watch it is checked each time.</summary>
    public static Request ReadRequest(string playerId, string? session) =>
        new("database/read", JsonSerializer.Serialize(new { path = $"PROD/Profiles/{playerId}/Friends" }), session);

    public bool TryTakeChange() => _changed.Reader.TryRead(out _);

    public async Task WaitForChangeAsync(CancellationToken cancel) => await _changed.Reader.ReadAsync(cancel);

    public void Dispose() => _signals.Remove(_playerId, Signal);

    private void Signal() => _changed.Writer.TryWrite(true);
}
