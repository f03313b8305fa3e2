using Zorvex.Game.Data.Shop;
using Zorvex.Game.Online.Store;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The store front: every offer, the price text of each, and the offers for a player who is short of currency.</summary>
public sealed class IapManager : Singleton<IapManager>
{
    public ShopCatalogue shopCatalogue = null!;
    public ShopDiscountSO discountsSO = null!;

    /// <summary>Offers that only popups show.</summary>
    public List<IapItemSO> iapsOutsideShop = [];

    public IPurchaseStore store = null!;

    /// <summary>Every offer: those of the shop, then those outside it.</summary>
    public List<IapItemSO> iapItems = [];

    private IPurchaseStore? _connection;

    public bool IsInitialized { get; private set; }

    /// <summary>The price text of each product id, once the store has answered.</summary>
    public Dictionary<string, string> IapData { get; } = [];

    public event Action? IapsInitialized;

    public string GetLocalizedPrice(string productId)
    {
        if (!IsInitialized)
            return "";

        if (IapData.TryGetValue(productId, out string? price))
            return price;

        Log.Error("UNSUPPOTED IAP: " + productId + " this is not present in iapdata of iapmanager");
        return "???";
    }

    public IapItemSO? GetIapInfoWithID(string productId) => iapItems.Find(offer => offer.ProductID == productId);

    public IapItemSO? GetIapInfoFromId(string productId) => GetIapInfoWithID(productId);

    /// <summary>For coins, every offer outside the shop that covers the need; for gems, two packs of the shop.</summary>
    public List<IapItemSO?>? GetIapItemsForInsufficientCurrencyPopUp(int amountNeeded, Currency currency)
    {
        switch (currency)
        {
            case Currency.Coins:
                return
                [
                    .. iapsOutsideShop.Where(offer => offer.GetCurrencyRewardAmount(Currency.Coins) >= amountNeeded),
                ];
            case Currency.Gems:
                return shopCatalogue.GetGemsIapsForPopup(amountNeeded);
            default:
                Log.Error("non supported currency: " + currency);
                return null;
        }
    }

    /// <summary>Asks the store to sell an offer; the store stand-in says plainly that it cannot, and grants nothing.</summary>
    public void Purchase(IapItemSO offer)
    {
        if (!IsInitialized)
            return;

        store.Buy(
            offer.GetDiscountID() is { Length: > 0 } discounted ? discounted : offer.ProductID,
            failure =>
            {
                if (failure is not null)
                {
                    ConfirmableTemplateProvider.SingleButton("Purchase failed", failure);
                    return;
                }

                offer.GiveRewards();
                ConfirmableTemplateProvider.SingleButton(offer.GetPurchasedTitle(), offer.GetPurchasedDescription());
            }
        );
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        iapItems = [.. shopCatalogue.GetAllIapItems(), .. iapsOutsideShop];
        if (_connection is null && !IsInitialized)
            CoroutineRunner.WaitFrames(Connect, 1);
    }

    private void Connect()
    {
        List<string> products =
        [
            .. iapItems.Select(offer => offer.ProductID),
            .. discountsSO.GetAllDiscounts().Select(discount => discount.IapID),
        ];
        store.Connect(
            products,
            OnInitialized,
            reason => Log.Error("OnInitializeFailed InitializationFailureReason:" + reason)
        );
    }

    private void OnInitialized(IReadOnlyDictionary<string, string> prices)
    {
        _connection = store;
        IapData.Clear();
        foreach (var offer in iapItems)
            IapData[offer.ProductID] = prices.GetValueOrDefault(offer.ProductID, "");
        foreach (var discount in discountsSO.GetAllDiscounts())
            IapData[discount.IapID] = prices.GetValueOrDefault(discount.IapID, "");
        IsInitialized = true;
        IapsInitialized?.Invoke();
    }
}
