using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Content.Catalogues;

/// <summary>All that the shop sells for money or exchanges.</summary>
/// <param name="Shelves">The offers of each shop category, in their order.</param>
/// <param name="OutsideShop">The offers that only popups show.</param>
/// <param name="PriceTexts">What the store would answer for the product id of each offer and discount.</param>
public sealed record Storefront(
    IReadOnlyList<IapItemSO> Offers,
    ILookup<ShopCategoryType, IapItemSO> Shelves,
    IReadOnlyList<IapItemSO> OutsideShop,
    ShopDiscountSO Discounts,
    IReadOnlyDictionary<string, string> PriceTexts,
    CurrencyExchange Exchange
)
{
    public IapItemSO Offer(string productId) => Offers.First(offer => offer.ProductID == productId);
}
