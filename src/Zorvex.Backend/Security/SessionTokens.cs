using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Security;

/// <summary>
/// Sessions are signed rather than stored: they outlive a restart, hold on every server that shares the key, and
/// leave no trace of a deleted account.
/// </summary>
internal sealed class SessionTokens(Keyring keys, TimeProvider time)
{
    private static readonly TimeSpan Life = TimeSpan.FromDays(1);

    public string Issue(string playerId) => Sign(playerId, time.NowMs());

    /// <summary>The player of a token that is genuine and still fresh.</summary>
    public string? OwnerOf(string? token) =>
        token?.Split('.') is [var playerId, var issued, _]
        && long.TryParse(issued, CultureInfo.InvariantCulture, out long issuedAt)
        && issuedAt > time.MsAgo(Life)
        && CryptographicOperations.FixedTimeEquals(Bytes(token), Bytes(Sign(playerId, issuedAt)))
            ? playerId
            : null;

    private string Sign(string playerId, long issuedAt)
    {
        string claim = $"{playerId}.{issuedAt}";
        return $"{claim}.{keys.Hash("session", claim)}";
    }

    private static ReadOnlySpan<byte> Bytes(string text) => MemoryMarshal.AsBytes(text.AsSpan());
}
