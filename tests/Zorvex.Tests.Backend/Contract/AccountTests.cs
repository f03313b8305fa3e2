/*
 * Checks the account rules over the forms that EveryForm supplies: login by custom id, what
 * players may learn of each other, the life of a session, unlinking, and redeem codes. A test
 * starts a backend of its own, acts through Player objects that carry the ids and the session, and
 * judges the replies. The unlink test also compares text dumps of the stored rows taken before and
 * after. Nothing is shared between tests, but within one the order of the calls matters, since
 * later steps build on the accounts and rows of earlier ones.
 */
using Zorvex.Backend.Operating;
using Zorvex.Backend.Requests;

namespace Zorvex.Tests.Backend.Contract;

public class AccountTests
{
    [Theory, ClassData<EveryForm>]
    public async Task A_custom_id_finds_its_own_account_and_only_an_unknown_one_gives_1001(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var player = backend.Stranger;
        Assert.Equal(1001, (await player.Login(create: false)).ErrorCode());

        // Eight logins race to create the same unknown custom id. Had two of them made an account,
        // Distinct would leave two ids and Single would fail.
        var logins = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.Login(create: true)));

        string id = Assert.Single(logins.Select(login => login.Text("playerId")).Distinct());
        Assert.Matches("^[A-F0-9]{16}$", id);
        Assert.Equal(id, (await player.Login(create: false)).Text("playerId"));
        // The custom id exists by now, so only the foreign title id can cause this refusal, and it
        // must give 400 rather than the 1001 of an unknown player.
        var otherTitle = await player.Send(
            "account/login",
            new
            {
                titleId = "FFFFF",
                customId = player.CustomId,
                create = false,
            }
        );
        Assert.Equal(400, otherTitle.ErrorCode());
    }

    [Theory, ClassData<EveryForm>]
    public async Task Others_may_learn_that_a_player_exists_and_nothing_more(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = (await backend.NewPlayer(), await backend.NewPlayer());
        // Ann needs a save and an address of her own, or the refusals below would prove nothing
        // about them.
        await ann.Send("scripts/setData", new { json = "Ann's save" });
        await ann.Send("account/writeUserData", new { email = "ann@example.com" });

        (await Profile(bob, ann.Id, false)).Succeeded();
        // This id has the same shape as a real one, 16 hex digits, so 1001 means that nobody has
        // it and not that it is malformed.
        Assert.Equal(1001, (await Profile(bob, "0123456789ABCDEF", false)).ErrorCode());
        (await Profile(bob, ann.Id, true)).Refused(HttpStatusCode.Forbidden);
        (await Profile(backend.Stranger, ann.Id, false)).Refused(HttpStatusCode.Unauthorized);
        (await bob.Send("account/readUserData", new { playerId = ann.Id })).Refused(HttpStatusCode.Forbidden);
        Assert.Null((await bob.Send("account/readUserData", new { playerId = bob.Id })).Succeeded()["email"]);
        Assert.Equal("noData", (await bob.Send("scripts/getData")).Text("result"));

        Assert.Equal(
            "ann@example.com",
            (await ann.Send("account/readUserData", new { playerId = ann.Id })).Text("email")
        );
        // The result is JSON inside a string, so it is parsed a second time to reach the save
        // under Value.
        Assert.Equal(
            "Ann's save",
            (string?)JsonNode.Parse((await ann.Send("scripts/getData")).Text("result"))!["Value"]
        );

        static Task<Reply> Profile(Player asker, string playerId, bool withLocations) =>
            asker.Send("account/readProfile", new { playerId, withLocations });
    }

    [Theory, ClassData<EveryForm>]
    public async Task A_session_cannot_be_forged_and_does_not_last_for_ever(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = (await backend.NewPlayer(), await backend.NewPlayer());

        // Only the player id inside the session text changes. The backend has to notice that the
        // rest was issued for bob.
        bob.Session = bob.Session!.Replace(bob.Id, ann.Id);
        (await bob.Send("scripts/getData")).Refused(HttpStatusCode.Unauthorized);

        // Ann's session was not tampered with, so only its age can explain the refusal.
        backend.Time.Now += TimeSpan.FromDays(2);
        (await ann.Send("scripts/getData")).Refused(HttpStatusCode.Unauthorized);
    }

    [Theory, ClassData<EveryForm>]
    public async Task Unlinking_the_custom_id_leaves_nothing_of_the_account_behind(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        await backend.Operator.RedeemCodes.AddAsync("HELLO", RedeemReward.Gems, 5);
        var bob = await backend.NewPlayer();
        // Taken when bob and the code exist but ann does not, so this is the state that unlinking
        // her must restore.
        string[] before = RowsButAccounts(await backend.Dump());
        var ann = await backend.NewPlayer();
        await ann.Tell(bob, "addFriend");
        (await ann.Challenge(bob, Player.NewChallengeId())).Outcome();
        await ann.Send("scripts/setData", new { json = "save" });
        await ann.Ask("getCustomReward", new { code = "HELLO", uniqueID = ann.CustomId });
        await EmailTests.Link(backend, ann, "ann@example.com");
        using var bobsFeed = bob.Watch();
        // Takes the first message while bob still has ann as a friend, so that the later wait sees
        // the change that the unlinking makes.
        await bobsFeed.Next();

        (await ann.Send("account/unlink", new { customId = bob.CustomId })).Refused(HttpStatusCode.Forbidden);
        (await ann.Send("account/unlink", new { customId = ann.CustomId })).Succeeded();

        string after = await backend.Dump();
        Assert.DoesNotContain(ann.Id, after);
        Assert.Equal(before, RowsButAccounts(after));
        // Ann was bob's only friend, so his node must disappear altogether.
        await bobsFeed.Next(node => !(bool)node.Succeeded()["exists"]!);

        // The game goes on with these two, on the session it had.
        Assert.Equal(
            "SUCCESS",
            await ann.Ask("unlinkEmail", new { email = "ann@example.com", customid = ann.CustomId })
        );
        (await ann.Call("removeUser")).Outcome();
        (await ann.Send("scripts/setData", new { json = "late" })).Refused(HttpStatusCode.Unauthorized);

        // Copied before the logins, so the comparison holds even if they change ann.Id.
        string oldId = ann.Id;
        Assert.Equal(1001, (await ann.Login(create: false)).ErrorCode());
        Assert.NotEqual(oldId, (await ann.Login(create: true)).Text("playerId"));

        // The first word of a row is its table. Rows of accounts are left out of the comparison,
        // but the search for ann's id above covers them too.
        static string[] RowsButAccounts(string dump) =>
            [.. dump.Split('\n').Where(row => row.Split(' ')[0] != "accounts")];
    }

    [Theory, ClassData<EveryForm>]
    public async Task A_redeem_code_pays_once_however_many_try_at_the_same_time(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        await backend.Operator.RedeemCodes.AddAsync("Spring", RedeemReward.Levels, 30);
        var player = backend.Stranger;

        // One of the fifty must get the reward and the other 49 ALREADYUSED. The code was added as
        // "Spring", so this spelling also shows that case and a leading space do not count.
        string[] answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => Redeem(player, " SPRING")));

        Assert.Equal("""{"rewardID":"2","amount":"30"}""", Assert.Single(answers, answer => answer != "ALREADYUSED"));
        // A player with another custom id can still redeem the code, so its use is counted for
        // each player.
        Assert.Contains("rewardID", await Redeem(backend.Stranger, "spring"));
        Assert.Equal("NOTFOUND", await Redeem(player, "' OR 1=1 --"));

        static Task<string> Redeem(Player player, string code) =>
            player.Ask("getCustomReward", new { code, uniqueID = player.CustomId });
    }
}
