using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>A popup that hands out free rider items, or a free bike with a paintjob, and can put them to use.</summary>
public sealed class FreeOfferContent : BaseCustomContent
{
    public GenericButton equipButton = null!;
    public GenericButton okButton = null!;

    /// <summary>The present's picture, which gives way to the items or the bike themselves in 3D.</summary>
    public Node? giftPicture;
    public Node? previewParent;

    private List<SingleItemData> _itemData = [];
    private Bike? _unlockedBike;
    private SingleBikeItemData? _unlockedBikeItem;

    private static ItemDataManager Items => ItemDataManager.Instance;

    /// <summary>Gives the items at once; Equip then wears them.</summary>
    public void SetData(List<SingleItemData> items)
    {
        _itemData = items;
        foreach (var item in items)
            Items.OnItemAddedToInventory(item.ItemId, item.EquipmentSlot);
        Show([
            .. items.Select(item => new RewardData
            {
                storeItemType = RewardData.Type.Character,
                id = item.ItemId,
                equipSlot = item.EquipmentSlot,
            }),
        ]);
        Bind(WearItems);
    }

    /// <summary>Gives the bike, unequipped, and its paintjob; Equip then rides them.</summary>
    public void SetBikeData(Bike bike, SingleBikeItemData skin)
    {
        (_unlockedBike, _unlockedBikeItem) = (bike, skin);
        BikeDataManager.Instance.UnlockBike(bike, false);
        Items.OnItemAddedToInventory(skin.ItemId);
        Show([new RewardData { storeItemType = RewardData.Type.Bike, bike = bike }], skin.ItemId);
        Bind(RideBike);
    }

    public void OnOkClicked() => CloseFromContent();

    private void Show(RewardData[] present, int paintjob = IapItemSO.NoId)
    {
        bool shows3D =
            present.Length > 0 && previewParent is not null && RenderTextureHandler.InstanceOrNull is not null;
        giftPicture?.IsActive = !shows3D;
        if (shows3D)
            RenderTextureHandler.Instance.SetAccordingToGift(present, previewParent!, paintjob);
    }

    private void Bind(Action equip)
    {
        equipButton.RemoveAllListeners();
        equipButton.AddListener(equip);
        okButton.RemoveAllListeners();
        okButton.AddListener(OnOkClicked);
    }

    private void WearItems()
    {
        foreach (var item in _itemData)
            Items.SetWornItemToSlot(item.ItemId, item.EquipmentSlot);
        Items.SaveWornItems();
        MainMenuUI.Instance.CustomizePlayerUI.SetAllItemsToCurrentlyWorn();
        CloseFromContent();
    }

    private void RideBike()
    {
        if (_unlockedBike is { } bike && _unlockedBikeItem is { } skin)
        {
            BikeDataManager.Instance.SetCurrentBike(bike);
            Items.SetWornBikeItemToSlot(skin.ItemId, bike);
            var garage = MainMenuUI.Instance.CustomizeBikeUI;
            garage.SelectBikeWithID((int)bike);
            garage.EquipSkinWithId(skin.ItemId, saveSkin: true);
        }
        CloseFromContent();
    }
}
