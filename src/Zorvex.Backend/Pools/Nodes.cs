using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Pools;

/// <summary>The public part of the database tree: one JSON value for each path.</summary>
internal static class Nodes
{
    public const string SetStatement =
        "INSERT INTO nodes VALUES (@path, 0, @json) ON CONFLICT (path) DO UPDATE SET is_stock = 0, json = excluded.json";

    public static Task<string?> NodeAsync(this Sql sql, string path) =>
        sql.FirstAsync<string>("SELECT json FROM nodes WHERE path = @path", new { path });

    public static Task SetNodeAsync(this Sql sql, string path, string json) =>
        sql.ExecuteAsync(SetStatement, new { path, json });

    /// <summary>How many of the slots are filled before the first empty one.</summary>
    public static async Task<int> CountFilledAsync(this Sql sql, IEnumerable<string> slots)
    {
        int filled = 0;
        foreach (string path in slots)
        {
            if (!await sql.AnyAsync("SELECT 1 FROM nodes WHERE path = @path", new { path }))
                break;
            filled++;
        }
        return filled;
    }
}
