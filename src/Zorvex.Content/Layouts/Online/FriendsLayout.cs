/*
 * Builds the friends screen and the popup that adds a friend. Build joins two objects in one
 * panel: FriendsScreenUI, which gets the header buttons and the two notices, and FriendListUI,
 * which gets the list and the row template. AddFriend is a popup with an object of its own, for
 * sharing the player's ID and entering another's. Texts that depend on a shared server carry
 * OnlyWithServer or OnlyWithoutServer.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Screens.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The friends screen, and the popup that adds one.</summary>
public static class FriendsLayout
{
    /// <summary>
    /// Takes the method itself, so FriendRow can run again for each row that the list needs.
    /// </summary>
    private static readonly Template RowTemplate = new("Friend", FriendRow);

    /// <summary>Fills whatever room the menu gives it.</summary>
    public static Node Build()
    {
        var screen = new FriendsScreenUI();
        var list = new FriendListUI { rowTemplate = RowTemplate };
        var header = Row(
            20,
            Picture(Icons.Friends, 72).Tint(Palette.Yellow),
            Heading("Friends", 64),
            Spacer(),
            ActionButton("History", key: InputType.bonusAction).Into(out screen.matchHistoryButton),
            ActionButton("Add friend", key: InputType.secondaryAction).Into(out screen.addFriendButton)
        );
        // The list, the notice for having no friends and the seasonal gift share one area. None is
        // hidden here; the notices are stored in the screen so that it can decide when they cover
        // the list.
        var body = Layer(
            RecyclingList(Axis.Vertical, new Vector2(760, 116), lines: 2, gap: 12)
                .Into(out list.layoutModule)
                .Fill(new(0, 0, 12, 0)),
            NoFriends().Into(out screen.zeroFriendParent),
            SeasonalGift().Into(out screen.friendEventParent)
        );
        // The header has a fixed height, and the body grows into what is left.
        return Panel(screen, list, header.Height(ButtonHeight), Divider(), body.Grow()).Named("Friends");
    }

    /// <summary>
    /// Combines both directions of making friends: giving out one's own ID or link, and typing in
    /// that of a friend.
    /// </summary>
    internal static Node AddFriend()
    {
        var popup = new AddFriendContentUI();
        // The ID is a label inside a clickable node, so the text can be filled in through one
        // field and the click taken through another, shareIDButton.
        var ownId = Clickable(
            Row(Text("", 36).Into(out popup.localBackendIDLabel)).On(Surfaces.Card, Palette.Sunken),
            Surfaces.Card
        );
        // The copied notice is pinned to the card's corner, outside the run of the other contents,
        // and starts hidden until the popup shows it.
        var invite = Card(
            Heading("Invite a friend", 38),
            ownId.Height(80).Into(out popup.shareIDButton),
            Row(
                    ActionButton("Copy invite link", key: InputType.secondaryAction, height: 76)
                        .Into(out popup.copyInvitationLinkButton)
                )
                .Pad(0, Tight),
            Tag("Copied!", Palette.Green).Pin(Anchor.TopRight, 20, 22).PopsIn().Hidden().Into(out popup.copiedNotice)
        );
        // The spinner sits beside the Add button and starts hidden. Its layer is 190 wide, so it
        // takes up more room than the 64 of the spinner itself when it stands in for the button.
        var add = Card(
            Heading("Got a friend's ID?", 38),
            Row(
                    TextBox("Friend ID", 40).Grow().Into(out popup.friendBackendIDInputField),
                    ActionButton("Add", GenericButtonType.Highlight, InputType.accept, 80)
                        .Into(out popup.addFriendButton),
                    Layer(Spinner(64)).Width(190).Hidden().Into(out popup.statusRoot)
                )
                .Pad(0, Tight)
        );
        var solo = Paragraph("Friends need a shared server: both of you start the game with the same --server.", 28)
            .Tint(Palette.Muted);
        return Column(popup, invite.Pad(24, Gap), add.Pad(24, Gap), solo.With(new OnlyWithoutServer()));
    }

    /// <summary>
    /// The row's object is created first because the face writes its controls into it. ListCell.Of
    /// then joins the two into one cell.
    /// </summary>
    private static Node FriendRow()
    {
        var row = new FriendListElementUI
        {
            evenNumberBgColor = Palette.Raised,
            oddNumberBgColor = Palette.Raised.WithAlpha(0.6f),
        };
        // The row carries both Race! and Challenge, one to accept a friend's challenge and one to
        // send one. They are stored apart, so the row's object can show each as needed.
        var face = Row(
                20,
                Flag(54).Into(out row.playerFlag),
                Heading("", 42).Left().Grow().Into(out row.playerName),
                ActionButton("Race!", GenericButtonType.HighlightAnimated, height: 72)
                    .Into(out row.acceptChallengeButton),
                ActionButton("Challenge", height: 72).Into(out row.challengeFriendButton)
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(24, 0)
            .Into(out row.bg);
        return ListCell.Of(row, face);
    }

    /// <summary>
    /// The two paragraphs are alternatives. With a server the advice is to add a friend, and
    /// without one it explains how to get both players onto the same server.
    /// </summary>
    private static Node NoFriends() =>
        Column(
            24,
            Picture(Icons.Versus, 170).Tint(Palette.Slate),
            Heading("Racing is better with a rival", 54),
            Paragraph("Add a friend, win a level and send them your run.\nThey race your ghost whenever they like.")
                .Tint(Palette.Muted)
                .With(new OnlyWithServer()),
            Paragraph(
                    "Friends need a shared server: you and your friend both start the game\nwith the same --server, and then add each other here."
                )
                .Tint(Palette.Muted)
                .With(new OnlyWithoutServer())
        );

    /// <summary>
    /// The bike's name comes from FriendsScreenUI.RewardBike and is put into the text when the node
    /// is built, so the offer follows that value without an edit here.
    /// </summary>
    private static Node SeasonalGift() =>
        Column(
            24,
            Layer(Sunburst(Palette.Yellow).Size(420, 420), Picture(Icons.Gift, 170).Tint(Palette.Yellow).Pulses())
                .Height(220),
            Heading("A free bike for a friend!", 54),
            Paragraph(
                $"Add a friend while this event lasts, and the {FriendsScreenUI.RewardBike} is yours,\nwith a paintjob that nobody can buy."
            )
        );
}
