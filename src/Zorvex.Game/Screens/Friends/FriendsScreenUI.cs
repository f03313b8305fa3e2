/*
 * Runs the friends screen: it checks whether the player may be here, shows the panels for a player
 * without friends, and opens the seasonal gift for one who has some. Each activation runs the
 * checks, subscribes to the friend manager and draws the panels once; later changes arrive through
 * its events until deactivation. Adding a friend goes through a login first, which ends either in
 * the add-friend popup or in an offer to retry.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;
using static Zorvex.Game.Data.GlobalSettings;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The menu screen with the player's friends, and the seasonal gift for having one.</summary>
public sealed class FriendsScreenUI : Component
{
    public const Bike RewardBike = Bike.Rerovoz;
    public const int RewardSkin = 44;

    public GenericButton addFriendButton = null!;
    public GenericButton matchHistoryButton = null!;

    /// <summary>Tells a player without friends of the gift, while it can be had.</summary>
    public Node friendEventParent = null!;
    public Node zeroFriendParent = null!;

    private static FriendListManager Friends => FriendListManager.Instance;

    /// <summary>
    /// Versions are compared as numbers, so 1.25 is below 1.3. A version that cannot be parsed does
    /// not count as too old.
    /// </summary>
    private static bool IsVersionTooOld =>
        Helpers.TryParseFloat(Helpers.ApplicationVersion, out float version)
        && version < LevelController.Instance.ForcedMultiplayerVersion;

    /// <summary>
    /// Owning the skin ends the offer, even while the season lasts.
    /// </summary>
    private static bool IsRewardOnOffer =>
        CurrentSeasonalEvent() is SeasonalEvent.ValentinesDay or SeasonalEvent.FriendWeek
        && !ItemDataManager.Instance.GetOwnedBikeItems().Contains(RewardSkin);

    protected override void Created()
    {
        // Added once for the component's life. In Activated, each return to the screen would add
        // them again.
        addFriendButton.AddListener(OnAddFriendPressed);
        matchHistoryButton.AddListener(OnMatchHistoryPressed);
    }

    protected override void Activated()
    {
        // Does not end this method: the steps below run even when a popup is about to send the
        // player home.
        Admit();
        MainMenuUI.Instance.ShowSidebarNotification(false, MainMenuState.Friends);
        CloudAnalytics.OnFriendScreenOpened();

        addFriendButton.SetType(Friends.HasFriends ? GenericButtonType.Default : GenericButtonType.HighlightAnimated);
        // Undone in Deactivated. Without that pairing, each visit would add another handler to the
        // shared manager.
        Friends.OnNewFriend += ResetAddFriendButtonType;
        Friends.RefreshFriends += ShowPanels;
        // The event tells of later changes, so the present state has to be drawn here.
        ShowPanels();
        // Asked on each activation, so the offer comes back until the skin is owned or the season
        // ends.
        if (IsRewardOnOffer && Friends.HasFriends)
            GiveReward();
    }

    protected override void Deactivated()
    {
        Friends.OnNewFriend -= ResetAddFriendButtonType;
        Friends.RefreshFriends -= ShowPanels;
    }

    private static void Admit()
    {
        // The order sets which message wins: an outdated version is reported before the level
        // lock. The list is initialized here just for a player who already has a backend ID;
        // others get there through the login behind the add button.
        if (IsVersionTooOld)
            AskToUpdate();
        else if (!Friends.IsFriendListUnlocked)
            ConfirmableTemplateProvider.SingleButton(
                "Friends Locked",
                "Complete level 10 to unlock friends",
                callback: GoHome
            );
        else if (!Friends.IsInitialized && !LocalDataManager.Instance.BackendId.IsNullOrEmpty())
            Friends.InitializeFriendListCallBack();
    }

    /// <summary>
    /// Each way out of the popup ends in GoHome, so an outdated game is not left on this screen.
    /// The update button opens the store first, then goes home.
    /// </summary>
    private static void AskToUpdate() =>
        new Confirmable.Builder()
            .SetTitleAndDescr(
                "Update Available",
                "Your game version is too old for this game mode, please update to play this mode!"
            )
            .SetRightButton(new Confirmable.ButtonArgs("Update"))
            .SetRightCallback((Action)Helpers.OpenStore + GoHome)
            .SetLeftCallback(GoHome)
            .SetCloseCallback(GoHome)
            .BuildAndOpen();

    private static void GoHome()
    {
        MainMenuUI.Instance.OpenBikeCustomization();
    }

    private static void GiveReward()
    {
        // IsRewardOnOffer lets two seasons through, so whatever is not Valentine's Day here is the
        // friend week.
        PopupController.Instance.Open<FreeOfferContent>(
            CurrentSeasonalEvent() == SeasonalEvent.ValentinesDay
                ? CustomContentType.LimitedTimeOfferValentinesDay
                : CustomContentType.FriendWeek,
            offer =>
                offer.SetBikeData(
                    RewardBike,
                    ItemDataManager.Instance.GetBikeItemDataWithIdForSlot(RewardSkin, default)
                )
        );
    }

    private static void OnMatchHistoryPressed() =>
        PopupController.Instance.Open<FriendlyChallengeHistoryContentUI>(
            CustomContentType.FriendlyChallengeHistory,
            history => history.SetData(Friends.GetMatchHistoryAndChallengesSortedByDate())
        );

    private void ShowPanels()
    {
        // The gift panel goes first and the plain one fills in when there is no offer. With a
        // friend, both are hidden.
        friendEventParent.IsActive = !Friends.HasFriends && IsRewardOnOffer;
        zeroFriendParent.IsActive = !Friends.HasFriends && !friendEventParent.IsActive;
    }

    /// <summary>
    /// The friend is ignored; the parameter is there to fit the OnNewFriend event.
    /// </summary>
    private void ResetAddFriendButtonType(FriendListManager.Friend? friend) =>
        addFriendButton.SetType(GenericButtonType.Default);

    private void OnAddFriendPressed()
    {
        LocalDataManager.Instance.ShouldInitializeFriendList = true;
        // Blocks a second login while one is under way. Both callbacks must enable the button
        // again.
        addFriendButton.IsInteractable = false;
        BackendLoginManager.Instance.LoginThen(OpenAddFriend, OfferRetry);
    }

    private void OfferRetry()
    {
        addFriendButton.IsInteractable = true;
        // The login may fail after the player has left, and then no popup is shown. A yes repeats
        // the whole press, login included.
        if (IsRunning)
            ConfirmableTemplateProvider.YesNo("Failed to connect", "Failed to connect, try again?", OnAddFriendPressed);
    }

    private void OpenAddFriend()
    {
        addFriendButton.IsInteractable = true;
        // The list may already have been initialized by Admit or an earlier press.
        if (!Friends.IsInitialized)
            Friends.InitializeFriendListCallBack();
        if (!PlayerPrefsHelper.HasSetProfile)
            Friends.AddProfile();

        // Pressing the button has served the highlight's purpose, even if no friend is added.
        ResetAddFriendButtonType(null);
        if (IsRunning)
            PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.AddFriend));
    }
}
