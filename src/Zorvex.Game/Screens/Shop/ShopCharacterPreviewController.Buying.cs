using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

// Selling the selected item: free for an advertisement when it is the slot's item of the day, else for its price.
public sealed partial class ShopCharacterPreviewController
{
    private void OnBuy()
    {
        if (_selectedItemData is not { } item)
            return;

        if (
            Items.GetDailyFreeItemIDForSlot(item.EquipmentSlot) == item.ItemId
            && AdManager.Instance.IsAdAvailable(AdManager.AdType.item_reward)
        )
            OfferForAdvertisement(item);
        else
            OfferForPrice(item);
    }

    private void OfferForAdvertisement(SingleItemData item) =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Watch Ad", "Get " + RichText.Escape(item.ItemName) + " for free!")
            .SetRawImage(PictureOf(item))
            .SetRightButton(new(isAd: true))
            .SetRightCallback(() =>
                AdManager.Instance.TryToShowRewarded(AdManager.AdType.item_reward, () => GrantForAdvertisement(item))
            )
            .BuildAndOpen();

    private void GrantForAdvertisement(SingleItemData item)
    {
        ItemConfirmable.Grant(item);
        AfterPurchase();
    }

    private void OfferForPrice(SingleItemData item)
    {
        var (currency, price) = (item.GetCurrency(), item.GetPrice());
        if (!LocalDataManager.CanAffordOpenPopUp(currency, price))
            return;

        new ItemConfirmable.ItemBuilder()
            .SetItem(item.ItemId, item.EquipmentSlot)
            .SetTitleAndDescr("Purchase item", "Do you want to buy " + RichText.Escape(item.ItemName) + "?")
            .SetRawImage(PictureOf(item))
            .SetPrice(price, currency)
            .SetRightButton(new(price, currency))
            .SetRightCallback(AfterPurchase)
            .SetLeftButton(new("Back", width: 4, GenericButtonType.Default))
            .BuildAndOpen();
    }

    /// <summary>The bought item leaves its category.</summary>
    private void AfterPurchase()
    {
        Reset();
        Shop.Init();
    }

    private static Engine.Rendering.Texture? PictureOf(SingleItemData item) =>
        item.GetSavedTexture() ?? Items.ItemDataAllSO.UnknownItem;
}
