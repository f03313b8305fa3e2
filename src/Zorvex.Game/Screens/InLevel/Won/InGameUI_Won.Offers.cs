/*
 * Handles the offers below the result: an advertisement for extra currency and a challenge to a
 * friend. WireOffers connects the buttons once, from Init, while ShowOffers decides on each Enter
 * which of them are visible and which one is highlighted. The challenge button is checked again
 * when the recorded drive is ready, and Exit ends that subscription through StopWaitingForDrive.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Notifications;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.InLevel;

// The extra reward for an advertisement, and challenging a friend with this drive.
public sealed partial class InGameUI_Won
{
    public Node endGameRewardParent = null!;

    /// <summary>The same offer twice: it keeps still when the challenge button is the one that calls for attention.</summary>
    public GenericButton endGameRewardButton = null!,
        endGameRewardNotAnimated = null!;
    public Sprite? endGameRewardIllustration;
    public GenericButton challengeFriendsButton = null!;

    public const int ExtraGems = 3;
    public const int ExtraCoins = 150;

    private static FriendListManager Friends => FriendListManager.Instance;

    public void OnChallengeFriendsPressed()
    {
        // Once pressed, the button has no more need to call for attention.
        challengeFriendsButton.SetType(GenericButtonType.Default);
        CloudAnalytics.OnEndScreenChallengeOpened();
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.SendFriendChallenge));
    }

    /// <summary>
    /// Needs an ordinary level, neither second-round nor versus, a friend list that is initialised
    /// and unlocked, and a drive time that may be used for a challenge. The time comes from the
    /// recorded track data, which can still be null on the first check.
    /// </summary>
    public void RefreshChallengeButtonState() =>
        challengeFriendsButton.Node.IsActive =
            Run is { IsSecondRoundLevel: false, IsVersusLevel: false }
            && Friends is { IsInitialized: true, IsFriendListUnlocked: true }
            && FriendListManager.CanChallenge(
                FriendListManager.GetTime(TrackDataManager.Instance.TrackData?.GetCompressed())
            );

    private void WireOffers()
    {
        // The two currency targets are looked up in the container map, so the map has to be filled
        // before this runs.
        var handler = new LevelEndRewardAdHandler(
            Node,
            endGameRewardParent,
            endGameRewardIllustration,
            ExtraGems,
            ExtraCoins,
            GetCurrencyTarget(Currency.Gems)!,
            GetCurrencyTarget(Currency.Coins)!
        );
        // Both buttons share one handler, so it makes no difference which of the two is on show.
        endGameRewardButton.AddListener(handler.Handle);
        endGameRewardNotAnimated.AddListener(handler.Handle);
        challengeFriendsButton.AddListener(OnChallengeFriendsPressed);
    }

    private void ShowOffers()
    {
        Friends.ResetFirstTimeChallenging();

        // The recorder finishes the drive in the next physics step.
        RefreshChallengeButtonState();
        // Exit must take this handler off again, or a drive finished later would still change the
        // button.
        TrackDataManager.Instance.TrackDataCreated += RefreshChallengeButtonState;

        // The parent hides the whole offer when no advertisement is available, whatever the two
        // buttons below are set to.
        endGameRewardParent.IsActive = AdManager.Instance.IsAdAvailable(AdManager.AdType.level_end_reward);
        // The highlight is taken only if no friend was challenged automatically. The order
        // matters, because TakeChallengeHighlight uses up its single chance when it returns true.
        bool highlightsChallenge = !TryAutoChallenge() && TakeChallengeHighlight();
        challengeFriendsButton.SetType(
            highlightsChallenge ? GenericButtonType.HighlightAnimated : GenericButtonType.Default
        );
        // Exactly one of the two reward buttons is active: the animated one normally, the still
        // one while the challenge button is highlighted.
        endGameRewardButton.Node.IsActive = !highlightsChallenge;
        endGameRewardNotAnimated.Node.IsActive = highlightsChallenge;
    }

    /// <summary>
    /// Goes through InstanceOrNull, so that leaving the page does nothing here if the manager no
    /// longer exists.
    /// </summary>
    private void StopWaitingForDrive() =>
        TrackDataManager.InstanceOrNull?.TrackDataCreated -= RefreshChallengeButtonState;

    private static bool TryAutoChallenge()
    {
        // The name is fetched before the challenge is made and is used only if AutoChallengeFriend
        // returns true.
        string name = Friends.GetAutoChallengeFriendName();
        if (!Friends.AutoChallengeFriend())
            return false;

        NotificationCenterUI.InstanceOrNull?.AddFriendAutoChallengedNotification(name);
        return true;
    }

    /// <summary>A player with friends who has never challenged one is shown the button, once.</summary>
    private static bool TakeChallengeHighlight()
    {
        if (
            PlayerPrefsHelper.HasHighlightedChallengeButton
            || !Friends.HasFriends
            || Friends.GetHasChallengedAnyFriend()
        )
            return false;

        // Saved as soon as the highlight is granted, so every later win is turned down by the
        // first condition above.
        PlayerPrefsHelper.HasHighlightedChallengeButton = true;
        return true;
    }
}
