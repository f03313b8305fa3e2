/*
 * Fills the title and picture of a cell that pays out coins, and for an exchange also the price in
 * gems. Init picks its branch by the runtime type of the data, and data of another type is logged
 * and leaves the cell as it was.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The amount of coins as the title, and the price in gems of an exchange.</summary>
public sealed class ShopItemUIInitializer_Coins : ShopItemUIInitializer
{
    public Label titleLabel = null!;
    public Label? priceLabel;
    public Image illustration = null!;

    public override void Init(ShopItemData data)
    {
        switch (data)
        {
            case CurrencyExchangeShopItemData { CurrencyExchangItem: var exchange }:
                exchange.GetRewardCurrencyAndAmount(out _, out int amount);
                titleLabel.Text = Format(amount);
                string price = exchange.GetPrice(out _, out _);
                // An empty price stays empty, so that the gem icon never stands alone; a price of
                // "50" becomes the icon, a space and 50.
                priceLabel?.Text = price == "" ? "" : Helpers.GetIconString(IconNames.Gem) + " " + price;
                illustration.Sprite = exchange.Illustration;
                break;
            case IapShopItemData { IapItem: var offer }:
                titleLabel.Text = Format(offer.GetCurrencyRewardAmount(Currency.Coins));
                illustration.Sprite = offer.IapSprite;
                break;
            default:
                Log.Error("ShopItemUIInitializer_Coins: Data is not of type CurrencyExchangItemData!");
                break;
        }
    }

    /// <summary>
    /// The invariant culture groups by commas on every device: 10000 becomes "10,000".
    /// </summary>
    private static string Format(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}
