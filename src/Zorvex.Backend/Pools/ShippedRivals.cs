using System.Globalization;

namespace Zorvex.Backend.Pools;

/// <summary>The computer-ridden opponents that ship with the game and the server.</summary>
public static class ShippedRivals
{
    /// <summary>One profile's JSON a line, for every profile slot in turn.</summary>
    public const string RidersFile = "riders.jsonl";

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "rivals");

    public static string FileOf(int level) => level.ToString(CultureInfo.InvariantCulture) + ".json";

    /// <summary>The stock that the shipped rivals make; none while nothing has been baked.</summary>
    public static Stock? Load()
    {
        string[] paths = Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.json") : [];
        if (paths is [])
            return null;

        RivalFile[] levels = [.. paths.Order(StringComparer.Ordinal).Select(RivalFile.Read)];
        string[] riders = [.. File.ReadLines(Path.Combine(Folder, RidersFile)).Select(Blob.Pack)];
        var stock = new Stock(levels[0].GameVersion);
        foreach (var (slot, rider) in riders.Index())
            stock.AddTournamentProfile(slot, rider);

        int ridersUsed = 0;
        foreach (var level in levels)
            AddDrives(stock, level, () => riders[ridersUsed++ % riders.Length]);
        return stock;
    }

    private static void AddDrives(Stock stock, RivalFile file, Func<string> nextRider)
    {
        foreach (var (round, runs) in file.Tournament.Index())
        foreach (var (slot, run) in runs.Index())
            stock.AddTournamentDrive(file.Level, round, slot, Drive(run));

        foreach (var (rank, runs) in file.League)
        foreach (var (slot, run) in runs.Index())
            stock.AddLeagueDrive(rank, file.Level, slot, Drive(run));

        foreach (var (tier, run) in file.Event.Index())
            stock.AddEventDrive(file.Level, tier, Drive(run));

        // One run serves many slots, each under another rider's name.
        string Drive(int run)
        {
            file.Runs[run]["P"] = nextRider();
            return file.Runs[run].ToJsonString();
        }
    }
}
