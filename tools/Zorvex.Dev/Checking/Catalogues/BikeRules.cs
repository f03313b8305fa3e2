/*
 * Checks the bike catalogue: first the list as a whole and the upgrade settings that bikes share,
 * then each bike's price and stats. Problems of the whole list name the file, while those of one
 * bike pass its record, so that the report can point to its entry.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of bikes.yaml.</summary>
internal sealed class BikeRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    private const string File = "bikes";

    /// <summary>The cheat menu raises a bike to this level.</summary>
    private const int LeastLevels = 20;

    public override void Check()
    {
        var storage = Catalogue.Bikes;
        List<BikeDataSO> bikes = [.. storage.Bikes];
        // Skips the enum's lowest value, so the first record must belong to the second value.
        RequireIndexedBy(Enum.GetValues<Bike>().Skip(1), bikes, bike => bike.BikeType, File);
        RequireDistinct(bikes, bike => bike.Name, "name");
        // One level is added to the setting before the comparison, so 19 is the least that passes.
        Require(
            storage.DefaultMaxLevels + 1 >= LeastLevels,
            File,
            $"'upgradeLevels' must be at least {LeastLevels - 1}"
        );
        Require(
            storage.UpgradeStatCurve.Evaluate(0) == 0 && storage.UpgradeStatCurve.Evaluate(1) == 1,
            File,
            "'statCurve' must run from [0, 0] to [1, 1]"
        );
        Require(
            bikes.Any(bike => bike.BikeUpgrades.ForcedAdsUntilLevel > 0),
            File,
            "some bike needs 'forcedAdsUntilLevel'"
        );

        foreach (var bike in bikes)
        {
            Require(bike.Price > 0 || bike.BikeType == Bike.Motocross, bike, "every bike but the first needs a price");
            Require(
                AreStatsSound(bike),
                bike,
                "a bike needs four base and four max stats from 1 to 2, none of which an upgrade lowers"
            );
        }
    }

    /// <summary>
    /// The lengths are matched first because Zip stops at the shorter array and would hide a
    /// missing stat. A base of 1.2 with a maximum of 1.5 passes; 1.5 with 1.4 fails.
    /// </summary>
    private static bool AreStatsSound(BikeDataSO bike) =>
        bike is { BaseStats.Length: BikeDataSO.StatCount, MaxStats.Length: BikeDataSO.StatCount }
        && bike.BaseStats.Zip(bike.MaxStats)
            .All(stat => 1 <= stat.First && stat.First <= stat.Second && stat.Second <= 2);
}
