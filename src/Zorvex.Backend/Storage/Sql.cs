using System.Data.Common;
using Dapper;

namespace Zorvex.Backend.Storage;

/// <summary>Runs parameterised statements on one connection, inside its transaction when it has one.</summary>
public sealed class Sql(DbConnection connection, DbTransaction? transaction = null)
{
    /// <summary>The players whose friend nodes have changed, to be told once the transaction is committed.</summary>
    public HashSet<string> ChangedPlayers { get; } = [];

    public Task<int> ExecuteAsync(string statement, object? arguments = null) =>
        connection.ExecuteAsync(statement, arguments, transaction);

    public Task<T?> FirstAsync<T>(string query, object? arguments = null) =>
        connection.QueryFirstOrDefaultAsync<T>(query, arguments, transaction);

    public async Task<List<T>> ListAsync<T>(string query, object? arguments = null) =>
        (await connection.QueryAsync<T>(query, arguments, transaction)).AsList();

    public async Task<bool> AnyAsync(string query, object arguments) =>
        await connection.ExecuteScalarAsync(query, arguments, transaction) is not null;
}
