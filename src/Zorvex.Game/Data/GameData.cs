using Zorvex.Game.Core;

namespace Zorvex.Game.Data;

/// <summary>The holder through which the whole game reaches shared content.</summary>
public sealed class GameData : Singleton<GameData>
{
    /// <summary>Set by the cheat menu, and forgotten when the game ends.</summary>
    public GlobalSettings.SeasonalEventData ForcedSeasonalEvent = new();
}
