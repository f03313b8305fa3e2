namespace Zorvex.Backend.Storage;

/// <summary>What a database remembers about itself, such as which key and which stock it was given.</summary>
internal static class Facts
{
    public static Task<string?> FactAsync(this Sql sql, string name) =>
        sql.FirstAsync<string>("SELECT value FROM facts WHERE name = @name", new { name });

    public static Task SetFactAsync(this Sql sql, string name, string value) =>
        sql.ExecuteAsync(
            "INSERT INTO facts VALUES (@name, @value) ON CONFLICT (name) DO UPDATE SET value = @value",
            new { name, value }
        );
}
