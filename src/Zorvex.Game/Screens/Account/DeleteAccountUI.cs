/*
 * Puts the two questions of an account deletion in yes/no popups and passes each yes to
 * DeleteAccount, which does the deleting. Activation asks the first question,
 * SetToSecondConfirmation leads to the second, and a no to either deactivates the node.
 */
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Account;

/// <summary>Asks the deletion's two questions in popups, for a screen that has no panels for them.</summary>
public sealed class DeleteAccountUI : Component
{
    private const float PauseBetweenQuestionsSeconds = 0.5f;

    public DeleteAccount DeleteAccount = null!;

    /// <summary>
    /// Within this class the name AccountUIState means this nested enum, not the one that
    /// EmailVerificationUI takes.
    /// </summary>
    public enum AccountUIState
    {
        DeleteAccountConfirmation1 = 0,
        DeleteAccountConfirmation2 = 1,
        AccountDeletionInProgress = 2,
        AccountDeletionFailed = 3,
    }

    public void SetToSecondConfirmation() => SetAccountUIState(AccountUIState.DeleteAccountConfirmation2);

    /// <summary>
    /// Only the two confirmation states open a popup; the other two show nothing here.
    /// </summary>
    public void SetAccountUIState(AccountUIState state)
    {
        if (state == AccountUIState.DeleteAccountConfirmation1)
            Ask("Are you sure you want to delete your progress?", DeleteAccount.OnFirstDeleteConfirmationButtonClick);
        else if (state == AccountUIState.DeleteAccountConfirmation2)
            StartRoutine(ToggleConfirmationAfterSecond());
    }

    public void CloseEmailVerificationCanvas() => Node.IsActive = false;

    protected override void Activated() => SetAccountUIState(AccountUIState.DeleteAccountConfirmation1);

    private IEnumerator<Wait> ToggleConfirmationAfterSecond()
    {
        // The wait comes before Ask, so the second popup opens half a second after it was
        // requested.
        yield return Wait.RealSeconds(PauseBetweenQuestionsSeconds);
        Ask(
            "Deleted data can't be returned, are you sure you want to continue?",
            DeleteAccount.OnSecondDeleteConfirmationButtonClicked
        );
    }

    private void Ask(string question, Action onYes) =>
        ConfirmableTemplateProvider.YesNo("Delete Account?", question, onYes, CloseEmailVerificationCanvas);
}
