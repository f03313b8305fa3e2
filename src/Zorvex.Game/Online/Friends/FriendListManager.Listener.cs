/*
 * Brings the saved friends and challenges into line with each snapshot of the friend node.
 * OnFriendListChanged loads the lists from the save, and Follow then adds what is new, files
 * answers and removes what the node no longer holds. A new friend joins later, when the fetch of
 * the profile has ended; until then the id waits in _friendsToBeAdded, which holds back the
 * closing refresh. The keys of _numberOfActiveChallenges double as the set of current friends, so
 * it must be filled before anything is removed.
 */
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Online.Friends;

// Makes the lists follow the friend node. The same node may arrive any number of times, and files nothing twice.
public sealed partial class FriendListManager
{
    private readonly Dictionary<string, int> _numberOfActiveChallenges = [];

    /// <summary>New friends whose profiles are on their way.</summary>
    private readonly HashSet<string> _friendsToBeAdded = [];

    /// <summary>How many of the player's challenges that friend has not answered, as the backend counts them.</summary>
    public int GetNumberOfActiveChallenges(string friendId) => _numberOfActiveChallenges.GetValueOrDefault(friendId);

    private void OnFriendListChanged(BackendReply snapshot)
    {
        // A failed read must not pass for an empty node, which would remove the friends.
        if (!snapshot.IsSuccess)
        {
            Log.Warning("DatabaseError: " + snapshot.ErrorReport);
            return;
        }

        _numberOfActiveChallenges.Clear();
        Friends = Save.Friends ?? [];
        Challenges = Save.FriendlyChallenges ?? [];
        PlayerPrefsHelper.HasAddedFriends = true;

        // A success without a value means that no friends are left.
        if (snapshot.Value is null)
            RemoveAllFriends();
        else
            Follow([.. snapshot.Value.Entries().Select(FriendNode.Read)]);
    }

    private void RemoveAllFriends()
    {
        if (HasFriends)
        {
            Friends = [];
            SaveFriends();
            OnFriendRemoved?.Invoke();
            RefreshFriends?.Invoke();
        }
        Log.Info("No data received, you have no friends");
    }

    private void Follow(FriendNode[] nodes)
    {
        bool hasChanged = false;
        foreach (var node in nodes)
        {
            _numberOfActiveChallenges[node.FriendId] = node.Unanswered;
            FetchIfNew(node.FriendId);
            // The operator |= runs its right side even when a change has already been found; ||
            // would skip the filing.
            hasChanged |= FileChallenges(node);
            hasChanged |= FileAnswers(node);
        }
        // Removal waits until the loop has entered each node's id. Inside the loop, friends whose
        // nodes were still to come would be taken for vanished.
        hasChanged |= RemoveVanishedFriends();
        hasChanged |= RemoveVanishedChallenges([.. nodes.SelectMany(node => node.ChallengeIds)]);

        // A node that arrives shows that the backend can be reached again.
        ResendUnreportedResults();
        // Without a change here, a new friend still brings a refresh through AddNewLocalFriend.
        if (hasChanged)
            RefreshOnceAllHaveArrived();
    }

    private void FetchIfNew(string id)
    {
        // Add returns false while a fetch for the id is under way, so a repeated snapshot starts
        // no second one. The id is entered before the call because a refused call fails at once. A
        // failed fetch still adds the friend, with a default profile.
        if (GetFriendWithID(id) is null && _friendsToBeAdded.Add(id))
            GetProfile(id, profile => AddNewLocalFriend(profile, id), () => AddNewLocalFriend(null, id));
    }

    private bool FileChallenges(FriendNode node)
    {
        // Only a challenge that is neither finished nor open is new, which is why a repeated node
        // adds nothing.
        var arrivals = Array.FindAll(
            node.Received,
            challenge => !IsInHistory(challenge.ChallengeId) && GetChallengeAgainstFriend(challenge.ChallengeId) is null
        );
        foreach (var challenge in arrivals)
        {
            Challenges.Add(challenge);
            SaveChallenges();
            OnNewChallenge?.Invoke(challenge);
            Log.Info("[FriendListManager] New Challenge from: " + node.FriendId);
            ShowFriendsBadge();
        }
        return arrivals.Length > 0;
    }

    private bool FileAnswers(FriendNode node)
    {
        bool hasFiled = false;
        // The filter runs as the loop advances, so a second answer to a challenge that was just
        // filed is skipped.
        foreach (var answer in node.Answers.Where(answer => !IsInHistory(answer.ChallengeId)))
        {
            var challenge = GetChallengeAgainstFriend(answer.ChallengeId);
            if (challenge is null)
            {
                Log.Error("challenge result message, but no challenge found");
            }
            else if (challenge.ChallengeStatus == Status.NotStarted)
            {
                // The result goes in first, because filing the challenge reads its winner for the
                // score.
                answer.WriteInto(challenge);
                AddNewFriendMatchHistoryData(challenge, received: false);
                hasFiled = true;
            }
        }

        // Includes answers that were filed on earlier snapshots, so a removal that failed on the
        // backend is asked for again.
        string[] filed = [.. node.Answers.Select(answer => answer.ChallengeId).Where(IsInHistory)];
        if (filed.Length > 0)
            FriendListCloudFunctions.RemoveOldResults(node.FriendId, filed, null, null);
        return hasFiled;
    }

    /// <summary>
    /// A friend with no unanswered challenges has a key with the value 0, so only a missing key
    /// means that the friend is gone.
    /// </summary>
    private bool IsInNode(string friendId) => _numberOfActiveChallenges.ContainsKey(friendId);

    private bool RemoveVanishedFriends()
    {
        // FindAll makes a separate list, so Friends can shrink while the loop runs.
        var vanished = Friends.FindAll(friend => !IsInNode(friend.ID));
        foreach (var friend in vanished)
        {
            Log.Info($"Friend {friend.Profile.Name} not found in Cloud, deleting");
            RemoveAllMatchHistoryEntriesFromFriend(friend.ID);
            Friends.Remove(friend);
            SaveFriends();
            OnFriendRemoved?.Invoke();
            Save.FriendIdsWithDefaultProfile = Save.FriendIdsWithDefaultProfile.FindAll(id => id != friend.ID);
        }
        return vanished.Count > 0;
    }

    private bool RemoveVanishedChallenges(HashSet<string> idsInNode)
    {
        // A reported challenge leaves the node at once, perhaps before the reply comes that files it in the history.
        var vanished = Challenges.FindAll(challenge =>
            !idsInNode.Contains(challenge.ChallengeId) && !AwaitsReport(challenge)
        );
        foreach (var challenge in vanished)
        {
            Challenges.Remove(challenge);
            Log.Info($"Removed challenge {challenge.ChallengeId} from {challenge.FriendId} that was not in cloud data");
        }

        if (vanished.Count > 0)
            SaveChallenges();
        return vanished.Count > 0;
    }

    private void AddNewLocalFriend(PlayerProfileExtended? profile, string id)
    {
        if (!_friendsToBeAdded.Remove(id))
            Log.Error("Cannot find id " + id);

        // A later snapshot may have dropped the friend while the profile was on its way; adding it
        // now would bring a removed friend back.
        if (IsInNode(id))
        {
            // Notes which friends were given the default profile because theirs could not be
            // fetched.
            if (profile is null)
                Save.FriendIdsWithDefaultProfile = [.. Save.FriendIdsWithDefaultProfile, id];
            Welcome(new Friend { ID = id, Profile = profile ?? PlayerProfileExtended.GetDefault });
        }
        // Runs even if the friend was not added, since this may have been the last id that held
        // the refresh back.
        RefreshOnceAllHaveArrived();
    }

    private void Welcome(Friend friend)
    {
        Friends.Add(friend);
        SaveFriends();
        PlayerPrefsHelper.HasAddedFriends = true;
        OnNewFriend?.Invoke(friend);
        Log.Info("[FriendListManager] New Friend: " + friend.Profile.Name);
        ShowFriendsBadge();
    }

    /// <summary>
    /// With two profiles on their way, the first arrival leaves one waiting and returns here; the
    /// second one refreshes.
    /// </summary>
    private void RefreshOnceAllHaveArrived()
    {
        if (_friendsToBeAdded.Count > 0)
            return;

        Log.Info("[FriendListManager] RefreshFriends.Invoke");
        RefreshFriends?.Invoke();
    }

    private static void ShowFriendsBadge()
    {
        // A snapshot can arrive while there is no menu, and then no badge is shown.
        MainMenuUI.InstanceOrNull?.ShowSidebarNotification(true, MainMenuState.Friends);
    }
}
