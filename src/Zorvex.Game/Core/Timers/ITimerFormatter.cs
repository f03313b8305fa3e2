using System.Globalization;
using static System.FormattableString;

namespace Zorvex.Game.Core.Timers;

/// <summary>Turns a span of time into the text that a screen shows.</summary>
public interface ITimerFormatter
{
    string Format(TimeSpan time);
}

/// <summary>The two largest units that matter: "3d 04h", "02h 05m" or "59m 07s".</summary>
public sealed class TimerFormatter_DynamicDdHhMmSs : ITimerFormatter
{
    private const int DaysFromHours = 25;
    private const int HoursFromMinutes = 61;

    public string Format(TimeSpan time) =>
        time switch
        {
            { TotalHours: >= DaysFromHours } => Invariant($"{time.Days:d1}d {time.Hours:d2}h"),
            { TotalMinutes: >= HoursFromMinutes } => Invariant($"{(int)time.TotalHours:d2}h {time.Minutes:d2}m"),
            _ => Invariant($"{(int)time.TotalMinutes:d2}m {time.Seconds:d2}s"),
        };
}

/// <summary>A race time: "1:03.45".</summary>
public sealed class TimerFormatter_DynamicMmSsAndTwoDecimal : ITimerFormatter
{
    public string Format(TimeSpan time) => time.ToString(PatternFor(time), CultureInfo.InvariantCulture);

    /// <summary>The same into a buffer, for a clock that ticks every frame. Gives the number of characters.</summary>
    public int Write(TimeSpan time, Span<char> text) =>
        time.TryFormat(text, out int length, PatternFor(time), CultureInfo.InvariantCulture) ? length : 0;

    private static string PatternFor(TimeSpan time) => time.TotalMinutes > 10 ? @"mm\:ss\.ff" : @"m\:ss\.ff";
}

/// <summary>"1:15"</summary>
public sealed class TimerFormatter_MSs : ITimerFormatter
{
    public string Format(TimeSpan time) => Invariant($"{(long)time.TotalMinutes:d1}:{time.Seconds:d2}");
}

/// <summary>"26h 03m 09s"</summary>
public sealed class TimerFormatter_HhMmSs : ITimerFormatter
{
    public string Format(TimeSpan time) =>
        Invariant($"{(int)time.TotalHours:d2}h {time.Minutes:d2}m {time.Seconds:d2}s");
}

/// <summary>"1d 02h 03m"</summary>
public sealed class TimerFormatter_DdHhMm : ITimerFormatter
{
    public string Format(TimeSpan time) => Invariant($"{time.Days:d1}d {time.Hours:d2}h {time.Minutes:d2}m");
}
