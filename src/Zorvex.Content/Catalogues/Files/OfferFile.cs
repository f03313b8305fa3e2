/*
 * Turns the offers, the discounts and the currency exchange into one Storefront. Build collects
 * the prices first, which also rejects a product id used twice, then makes the offers, and only
 * then the discounts, because each discount looks up its offer among the finished ones. The offers
 * share one ShopDiscountSO, which they receive while its lists are still to be filled. Offers,
 * discounts and the exchange are noted in the source map with their lines.
 */
using Zorvex.Content.Catalogues.Art;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of offers.yaml.</summary>
internal sealed class OfferFile
{
    public required Entry[] Offers { get; init; }
    public DiscountEntry[] Discounts { get; init; } = [];
    public required ExchangeEntry Exchange { get; init; }

    public Storefront Build(SourceMap sources)
    {
        var prices = BuildPriceTable();
        // IapManager.Instance is read when a price is asked for, not here, so the manager need not
        // exist while the content is built.
        var discounts = new ShopDiscountSO { PriceTextOf = id => IapManager.Instance.GetLocalizedPrice(id) };
        // ToList makes each offer exactly once. Left lazy, every later pass would build new
        // records, and the shelves, the discounts and the full list would no longer hold the same
        // objects.
        var offers = Offers
            .Select(entry => (entry.Shelf, Offer: sources.Note(entry.Line, entry.Build(discounts))))
            .ToList();
        List<IapItemSO> all = [.. offers.Select(row => row.Offer)];
        foreach (var discount in Discounts)
            discount.AddTo(discounts, all, sources);

        // Offers without a shelf are kept out of the lookup, so that Shelf has a value there, and
        // go to the list of offers outside the shop.
        return new(
            all,
            offers.Where(row => row.Shelf is not null).ToLookup(row => row.Shelf!.Value, row => row.Offer),
            [.. offers.Where(row => row.Shelf is null).Select(row => row.Offer)],
            discounts,
            prices,
            sources.Note(Exchange.Line, Exchange.Build())
        );
    }

    /// <summary>
    /// Offers and discounts share one set of ids, so a discount may not reuse the id of an offer.
    /// Offers are added first, and the error points at the later of the two products.
    /// </summary>
    private Dictionary<string, string> BuildPriceTable()
    {
        Dictionary<string, string> prices = [];
        foreach (var product in Offers.Concat<Product>(Discounts))
        {
            if (!prices.TryAdd(product.Id, product.Price))
                throw new ContentException(product.Line, $"the product id '{product.Id}' is used twice");
        }
        return prices;
    }

    internal abstract class Product
    {
        public SourceLine Line { get; init; }
        public required string Id { get; init; }
        public required string Price { get; init; }
    }

    internal sealed class Entry : Product
    {
        public required string Name { get; init; }
        public required OfferPicture Picture { get; init; }
        public required RewardData[] Rewards { get; init; }
        public ShopCategoryType? Shelf { get; init; }
        public GlobalSettings.SeasonalEvent Season { get; init; }

        /// <summary>
        /// Without a value the offer has no time limit, and Build stores 0 hours beside
        /// IsLimitedTime = false; 24 gives true and 24.
        /// </summary>
        [YamlRange(0.1f)]
        public float? Hours { get; init; }
        public string ValueTag { get; init; } = "";
        public string OfferTag { get; init; } = "";
        public bool IsNew { get; init; }
        public string? ThanksTitle { get; init; }
        public string? Thanks { get; init; }

        public IapItemSO Build(ShopDiscountSO discounts)
        {
            var offer = new IapItemSO
            {
                ProductID = Id,
                Name = Name,
                StoreItems = Rewards,
                seasonalEvent = Season,
                IsLimitedTime = Hours is not null,
                limitedTimeHours = Hours ?? 0,
                ShowPreview = Rewards.Any(reward =>
                    reward.storeItemType
                        is RewardData.Type.Bike
                            or RewardData.Type.BikeItem
                            or RewardData.Type.Character
                ),
                IapSprite = OfferArt.Of(Picture, Rewards),
                TagArguments = new(ValueTag, OfferTag, IsNew),
                shopDiscountSO = discounts,
                CellTemplate = ShopShelves.CellFor(Shelf),
            };
            // A text missing from the file leaves the one that a new IapItemSO starts with, which
            // can only be read once the object exists.
            offer.purchasedTitle = ThanksTitle ?? offer.purchasedTitle;
            offer.purchasedDescription = Thanks ?? offer.purchasedDescription;
            return offer;
        }
    }

    internal sealed class DiscountEntry : Product
    {
        public required YamlNode Offer { get; init; }
        public DateTime? From { get; init; }
        public DateTime? Until { get; init; }

        /// <summary>
        /// Without dates the discount counts as a first-time one. With a single date, From &lt;
        /// Until compares with null and is false, so it ends in the exception, as equal or reversed
        /// dates do. The timed branch can therefore rely on both values.
        /// </summary>
        public void AddTo(ShopDiscountSO discounts, List<IapItemSO> offers, SourceMap sources)
        {
            var offer = YamlNames.Choose(Offer, "offer", offers, offer => offer.ProductID);
            if (From is null && Until is null)
                discounts.firstTimeDiscounts.Add(sources.Note(Line, new ShopDiscountSO.DiscountData(Id, offer)));
            else if (From < Until)
                discounts.timedDiscounts.Add(
                    sources.Note(Line, new ShopDiscountSO.TimedDiscount(Id, offer, From.Value, Until.Value))
                );
            else
                throw new ContentException(Line, "a timed discount needs 'from' and a later 'until'");
        }
    }

    internal sealed class ExchangeEntry
    {
        public SourceLine Line { get; init; }

        [YamlRange(1)]
        public required int CoinsPerGem { get; init; }
        public required List<int> GemAmounts { get; init; }

        [YamlRange(1)]
        public required int CoinsPerTicket { get; init; }
        public required List<int> CoinAmounts { get; init; }

        public CurrencyExchange Build() =>
            new()
            {
                GemToCoinConversionRate = CoinsPerGem,
                GemToCoinConversionsPrices = GemAmounts,
                CoinToTicketConversionRate = CoinsPerTicket,
                CoinToTicketConversionsPrices = CoinAmounts,
            };
    }
}
