using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Screens.Customization;

namespace Zorvex.Game.Ui;

/// <summary>The question before a rider item is bought, whose right button grants and wears it.</summary>
public sealed class ItemConfirmable : Confirmable
{
    public int ItemId;
    public ItemEquipmentSlot ItemSlot;

    public override bool OnRightBClicked()
    {
        if (!CanAfford())
            return false;

        var items = ItemDataManager.Instance;
        var item = items.GetItemDataWithIdForSlot(ItemId, ItemSlot);
        items.OnItemAddedToInventory(ItemId, ItemSlot);
        CloudAnalytics.SetCustomizeItemPurchased(item.ItemName);
        CustomizePlayerUI.InstanceOrNull?.EquipItem(ItemId, ItemSlot);
        items.SaveWornItems();
        RewardCeremonyManager.Instance.OpenRewardScreenItemData(item);
        return base.OnRightBClicked();
    }

    public sealed class ItemBuilder : BaseBuilder<ItemConfirmable, ItemBuilder>
    {
        public ItemBuilder SetItem(int itemId, ItemEquipmentSlot slot) =>
            With(c => (c.ItemId, c.ItemSlot) = (itemId, slot));
    }
}
