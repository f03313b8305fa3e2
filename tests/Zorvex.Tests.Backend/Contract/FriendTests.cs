/*
 * Checks the friend nodes, the challenges that pass through them and the replays they refer to. A
 * challenge adds an entry under challenges in the friend's node and a waiting mark under
 * challengeResults in the sender's; the friend's report removes the first and turns the second
 * into a result. Replays lie at paths of their own, which Challenge and Report return and the
 * nodes mention. The tests act through Player, then read the nodes of both sides, since one
 * request has to change both. Repeated requests must give the same answer, and refused ones must
 * leave the dump as it was.
 */
namespace Zorvex.Tests.Backend.Contract;

public class FriendTests
{
    [Theory, ClassData<EveryForm>]
    public async Task A_challenge_travels_to_the_friend_and_its_result_back_once_however_often_they_are_sent(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = await backend.NewFriends();
        string id = Player.NewChallengeId();
        long now = backend.Time.Now.ToUnixTimeMilliseconds();
        Assert.Equal("{}", (await bob.Friends())![ann.Id]!.ToJsonString());

        string annsDrive = (await ann.Challenge(bob, id)).Outcome();
        // The same id sent again must return the same replay path. The repeated addFriend after it
        // must not clear the challenge that is already there.
        Assert.Equal(annsDrive, (await ann.Challenge(bob, id)).Outcome());
        (await bob.Tell(ann, "addFriend")).Outcome();

        AssertJson(
            new
            {
                message = "Beat this",
                replay = annsDrive,
                timestamp = now,
                levelId = 7,
            },
            (await bob.Friends())![ann.Id]!["challenges"]![id]
        );
        // Until the report arrives, ann's side holds a plain value rather than an object. The
        // match is not exact because the runtime type is a subclass of JsonValue.
        Assert.IsType<JsonValue>((await ann.Friends())![bob.Id]!["challengeResults"]![id], exactMatch: false);

        string bobsDrive = (await bob.Report(ann, id)).Outcome();
        string reported = await backend.Dump();
        // The second report claims the opposite result, yet it gets the first answer and changes
        // no row, so the first report stands.
        Assert.Equal(bobsDrive, (await bob.Report(ann, id, new { challengeResult = false })).Outcome());
        Assert.Equal(reported, await backend.Dump());

        AssertJson(new { }, (await bob.Friends())![ann.Id]);
        AssertJson(
            new
            {
                message = "Done",
                result = true,
                timestamp = now,
                replay = bobsDrive,
                gameTime = 0.9,
            },
            (await ann.Friends())![bob.Id]!["challengeResults"]![id]
        );

        (await ann.Tell(bob, "removeOldResults", new { resultsToRemove = new[] { id, id } })).Outcome();
        // A report that is repeated after ann dismissed the result still gets its path, but it
        // must not bring the result back, as her empty node shows next.
        Assert.Equal(bobsDrive, (await bob.Report(ann, id)).Outcome());

        AssertJson(new { }, (await ann.Friends())![bob.Id]);
        // The replays outlive the entries that named them, and each player can still read the one
        // that the other recorded.
        Assert.Equal(Player.Replay(), (string?)await bob.ValueAt(annsDrive));
        Assert.Equal(Player.Replay(900), (string?)await ann.ValueAt(bobsDrive));
    }

    [Theory, ClassData<EveryForm>]
    public async Task Giving_up_dismissing_and_unfriending_reach_both_nodes(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = await backend.NewFriends();
        string[] ids = [.. Enumerable.Range(0, 7).Select(_ => Player.NewChallengeId())];
        // All seven challenges change the same two nodes at once. An update lost between them
        // would show in the key lists below.
        Assert.All(await Task.WhenAll(ids.Select(id => ann.Challenge(bob, id))), reply => reply.Outcome());

        // An empty replay means giving up: nothing is stored, so the returned path is empty, but
        // ann still gets a result.
        Assert.Equal("", (await bob.Report(ann, ids[0], new { replayData = "", gameTime = 0 })).Outcome());
        (await bob.Tell(ann, "removeChallenges", new { challengesToRemove = ids[..^1] })).Outcome();

        // Bob dismissed the first six. The first already had its result, which stays with ann; the
        // next five vanish from both nodes; the seventh still waits. So ann keeps two entries and
        // bob one.
        Assert.Equal(new[] { ids[0], ids[^1] }.Order(), Keys((await ann.Friends())![bob.Id]!["challengeResults"]));
        Assert.Equal([ids[^1]], Keys((await bob.Friends())![ann.Id]!["challenges"]));

        (await bob.Tell(ann, "removeFriend")).Outcome();
        // A player whose last friend goes has no node at all, rather than an empty one.
        Assert.Null(await ann.Friends());
        await ann.Tell(bob, "addFriend");
        // Becoming friends again starts from nothing, so the seventh challenge must not reappear.
        AssertJson(new { }, (await bob.Friends())![ann.Id]);

        (await ann.Call("removeUser")).Outcome();
        Assert.Null(await bob.Friends());
    }

    [Theory, ClassData<EveryForm>]
    public async Task Nobody_acts_as_another_player_or_reads_what_was_not_sent_to_them(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = await backend.NewFriends();
        // Eve has a friend of her own, so she can try to pass on ann's replay in a challenge that
        // is otherwise allowed.
        var (eve, evesFriend) = await backend.NewFriends();
        string id = Player.NewChallengeId();
        string replay = (await ann.Challenge(bob, id)).Outcome();
        (await ann.Call("addProfile", new { profile = """{"Name":"Ann"}""" })).Outcome();
        string before = await backend.Dump();

        // Being concerned in a challenge does not give every right: bob may read ann's replay but
        // not send it as his own, and ann may not report on the challenge that she sent.
        Assert.All(
            [
                await eve.Tell(bob, "removeFriend", new { ownId = ann.Id }),
                await eve.Challenge(bob, Player.NewChallengeId()),
                await eve.Challenge(evesFriend, Player.NewChallengeId(), new { replayKey = replay }),
                await bob.Challenge(ann, Player.NewChallengeId(), new { replayKey = replay }),
                await eve.Report(ann, id),
                await ann.Report(bob, id),
                await eve.Read(replay),
                await eve.Read($"PROD/Profiles/{ann.Id}/Friends"),
                await eve.Call("getProfile", new { playerId = ann.Id }),
            ],
            reply => reply.Refused(HttpStatusCode.Forbidden)
        );
        (await backend.Stranger.Read(replay)).Refused(HttpStatusCode.Unauthorized);
        (await eve.Challenge(evesFriend, id)).Refused(HttpStatusCode.Conflict);
        (await eve.Challenge(evesFriend, id, new { replayKey = Paths.Settings })).Refused(HttpStatusCode.BadRequest);
        (await eve.Tell(eve, "addFriend")).Refused(HttpStatusCode.BadRequest);
        (await eve.Call("addFriend", new { friendId = "0123456789" })).Refused(HttpStatusCode.NotFound);
        // Taken after the other refusals too: a challenge id that is already in use, a replay key
        // that names no replay, befriending oneself and an unknown player.
        Assert.Equal(before, await backend.Dump());

        Assert.Equal("""{"Name":"Ann"}""", (await bob.Call("getProfile", new { playerId = ann.Id })).Outcome());
        // Bob never stored a profile. As his friend ann may ask, so the request succeeds and the
        // failure stands in its result.
        Assert.Equal(
            "FAILED",
            (string?)(await ann.Call("getProfile", new { playerId = bob.Id })).Succeeded()["result"]!["status"]
        );
        await ann.Tell(eve, "addFriend");
        // Ann sends her stored replay again by its key, so the same path comes back, and eve may
        // read it from now on.
        Assert.Equal(replay, (await ann.Challenge(eve, Player.NewChallengeId(), new { replayKey = replay })).Outcome());
        Assert.NotNull(await eve.ValueAt(replay));
    }

    [Theory, ClassData<EveryForm>]
    public async Task A_subscription_brings_the_whole_node_at_each_change_and_a_refusal_as_an_error(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = (await backend.NewPlayer(), await backend.NewPlayer());
        using var feed = ann.Watch();
        var first = await feed.Next();
        // A missing node is reported as a success with exists set to false, not as an error.
        Assert.False((bool)first.Succeeded()["exists"]!);

        await bob.Tell(ann, "addFriend");
        var befriended = await feed.Next(node => node.Json.Contains(bob.Id));
        string id = Player.NewChallengeId();
        var sent = await ann.Challenge(bob, id);

        // By these the game knows a snapshot that was overtaken by a reply.
        Assert.True(befriended.Revision() < sent.Revision());
        // The snapshot may be newer than the reply, hence the comparison with >=. From the
        // revision of the reply onwards it must contain the challenge.
        Assert.Contains(id, (await feed.Next(node => node.Revision() >= sent.Revision())).Json);

        // Watching another player's node does not throw: the refusal arrives as the first message.
        // In the same way ann's own feed reports an error once her account is gone.
        using var spying = backend.Client.WatchFriends(ann.Id, bob.Session);
        (await spying.Next()).Refused(HttpStatusCode.Forbidden);
        await ann.Send("account/unlink", new { customId = ann.CustomId });
        await feed.Next(node => !node.IsSuccess);
    }

    [Theory, ClassData<EveryForm>]
    public async Task Old_replays_are_forgotten_unless_a_challenge_still_waits_for_them(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = await backend.NewFriends();
        string settled = Player.NewChallengeId();
        string old = (await ann.Challenge(bob, settled)).Outcome();
        string waiting = (await ann.Challenge(bob, Player.NewChallengeId())).Outcome();
        await bob.Report(ann, settled);
        // With the report and this dismissal no node mentions the first replay any more, while the
        // second challenge is still open.
        await ann.Tell(bob, "removeOldResults", new { resultsToRemove = new[] { settled } });

        backend.Time.Now += TimeSpan.FromDays(400);
        await backend.Operator.TidyAsync();

        // Bob's session ran out during the 400 days, so he needs a new one before he can read
        // anything.
        await bob.Login(create: false);
        Assert.Null(await bob.ValueAt(old));
        Assert.NotNull(await bob.ValueAt(waiting));
    }

    /// <summary>
    /// Sorted because the order of entries in a node does not matter here; the expected ids must be
    /// sorted as well.
    /// </summary>
    private static IEnumerable<string> Keys(JsonNode? node) => node!.AsObject().Select(entry => entry.Key).Order();

    /// <summary>
    /// Compares the JSON text, so the order of the members counts and an additional member fails
    /// too. A missing node does not equal an empty one.
    /// </summary>
    private static void AssertJson(object expected, JsonNode? actual) =>
        Assert.Equal(Player.Merge(expected).ToJsonString(), actual?.ToJsonString());
}
