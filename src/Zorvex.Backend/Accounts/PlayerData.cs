using System.Text.Json;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Accounts;

/// <summary>What an account keeps for its owner: the cloud copy of the save, and the address to show as linked.</summary>
internal sealed class PlayerData(Database database)
{
    public async Task<Reply> SetCloudSave(Call call)
    {
        await database.ExecuteAsync(
            "UPDATE accounts SET cloud_save = @save WHERE id = @id",
            new { id = call.Caller, save = call.Payload.Text("json", Limits.CloudSave) }
        );
        return Reply.Result("saved");
    }

    public async Task<Reply> GetCloudSave(Call call)
    {
        string? save = await database.ReadAsync(sql =>
            sql.FirstAsync<string>("SELECT cloud_save FROM accounts WHERE id = @id", new { id = call.Caller })
        );
        return Reply.Result(save is null ? "noData" : JsonSerializer.Serialize(new { Value = save }));
    }

    /// <summary>An address written here is only ever shown. Writing none is how a player logs out of the linked one.</summary>
    public async Task<Reply> WriteUserData(Call call)
    {
        var change = new { id = call.Caller, email = call.Payload.Text("email", Limits.EmailAddress) };
        await database.WriteAsync(async sql =>
        {
            await sql.ExecuteAsync("UPDATE accounts SET shown_email = @email WHERE id = @id", change);
            if (change.email == "")
                await sql.ExecuteAsync("DELETE FROM email_links WHERE player_id = @id", change);
        });
        return Reply.Done;
    }

    public async Task<Reply> ReadUserData(Call call)
    {
        string id = call.CallerNamedBy("playerId");
        string? email = await database.ReadAsync(sql =>
            sql.FirstAsync<string>("SELECT shown_email FROM accounts WHERE id = @id", new { id })
        );
        return email is null ? Reply.Done : Reply.With(new { email });
    }
}
