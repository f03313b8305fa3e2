/*
 * Linking and recovery each take two calls, joined by a mailed code. SetCustomId mails a Register
 * code, and VerifyEmail turns the claim behind it into a row of email_links; SendCodeToEmail mails
 * a Login code to a linked address, and GetCustomId trades it for the custom id. Requests pass
 * through AddressIn first, so that links and codes are keyed by one spelling of an address.
 * Expected misses return Failed, while a malformed address is refused with an exception.
 */
using System.Net.Mail;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Accounts;

/// <summary>Links an e-mail address to an account, and gives the account back to whoever reads that address's mail.</summary>
internal sealed class EmailFunctions(Database database, Keyring keys, AccountCalls accounts, EmailCodes codes)
{
    private static readonly Reply Succeeded = Reply.Result("SUCCESS");
    private static readonly Reply Failed = Reply.Result("F");

    public async Task<Reply> GetIsVerified(Call call) =>
        Reply.Result(await LinkedPlayer(AddressIn(call)) is null ? "NOTVERIFIED" : "VERIFIED");

    /// <summary>Only mails a code. The link is made when that code comes back.</summary>
    public async Task<Reply> SetCustomId(Call call)
    {
        string address = AddressIn(call);
        string customId = call.Payload.Text("customid", Limits.Name);
        if (await accounts.HolderOfAsync(customId) is not { } playerId || await LinkedPlayer(address) is not null)
            return Failed;

        // The sealed custom id travels with the code, so VerifyEmail can write the link without
        // asking for the custom id again.
        var claim = new CodeClaim(playerId, keys.Seal(customId));
        return await codes.TrySendAsync(address, CodePurpose.Register, claim) ? Succeeded : Failed;
    }

    public Task<Reply> VerifyEmail(Call call)
    {
        string address = AddressIn(call);
        string code = call.Payload.Text("codeGiven", Limits.Name);
        return database.WriteAsync(async sql =>
        {
            var claim = await codes.TakeAsync(sql, address, CodePurpose.Register, code);
            // SetCustomId's check is repeated inside the transaction, because the address may have
            // been linked since the mail went out: if two accounts hold codes for one address, the
            // first to verify gets it and the second gets Failed.
            if (claim is null || await LinkedPlayer(sql, address) is not null)
                return Failed;

            var link = new
            {
                address,
                claim.PlayerId,
                claim.SealedCustomId,
            };
            // Verifying a second address replaces the first, which keeps a player to one link. The
            // insert names no columns, so its values must stay in the table's order.
            await sql.ExecuteAsync("DELETE FROM email_links WHERE player_id = @PlayerId", link);
            await sql.ExecuteAsync("INSERT INTO email_links VALUES (@address, @PlayerId, @SealedCustomId)", link);
            return Succeeded;
        });
    }

    public async Task<Reply> SendCodeToEmail(Call call)
    {
        string address = AddressIn(call);
        return
            await LinkedPlayer(address) is { } playerId
            && await codes.TrySendAsync(address, CodePurpose.Login, new CodeClaim(playerId, null))
            ? Succeeded
            : Failed;
    }

    public async Task<Reply> GetCustomId(Call call)
    {
        string address = AddressIn(call);
        string code = call.Payload.Text("code", Limits.Name);
        // The player must match as well as the address: a code mailed for one player yields
        // nothing once the address is linked to another.
        string? sealedCustomId = await database.WriteAsync(async sql =>
            await codes.TakeAsync(sql, address, CodePurpose.Login, code) is { } claim
                ? await sql.FirstAsync<string>(
                    "SELECT sealed_custom_id FROM email_links WHERE address = @address AND player_id = @PlayerId",
                    new { address, claim.PlayerId }
                )
                : null
        );
        return sealedCustomId is null ? Failed : Reply.Result(keys.Unseal(sealedCustomId));
    }

    /// <summary>Succeeds whether or not there was a link: a deletion calls this when the account is already gone.</summary>
    public async Task<Reply> UnlinkEmail(Call call)
    {
        string address = AddressIn(call);
        string? holder = await accounts.HolderOfAsync(call.Payload.Text("customid", Limits.Name));
        // Either the custom id or the session can show whose link this is. Once the account is
        // gone, the custom id finds no holder and only the session's owner can still match the
        // row.
        await database.ExecuteAsync(
            "DELETE FROM email_links WHERE address = @address AND player_id IN (@holder, @owner)",
            new
            {
                address,
                holder = holder ?? "",
                owner = call.SessionOwner ?? "",
            }
        );
        return Succeeded;
    }

    private Task<string?> LinkedPlayer(string address) => database.ReadAsync(sql => LinkedPlayer(sql, address));

    private static Task<string?> LinkedPlayer(Sql sql, string address) =>
        sql.FirstAsync<string>("SELECT player_id FROM email_links WHERE address = @address", new { address });

    /// <summary>
    /// Trims and lowercases, so " Me@Host " and "me@host" are one key. Comparing with the parsed
    /// address turns away text that parses but holds more than the address, such as "me
    /// &lt;me@host&gt;".
    /// </summary>
    private static string AddressIn(Call call)
    {
        string address = call.Payload.Text("email", Limits.EmailAddress).Trim().ToLowerInvariant();
        return
            !address.Any(char.IsControl) && MailAddress.TryCreate(address, out var parsed) && parsed.Address == address
            ? address
            : throw RefusalException.Malformed("\"email\" is not an e-mail address.");
    }
}
