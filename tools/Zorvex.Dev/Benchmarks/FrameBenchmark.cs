using System.Diagnostics;
using Zorvex.Content.Levels;
using Zorvex.Desktop.Graphics;
using Zorvex.Desktop.Windowing;
using Zorvex.Dev.Pictures;
using Zorvex.Engine.Rendering;
using static Zorvex.Dev.Benchmarks.Statistics;

namespace Zorvex.Dev.Benchmarks;

/// <summary>
/// Measures how many frames a second a ride runs at, logic and drawing together and without the cap: in a real window
/// where there is a display, and in a hidden one otherwise. Beside it, the processor time of a frame on its busiest
/// thread apart from those that fill pixels: the game's own or the driver's, which set the pace however many cores
/// there are, and which other programs on the machine disturb far less than the time on the clock.
/// </summary>
public static class FrameBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmUpFrames = 20;
    private const int TimedFrames = 100;
    private const double StartSeconds = 3;

    /// <summary>
    /// The figures by name, each the median over the first level of every theme: frames a second, and on Mesa's
    /// software renderer the processor time of a frame with shadows, on the thread that hands it the draws and on all
    /// of its drawing threads together.
    /// </summary>
    public static Dictionary<string, double> Run()
    {
        using var window = OpenWindow();
        var renderer = new FrameRenderer(window.Gl);
        var levels = SampleLevels();

        // The game as players get it is compiled ahead of time. Here its code is compiled as it is first met, and at
        // first without optimising, which held up the game's thread on the first level by 6 ms a frame: so that
        // level is ridden once in each quality before anything is timed.
        foreach (var quality in (Quality[])[Quality.NoShadows, Quality.WideShadows])
            Ride(window, renderer, levels[0], quality);

        var low = levels.ConvertAll(level => Ride(window, renderer, level, Quality.NoShadows));
        var high = levels.ConvertAll(level => Ride(window, renderer, level, Quality.WideShadows));

        var figures = new Dictionary<string, double>
        {
            ["fpsLow"] = Median(low.Select(ride => ride.FramesPerSecond)),
            ["fpsHigh"] = Median(high.Select(ride => ride.FramesPerSecond)),
            ["serialMsLow"] = Median(low.Select(ride => ride.SerialMs)),
            ["serialMsHigh"] = Median(high.Select(ride => ride.SerialMs)),
        };
        if (high.All(ride => ride.GlThreadMs is not null && ride.DrawingThreadsMs is not null))
        {
            figures["highGlThreadCpuMs"] = Median(high.Select(ride => ride.GlThreadMs!.Value));
            figures["highDrawingCpuMs"] = Median(high.Select(ride => ride.DrawingThreadsMs!.Value));
        }
        return figures;
    }

    private readonly record struct Measure(
        double FramesPerSecond,
        double SerialMs,
        double? GlThreadMs,
        double? DrawingThreadsMs
    );

    private static GlWindow OpenWindow()
    {
        try
        {
            return GlWindow.Open("Zorvex benchmark", Width, Height);
        }
        catch (PlatformException)
        {
            return GlWindow.OpenHidden(Width, Height);
        }
    }

    private static Measure Ride(GlWindow window, FrameRenderer renderer, CompiledLevel level, Quality quality)
    {
        using var game = new HeadlessGame();
        renderer.Attach(Width, Height);
        var ride = PhotoShoot.Enter(game, level);
        ride.Until(StartSeconds);
        Stage.Instance.Quality = quality;

        Show(WarmUpFrames);
        var before = ThreadTimes.Now();
        var watch = Stopwatch.StartNew();
        Show(TimedFrames);
        double seconds = watch.Elapsed.TotalSeconds;
        var after = ThreadTimes.Now();
        return new Measure(
            TimedFrames / seconds,
            after.BusiestSerialSince(before) / TimedFrames,
            PerFrame(name => name.Contains(":gl", StringComparison.Ordinal)),
            PerFrame(name => name.StartsWith("llvmpipe", StringComparison.Ordinal))
        );

        // Mesa names its threads: ":gl" follows the program's name on the one that takes the calls.
        double? PerFrame(Func<string, bool> named) =>
            after.Holds(named) ? after.MillisecondsSince(before, (_, name) => named(name)) / TimedFrames : null;

        void Show(int frames)
        {
            // As the game does: each frame is finished and shown after the next update.
            for (int i = 0; i < frames; i++)
            {
                ride.RunFrame();
                if (renderer.HasBegunFrame)
                {
                    renderer.FinishWindowFrame();
                    window.Present();
                    window.Gl.Finish();
                }
                renderer.BeginWindowFrame(Width, Height);
            }
        }
    }
}
