using Newtonsoft.Json.Linq;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Online.Account;

/// <summary>Starts the first login, and keeps the account's cloud copy of the save and its user data.</summary>
public sealed class BackendManager : Component
{
    /// <summary>Why the linked address could not be read: the backend did not answer.</summary>
    public const string Offline = "offline";

    /// <summary>Why the linked address could not be read: nobody is logged in.</summary>
    public const string NoId = "noId";

    public static BackendManager? Instance => Runtime.Current.Slot<BackendManager>().OrNull();

    /// <summary>The flag of the player's profiles: the one chosen or told by the backend, or else the device's.</summary>
    public static string CountryCode =>
        LocalDataManager.InstanceOrNull?.CountryCode is { Length: > 0 } stored ? stored : HostPlatform.Instance.Region;

    private static BackendLoginManager Login => BackendLoginManager.Instance;

    private static BackendClient Client => BackendClient.Instance;

    public static void CheckIfBackendIdExists(string backendId, Action<bool> doesExistCallback) =>
        Client.SendAsPlayer(
            "account/readProfile",
            new { playerId = backendId, withLocations = false },
            reply =>
            {
                if (!reply.IsSuccess && !reply.IsNoSuchAccount)
                    Log.Error("Error retrieving player profile: " + reply.ErrorReport);
                doesExistCallback(reply.IsSuccess);
            }
        );

    /// <summary>Without a login the script is dropped, and a login is tried in its place.</summary>
    public static void ExecuteServerScript(
        string functionName,
        object? parameters,
        Action<JToken>? callback,
        Action? errorCallback
    )
    {
        if (Client.HoldsLogin)
            Client.SendAsPlayer("scripts/" + functionName, parameters ?? new JObject(), OnReply);
        else
            Login.Login();

        void OnReply(BackendReply reply)
        {
            if (reply.Result is null)
            {
                Log.Error(reply.IsSuccess ? "WTF, result == null" : $"ERROR: {functionName}: {reply.ErrorReport}");
                errorCallback?.Invoke();
            }
            else if (reply.Result.Type == JTokenType.Integer)
            {
                Log.Error($"Errorcode: {reply.Result}");
            }
            else
            {
                callback?.Invoke(reply.Result);
            }
        }
    }

    public static void SaveDataToBackend()
    {
        // Until a restore has gone through, the cloud copy is the real progress and this save is not; nor is a save
        // that stands in for one that could not be read.
        if (LocalDataManager.Instance.UseBackendData || LocalDataManager.Instance.IsHeld)
            return;

        var snapshot = new BackendDataSnapshot();
        snapshot.InitializeFromLocalData();
        ExecuteServerScript("setData", new { json = snapshot.GetJson() }, null, null);
    }

    public static void GetDataFromBackend(bool isEmailLogin) =>
        ExecuteServerScript("getData", null, result => Restore(result.AsText() ?? "", isEmailLogin), null);

    /// <summary>Rebuilds everything that keeps its own copy of the save, after the save was replaced.</summary>
    public static void RecreateGameDataAfterDataChange(bool openMenu)
    {
        PlayerProgress.Reload();
        LevelDataManager.Instance.ResetHighestUnlockedLevels();
        LevelDataManager.Instance.GetHighestOpenOrderNumber();
        MainMenuUI.InstanceOrNull?.FullyRefreshUI();

        SetLevelProgressionRewardsAsClaimed();
        foreach (var slot in new[] { ItemEquipmentSlot.Head, ItemEquipmentSlot.Torso, ItemEquipmentSlot.Legs })
            CustomizePlayerUI.InstanceOrNull?.WearItemToSlot(0, slot, true);
        BikeDataManager.Instance.SetCurrentBike(Bike.Motocross);
        if (openMenu)
            MainMenuUI.InstanceOrNull?.OpenBikeCustomization();
    }

    /// <summary>The restored balances already hold what those rewards paid.</summary>
    public static void SetLevelProgressionRewardsAsClaimed()
    {
        MainMenuUI.InstanceOrNull?.ClaimAllUnclaimedLeveLProgressionRewards(false);
    }

    /// <summary>Writing the empty text unlinks the address.</summary>
    public static void SetLinkedEmail(string email, Action? callBack, Action? failCallback) =>
        CallUserData(
            "account/writeUserData",
            new { email },
            _ =>
            {
                Log.Info("email set");
                callBack?.Invoke();
            },
            _ => failCallback?.Invoke()
        );

    /// <param name="callBack">Gets the address, or the empty text.</param>
    /// <param name="failCallback">Gets <see cref="NoId"/> or <see cref="Offline"/>.</param>
    public static void GetLinkedEmail(Action<string> callBack, Action<string>? failCallback) =>
        CallUserData(
            "account/readUserData",
            new { playerId = Login.BackendID },
            data =>
            {
                string? email = data.Text("email");
                Log.Info("Got user data:");
                Log.Info(email is null ? "No email found" : "email: " + email);
                callBack(email ?? "");
            },
            failCallback
        );

    protected override void Created()
    {
        if (Instance is not null)
        {
            Log.Error("Please dont do this to me");
            return;
        }

        Runtime.Current.Slot<BackendManager>() = this;
        Runtime.Current.Scenes.Persistent.Add(Node);
        BackendRecords.SwitchToBackendInUse();
    }

    protected override void Started() => CoroutineRunner.WaitOneFrame(() => Login.Login());

    private static void Restore(string answer, bool isEmailLogin)
    {
        if (answer == "noData")
        {
            LocalDataManager.Instance.UseBackendData = false;
            return;
        }

        BackendDataSnapshot snapshot;
        try
        {
            snapshot = BackendDataSnapshot.Parse(BackendReply.ParseObject(answer).Text("Value") ?? "");
        }
        catch (FormatException fault)
        {
            Log.Error("Exception parsing data: " + fault.Message);
            return;
        }

        snapshot.SetLocalData();
        LocalDataManager.Instance.UseBackendData = false;
        RecreateGameDataAfterDataChange(isEmailLogin);
        SetLevelProgressionRewardsAsClaimed();
    }

    private static void CallUserData(
        string operation,
        object arguments,
        Action<JObject> onSuccess,
        Action<string>? onFailure
    )
    {
        if (Login.BackendID == "")
        {
            Log.Error("Not Logged in!");
            onFailure?.Invoke(NoId);
            return;
        }

        Client.SendAsPlayer(
            operation,
            arguments,
            reply =>
            {
                if (reply.IsSuccess)
                {
                    onSuccess(reply.Body);
                    return;
                }

                Log.Error("Got error retrieving user data:");
                Log.Error(reply.ErrorReport);
                onFailure?.Invoke(Offline);
            }
        );
    }
}
