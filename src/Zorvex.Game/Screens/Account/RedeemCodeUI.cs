/*
 * Sends a typed code to CloudDb and hands out the reward that comes back as a pair of texts, an id
 * and an amount. Success first shows a popup, and only its button's callback grants the reward,
 * through GetRewardByID. That method closes the open popups, parses both texts and gives gems or
 * opens levels. A refused code only shows the message.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Account;

/// <summary>The popup in which a promotional code is traded for gems or levels.</summary>
public sealed class RedeemCodeUI : BaseCustomContent
{
    private const int GemsRewardId = 0;
    private const int LevelsRewardId = 2;
    /// <summary>
    /// Given when the reward id is not a number, so that an accepted code still yields something.
    /// </summary>
    private const int ConsolationGems = 20;

    /// <summary>Levels are counted from 0 and shown from 1, and the one after the last completed is open too.</summary>
    private const int OpenLevelOffset = 2;

    public TextField codeInput = null!;
    public GenericButton cancelButton = null!;
    public GenericButton redeemButton = null!;

    protected override void Created()
    {
        cancelButton.AddListener(CloseFromContent);
        redeemButton.AddListener(Redeem);
        codeInput.Submitted += _ => Redeem();
        // The field is ready for typing from the start, so its Esc is the popup's.
        codeInput.Cancelled += _ => CloseFromContent();
    }

    protected override void Started() => codeInput.Select();

    private void Redeem()
    {
        // Enter in the field comes here as well as the button, so an empty code is caught before
        // any request.
        if (codeInput.Text == "")
            OnFailed("Please enter a code before trying to redeem");
        else
            CloudDb.Instance.FetchReward(codeInput.Text, OnSuccess, OnFailed);
    }

    private static void OnFailed(string message) => ConfirmableTemplateProvider.SingleButton("Failed", message);

    private static void OnSuccess(string rewardID, string amount) =>
        ConfirmableTemplateProvider.SingleButton(
            "Success",
            "Reward succesfully claimed",
            "Great!",
            callback: () => GetRewardByID(rewardID, amount)
        );

    private static void GetRewardByID(string rewardID, string amountText)
    {
        // Queued before the reward is handed out, so the popup that OpenLevels shows comes after
        // the closing.
        PopupController.Instance.EnqueueRequest(new CloseAllRequest());
        // An amount that cannot be parsed counts as 0.
        int amount = Parse(amountText) ?? 0;
        // A number other than the two known ids matches no case and grants nothing.
        switch (Parse(rewardID))
        {
            case GemsRewardId:
                GiveGems(amount);
                break;
            case LevelsRewardId:
                OpenLevels(amount);
                break;
            case null:
                Log.Info("failed to parse id?");
                GiveGems(ConsolationGems);
                break;
        }

        // Null marks text that is no number or does not fit an int, which keeps it apart from a
        // real id of 0.
        static int? Parse(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
    }

    private static void GiveGems(int amount) =>
        new RewardData
        {
            storeItemType = RewardData.Type.Currency,
            currency = Currency.Gems,
            amount = amount,
            amountMax = amount,
        }.GiveReward(equip: false, showRewardEffect: true, giveReplacementReward: false);

    /// <summary>
    /// For order number 4, the level shown as 5 is completed and the one shown as 6 is open, so the
    /// popup says 4 + 2 = 6.
    /// </summary>
    private static void OpenLevels(int orderNumber)
    {
        LevelDataManager.Instance.CompleteLevetAt(orderNumber);
        ConfirmableTemplateProvider.SingleButton(
            "Levels Unlocked",
            $"Levels unlocked till level {orderNumber + OpenLevelOffset}",
            "Nice!"
        );
        MainMenuUI.Instance.SetMainMenuState(MainMenuState.Levels);
    }
}
