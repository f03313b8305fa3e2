namespace Zorvex.Game.Modes.Events;

/// <summary>The player's stored progress in one week's event.</summary>
public sealed class EventProgressData
{
    public const int NoEvent = -1;

    /// <summary>The event's ladder, or <see cref="NoEvent"/>.</summary>
    public int ID;

    /// <summary>The number of the week.</summary>
    public int FridaysSince;

    /// <summary>The step that the player stands on.</summary>
    public int CurrentWins;

    /// <summary>Lives lost since the last refill.</summary>
    public int CurrentLosses;
    public int HighestWins;

    /// <summary>For each step, 1 once its reward has been claimed.</summary>
    public int[] PrizesClaimed = [];
    public bool HasTriedEvent;
}
