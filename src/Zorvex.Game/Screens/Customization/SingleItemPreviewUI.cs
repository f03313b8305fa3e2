using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Screens.Customization;

/// <summary>A tile of the rider's wardrobe: one item, whether it is owned, new or chosen, and what it costs.</summary>
public sealed class SingleItemPreviewUI : Component
{
    public VisualItemUI VisualItem = null!;
    public Image? ItemOwned;
    public Label? ItemRarity;
    public int ownItemId;
    public ItemEquipmentSlot ownSlot;
    public CustomizePlayerUI CustomizePlayerUI = null!;

    /// <summary>−1 when the item has none.</summary>
    public int price = -1;
    public Currency resourceType;

    [SetByCode]
    public SingleItemData currentSingleItemData = null!;
    public Node? NotificationIndicator;

    public bool IsSelected { get; private set; }

    public void SetItem(SingleItemData data, CustomizePlayerUI customize, bool highlightSelected)
    {
        var items = ItemDataManager.Instance;
        VisualItem.SetImageAccordingToRarity(data);
        (currentSingleItemData, CustomizePlayerUI) = (data, customize);
        (ownItemId, ownSlot, price) = (data.ItemId, data.EquipmentSlot, -1);
        SetItemImageColor();

        ItemOwned?.Node.IsActive = items.DoesPlayerOwnTheItem(ownItemId, ownSlot);
        ItemRarity?.Text = $"{data.ItemRarity} {SlotWord(ownSlot)}";

        bool isWorn = items.GetItemIdOfCurrentlyWornItemInSlot(ownSlot) == ownItemId;
        Select((isWorn && highlightSelected) || ownItemId == customize.latestItemId);

        resourceType = Currency.Coins;
        NotificationIndicator?.IsActive = items.ShouldNotificationBeVisibleForItem(ownSlot, ownItemId);
        int index = Array.FindIndex(data.ItemPrice, amount => amount > 0);
        if (index >= 0)
            (resourceType, price) = ((Currency)index, data.ItemPrice[index]);

        if (IsSelected)
            SetItemOnClick();
    }

    public void SetItemImageColor() => VisualItem.SetItemImageColor(currentSingleItemData);

    public void SetItemOnClick()
    {
        if (ownItemId < 0)
            return;

        if (ownItemId != CustomizePlayerUI.latestItemId)
            CustomizePlayerUI.OnSpecificItemClicked(ownItemId, price, resourceType);
        Select(true);
        if (NotificationIndicator is { IsActive: true })
        {
            NotificationIndicator.IsActive = false;
            ItemDataManager.Instance.RemoveNotificationFromItem(ownSlot, ownItemId);
        }
    }

    public void OnItemClicked()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        SetItemOnClick();
    }

    public void DeselectItem() => Select(false);

    private void Select(bool selected)
    {
        IsSelected = selected;
        VisualItem.SetIsSelected(selected, ownItemId);
    }

    private static string SlotWord(ItemEquipmentSlot slot) =>
        slot switch
        {
            ItemEquipmentSlot.Head => "Helmet",
            ItemEquipmentSlot.Torso => "Torso",
            _ => "Pants",
        };
}
