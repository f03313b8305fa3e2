/*
 * Describes the popups that have a body of their own and builds the screen that shows them. Popup
 * turns a type, a title, a layout function and a size into settings, with the size stored as a
 * share of the reference screen: the default 960 by 756 of 1920 by 1080 becomes 0.5 by 0.7.
 * Contents collects these settings, and Build hands them to a PopupController along with the one
 * window template that they share. OfferPopupLayouts uses the same Popup helper for its part of
 * the list.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Leagues;
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Layouts.Online;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Popups;

/// <summary>The popup service, and the list of every popup that has a content of its own.</summary>
public static class PopupLayouts
{
    /// <summary>
    /// Made once, when the class is first used, but the layouts are passed as functions, so no
    /// popup body is built at that point. The offers are spread in at their place in the enum's
    /// order. Sizes left out fall back to Popup's defaults. The account popup turns off both the
    /// close button and closing by the background with a with expression, since Popup has no
    /// parameters for them.
    /// </summary>
    public static readonly IReadOnlyList<CustomContentSettings> Contents =
    [
        // One line for each popup, in the order of CustomContentType.
        Popup(CustomContentType.MatchHistory, "Match History", MatchHistoryLayout.Build, width: 1140, height: 860),
        Popup(CustomContentType.AddFriend, "Add Friend", FriendsLayout.AddFriend, width: 1060, height: 740),
        Popup(CustomContentType.RateMe, "Enjoying Zorvex?", SettingsLayouts.RateMe, width: 940, height: 560),
        Popup(CustomContentType.SendFriendChallenge, "Challenge Friends", ChallengeLayouts.Send),
        Popup(
            CustomContentType.FriendlyChallengeHistory,
            "Challenge History",
            ChallengeLayouts.History,
            width: 1140,
            height: 860
        ),
        Popup(CustomContentType.LocalProfile, "Profile", ProfileLayouts.Own, width: 1400, height: 860),
        Popup(CustomContentType.OtherProfile, "Friend", ProfileLayouts.Friends, width: 1400, height: 900),
        Popup(CustomContentType.ChangeFlag, "Choose Your Flag", ProfileLayouts.FlagChoice, width: 1260, height: 900),
        Popup(CustomContentType.ExtendedMatchHistory, "Challenge", ChallengeLayouts.Details, width: 1000, height: 720),
        Popup(CustomContentType.AcceptFriendChallenge, "Challenges", ChallengeLayouts.Accept, width: 1060, height: 660),
        .. OfferPopupLayouts.Contents,
        Popup(CustomContentType.TournamentPractise, "Practise", TournamentLayout.Practise, width: 1100, height: 620),
        Popup(CustomContentType.WorldImage, "Grand Prize", RewardPreviewLayout.Build, width: 1000, height: 900),
        Popup(CustomContentType.Info, "Info", SettingsLayouts.Info, width: 1060, height: 620),
        Popup(CustomContentType.Settings, "Settings", SettingsLayouts.Settings, width: 1000, height: 760),
        Popup(CustomContentType.NameChange, "Racer Name", ProfileLayouts.NameChange, width: 880, height: 480),
        // Its own back button steps through its panels, and closes it last.
        Popup(CustomContentType.LeagueShieldOffer, "Rank Shield", ShieldOfferLayout.Build, width: 1180, height: 540),
        Popup(CustomContentType.DoubleReward, "Double Reward", DoubleRewardLayout.Build, width: 1000, height: 700),
        Popup(CustomContentType.AccountSettings, "Account", AccountLayout.Account, width: 1040, height: 760) with
        {
            ShowCloseButton = false,
            CloseFromBackground = false,
        },
        Popup(CustomContentType.CheatMenu, "Cheats", CheatLayouts.Menu, width: 1400, height: 740),
        Popup(CustomContentType.RedeemCode, "Redeem Code", AccountLayout.RedeemCode, width: 880, height: 460),
        Popup(CustomContentType.HapticTest, "Haptics", CheatLayouts.Haptics, width: 1120, height: 520),
    ];

    /// <summary>
    /// The spread copies Contents into a collection of the controller's own, so adding to or
    /// removing from customContents leaves the shared list as it is. A new popup needs only a line
    /// in Contents to reach the controller from here.
    /// </summary>
    public static Node Build() =>
        Screen(
            "Popups",
            CanvasOrder.Popups,
            new PopupController { windowTemplate = PopupWindow.Template, customContents = [.. Contents] }
        );

    /// <param name="width">The window's width, of 1920.</param>
    /// <param name="height">The window's height, of 1080.</param>
    internal static CustomContentSettings Popup(
        CustomContentType type,
        string title,
        Func<Node> layout,
        float width = 960,
        float height = 756
    ) =>
        new()
        {
            Type = type,
            Title = title,
            Content = new(type.ToString(), layout),
            WindowSizePercentage = new Vector2(width, height) / UiSystem.ReferenceSize,
        };
}
