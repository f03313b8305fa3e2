/*
 * Offers one free item a day for the open slot in return for watching an advertisement, and opens
 * the shop at the slot's category. SetFreeItemButton picks the item and shows its card only when
 * an advertisement is ready. A press opens a confirmation, its button starts the advertisement,
 * and the reward callback OnFreeItemWatched adds the item to the inventory.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Customization;

// The daily item that each slot gives for watching an advertisement, and the way to the shop.
public sealed partial class CustomizePlayerUI
{
    private const float ThanksButtonWidth = 4;

    public void SetFreeItemButton()
    {
        int id = Items.GetDailyFreeItemIDForSlot(currentSlot);
        // An item the player owns already is treated like no item at all, so a single comparison
        // with NoItem covers both cases from here on.
        freeItemID = id != ItemDataManager.NoFreeItem && !Items.DoesPlayerOwnTheItem(id, currentSlot) ? id : NoItem;
        if (freeItemID != NoItem)
        {
            var item = Items.GetItemDataWithIdForSlot(freeItemID, currentSlot);
            FreeItem.SetImageAccordingToRarity(item);
            FreeItem.SetItemImageColor(item);
        }

        // The item stays chosen even when no advertisement is ready. Activated subscribes this
        // method to AdLoaded, so the card can appear as soon as one has loaded.
        bool adReady = AdManager.Instance.IsAdAvailable(AdManager.AdType.item_reward);
        FreeItemButton.Node.IsActive = freeItemID != NoItem && adReady;
        // The picture and the button share a card, which goes with them.
        FreeItem.Node.Parent?.IsActive = FreeItemButton.Node.IsActive;
    }

    public void OnFreeItemPressed()
    {
        if (freeItemID == NoItem)
            return;

        // Looked up now and captured by the callback, since currentSlot and freeItemID may change
        // before the advertisement is over. The player gets the item that the popup named.
        var item = Items.GetItemDataWithIdForSlot(freeItemID, currentSlot);
        new Confirmable.Builder()
            .SetTitleAndDescr("Watch Ad?", $"Get {item.ItemName} for free!")
            .SetRawImage(item.GetSavedTexture())
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new Confirmable.ButtonArgs(isAd: true))
            .SetMiddleCallback(() =>
                AdManager.Instance.TryToShowRewarded(AdManager.AdType.item_reward, () => OnFreeItemWatched(item))
            )
            .BuildAndOpen();
    }

    public void OnItemBought() => ItemInfoBox.OnItemBought();

    public void OnGoToShopPressed()
    {
        ShopController.Instance.OpenToCategory(
            currentSlot switch
            {
                ItemEquipmentSlot.Torso => ShopCategoryType.Torso,
                ItemEquipmentSlot.Legs => ShopCategoryType.Legs,
                _ => ShopCategoryType.Head,
            }
        );
    }

    private void OnFreeItemWatched(SingleItemData item)
    {
        // Comes before SetFreeItemButton, which asks whether the item is owned and then takes the
        // offer away.
        Items.OnItemAddedToInventory(item.ItemId, item.EquipmentSlot);
        CloudAnalytics.SetCustomizeItemPurchased(item.ItemName);
        // Makes the gift the latest item, as if its tile had been tapped, so OnEquipPressed and a
        // change of body type use it.
        latestItemId = item.ItemId;
        latestItemData = item;
        ItemInfoBox.OnItemBought();
        MainMenuUI.Instance.Shop.Init();
        SetFreeItemButton();
        Items.SaveWornItems();
        ItemInfoBox.UpdateWindow(item, isOwned: true, isEquipped: true);

        new Confirmable.Builder()
            .SetTitleAndDescr("Free item", $"You got {item.ItemName}!")
            .SetRawImage(item.GetSavedTexture())
            .SetStyle(GenericPopupUI.Style.Reward)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new Confirmable.ButtonArgs("Nice!", ThanksButtonWidth, GenericButtonType.Default))
            .BuildAndOpen();
    }
}
