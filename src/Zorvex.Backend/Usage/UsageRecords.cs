/*
 * Turns each report into one upsert on a counter row whose primary key is the whole description of
 * the event, so repeats raise hits instead of adding rows. The record methods read their arguments
 * from a Call, while the two total queries share Totals.
 */
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Usage;

/// <summary>How often something was reported.</summary>
public sealed record UsageTotal(string Name, string Value, long Count);

/// <summary>Counts what games report about how they are played. Games can only add; the operator reads the totals.</summary>
public sealed class UsageRecords
{
    private readonly Database _database;

    internal UsageRecords(Database database) => _database = database;

    /// <summary>
    /// Sums over first value, version and uid, which the totals leave out. PostgreSQL sums BIGINT
    /// into NUMERIC, hence the cast back to a long.
    /// </summary>
    public Task<List<UsageTotal>> StatisticsAsync() =>
        Totals("SELECT name, value, CAST(SUM(hits) AS BIGINT) FROM usage_statistics GROUP BY 1, 2 ORDER BY 1, 2");

    /// <summary>
    /// Needs no grouping, since name, parameter and value together are the table's primary key.
    /// </summary>
    public Task<List<UsageTotal>> AnalyticsAsync() =>
        Totals("SELECT name || '/' || parameter, value, hits FROM analytics ORDER BY 1, 2");

    internal async Task<Reply> RecordStatistic(Call call)
    {
        var packet = Payload.Parse(call.Payload.Text("jsondata", Limits.Profile), "\"jsondata\"");
        await _database.ExecuteAsync(
            """
            INSERT INTO usage_statistics VALUES (@name, @value, @firstValue, @version, @uid, 1)
            ON CONFLICT (name, value, first_value, version, uid) DO UPDATE SET hits = usage_statistics.hits + @repeat
            """,
            new
            {
                name = packet.Text("eventname", Limits.Name),
                value = packet.Text("paramname", Limits.Name),
                firstValue = packet.Flag("istracked") ? packet.Text("firstparamname", Limits.Name) : "",
                version = packet.Text("version", Limits.Name) == "" ? "" : packet.Text("version", Forms.GameVersion),
                uid = call.Payload.Text("uid", Forms.CustomId),
                repeat = packet.Flag("unique") ? 0 : 1,
            }
        );
        return Reply.Success();
    }

    internal async Task<Reply> RecordAnalyticsEvent(Call call)
    {
        string name = call.Payload.Text("name", Limits.Name);
        // Refused before anything is written, so the table holds just these two names.
        if (name is not ("gameplay" or "economy"))
            throw RefusalException.Malformed("\"name\" must be \"gameplay\" or \"economy\".");

        await _database.ExecuteAsync(
            """
            INSERT INTO analytics VALUES (@name, @parameter, @value, 1)
            ON CONFLICT (name, parameter, value) DO UPDATE SET hits = analytics.hits + 1
            """,
            new
            {
                name,
                parameter = call.Payload.Text("parameter", Forms.AnalyticsParameter),
                value = call.Payload.Text("value", Limits.Name),
            }
        );
        return Reply.Done;
    }

    private async Task<List<UsageTotal>> Totals(string query)
    {
        // Dapper fills a tuple by column position, so both queries must select name, value and
        // count in that order.
        var rows = await _database.ReadAsync(sql => sql.ListAsync<(string Name, string Value, long Count)>(query));
        return rows.ConvertAll(row => new UsageTotal(row.Name, row.Value, row.Count));
    }
}
