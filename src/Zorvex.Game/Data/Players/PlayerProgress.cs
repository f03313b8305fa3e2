using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Game.Data.Players;

/// <summary>Everything that the managers hold in memory of the player's save.</summary>
public static class PlayerProgress
{
    /// <summary>
    /// Reads it all again after a cloud restore or an account deletion. A manager left out here would write its stale
    /// copy over the new save with its next change.
    /// </summary>
    public static void Reload()
    {
        LevelDataManager.Instance.ForceLoadLevelData();
        ItemDataManager.Instance.LoadAllPlayerData();
        BikeDataManager.Instance.LoadUpgradeData();
        LevelExperienceManager.Instance.LoadExperience();
    }
}
