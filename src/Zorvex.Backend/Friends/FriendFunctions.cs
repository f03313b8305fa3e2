/*
 * Makes and ends friendships and stores and shows profiles, each call in one method that a request
 * is routed to. A friendship is two rows, one for each direction, so later checks need to look at
 * one side only. Calls that alter friendships do so within one WriteAsync and raise the revisions
 * of the players concerned there, which also lists them as changed. AddFriend leaves the limit
 * check and the insert to Befriend.
 */
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Friends;

/// <summary>Makes and ends friendships, and keeps the profiles that friends see of each other.</summary>
internal sealed class FriendFunctions(Database database, TimeProvider time)
{
    /// <summary>
    /// Counted per player and tested before the insert: 499 friends leave room for one more, 500 do
    /// not.
    /// </summary>
    private const int MaxFriends = 500;

    public Task<Reply> AddFriend(Call call)
    {
        var pair = Pair.In(call);
        if (pair.Caller == pair.Friend)
            throw RefusalException.Malformed("Players cannot befriend themselves.");

        return database.WriteAsync(async sql =>
        {
            if (!await sql.AnyAsync("SELECT 1 FROM accounts WHERE id = @Friend", pair))
                throw RefusalException.NoSuchAccount();
            // Asking again is answered as a success with the present revision. Nothing is inserted
            // or touched, so nobody's node counts as changed.
            if (await sql.AreFriendsAsync(pair))
                return Reply.Success(revision: await sql.RevisionAsync(pair.Caller));

            await Befriend(sql, pair);
            return Reply.Success(revision: await sql.TouchAsync(pair));
        });
    }

    public Task<Reply> RemoveFriend(Call call)
    {
        var pair = Pair.In(call);
        return database.WriteAsync(async sql =>
        {
            // Both directions go in one statement, so removed is 2 for a friendship. It is 0 when
            // there was none, and then no node is touched and the reply carries revision 0.
            int removed = await sql.ExecuteAsync(
                "DELETE FROM friendships WHERE (player_id, friend_id) IN (VALUES (@Caller, @Friend), (@Friend, @Caller))",
                pair
            );
            return Reply.Success(revision: removed > 0 ? await sql.TouchAsync(pair) : 0);
        });
    }

    public Task<Reply> RemoveUser(Call call)
    {
        var player = new { id = call.CallerNamedBy("ownId") };
        return database.WriteAsync(async sql =>
        {
            // Must come before the deletes, because the friends to touch are found through the
            // friendship rows that the next statement removes.
            long revision = await sql.TouchWithFriendsAsync(player.id);
            await sql.ExecuteAsync("DELETE FROM friendships WHERE player_id = @id OR friend_id = @id", player);
            await sql.ExecuteAsync("DELETE FROM replays WHERE owner = @id", player);
            await sql.ExecuteAsync("DELETE FROM replay_readers WHERE player_id = @id", player);
            // The account row itself stays, along with its revision; only the profile is emptied.
            await sql.ExecuteAsync("UPDATE accounts SET profile = NULL WHERE id = @id", player);
            return Reply.Success(revision: revision);
        });
    }

    public async Task<Reply> AddProfile(Call call)
    {
        string id = call.CallerNamedBy("ownId");
        string profile = call.Payload.Text("profile", Limits.Profile);
        // Parsed only as a check: the result is dropped and the text is stored as it came.
        Payload.Parse(profile, "\"profile\"");
        await database.ExecuteAsync("UPDATE accounts SET profile = @profile WHERE id = @id", new { id, profile });
        return Reply.Success();
    }

    public Task<Reply> GetProfile(Call call)
    {
        var pair = new Pair(call.Caller, call.Payload.Text("playerId", Forms.PlayerId));
        return database.ReadAsync(async sql =>
        {
            // Players may read their own profile, for which no friendship row exists.
            if (pair.Caller != pair.Friend && !await sql.AreFriendsAsync(pair))
                throw RefusalException.Forbidden("Only friends may see a profile.");

            return await sql.FirstAsync<string>("SELECT profile FROM accounts WHERE id = @Friend", pair) is { } profile
                ? Reply.Success(data: profile)
                : Reply.Failure("The player has no profile.");
        });
    }

    private async Task Befriend(Sql sql, Pair pair)
    {
        // Gives one count for each of the two who has friends already; a player without any adds
        // no row. Counts of 500 and 3 refuse the friendship, and an empty list lets it pass.
        var counts = await sql.ListAsync<long>(
            "SELECT COUNT(*) FROM friendships WHERE player_id IN (@Caller, @Friend) GROUP BY player_id",
            pair
        );
        if (counts.Any(count => count >= MaxFriends))
            throw RefusalException.Conflict("The friend list is full.");

        await sql.ExecuteAsync(
            "INSERT INTO friendships VALUES (@Caller, @Friend, @now), (@Friend, @Caller, @now)",
            new
            {
                pair.Caller,
                pair.Friend,
                now = time.NowMs(),
            }
        );
    }
}
