/*
 * Checks that the chests stand in the order of their rarities and that their loot keeps the shared
 * prize rules and is of a kind that a chest can show.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Rewards;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of chests.yaml.</summary>
internal sealed class ChestRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    public override void Check()
    {
        var chests = Catalogue.Chests.LootTables;
        RequireIndexedBy(Enum.GetValues<BoxRarity>(), chests, chest => chest.Rarity, "chests");
        foreach (var chest in chests)
        {
            // Takes the rewards out of their loot entries, so that the shared checks can treat a
            // chest's whole table as one bundle.
            List<RewardData> loot = [.. chest.Rewards.Select(entry => entry.Reward)];
            CheckPrizes(chest, loot);
            foreach (var reward in loot)
                Require(
                    reward.storeItemType is Kind.Currency or Kind.RandomItem or Kind.Character,
                    reward,
                    "a chest can show only currency and rider items"
                );
        }
    }
}
