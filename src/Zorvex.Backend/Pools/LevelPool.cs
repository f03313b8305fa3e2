using System.Globalization;
using System.Text.Json;
using Zorvex.Backend.Requests;
using Zorvex.Backend.Storage;

namespace Zorvex.Backend.Pools;

/// <summary>The drive slots of one level in one mode, in the order they fill, and the count that games draw among them by.</summary>
/// <param name="Digit">The level's position when the count is one digit of a string that all levels share.</param>
internal sealed record LevelPool(string[] Slots, string CountPath, int? Digit)
{
    public static LevelPool Tournament(string version, int level) =>
        new(
            Numbered(
                Paths.TournamentRounds * Paths.SlotsPerRound,
                index => Paths.TournamentDrive(version, level, index / Paths.SlotsPerRound, index % Paths.SlotsPerRound)
            ),
            Paths.TournamentCount(version, level),
            null
        );

    public static LevelPool League(string version, string rank, int level) =>
        new(
            Numbered(Paths.LeagueSlots(rank), slot => Paths.LeagueDrive(version, rank, level, slot)),
            Paths.LeagueCounts(version, rank),
            level
        );

    public static LevelPool Event(string version, int level) =>
        new(
            Numbered(Paths.EventSlots, slot => Paths.EventDrive(version, level, slot)),
            Paths.EventCounts(version),
            level
        );

    /// <summary>Stores a count that a game asks for, and returns the stored value as text.</summary>
    public async Task<string> SetCountAsync(Sql sql, int count) =>
        // A count beyond the drives would send every player who trusts it to an empty slot.
        await sql.CountFilledAsync(Slots.Take(count)) == count
            ? await Store(sql, count)
            : throw RefusalException.Conflict("The level does not have that many drives.");

    /// <summary>Stores a count that is not lower than the stored one, and returns it as text.</summary>
    public async Task<string> RaiseCountAsync(Sql sql, int count) =>
        Digit is null
        && await sql.NodeAsync(CountPath) is { } stored
        && int.TryParse(stored, CultureInfo.InvariantCulture, out int current)
        && count < current
            ? throw RefusalException.Conflict("The count of drives never goes down.")
            : await SetCountAsync(sql, count);

    public async Task RecountAsync(Sql sql)
    {
        int filled = await sql.CountFilledAsync(Slots);
        if (filled > 0)
            await Store(sql, filled);
    }

    private async Task<string> Store(Sql sql, int count)
    {
        string number = count.ToString(CultureInfo.InvariantCulture);
        if (Digit is not { } position)
        {
            await sql.SetNodeAsync(CountPath, number);
            return number;
        }

        string stored = await sql.NodeAsync(CountPath) is { } json ? JsonSerializer.Deserialize<string>(json)! : "";
        string digits = stored.PadRight(position + 1, '0').Remove(position, 1).Insert(position, number);
        await sql.SetNodeAsync(CountPath, JsonSerializer.Serialize(digits));
        return digits;
    }

    private static string[] Numbered(int count, Func<int, string> path) => [.. Enumerable.Range(0, count).Select(path)];
}
