using System.Text.Json.Nodes;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Friends;

/// <summary>
/// A player's friend node is a view of the friendships and challenges, so both players' nodes always agree. Its
/// revision counts the changes.
/// </summary>
internal static class FriendNodes
{
    // One statement, so that the revision and the content are of the same moment.
    private const string NodeQuery = """
        SELECT a.revision, f.friend_id AS FriendId, c.id AS ChallengeId, c.sender, c.level_id AS LevelId, c.message,
            c.replay, c.sent_at AS SentAt, c.answered_at AS AnsweredAt, c.receiver_won AS ReceiverWon,
            c.result_message AS ResultMessage, c.result_replay AS ResultReplay, c.result_seconds AS ResultSeconds
        FROM accounts a
        LEFT JOIN friendships f ON f.player_id = a.id
        LEFT JOIN challenges c
            ON (c.sender = a.id AND c.receiver = f.friend_id AND c.is_collected = 0)
            OR (c.sender = f.friend_id AND c.receiver = a.id AND c.answered_at IS NULL)
        WHERE a.id = @playerId
        ORDER BY f.since, f.friend_id, c.sent_at, c.id
        """;

    public static async Task<Reply> FriendNodeAsync(this Sql sql, string playerId)
    {
        var rows = await sql.ListAsync<Row>(NodeQuery, new { playerId });
        // To the game a missing node means "no friends", and it would wipe its list on a mere lost login.
        if (rows.Count == 0)
            return RefusalException.NotLoggedIn().Reply;

        var node = new JsonObject();
        foreach (var row in rows.Where(row => row.FriendId is not null))
        {
            var friend = Child(node, row.FriendId!);
            if (row.ChallengeId is null)
                continue;

            if (row.Sender == playerId)
                Child(friend, "challengeResults")[row.ChallengeId] = row.AsResult();
            else
                Child(friend, "challenges")[row.ChallengeId] = row.AsChallenge();
        }
        return Reply.Node(node.Count == 0 ? null : node.ToJsonString(), rows[0].Revision);
    }

    public static Task<long> RevisionAsync(this Sql sql, string playerId) =>
        sql.FirstAsync<long>("SELECT revision FROM accounts WHERE id = @playerId", new { playerId });

    /// <summary>Records that the player's node has changed, and returns its new revision.</summary>
    public static Task<long> TouchAsync(this Sql sql, string playerId)
    {
        sql.ChangedPlayers.Add(playerId);
        return sql.FirstAsync<long>(
            "UPDATE accounts SET revision = revision + 1 WHERE id = @playerId RETURNING revision",
            new { playerId }
        );
    }

    /// <summary>Records a change to both nodes, and returns the revision of the caller's.</summary>
    public static async Task<long> TouchAsync(this Sql sql, Pair pair)
    {
        // Rows locked in one order by everybody cannot deadlock.
        var revisions = new Dictionary<string, long>();
        foreach (string playerId in new[] { pair.Caller, pair.Friend }.Order(StringComparer.Ordinal))
            revisions[playerId] = await sql.TouchAsync(playerId);
        return revisions[pair.Caller];
    }

    public static async Task<long> TouchWithFriendsAsync(this Sql sql, string playerId)
    {
        const string Query = "SELECT friend_id FROM friendships WHERE player_id = @playerId";
        foreach (string friendId in await sql.ListAsync<string>(Query, new { playerId }))
            await sql.TouchAsync(friendId);
        return await sql.TouchAsync(playerId);
    }

    public static Task<bool> AreFriendsAsync(this Sql sql, Pair pair) =>
        sql.AnyAsync("SELECT 1 FROM friendships WHERE player_id = @Caller AND friend_id = @Friend", pair);

    private static JsonObject Child(JsonObject parent, string key) => (parent[key] ??= new JsonObject()).AsObject();

    private sealed class Row
    {
        public long Revision { get; init; }
        public string? FriendId { get; init; }
        public string? ChallengeId { get; init; }
        public string? Sender { get; init; }
        public long? LevelId { get; init; }
        public string? Message { get; init; }
        public string? Replay { get; init; }
        public long? SentAt { get; init; }
        public long? AnsweredAt { get; init; }
        public long? ReceiverWon { get; init; }
        public string? ResultMessage { get; init; }
        public string? ResultReplay { get; init; }
        public double? ResultSeconds { get; init; }

        public JsonObject AsChallenge() =>
            new()
            {
                ["message"] = Message,
                ["replay"] = Replay,
                ["timestamp"] = SentAt,
                ["levelId"] = LevelId,
            };

        /// <summary>A plain value marks a challenge that is still open.</summary>
        public JsonNode AsResult() =>
            AnsweredAt is null
                ? JsonValue.Create(true)
                : new JsonObject
                {
                    ["message"] = ResultMessage,
                    ["result"] = ReceiverWon == 1,
                    ["timestamp"] = AnsweredAt,
                    ["replay"] = ResultReplay,
                    ["gameTime"] = ResultSeconds,
                };
    }
}
