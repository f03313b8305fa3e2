using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Shop;

/// <summary>One category of the shop: its title, what it may list, and how its cells are laid out.</summary>
public sealed class CategoryItemMap
{
    public string EDITOR_Name = "";
    public ShopCategoryType Type;
    public string Name = "";
    public string Subtitle = "";
    public NestedArray<IapItemSO>? IapItems;
    public NestedArray<CurrencyExchangItemSO>? CurrencyExchangItems;

    /// <summary>Chests for coins or gems, after the offers of the category.</summary>
    public NestedArray<ChestShopItem>? Chests;

    /// <summary>The panel, which carries a <see cref="ShopCategoryUI"/>.</summary>
    public Template Template = null!;

    public ShopCategoryLayoutGroup.Settings Settings = new();

    /// <summary>What the category lists now; null when it lists nothing.</summary>
    public IReadOnlyList<IShopItem>? GetItems()
    {
        var offers = IapItems?.Array ?? [];
        var exchanges = CurrencyExchangItems?.Array ?? [];
        var chests = Chests?.Array ?? [];
        List<IShopItem> items = Type switch
        {
            ShopCategoryType.Seasonal => [.. offers.Where(offer => !offer.HasBoughtThisIap() && offer.IsInSeason())],
            _ when Type.IsEquipmentSlot() =>
            [
                .. ItemDataManager.Instance.GetSlotItemsSortedByRarityWithoutOwned(
                    Helpers.ShopCategoryTypeToItemEquipmentSlot(Type)
                ),
            ],
            _ when offers.Length > 0 =>
            [
                .. offers.Where(offer => !offer.HasBoughtThisIap() && offer.HasTimeLeft()),
                .. chests,
            ],
            _ => [.. exchanges, .. chests],
        };
        return items.Count > 0 ? items : null;
    }

    /// <summary>Only a seasonal category counts down, to the end of the event.</summary>
    public CountdownTimer? GetTimer() =>
        Type == ShopCategoryType.Seasonal && GlobalSettings.CurrentSeasonalEvent() != GlobalSettings.SeasonalEvent.None
            ? new CountdownTimer(GlobalSettings.GetRemainingSeasonalEventDuration(), TimeSpan.FromSeconds(1))
            : null;
}
