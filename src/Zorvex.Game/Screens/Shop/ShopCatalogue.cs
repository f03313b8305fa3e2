using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The categories of the shop, from left to right.</summary>
public sealed class ShopCatalogue
{
    /// <summary>The empty lead-in at the start of every category panel.</summary>
    public int categorySpacing = 100;

    public List<CategoryItemMap> allItems = [];

    /// <summary>The widths of the cells, as multiples of their height.</summary>
    public ShopLayoutSettings layoutSettings = new();

    public int CategoryCount => allItems.Count;
    public int CategorySpacing => categorySpacing;

    public CategoryItemMap? GetCategory(ShopCategoryType type) => allItems.Find(category => category.Type == type);

    public CategoryItemMap GetCategory(int index) => allItems[index];

    /// <summary>Every offer of every category, each once, in catalogue order.</summary>
    public List<IapItemSO> GetAllIapItems() =>
        [.. allItems.SelectMany(category => category.IapItems?.Array ?? []).Distinct()];

    /// <summary>The first gem pack that covers the need and the pack after it; either may be missing.</summary>
    public List<IapItemSO?> GetGemsIapsForPopup(int gemsNeeded)
    {
        var packs = GetCategory(ShopCategoryType.Gems)?.IapItems?.Array ?? [];
        int first = Array.FindIndex(packs, pack => pack.GetCurrencyRewardAmount(Currency.Gems) >= gemsNeeded);
        return first < 0 ? [null, null] : [packs[first], first + 1 < packs.Length ? packs[first + 1] : null];
    }
}
