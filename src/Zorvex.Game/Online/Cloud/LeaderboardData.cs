/*
 * Holds one leaderboard row as plain fields and recognizes the local player's by its id; a row
 * without an id never matches.
 */
using Zorvex.Game.Online.Account;

namespace Zorvex.Game.Online.Cloud;

/// <summary>One line of the top ten.</summary>
public sealed class LeaderboardData
{
    public string? name;
    public string? flag;
    public int trophies;
    public int rank;
    public string? playerId;

    public bool IsLocalPlayer => playerId is { Length: > 0 } id && id == BackendLoginManager.Instance.BackendID;
}
