/*
 * Launches the game as a separate process several times, and measures how long it takes to come up
 * and how much memory it reaches. Launch gives each process a new temporary folder, and IsReady
 * watches the logs there for the message that marks the end of the start. Run leaves out the first
 * launch, then takes the median time and the highest peak of the rest.
 */
using System.Diagnostics;
using Zorvex.Desktop;

namespace Zorvex.Dev.Benchmarks;

/// <summary>Measures the real program as <c>./play</c> builds it, from its launch on an empty data folder.</summary>
internal static class ProgramBenchmark
{
    /// <summary>
    /// Counts the launches that are kept; one more is made before them.
    /// </summary>
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Long enough for the music to be made and the backend to be stocked, which is when memory peaks.
    private static readonly TimeSpan Lingering = TimeSpan.FromSeconds(8);

    public static Dictionary<string, double> Run()
    {
        // The first launch fills the machine's file and shader caches.
        var launches = Enumerable.Range(0, Launches + 1).Select(_ => Launch()).ToList()[1..];
        return new()
        {
            ["startSeconds"] = Statistics.Median(launches.Select(launch => launch.Seconds)),
            ["peakMiB"] = launches.Max(launch => launch.PeakMiB),
        };
    }

    private static (double Seconds, double PeakMiB) Launch()
    {
        var folder = Directory.CreateTempSubdirectory("zorvex-bench-");
        // ZORVEX_PROGRAM can name another built assembly to measure; without it, the one that
        // holds GameHost is run.
        string program = Environment.GetEnvironmentVariable("ZORVEX_PROGRAM") ?? typeof(GameHost).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName, "--size", "1280x720"]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // The wait of 20 ms is both the pause between looks at the log and the check for a
            // game that has already quit.
            while (!IsReady(folder))
                if (game.WaitForExit(milliseconds: 20) || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not come up.");

            // Read before the lingering, which must not count towards the start.
            double seconds = watch.Elapsed.TotalSeconds;
            game.WaitForExit(Lingering);
            // Process keeps the values it has read, so they are dropped here to get the peak after
            // the lingering.
            game.Refresh();
            return (seconds, game.PeakWorkingSet64 / (double)(1 << 20));
        }
        finally
        {
            // Kill returns before the process has ended, so the wait must come before its folder
            // is deleted.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    public static bool IsReady(DirectoryInfo folder) =>
        folder.GetFiles("*.log").Any(log => TextOf(log).Contains(GameHost.ReadyMessage, StringComparison.Ordinal));

    private static string TextOf(FileInfo file)
    {
        // The game may still have its log open for writing, so the reader has to share both
        // reading and writing.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
