using System.Security.Cryptography;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Accounts;

internal enum CodePurpose
{
    Register,
    Login,
}

/// <summary>The account that a code was mailed for.</summary>
internal sealed record CodeClaim(string PlayerId, string? SealedCustomId);

/// <summary>
/// Mails codes and takes them back: each works once, for a short while, and only after few wrong guesses. A code's
/// row keeps its address only as a keyed hash, as it keeps the code, and goes within the hour, or with its account.
/// </summary>
internal sealed class EmailCodes(Database database, Keyring keys, IMailer mailer, TimeProvider time)
{
    // Nothing that reads like something else: no 0 or O, no 1, I or L.
    private const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    private const int Attempts = 5;
    private const int MailsPerHour = 5;
    private const int LifeMinutes = 15;

    /// <summary>False when the address has had its fill of mails for now, or the mail did not go out.</summary>
    public async Task<bool> TrySendAsync(string address, CodePurpose purpose, CodeClaim claim)
    {
        string code = $"{RandomNumberGenerator.GetString(Alphabet, 3)}-{RandomNumberGenerator.GetString(Alphabet, 3)}";
        return await database.WriteAsync(sql => TryRecord(sql, HashAddress(address), purpose, code, claim))
            && await mailer.TrySendAsync(Compose(address, purpose, code));
    }

    /// <summary>Uses up the code; a wrong one costs an attempt of every code that is out for the address.</summary>
    public async Task<CodeClaim?> TakeAsync(Sql sql, string address, CodePurpose purpose, string code)
    {
        const string Usable =
            "address_hash = @address AND purpose = @purpose AND attempts_left > 0 AND sent_at > @oldest";
        var guess = new
        {
            address = HashAddress(address),
            purpose = purpose.ToString(),
            hash = Hash(code),
            oldest = time.MsAgo(TimeSpan.FromMinutes(LifeMinutes)),
        };

        var (playerId, sealedCustomId) = await sql.FirstAsync<(string?, string?)>(
            $"SELECT player_id, sealed_custom_id FROM email_codes WHERE {Usable} AND code_hash = @hash",
            guess
        );
        string change = playerId is null
            ? "attempts_left = attempts_left - 1"
            : "attempts_left = 0, sealed_custom_id = NULL";
        await sql.ExecuteAsync($"UPDATE email_codes SET {change} WHERE {Usable}", guess);
        return playerId is null ? null : new CodeClaim(playerId, sealedCustomId);
    }

    /// <summary>Spent codes are kept for an hour, because they count towards the limit on mails.</summary>
    public Task ForgetOldAsync(Sql sql) =>
        sql.ExecuteAsync(
            "DELETE FROM email_codes WHERE sent_at <= @oldest",
            new { oldest = time.MsAgo(TimeSpan.FromHours(1)) }
        );

    private async Task<bool> TryRecord(Sql sql, string address, CodePurpose purpose, string code, CodeClaim claim)
    {
        await ForgetOldAsync(sql);
        long sent = await sql.FirstAsync<long>(
            "SELECT COUNT(*) FROM email_codes WHERE address_hash = @address",
            new { address }
        );
        if (sent >= MailsPerHour)
            return false;

        await sql.ExecuteAsync(
            "INSERT INTO email_codes VALUES (@address, @purpose, @hash, @PlayerId, @SealedCustomId, @now, @Attempts)",
            new
            {
                address,
                purpose = purpose.ToString(),
                hash = Hash(code),
                claim.PlayerId,
                claim.SealedCustomId,
                now = time.NowMs(),
                Attempts,
            }
        );
        return true;
    }

    /// <summary>The codes of an account that goes, which might otherwise wait out their hour.</summary>
    public static Task ForgetCodesOfAsync(Sql sql, string playerId) =>
        sql.ExecuteAsync("DELETE FROM email_codes WHERE player_id = @playerId", new { playerId });

    private string Hash(string code) => keys.Hash("e-mail code", code.ToUpperInvariant());

    private string HashAddress(string address) => keys.Hash("e-mail code address", address);

    private static Mail Compose(string address, CodePurpose purpose, string code) =>
        new(
            address,
            "Your Zorvex code",
            $"""
            Type this code into Zorvex to {(
                purpose == CodePurpose.Login ? "log in" : "link this address to your progress"
            )}:

                {code}

            It works once, within {LifeMinutes} minutes. If you did not ask for it, ignore this mail.
            """
        );
}
