using System.Diagnostics;
using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;
using static Zorvex.Dev.Benchmarks.Statistics;

namespace Zorvex.Dev.Benchmarks;

/// <summary>Measures loading and riding without drawing: each sample level is won once, and then raced against that ghost.</summary>
internal static class RideBenchmark
{
    private const int FewLoads = 10;
    private const int ManyLoads = 100;

    public static Dictionary<string, double> Run()
    {
        var levels = SampleLevels();
        var rides = levels.ConvertAll(Measure);
        return new()
        {
            ["loadSeconds"] = Median(rides.Select(ride => ride.LoadSeconds)),
            ["restartSeconds"] = Median(rides.Select(ride => ride.RestartSeconds)),
            ["updateP99Ms"] = Median(rides.Select(ride => ride.UpdateP99Ms)),
            ["speedup"] = Median(rides.Select(ride => ride.Speedup)),
            ["bytesPerFrame"] = Median(rides.Select(ride => ride.BytesPerFrame)),
            ["growthPercent"] = GrowthPercent(levels),
            ["restartGrowthPercent"] = RestartGrowthPercent(levels[0]),
        };
    }

    private static Figures Measure(CompiledLevel level)
    {
        using var game = new HeadlessGame();
        game.LaunchToMenu();
        double load = LoadSeconds(game, () => game.EnterLevel(level.File.Id));
        double speedup = Ride.ToTheEnd(game, new RidePlan(level)).Speedup;
        game.RunFrame();

        double restart = LoadSeconds(game, () => Restart(game));
        var (milliseconds, bytes) = RaceGhost(game, new AutoRider(level));
        return new Figures(load, restart, Percentile99(milliseconds), speedup, bytes / (double)milliseconds.Count);
    }

    private static void Restart(HeadlessGame game)
    {
        InGameUIController.Instance.OnRestartButtonClicked();
        game.RunUntil(() => SceneController.Instance.IsReady);
    }

    /// <summary>The work, and the frames that it is spread over, which in a window each last their sixtieth of a second.</summary>
    private static double LoadSeconds(HeadlessGame game, Action load)
    {
        int firstFrame = Clock.FrameCount;
        return Seconds(load) + (Clock.FrameCount - firstFrame) / game.FramesPerSecond;
    }

    /// <summary>Counts the game's own time and memory, and not the automatic rider's.</summary>
    private static (List<double> Milliseconds, long Bytes) RaceGhost(HeadlessGame game, AutoRider rider)
    {
        const float longestSeconds = 120;
        List<double> milliseconds = [];
        long bytes = 0;
        while (true)
        {
            rider.Steer();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.RunFrame();
            var (spent, taken) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);

            var run = LevelController.Instance;
            if (run.GameResult != GameResult.Null || run.GameTime > longestSeconds)
                return (milliseconds, bytes);

            milliseconds.Add(spent.TotalMilliseconds);
            bytes += taken;
        }
    }

    /// <summary>Every level is visited before the first reading, since its shared meshes are made once and kept.</summary>
    private static double GrowthPercent(List<CompiledLevel> levels)
    {
        using var game = new HeadlessGame();
        return Growth(game, loads => game.EnterLevel(levels[loads % FewLoads % levels.Count].File.Id));
    }

    /// <summary>Players restart a level hundreds of times in a row.</summary>
    private static double RestartGrowthPercent(CompiledLevel level)
    {
        using var game = new HeadlessGame();
        game.EnterLevel(level.File.Id);
        return Growth(game, _ => Restart(game));
    }

    /// <summary>The heap after many loads against that after a few, each load ridden off for a moment.</summary>
    private static double Growth(HeadlessGame game, Action<int> load)
    {
        long[] heap = new long[2];
        for (int loads = 1; loads <= ManyLoads; loads++)
        {
            load(loads);
            game.RunSeconds(.2);
            if (loads is FewLoads or ManyLoads)
                heap[loads / ManyLoads] = GC.GetTotalMemory(forceFullCollection: true);
        }
        return 100.0 * (heap[1] - heap[0]) / heap[0];
    }

    private sealed record Figures(
        double LoadSeconds,
        double RestartSeconds,
        double UpdateP99Ms,
        double Speedup,
        double BytesPerFrame
    );
}
