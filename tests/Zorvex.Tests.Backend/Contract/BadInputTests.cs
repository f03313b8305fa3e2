/*
 * Sends malformed and extreme input to the backend. One test gives broken bodies to every
 * operation that the backend lists and compares dumps from before and after. The other takes the
 * samples of WellFormedRequests, proves that each succeeds, then swaps one member at a time for
 * each of HostileValues and demands a status below 500 and a log without errors. A new operation
 * joins the first test once Operations lists it, but the second only when a sample is added here.
 */
using Zorvex.Backend.Requests;

namespace Zorvex.Tests.Backend.Contract;

public class BadInputTests
{
    /// <summary>
    /// These are pieces of raw JSON, so the quotes of a string belong to the value. Among them are
    /// a number too large for a double (1e999), one too large for 32 bits (99999999999), a NUL
    /// character and half of a surrogate pair.
    /// </summary>
    private static readonly string[] HostileValues =
    [
        "null",
        "-1",
        "1e999",
        "99999999999",
        "[{}]",
        "\"\"",
        "\"\\u0000\"",
        "\"\\ud800\"",
        "\"'; DROP TABLE accounts; --\"",
        $"\"{new string('9', 5000)}\"",
    ];

    [Theory, ClassData<EveryForm>]
    public async Task Every_operation_refuses_a_broken_request_and_changes_nothing(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var player = await backend.NewPlayer();
        string before = await backend.Dump();
        // In order: no body, a cut-off object, an array in place of an object, a repeated name, a
        // name that is half a surrogate pair, and nesting 5000 deep. They go out with a valid
        // session, so the refusal can only concern the body.
        string[] bodies = ["", "{", "[]", """{"a":1,"a":2}""", """{"\ud800":1}""", new('[', 5000)];

        foreach (string operation in backend.Operator.Operations)
        {
            foreach (string body in bodies)
                (await backend.Client.SendAsync(new Request(operation, body, player.Session))).Refused(
                    HttpStatusCode.BadRequest
                );
        }

        (await player.Call("clearOldReplaysDaily")).Refused(HttpStatusCode.NotFound);
        (await player.Call("removeUser", new { version = "TEST" })).Refused(HttpStatusCode.BadRequest);
        (await player.Send("scripts/setData", new { json = new string('x', Limits.Request) })).Refused(
            HttpStatusCode.RequestEntityTooLarge
        );
        // One comparison at the end covers all the refusals above, including those of the unknown
        // operation and of the oversized save.
        Assert.Equal(before, await backend.Dump());
    }

    [Theory, ClassData<EveryForm>]
    public async Task No_value_of_any_member_makes_the_backend_fail(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = await backend.NewFriends();

        // The unchanged sample must succeed first. Otherwise a refusal of a swapped value might be
        // due to the sample, and the value would never be put to the test.
        foreach (var (operation, members) in WellFormedRequests(ann, bob))
        {
            (await ann.Send(operation, members)).Succeeded();
            // The variants of one sample run at the same time: account/readProfile has two
            // members, so with ten values it gives 20 requests.
            await Task.WhenAll(
                from member in members.Select(entry => entry.Key)
                from value in HostileValues
                select Attack(operation, members, member, value)
            );
        }

        // A failure may be caught and logged while the reply still looks harmless, so the log is
        // checked as well.
        Assert.DoesNotContain(backend.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));

        async Task Attack(string operation, JsonObject members, string member, string value)
        {
            // The value is put in as text because a JsonObject could not carry all of them
            // unchanged. For -1, {"playerId":"HERE"} becomes {"playerId":-1}. No other member of a
            // sample may hold exactly "HERE", or it would be replaced too.
            string json = Player
                .Merge(members, new JsonObject { [member] = "HERE" })
                .ToJsonString()
                .Replace("\"HERE\"", value);
            var reply = await backend.Client.SendAsync(new Request(operation, json, ann.Session));
            Assert.True((int)reply.Status < 500, $"{operation} with {member} = {value}: {reply.Json}");
        }
    }

    /// <summary>
    /// The samples are sent in this order, all with ann's session, so none of them may remove her
    /// account or the following ones would fail.
    /// </summary>
    private static IEnumerable<(string, JsonObject)> WellFormedRequests(Player ann, Player bob)
    {
        // This travels as a string in jsondata, so a swap replaces the whole text and not a member
        // within it.
        const string Packet = """{"eventname":"a","paramname":"b","version":"1_0","unique":true,"istracked":false}""";
        var friend = new
        {
            version = "PROD",
            ownId = ann.Id,
            friendId = bob.Id,
        };
        var mail = new { mode = "PROD", email = "ann@example.com" };
        var count = new
        {
            version = "PROD",
            gameVersion = "1_0",
            level = 7,
            number = 1,
        };
        string challengeId = Player.NewChallengeId();

        yield return Of(
            "account/login",
            new
            {
                titleId = Zorvex.Backend.BackendOptions.DefaultTitleId,
                customId = ann.CustomId,
                create = true,
            }
        );
        yield return Of("account/readProfile", new { playerId = ann.Id, withLocations = true });
        yield return Of("account/writeUserData", mail);
        yield return Of("scripts/setData", new { json = "save" });
        yield return Of(
            "database/write",
            new { path = Paths.LeagueDrive("1_0", "Gold", 7, 0), value = SampleDrives.Drive(7) }
        );
        yield return Of("functions/updateRankedDriveAmounts", count, new { trophyRange = "Gold" });
        yield return Of("functions/addProfile", friend, new { profile = "{}" });
        yield return Of(
            "functions/challengeFriend",
            friend,
            new
            {
                challengeId,
                message = "",
                gameVersion = "1_0",
                levelId = 7,
                replayData = Player.Replay(),
                replayKey = (string?)null,
            }
        );
        yield return Of("functions/removeOldResults", friend, new { resultsToRemove = new[] { challengeId } });
        yield return Of("functions/setCustomId", mail, new { customid = ann.CustomId });
        yield return Of("functions/getCustomId", mail, new { code = "ABC-DEF" });
        yield return Of("functions/unlinkEmail", mail, new { customid = ann.CustomId });
        yield return Of("functions/getCustomReward", mail, new { code = "HELLO", uniqueID = ann.CustomId });
        yield return Of(
            "functions/statistics",
            new
            {
                rootpath = "PROD",
                uid = bob.CustomId,
                jsondata = Packet,
            }
        );
        yield return Of(
            "analytics/event",
            new
            {
                name = "economy",
                parameter = "bike_bought",
                value = "trial",
            }
        );

        // Merges the parts into one flat object, which lets samples share their common members.
        // For example, count has four and trophyRange makes five.
        static (string, JsonObject) Of(string operation, params object[] parts) => (operation, Player.Merge(parts));
    }
}
