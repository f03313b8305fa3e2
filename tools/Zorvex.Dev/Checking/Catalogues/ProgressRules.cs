/*
 * Checks the presents along the level map and the experience curve of the player levels. Check
 * looks at the presents as a group, then at each prize, then at their order, and last at the
 * curve, whose cap must not be negative.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of level-map.yaml and player-levels.yaml.</summary>
internal sealed class ProgressRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    public override void Check()
    {
        var presents = Catalogue.LevelMapRewards.LevelProgressUnlocks;
        RequireDistinct(presents, present => present.RewardID, "id");
        Require(
            presents.Count(present => present.Reward.storeItemType == Kind.Bike) == 1,
            "level-map",
            "exactly one present is a bike"
        );
        foreach (var present in presents)
            CheckPrizes(present, [present.Reward]);
        // Each present is compared with the next one, so two at the same level fail, and the fault
        // is put on the later.
        foreach (var (earlier, later) in presents.Zip(presents.Skip(1)))
            Require(
                earlier.UnlocksAfterLevel < later.UnlocksAfterLevel,
                later,
                "presents must be listed by ascending level"
            );

        var levels = Catalogue.PlayerLevels;
        Require(levels.ExperienceNeedCap >= 0, "player-levels", "'lastExperience' must not be below 'firstExperience'");
    }
}
