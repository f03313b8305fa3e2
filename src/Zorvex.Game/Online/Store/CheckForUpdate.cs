using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Online.Store;

/// <summary>Offers the store's newer version once a launch, and thanks the player who runs a newer one with gems.</summary>
public sealed class CheckForUpdate : Service<CheckForUpdate>
{
    public const int GEM_REWARD = 5;

    /// <summary>A recorded version below this is a fresh install's, and no update.</summary>
    private const float LowestVersion = 0.1f;

    private bool _hasCheckedForUpdate;

    private static string Reward => Helpers.GetGainString(Currency.Gems, GEM_REWARD);

    public void CheckForStoreUpdate()
    {
        // After a thank-you the store waits for the next call, so that two popups do not come at once.
        if (_hasCheckedForUpdate || RecordVersionAndThank())
            return;

        _hasCheckedForUpdate = true;
        HostPlatform.Instance.Store?.QueryUpdate(OfferUpdate);
    }

    private static bool RecordVersionAndThank()
    {
        if (!Helpers.TryParseFloat(Helpers.ApplicationVersion, out float version))
            return false;

        var save = LocalDataManager.Instance;
        bool hasUpdated = save.UpdateVersionAgreedUpon > LowestVersion && save.UpdateVersionAgreedUpon < version;
        save.UpdateVersionAgreedUpon = version;
        if (hasUpdated)
            ConfirmableTemplateProvider.SingleButton(
                "Game Updates",
                $"Thank you for updating! Here is {Reward} as reward!",
                "Great!",
                callback: PayReward
            );
        return hasUpdated;
    }

    private static void PayReward() =>
        LocalDataManager.Instance.ModifyCurrency(
            GEM_REWARD,
            Currency.Gems,
            particleData: FlyIn.Of(GEM_REWARD, Currency.Gems, "Update Reward")
        );

    private static void OfferUpdate(UpdateAvailability availability)
    {
        if (availability != UpdateAvailability.Available)
            return;

        ConfirmableTemplateProvider.YesNo(
            "Update Available",
            $"There is an update available, would you like to update and get {Reward} as a reward?",
            () =>
                HostPlatform.Instance.Store?.StartImmediateUpdate(() =>
                    ConfirmableTemplateProvider.SingleButton("Update Failed", "Failed to update the game")
                ),
            () => PopupController.Instance.EnqueueRequest(new CloseAllRequest()),
            closeIsNo: true
        );
    }
}
