/*
 * Sends usage statistics and redeem codes to backend functions, and passes on the request to
 * unlink an e-mail address. Statistics are filtered, packed and then either sent or left with the
 * current LevelController until a later statistic finds the cloud ready. Redeem codes get a text
 * answer, which is read as a reward or else turned into a message for the player.
 */
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Play;

namespace Zorvex.Game.Online.Cloud;

// Usage statistics, redeem codes and the e-mail step of a deletion.
public sealed partial class CloudDb
{
    /// <param name="isLevelEvent">Such statistics are many, and sent only while a remote setting asks for them.</param>
    public void SetDatabaseStatistics(
        string eventName,
        string paramName,
        bool isUnique,
        string firstParam,
        bool isLevelEvent,
        bool includeVersion
    )
    {
        var run = LevelController.InstanceOrNull;
        // The pattern "null or 0" is tested as a whole: a level event needs both a run and a
        // setting other than zero. Other events pass even without a run.
        if (isLevelEvent && run is null or { IsGatheringRealTimeDatabaseLevelData: 0 })
            return;

        var packet = new DataPacketToCloudStatistics(
            eventName,
            paramName,
            includeVersion ? AppVersion : "",
            isUnique,
            firstParam != "",
            firstParam
        );
        if (!CloudCommon.Instance.IsInitialized)
        {
            // The run keeps the packet for later. Without a run there is nowhere to keep it, and
            // it is dropped.
            run?.FailedToSendCloudPackage(packet);
            return;
        }

        // Packets left from earlier go out first and the list is then cleared, so none is sent
        // again with the next statistic.
        run?.unSentDataPackages.ForEach(SendDataBasePackageUsingPacket);
        run?.ResetUnSentPackages();
        SendDataBasePackageUsingPacket(packet);
    }

    public void SendDataBasePackageUsingPacket(DataPacketToCloudStatistics package) =>
        BackendClient.Instance.Send(
            CloudFunctions.OperationOf("statistics"),
            new
            {
                uid = DeviceIdentity.Instance.StatisticsId,
                rootpath = CloudCommon.DataSet,
                jsondata = JsonHelpers.Serialize(package),
            }
        );

    /// <param name="onCompleted">Gets the reward's id and amount.</param>
    /// <param name="onFailed">Gets a message for the player.</param>
    public void FetchReward(string code, Action<string, string>? onCompleted, Action<string>? onFailed)
    {
        var request = new
        {
            mode = CloudCommon.DataSet,
            code,
            uniqueID = BackendLoginManager.GetCusomID(),
        };
        // A call without an answer is given the text "F", so that it takes the same path as a
        // refusal and RewardRefusal finds the message.
        CloudFunctions.CallForText("getCustomReward", request, OnAnswer, onNoReply: () => OnAnswer("F"));

        void OnAnswer(string answer)
        {
            var reward = BackendReply.ParseObject(answer);
            // Both fields must be present; an answer with only one of them counts as refused.
            if (reward.Text("rewardID") is { } id && reward.Text("amount") is { } amount)
                onCompleted?.Invoke(id, amount);
            else
                onFailed?.Invoke(RewardRefusal(answer));
        }
    }

    /// <summary>Unlinks the stored e-mail address, if there is one, and calls back however that ends.</summary>
    public void RemoveLinkFromCloud(Action? callBack)
    {
        // The shown address is forgotten only if RequestUnlink returns true.
        if (LinkedEmail.RequestUnlink(callBack))
            LinkedEmail.ForgetShownAddress();
    }

    private static string RewardRefusal(string answer) =>
        answer switch
        {
            "F" => "Failed to get reward, check connection",
            "ALREADYUSED" => "Failed to get reward, reward already used",
            "NOTFOUND" => "Failed to get reward, incorrect redeem code",
            _ => "Failed to get reward",
        };
}
