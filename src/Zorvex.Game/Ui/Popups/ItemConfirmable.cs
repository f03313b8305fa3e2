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

        Grant(ItemDataManager.Instance.GetItemDataWithIdForSlot(ItemId, ItemSlot));
        return base.OnRightBClicked();
    }

    /// <summary>Gives a rider item that has been paid for, in coins or by an advertisement: it is worn at once, and shown in its ceremony.</summary>
    public static void Grant(SingleItemData item)
    {
        var items = ItemDataManager.Instance;
        items.OnItemAddedToInventory(item.ItemId, item.EquipmentSlot);
        CloudAnalytics.SetCustomizeItemPurchased(item.ItemName);
        CustomizePlayerUI.InstanceOrNull?.EquipItem(item.ItemId, item.EquipmentSlot);
        items.SaveWornItems();
        RewardCeremonyManager.Instance.OpenRewardScreenItemData(item);
    }

    public sealed class ItemBuilder : BaseBuilder<ItemConfirmable, ItemBuilder>
    {
        public ItemBuilder SetItem(int itemId, ItemEquipmentSlot slot) =>
            With(c => (c.ItemId, c.ItemSlot) = (itemId, slot));
    }
}
