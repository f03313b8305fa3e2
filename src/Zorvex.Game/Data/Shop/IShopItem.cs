using Zorvex.Game.Screens.Shop;

namespace Zorvex.Game.Data.Shop;

/// <summary>Anything that the shop lists: an offer, a rider item or an exchange.</summary>
public interface IShopItem
{
    bool IsInSeason();

    /// <summary>The template of its cell.</summary>
    Template GetPrefab();

    ShopItemData GetItemData();

    /// <summary>The price as text. The currency is <see cref="Currency.None"/> for real money.</summary>
    string GetPrice(out Currency currency, out int amount);

    /// <summary>Grants it, and returns the fly-ins for the shop to play.</summary>
    List<ObjectPool.ParticleEffectData> GiveRewards();
}
