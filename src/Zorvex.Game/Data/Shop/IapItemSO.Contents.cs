/*
 * Answers questions about an offer by filtering StoreItems anew on each call, first by reward type
 * and then, for money, by currency. The lookups that use SingleOrDefault throw if a second match
 * turns up, so the list must keep to the limits below. Something absent comes back as NoId, 0,
 * Currency.None or an empty array.
 */
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Data.Shop;

// What an offer holds, for its cell and its preview. It has at most one bike, one paintjob and one sum of each currency.
public sealed partial class IapItemSO
{
    public const int NoId = -1;

    public int GetCurrencyRewardAmount(Currency currency) => RewardsIn(currency).SingleOrDefault()?.amount ?? 0;

    /// <summary>
    /// With several currencies, the one listed first in StoreItems wins.
    /// </summary>
    public Currency GetCurrency() => RewardsOf(RewardData.Type.Currency).FirstOrDefault()?.currency ?? Currency.None;

    /// <summary>
    /// The nullable cast keeps "no bike" apart from a bike numbered 0.
    /// </summary>
    public int GetBikeID() => (int?)RewardsOf(RewardData.Type.Bike).SingleOrDefault()?.bike ?? NoId;

    public int GetBikeSkinID() => RewardsOf(RewardData.Type.BikeItem).SingleOrDefault()?.id ?? NoId;

    /// <summary>Its rider items as an outfit, with default items in the other slots; empty when it has none.</summary>
    public int[] GetItemIDs()
    {
        int[] outfit = Holds(RewardData.Type.Character) ? new int[ItemDataAllSO.SlotCount] : [];
        // The slot's number is the index: item 7 in slot 1 puts 7 at index 1 and leaves 0, the
        // default item, elsewhere. A later item for the same slot replaces an earlier one.
        foreach (var item in RewardsOf(RewardData.Type.Character))
            outfit[(int)item.equipSlot] = item.id;
        return outfit;
    }

    public string GetShopContentsText()
    {
        // The array's order is the order on screen. A null marks a missing part, and OfType drops
        // it before joining, so no blank lines appear.
        string?[] lines =
        [
            RewardsOf(RewardData.Type.Bike).LastOrDefault() is { } reward
                ? $"New bike '{BikeDataManager.Instance.GetBikeDataForBike(reward.bike).Name}'"
                : null,
            Holds(RewardData.Type.BikeUpgrade) ? "Bike upgrade" : null,
            (Holds(RewardData.Type.BikeItem), Holds(RewardData.Type.Character)) switch
            {
                (true, true) => "Paintjob & Outfit",
                (true, false) => "Paintjob",
                (false, true) => "Outfit",
                _ => null,
            },
            TotalText(Currency.Gems),
            TotalText(Currency.Coins),
        ];
        return string.Join('\n', lines.OfType<string>());
    }

    /// <summary>
    /// The sum over no rewards is 0, so a currency that the offer lacks gives null and no line.
    /// </summary>
    private string? TotalText(Currency currency) =>
        RewardsIn(currency).Sum(reward => reward.GetAmount(1)) is > 0 and var total
            ? Helpers.GetPriceString(currency, total)
            : null;

    private bool Holds(RewardData.Type type) => RewardsOf(type).Any();

    private IEnumerable<RewardData> RewardsOf(RewardData.Type type) =>
        StoreItems.Where(reward => reward.storeItemType == type);

    private IEnumerable<RewardData> RewardsIn(Currency currency) =>
        RewardsOf(RewardData.Type.Currency).Where(reward => reward.currency == currency);
}
