/*
 * Serves reads and writes of the database tree and the calls that set how many drives a pool
 * holds. Place.At sorts a path into a kind, and that kind decides the rule: friend nodes and
 * replays have readers of their own, and only drive slots, profile slots and tournament counts can
 * be written. Values are checked first and then stored through Set or SetCount.
 */
using Zorvex.Backend.Friends;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Pools;

/// <summary>
/// Reads and writes the database tree by path. The pools need no login, because players upload drives long before
/// they have an account; what guards them is the exact form of each path and value.
/// </summary>
internal sealed class DatabaseTree(Database database)
{
    public Task<Reply> Read(Call call)
    {
        string path = call.Payload.Text("path", Limits.Name);
        // The order of the arms matters: the owner's own friend node is taken first, so the second
        // arm catches everyone else. Any other path is read as a plain node.
        return Place.At(path) switch
        {
            Place.FriendNode node when node.Owner == call.Caller => database.ReadAsync(sql =>
                sql.FriendNodeAsync(node.Owner)
            ),
            Place.FriendNode => throw RefusalException.Forbidden("Only its owner may read a friend list."),
            Place.Replay => database.ReadAsync(sql => Replays.ReadAsync(sql, path, call.Caller)),
            _ => database.ReadAsync(async sql => Reply.Node(await sql.NodeAsync(path))),
        };
    }

    public async Task<Reply> Write(Call call)
    {
        var payload = call.Payload;
        string path = payload.Text("path", Limits.Name);
        switch (Place.At(path))
        {
            case Place.DriveSlot slot:
                // Checked in parsed form but stored as the raw JSON that was sent.
                var drive = Payload.Of(payload.Member("value"), "The drive");
                string json = payload.Member("value").GetRawText();
                if (json.Length > Limits.PoolDrive)
                    throw RefusalException.TooLarge("The drive");
                // The level comes from the path, so the drive is checked against the slot it is
                // meant for.
                DriveShape.CheckPoolDrive(drive, slot.LevelId);
                await Set(path, json);
                break;

            case Place.ProfileSlot:
                // The profile is checked as text, while the raw member keeps its quotes and is
                // therefore valid JSON for the node.
                DriveShape.CheckProfile(payload.Text("value", Limits.Profile));
                await Set(path, payload.Member("value").GetRawText());
                break;

            case Place.TournamentCount count:
                // Games write one more than they read, so a lower count only hides drives from everyone.
                await SetCount(LevelPool.Tournament(count.GameVersion, count.LevelId), payload, "value", onlyUp: true);
                break;

            default:
                // Every kind of path without a case above ends here, so a new kind stays read-only
                // until it gets one.
                throw RefusalException.Forbidden("The game may only read that path.");
        }
        return Reply.Done;
    }

    public async Task<Reply> UpdateRankedDriveAmounts(Call call)
    {
        string rank = call.Payload.Text("trophyRange", Limits.Name);
        // The rank helps to choose the pool, so it must be one of the known ranks and not just any
        // short text.
        if (!Paths.Ranks.Contains(rank))
            throw RefusalException.Malformed("\"trophyRange\" is not a rank.");

        var pool = LevelPool.League(VersionIn(call), rank, LevelIn(call));
        return Reply.Success(message: await SetCount(pool, call.Payload, "number"));
    }

    public async Task<Reply> UpdateEventsDriveAmounts(Call call) =>
        Reply.Success(message: await SetCount(LevelPool.Event(VersionIn(call), LevelIn(call)), call.Payload, "number"));

    /// <summary>
    /// Does no checking of its own; callers must have checked the path and the JSON.
    /// </summary>
    private Task<int> Set(string path, string json) => database.ExecuteAsync(Nodes.SetStatement, new { path, json });

    private Task<string> SetCount(LevelPool pool, Payload payload, string member, bool onlyUp = false)
    {
        // The range is 1 to the number of slots in the pool, so a pool of 20 slots would take 20
        // but not 0 or 21.
        int count = payload.Integer(member, 1, pool.Slots.Length);
        // RaiseCountAsync serves the tournament path, SetCountAsync the two functions. Their text
        // becomes the message of the function replies, and Write ignores it.
        return database.WriteAsync(sql => onlyUp ? pool.RaiseCountAsync(sql, count) : pool.SetCountAsync(sql, count));
    }

    private static string VersionIn(Call call) => call.Payload.Text("gameVersion", Forms.GameVersion);

    /// <summary>
    /// Level 0 is valid, and so is MaxLevel itself.
    /// </summary>
    private static int LevelIn(Call call) => call.Payload.Integer("level", 0, Paths.MaxLevel);
}
