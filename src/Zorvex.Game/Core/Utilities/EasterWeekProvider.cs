namespace Zorvex.Game.Core.Utilities;

/// <summary>Knows the week before Western Easter.</summary>
public static class EasterWeekProvider
{
    private const int FirstYear = 2025;
    private const int LastYear = 2099;

    /// <summary>Whether today lies from Palm Sunday through Easter Sunday of the given year.</summary>
    public static bool IsEasterWeek(int year) =>
        year is >= FirstYear and <= LastYear && (EasterSunday(year) - Clock.LocalNow.Date).Days is >= 0 and <= 7;

    /// <summary>The Sunday after the first full moon of spring; the moon's offset holds from 1900 to 2099.</summary>
    private static DateTime EasterSunday(int year)
    {
        int yearOfMoonCycle = year % 19;
        int daysToFullMoon = (19 * yearOfMoonCycle + 24) % 30;
        if (daysToFullMoon == 29 || (daysToFullMoon == 28 && yearOfMoonCycle > 10))
            daysToFullMoon--;

        var fullMoon = new DateTime(year, 3, 21).AddDays(daysToFullMoon);
        return fullMoon.AddDays(7 - (int)fullMoon.DayOfWeek);
    }
}
