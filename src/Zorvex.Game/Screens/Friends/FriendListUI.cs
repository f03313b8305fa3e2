/*
 * Shows the player's friends as rows in a recycled scroll view and gives each row its actions:
 * open a profile, answer a challenge or send one. The shared friend manager holds the friends. Its
 * refresh event just raises a flag, and the frame step turns that flag into one rebuild once the
 * scroll view is ready. The rebuild decides for each friend which actions are open now, and the
 * row's clicks come back to the static handlers here.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Profiles;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The list of friends, each with what can be done with them now.</summary>
public sealed class FriendListUI : Component
{
    public OSVLayoutModule layoutModule = null!;
    public Template rowTemplate = null!;

    private OSVEngine? _osv;
    /// <summary>
    /// Starts raised, so the first frame builds the list without waiting for a refresh event.
    /// </summary>
    private bool _shouldSetupScrollView = true;

    private static FriendListManager Friends => FriendListManager.Instance;

    /// <summary>Takes the player to the level map, to win the run that this friend will be challenged with.</summary>
    public static void ChooseLevelToChallenge(Friend friend)
    {
        // The friend is left on the shared manager, since the menu state carries no friend of its
        // own.
        Friends.autoSendInviteToID = friend.ID;
        MainMenuUI.Instance.SetMainMenuState(MainMenuState.Level_Challenge);
    }

    public void SetupScrollView()
    {
        Log.Info("[FriendListUI] SetupScrollView");
        // A copy, because rows are asked for by index later: count, index and friend must still
        // agree if the manager's list changes meanwhile.
        Friend[] friends = [.. Friends.Friends];
        // Enter races the topmost friend who waits to be raced, as it presses the main button of other screens.
        int firstToRace = Array.FindIndex(friends, friend => Friends.HasChallengeAgainstFriend(friend.ID));
        // With nobody waiting, firstToRace is -1, which equals no row index, so no row takes
        // Enter. If the second and third friends wait, it is 1 and the second row alone takes it.
        this.Rebuild(
            ref _osv,
            layoutModule,
            friends.Length,
            rowTemplate,
            index => RowOf(friends[index], racesOnEnter: index == firstToRace)
        );
    }

    /// <summary>
    /// Held until destruction and not just while active, so a change that comes while the screen is
    /// hidden still raises the flag.
    /// </summary>
    protected override void Created() => Friends.RefreshFriends += OnFriendListUpdated;

    protected override void Activated()
    {
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(() => Friends.CHEAT_AddFriend("koirakaveri" + LocalDataManager.Instance.Friends.Count), "Add friend"),
        ]);
    }

    // Changes come in bursts, and one that came while the list was being built must not be lost.
    protected override void FrameStep()
    {
        // While the view is initializing the flag stays raised, so the rebuild is tried again on
        // the next frame.
        if (!_shouldSetupScrollView || _osv is { IsInitializing: true })
            return;

        // Lowered before the build: a refresh during it raises the flag again and leads to another
        // rebuild.
        _shouldSetupScrollView = false;
        SetupScrollView();
    }

    protected override void Destroyed()
    {
        Friends.RefreshFriends -= OnFriendListUpdated;
        _osv?.Dispose();
    }

    private static FriendListElementUI.ElementData RowOf(Friend friend, bool racesOnEnter)
    {
        bool isChallenged = Friends.HasChallengeAgainstFriend(friend.ID);
        // A waiting challenge must be answered before a new one is sent, so the two flags are not
        // both true. Both are false when nobody waits and the limit is reached.
        bool mayChallenge = !isChallenged && !Friends.GetMaxChallengesReached(friend.ID);
        return new(
            friend,
            isChallenged,
            mayChallenge,
            racesOnEnter,
            ShowProfile,
            ShowChallenges,
            ChooseLevelToChallenge
        );
    }

    private static void ShowProfile(Friend friend) =>
        PopupController.Instance.Open<OtherProfileContentUI>(
            CustomContentType.OtherProfile,
            popup => ShowAndRefresh(popup, friend),
            TitleFor(friend)
        );

    private static void ShowAndRefresh(OtherProfileContentUI popup, Friend friend)
    {
        // Shows the profile at hand first, then fills the popup again when the fetched one
        // arrives.
        popup.SetData(friend);
        Friends.GetProfile(
            friend.ID,
            profile =>
            {
                friend.Profile = profile;
                // The reply can come after the popup is gone. The friend keeps the new profile
                // either way.
                popup.OrNull()?.SetData(friend);
            }
        );
    }

    private static void ShowChallenges(Friend friend) =>
        PopupController.Instance.Open<AcceptFriendChallengeContentUI>(
            CustomContentType.AcceptFriendChallenge,
            popup => popup.SetData(friend.ID),
            TitleFor(friend)
        );

    /// <summary>
    /// Escaped, so that markup typed into a name is shown as text.
    /// </summary>
    private static string TitleFor(Friend friend) => RichText.Escape(friend.Profile.Name);

    private void OnFriendListUpdated() => _shouldSetupScrollView = true;
}
