/*
 * Plays a second player by sending requests straight to the in-memory backend's operator. The
 * constructor logs in first, and the id and session it gets go with everything sent later. Friend
 * and challenge calls pass through one helper that adds the caller's identity, then through
 * another that sends, waits and throws on failure. As no game client is involved, the backend's
 * reach and impostor settings do not affect these calls, nor are they recorded among its requests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvex.Backend;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Game.Online.Cloud;

namespace Zorvex.Headless;

/// <summary>Another player on a windowless game's backend, who makes the calls that a game would without being one.</summary>
public sealed class Acquaintance
{
    private readonly GameBackend _backend;
    /// <summary>
    /// Still null while the login itself is sent, as there is no session yet.
    /// </summary>
    private readonly string? _session;

    /// <param name="profile">What they publish, or null for one who has published nothing.</param>
    public Acquaintance(HeadlessBackend backend, object? profile)
    {
        _backend = backend.Operator;
        // A new GUID with create set asks for an account of its own for each instance. This must
        // come before any other call, since they all need the id and session.
        var account = Send(
            "account/login",
            new
            {
                titleId = BackendOptions.DefaultTitleId,
                customId = $"{Guid.NewGuid():N}",
                create = true,
            }
        );
        (Id, _session) = ((string)account["playerId"]!, (string)account["session"]!);
        if (profile is not null)
            Call("addProfile", new { profile = JsonSerializer.Serialize(profile) });
    }

    public string Id { get; }

    public void Befriend(string friendId) => Call("addFriend", new { friendId });

    public void Unfriend(string friendId) => Call("removeFriend", new { friendId });

    /// <summary>Sends a made-up drive, and returns the challenge's id.</summary>
    public string Challenge(string friendId, int levelId, float seconds)
    {
        // Keeps the first 20 of the GUID's 32 hex digits.
        string challengeId = $"{Guid.NewGuid():N}"[..20];
        Call(
            "challengeFriend",
            new
            {
                friendId,
                challengeId,
                levelId,
                message = "",
                gameVersion = CloudDb.AppVersion,
                replayData = Replay(levelId, seconds),
            }
        );
        return challengeId;
    }

    /// <summary>Races every challenge of that friend that waits.</summary>
    public void Answer(string friendId, bool wins, float seconds)
    {
        // Reads this player's own record, so these are the challenges filed under that friend. The
        // list is parsed from one reply before the first answer goes out; if it is empty, nothing
        // is sent.
        foreach (var (challengeId, challenge) in Entries(friendId, "challenges"))
        {
            string replayData = Replay((int)challenge!["levelId"]!, seconds);
            Call(
                "reportChallengeResult",
                new
                {
                    friendId,
                    challengeId,
                    challengeResult = wins,
                    message = "",
                    replayData,
                    gameTime = seconds,
                }
            );
        }
    }

    /// <param name="kind">"challenges" or "challengeResults".</param>
    public JsonObject Entries(string friendId, string kind) =>
        Send("database/read", new { path = $"PROD/Profiles/{Id}/Friends" })["value"]?[friendId]?[kind]?.AsObject()
        ?? [];

    /// <summary>
    /// The drive takes whole milliseconds and the rest is cut off: 12.3456 s becomes 12345.
    /// </summary>
    private static string Replay(int levelId, float seconds) =>
        Blob.Pack(SampleDrives.Drive(levelId, (int)(seconds * 1000)).ToJsonString());

    private void Call(string function, object arguments)
    {
        // Made into a node first because the arguments are anonymous objects, to which the two
        // shared fields could not be added.
        var payload = JsonSerializer.SerializeToNode(arguments)!;
        (payload["version"], payload["ownId"]) = (CloudCommon.DataSet, Id);
        Send($"functions/{function}", payload);
    }

    /// <summary>
    /// Blocking on the result does not stall, because the operator's tasks are already complete
    /// when returned. A failed reply becomes an exception that names the operation.
    /// </summary>
    private JsonNode Send(string operation, object arguments)
    {
        var reply = _backend.HandleAsync(new Request(operation, JsonSerializer.Serialize(arguments), _session)).Result;
        return reply.IsSuccess
            ? JsonNode.Parse(reply.Json)!
            : throw new InvalidOperationException($"{operation}: {reply.Json}");
    }
}
