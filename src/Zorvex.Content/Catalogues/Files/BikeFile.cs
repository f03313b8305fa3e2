/*
 * Turns the parsed bikes file into two records: the bike storage with stats, art and upgrade
 * prices, and the levels that unlock test drives. Build goes through BuildBike for a bike and
 * BuildUpgrade for each of its levels, while the paintjobs passed in supply the skins. Both lists
 * begin with a placeholder, so the file's first bike has index 1 in each.
 */
using Zorvex.Content.Catalogues.Art;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of bikes.yaml.</summary>
internal sealed class BikeFile
{
    /// <summary>
    /// The minimum of 2 matters: BuildUpgrade divides by UpgradeLevels - 1, which would be zero for
    /// a single level.
    /// </summary>
    [YamlRange(2, 100)]
    public required int UpgradeLevels { get; init; }
    public required FloatCurve StatCurve { get; init; }
    public required FloatCurve PriceCurve { get; init; }
    public required Entry[] Bikes { get; init; }

    /// <summary>
    /// The leading null keeps index 0 free, and the bikes follow in the file's order.
    /// </summary>
    public BikeDataStorageSO Build(PaintjobEntry[] paintjobs, SourceMap sources) =>
        new()
        {
            BikeDataSOsOrdered = [null, .. Bikes.Select(bike => sources.Note(bike.Line, BuildBike(bike, paintjobs)))],
            UpgradeStatCurve = StatCurve,
            DefaultMaxLevels = UpgradeLevels,
        };

    public BikeTestDriveUnlockAtLevel BuildTestDrives() =>
        new()
        {
            TestDriveUnlockedAt =
            [
                new("", Bike.Null, BikeTestDriveUnlockAtLevel.Never),
                .. Bikes.Select(bike => new BikeTestDriveUnlockAtLevel.BikeTestDriveLevel(
                    bike.Name,
                    bike.Model,
                    bike.TestDriveAtLevel
                )),
            ],
        };

    /// <summary>
    /// The picture uses the bike's default paintjob, or id 0 if none is marked. The upgrade list
    /// runs from stored level 0 up to and including UpgradeLevels, so 10 levels give 11 entries.
    /// </summary>
    private BikeDataSO BuildBike(Entry bike, PaintjobEntry[] paintjobs) =>
        new()
        {
            id = (int)bike.Model,
            BikeType = bike.Model,
            Name = bike.Name,
            BikeCategory = bike.Category,
            Price = bike.Price.Amount,
            CurrencyUsedToUnlock = bike.Price.Currency,
            BaseStats = bike.BaseStats,
            MaxStats = bike.MaxStats,
            BikePrefab = BikeTemplates.For(bike.Model),
            BikeSprite = BikeArt.In(
                Array.Find(paintjobs, paintjob => paintjob.Bike == bike.Model && paintjob.IsDefault)?.Id ?? 0
            ),
            BikeUpgrades = new()
            {
                ForcedAdsUntilLevel = bike.ForcedAdsUntilLevel,
                ListOfUpgrades =
                [
                    .. Enumerable.Range(0, UpgradeLevels + 1).Select(level => BuildUpgrade(bike, level, paintjobs)),
                ],
            },
        };

    private BikeUpgrade BuildUpgrade(Entry bike, int storedLevel, PaintjobEntry[] paintjobs)
    {
        // Spreads the price along the curve. With 10 levels, level 0 is read at 0 and level 9 at
        // 1; the extra level 10 is read at about 1.11, past that point. If LastUpgradeGems is 200
        // and the curve gives 0.25, the price is 50.
        float gems = bike.LastUpgradeGems * PriceCurve.Evaluate(storedLevel / (UpgradeLevels - 1f));
        // Stored levels count from 0 and the paintjobs' from 1, so a paintjob for upgrade level 5
        // goes with stored level 4.
        var paintjob = Array.Find(
            paintjobs,
            paintjob => paintjob.Bike == bike.Model && paintjob.UpgradeLevel == storedLevel + 1
        );
        // An upgrade costs at least one gem, even where the curve rounds down to nothing.
        return new(Math.Max(1, Scalar.RoundToInt(gems)), paintjob?.Id ?? BikeUpgrade.NoSkin);
    }

    internal sealed class Entry
    {
        public SourceLine Line { get; init; }
        public required Bike Model { get; init; }
        public required string Name { get; init; }
        public required BikeCategory Category { get; init; }
        public Money Price { get; init; }
        public required float[] BaseStats { get; init; }
        public required float[] MaxStats { get; init; }

        [YamlRange(1)]
        public required int LastUpgradeGems { get; init; }

        [YamlRange(0)]
        public int ForcedAdsUntilLevel { get; init; }

        /// <summary>
        /// A bike that leaves this out gets Never, the same value as the placeholder entry.
        /// </summary>
        [YamlRange(1)]
        public int TestDriveAtLevel { get; init; } = BikeTestDriveUnlockAtLevel.Never;
    }
}
