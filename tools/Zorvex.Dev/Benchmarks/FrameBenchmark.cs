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

    /// <summary>The figures by name, each the median over the first level of every theme.</summary>
    public static Dictionary<string, double> Run()
    {
        using var window = OpenWindow();
        var renderer = new FrameRenderer(window.Gl);
        var levels = SampleLevels();
        var low = levels.ConvertAll(level => Ride(window, renderer, level, Quality.NoShadows));
        var high = levels.ConvertAll(level => Ride(window, renderer, level, Quality.WideShadows));
        return new()
        {
            ["fpsLow"] = Median(low.Select(ride => ride.FramesPerSecond)),
            ["fpsHigh"] = Median(high.Select(ride => ride.FramesPerSecond)),
            ["serialMsLow"] = Median(low.Select(ride => ride.SerialMilliseconds)),
            ["serialMsHigh"] = Median(high.Select(ride => ride.SerialMilliseconds)),
        };
    }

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

    private static (double FramesPerSecond, double SerialMilliseconds) Ride(
        GlWindow window,
        FrameRenderer renderer,
        CompiledLevel level,
        Quality quality
    )
    {
        using var game = new HeadlessGame();
        renderer.Attach(Width, Height);
        var ride = PhotoShoot.Enter(game, level);
        ride.Until(StartSeconds);
        Stage.Instance.Quality = quality;

        Show(WarmUpFrames);
        var times = ThreadTimes.Now();
        var watch = Stopwatch.StartNew();
        Show(TimedFrames);
        return (TimedFrames / watch.Elapsed.TotalSeconds, ThreadTimes.Now().BusiestSerialSince(times) / TimedFrames);

        void Show(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                ride.RunFrame();
                renderer.DrawToWindow(Width, Height);
                window.Present();
                window.Gl.Finish();
            }
        }
    }
}
