/*
 * Runs the account screen as a set of states, each with its own panel, and SetAccountUIState is
 * the one place that switches them. Activation calls ResetEmailVerificationUI, which settles on a
 * logged-in, logged-out or offline state from stored flags or a backend answer. The register,
 * login and switch buttons set verificationMode and open the address step; EmailVerification then
 * makes the requests and moves the state on. The two "are you sure" dialogs lie outside the states
 * and are toggled by themselves.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Account;

namespace Zorvex.Game.Screens.Account;

/// <summary>The account screen, on which an e-mail address is linked, logged in with or unlinked.</summary>
public sealed partial class EmailVerificationUI : Component
{
    public AccountSettingsUI shell = null!;
    public EmailVerification emailVerification = null!;
    public EmailVerificationSettingsSO? emailVerificationSettingsSO;

    /// <summary>The panel of each state.</summary>
    public Dictionary<AccountUIState, Node> Panels = [];
    public Node LogOutAreYouSurePanel = null!;
    public Node SwitchAccountAreYouSurePanel = null!;
    public Label BackendIdText = null!;
    public Label SavedEmailAddressText = null!;

    /// <summary>
    /// Starts as null, so the first frame writes the id even if it is still an empty string.
    /// </summary>
    private string? _shownId;

    public event Action? functionOnCanvasClosed;

    public AccountUIState accountUIState { get; private set; }

    /// <summary>
    /// Chooses both the check an address gets and the backend function that receives the code.
    /// </summary>
    public VerificationMode verificationMode { get; private set; }

    private static BackendLoginManager Login => BackendLoginManager.Instance;

    /// <summary>Does nothing once the screen is closed, which replies may well find it to be.</summary>
    public void SetAccountUIState(AccountUIState state)
    {
        if (IsDestroyed)
            return;

        accountUIState = state;
        // A new state ends any wait for a reply, so the send buttons work again.
        sendButtonSpamBlockOn = false;
        InvalidEmailErrorParent.IsActive = InvalidCodeErrorParent.IsActive = false;
        // These dialogs have no entry in Panels, so the loop below would leave them open.
        LogOutAreYouSurePanel.IsActive = SwitchAccountAreYouSurePanel.IsActive = false;
        // A state without an entry in Panels leaves every panel hidden.
        foreach (var (panelState, panel) in Panels)
            panel.IsActive = panelState == state;

        // Done after the panels are switched, so that the field being selected is on the panel now
        // showing.
        if (state == AccountUIState.WaitingEmail)
            AskForEmail();
        else if (state == AccountUIState.WaitingCode)
            AskForCode();
        else if (state == AccountUIState.LoggedIn)
            SavedEmailAddressText.Text = RichText.Escape(LinkedEmail.Address);
    }

    /// <summary>Finds out, from this device or else from the backend, whether an address is linked, and shows that.</summary>
    public void ResetEmailVerificationUI()
    {
        SetAccountUIState(AccountUIState.WaitingForBackendCheck);
        verificationMode = VerificationMode.NONE;

        // The order matters: a manual unlink wins over a stored address, and the backend is asked
        // only when this device has no answer. Without a backend id the routine logs in first and
        // then runs this whole method again.
        if (PlayerPrefsHelper.PlayerHasUnlinkedEmailManually)
            SetAccountUIState(AccountUIState.NotLoggedIn);
        else if (LinkedEmail.Address is not null)
            SetAccountUIState(AccountUIState.LoggedIn);
        else if (Login.BackendID == "")
            StartRoutine(
                Login.WaitUntilLoggedInToBackend(
                    ResetEmailVerificationUI,
                    () => SetAccountUIState(AccountUIState.Offline)
                )
            );
        else
            BackendManager.GetLinkedEmail(OnLinkedEmailRead, OnLinkedEmailUnread);
    }

    public void OnRegisterButtonPressed() => Begin(VerificationMode.REGISTER);

    public void OnLoginButtonPressed() => Begin(VerificationMode.LOGIN);

    /// <summary>
    /// Switching is a login with another address; the present account stays in use until a code is
    /// accepted.
    /// </summary>
    public void OnSwitchAccountButtonPressed() => Begin(VerificationMode.LOGIN);

    public void OnStartedLoadingPlayerDataOnLogin() => SetAccountUIState(AccountUIState.LoggedIn);

    public void OpenSwitchAccountAreYouSurePanel() => SwitchAccountAreYouSurePanel.IsActive = true;

    public void OpenLogOutAreYouSureDialog() => LogOutAreYouSurePanel.IsActive = true;

    public void OnLogOutButtonPressed()
    {
        // An empty address stands for none, which is how OnLinkedEmailRead reads it back. The
        // unlinked flag is set only when this write succeeds; a failure shows Offline.
        BackendManager.SetLinkedEmail("", OnLoggedOut, () => SetAccountUIState(AccountUIState.Offline));
        // Does not wait for the write above, so the address on this device is forgotten whatever
        // becomes of it.
        EmailVerification.RemoveLinkFromCloud(callBack: null);
        verificationMode = VerificationMode.NONE;

        void OnLoggedOut()
        {
            // Makes later resets go straight to NotLoggedIn until a registration clears the flag.
            PlayerPrefsHelper.PlayerHasUnlinkedEmailManually = true;
            SetAccountUIState(AccountUIState.NotLoggedIn);
        }
    }

    public void OnBackButtonPressed()
    {
        // Steps back one stage at a time: from the code to the address, and from the address to
        // NotLoggedIn.
        switch (accountUIState)
        {
            case AccountUIState.WaitingEmail:
                SetAccountUIState(AccountUIState.NotLoggedIn);
                break;
            case AccountUIState.WaitingCode:
                SetAccountUIState(AccountUIState.WaitingEmail);
                break;
            case AccountUIState.DeleteAccountConfirmation1
            or AccountUIState.DeleteAccountConfirmation2
            or AccountUIState.AccountDeletionFailed:
                ResetEmailVerificationUI();
                break;
            // An open dialog takes the back press for itself. With neither dialog open, LoggedIn
            // falls through to the default and the screen closes.
            case AccountUIState.LoggedIn when LogOutAreYouSurePanel.IsActive:
                LogOutAreYouSurePanel.IsActive = false;
                break;
            case AccountUIState.LoggedIn when SwitchAccountAreYouSurePanel.IsActive:
                SwitchAccountAreYouSurePanel.IsActive = false;
                break;
            default:
                CloseEmailVerificationCanvas();
                break;
        }
    }

    public void CloseEmailVerificationCanvas()
    {
        ClearAllInputFields();
        // Listeners run before the shell starts to close.
        functionOnCanvasClosed?.Invoke();
        shell.CloseFromContent();
    }

    public void SetFontStyleUsingEmailVerificationSettingsSO()
    {
        if (emailVerificationSettingsSO is null)
        {
            Log.Error("emailVerificationSettingsSO is null!");
            return;
        }

        // Inactive labels are included because the panels of all other states are hidden. Without
        // a main font each label keeps its own.
        foreach (var label in Node.AllInChildren<Label>(includeInactive: true))
            label.Font = emailVerificationSettingsSO.mainFont ?? label.Font;
    }

    protected override void Activated()
    {
        PlayerPrefsHelper.PlayerHasAccessedAccountSettings = true;
        ResetEmailVerificationUI();
    }

    protected override void FrameStep()
    {
        UpdateSendProcessingTexts();
        // After a login by e-mail the id arrives a moment later than the panel.
        if (_shownId != Login.BackendID)
            BackendIdText.Text = _shownId = Login.BackendID;
    }

    private void Begin(VerificationMode mode)
    {
        // Must be LOGIN or REGISTER by the time an address is sent, or the send button does
        // nothing.
        verificationMode = mode;
        SetAccountUIState(AccountUIState.WaitingEmail);
    }

    private void OnLinkedEmailRead(string email)
    {
        if (email == "")
        {
            // The backend's answer overrules this device, so an address kept here is dropped.
            LinkedEmail.Address = null;
            SetAccountUIState(AccountUIState.NotLoggedIn);
            return;
        }

        (PlayerPrefsHelper.PlayerHasEmail, PlayerPrefsHelper.PlayerEmail) = (true, email);
        SetAccountUIState(AccountUIState.LoggedIn);
    }

    /// <summary>
    /// Only the Offline reason shows as offline; any other failure is shown as having no linked
    /// address.
    /// </summary>
    private void OnLinkedEmailUnread(string reason) =>
        SetAccountUIState(reason == BackendManager.Offline ? AccountUIState.Offline : AccountUIState.NotLoggedIn);
}
