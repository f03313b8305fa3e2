using Zorvex.Game.Online.Cloud;

namespace Zorvex.Game.Play.Drives;

/// <summary>Keeps the latest downloaded challenge replays on disk, by their address in the cloud.</summary>
public static class ReplayBank
{
    public const int MAX_REPLAY_COUNT = 200;

    private static List<string> Addresses => PlayerPrefsHelper.ReplayBankFiles ?? [];

    public static void GetReplay(string address, Action<TrackData> callback, Action? errorCallback)
    {
        int slot = Addresses.IndexOf(address);
        if (slot >= 0 && address != "")
        {
            if (GetReplayFromLocalData(slot) is { } stored)
            {
                callback(stored);
                return;
            }
            Log.Error($"Replay in dictionary but not in local data! {address}, {slot}");
        }

        CloudDb.Instance.GetChallengeDrive(
            address,
            replay =>
            {
                SaveReplayToLocalData(replay, address);
                callback(replay);
            },
            errorCallback
        );
    }

    public static TrackData? GetReplayFromLocalData(int slot) => DriveFiles.Read(FileOf(slot));

    /// <summary>Stores a replay in the next slot, which once all are used is the oldest.</summary>
    public static void SaveReplayToLocalData(TrackData replay, string address)
    {
        int slot = Scalar.Wrap(PlayerPrefsHelper.ReplayBankSaveIndex, MAX_REPLAY_COUNT);
        if (!DriveFiles.TryWrite(FileOf(slot), replay))
            return;

        // An older entry for this address names a slot that could not be read, and would be found first.
        var addresses = Addresses.ConvertAll(known => known == address ? "" : known);
        while (addresses.Count <= slot)
            addresses.Add("");
        addresses[slot] = address;

        PlayerPrefsHelper.ReplayBankFiles = addresses;
        PlayerPrefsHelper.ReplayBankSaveIndex = (slot + 1) % MAX_REPLAY_COUNT;
    }

    private static string FileOf(int slot) => $"Drives/ReplayBank/{slot}";
}
