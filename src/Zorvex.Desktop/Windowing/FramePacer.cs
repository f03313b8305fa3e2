using System.Diagnostics;
using static SDL.SDL3;

namespace Zorvex.Desktop.Windowing;

/// <summary>Holds the game to a frame rate by itself, since vertical sync is off and screens differ.</summary>
public sealed class FramePacer(int framesPerSecond)
{
    private readonly long _ticksPerFrame = Stopwatch.Frequency / framesPerSecond;
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _nextFrame = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForNextFrame()
    {
        var early = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _nextFrame);
        if (early > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)early.TotalNanoseconds);

        long now = Stopwatch.GetTimestamp();

        // Keeping to the schedule evens out small delays; after a long one we do not hurry to catch up.
        _nextFrame = Math.Max(_nextFrame + _ticksPerFrame, now + _ticksPerFrame / 2);
        float seconds = (float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;
        return seconds;
    }
}
