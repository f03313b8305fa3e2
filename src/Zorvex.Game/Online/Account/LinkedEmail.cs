using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Cloud;

namespace Zorvex.Game.Online.Account;

/// <summary>The e-mail address that this device knows to be linked to its account.</summary>
public static class LinkedEmail
{
    private const string AddressKey = "EmailVerificationEmailAddress";

    public static string? Address
    {
        get => Preferences.Instance.HasKey(AddressKey) ? Preferences.Instance.GetString(AddressKey) : null;
        set
        {
            if (value is null)
                Preferences.Instance.Delete(AddressKey);
            else
                Preferences.Instance.SetString(AddressKey, value);
        }
    }

    /// <summary>Asks the backend to drop the link and calls back however that ends. False when there was no address.</summary>
    internal static bool RequestUnlink(Action? callBack)
    {
        if (Address is not { } email)
        {
            callBack?.Invoke();
            return false;
        }

        var request = new
        {
            email,
            customid = BackendLoginManager.GetCusomID(),
            mode = CloudCommon.DataSet,
        };
        CloudFunctions.CallForText("unlinkEmail", request, _ => callBack?.Invoke(), callBack);
        PlayerPrefsHelper.PlayerHasEmail = false;
        Log.Info("Invoking");
        return true;
    }

    internal static void ForgetShownAddress() => Preferences.Instance.Delete("PlayerEmail");
}
