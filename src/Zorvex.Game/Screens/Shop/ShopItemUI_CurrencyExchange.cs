/*
 * Sells another currency for gems. Init stores the exchange and hands the same data to an
 * initialiser on the node, if there is one, to fill the labels. OnClick reads price and reward
 * once and asks the player, and Exchange settles with those same figures.
 */
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The cell that turns gems into coins or tickets, after a question.</summary>
public sealed class ShopItemUI_CurrencyExchange : ShopItemUI
{
    private const string ExchangedTitle = "Currency Exchanged";

    private CurrencyExchangeShopItemData? _currencyExchangeData;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public override void Init(ShopItemData data)
    {
        if (data is not CurrencyExchangeShopItemData exchange)
        {
            Log.Error("CurrencyExchangeShopItemUI: Data is not of type CurrencyExchangeShopItemData!");
            return;
        }

        _currencyExchangeData = exchange;
        Node.Get<ShopItemUIInitializer>()?.Init(data);
    }

    public override void OnClick()
    {
        if (_currencyExchangeData?.CurrencyExchangItem is not { } exchange)
            return;

        // Price, currency and amount are captured by the callback below, so the player pays and
        // gets what the question named, for example 500 and Coins for "Buy 500 coins?".
        exchange.GetPrice(out _, out int price);
        exchange.GetRewardCurrencyAndAmount(out var currency, out int amount);
        if (!LocalDataManager.CanAffordOpenPopUp(Currency.Gems, price))
            return;

        new Confirmable.Builder()
            .SetTitleAndDescr("Convert Gems", $"Buy {amount} {currency.ToString().ToLowerInvariant()}?")
            .SetImage(exchange.Illustration)
            .SetRightButton(new(price, Currency.Gems))
            .SetRightCallback(() => Exchange(price, currency, amount))
            .SetLeftButton(new("Back", width: 4, GenericButtonType.Default))
            .BuildAndOpen();
    }

    private void Exchange(int price, Currency currency, int amount)
    {
        Log.Info("[ShopItemUI_CurrencyExchange] OnBuy");
        // Time passes between the question and the answer, so the gems are counted again before
        // anything is taken.
        if (Save.Gems < price)
            return;

        // The gems go first, then the reward comes in with its fly-in, and the callback runs last,
        // when both balances have changed.
        Save.ModifyCurrency(-price, Currency.Gems, 0, animate: true);
        Save.ModifyCurrency(amount, currency, 0, animate: true, FlyIn.Of(amount, currency, ExchangedTitle));
        onPurchasedCallback?.Invoke();
    }
}
