using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Cloud;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Online.Friends;

/// <summary>
/// The player's friends and the challenges between them. The backend is the authority: the game asks it for a change,
/// and the lists here follow when the change comes back through the friend node.
/// </summary>
/// <remarks>The lists are read anew from the save now and then, so records are told apart by id and never by reference.</remarks>
public sealed partial class FriendListManager : Service<FriendListManager>
{
    public const int MaxChallengesPerFriend = 5;

    private const int MaxOpenChallenges = 100;

    public event Action<Friend>? OnNewFriend;
    public event Action? OnFriendRemoved;

    /// <summary>The list or a profile in it has changed.</summary>
    public event Action? RefreshFriends;

    public event Action<FriendlyChallenge>? OnNewChallenge;

    /// <summary>A friend has answered a challenge that the player sent.</summary>
    public event Action<FriendlyChallenge>? OnNewChallengeResult;

    public static int FriendsUnlockLevel => GameModeUnlock.FriendsUnlockLevel;

    public bool IsInitialized { get; private set; }

    public List<Friend> Friends { get; private set; } = [];

    /// <summary>The open challenges, both sent and received.</summary>
    public List<FriendlyChallenge> Challenges { get; private set; } = [];

    /// <summary>The finished challenges of both directions, newest first.</summary>
    public List<FriendlyChallenge> SentFriendlyMatchHistory { get; private set; } = [];

    /// <summary>Nothing adds to this list any more, but saves may hold it.</summary>
    public List<FriendlyChallenge> ReceivedFriendlyMatchHistoryData { get; private set; } = [];

    public bool HasFriends => Friends.Count > 0;

    public bool IsFriendListUnlocked =>
        PlayerPrefsHelper.HasAddedFriends
        || HasFriends
        || FriendsUnlockLevel < LevelDataManager.InstanceOrNull?.GetHighestOpenLevelNumber()
        || BackendLoginManager.Instance.BackendID != "";

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void InitializeFriendListCallBack() => InitializeFriendList(forceInitialize: true);

    public void InitializeFriendList(bool forceInitialize)
    {
        if (!forceInitialize && !IsFriendListUnlocked && !Save.ShouldInitializeFriendList)
            return;

        if (Save.BackendId.IsNullOrEmpty())
        {
            LogInToInitialize();
            return;
        }

        LoadEmptyLists();
        CleanFriendList();
        CleanChallengeList();
        RefreshPlayersWithDefaultPlayerProfile();
        CloudDb.Instance.ListenFriendChallenge(OnFriendListChanged);
        IsInitialized = true;
        RefreshFriends?.Invoke();
    }

    /// <summary>Lets go of an account that was deleted or left. The next one initialises the list anew.</summary>
    internal void Shutdown()
    {
        CloudDb.Instance.StopListeningToFriends();
        IsInitialized = false;
        (Friends, Challenges, SentFriendlyMatchHistory, ReceivedFriendlyMatchHistoryData) = ([], [], [], []);
        _friendsToBeAdded.Clear();
        _numberOfActiveChallenges.Clear();
        _reportsUnderWay.Clear();
        RefreshFriends?.Invoke();
    }

    private void LogInToInitialize()
    {
        // A login that is already under way initialises the list when it succeeds.
        if (BackendLoginManager.Instance.IsLoggingIn)
            return;

        Log.Warning("Trying to initialize Friends List, but not logged in to Backend");
        BackendLoginManager.Instance.Login(forceLogin: true, InitializeFriendListCallBack);
    }

    private void LoadEmptyLists()
    {
        if (Friends.Count == 0)
            Friends = Save.Friends ?? [];
        if (Challenges.Count == 0)
            Challenges = Save.FriendlyChallenges ?? [];
        if (SentFriendlyMatchHistory.Count == 0)
            SentFriendlyMatchHistory = Save.SentChallengesMatchHistory ?? [];
        if (ReceivedFriendlyMatchHistoryData.Count == 0)
            ReceivedFriendlyMatchHistoryData = Save.ReceivedChallengesMatchHistory ?? [];
    }

    private void CleanFriendList()
    {
        int before = Friends.Count;
        Friends = [.. Friends.DistinctBy(friend => friend.ID)];
        if (Friends.Count == before)
            return;

        Log.Info($"Removed {before - Friends.Count} friends (duplicates)");
        SaveFriends();
    }

    private void CleanChallengeList()
    {
        foreach (var abandoned in Challenges.FindAll(challenge => challenge.ChallengeStatus == Status.Started))
            SettleAbandoned(abandoned);
        ResendUnreportedResults();

        Challenges = [.. Challenges.DistinctBy(challenge => challenge.ChallengeId)];
        if (Challenges.Count > MaxOpenChallenges)
            Challenges =
            [
                .. Challenges
                    .OrderByDescending(challenge => challenge.ChallengeId, StringComparer.InvariantCulture)
                    .Take(MaxOpenChallenges),
            ];
    }

    /// <summary>Quitting the game in the middle of a race loses it.</summary>
    private void SettleAbandoned(FriendlyChallenge challenge)
    {
        if (challenge.WhoChallenged == Challenger.Friend)
        {
            SetChallengeResult(challenge.ChallengeId, won: false, message: "", replay: null);
            return;
        }

        challenge.ChallengeStatus = Status.NotStarted;
        Log.Error("wtf are you doing?");
    }

    private void RefreshPlayersWithDefaultPlayerProfile()
    {
        var ids = Save.FriendIdsWithDefaultProfile;
        if (ids.RemoveAll(id => GetFriendWithID(id) is null) > 0)
            Save.FriendIdsWithDefaultProfile = ids;
        foreach (string id in ids)
            GetProfile(id);
    }

    private void SaveFriends() => Save.Friends = Friends;

    private void SaveChallenges() => Save.FriendlyChallenges = Challenges;

    private void SaveHistory()
    {
        Save.SentChallengesMatchHistory = SentFriendlyMatchHistory;
        Save.ReceivedChallengesMatchHistory = ReceivedFriendlyMatchHistoryData;
    }
}
