namespace Zorvex.Game.Data;

/// <summary>The platform that the game is built for, and the seasonal event that is in force.</summary>
public static class GlobalSettings
{
    public enum Platform
    {
        Mobile,
        PC,
    }

    /// <summary>Saves store the numbers, and seasonal scenery carries the names.</summary>
    public enum SeasonalEvent
    {
        None,
        Christmas,
        Easter,
        Halloween,
        LNY,
        ValentinesDay,
        FriendWeek,
        HarvestFestival,
        DOTD,
    }

    public static Platform UsedPlatform => Platform.PC;

    /// <summary>The event that the cheat menu forces, or else the first of the calendar whose dates hold today.</summary>
    public static SeasonalEventData GetCurrentSeasonalEventData()
    {
        if (GameData.InstanceOrNull?.ForcedSeasonalEvent is { Event: not SeasonalEvent.None } forced)
            return forced;

        var now = DateTimeProvider.GetCurrentTime();
        return Calendar.Instance.Events.Find(season => season.StartTime <= now && now <= season.EndTime) ?? new();
    }

    public static SeasonalEvent CurrentSeasonalEvent() =>
        GameData.InstanceOrNull is null ? SeasonalEvent.None : GetCurrentSeasonalEventData().Event;

    public static SeasonalEventData? GetSeasonalEventDataByEvent(SeasonalEvent sEvent) =>
        Calendar.Instance.Events.Find(season => season.Event == sEvent);

    /// <summary>By the device's own clock; <see cref="TimeSpan.MinValue"/> while no event runs.</summary>
    public static TimeSpan GetRemainingSeasonalEventDuration() =>
        GetCurrentSeasonalEventData() is { Event: not SeasonalEvent.None } season
            ? season.EndTime - Clock.UtcNow
            : TimeSpan.MinValue;

    /// <summary>An event with its first and last instant, both of which belong to it.</summary>
    public sealed record SeasonalEventData(
        SeasonalEvent Event = SeasonalEvent.None,
        DateTime StartTime = default,
        DateTime EndTime = default
    );

    /// <summary>The events of the year in which the game was started. Where two meet, the one listed first wins.</summary>
    private sealed class Calendar : Service<Calendar>
    {
        public List<SeasonalEventData> Events { get; } = Of(Clock.UtcNow.Year);

        private static List<SeasonalEventData> Of(int year) =>
            [
                new(SeasonalEvent.Christmas, new(year, 12, 1), new(year, 12, 31)),
                new(SeasonalEvent.LNY, new(year, 1, 16), new(year, 2, 2)),
                new(SeasonalEvent.Easter, new(year, 4, 18), new(year, 4, 25)),
                new(SeasonalEvent.Halloween, new(year, 10, 17), new(year, 11, 1)),
                new(SeasonalEvent.ValentinesDay, new(year, 2, 14), new(year, 2, 21)),
                new(SeasonalEvent.HarvestFestival, new(year, 9, 12), new(year, 9, 26)),
                // Held once; only the cheat menu brings it back.
                new(SeasonalEvent.FriendWeek, new(2024, 9, 12), new(2024, 9, 26)),
                new(SeasonalEvent.DOTD, new(year, 11, 1), new(year, 11, 14)),
            ];
    }
}
