using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Data.Bikes;

// Upgrade levels, which are stored from 0 and shown from 1.
public sealed partial class BikeDataManager
{
    private Dictionary<int, int>? _bikeUpgrades;

    private Dictionary<int, int> UpgradeLevels => _bikeUpgrades ??= Save.BikeUpgradeLevels;

    public int GetUpgradeLevelForBike(Bike bike) => UpgradeLevels.GetValueOrDefault((int)bike);

    public bool IsBikeAtMaxLevel(Bike bike) =>
        GetUpgradeLevelForBike(bike) >= GetBikeUpgradeDataForBike(bike).LastLevel;

    public BikeUpgrades GetBikeUpgradeDataForBike(Bike bike) => BikeDataStorageSO.GetBikeUpgradeData(bike);

    /// <summary>The stored level that brings a paintjob, or −1.</summary>
    public int GetUnlockLevelForBikeSkin(int id, Bike bike) => GetBikeUpgradeDataForBike(bike).LevelOfSkin(id);

    /// <inheritdoc cref="BikeDataStorageSO.GetUpgradeModifiersFromLevelToLevel"/>
    public float[] GetBikeUpgradeStatModifiersFromLevelToLevel(int startLevel, int endLevel, Bike bike) =>
        BikeDataStorageSO?.GetUpgradeModifiersFromLevelToLevel(startLevel, endLevel, bike) ?? [1, 1, 1, 1];

    /// <summary>Takes one step that has been paid for, and returns the paintjob it brought or <see cref="BikeUpgrade.NoSkin"/>.</summary>
    public int OnUpgradeBought(Bike bike)
    {
        int level = GetUpgradeLevelForBike(bike) + 1;
        SetUpgradeLevel(bike, level);
        return GrantSkinOfLevel(bike, level);
    }

    /// <summary>Raises a bike to a level as the player sees it, with the paintjobs on the way. It never lowers one.</summary>
    public void UpgradeBikeUntilLevel(Bike bike, int toLevel)
    {
        int current = GetUpgradeLevelForBike(bike);
        int target = toLevel - 1;
        for (int level = current < target ? current : 0; level <= target; level++)
            GrantSkinOfLevel(bike, level);
        SetUpgradeLevel(bike, Math.Max(current, target));
    }

    public void SetBikeLevelToZero(Bike bike) => SetUpgradeLevel(bike, 0);

    public void SetBikeLevelToMax(Bike bike) => SetUpgradeLevel(bike, GetBikeUpgradeDataForBike(bike).LastLevel);

    public void LoadUpgradeData() => _bikeUpgrades = Save.BikeUpgradeLevels;

    public void SaveBikeUpgrades() => Save.BikeUpgradeLevels = UpgradeLevels;

    private void SetUpgradeLevel(Bike bike, int level)
    {
        UpgradeLevels[(int)bike] = level;
        SaveBikeUpgrades();
    }

    private int GrantSkinOfLevel(Bike bike, int level)
    {
        int skin =
            GetBikeUpgradeDataForBike(bike).ListOfUpgrades.ElementAtOrDefault(level)?.UnlockedSkinID
            ?? BikeUpgrade.NoSkin;
        if (skin != BikeUpgrade.NoSkin)
            ItemDataManager.Instance.OnItemAddedToInventory(skin);
        return skin;
    }
}
