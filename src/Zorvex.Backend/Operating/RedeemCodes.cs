using System.Text.Json;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Security;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Operating;

/// <summary>What a redeem code gives. The numbers are the ones the game knows.</summary>
public enum RedeemReward
{
    Gems = 0,
    Levels = 2,
}

/// <summary>Codes that the operator hands out, each good for one reward per player however it is capitalised.</summary>
public sealed class RedeemCodes
{
    private readonly Database _database;
    private readonly Keyring _keys;

    internal RedeemCodes(Database database, Keyring keys) => (_database, _keys) = (database, keys);

    public Task AddAsync(string code, RedeemReward reward, int amount)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(code);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(amount);
        return _database.ExecuteAsync(
            """
            INSERT INTO redeem_codes VALUES (@code, @reward, @amount)
            ON CONFLICT (code_hash) DO UPDATE SET reward_id = @reward, amount = @amount
            """,
            new
            {
                code = Hash(code),
                reward = (int)reward,
                amount,
            }
        );
    }

    /// <summary>False when there was no such code.</summary>
    public async Task<bool> RemoveAsync(string code) =>
        await _database.ExecuteAsync("DELETE FROM redeem_codes WHERE code_hash = @code", new { code = Hash(code) }) > 0;

    internal async Task<Reply> Redeem(Call call)
    {
        var use = new
        {
            code = Hash(call.Payload.Text("code", Limits.Name)),
            player = _keys.HashCustomId(call.Payload.Text("uniqueID", Forms.CustomId)),
        };
        var (reward, amount) = await _database.ReadAsync(sql =>
            sql.FirstAsync<(long, long)>("SELECT reward_id, amount FROM redeem_codes WHERE code_hash = @code", use)
        );
        if (amount == 0)
            return Reply.Result("NOTFOUND");

        // The primary key decides between tries that arrive together.
        const string Claim = "INSERT INTO redemptions VALUES (@player, @code) ON CONFLICT DO NOTHING";
        return await _database.ExecuteAsync(Claim, use) == 0
            ? Reply.Result("ALREADYUSED")
            : Reply.Result(JsonSerializer.Serialize(new { rewardID = $"{reward}", amount = $"{amount}" }));
    }

    private string Hash(string code) => _keys.Hash("redeem code", code.Trim().ToUpperInvariant());
}
