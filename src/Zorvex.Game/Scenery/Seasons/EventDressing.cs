using Zorvex.Game.Data;

namespace Zorvex.Game.Scenery.Seasons;

/// <summary>Dresses part of a level for the seasonal event that is running, from one entry for each event.</summary>
public abstract class EventDressing<TEntry> : Component
{
    /// <summary>In the order of <see cref="GlobalSettings.SeasonalEvent"/>.</summary>
    public TEntry[] SeasonalEvents = [];

    /// <summary>The event that <see cref="SetSeason"/> dresses for, so that an author can try each one.</summary>
    public GlobalSettings.SeasonalEvent ForceSetSeason;

    public void SetSeason() => SetBySeason(ForceSetSeason);

    public abstract void SetBySeason(GlobalSettings.SeasonalEvent season);

    protected override void Started() => SetBySeason(GlobalSettings.CurrentSeasonalEvent());
}
