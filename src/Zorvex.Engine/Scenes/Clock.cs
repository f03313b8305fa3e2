namespace Zorvex.Engine.Scenes;

/// <summary>The running game's time. Game time follows <see cref="TimeScale"/>; real time does not.</summary>
public static class Clock
{
    // Drives store time in whole milliseconds, so any other step would make ghosts drift.
    public const float StepSeconds = 0.01f;

    private static Timeline Timeline => Runtime.Current.Timeline;

    /// <summary>Game time since the last frame.</summary>
    public static float FrameSeconds => Timeline.FrameSeconds;

    public static float RealFrameSeconds => Timeline.RealFrameSeconds;

    /// <summary>Game time since the start.</summary>
    public static float Seconds => (float)Timeline.Seconds;

    public static float RealSeconds => (float)Timeline.RealSeconds;
    public static int FrameCount => Timeline.FrameCount;
    public static int StepCount => Timeline.StepCount;

    /// <summary>How far this frame lies past the last physics step, in steps (0..1).</summary>
    public static float StepFraction => Timeline.StepFraction;

    /// <summary>Game seconds per real second; 0 pauses. It changes how often physics steps, not how far.</summary>
    public static float TimeScale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(value, 0);
    }

    /// <summary>The device's date and time in UTC.</summary>
    public static DateTime UtcNow => Runtime.Current.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The device's date and time in its own zone.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Runtime.Current.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);
}
