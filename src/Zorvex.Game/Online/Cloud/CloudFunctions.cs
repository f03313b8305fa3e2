using Newtonsoft.Json.Linq;
using Zorvex.Game.Online.Link;

namespace Zorvex.Game.Online.Cloud;

/// <summary>Calls the backend's named functions. Each call ends in exactly one of its two callbacks.</summary>
public static class CloudFunctions
{
    /// <summary>Calls a function that answers with a status map.</summary>
    public static void CallFunction(string name, object parameters, Action? callback, Action? errorCallback) =>
        CallFunction(name, parameters, _ => callback?.Invoke(), errorCallback);

    /// <summary>The same, for a function whose answer is in its "message".</summary>
    public static void CallFunction(string name, object parameters, Action<string>? callback, Action? errorCallback)
    {
        if (!IsReady())
        {
            errorCallback?.Invoke();
            return;
        }

        BackendClient.Instance.Send(
            OperationOf(name),
            parameters,
            reply =>
            {
                if (SuccessIn(reply, name, Log.Warning) is { } map)
                    Succeed(name, callback, map.Text("message") ?? "");
                else
                    errorCallback?.Invoke();
            }
        );
    }

    /// <summary>Calls a function that answers with plain text.</summary>
    /// <param name="onNoReply">For a call that brought no text.</param>
    public static void CallForText(string name, object parameters, Action<string>? onReply, Action? onNoReply = null) =>
        BackendClient.Instance.Send(
            OperationOf(name),
            parameters,
            reply =>
            {
                if (reply.Result.AsText() is { } text)
                    onReply?.Invoke(text);
                else
                    onNoReply?.Invoke();
            }
        );

    internal static string OperationOf(string function) => "functions/" + function;

    /// <summary>When the cloud is not ready, says so and sets it going for the next call.</summary>
    internal static bool IsReady()
    {
        if (CloudCommon.Instance.IsInitialized)
            return true;

        Log.Error("NOT INITIALIZED");
        CloudCommon.Instance.Initialize();
        return false;
    }

    /// <summary>The status map of a reply that reports success. Any other reply is logged and gives null.</summary>
    internal static JObject? SuccessIn(BackendReply reply, string name, Action<string> logFailure)
    {
        if (reply.Result is null)
            Log.Error($"{name}: {reply.ErrorReport}");
        else if (reply.Result is not JObject map)
            Log.Error($"{name}: Unexpected response format.");
        else if (map.Text("status") != "SUCCESS")
            logFailure($"Function {name} failed: {map.Text("message")}");
        else
            return map;
        return null;
    }

    internal static void Succeed(string name, Action<string>? callback, string text)
    {
        Log.Info($"Function {name} success! ");
        callback?.Invoke(text);
    }
}
