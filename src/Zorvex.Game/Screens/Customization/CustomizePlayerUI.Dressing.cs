/*
 * Puts items on the rider, describes them in the info box and switches between the head, torso and
 * leg tabs. A tap on a tile records the item in the latest fields and puts it on unsaved;
 * OnEquipPressed then saves it for currentSlot. Leaving a slot undoes what was tried on there. A
 * null latestItemData means that nothing has been picked since the slot was opened.
 */
using Zorvex.Engine.Animation;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Game.Screens.Customization;

// Trying items on, wearing them, the slot tabs and the body type.
public sealed partial class CustomizePlayerUI
{
    private static readonly ItemEquipmentSlot[] AllSlots = Enum.GetValues<ItemEquipmentSlot>();

    public void OnSpecificItemClicked(int id, int price, Currency currency)
    {
        foreach (var tile in SingleItemList)
            tile.DeselectItem();
        (latestItemId, latestPrice, latestResource) = (id, price, currency);
        latestItemData = Items.GetItemDataWithIdForSlot(id, currentSlot);

        // Read before the box is switched on, or wasActive would be true even on its first
        // showing.
        bool wasShown = ItemInfoBox.Node.IsActive;
        ItemInfoBox.Node.IsActive = true;
        ItemInfoBox.SetItemInfo(
            isOwned: Items.DoesPlayerOwnTheItem(id, currentSlot),
            isEquipped: Items.GetItemIdOfCurrentlyWornItemInSlot(currentSlot) == id,
            wasActive: wasShown,
            latestItemData
        );
        // Left unsaved, so that changing the tab or closing the wardrobe can go back to the worn
        // item.
        WearItemToSlot(id, currentSlot, save: false);
    }

    public void OnEquipPressed() => EquipItem(latestItemId, currentSlot);

    public void EquipItem(int id, ItemEquipmentSlot slot) =>
        CharacterVisuals.EquipItem(id, slot, saveAsEquipped: true, animateEquip: true);

    public void WearItemToSlot(int id, ItemEquipmentSlot slot, bool save) =>
        CharacterVisuals.EquipItem(id, slot, saveAsEquipped: save);

    public void RevertSlotToWornItem(ItemEquipmentSlot slot) =>
        CharacterVisuals.EquipBackToPreviouslyEquippedItem(slot);

    public void SetAllItemsToCurrentlyWorn()
    {
        foreach (var slot in AllSlots)
            RevertSlotToWornItem(slot);
    }

    /// <summary>
    /// When the wardrobe opens, the box counts as not shown before and UpdateWindow also fills it
    /// directly. On a change of tab, SetItemInfo alone does it, with wasActive true.
    /// </summary>
    public void SetItemInfoBoxToWornItem(ItemEquipmentSlot slot, bool isOnEnable)
    {
        int worn = Items.GetItemIdOfCurrentlyWornItemInSlot(slot);
        var item = Items.GetItemDataWithIdForSlot(worn, slot);
        ItemInfoBox.Node.IsActive = true;
        ItemInfoBox.SetItemInfo(isOwned: true, isEquipped: true, wasActive: !isOnEnable, item);
        if (isOnEnable)
            ItemInfoBox.UpdateWindow(item, isOwned: true, isEquipped: true);
    }

    public void ToggleHelmet()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        ToggleHelmetOnClick();
    }

    public void ToggleHelmetOnClick() => OpenSlot(ItemEquipmentSlot.Head);

    public void ToggleShirt() => OpenSlot(ItemEquipmentSlot.Torso);

    public void TogglePants() => OpenSlot(ItemEquipmentSlot.Legs);

    public void OnSwapGenderPressed()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        // The body changes first, so that the items put on below go onto the new one and IsMale
        // already gives the new value.
        CharacterVisuals.SetGenderSpecificValues(switchGender: true);
        GenderSwitchButton.ToggleButtonTo(rightActive: !CharacterVisuals.IsMale);
        // The open slot is left out, as it may hold an item that is only being tried on.
        foreach (var slot in AllSlots.Where(slot => slot != currentSlot))
            WearItemToSlot(Items.GetItemIdOfCurrentlyWornItemInSlot(slot), slot, save: false);

        // Keeps a tried-on item through the change: with item 3 worn and item 7 tapped, 7 is put
        // on again. With nothing picked, it is 3.
        int inOpenSlot = latestItemData is null ? Items.GetItemIdOfCurrentlyWornItemInSlot(currentSlot) : latestItemId;
        WearItemToSlot(inOpenSlot, currentSlot, save: false);
    }

    private void OpenSlot(ItemEquipmentSlot slot)
    {
        // Pressing the tab that is already open keeps the page and the tried-on item, and only
        // sets the camera and the tabs again.
        if (slot != currentSlot)
        {
            // Has to come before PopulateItemsAccordingToState, which overwrites currentSlot;
            // after it, the wrong slot would be reverted.
            RevertSlotToWornItem(currentSlot);
            PopulateItemsAccordingToState(slot);
            // Reads currentSlot, so it must follow the change of slot above.
            SetFreeItemButton();
            UIAnimationEnabler?.Trigger();
            SetItemInfoBoxToWornItem(slot, isOnEnable: false);
            (latestItemData, latestItemId) = (null, NoItem);
        }

        Menu.SetCameraAccordingToState(MainMenuState.CustomizeCharacter, CameraOf(slot));
        foreach (var (tab, tabSlot) in Tabs)
            tab.SetBool("IsActive", tabSlot == slot);
    }

    private (Animator, ItemEquipmentSlot)[] Tabs =>
        [(HeadTab, ItemEquipmentSlot.Head), (TorsoTab, ItemEquipmentSlot.Torso), (PantsTab, ItemEquipmentSlot.Legs)];

    private static MainMenuCameraState CameraOf(ItemEquipmentSlot slot) =>
        slot switch
        {
            ItemEquipmentSlot.Torso => MainMenuCameraState.Torso,
            ItemEquipmentSlot.Legs => MainMenuCameraState.Legs,
            _ => MainMenuCameraState.Head,
        };
}
