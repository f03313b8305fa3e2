namespace Zorvex.Game.Data.Ladders;

/// <summary>
/// Which event runs in which week. All dates are UTC, and <c>cheatDayAddition</c> is the cheat menu's shift in days.
/// </summary>
public sealed class EventRewardLadderRotation
{
    public const int DaysPerWeek = 7;

    /// <summary>The weekly cycle.</summary>
    public List<EventRewardLadderData> EventsInRotation = [];

    /// <summary>Every event that stored progress may name. The first stands in for an unknown one.</summary>
    public List<EventRewardLadderData> EventBank = [];

    public List<ForceEvent> ForceEventsByDate = [];

    /// <summary>The start of week 0; every week changes at this time of day.</summary>
    public DateTime firstFriday = new(2025, 1, 24, 3, 0, 0, DateTimeKind.Utc);

    public int GetFridaysSinceFirstFriday(int cheatDayAddition, DateTime date) =>
        (cheatDayAddition + (date - firstFriday).Days) / DaysPerWeek;

    public EventRewardLadderData? GetCurrentEventByDate(int cheatDayAddition, DateTime date, bool ignoreForced)
    {
        if (EventsInRotation.Count == 0)
        {
            Log.Error("No events in rotation!");
            return null;
        }

        int week = GetFridaysSinceFirstFriday(cheatDayAddition, date);
        var forced = ignoreForced ? null : ForceEventsByDate.Find(force => force.FridaysAfterIndex == week);
        return forced?.ForcedEvent ?? EventsInRotation[Scalar.Wrap(week, EventsInRotation.Count)];
    }

    public EventRewardLadderData GetEventByID(int id) => EventBank.Find(ladder => ladder.ID == id) ?? EventBank[0];

    /// <summary>The wins that a player keeps on losing the last life: those up to the last checkpoint won.</summary>
    public int GetPreviousCheckpoint(int wins, int eventID) =>
        GetEventByID(eventID).rewards.Take(wins).ToList().FindLastIndex(step => step.IsCheckpoint) + 1;

    /// <summary>The latest Friday by the calendar, at the present time of day.</summary>
    public DateTime GetStartTime(int cheatDayAddition, DateTime now) =>
        now.AddDays(cheatDayAddition - Scalar.Wrap(now.DayOfWeek - DayOfWeek.Friday, DaysPerWeek));

    /// <summary>A week, by its number, that runs a chosen event instead of its turn.</summary>
    public sealed record ForceEvent(int FridaysAfterIndex, EventRewardLadderData ForcedEvent);
}
