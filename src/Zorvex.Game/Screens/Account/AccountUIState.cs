namespace Zorvex.Game.Screens.Account;

/// <summary>The panels of the account screen, of which one shows at a time.</summary>
public enum AccountUIState
{
    NotLoggedIn = 0,
    WaitingEmail = 1,
    WaitingCode = 2,
    LoggedIn = 3,
    DeleteAccountConfirmation1 = 4,
    DeleteAccountConfirmation2 = 5,
    AccountDeletionInProgress = 6,
    AccountDeletionFailed = 7,
    Offline = 8,
    WaitingForBackendCheck = 9,
}

/// <summary>What the typed address and code are for.</summary>
public enum VerificationMode
{
    NONE = 0,

    /// <summary>Linking an address to this account.</summary>
    REGISTER = 1,

    /// <summary>Taking over the account that an address is linked to.</summary>
    LOGIN = 2,
}
