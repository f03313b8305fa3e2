/*
 * Titles an offer's cell with the amount of currency it pays out, and shows the offer's picture;
 * other data is logged and changes nothing.
 */
using System.Globalization;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The amount of an offer's first currency as the title of its cell.</summary>
public sealed class ShopItemUIInitializer_CurrencyIap : ShopItemUIInitializer
{
    public Label titleLabel = null!;
    public Image illustration = null!;

    public override void Init(ShopItemData data)
    {
        if (data is not IapShopItemData { IapItem: var offer })
        {
            Log.Error("ShopItemUIInitializer_Gems: Data is not of type IapShopItemData!");
            return;
        }

        // The offer names its own currency, which then picks the amount to show, so 1200 reads
        // "1,200".
        titleLabel.Text = offer
            .GetCurrencyRewardAmount(offer.GetCurrency())
            .ToString("N0", CultureInfo.InvariantCulture);
        illustration.Sprite = offer.IapSprite;
    }
}
