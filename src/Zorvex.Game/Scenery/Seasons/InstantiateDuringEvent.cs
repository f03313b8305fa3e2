using Zorvex.Game.Data;

namespace Zorvex.Game.Scenery.Seasons;

/// <summary>Adds the props of the seasonal event that is running, or else the everyday ones of the first entry.</summary>
public sealed class InstantiateDuringEvent : EventDressing<InstantiateDuringEvent.SeasonalEvent>
{
    public List<Node> spawnedObjects = [];

    public override void SetBySeason(GlobalSettings.SeasonalEvent season)
    {
        if ((int)season >= SeasonalEvents.Length)
            return;

        foreach (var spawned in spawnedObjects)
            Helpers.Destroy(spawned);
        spawnedObjects = [];

        var templates = SeasonalEvents[(int)season].InstantiateThese is { Count: > 0 } these
            ? these
            : SeasonalEvents[0].InstantiateThese;
        foreach (var template in templates ?? [])
            if (template is not null)
                spawnedObjects.Add(template.Spawn(Node));
    }

    /// <summary>The props of one event.</summary>
    public sealed class SeasonalEvent : ICopiedWithOwner
    {
        public string EventName = "";
        public GlobalSettings.SeasonalEvent EventType;
        public List<Template?>? InstantiateThese = [];
    }

    /// <summary>The cheat menu dresses every level that is loaded afresh when it forces an event.</summary>
    public static void SetAllBySeason(GlobalSettings.SeasonalEvent season)
    {
        foreach (var dressing in Runtime.Current.Scenes.FindAll<InstantiateDuringEvent>())
            dressing.SetBySeason(season);
    }
}
