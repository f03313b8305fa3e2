/*
 * Checks how a mail address is bound to an account and later recovers it. setCustomId mails a code
 * and verifyEmail takes it to make the link; after that sendCodeToEmail mails a login code, which
 * getCustomId exchanges for the custom id. The private helpers wrap these operations, and Link
 * runs the first two for any test that needs a linked address. ReadCode is not told which mail is
 * meant, so it is called straight after the request whose code is wanted. A reply of "F" means
 * that the request was turned down.
 */
namespace Zorvex.Tests.Backend.Contract;

public class EmailTests
{
    private const string Address = "ann@example.com";

    /// <summary>
    /// Asserts both steps, so a test that only prepares a link stops here and not at a later,
    /// misleading place. It sends one mail, which counts when a test reaches the mail limit.
    /// </summary>
    internal static async Task Link(TestBackend backend, Player player, string email)
    {
        Assert.NotEqual("F", await player.Ask("setCustomId", new { email, customid = player.CustomId }));
        Assert.Equal("SUCCESS", await Verify(player, backend.ReadCode(), email));
    }

    [Theory, ClassData<EveryForm>]
    public async Task A_linked_address_recovers_the_account_and_no_secret_is_stored_or_logged(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var ann = await backend.NewPlayer();
        Assert.Equal("F", await backend.Stranger.Ask("sendCodeToEmail", new { email = Address }));
        // The link is made with spaces and capitals but recovered through Address, so both must
        // come down to the same stored form.
        await Link(backend, ann, "  Ann@Example.com ");

        string code = await RequestLoginCode(backend);

        Assert.Contains($"To: {Address}", backend.Mails[^1]);
        Assert.Equal(ann.CustomId, await Recover(backend, code.ToLowerInvariant()));
        // The code was used up on the line above, where its lower-case form was accepted, so even
        // its exact spelling now fails.
        Assert.Equal("F", await Recover(backend, code));
        // Dump and log are joined so that one search for each secret covers both places.
        string traces = await backend.Dump() + string.Concat(backend.Log.Lines);
        Assert.All([ann.CustomId, ann.Session!, code], secret => Assert.DoesNotContain(secret, traces));
    }

    [Theory, ClassData<EveryForm>]
    public async Task An_address_is_bound_only_by_a_code_and_to_the_account_that_asked_for_that_code(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, thief) = (await backend.NewPlayer(), await backend.NewPlayer());
        await ann.Ask("setCustomId", new { email = Address, customid = ann.CustomId });
        string annsCode = backend.ReadCode();
        await thief.Ask("setCustomId", new { email = Address, customid = thief.CustomId });
        string thiefsCode = backend.ReadCode();
        // Writing the address as user data must not count as proof of owning it, so it stays
        // unlinked.
        await thief.Send("account/writeUserData", new { email = Address });
        Assert.False(await IsLinked(backend));
        // A code that was mailed to confirm an address does not serve as a login code.
        Assert.Equal("F", await Recover(backend, annsCode));

        // Sent without ann's session: the link goes to the account that asked for the code, not to
        // whoever enters it. The recovery at the end proves this by returning ann's custom id.
        Assert.Equal("SUCCESS", await Verify(backend.Stranger, annsCode));

        // This code was mailed before the address was taken, but it must not move the address to a
        // second account.
        Assert.NotEqual("SUCCESS", await Verify(thief, thiefsCode));
        Assert.Equal("F", await thief.Ask("setCustomId", new { email = Address, customid = thief.CustomId }));
        Assert.Equal(ann.CustomId, await Recover(backend, await RequestLoginCode(backend)));
    }

    [Theory, ClassData<EveryForm>]
    public async Task Codes_run_out_of_attempts_and_of_time_and_an_address_cannot_be_flooded(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        await Link(backend, await backend.NewPlayer(), Address);

        string guessedAt = await RequestLoginCode(backend);
        // Five wrong guesses, 000-000 to 000-004, use up the attempts, so the right code fails
        // afterwards.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(guess => Recover(backend, $"000-00{guess}")));
        Assert.Equal("F", await Recover(backend, guessedAt));

        string forgotten = await RequestLoginCode(backend);
        backend.Time.Now += TimeSpan.FromMinutes(16);
        Assert.Equal("F", await Recover(backend, forgotten));

        await RequestLoginCode(backend);
        await RequestLoginCode(backend);
        // Link sent one mail and the four login codes four more, so this would be the sixth to the
        // address and is refused. An hour later mails go out again.
        Assert.Equal("F", await backend.Stranger.Ask("sendCodeToEmail", new { email = Address }));
        backend.Time.Now += TimeSpan.FromHours(1);
        Assert.NotEqual("F", await Recover(backend, await RequestLoginCode(backend)));
    }

    [Theory, ClassData<EveryForm>]
    public async Task Only_its_own_account_unlinks_an_address_by_either_way_of_logging_out(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = (await backend.NewPlayer(), await backend.NewPlayer());
        await Link(backend, ann, Address);

        // Bob gives his own custom id, which does not belong to the address, so the link must
        // survive.
        await bob.Ask("unlinkEmail", new { email = Address, customid = bob.CustomId });
        Assert.True(await IsLinked(backend));
        // No session is needed here: knowing ann's custom id is enough.
        await backend.Stranger.Ask("unlinkEmail", new { email = Address, customid = ann.CustomId });
        Assert.False(await IsLinked(backend));

        await Link(backend, ann, Address);
        // Requested while the address is still linked, as the helper demands. Clearing the address
        // must then void this waiting code too.
        string code = await RequestLoginCode(backend);
        await ann.Send("account/writeUserData", new { email = "" });
        Assert.False(await IsLinked(backend));
        Assert.Equal("F", await Recover(backend, code));
    }

    [Theory, ClassData<EveryForm>]
    public async Task A_waiting_code_keeps_no_address_in_clear_and_goes_with_its_account_or_its_hour(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var (ann, bob) = (await backend.NewPlayer(), await backend.NewPlayer());
        await ann.Ask("setCustomId", new { email = Address, customid = ann.CustomId });
        await bob.Ask("setCustomId", new { email = "bob@example.com", customid = bob.CustomId });
        string bobsCode = backend.ReadCode();
        string[] waiting = await CodeRows();
        Assert.Equal(2, waiting.Length);
        Assert.All(waiting, row => Assert.DoesNotContain("@example.com", row));

        (await ann.Send("account/unlink", new { customId = ann.CustomId })).Succeeded();
        Assert.DoesNotContain(await CodeRows(), row => row.Contains(ann.Id));

        backend.Time.Now += TimeSpan.FromHours(1);
        // Tidying has to delete bob's expired row, and his code must fail afterwards as well.
        await backend.Operator.TidyAsync();
        Assert.Empty(await CodeRows());
        Assert.Equal("F", await Verify(bob, bobsCode, "bob@example.com"));

        // Takes a new dump at each call. The space after the table name keeps out tables whose
        // names merely begin with it.
        async Task<string[]> CodeRows() =>
            [
                .. (await backend.Dump())
                    .Split('\n')
                    .Where(row => row.StartsWith("email_codes ", StringComparison.Ordinal)),
            ];
    }

    /// <summary>
    /// Runs on a single form, unlike the other tests here. The failed delivery must show in the
    /// reply, or the player would wait for a mail that never comes.
    /// </summary>
    [Fact]
    public async Task A_mail_that_the_mail_server_turns_away_is_reported_as_a_failure()
    {
        await using var backend = await TestBackend.Start(Form.HostedOnSqlite);
        var ann = await backend.NewPlayer();

        Assert.Equal("F", await ann.Ask("setCustomId", new { email = "bounce@example.com", customid = ann.CustomId }));
    }

    /// <summary>
    /// Names no account, because the code itself decides which one gets the address.
    /// </summary>
    private static Task<string> Verify(Player player, string codeGiven, string email = Address) =>
        player.Ask("verifyEmail", new { email, codeGiven });

    private static async Task<bool> IsLinked(TestBackend backend) =>
        await backend.Stranger.Ask("getIsVerified", new { email = Address }) != "NOTVERIFIED";

    /// <summary>
    /// Works only while Address is linked and under its mail limit; otherwise the assertion fails.
    /// </summary>
    private static async Task<string> RequestLoginCode(TestBackend backend)
    {
        Assert.NotEqual("F", await backend.Stranger.Ask("sendCodeToEmail", new { email = Address }));
        return backend.ReadCode();
    }

    private static Task<string> Recover(TestBackend backend, string code) =>
        backend.Stranger.Ask("getCustomId", new { email = Address, code });
}
