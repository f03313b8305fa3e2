/*
 * Builds the rich-text snippets for prices, gains and time left, and maps equipment slots to shop
 * categories and back. Price and gain texts get their icon through GetIconName and then
 * GetIconString, so a currency without an icon throws before any text is made. The two slot
 * mappings fall back to a default for values they don't list, so they are inverses only for head,
 * torso and legs.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;
using static System.FormattableString;

namespace Zorvex.Game.Core.Utilities;

public static partial class Helpers
{
    public static IconNames GetIconName(Currency currency) =>
        currency switch
        {
            Currency.Coins => IconNames.Coin,
            Currency.Gems => IconNames.Gem,
            Currency.Tickets => IconNames.Ticket,
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "This currency has no icon."),
        };

    /// <summary>The rich-text tag that shows an icon within a label.</summary>
    public static string GetIconString(IconNames icon) => $"<sprite name={icon}>";

    public static string GetTimeLeftString(string timeLeft) => $"{GetIconString(IconNames.Stopwatch)} {timeLeft}";

    public static string GetPriceString(Currency currency, int price) =>
        Invariant($"{GetIconString(GetIconName(currency))} {price}");

    public static string GetGainString(Currency currency, int gain) =>
        Invariant($"+{gain} {GetIconString(GetIconName(currency))}");

    public static ShopCategoryType ItemEquipmentSlotToShopCategoryType(ItemEquipmentSlot slot) =>
        slot switch
        {
            ItemEquipmentSlot.Head => ShopCategoryType.Head,
            ItemEquipmentSlot.Torso => ShopCategoryType.Torso,
            ItemEquipmentSlot.Legs => ShopCategoryType.Legs,
            _ => ShopCategoryType.Default,
        };

    /// <summary>
    /// Head is also the fallback, so a category that is no equipment slot comes back as Head.
    /// Callers that must tell them apart can ask IsEquipmentSlot first.
    /// </summary>
    public static ItemEquipmentSlot ShopCategoryTypeToItemEquipmentSlot(ShopCategoryType type) =>
        type switch
        {
            ShopCategoryType.Torso => ItemEquipmentSlot.Torso,
            ShopCategoryType.Legs => ItemEquipmentSlot.Legs,
            _ => ItemEquipmentSlot.Head,
        };
}
