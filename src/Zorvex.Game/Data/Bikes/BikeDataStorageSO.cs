namespace Zorvex.Game.Data.Bikes;

/// <summary>The bike catalogue, and the rule that turns an upgrade level into riding stats.</summary>
public sealed class BikeDataStorageSO
{
    private const int FirstPosition = (int)Bike.Motocross;

    /// <summary>
    /// Where the garage's stat bars start, as a share of the weakest base stat. Stats run from 1 to 2, so the weakest
    /// bike's bars stand a third full and the best bike's full, and every bike between reads against the others.
    /// </summary>
    private const float StatBarMargin = 0.5f;

    private const float AboveEveryStat = 10;

    /// <summary>Indexed by id; position 0 belongs to <see cref="Bike.Null"/> and is empty.</summary>
    public List<BikeDataSO?> BikeDataSOsOrdered = [];

    /// <summary>The share of the way from base to best stat, over the share of the upgrade levels.</summary>
    public FloatCurve UpgradeStatCurve = FloatCurve.Linear((0, 0), (1, 1));

    /// <summary>The number of upgrade levels that the curve is spread over.</summary>
    public int DefaultMaxLevels;

    /// <summary>The bikes without the empty positions.</summary>
    public IEnumerable<BikeDataSO> Bikes => BikeDataSOsOrdered.OfType<BikeDataSO>();

    /// <summary>An unknown id is logged and gives the first bike.</summary>
    public BikeDataSO GetBikeDataForId(int id)
    {
        foreach (var bike in BikeDataSOsOrdered)
        {
            if (bike?.id == id)
                return bike;
        }
        Log.Error("unknown bike, returning motocross");
        return BikeDataSOsOrdered[FirstPosition]!;
    }

    public int GetBikeIndexFromId(int id) => BikeDataSOsOrdered.FindIndex(FirstPosition, bike => bike?.id == id);

    public int GetBikeIdFromIndex(int index) => BikeDataSOsOrdered[index]!.id;

    /// <summary>The neighbour in the garage, which wraps round at both ends.</summary>
    public int GetNextBikeInOrderFromId(int id, bool isNext)
    {
        int position = GetBikeIndexFromId(id) + (isNext ? 1 : -1);
        return GetBikeIdFromIndex(
            position < FirstPosition ? BikeDataSOsOrdered.Count - 1
            : position >= BikeDataSOsOrdered.Count ? FirstPosition
            : position
        );
    }

    public bool CanUpgradeBike(Bike bike) =>
        !LocalDataManager.Instance.BikeUpgradeLevels.TryGetValue((int)bike, out int level) || level < DefaultMaxLevels;

    /// <summary>
    /// The base stats with only the upgrades above <paramref name="level"/> applied. Each upgrade raises one stat
    /// in turn, and the last brings all four to their best. From level 0 these are the stats that the bike rides with.
    /// </summary>
    public float[] GetUpgradeModifiersFromLevelToLevel(int level, int wantedLevel, Bike bike)
    {
        var data = GetBikeDataForId((int)bike);
        float[] stats = [.. data.BaseStats];
        for (int reached = level + 1; reached <= wantedLevel; reached++)
        {
            if (reached == data.BikeUpgrades.LastLevel)
            {
                data.MaxStats.CopyTo(stats, 0);
                continue;
            }

            int stat = (reached + 1) % stats.Length;
            float share = UpgradeStatCurve.Evaluate((float)reached / DefaultMaxLevels);
            stats[stat] = data.BaseStats[stat] + share * (data.MaxStats[stat] - data.BaseStats[stat]);
        }
        return stats;
    }

    public BikeUpgrades GetBikeUpgradeData(Bike bike) => GetBikeDataForId((int)bike).BikeUpgrades;

    public BikeUpgrade? GetBikeUpgradeForSkinId(int id, Bike bike) =>
        GetBikeUpgradeData(bike).ListOfUpgrades.Find(upgrade => upgrade.UnlockedSkinID == id);

    /// <summary>The level that brings a paintjob as the player sees it, or −1.</summary>
    public int GetUnlockLevelForSkin(int id, Bike bike) =>
        GetBikeUpgradeData(bike).LevelOfSkin(id) is >= 0 and var level ? level + 1 : -1;

    public int GetDefaultSkinForBike() => 0;

    /// <summary>The upper ends of the garage's stat bars.</summary>
    public float[] GetMaximumValueForEachStat() =>
        ForEachStat(stat => Bikes.Select(bike => bike.MaxStats[stat]).Append(0).Max());

    /// <summary>The lower ends of the garage's stat bars.</summary>
    public float[] GetMinimumValueForEachStat() =>
        ForEachStat(stat => Bikes.Select(bike => bike.BaseStats[stat]).Append(AboveEveryStat).Min() * StatBarMargin);

    private static float[] ForEachStat(Func<int, float> value) =>
        [.. Enumerable.Range(0, BikeDataSO.StatCount).Select(value)];
}
