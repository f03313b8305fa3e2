using Zorvex.Game.Data;

namespace Zorvex.Game.Scenery.Seasons;

/// <summary>The older way to dress for an event: it switches nodes on and off, with no everyday fallback.</summary>
public sealed class DEPRECATED_ActivateDuringEvent : EventDressing<DEPRECATED_ActivateDuringEvent.SeasonalEvent>
{
    public override void SetBySeason(GlobalSettings.SeasonalEvent season)
    {
        if ((int)season >= SeasonalEvents.Length)
            return;

        var entry = SeasonalEvents[(int)season];
        foreach (var node in entry.ActiveThese)
            node?.IsActive = true;
        foreach (var node in entry.DeactiveThese)
            node?.IsActive = false;
    }

    /// <summary>What one event shows and hides.</summary>
    public sealed class SeasonalEvent : ICopiedWithOwner
    {
        public string EventName = "";
        public GlobalSettings.SeasonalEvent EventType;
        public List<Node?> ActiveThese = [];
        public List<Node?> DeactiveThese = [];
    }
}
