/*
 * Builds the bench command, which runs groups of measurements in turn and prints their figures as
 * JSON or as a table. Each group returns figures by name, and Measure runs the chosen groups and
 * merges what they return. Show then looks up each name in Goals and has Verdict word the outcome.
 * The names are the only link between a benchmark and its goal, so they must be spelled alike in
 * both places.
 */
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;

namespace Zorvex.Dev.Benchmarks;

/// <summary><c>./dev bench</c>: measures speed and memory, and shows them beside our goals.</summary>
internal static class BenchCommand
{
    // The catalogues come first, since most of what they cost is paid once in a process.
    private static readonly OrderedDictionary<string, Func<Dictionary<string, double>>> Groups = new()
    {
        ["catalogues"] = CatalogueBenchmark.Run,
        ["program"] = ProgramBenchmark.Run,
        ["frames"] = FrameBenchmark.Run,
        ["window"] = WindowRideBenchmark.Run,
        ["ride"] = RideBenchmark.Run,
        ["track"] = TrackBenchmark.Run,
        ["sound"] = SoundBenchmark.Run,
        ["server"] = () => ServerBenchmark.RunAsync().Result,
    };

    /// <summary>
    /// A floor is met by a figure at or above its limit, and any other goal by one at or below it.
    /// A figure with no entry here, such as serialMsLow, is still shown, with its goal left blank.
    /// </summary>
    private static readonly Dictionary<string, (double Limit, bool IsFloor)> Goals = new()
    {
        // Low as fast as a comparable 3D racing game on the same machine, and shadows within the 60 cap.
        ["fpsLow"] = (92, true),
        ["fpsHigh"] = (62, true),
        ["windowFps"] = (58, true),
        ["windowP99Ms"] = (20, false),
        ["startSeconds"] = (3, false),
        ["loadSeconds"] = (1, false),
        ["restartSeconds"] = (.5, false),
        ["updateP99Ms"] = (2, false),
        ["speedup"] = (25, true),
        ["bytesPerFrame"] = (1024, false),
        ["peakMiB"] = (400, false),
        ["growthPercent"] = (5, false),
        ["restartGrowthPercent"] = (5, false),
        ["serverReadsPerSecond"] = (5000, true),
        ["serverWritesPerSecond"] = (1000, true),
        ["serverP99Ms"] = (50, false),
        ["serverOpenSubscriptions"] = (5000, true),
    };

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one object of figures by name." };
        var only = new Option<string[]>("--only")
        {
            Description = "Measures only these groups.",
            AllowMultipleArgumentsPerToken = true,
        };
        // The keys of Groups are also the words that the option takes, so a new group can be
        // chosen without a change here.
        only.AcceptOnlyFromAmong([.. Groups.Keys]);

        var command = new Command("bench", "Measures speed and memory. Run it on a quiet machine.") { json, only };
        command.SetAction(given =>
        {
            // The pattern matches only a list with something in it, so leaving the option out runs
            // all groups in the order of Groups. Chosen groups run in the order they are given.
            var figures = Measure(given.GetValue(only) is [_, ..] chosen ? chosen : Groups.Keys);
            if (given.GetValue(json))
                Console.WriteLine(JsonSerializer.Serialize(figures));
            else
                Show(figures);
        });
        return command;
    }

    /// <summary>
    /// Figure names must differ between groups, because ToDictionary throws on a repeated key.
    /// Rounding comes before the goals are checked: a restart of 0.504 s becomes 0.5 and meets the
    /// limit of 0.5.
    /// </summary>
    private static Dictionary<string, double> Measure(IEnumerable<string> groups) =>
        groups
            .SelectMany(group => Groups[group]())
            .ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));

    private static void Show(Dictionary<string, double> figures)
    {
        var table = new Table().AddColumns("Figure", "Measured", "Goal");
        foreach (var (name, value) in figures)
            table.AddRow(
                name,
                $"{value}",
                Goals.TryGetValue(name, out var goal) ? Verdict(value, goal.Limit, goal.IsFloor) : ""
            );
        AnsiConsole.Write(table);
    }

    /// <summary>
    /// A figure equal to its limit passes either way. For fpsLow, 90 against a floor of 92 gives
    /// "92 or more" and a red MISSED.
    /// </summary>
    private static string Verdict(double value, double limit, bool isFloor) =>
        $"{limit} or {(isFloor ? "more" : "less")}"
        + ((isFloor ? value >= limit : value <= limit) ? "" : " [red]MISSED[/]");
}
