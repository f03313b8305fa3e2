/*
 * Holds the checks that the rule groups for single catalogues build on. A subclass implements
 * Check and calls the helpers here, which all report through Require. The reward checks are
 * layered: a step is checked as prizes, and prizes as a bundle, so a caller needs only the
 * strictest one that fits.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The base of a group of rules, with the phrases that several groups share.</summary>
internal abstract class CatalogueRules(Catalogue catalogue, ContentProblems problems)
{
    protected Catalogue Catalogue => catalogue;

    public abstract void Check();

    /// <param name="culprit">The record whose line is at fault, or the name of the file that lacks something.</param>
    protected bool Require(bool holds, object culprit, string message) =>
        problems.Require(holds, culprit is string file ? Catalogue.TopOf(file) : catalogue.Sources[culprit], message);

    /// <summary>
    /// The first record with a key passes and each later one is reported at its own entry, so three
    /// records sharing a name give two problems.
    /// </summary>
    protected void RequireDistinct<T, TKey>(IEnumerable<T> records, Func<T, TKey> keyOf, string what)
        where T : class
    {
        HashSet<TKey> seen = [];
        foreach (var record in records)
            Require(seen.Add(keyOf(record)), record, $"the {what} '{keyOf(record)}' is used twice");
    }

    /// <summary>For a list that the game indexes with a key: one entry for each key, in their order.</summary>
    protected bool RequireIndexedBy<T, TKey>(
        IEnumerable<TKey> keys,
        IReadOnlyList<T> records,
        Func<T, TKey> keyOf,
        string file
    )
        where T : class
    {
        // Stops at the first key out of place, since one missing entry shifts all those after it
        // and would have each of them reported too.
        foreach (var (index, key) in keys.Index())
        {
            // The order matters: the count is tested first, so that records[index] is not read
            // past the end of the list.
            bool isInPlace =
                Require(index < records.Count, file, $"the entry for {key} is missing")
                && Require(
                    Equals(keyOf(records[index]), key),
                    records[index],
                    $"this place in the list belongs to {key}"
                );
            if (!isInPlace)
                return false;
        }
        // Every key has found its record by now, so a different count can only mean surplus
        // records at the end.
        return Require(records.Count == keys.Count(), file, "the list has entries too many");
    }

    /// <summary>What holds for any rewards that are granted together.</summary>
    protected void CheckBundle(object owner, IReadOnlyList<RewardData> rewards)
    {
        Require(rewards.Count > 0, owner, "there must be a reward");
        Require(
            rewards.Count(reward => reward.storeItemType == Kind.Box) <= 1,
            owner,
            "a second chest would replace the first one's ceremony"
        );
        // An upgrade reward may not exceed the length of that bike's own upgrade list: with 20
        // upgrades, an amount of 20 passes and 21 does not.
        foreach (var reward in rewards.Where(reward => reward.storeItemType == Kind.BikeUpgrade))
        {
            int levels = Catalogue.Bikes.GetBikeUpgradeData(reward.bike).ListOfUpgrades.Count;
            Require(reward.amount <= levels, reward, $"{reward.bike} has only {levels} levels");
        }
    }

    /// <summary>What holds for rewards that are played for and not bought.</summary>
    protected void CheckPrizes(object owner, IReadOnlyList<RewardData> rewards)
    {
        CheckBundle(owner, rewards);
        foreach (var reward in rewards)
            Require(
                !IsExclusive(reward),
                reward,
                "an exclusive look must come only from its offer, which it marks as bought"
            );
    }

    /// <summary>
    /// An empty list passes the pattern because the bundle check has already reported it. Only the
    /// first reward's kind is restricted; those after it may be of any kind.
    /// </summary>
    protected void CheckStep(RewardStepData step)
    {
        CheckPrizes(step, step.Rewards);
        Require(
            step.Rewards is [] or [{ storeItemType: Kind.Bike or Kind.Currency or Kind.Box or Kind.Character }, ..],
            step,
            "a step shows its first reward, which must be a bike, currency, a chest or a rider item"
        );
    }

    /// <summary>
    /// Bike skins are searched in one list, but rider items only in the list of the reward's slot,
    /// so both slot and id must match. Other kinds are not looked up and count as not exclusive.
    /// </summary>
    protected bool IsExclusive(RewardData reward) =>
        reward.storeItemType switch
        {
            Kind.BikeItem => Catalogue.Items.AllBikeSkins.Exists(skin =>
                skin.ItemId == reward.id && skin.IsIapExclusive
            ),
            Kind.Character => Catalogue
                .Items.GetItemDataForSlot(reward.equipSlot)
                .Exists(item => item.ItemId == reward.id && item.IsIapExclusive),
            _ => false,
        };
}
