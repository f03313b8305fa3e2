using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The popup for a player who is short of coins or gems: the offers that would cover the gap.</summary>
public sealed class InsufficientFundsUI : BaseCustomContent
{
    public const string BetterValue = "Better Value!";

    public ShopCatalogue shopCatalogue = null!;
    public ShopDiscountSO discountSO = null!;
    public Label descriptionText = null!;

    /// <summary>Where each offer's cell goes.</summary>
    public List<Node> iapParents = [];

    /// <summary>The slots that are shown or hidden, in the order of <see cref="iapParents"/>.</summary>
    public List<Node> contentParents = [];

    public void SetIaps(int amountNeeded, Currency currency)
    {
        var offers = IapManager.Instance.GetIapItemsForInsufficientCurrencyPopUp(amountNeeded, currency) ?? [];
        bool tagsSecond =
            offers is [{ } first, { } second, ..]
            && !(discountSO.GetDiscountIfCurrent(first) is not null && discountSO.GetDiscountIfCurrent(second) is null);
        var template = offers.FirstOrDefault(offer => offer is not null)?.GetPrefab();

        for (int i = 0; i < iapParents.Count; i++)
        {
            foreach (var old in iapParents[i].Children.ToList())
                old.Destroy();

            var offer = i < offers.Count ? offers[i] : null;
            contentParents[i].IsActive = offer is not null;
            if (offer is null || template is null)
                continue;

            var cell = template.Spawn(iapParents[i]).Require<ShopItemUI_Iap>();
            cell.isInShop = false;
            cell.Init(offer.GetItemData());
            if (i == 1 && tagsSecond)
                cell.OverrideValueTag(BetterValue);
        }

        descriptionText.Text = "Not enough " + currency.ToString().ToLowerInvariant() + ", do you want to buy some?";
    }
}
