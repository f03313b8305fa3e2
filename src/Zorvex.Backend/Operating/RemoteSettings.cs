/*
 * Keeps the remote settings as one JSON node that maps names to text values. The node is created
 * with every setting at "0" when the database is prepared, and SetAsync replaces it as a whole
 * after FaultOf has accepted the name and the value. The two name lists decide which settings
 * exist and which rule a value must meet.
 */
using System.Globalization;
using System.Text.Json;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Operating;

/// <summary>The switches that every game reads when it starts, and only the operator sets.</summary>
public sealed class RemoteSettings
{
    /// <summary>
    /// A new name here or below becomes settable at once, but a node that exists already does not
    /// gain it until it is set.
    /// </summary>
    private static readonly string[] Switches = ["AllLevelsStatsOn", "EventClaimDataOn"];
    private static readonly string[] LowestVersions = ["ForceMultiplayerVersion", "ForceEventVersion"];

    private readonly Database _database;

    internal RemoteSettings(Database database) => _database = database;

    public static IEnumerable<string> Names => [.. Switches, .. LowestVersions];

    public Task<Dictionary<string, string>> ReadAsync() => _database.ReadAsync(Read);

    /// <exception cref="ArgumentException">There is no such setting, or games could not read the value.</exception>
    public Task SetAsync(string name, string value)
    {
        // Checked before the database is opened for writing, so a bad value changes nothing.
        if (FaultOf(name, value) is { } fault)
            throw new ArgumentException(fault);

        return _database.WriteAsync(async sql =>
        {
            // All settings share one node, so the others have to be read and written back along
            // with the changed one.
            var settings = await Read(sql);
            settings[name] = value;
            await sql.SetNodeAsync(Paths.Settings, JsonSerializer.Serialize(settings));
        });
    }

    /// <summary>The weekly events wait for the settings, so the node must exist from the start.</summary>
    internal static async Task CreateIfMissingAsync(Sql sql)
    {
        // An existing node is left alone, or each start would reset the operator's values to "0".
        if (await sql.NodeAsync(Paths.Settings) is null)
            await sql.SetNodeAsync(
                Paths.Settings,
                JsonSerializer.Serialize(Names.ToDictionary(name => name, _ => "0"))
            );
    }

    private static async Task<Dictionary<string, string>> Read(Sql sql) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(await sql.NodeAsync(Paths.Settings) ?? "{}")!;

    private static string? FaultOf(string name, string value)
    {
        if (Switches.Contains(name))
            return value is "0" or "1" ? null : $"{name} must be 0 or 1.";
        if (!LowestVersions.Contains(name))
            return $"There is no setting {name}. There are: {string.Join(", ", Names)}.";

        // Only digits and one decimal point pass: "1.2" and "3" do, while "1.2.3", "-1" and "1,2"
        // do not. The parsed number is dropped and the text is stored as given.
        return decimal.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _)
            ? null
            : $"{name} must be a version such as 1.2.";
    }
}
