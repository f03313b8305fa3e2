namespace Zorvex.Game.Core;

/// <summary>The UTC clock that leagues, events, seasons and discounts follow. The cheat menu can change its date.</summary>
public static class DateTimeProvider
{
    public static DateTime GetCurrentTime()
    {
        var now = Clock.UtcNow;
        return Runtime.Current.Slot<DateOverride>() is { Date: var date }
            ? new DateTime(date.Year, date.Month, date.Day, now.Hour, now.Minute, now.Second)
            : now;
    }

    /// <summary>Fixes the date until the game ends; the time of day keeps running.</summary>
    public static void OverrideCurrentTime(DateTime date) => Runtime.Current.Slot<DateOverride>() = new(date);

    private sealed record DateOverride(DateTime Date);
}
