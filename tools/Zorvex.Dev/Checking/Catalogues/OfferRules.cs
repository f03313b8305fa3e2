/*
 * Checks the shop: single offers, discounts, offers that the game looks up by id, packs for
 * players who run short, and the currency exchange. Check runs these groups in turn, all of them
 * reading the one Storefront that the catalogue holds. Prices are stored as texts by product id,
 * so every price rule goes through PriceOf, which turns the text into a number or null.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Shop;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Dev.Checking.Catalogues;

/// <summary>The rules of offers.yaml.</summary>
internal sealed class OfferRules(Catalogue catalogue, ContentProblems problems) : CatalogueRules(catalogue, problems)
{
    private const string File = "offers";

    private Storefront Store => Catalogue.Store;

    public override void Check()
    {
        foreach (var offer in Store.Offers)
            CheckOffer(offer);
        foreach (var discount in Store.Discounts.GetAllDiscounts())
        {
            CheckPrice(discount, discount.IapID);
            // A comparison with a null price is false, so the negated form lets an unreadable
            // price pass here; CheckPrice reports it instead of a second, misleading fault.
            Require(
                !(PriceOf(discount.IapID) >= PriceOf(discount.RewardedIap.ProductID)),
                discount,
                "a discount must be cheaper than its offer"
            );
        }

        // The looks of all offers are pooled first, so an exclusive look may be in one offer only,
        // and only once there.
        RequireDistinct(
            Store.Offers.SelectMany(offer => offer.StoreItems).Where(IsExclusive),
            look => (look.storeItemType, look.equipSlot, look.id),
            "look"
        );
        CheckOffersKnownByName();
        CheckPacksForShortages();
        CheckExchange(Store.Exchange);
    }

    private decimal? PriceOf(string productId) => ShopDiscountSO.ReadPrice(Store.PriceTexts[productId]);

    /// <summary>
    /// Scale is the number of decimals: 4.99 has 2 and passes, 4.9 has 1 and fails. A text of 4,99
    /// is read as 499, with a scale of 0, and fails too. Null does not match the pattern.
    /// </summary>
    private void CheckPrice(object product, string productId) =>
        Require(
            PriceOf(productId) is { Scale: 2 } and > 0,
            product,
            "a price looks like $4.99, with a point: a comma is read as separating thousands"
        );

    private void CheckOffer(IapItemSO offer)
    {
        CheckPrice(offer, offer.ProductID);
        CheckBundle(offer, offer.StoreItems);
        // Currencies are told apart by their own name and the rest by kind. An offer may thus hold
        // both coins and gems, but not two amounts of coins or two bikes.
        RequireDistinct(
            offer.StoreItems.Where(reward => reward.storeItemType is Kind.Bike or Kind.BikeItem or Kind.Currency),
            reward => reward.storeItemType == Kind.Currency ? $"{reward.currency}" : $"{reward.storeItemType}",
            "kind of reward"
        );
        foreach (var look in offer.StoreItems.Where(reward => reward.storeItemType is Kind.BikeItem or Kind.Character))
            Require(IsExclusive(look), look, "owning this marks the offer as bought, so it must be exclusive");

        // The equality works both ways: a seasonal offer on another shelf fails, and so does an
        // offer without a season on the Seasonal shelf.
        bool hasSeason = offer.seasonalEvent != GlobalSettings.SeasonalEvent.None;
        Require(
            hasSeason == Store.Shelves[ShopCategoryType.Seasonal].Contains(offer),
            offer,
            "an offer has a season exactly when its shelf is Seasonal"
        );
    }

    private void CheckOffersKnownByName()
    {
        foreach (string id in new[] { IapItemSO.RemoveAdsId, IapItemSO.StarterPackId, IapItemSO.TrailblazerPackId })
        {
            // An offer that is missing is reported and skipped, so that Store.Offer below is asked
            // only for ids that exist. The offer that removes advertisements has to exist but
            // keeps no further rule.
            if (
                !Require(Store.Offers.Any(offer => offer.ProductID == id), File, $"the game needs the offer '{id}'")
                || id == IapItemSO.RemoveAdsId
            )
                continue;

            var pack = Store.Offer(id);
            Require(
                pack.IsLimitedTime && !Store.OutsideShop.Contains(pack),
                pack,
                "the two packs follow each other by their 'hours', and need a shelf"
            );
        }
    }

    /// <summary>The not-enough-funds popup picks the first pack that covers what is missing.</summary>
    private void CheckPacksForShortages()
    {
        var gemPacks = Store.Shelves[ShopCategoryType.Gems].ToList();
        Require(gemPacks.Count >= 2, File, "there must be two packs on the Gems shelf");
        // Zip pairs each pack with the next on the shelf, so three packs give two pairs. Equal
        // amounts fail, since the larger pack must hold strictly more.
        foreach (var (smaller, larger) in gemPacks.Zip(gemPacks.Skip(1)))
            Require(Sum(smaller, Currency.Gems) < Sum(larger, Currency.Gems), larger, "gem packs must ascend");

        Require(
            Store.OutsideShop.Any(offer => Sum(offer, Currency.Coins) > 0),
            File,
            "there must be a coin pack without a shelf"
        );

        static int Sum(IapItemSO offer, Currency currency) =>
            offer.StoreItems.Where(reward => reward.currency == currency).Sum(reward => reward.amount);
    }

    private void CheckExchange(CurrencyExchange exchange)
    {
        // The count is tested as well because All is true for an empty list.
        Require(
            exchange.GemToCoinConversionsPrices is { Count: > 0 } gems && gems.All(amount => amount > 0),
            exchange,
            "'gemAmounts' needs amounts above 0"
        );
        // The rate is the number of coins for one ticket: at a rate of 100, 300 coins buy three
        // tickets and pass, while 250 fail.
        Require(
            exchange.CoinToTicketConversionsPrices.All(coins =>
                coins > 0 && coins % exchange.CoinToTicketConversionRate == 0
            ),
            exchange,
            "'coinAmounts' must buy whole tickets, since no change is given"
        );
    }
}
