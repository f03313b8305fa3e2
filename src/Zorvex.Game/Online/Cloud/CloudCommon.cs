using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Cloud;

/// <summary>Knows whether the database and the functions can be called. That says nothing of whether they will answer.</summary>
public sealed class CloudCommon : Service<CloudCommon>
{
    /// <summary>Every call names the data set that it is for, and this is the live one.</summary>
    public const string DataSet = "PROD";

    private bool _isInitializing;

    public bool IsInitialized { get; private set; }

    /// <summary>Starts the check, which ends by the next frame.</summary>
    public void Initialize()
    {
        if (IsInitialized || _isInitializing)
            return;

        _isInitializing = true;
        Runtime.Post(FinishCheck);
    }

    private void FinishCheck()
    {
        _isInitializing = false;
        IsInitialized = HostPlatform.Instance.Backend is not null;
        if (!IsInitialized)
            Log.Error("Could not resolve all Cloud dependencies: NoBackend");
    }
}
