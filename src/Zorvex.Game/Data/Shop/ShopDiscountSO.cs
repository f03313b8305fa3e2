using System.Globalization;

namespace Zorvex.Game.Data.Shop;

/// <summary>The discounts, each of which sells an offer's rewards as another, cheaper product.</summary>
public sealed class ShopDiscountSO
{
    public List<TimedDiscount> timedDiscounts = [];

    /// <summary>These hold until their offer has been bought once.</summary>
    public List<DiscountData> firstTimeDiscounts = [];

    /// <summary>The store's price text for a product id; empty until the store is ready.</summary>
    public Func<string, string> PriceTextOf = null!;

    public DiscountData? GetDiscountIfCurrent(IapItemSO iap) =>
        FirstTimeDiscountOf(iap) ?? GetCurrentDiscounts().Find(discount => discount.RewardedIap == iap);

    public List<TimedDiscount> GetCurrentDiscounts()
    {
        var now = DateTimeProvider.GetCurrentTime();
        return timedDiscounts.FindAll(discount => discount.StartDate <= now && now < discount.EndDate);
    }

    public List<DiscountData> GetAllDiscounts() => [.. timedDiscounts, .. firstTimeDiscounts];

    public bool IsFirstTimeOffer(IapItemSO iap) => FirstTimeDiscountOf(iap) is not null;

    /// <summary>How many percent a discount takes off; 0 while a price is unknown.</summary>
    public int GetSalePercentage(DiscountData data)
    {
        string discountedText = PriceTextOf(data.IapID);
        if (discountedText == "")
            return 0;

        return
            ReadPriceOrComplain(discountedText) is { } discounted
            && ReadPriceOrComplain(PriceTextOf(data.RewardedIap.ProductID)) is > 0 and var full
            ? (int)Math.Round((1 - discounted / full) * 100)
            : 0;
    }

    /// <summary>How many percent more gems for the money the better of two offers gives.</summary>
    public int GetExtraValuePercentage(IapItemSO worseValue, IapItemSO betterValue) =>
        GemsPerMoney(worseValue) is > 0 and var worse && GemsPerMoney(betterValue) is { } better
            ? (int)Math.Round((better / worse - 1) * 100)
            : 0;

    /// <summary>The number in a price text, with "." as the decimal point and "," between thousands.</summary>
    public static decimal? ReadPrice(string text) =>
        decimal.TryParse(NumberIn(text), NumberStyles.Number, CultureInfo.InvariantCulture, out decimal price)
            ? price
            : null;

    private static string NumberIn(string text) =>
        string.Concat(text.Where(c => char.IsAsciiDigit(c) || c is '.' or ','));

    private static decimal? ReadPriceOrComplain(string text)
    {
        decimal? price = ReadPrice(text);
        if (price is null)
            Log.Error($"Failed to parse price “{text}” → “{NumberIn(text)}”");
        return price;
    }

    private decimal? GemsPerMoney(IapItemSO offer) =>
        ReadPrice(PriceTextOf(offer.ProductID)) is > 0 and var price
            ? offer.GetCurrencyRewardAmount(Currency.Gems) / price
            : null;

    private DiscountData? FirstTimeDiscountOf(IapItemSO iap) =>
        firstTimeDiscounts.Find(discount =>
            discount.RewardedIap == iap && !LocalDataManager.Instance.BoughtIaps.Contains(iap.ProductID)
        );

    /// <summary>The product that is sold in an offer's place.</summary>
    public record DiscountData(string IapID, IapItemSO RewardedIap);

    /// <summary>A discount from the start of one day up to the start of another, in UTC.</summary>
    public sealed record TimedDiscount(string IapID, IapItemSO RewardedIap, DateTime StartDate, DateTime EndDate)
        : DiscountData(IapID, RewardedIap);
}
