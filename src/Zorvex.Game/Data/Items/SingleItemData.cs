using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Game.Data.Items;

/// <summary>Something that the rider can wear.</summary>
public sealed class SingleItemData : IShopItem
{
    public string ItemName = "";

    /// <summary>Its place in its slot's list.</summary>
    public int ItemId;

    /// <summary>Indexed by <see cref="Currency"/>; the first entry above 0 is the price.</summary>
    public int[] ItemPrice = [];

    /// <summary>Indexed by <see cref="ItemUnlockRequirementType"/>; the first entry above 0 is the requirement.</summary>
    public int[] UnlockRequirements = [];

    public ItemRarity ItemRarity;
    public Template ItemPrefab = null!;
    public ItemEquipmentSlot EquipmentSlot;
    public ItemEquipExclusivity ItemExclusivity;
    public ItemSize ItemSize;

    /// <summary>Takes its turn as the daily item that is free for watching an advertisement.</summary>
    public bool AdUnlockable;

    /// <summary>Only comes with an offer: never sold by itself, never drawn at random.</summary>
    public bool IsIapExclusive;

    private static ItemDataManager Inventory => ItemDataManager.Instance;

    public bool IsItemLocked() =>
        Inventory.IsItemLockedForPlayer(RequirementAmount(), Inventory.GetRequirementTypeForItem(UnlockRequirements));

    public int RequirementAmount() => Inventory.GetRequirementForItem(UnlockRequirements);

    public Currency GetCurrency() =>
        (Currency)Math.Max(Array.FindIndex(ItemPrice, price => price > 0), (int)Currency.None);

    /// <summary>−1 for an item without a price.</summary>
    public int GetPrice() => ItemPrice.FirstOrDefault(price => price > 0, -1);

    /// <summary>A key that sorts as text: owned first, then unlocked, then by the amount required, rarity and id.</summary>
    public string GetOrderByString(IReadOnlyCollection<int> ownedItems)
    {
        string standing =
            ownedItems.Contains(ItemId) ? "0_0_0_"
            : IsItemLocked() ? $"1_1_{RequirementAmount():D4}_"
            : "1_0_0_";
        return $"{standing}{(int)ItemRarity}_{ItemId}";
    }

    /// <summary>The key of its icon among those that have been rendered.</summary>
    public string GetSpriteID() => $"{EquipmentSlot}-{ItemId}";

    /// <summary>Shows a placeholder at once, and the item's icon when that has been rendered.</summary>
    public void SetItemTextureToRawImage(TextureView rawImage, Texture? defaultTexture)
    {
        rawImage.Texture = defaultTexture;
        RunTimeSpriteHandler.InstanceOrNull?.AddScreenshotRequest(this, icon => rawImage.OrNull()?.Texture = icon);
    }

    public Texture? GetSavedTexture() => RunTimeSpriteHandler.InstanceOrNull?.GetSavedTexture(this);

    public bool IsInSeason() => false;

    public Template GetPrefab() => Inventory.ItemDataAllSO.ShopItemUIPrefab;

    public ShopItemData GetItemData() => new SingleItemShopItemData(this);

    public string GetPrice(out Currency currency, out int amount)
    {
        (currency, amount) = (GetCurrency(), GetPrice());
        return Helpers.GetPriceString(currency, amount);
    }

    /// <summary>Grants nothing: the shop's own screens sell rider items.</summary>
    public List<ObjectPool.ParticleEffectData> GiveRewards() => [];
}
