using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Play;

namespace Zorvex.Game.Online.Account;

/// <summary>Decides when the player needs an account, and logs in to it silently with the device's secret.</summary>
public sealed class BackendLoginManager : Service<BackendLoginManager>
{
    /// <summary>Most who try the game stop before here, and need no account.</summary>
    private const int LastOrderNumberWithoutAccount = 8;

    public bool IsLoggedIn { get; private set; }

    public bool IsLoggingIn { get; private set; }

    /// <summary>The player id, or the empty text until a login has succeeded.</summary>
    public string BackendID { get; private set; } = "";

    public bool ShouldLogin =>
        PlayerPrefsHelper.PlayerHasAccessedAccountSettings
        || (!IsLoggedIn && !IsLoggingIn && (HasEnoughLevelsCompletedForBackendLogin || Save.IapBought));

    public static bool HasEnoughLevelsCompletedForBackendLogin =>
        LevelDataManager.InstanceOrNull?.GetHighestOpenLevelNumber() > LastOrderNumberWithoutAccount;

    public static bool IsInDebugMode => LevelController.InstanceOrNull is { DEBUG_TESTAUSTILA: true };

    private bool HasAccount => IsLoggedIn && BackendID != "";

    private static LocalDataManager Save => LocalDataManager.Instance;

    private static BackendClient Client => BackendClient.Instance;

    /// <summary>
    /// The device's secret or the save could not be read at the start. Without them this game cannot tell which account
    /// is the player's, and a login could make a new one, so it plays offline until it starts again.
    /// </summary>
    public static bool IsAccountHeld =>
        DeviceIdentity.Instance.IsSecretHeld || LocalDataManager.InstanceOrNull is { IsHeld: true };

    /// <summary>The secret that the player logs in with: the device's, or that of an account recovered by e-mail.</summary>
    public static string GetCusomID()
    {
        if (Save.BackendCustomID != "")
            return Save.BackendCustomID;

        // One that stands in for a secret that could not be read is this game's alone, and never takes its place.
        if (!DeviceIdentity.Instance.IsSecretHeld)
            Save.BackendCustomID = Save.DeviceIdentifier;
        return Save.DeviceIdentifier;
    }

    /// <summary>Neither callback runs when no login is due, when one is under way, or when a cloud restore comes first.</summary>
    public void Login(bool forceLogin = false, Action? successCallBack = null, Action? failureCallBack = null)
    {
        if (!forceLogin && (IsInDebugMode || !ShouldLogin))
            return;

        if (IsLoggingIn)
            Log.Error("Login() called, but already logging in!!!");
        else
            LoginWithCustomID(successCallBack, failureCallBack);
    }

    /// <summary>Logs in, making the account if need be, and uploads the progress.</summary>
    public void LoginWithCustomID(Action? successCallBack, Action? failureCallBack)
    {
        if (Save.UseBackendData)
        {
            CheckIfAccountExist(isEmailLogin: false);
            return;
        }

        RequestLogin(
            createAccount: true,
            onSuccess: () =>
            {
                BackendManager.SaveDataToBackend();
                successCallBack?.Invoke();
            },
            onFailure: _ =>
            {
                IsLoggedIn = false;
                failureCallBack?.Invoke();
            }
        );
    }

    /// <summary>Logs in if the account exists, and restores its progress.</summary>
    public void CheckIfAccountExist(bool isEmailLogin) =>
        RequestLogin(
            createAccount: false,
            onSuccess: () => BackendManager.GetDataFromBackend(isEmailLogin),
            onFailure: reply =>
            {
                if (reply.IsNoSuchAccount)
                    Save.UseBackendData = false;
            }
        );

    /// <summary>Logs in to an existing account, and neither stores nor transfers anything.</summary>
    public void TryToLoginWithCustomId(Action? success, Action? failure, Action? noAccount) =>
        Client.LogIn(
            GetCusomID(),
            createAccount: false,
            reply =>
            {
                IsLoggedIn |= reply.IsSuccess;
                (
                    reply.IsSuccess ? success
                    : reply.IsNoSuchAccount ? noAccount
                    : failure
                )?.Invoke();
            }
        );

    /// <summary>Sees to a login, whatever is under way or has to come first, and always ends in one of the callbacks.</summary>
    public void LoginThen(Action onSuccess, Action onFailure) =>
        CoroutineRunner.Run(WaitUntilLoggedInToBackend(onSuccess, onFailure));

    public IEnumerator<Wait> WaitUntilLoggedInToBackend(Action onSuccess, Action onFailure)
    {
        var untilAnswered = Wait.Until(() => !IsLoggingIn);
        yield return untilAnswered;
        if (!HasAccount && Save.UseBackendData)
            CheckIfAccountExist(isEmailLogin: false);

        yield return untilAnswered;
        if (!HasAccount && !Save.UseBackendData)
            Login(forceLogin: true);

        yield return untilAnswered;
        (HasAccount ? onSuccess : onFailure)();
    }

    /// <summary>Takes over an account that was recovered by e-mail.</summary>
    public void SwitchAccount(string customId)
    {
        if (customId != GetCusomID())
        {
            BackendRecords.StartOver(customId);
            EndSession();
        }

        // Marked first: if the check fails, the next login must not upload this device's progress over the account's.
        Save.UseBackendData = true;
        CheckIfAccountExist(isEmailLogin: true);
    }

    public void ForgetBackendID()
    {
        Save.BackendId = "";
        Save.BackendCustomID = "";
        LinkedEmail.Address = null;
        BackendRecords.SwitchToBackendInUse();
        EndSession();
    }

    public void GetCountryCode() =>
        Client.SendAsPlayer(
            "account/readProfile",
            new { playerId = BackendID, withLocations = true },
            reply =>
            {
                if (!reply.IsSuccess)
                    Log.Error("Error retrieving player profile: " + reply.ErrorReport);
                else if (reply.Body["locations"]?.FirstOrDefault().AsText() is { } country)
                    AdoptCountry(country);
                else
                    Log.Info("No location data available.");
            }
        );

    private static void AdoptCountry(string country)
    {
        Log.Info("Player's country code: " + country);
        if (Save.CountryCode.IsNullOrEmpty())
            Save.CountryCode = country;
    }

    private void RequestLogin(bool createAccount, Action onSuccess, Action<BackendReply> onFailure)
    {
        IsLoggingIn = true;
        Client.LogIn(
            GetCusomID(),
            createAccount,
            reply =>
            {
                IsLoggingIn = false;
                if (reply.IsSuccess && reply.Body.Text("playerId") is { } playerId)
                {
                    OnLoginSuccess(playerId);
                    onSuccess();
                }
                else
                {
                    onFailure(reply);
                }
            }
        );
    }

    private void OnLoginSuccess(string playerId)
    {
        bool isNewAccount = Save.BackendId != playerId;
        IsLoggedIn = true;
        Save.BackendId = BackendID = playerId;

        var friends = FriendListManager.Instance;
        if (isNewAccount || !friends.IsInitialized)
        {
            friends.InitializeFriendList(forceInitialize: true);
            // The profile counts as set from the first start on, when there was no account yet to publish it to.
            if (isNewAccount || !PlayerPrefsHelper.HasSetProfile)
                friends.AddProfile();
        }

        if (Save.CountryCode.IsNullOrEmpty())
            GetCountryCode();
    }

    private void EndSession()
    {
        (IsLoggedIn, IsLoggingIn, BackendID) = (false, false, "");
        Client.EndSession();
        FriendListManager.Instance.Shutdown();
    }
}
