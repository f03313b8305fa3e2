/*
 * Opens ready-made confirmations: a notice with one button, a yes-or-no question, and two fixed
 * ones built upon them. Each ends in BuildAndOpen, which queues the popup and returns its
 * confirmation without waiting for an answer; the answer arrives through the callbacks.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Game.Ui;

/// <summary>The confirmations that many screens need, each of which opens at once.</summary>
public static class ConfirmableTemplateProvider
{
    public static Confirmable SingleButton(
        string title,
        string description,
        string buttonText = "Ok",
        GenericButtonType buttonStyle = GenericButtonType.Default,
        Action? callback = null
    ) => Notice(title, description, new(buttonText, style: buttonStyle), callback).BuildAndOpen();

    /// <summary>
    /// Closing the window without a choice runs nothing unless closeIsNo is set, when it counts as
    /// a no and runs noCallback.
    /// </summary>
    public static Confirmable YesNo(
        string title,
        string description,
        Action? yesCallback,
        Action? noCallback = null,
        bool closeIsNo = false
    ) =>
        new Confirmable.Builder()
            .SetTitleAndDescr(title, description)
            .SetRightCallback(yesCallback)
            .SetLeftCallback(noCallback)
            .SetCloseCallback(closeIsNo ? noCallback : null)
            .BuildAndOpen();

    /// <summary>
    /// The currency's name is part of the title, so shortages of two currencies count as different
    /// popups, while a repeat of the one already in front is dropped.
    /// </summary>
    public static Confirmable GoToShop(Currency currency) =>
        YesNo($"Not enough {currency}", "Go to the shop and get more?", () => OpenShopFor(currency));

    public static Confirmable Offline(Action? callback = null) =>
        Notice(
                "Offline",
                "Connecting to the game server failed. Check your internet connection or try again later.",
                new("Ok", width: 2, GenericButtonType.Default),
                callback
            )
            .SetImage(GameData.Instance.OfflineIllustration)
            .BuildAndOpen();

    /// <summary>
    /// The callback serves both the button and the close, yet runs once at most, since the window
    /// takes one answer for each opening.
    /// </summary>
    private static Confirmable.Builder Notice(
        string title,
        string description,
        Confirmable.ButtonArgs button,
        Action? callback
    ) =>
        new Confirmable.Builder()
            .SetTitleAndDescr(title, description)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(button)
            .SetMiddleCallback(callback)
            .SetCloseCallback(callback);

    private static void OpenShopFor(Currency currency)
    {
        ShopCategoryType? category = currency switch
        {
            Currency.Coins => ShopCategoryType.Coins,
            Currency.Gems => ShopCategoryType.Gems,
            Currency.Tickets => ShopCategoryType.Tickets,
            _ => null,
        };
        // A currency without a shop category ends here: the question closes and no shop opens.
        if (category is null)
            return;

        ShopController.InstanceOrNull?.OpenToCategory(category.Value);
    }
}
