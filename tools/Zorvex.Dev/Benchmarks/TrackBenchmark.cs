using System.Diagnostics;

namespace Zorvex.Dev.Benchmarks;

/// <summary>Measures what a restart costs: a level's scene built, started and ready to ride.</summary>
public static class TrackBenchmark
{
    private const int Builds = 12;

    /// <summary>The figures by name. "TrackKinds" is the worst case: 600 m of nothing but built track.</summary>
    public static Dictionary<string, double> Run() =>
        new()
        {
            ["first_level_build_ms"] = WarmBuildMs("85"),
            ["all_track_kinds_build_ms"] = WarmBuildMs("TrackKinds"),
        };

    private static double WarmBuildMs(string scene)
    {
        using var game = new HeadlessGame();
        game.LaunchToMenu();
        return Enumerable
            .Range(0, Builds)
            .Min(_ =>
            {
                var watch = Stopwatch.StartNew();
                game.EnterTestScene(scene);
                return watch.Elapsed.TotalMilliseconds;
            });
    }
}
