using Zorvex.Game.Core;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Data;

/// <summary>The holder through which the whole game reaches shared content.</summary>
public sealed class GameData : Singleton<GameData>
{
    public RampData RampData = null!;

    /// <summary>Set by the cheat menu, and forgotten when the game ends.</summary>
    public GlobalSettings.SeasonalEventData ForcedSeasonalEvent = new();
}
