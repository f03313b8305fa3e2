using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Shop;

/// <summary>A chest that the shop sells for coins or gems, opened at once in its ceremony.</summary>
public sealed class ChestShopItem : IShopItem
{
    public BoxRarity rarity;
    public string name = "";
    public Currency currency = Currency.Coins;
    public int price;
    public Template cellTemplate = null!;
    public Sprite? illustration;

    public bool IsInSeason() => false;

    public Template GetPrefab() => cellTemplate;

    public ShopItemData GetItemData() => new ChestShopItemData(this);

    public string GetPrice(out Currency currency, out int amount)
    {
        (currency, amount) = (this.currency, price);
        return Helpers.GetPriceString(currency, amount);
    }

    /// <summary>The ceremony hands out what is inside, so there is nothing to fly in.</summary>
    public List<ObjectPool.ParticleEffectData> GiveRewards()
    {
        BoxCeremonyManager.Instance.StartCeremony(rarity);
        return [];
    }
}

/// <summary>The cell of a chest.</summary>
public sealed record ChestShopItemData(ChestShopItem Chest) : ShopItemData;
