/*
 * Stores the drives of challenges under random addresses and decides who may read them. StoreAsync
 * records the owner, ShareAsync adds a reader row for a friend, and ReadAsync lets through the
 * owner or such a reader. The methods work on the Sql they are given, so the caller chooses the
 * read or write they belong to. ForgetOldAsync clears out what has aged.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Friends;

/// <summary>The drives of challenges, which only their rider and those they were sent to may read.</summary>
internal sealed partial class Replays(TimeProvider time)
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(365);

    /// <summary>
    /// Must fit the addresses that StoreAsync makes: 32 lowercase hex digits. The anchors cover the
    /// whole string, so not even a trailing line break is accepted.
    /// </summary>
    [GeneratedRegex(@"\APROD/Replays/[0-9a-f]{32}\z")]
    public static partial Regex AddressForm { get; }

    public async Task<string> StoreAsync(Sql sql, string owner, string drive)
    {
        // Random, and so never used twice: games keep downloaded replays by their address.
        string address = $"PROD/Replays/{RandomNumberGenerator.GetHexString(32, lowercase: true)}";
        await sql.ExecuteAsync(
            "INSERT INTO replays VALUES (@address, @owner, @now, @drive)",
            new
            {
                address,
                owner,
                now = time.NowMs(),
                drive,
            }
        );
        return address;
    }

    /// <summary>Lets the friend read one of the caller's own replays.</summary>
    public static async Task ShareAsync(Sql sql, string address, Pair pair)
    {
        var share = new
        {
            address,
            pair.Caller,
            pair.Friend,
        };
        // A missing replay and one that belongs to another player get the same refusal.
        if (!await sql.AnyAsync("SELECT 1 FROM replays WHERE address = @address AND owner = @Caller", share))
            throw RefusalException.Forbidden("Only a replay of your own can be sent.");
        // Sending the same replay to the same friend twice keeps the one reader row and is no
        // error.
        await sql.ExecuteAsync("INSERT INTO replay_readers VALUES (@address, @Friend) ON CONFLICT DO NOTHING", share);
    }

    public static async Task<Reply> ReadAsync(Sql sql, string address, string reader)
    {
        // The join is narrowed to this reader, so recipient is either the reader or null. As a
        // left join it still returns the replay to its owner, who has no reader row.
        var (drive, owner, recipient) = await sql.FirstAsync<(string?, string?, string?)>(
            """
            SELECT r.drive, r.owner, s.player_id FROM replays r
            LEFT JOIN replay_readers s ON s.address = r.address AND s.player_id = @reader
            WHERE r.address = @address
            """,
            new { address, reader }
        );
        if (drive is null)
            return Reply.Node(null);

        // The drive is kept as text, so it is serialised into a JSON string to form a node.
        return reader == owner || reader == recipient
            ? Reply.Node(JsonSerializer.Serialize(drive))
            : throw RefusalException.Forbidden("That replay was not sent to you.");
    }

    /// <summary>Drops year-old replays and settled challenges; what still waits for somebody is kept.</summary>
    public async Task ForgetOldAsync(Sql sql)
    {
        var limit = new { oldest = time.MsAgo(KeptFor) };
        // Runs before the replays are dropped, so that a replay held only by these challenges can
        // go in the same run. Both statements keep whatever is stamped exactly at the limit.
        await sql.ExecuteAsync("DELETE FROM challenges WHERE is_collected = 1 AND answered_at < @oldest", limit);
        // A replay stays as long as any challenge names it, as the sent drive or as the answer.
        // NOT EXISTS, unlike NOT IN, still works when those columns hold nulls.
        await sql.ExecuteAsync(
            """
            DELETE FROM replays WHERE stored_at < @oldest
                AND NOT EXISTS (SELECT 1 FROM challenges WHERE replay = address)
                AND NOT EXISTS (SELECT 1 FROM challenges WHERE result_replay = address)
            """,
            limit
        );
    }
}
