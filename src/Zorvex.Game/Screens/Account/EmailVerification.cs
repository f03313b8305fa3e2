/*
 * Carries an e-mail address through linking or login: check the address, have a code mailed,
 * verify the code, then store the result. EmailVerificationUI passes in what the player typed, and
 * each reply moves that screen to a new state or shows an error on it. The address is remembered
 * when it is checked, because the code arrives in a later call that does not repeat it. The
 * screen's verificationMode decides whether a code links the address or recovers an account.
 */
using System.Net.Mail;
using Newtonsoft.Json.Linq;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Cloud;

namespace Zorvex.Game.Screens.Account;

/// <summary>Makes the account screen's calls to the backend, and acts on the replies.</summary>
public sealed class EmailVerification : Component
{
    private const string Failed = "F";
    private const int EmailWriteAttempts = 3;

    public EmailVerificationUI emailVerificationUI = null!;

    /// <summary>
    /// Set by CheckAddress and read by CodeEntered, so a code is sent with the address that was
    /// last submitted.
    /// </summary>
    private string _latestEmail = "";

    private EmailVerificationUI Screen => emailVerificationUI;

    /// <summary>A bare address, with none of the characters that a database key cannot hold.</summary>
    public static bool IsEmailAllowed(string email) =>
        email.Trim() is var trimmed
        && trimmed.AsSpan().IndexOfAny("$#[]/") < 0
        && !trimmed.EndsWith('.')
        && MailAddress.TryCreate(email, out var parsed)
        && parsed.Address == trimmed;

    /// <summary>
    /// Builds a new object on each call, which lets With add a member without touching another
    /// request's payload.
    /// </summary>
    public static JObject GetBasicDataDict(string email) => new() { ["email"] = email, ["mode"] = CloudCommon.DataSet };

    /// <summary>Forgets the stored address at once, and calls back when the backend has answered in any way.</summary>
    public static void RemoveLinkFromCloud(Action? callBack)
    {
        // Requested while the address is still stored; the next line clears it without waiting for
        // the answer.
        LinkedEmail.RequestUnlink(callBack);
        LinkedEmail.Address = null;
    }

    public void LogOff() => RemoveLinkFromCloud(callBack: null);

    /// <summary>
    /// Registering needs a free address, so one that is already linked ends in an error and no code
    /// is mailed.
    /// </summary>
    public void EmailEnteredButtonPressedRegister(string email) =>
        CheckAddress(
            email,
            whenLinked: Screen.OnEmailAddressAlreadyRegistered,
            whenFree: () => AskForCode(AddNewEmail, email)
        );

    /// <summary>
    /// The reverse of registering: only a linked address has an account to log in to.
    /// </summary>
    public void EmailEnteredButtonPressedLogin(string email) =>
        CheckAddress(
            email,
            whenLinked: () => AskForCode(SendCodeToEmail, email),
            whenFree: Screen.OnEmailAddressLoginFailed
        );

    /// <summary>Has the backend mail a code that will link the address to this account.</summary>
    public void AddNewEmail(string email) =>
        RequestCode(
            "setCustomId",
            With(email, "customid", BackendLoginManager.GetCusomID()),
            onSent: () => PlayerPrefsHelper.PlayerHasUnlinkedEmailManually = false
        );

    /// <summary>Has the backend mail a code that will log in to the address's account.</summary>
    public void SendCodeToEmail(string email) => RequestCode("sendCodeToEmail", GetBasicDataDict(email), onSent: null);

    public void CodeEntered(string code)
    {
        // Blocks further sends until SetAccountUIState or ShowError lifts it.
        Screen.sendButtonSpamBlockOn = true;
        VerifyEmail(_latestEmail, code);
    }

    /// <summary>
    /// Every mode but LOGIN is treated as linking.
    /// </summary>
    public void VerifyEmail(string email, string code)
    {
        if (Screen.verificationMode == VerificationMode.LOGIN)
            VerifyEmailLogin(email, code);
        else
            CloudFunctions.CallForText(
                "verifyEmail",
                With(email, "codeGiven", code),
                reply => OnRegistered(reply, email)
            );
    }

    public void VerifyEmailLogin(string email, string code) =>
        CloudFunctions.CallForText("getCustomId", With(email, "code", code), reply => OnRecovered(reply, email));

    private static JObject With(string email, string member, string value)
    {
        var payload = GetBasicDataDict(email);
        payload[member] = value;
        return payload;
    }

    /// <summary>
    /// Each failure calls this again with one attempt fewer: 3, 2 and 1 send a request, and 0 ends
    /// the chain silently.
    /// </summary>
    private static void WriteEmailToAccount(string email, int attemptsLeft)
    {
        if (attemptsLeft > 0)
            BackendManager.SetLinkedEmail(email, null, () => WriteEmailToAccount(email, attemptsLeft - 1));
    }

    private void CheckAddress(string email, Action whenLinked, Action whenFree)
    {
        _latestEmail = email;
        if (!IsEmailAllowed(email))
        {
            Screen.OnInvalidEmailEntered();
            return;
        }

        Screen.sendButtonSpamBlockOn = true;
        // Only the exact reply NOTVERIFIED counts as free; any other text takes the linked branch.
        CloudFunctions.CallForText(
            "getIsVerified",
            GetBasicDataDict(email),
            reply => (reply == "NOTVERIFIED" ? whenFree : whenLinked)()
        );
    }

    private void AskForCode(Action<string> mailCode, string email)
    {
        // The state changes before the request, since changing it hides errors and would wipe out
        // a failure reported by the call.
        Screen.SetAccountUIState(AccountUIState.WaitingCode);
        mailCode(email);
    }

    // The screen already says that the code was sent, so a call that gets no reply must be owned up to as well.
    private void RequestCode(string function, JObject payload, Action? onSent) =>
        CloudFunctions.CallForText(
            function,
            payload,
            reply => (reply == Failed ? Screen.OnCodeSendFailed : onSent)?.Invoke(),
            onNoReply: Screen.OnCodeSendFailed
        );

    private void OnRegistered(string reply, string email)
    {
        if (reply != "SUCCESS")
        {
            Screen.OnInvalidCodeEntered();
            return;
        }

        // Stored before the state changes, because the LoggedIn state copies this address into its
        // label.
        LinkedEmail.Address = email;
        (PlayerPrefsHelper.PlayerHasEmail, PlayerPrefsHelper.PlayerHasUnlinkedEmailManually) = (true, false);
        Screen.SetAccountUIState(AccountUIState.LoggedIn);
        BackendManager.SaveDataToBackend();
        // The screen already shows LoggedIn, so these retries run behind it and do not change what
        // it shows.
        WriteEmailToAccount(email, EmailWriteAttempts);
    }

    private void OnRecovered(string reply, string email)
    {
        if (reply == Failed)
        {
            Screen.OnInvalidCodeEntered();
            return;
        }

        // Any reply other than the failure mark is itself the custom id of the account to switch
        // to.
        BackendLoginManager.Instance.SwitchAccount(customId: reply);
        LinkedEmail.Address = email;
        Screen.SetAccountUIState(AccountUIState.LoggedIn);
    }
}
