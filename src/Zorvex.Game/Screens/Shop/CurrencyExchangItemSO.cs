using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Shop;

/// <summary>A fixed amount of gems that the shop turns into coins or tickets.</summary>
public sealed class CurrencyExchangItemSO : IShopItem
{
    public Type type;
    public Template cellTemplate = null!;
    public Sprite? illustration;

    /// <summary>In gems.</summary>
    public int price;

    public RewardData rewardData = new();

    public enum Type
    {
        GemToCoin = 0,
        GemToTicket = 1,
    }

    public Sprite? Illustration => illustration;

    public bool IsInSeason() => false;

    public Template GetPrefab() => cellTemplate;

    public ShopItemData GetItemData() => new CurrencyExchangeShopItemData(this);

    public string GetPrice(out Currency currency, out int amount)
    {
        currency = type switch
        {
            Type.GemToCoin or Type.GemToTicket => Currency.Gems,
            _ => throw new NotSupportedException($"An exchange of type {type} has no price."),
        };
        amount = price;
        return price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public List<ObjectPool.ParticleEffectData> GiveRewards() =>
        rewardData.GiveReward(equip: true, showRewardEffect: false, giveReplacementReward: false) is { } effect
            ? [effect]
            : [];

    public void GetRewardCurrencyAndAmount(out Currency currency, out int amount) =>
        (currency, amount) = (rewardData.currency, rewardData.amount);
}
