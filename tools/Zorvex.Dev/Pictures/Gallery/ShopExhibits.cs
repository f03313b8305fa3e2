/*
 * Builds the pictures of the shop, its categories and the popups reached from it. InShop launches
 * the game, opens the shop at its default category and runs the steps in order, with a pause after
 * each so that the next one finds its target on screen. Some steps click by visible text, others
 * pick a cell by its type or its offer, and a few call the menu or popup controllers directly.
 * Money is part of the setup: the same exchange cell leads to the exchange popup after Rich and to
 * the popup for missing gems without it.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The shop at each of its categories, and the popups that offer and sell.</summary>
internal static class ShopExhibits
{
    /// <summary>
    /// Seconds given to the shop after it opens and after each step, the last one included, so the
    /// picture is taken this long after the final action.
    /// </summary>
    private const double Settle = 1.5;

    public static IEnumerable<Exhibit> All() =>
        [
            InShop("screen-shop", _ => { }),
            InShop("screen-shop-gems", Tab("Gems")),
            InShop("screen-shop-coins", Tab("Coins")),
            InShop("screen-shop-outfits", Tab("Outfits")),
            InShop("screen-shop-outfit-selected", Tab("Outfits"), ClickSecond<ShopItemUI_SingleItem>),
            InShop("screen-shop-no-ads", Tab("No Ads")),
            InShop("popup-shop-exchange", Rich, Tab("Coins"), ClickFirst<ShopItemUI_CurrencyExchange>),
            InShop("popup-shop-purchase-item", Rich, Tab("Outfits"), ClickSecond<ShopItemUI_SingleItem>, Buy),
            InShop("popup-shop-not-available", Tab("Gems"), ClickFirst<ShopItemUI_Iap>),
            InShop("screen-shop-offer-preview", OpenOfferPreview),
            InShop("screen-shop-offer-preview-bike", OpenBikeOfferPreview),
            InShop("popup-shop-offer-preview-buy", OpenOfferPreview, _ => WorldSpacePreviewUI.Instance.OnBuyClicked()),
            InShop("popup-insufficient-gems", Tab("Coins"), ClickFirst<ShopItemUI_CurrencyExchange>),
            InShop("popup-insufficient-coins", _ => LocalDataManager.CanAffordOpenPopUp(Currency.Coins, 20000)),
            InShop("popup-offer-starter", _ => MainMenuUI.Instance.TryShowLimitedTimeOffer1Popup(forceOpen: true)),
            InShop("popup-offer-no-ads", _ => MainMenuUI.Instance.TryShowRemoveAdsPopup(forceOpen: true)),
            InShop(
                "popup-offer-no-ads-bought",
                _ => LocalDataManager.Instance.IapBought = true,
                _ => MainMenuUI.Instance.TryShowRemoveAdsPopup(forceOpen: true)
            ),
            InShop("popup-free-offer", OpenGift),
        ];

    private static Exhibit InShop(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                game.RunSeconds(1);
                ShopController.Instance.OpenToCategory(ShopCategoryType.Default);
                game.RunSeconds(Settle);
                foreach (var step in steps)
                {
                    step(game);
                    game.RunSeconds(Settle);
                }
            }
        );

    private static Action<HeadlessGame> Tab(string name) => game => game.Click(name);

    /// <summary>
    /// Has to run before the click that spends, because what the player can afford decides which
    /// popup opens.
    /// </summary>
    private static void Rich(HeadlessGame game)
    {
        LocalDataManager.Instance.ModifyCurrency(500, Currency.Gems);
        LocalDataManager.Instance.ModifyCurrency(50000, Currency.Coins);
    }

    /// <summary>
    /// Picks by cell type and position among the shop's children, so the category that holds such
    /// cells should be opened first. With no cell of the type the index throws.
    /// </summary>
    private static void ClickFirst<T>(HeadlessGame game)
        where T : ShopItemUI => ShopController.Instance.Node.AllInChildren<T>()[0].button.Click();

    /// <summary>
    /// Needs at least two cells of the type, and throws otherwise.
    /// </summary>
    private static void ClickSecond<T>(HeadlessGame game)
        where T : ShopItemUI => ShopController.Instance.Node.AllInChildren<T>()[1].button.Click();

    /// <summary>
    /// Takes the first offer flagged for a preview; cells whose IapItem is null are passed over.
    /// </summary>
    private static void OpenOfferPreview(HeadlessGame game) =>
        ShopController
            .Instance.Node.AllInChildren<ShopItemUI_Iap>()
            .First(cell => cell.IapItem is { ShowPreview: true })
            .button.Click();

    /// <summary>
    /// A bike ID counts from 1 but a skin ID from 0, so an offer with bike 0 and skin 0 matches,
    /// while one with bike 0 and skin -1 does not.
    /// </summary>
    private static void OpenBikeOfferPreview(HeadlessGame game) =>
        ShopController
            .Instance.Node.AllInChildren<ShopItemUI_Iap>()
            .First(cell => cell.IapItem is { } offer && (offer.GetBikeID() > 0 || offer.GetBikeSkinID() >= 0))
            .button.Click();

    /// <summary>
    /// Opens the popup through its controller, with an outfit of a single head item. The lookup by
    /// ID 30 is taken to succeed, so that item must stay in the catalogue.
    /// </summary>
    private static void OpenGift(HeadlessGame game)
    {
        var items = ItemDataManager.Instance;
        List<SingleItemData> outfit = [items.GetItemDataWithIdForSlot(30, ItemEquipmentSlot.Head)!];
        PopupController.Instance.Open<FreeOfferContent>(
            CustomContentType.LimitedTimeOfferLNY,
            gift => gift.SetData(outfit)
        );
    }

    /// <summary>
    /// Presses the buy button of the shop's preview, so an item has to be selected by an earlier
    /// step.
    /// </summary>
    private static void Buy(HeadlessGame game) => ShopController.Instance.previewController.buyButton.button.Click();
}
