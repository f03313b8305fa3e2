using Zorvex.Engine.Rendering;
using Zorvex.Game.Data;

namespace Zorvex.Game.Scenery.Seasons;

/// <summary>Gives renderers the materials of the seasonal event that is running, or else the everyday ones.</summary>
public sealed class SetMaterialDuringEvent : EventDressing<SetMaterialDuringEvent.SeasonalEvent>
{
    public override void SetBySeason(GlobalSettings.SeasonalEvent season)
    {
        if (SeasonalEvents.Length == 0)
            return;

        var entry = SeasonalEvents[(int)season < SeasonalEvents.Length ? (int)season : 0];
        if (entry.Renderers.Length == 0 || entry.Materials.Length == 0)
            entry = SeasonalEvents[0];

        // The material is the renderer's shared one: every user of it changes.
        for (int i = 0; i < Math.Min(entry.Renderers.Length, entry.Materials.Length); i++)
            entry.Renderers[i]?.Material = entry.Materials[i];
    }

    /// <summary>Renderers, and the materials that they take for one event.</summary>
    public sealed class SeasonalEvent : ICopiedWithOwner
    {
        public string EventName = "";
        public GlobalSettings.SeasonalEvent EventType;
        public Renderer?[] Renderers = [];
        public Material?[] Materials = [];
    }
}
