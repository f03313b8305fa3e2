/*
 * Presents an offer for real money and starts its purchase. Init stores the offer and calls Fill,
 * which sets the clock and tags at once but needs the store for prices; until the store is ready,
 * Fill waits as a listener of IapsInitialized and then runs again. OnClick buys directly or by way
 * of the preview. When the countdown ends, the cell hides itself and, inside the shop, has the
 * whole strip rebuilt.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Previews;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The cell of an offer for real money, with its price as the store gives it, its tags and its clock.</summary>
public sealed class ShopItemUI_Iap : ShopItemUI
{
    public Label? titleLabel;

    /// <summary>Shows the offer's own picture, unless an initialiser fills it.</summary>
    public Image? illustration;
    public Label? priceLabel;
    public Node? waitingForInitializationIndicator;
    public Label? timeLeftTimerLabel;
    public Node? newTag;
    public Node? valueTag;
    public Label? valueText;
    public Node? specialOfferTag;
    public Label? specialOfferText;
    public Node? discountTag;
    public Label? discountAmountLabel;
    public Label? contentsText;

    /// <summary>False for the cells of the popup for a player who is short of currency.</summary>
    public bool isInShop = true;

    private IapItemSO? _iapItem;
    private CountdownTimer? _timer;

    public IapItemSO? IapItem => _iapItem;

    private static IapManager Store => IapManager.Instance;

    public override void Init(ShopItemData data)
    {
        if (data is not IapShopItemData { IapItem: var offer })
        {
            Log.Error("IapShopItemUI: Data is not of type IapShopItemData!");
            return;
        }

        _iapItem = offer;
        illustration?.Sprite = offer.IapSprite;
        Fill();
        // An initialiser on the same node takes over the title and may replace the picture set
        // above; without one, the title is the offer's name.
        if (Node.Get<ShopItemUIInitializer>() is { } initializer)
            initializer.Init(data);
        else
            titleLabel?.Text = offer.Name;
    }

    /// <summary>
    /// Call it after Init, because ShowTags writes the same tag and text. Templates that lack
    /// either part are left alone.
    /// </summary>
    public void OverrideValueTag(string text)
    {
        if (valueTag is null || valueText is null)
            return;

        valueTag.IsActive = true;
        valueText.Text = text;
    }

    public override void OnClick()
    {
        if (_iapItem is not { } offer || !Store.IsInitialized || offer.HasBoughtThisIap())
            return;

        if (offer.ShowPreview && WorldSpacePreviewUI.InstanceOrNull is { } preview)
        {
            // With a preview, the tap buys nothing yet: the purchase is handed over as a callback
            // for the preview to run.
            preview.Set(offer, () => Store.Purchase(offer));
            RenderTextureHandler.Instance.DestroyCurrentRenderTexture();
            WorldSpacePreview.Instance.SetAccordingToIapInfo(offer, isThreeD: true);
            return;
        }

        Store.Purchase(offer);
    }

    protected override void Destroyed()
    {
        _timer?.Stop();
        // Fill may still be waiting for the store, and the subscription would keep a destroyed
        // cell reachable.
        IapManager.InstanceOrNull?.IapsInitialized -= Fill;
    }

    /// <summary>
    /// Runs from Init and again as the store's listener, so each step must bear repeating. An offer
    /// already bought is left unfilled.
    /// </summary>
    private void Fill()
    {
        if (_iapItem is not { } offer || offer.HasBoughtThisIap())
            return;

        StartClock(offer);
        ShowTags(offer);
        if (!Store.IsInitialized)
        {
            waitingForInitializationIndicator?.IsActive = true;
            // Removing before adding keeps one subscription, however often Init runs before the
            // store is ready.
            Store.IapsInitialized -= Fill;
            Store.IapsInitialized += Fill;
            return;
        }

        waitingForInitializationIndicator?.IsActive = false;
        Store.IapsInitialized -= Fill;
        priceLabel?.Text = Store.GetLocalizedPrice(offer.ProductID);
        // Must follow the price and ShowTags, since a discount overwrites the price label and may
        // switch on the special offer tag.
        ShowDiscount(offer);
    }

    private void StartClock(IapItemSO offer)
    {
        // A cell filled again must drop its old countdown, or that one would go on writing to the
        // label and could still end the offer.
        _timer?.Stop();
        _timer?.RemoveAllListeners();
        _timer = null;
        if (!offer.IsLimitedTime)
        {
            timeLeftTimerLabel?.Node.IsActive = false;
            return;
        }

        _timer = new CountdownTimer(offer.GetTimeLeft(), TimeSpan.FromSeconds(1));
        _timer.TimerUpdateString += time => timeLeftTimerLabel?.Text = Helpers.GetTimeLeftString(time);
        _timer.TimerEnd += OnTimeUp;
        _timer.Start();
    }

    /// <summary>The offer leaves the shop; only a player who is looking at the shop is taken to its start.</summary>
    private void OnTimeUp()
    {
        Node.IsActive = false;
        if (!isInShop || ShopController.InstanceOrNull is not { } shop)
            return;

        // Init rebuilds the panels from the catalogue, so it has to come before the jump, which
        // needs the new ones.
        shop.Init();
        if (shop.Node.IsLive)
            shop.JumpToCategory(ShopCategoryType.Default);
    }

    private void ShowTags(IapItemSO offer)
    {
        contentsText?.Text = offer.GetShopContentsText();
        var tags = offer.TagArguments;
        newTag?.IsActive = tags.UseNewTag;
        valueTag?.IsActive = tags.UseValueTag;
        valueText?.Text = tags.ValueText;
        specialOfferTag?.IsActive = tags.UseSpecialOfferTag;
        specialOfferText?.Text = tags.SpecialOfferText;
    }

    private void ShowDiscount(IapItemSO offer)
    {
        // An empty discount ID means no discount, and the plain price set by Fill stays.
        if (discountTag is null || offer.GetDiscountID() == "")
        {
            discountTag?.IsActive = false;
            return;
        }

        int sale = offer.GetSalePercentage();
        discountTag.IsActive = sale != 0;
        discountAmountLabel?.Text = $"-{sale}%";
        if (offer.IsFirstTimeDiscount() && specialOfferTag is not null)
        {
            specialOfferTag.IsActive = true;
            specialOfferText?.Text = "First time offer!";
        }
        // The regular price is struck through in grey, with the offer's own price after it.
        priceLabel?.Text =
            $"<color=grey><size=30><s>{Store.GetLocalizedPrice(offer.ProductID)}</s></size></color> "
            + offer.GetLocalizedPrice();
    }
}
