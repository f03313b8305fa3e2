namespace Zorvex.Game.Data.Bikes;

/// <summary>A bike's upgrade levels. The save counts them from 0, and the player sees them counted from 1.</summary>
public sealed class BikeUpgrades
{
    /// <summary>Below this stored level, the garage offers an upgrade only for watching an advertisement.</summary>
    public int ForcedAdsUntilLevel;

    /// <summary>Indexed by stored level.</summary>
    public List<BikeUpgrade> ListOfUpgrades = [];

    /// <summary>The stored level of a fully upgraded bike.</summary>
    public int LastLevel => ListOfUpgrades.Count - 1;

    /// <param name="bikeLevel">The level as the player sees it.</param>
    public BikeUpgrade? GetBikeUpgradeAtLevel(int bikeLevel)
    {
        if (ListOfUpgrades.Count == 0)
        {
            Log.Error("No upgrades for bike!");
            return null;
        }

        if (bikeLevel < 1)
            Log.Error($"Your bikeLevel parameter is too low: {bikeLevel} which means {bikeLevel - 1}");
        return ListOfUpgrades[Math.Max(bikeLevel - 1, 0)];
    }

    /// <summary>The stored level that brings a paintjob, or −1.</summary>
    public int LevelOfSkin(int skinId) => ListOfUpgrades.FindIndex(upgrade => upgrade.UnlockedSkinID == skinId);
}
