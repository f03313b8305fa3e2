using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>A popup that offers one store offer, with its price, its currencies and the time that it has left.</summary>
public sealed class IapOfferContent : BaseCustomContent
{
    public Label? timeLeftTimerLabel;
    public GenericButton buyButton = null!;
    public GenericButton closeButton = null!;

    /// <summary>The offer's picture, which gives way to the 3D preview of an offer with a bike, paintjob or outfit.</summary>
    public Node? offerPicture;
    public Node? previewParent;

    /// <summary>One for each <see cref="Currency"/>, by its value; any may be missing.</summary>
    public Label?[] currencyRewardLabels = new Label?[Enum.GetValues<Currency>().Length];

    private IapItemSO? _iapInfo;
    private CountdownTimer? _timer;

    public IapItemSO? Offer => _iapInfo;

    public void SetData(IapItemSO offer)
    {
        _iapInfo = offer;
        buyButton.SetText(GenericButtonType.Default, offer.GetLocalizedPrice());
        buyButton.RemoveAllListeners();
        buyButton.AddListener(() => IapManager.Instance.Purchase(offer));
        closeButton.RemoveAllListeners();
        closeButton.AddListener(OnDeclineClicked);
        ShowCurrencies(offer);
        ShowPreview(offer);
        if (offer.IsLimitedTime)
            StartClock(offer);
        else
            timeLeftTimerLabel?.Node.IsActive = false;
    }

    public void OnDeclineClicked() => CloseFromContent();

    protected override void Destroyed() => _timer?.Stop();

    private void ShowPreview(IapItemSO offer)
    {
        bool shows3D =
            offer.ShowPreview && previewParent is not null && RenderTextureHandler.InstanceOrNull is not null;
        offerPicture?.IsActive = !shows3D;
        if (shows3D)
            RenderTextureHandler.Instance.SetAccordingToIapItem(offer, previewParent!, isThreeD: false);
    }

    private void ShowCurrencies(IapItemSO offer)
    {
        foreach (var currency in (Currency[])[Currency.Coins, Currency.Gems, Currency.Tickets])
        {
            if ((int)currency >= currencyRewardLabels.Length || currencyRewardLabels[(int)currency] is not { } label)
                continue;

            int amount = offer.GetCurrencyRewardAmount(currency);
            label.Node.IsActive = amount > 0;
            label.Text = Helpers.GetPriceString(currency, amount);
        }
    }

    private void StartClock(IapItemSO offer)
    {
        if (timeLeftTimerLabel is not { } label)
        {
            Log.Error(
                "[IAPOfferController] IapInfo is set to be Time Limited, but the item doesn't have a timer label!"
            );
            return;
        }

        offer.SetLimitedTimeOfferShown();
        _timer?.RemoveAllListeners();
        _timer?.Stop();
        _timer = new CountdownTimer(offer.GetTimeLeft(), TimeSpan.FromSeconds(1));
        _timer.TimerUpdateString += time => label.Text = Helpers.GetTimeLeftString(time);
        _timer.TimerEnd += CloseFromContent;
        _timer.Start();
    }
}
