using System.Text.RegularExpressions;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Online.Friends;

// Adding and removing friends, and their profiles.
public sealed partial class FriendListManager
{
    [GeneratedRegex(@"\A[A-F0-9]{10,30}\z")]
    private static partial Regex PlayerIdForm { get; }

    /// <summary>
    /// Friends being added by id in the add-friend popup, whose own notice says that they are friends now, so that their
    /// arrival needs no toast on top of it.
    /// </summary>
    public HashSet<string> AnnouncedByPopup { get; } = [];

    public Friend? GetFriendWithID(string? id) => Friends.Find(friend => friend.ID == id);

    /// <summary>True when the id may be added; otherwise the callback that says why not has run.</summary>
    public bool CheckAddedBackendID(string? backendId, Action? errorCallback, Action? alreadyFriends, Action? ownId)
    {
        if (backendId.IsNullOrEmpty())
            errorCallback?.Invoke();
        else if (backendId == BackendLoginManager.Instance.BackendID)
            ownId?.Invoke();
        else if (GetFriendWithID(backendId) is not null)
            alreadyFriends?.Invoke();
        else if (!PlayerIdForm.IsMatch(backendId))
            errorCallback?.Invoke();
        else
            return true;
        return false;
    }

    /// <param name="callback">Runs when the backend has agreed. The friend joins the list a moment later.</param>
    public void AddFriend(
        string backendId,
        Action? callback = null,
        Action? errorCallback = null,
        Action? alreadyFriends = null,
        Action? ownId = null
    )
    {
        if (!CheckAddedBackendID(backendId, errorCallback, alreadyFriends, ownId))
            return;

        PlayerPrefsHelper.HasAddedFriends = true;
        BackendManager.CheckIfBackendIdExists(backendId, OnChecked);
        CloudAnalytics.OnFriendAdded();

        void OnChecked(bool exists)
        {
            // The profile must be there first: the new friend's game asks for it the moment it hears of the friendship.
            if (exists)
                AddProfile(then: () => FriendListCloudFunctions.AddFriend(backendId, callback, errorCallback));
            else
                errorCallback?.Invoke();
        }
    }

    public void AddFriendThroughtLink(string backendId, string name) => new LinkInvitation(backendId, name).Offer();

    public void RemoveFriend(string backendId, Action? callback = null, Action? errorCallback = null)
    {
        RemoveAllMatchHistoryEntriesFromFriend(backendId);
        FriendListCloudFunctions.RemoveFriend(backendId, callback, errorCallback);
    }

    public void DeleteAccount(Action? callback, Action? errorCallback) =>
        FriendListCloudFunctions.RemoveUser(callback, errorCallback);

    /// <summary>Publishes what friends see of the player.</summary>
    public void AddProfile() => AddProfile(then: null);

    /// <summary>Fetches a player's profile; a friend with that id takes it before the callback runs.</summary>
    public void GetProfile(
        string playerId,
        Action<PlayerProfileExtended>? callback = null,
        Action? errorCallback = null
    ) => FriendListCloudFunctions.GetProfile(playerId, callback, errorCallback);

    public void OnFriendProfileUpdated(PlayerProfileExtended profile, string playerId)
    {
        if (GetFriendWithID(playerId) is not { } friend)
            return;

        friend.Profile = profile;
        SaveFriends();
        RefreshFriends?.Invoke();
    }

    public void CHEAT_AddFriend(string id)
    {
        Friends.Add(new Friend { ID = id, Profile = new PlayerProfileExtended() });
        RefreshFriends?.Invoke();
    }

    private static void AddProfile(Action? then)
    {
        PlayerPrefsHelper.HasSetProfile = true;
        // Every start comes through here, and for a new player having no account is nothing amiss.
        if (then is null && Save.BackendId.IsNullOrEmpty())
            Log.Info(FriendListCloudFunctions.NoAccount);
        else
            FriendListCloudFunctions.AddProfile(LocalProfileProvider.GetExtended(), then, then);
    }

    private void RemoveAllMatchHistoryEntriesFromFriend(string backendId)
    {
        foreach (var list in new[] { SentFriendlyMatchHistory, ReceivedFriendlyMatchHistoryData, Challenges })
            list.RemoveAll(challenge => challenge.FriendId == backendId);
        SaveHistory();
        SaveChallenges();
    }
}
