/*
 * Checks the paintjobs of the bikes. Check first makes sure that each paintjob's id matches its
 * place in the list and stops if not, since the later rules find paintjobs by index. It then looks
 * at the names, the two paintjobs with fixed ids, the defaults of the bikes and, through
 * WaysToGet, how each paintjob is obtained.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of paintjobs.yaml.</summary>
internal sealed class PaintjobRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    private const string File = "paintjobs";

    /// <summary>The present for inviting a friend, which the friends screen knows by its id.</summary>
    private const int FriendPresent = 44;

    public override void Check()
    {
        var skins = Catalogue.Items.AllBikeSkins;
        // The range reaches id 44 even if the list is shorter, so a short list is reported here
        // and skins[FriendPresent] below cannot run past its end.
        int count = Math.Max(skins.Count, FriendPresent + 1);
        if (!RequireIndexedBy(Enumerable.Range(0, count), skins, skin => skin.ItemId, File))
            return;

        RequireDistinct(skins, skin => skin.DisplayName, "name");
        Require(
            skins[0] is { Bike: Bike.Motocross, isDefaultSkin: true },
            skins[0],
            "paintjob 0 must be the first bike's default"
        );
        Require(
            skins[FriendPresent] is { Bike: Bike.Rerovoz, IsIapExclusive: true },
            skins[FriendPresent],
            $"paintjob {FriendPresent} must be an exclusive one of {Bike.Rerovoz}"
        );

        // The first bike is skipped, as paintjob 0 is checked as its default above.
        foreach (var bike in Enum.GetValues<Bike>().Skip(1))
            Require(
                skins.Count(skin => skin.Bike == bike && skin.isDefaultSkin) == 1,
                File,
                $"{bike} needs exactly one default paintjob"
            );
        foreach (var skin in skins)
            Require(
                WaysToGet(skin) == 1,
                skin,
                "a paintjob is either default, or exclusive, or earned at an upgrade level that it has to itself"
            );
    }

    /// <summary>
    /// Each way counts 1, and each bike with the paintjob among its upgrades adds another. A
    /// default that is also an upgrade reward gives 2, one that nobody can get gives 0, and both
    /// fail.
    /// </summary>
    private int WaysToGet(SingleBikeItemData skin) =>
        (skin.isDefaultSkin ? 1 : 0)
        + (skin.IsIapExclusive ? 1 : 0)
        + Catalogue.Bikes.Bikes.Count(bike => bike.BikeUpgrades.LevelOfSkin(skin.ItemId) >= 0);
}
