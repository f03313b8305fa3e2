using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Account;

/// <summary>
/// The part of the save that holds on one backend only. When the game is started on another, it is put aside and that
/// backend's is taken out, so that no server is shown another's secret, and none wipes another's friends.
/// </summary>
internal sealed class BackendRecords
{
    private const string CurrentKey = "currentBackend";
    private const string OthersKey = "otherBackends";

    public string? PlayerId;
    public string CustomId = "";
    public bool IsRestorePending;
    public bool HasSetProfile;
    public string? LinkedAddress;
    public string ShownAddress = "";
    public bool HasEmail;
    public bool HasUnlinkedEmail;
    public List<FriendListManager.Friend> Friends = [];
    public List<string> FriendsWithDefaultProfile = [];
    public List<FriendListManager.FriendlyChallenge> Challenges = [];
    public List<FriendListManager.FriendlyChallenge> SentHistory = [];
    public List<FriendListManager.FriendlyChallenge> ReceivedHistory = [];

    private static LocalDataManager Save => LocalDataManager.Instance;

    public static void SwitchToBackendInUse()
    {
        string? previous = Save.GetData<string?>(CurrentKey, null);
        if (HostPlatform.Instance.Backend?.Identity is not { } current || current == previous)
            return;

        if (previous is not null)
        {
            var others = Save.GetData<Dictionary<string, BackendRecords>>(OthersKey, []);
            others[previous] = FromSave();
            (others.Remove(current, out var kept) ? kept : new BackendRecords()).PutInSave();
            Save.SaveData(others, OthersKey);
        }
        Save.SaveData(current, CurrentKey);
    }

    /// <summary>Leaves the save with nothing of its account but the secret of another.</summary>
    public static void StartOver(string customId) => new BackendRecords { CustomId = customId }.PutInSave();

    private static BackendRecords FromSave() =>
        new()
        {
            PlayerId = Save.BackendId,
            // Without a stored id the save answers with the device's secret, which is already the new backend's.
            CustomId = Save.BackendCustomID == Save.DeviceIdentifier ? "" : Save.BackendCustomID,
            IsRestorePending = Save.UseBackendData,
            HasSetProfile = PlayerPrefsHelper.HasSetProfile,
            LinkedAddress = LinkedEmail.Address,
            ShownAddress = PlayerPrefsHelper.PlayerEmail,
            HasEmail = PlayerPrefsHelper.PlayerHasEmail,
            HasUnlinkedEmail = PlayerPrefsHelper.PlayerHasUnlinkedEmailManually,
            Friends = Save.Friends,
            FriendsWithDefaultProfile = Save.FriendIdsWithDefaultProfile,
            Challenges = Save.FriendlyChallenges,
            SentHistory = Save.SentChallengesMatchHistory,
            ReceivedHistory = Save.ReceivedChallengesMatchHistory,
        };

    private void PutInSave()
    {
        Save.BackendId = PlayerId;
        Save.BackendCustomID = CustomId;
        Save.UseBackendData = IsRestorePending;
        PlayerPrefsHelper.HasSetProfile = HasSetProfile;
        LinkedEmail.Address = LinkedAddress;
        PlayerPrefsHelper.PlayerEmail = ShownAddress;
        PlayerPrefsHelper.PlayerHasEmail = HasEmail;
        PlayerPrefsHelper.PlayerHasUnlinkedEmailManually = HasUnlinkedEmail;
        Save.Friends = Friends;
        Save.FriendIdsWithDefaultProfile = FriendsWithDefaultProfile;
        Save.FriendlyChallenges = Challenges;
        Save.SentChallengesMatchHistory = SentHistory;
        Save.ReceivedChallengesMatchHistory = ReceivedHistory;
    }
}
