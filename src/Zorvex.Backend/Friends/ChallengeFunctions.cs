/*
 * Keeps each challenge as one row that moves from open to answered to collected, or is deleted if
 * the receiver removes it while open. Calls check their payload before they open a transaction,
 * then look for traces of an earlier identical call before changing anything. A change ends in
 * TouchAsync for the pair, whose revision goes into the reply; a repeated send or report only
 * reads the caller's current revision and returns the replay address stored the first time.
 */
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Friends;

/// <summary>Carries challenges and their results between friends. Each call can safely be repeated after a lost reply.</summary>
internal sealed class ChallengeFunctions(Database database, Replays replays, TimeProvider time)
{
    // The game allows five, but a restored save has forgotten the ones it sent: this only stops abuse.
    private const int MaxOpenPerFriend = 200;
    /// <summary>
    /// One day, 86,400 seconds: the upper bound for a reported gameTime.
    /// </summary>
    private const double MaxRaceSeconds = 24 * 60 * 60;

    public Task<Reply> ChallengeFriend(Call call)
    {
        var pair = Pair.In(call);
        var payload = call.Payload;
        string id = payload.Text("challengeId", Forms.ChallengeId);
        string message = payload.Text("message", Limits.Message);
        int levelId = payload.Integer("levelId");
        // Called only for its check of the form; the version itself is not stored.
        payload.Text("gameVersion", Forms.GameVersion);
        // The drive arrives either as the address of an earlier upload or inline as replayData. An
        // address wins if both are sent, and the inline drive is then not even read.
        string? uploaded = payload.Has("replayKey") ? payload.Text("replayKey", Replays.AddressForm) : null;
        string drive = uploaded is null ? DriveShape.CheckReplay(payload.Text("replayData", Limits.Replay)) : "";

        return database.WriteAsync(async sql =>
        {
            // This must come before the check for room. If the 200th open challenge is stored but
            // its reply is lost, the retry would count 200 and be refused, although its challenge
            // went through.
            if (await EarlierSend(sql, pair, id) is { } earlier)
                return Reply.Success(data: earlier, revision: await sql.RevisionAsync(pair.Caller));

            await RequireRoomToChallenge(sql, pair);
            string replay = uploaded ?? await replays.StoreAsync(sql, pair.Caller, drive);
            await Replays.ShareAsync(sql, replay, pair);
            await sql.ExecuteAsync(
                """
                INSERT INTO challenges (id, sender, receiver, level_id, message, replay, sent_at)
                VALUES (@id, @Caller, @Friend, @levelId, @message, @replay, @now)
                """,
                new
                {
                    id,
                    pair.Caller,
                    pair.Friend,
                    levelId,
                    message,
                    replay,
                    now = time.NowMs(),
                }
            );
            return Reply.Success(data: replay, revision: await sql.TouchAsync(pair));
        });
    }

    public Task<Reply> ReportChallengeResult(Call call)
    {
        var pair = Pair.In(call);
        var payload = call.Payload;
        string id = payload.Text("challengeId", Forms.ChallengeId);
        string message = payload.Text("message", Limits.Message);
        int won = payload.Flag("challengeResult") ? 1 : 0;
        double seconds = payload.Number("gameTime", 0, MaxRaceSeconds);
        // Empty text is allowed here and means a result without a drive, which skips the check,
        // the storing and the sharing below.
        string drive = payload.Text("replayData", Limits.Replay);
        if (drive != "")
            DriveShape.CheckReplay(drive);

        return database.WriteAsync(async sql =>
        {
            // The roles are turned round from ChallengeFriend: the caller who reports is the
            // receiver, and the friend is the sender.
            var (found, earlier) = await sql.FirstAsync<(string?, string?)>(
                "SELECT id, result_replay FROM challenges WHERE id = @id AND receiver = @Caller AND sender = @Friend",
                new
                {
                    id,
                    pair.Caller,
                    pair.Friend,
                }
            );
            if (found is null)
                throw RefusalException.Forbidden("That friend has sent you no such challenge.");
            // Null means not yet answered, while an empty string means answered without a drive,
            // so testing for emptiness would let a repeat overwrite such a result. The first
            // report stands, even if a later one names another winner.
            if (earlier is not null)
                return Reply.Success(data: earlier, revision: await sql.RevisionAsync(pair.Caller));

            string replay = drive == "" ? "" : await replays.StoreAsync(sql, pair.Caller, drive);
            if (replay != "")
                await Replays.ShareAsync(sql, replay, pair);
            // Setting answered_at takes the challenge out of the sender's open count and out of
            // reach of RemoveChallenges. A result_replay that is not null, even if empty, is what
            // marks a later report as a repeat.
            await sql.ExecuteAsync(
                """
                UPDATE challenges SET answered_at = @now, receiver_won = @won, result_message = @message,
                    result_replay = @replay, result_seconds = @seconds
                WHERE id = @id
                """,
                new
                {
                    id,
                    won,
                    message,
                    replay,
                    seconds,
                    now = time.NowMs(),
                }
            );
            return Reply.Success(data: replay, revision: await sql.TouchAsync(pair));
        });
    }

    /// <summary>The row stays, hidden, so that the friend can still repeat a report whose reply was lost.</summary>
    public Task<Reply> RemoveOldResults(Call call) =>
        ChangeEach(
            call,
            "resultsToRemove",
            "UPDATE challenges SET is_collected = 1 WHERE id = @id AND sender = @Caller AND receiver = @Friend AND is_collected = 0"
        );

    /// <summary>The sender's marker goes too, or it would take up one of their five challenges for good.</summary>
    public Task<Reply> RemoveChallenges(Call call) =>
        ChangeEach(
            call,
            "challengesToRemove",
            "DELETE FROM challenges WHERE id = @id AND receiver = @Caller AND sender = @Friend AND answered_at IS NULL"
        );

    private Task<Reply> ChangeEach(Call call, string list, string statement)
    {
        var pair = Pair.In(call);
        var entries = call
            .Payload.Texts(list, Forms.ChallengeId, 5 * MaxOpenPerFriend)
            .Select(id => new
            {
                id,
                pair.Caller,
                pair.Friend,
            });
        // Both statements stop matching a row once they have changed it, so a repeated call
        // changes nothing, leaves the pair untouched and answers with revision 0.
        return database.WriteAsync(async sql =>
            Reply.Success(revision: await sql.ExecuteAsync(statement, entries) > 0 ? await sql.TouchAsync(pair) : 0)
        );
    }

    /// <summary>The replay address that the challenge was given, when this very challenge has been sent before.</summary>
    private static async Task<string?> EarlierSend(Sql sql, Pair pair, string id)
    {
        var (sender, receiver, replay) = await sql.FirstAsync<(string?, string?, string?)>(
            "SELECT sender, receiver, replay FROM challenges WHERE id = @id",
            new { id }
        );
        // A null replay means that the id is new. A known id is a repeat only for the same sender
        // and receiver, so the friend cannot reuse it in the other direction. Message and level
        // are not compared: the stored challenge stays as it was first sent.
        return replay is null || (sender, receiver) == (pair.Caller, pair.Friend)
            ? replay
            : throw RefusalException.Conflict("That challenge id is taken.");
    }

    private static async Task RequireRoomToChallenge(Sql sql, Pair pair)
    {
        if (!await sql.AreFriendsAsync(pair))
            throw RefusalException.Forbidden("Only friends can be challenged.");

        // Counts one direction only, and answered challenges no longer count. With 199 open the
        // next is accepted and makes 200; the one after that is refused.
        long open = await sql.FirstAsync<long>(
            "SELECT COUNT(*) FROM challenges WHERE sender = @Caller AND receiver = @Friend AND answered_at IS NULL",
            pair
        );
        if (open >= MaxOpenPerFriend)
            throw RefusalException.Conflict("That friend has too many open challenges.");
    }
}
