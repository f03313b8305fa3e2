using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Link;

namespace Zorvex.Game.Screens.Account;

/// <summary>Asks twice, deletes the account on the backend, and only then wipes the progress on this device.</summary>
public sealed class DeleteAccount : Component
{
    public EmailVerificationUI emailVerificationUI = null!;
    public Node onlyVisibleWhileFinalDeleteButtonHeldDown = null!;
    public Slider FinalDeletionProgressSlider = null!;
    public float finalDeleteConfirmationHasToBeHeldDownForSeconds = 5;

    private float? _heldSeconds;

    private static BackendLoginManager Login => BackendLoginManager.Instance;

    public void OnInitialDeleteAccountButtonClick() =>
        emailVerificationUI.SetAccountUIState(AccountUIState.DeleteAccountConfirmation1);

    public void OnFirstDeleteConfirmationButtonClick() =>
        emailVerificationUI.SetAccountUIState(AccountUIState.DeleteAccountConfirmation2);

    public void OnFinalDeleteConfirmationButtonPressedDown() => ShowHold(0);

    public void OnFinalDeleteConfirmationButtonReleased() => ShowHold(null);

    public void OnSecondDeleteConfirmationButtonClicked() => OnDeleteCompletelyAgreedAndFinished();

    public void OnAnyCancelDeletionButtonClick() => emailVerificationUI.CloseEmailVerificationCanvas();

    public void OnDeleteCompletelyAgreedAndFinished()
    {
        emailVerificationUI.SetAccountUIState(AccountUIState.AccountDeletionInProgress);
        if (Login.IsLoggedIn)
            UnlinkAccount();
        else if (Login.ShouldLogin)
            Login.TryToLoginWithCustomId(UnlinkAccount, DeleteAccountFailed, noAccount: RemoveWhatIsLeft);
        else
            RemoveWhatIsLeft();
    }

    public void DeleteAccountFailed() => emailVerificationUI.SetAccountUIState(AccountUIState.AccountDeletionFailed);

    protected override void Activated() => ShowHold(null);

    protected override void FrameStep()
    {
        if (_heldSeconds + Clock.FrameSeconds is not { } held)
            return;

        bool isAsking = emailVerificationUI.accountUIState == AccountUIState.DeleteAccountConfirmation2;
        bool isDone = held >= finalDeleteConfirmationHasToBeHeldDownForSeconds;
        ShowHold(isAsking && !isDone ? held : null);
        if (isAsking && isDone)
            OnDeleteCompletelyAgreedAndFinished();
    }

    private void ShowHold(float? seconds)
    {
        _heldSeconds = seconds;
        onlyVisibleWhileFinalDeleteButtonHeldDown.IsActive = seconds is not null;
        FinalDeletionProgressSlider.Value = (seconds ?? 0) / finalDeleteConfirmationHasToBeHeldDownForSeconds;
    }

    private void UnlinkAccount() =>
        BackendClient.Instance.SendAsPlayer(
            "account/unlink",
            new { customId = BackendLoginManager.GetCusomID() },
            reply =>
            {
                // No account is what an earlier try leaves when only its reply was lost.
                bool isGone = reply.IsSuccess || reply.IsNoSuchAccount;
                Log.Info(
                    isGone ? "The account was unlinked." : "The account could not be unlinked: " + reply.ErrorReport
                );
                if (isGone)
                    RemoveWhatIsLeft();
                else
                    DeleteAccountFailed();
            }
        );

    /// <summary>The backend drops these along with the account, so their failing is no reason to stop.</summary>
    private void RemoveWhatIsLeft() =>
        CloudDb.Instance.RemoveLinkFromCloud(() =>
        {
            if (LocalDataManager.Instance.BackendId.IsNullOrEmpty())
                Finish();
            else
                FriendListManager.Instance.DeleteAccount(Finish, Finish);
        });

    private void Finish()
    {
        // A player who closed the screen meanwhile keeps the progress, but the account is gone all the same.
        if (IsDestroyed)
        {
            Login.ForgetBackendID();
            return;
        }

        LocalDataManager.Instance.ClearData(reallyDelete: true);
        emailVerificationUI.CloseEmailVerificationCanvas();

        // The menus are rebuilt as for a player who has been here, and the next launch is a first one.
        PlayerPrefsHelper.IsFirstStart = false;
        Login.ForgetBackendID();
        BackendManager.RecreateGameDataAfterDataChange(openMenu: true);
        PlayerPrefsHelper.IsFirstStart = true;
    }
}
