using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Game.Data.Shop;

/// <summary>An offer of the shop: what it holds, what it costs, and when it is on show.</summary>
public sealed partial class IapItemSO : IShopItem
{
    public const string RemoveAdsId = "qorn_removeads";
    public const string StarterPackId = "starter_pack";
    public const string TrailblazerPackId = "pack_trailblazer";

    public string Name = "Name";

    /// <summary>Also its key in the save's lists of offers bought and shown.</summary>
    public string ProductID = "";

    public string purchasedTitle = "Pack bought";

    /// <summary>"&lt;name&gt;" stands for the offer's name.</summary>
    public string purchasedDescription = "Congratulations! You unlocked <name>!";

    /// <summary>Is on show for <see cref="limitedTimeHours"/> from the first time that the player saw it.</summary>
    public bool IsLimitedTime;

    public float limitedTimeHours;
    public GlobalSettings.SeasonalEvent seasonalEvent;
    public ShopDiscountSO shopDiscountSO = null!;

    /// <summary>Its bike, paintjob and outfit can be looked at before buying.</summary>
    public bool ShowPreview;

    public Sprite? IapSprite;
    public Template CellTemplate = null!;
    public TagArgs TagArguments = new();

    /// <summary>In the order in which they are granted.</summary>
    public IReadOnlyList<RewardData> StoreItems = [];

    private static LocalDataManager Save => LocalDataManager.Instance;

    private TimeSpan Window => TimeSpan.FromHours(limitedTimeHours);
    private ShopDiscountSO.DiscountData? Discount => shopDiscountSO.GetDiscountIfCurrent(this);

    public bool IsInSeason() =>
        seasonalEvent != GlobalSettings.SeasonalEvent.None && seasonalEvent == GlobalSettings.CurrentSeasonalEvent();

    public Template GetPrefab() => CellTemplate;

    public ShopItemData GetItemData() => new IapShopItemData(this);

    public string GetPrice(out Currency currency, out int amount)
    {
        (currency, amount) = (Currency.None, 0);
        return GetLocalizedPrice();
    }

    public string GetLocalizedPrice() => shopDiscountSO.PriceTextOf(Discount?.IapID ?? ProductID);

    /// <summary>The product that is sold in its place for now; empty when there is none.</summary>
    public string GetDiscountID() => Discount?.IapID ?? "";

    public int GetSalePercentage() => Discount is { } discount ? shopDiscountSO.GetSalePercentage(discount) : 0;

    public bool IsFirstTimeDiscount() => shopDiscountSO.IsFirstTimeOffer(this);

    public string GetPurchasedTitle() => purchasedTitle;

    public string GetPurchasedDescription() => Helpers.ParseString(purchasedDescription, "<name>", Name);

    public List<ObjectPool.ParticleEffectData> GiveRewards()
    {
        var flyIns = StoreItems
            .Select(reward => reward.GiveReward(equip: true, showRewardEffect: false, giveReplacementReward: false))
            .OfType<ObjectPool.ParticleEffectData>()
            .ToList();

        ItemDataManager.Instance.SaveAllOwnedItems();
        ItemDataManager.Instance.SaveWornBikeItems();
        ItemDataManager.Instance.SaveWornItems();
        if (!Save.BoughtIaps.Contains(ProductID))
            Save.BoughtIaps = [.. Save.BoughtIaps, ProductID];
        return flyIns;
    }

    /// <summary>Whether the shop should hide it as bought. An offer of only currency, bikes and upgrades never is.</summary>
    public bool HasBoughtThisIap() =>
        ProductID switch
        {
            RemoveAdsId => Save.IapBought,
            // It waits its turn behind the starter pack.
            TrailblazerPackId when !(TimeSinceFirstShown(StarterPackId) >= Window) => true,
            _ => StoreItems.Any(IsOwnedLook),
        };

    /// <summary>Starts a limited offer's clock, unless that is running already.</summary>
    public void SetLimitedTimeOfferShown()
    {
        if (!IsLimitedTime)
            return;

        var now = DateTimeProvider.GetCurrentTime();
        Save.SetLimitedTimeOfferShowTime(ProductID, now);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{ProductID} Shown at {now}"));
    }

    /// <summary>Negative once the time is up, and zero for an offer without a limit.</summary>
    public TimeSpan GetTimeLeft() =>
        IsLimitedTime ? Window - (TimeSinceFirstShown(ProductID) ?? TimeSpan.Zero) : TimeSpan.Zero;

    public bool HasTimeLeft() => !IsLimitedTime || GetTimeLeft() > TimeSpan.Zero;

    /// <summary>Whether the menu may bring it up in a popup.</summary>
    public bool ShouldOpen(bool forceOpen) => forceOpen || (!HasBoughtThisIap() && GetTimeLeft() >= TimeSpan.Zero);

    private static TimeSpan? TimeSinceFirstShown(string productId) =>
        Save.GetLimitedTimeOfferShowTime(productId, out var shown) ? DateTimeProvider.GetCurrentTime() - shown : null;

    private static bool IsOwnedLook(RewardData reward) =>
        reward.storeItemType switch
        {
            RewardData.Type.BikeItem => ItemDataManager.Instance.DoesPlayerOwnTheItem(
                reward.id,
                ItemEquipmentSlotBike.Skin
            ),
            RewardData.Type.Character => ItemDataManager.Instance.DoesPlayerOwnTheItem(reward.id, reward.equipSlot),
            _ => false,
        };

    /// <summary>The tags on an offer's cell; one without a text is not shown.</summary>
    public sealed record TagArgs(string ValueText = "", string SpecialOfferText = "", bool UseNewTag = false)
    {
        public bool UseValueTag => ValueText != "";
        public bool UseSpecialOfferTag => SpecialOfferText != "";
    }
}
