/*
 * Assembles the shop's catalogue as an ordered list of categories. Build takes offers from the
 * shelves of the storefront, adds the chests to the packs, and turns the conversions of gems into
 * coins into items of their own. The categories for clothes get a type and a grid but no items
 * here. CellFor works apart from Build: OfferFile calls it while making an offer, so offers carry
 * their cell template before they reach a shelf.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Menu;
using Zorvex.Game.Core.Utilities;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Shop;
using Category = Zorvex.Game.Screens.Shop.ShopCategoryType;
using Settings = Zorvex.Game.Screens.Shop.ShopCategoryLayoutGroup.Settings;

namespace Zorvex.Content.Catalogues;

/// <summary>The shop's categories from left to right, filled from offers.yaml and the rider's wardrobe.</summary>
internal static class ShopShelves
{
    private const float CellSpacing = 20;

    public static ShopCatalogue Build(Storefront store, ChestSet chests)
    {
        var catalogue = new ShopCatalogue { layoutSettings = ShopCells.Widths };
        catalogue.allItems =
        [
            Offers(store, Category.Seasonal, "Seasonal", "Only while the festival lasts"),
            Offers(store, Category.SpecialOffer, "Special Offer", "For a short time only"),
            WithChests(chests, Offers(store, Category.Pack, "Packs", "Bikes, paintjobs, outfits and chests")),
            Offers(store, Category.Gems, "Gems", "Upgrades and the fastest bikes"),
            Exchange(store),
            Outfit(Category.Head, "Helmets", "Something new on your head"),
            Outfit(Category.Torso, "Jerseys", "Ride in style"),
            Outfit(Category.Legs, "Trousers", "From the knees down"),
            Offers(store, Category.Ads, "No Ads", "Ride without a break"),
        ];
        // Runs over the finished list, so that the helpers need not each set the name twice.
        foreach (var category in catalogue.allItems)
            category.EDITOR_Name = category.Name;
        catalogue.layoutSettings.Validate();
        return catalogue;
    }

    /// <summary>The template of an offer's cell, by the category that lists it.</summary>
    public static Template CellFor(Category? shelf) =>
        shelf is Category.Gems or Category.Coins ? ShopCells.CurrencyPack : ShopCells.Offer;

    /// <summary>
    /// A lookup answers an absent key with an empty sequence, so a category for which the file has
    /// no offers gets an empty array and no exception.
    /// </summary>
    private static CategoryItemMap Offers(Storefront store, Category type, string name, string subtitle) =>
        new()
        {
            Type = type,
            Name = name,
            Subtitle = subtitle,
            IapItems = new() { Array = [.. store.Shelves[type]] },
            Template = ShopLayout.Row,
            Settings = new() { Spacing = CellSpacing },
        };

    /// <summary>
    /// Changes the shelf it is given and returns that same object, which lets Build wrap the call
    /// around Offers within the list. The packs then hold offers and chests side by side.
    /// </summary>
    private static CategoryItemMap WithChests(ChestSet chests, CategoryItemMap shelf)
    {
        shelf.Chests = new()
        {
            Array =
            [
                .. chests.Prices.Select(chest => new ChestShopItem
                {
                    rarity = chest.Rarity,
                    name = chest.Name,
                    currency = chest.Currency,
                    price = chest.Price,
                    cellTemplate = ShopCells.Chest,
                    illustration = Pictures.Of(chest.Rarity),
                }),
            ],
        };
        return shelf;
    }

    /// <summary>
    /// This shelf is filled from the exchange and not from the offers. The index of each conversion
    /// is passed on only to choose its picture.
    /// </summary>
    private static CategoryItemMap Exchange(Storefront store) =>
        new()
        {
            Type = Category.Coins,
            Name = "Coins",
            Subtitle = "Turn gems into coins",
            CurrencyExchangItems = new()
            {
                Array =
                [
                    .. store
                        .Exchange.GetConversions(Game.Data.Shop.CurrencyExchange.Type.GemToCoin)
                        .Select((conversion, i) => ExchangeOf(conversion.Price, conversion.Yield, i)),
                ],
            },
            Template = ShopLayout.Row,
            Settings = new() { Spacing = CellSpacing },
        };

    /// <summary>
    /// The size is the position in the list, not an amount: the first conversion shows the small
    /// stack, the second the medium one, and all later ones the big one. The pictures therefore
    /// grow with the price only if the conversions come in ascending order.
    /// </summary>
    private static CurrencyExchangItemSO ExchangeOf(int gems, int coins, int size) =>
        new()
        {
            type = CurrencyExchangItemSO.Type.GemToCoin,
            cellTemplate = ShopCells.Exchange,
            illustration = size switch
            {
                0 => Pictures.SmallCoinStack,
                1 => Pictures.MediumCoinStack,
                _ => Pictures.BigCoinStack,
            },
            price = gems,
            rewardData = new()
            {
                storeItemType = RewardData.Type.Currency,
                currency = Currency.Coins,
                amount = coins,
            },
        };

    /// <summary>
    /// Sets no items, only the type, and asks for two rows in a grid, where the other categories
    /// use a single row layout and leave RowCount at its default.
    /// </summary>
    private static CategoryItemMap Outfit(Category type, string name, string subtitle) =>
        new()
        {
            Type = type,
            Name = name,
            Subtitle = subtitle,
            Template = ShopLayout.Grid,
            Settings = new() { Spacing = CellSpacing, RowCount = 2 },
        };
}
