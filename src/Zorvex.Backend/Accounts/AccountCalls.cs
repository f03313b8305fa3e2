using System.Security.Cryptography;
using Zorvex.Backend.Friends;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Accounts;

/// <summary>Logs players in by the secret custom id of their device, and deletes their accounts.</summary>
internal sealed class AccountCalls(Database database, Keyring keys, SessionTokens sessions, string titleId)
{
    // Knowing an id is enough to befriend its player, so ids must be too many to try.
    private const int PlayerIdDigits = 16;

    public Task<bool> ExistsAsync(string playerId) =>
        database.ReadAsync(sql => sql.AnyAsync("SELECT 1 FROM accounts WHERE id = @playerId", new { playerId }));

    public Task<string?> HolderOfAsync(string customId) =>
        database.ReadAsync(sql =>
            sql.FirstAsync<string>(
                "SELECT id FROM accounts WHERE custom_id_hash = @hash",
                new { hash = keys.HashCustomId(customId) }
            )
        );

    public async Task<Reply> Login(Call call)
    {
        if (call.Payload.Text("titleId", Forms.TitleId) != titleId)
            throw RefusalException.Malformed("This backend serves another title.");
        string customId = call.Payload.Text("customId", Forms.CustomId);
        bool mayCreate = call.Payload.Flag("create");

        string? playerId = await HolderOfAsync(customId);
        if (playerId is null && mayCreate)
            playerId = await Create(customId, call.Country);

        return playerId is null
            ? throw RefusalException.NoSuchAccount()
            : Reply.With(new { playerId, session = sessions.Issue(playerId) });
    }

    /// <summary>Anyone logged in may learn that a player exists; only that player learns where from.</summary>
    public async Task<Reply> ReadProfile(Call call)
    {
        bool withLocations = call.Payload.Flag("withLocations");
        string playerId = withLocations
            ? call.CallerNamedBy("playerId")
            : call.Payload.Text("playerId", Forms.PlayerId);
        string country =
            await database.ReadAsync(sql =>
                sql.FirstAsync<string>(
                    "SELECT COALESCE(country, '') FROM accounts WHERE id = @playerId",
                    new { playerId }
                )
            ) ?? throw RefusalException.NoSuchAccount();

        string[] locations = withLocations && country != "" ? [country] : [];
        return Reply.With(new { playerId, locations });
    }

    /// <summary>
    /// The custom id is an account's only credential, so everything that the account holds goes with it in one
    /// transaction: nobody could log in to remove it afterwards.
    /// </summary>
    public async Task<Reply> Unlink(Call call)
    {
        string playerId = call.Caller;
        string hash = keys.HashCustomId(call.Payload.Text("customId", Forms.CustomId));
        await database.WriteAsync(async sql =>
        {
            string? own = await sql.FirstAsync<string>(
                "SELECT custom_id_hash FROM accounts WHERE id = @playerId",
                new { playerId }
            );
            if (own is null)
                return;
            if (own != hash)
                throw RefusalException.Forbidden("That custom id is not this account's.");

            await sql.TouchWithFriendsAsync(playerId);
            await sql.ExecuteAsync("DELETE FROM redemptions WHERE custom_id_hash = @hash", new { hash });
            await EmailCodes.ForgetCodesOfAsync(sql, playerId);
            await sql.ExecuteAsync("DELETE FROM accounts WHERE id = @playerId", new { playerId });
        });
        return Reply.Done;
    }

    private async Task<string?> Create(string customId, string? country)
    {
        await database.ExecuteAsync(
            "INSERT INTO accounts (id, custom_id_hash, country) VALUES (@id, @hash, @country) ON CONFLICT DO NOTHING",
            new
            {
                id = RandomNumberGenerator.GetHexString(PlayerIdDigits),
                hash = keys.HashCustomId(customId),
                country = country is not null && Forms.Country.IsMatch(country) ? country : null,
            }
        );
        // Of two first logins at once, both get the account that was stored.
        return await HolderOfAsync(customId);
    }
}
