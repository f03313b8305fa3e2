/*
 * Plays the part of one game: it holds a player's identity and turns short calls into requests to
 * whichever client it is given. Every request goes through Send, which merges its parts into one
 * JSON object and adds the current session; Call adds what functions expect, and Tell adds the
 * friend's id to that. Login has to succeed before Id and Session are filled in. A copy made using
 * "with" keeps the identity, so the same player can go on through another client.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Zorvex.Backend;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Requests;

namespace Zorvex.Tests.Backend.Support;

/// <summary>Makes the calls that a game makes.</summary>
public sealed record Player(IBackendClient Client)
{
    /// <summary>
    /// A copy made using "with" takes this value over instead of drawing a new one.
    /// </summary>
    public string CustomId { get; init; } = RandomNumberGenerator.GetHexString(32);

    public string Id { get; set; } = "";

    public string? Session { get; set; }

    public static string NewChallengeId() => RandomNumberGenerator.GetHexString(20);

    /// <summary>
    /// The drive is on level 7 to agree with the levelId that Challenge sends.
    /// </summary>
    public static string Replay(int timeMs = 1000) => Blob.Pack(SampleDrives.Drive(7, timeMs).ToJsonString());

    /// <summary>Sends the members of all the objects as one; a later member replaces an earlier one.</summary>
    public Task<Reply> Send(string operation, params object?[] parts) =>
        Client.SendAsync(new Request(operation, Merge(parts).ToJsonString(), Session));

    public static JsonObject Merge(params object?[] parts)
    {
        var merged = new JsonObject();
        // OfType drops parts that are null, so optional changes can be passed on unchecked. A
        // member whose value is null stays, as a JSON null. The clone is needed because a JsonNode
        // can have only one parent.
        foreach (
            var (name, value) in parts
                .OfType<object>()
                .SelectMany(part => JsonSerializer.SerializeToNode(part)!.AsObject())
        )
            merged[name] = value?.DeepClone();
        return merged;
    }

    public async Task<Reply> Login(bool create)
    {
        var reply = await Send(
            "account/login",
            new
            {
                titleId = BackendOptions.DefaultTitleId,
                customId = CustomId,
                create,
            }
        );
        // A refused login leaves the earlier Id and Session as they were.
        if (reply.IsSuccess)
            (Id, Session) = (reply.Text("playerId"), reply.Text("session"));
        return reply;
    }

    /// <summary>
    /// The caller's parts come last, so they can replace version, mode or ownId.
    /// </summary>
    public Task<Reply> Call(string function, params object?[] parts) =>
        Send(
            $"functions/{function}",
            [
                new
                {
                    version = "PROD",
                    mode = "PROD",
                    ownId = Id,
                },
                .. parts,
            ]
        );

    /// <summary>Calls a function that answers with plain text.</summary>
    public async Task<string> Ask(string function, object arguments) =>
        (await Call(function, arguments)).Text("result");

    public Task<Reply> Tell(Player friend, string function, params object?[] parts) =>
        Call(function, [new { friendId = friend.Id }, .. parts]);

    /// <summary>
    /// The changes are merged last: new { levelId = 8 } would replace the 7, and null leaves
    /// everything as it is.
    /// </summary>
    public Task<Reply> Challenge(Player friend, string challengeId, object? changes = null) =>
        Tell(
            friend,
            "challengeFriend",
            new
            {
                replayData = Replay(),
                message = "Beat this",
                challengeId,
                testi = "lol",
                gameVersion = "1_0",
                levelId = 7,
            },
            changes
        );

    public Task<Reply> Report(Player friend, string challengeId, object? changes = null) =>
        Tell(
            friend,
            "reportChallengeResult",
            new
            {
                challengeResult = true,
                message = "Done",
                challengeId,
                replayData = Replay(900),
                gameTime = 0.9,
            },
            changes
        );

    public Task<Reply> Read(string path) => Send("database/read", new { path });

    /// <summary>
    /// Fails the test if the read is refused, so a null result means that the read succeeded
    /// without a value.
    /// </summary>
    public async Task<JsonNode?> ValueAt(string path) => (await Read(path)).Succeeded()["value"];

    public Task<Reply> Write(string path, object? value) => Send("database/write", new { path, value });

    public Task<JsonNode?> Friends() => ValueAt($"PROD/Profiles/{Id}/Friends");

    /// <summary>
    /// Uses the Id and Session of this moment; a later login does not reach a feed that is already
    /// open.
    /// </summary>
    public IFriendFeed Watch() => Client.WatchFriends(Id, Session);
}
