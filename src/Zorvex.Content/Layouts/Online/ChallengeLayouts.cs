/*
 * Builds the popups for sending, accepting, listing and inspecting friend challenges, along with
 * the rows and cards of their lists. Each public method creates the popup's object, stores the
 * controls it needs in its fields and places it in the tree. The lists receive a template, whose
 * private builder makes one row and its own object. The nodes start with empty texts, and no
 * handlers are attached here, so filling them and reacting to clicks is left to those objects.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The popups in which challenges are sent, accepted and looked back on.</summary>
internal static class ChallengeLayouts
{
    /// <summary>
    /// The templates are given the building methods, not finished nodes, so each run of a builder
    /// yields a row with an object and labels of its own.
    /// </summary>
    private static readonly Template SendRowTemplate = new("Friend to challenge", SendRow);
    private static readonly Template ChallengeCardTemplate = new("Challenge", ChallengeCard);
    private static readonly Template HistoryRowTemplate = new("Past challenge", HistoryRow);

    /// <summary>
    /// The list's cells are 100 high, which SendRow's contents must fit: its button takes 68. The
    /// text for an empty list points to the Add friend button below it.
    /// </summary>
    public static Node Send()
    {
        var popup = new ChallengeFriendsContentUI { rowTemplate = SendRowTemplate };
        return Column(
            popup,
            RecyclingList(
                    Axis.Vertical,
                    new Vector2(0, 100),
                    whenEmpty: "Add a friend, and they can race this run's ghost."
                )
                .Grow()
                .Into(out popup.layoutModule),
            Row(
                ActionButton("Add friend", GenericButtonType.Highlight, InputType.accept)
                    .Into(out popup.goToAddFriendButton)
            )
        );
    }

    /// <summary>
    /// Cards go into a plain column inside a scroll area, not into a recycling list. No cell size
    /// is given here, so ChallengeCard sets its own height.
    /// </summary>
    public static Node Accept()
    {
        var popup = new AcceptFriendChallengeContentUI { challengeElement = ChallengeCardTemplate };
        return Column(
            popup,
            Caption("Beat their ghost to the goal.", 32),
            Scroll(Axis.Vertical, Column(12).Into(out popup.cardsParent)).Grow()
        );
    }

    public static Node History()
    {
        var popup = new FriendlyChallengeHistoryContentUI { rowTemplate = HistoryRowTemplate };
        const string whenEmpty = "No challenges yet.\nWin a level and send the run to a friend!";
        return Layer(
            popup,
            RecyclingList(Axis.Vertical, new Vector2(0, 100), whenEmpty: whenEmpty).Into(out popup.layoutModule)
        );
    }

    /// <summary>
    /// One layout serves both a finished and an open challenge. It is built with the controls for
    /// each, and the popup's fields let it show those that apply.
    /// </summary>
    public static Node Details()
    {
        var popup = new ExtendedMatchHistoryContentUI
        {
            wonColor = Palette.Gain,
            lostColor = Palette.Loss,
            levelThemeSO = Catalogue.Current.Themes,
        };
        // The whole row is stored as the background image, so colouring that field colours the
        // banner behind the level's picture and name.
        var banner = Row(
                24,
                ThemePicture(88, out popup.themeImage),
                Heading("", 44).Outlined().Left().Grow().Into(out popup.levelName)
            )
            .On(Surfaces.Card, Palette.Slate)
            .Pad(24, 0)
            .Into(out popup.backgroundImage);
        // The replay button and the note that there is none are alternatives in one row. Neither
        // is hidden here, so the popup has to choose between them.
        var watch = Row(
            ActionButton("Watch replay", key: InputType.accept).Into(out popup.replayButton),
            Caption("No replay: the race was not finished", 30).Into(out popup.noReplayButton)
        );
        var race = Row(
            ActionButton("Race!", GenericButtonType.Highlight, InputType.accept).Into(out popup.acceptChallengeButton)
        );

        // The rows for a resolved and for a pending challenge lie on top of each other in the last
        // layer. They are stored as resolvedParent and pendingParent so that one can be hidden
        // while the other shows.
        return Column(
            popup,
            banner.Height(116),
            Row(
                    Flag(48).Into(out popup.opponentFlag),
                    Heading("", 42).Left().Grow().Into(out popup.opponentName),
                    Heading("", 42).Into(out popup.result)
                )
                .Height(72),
            Well(
                    Text("", 38).Left().Into(out popup.ownNameTime),
                    Divider(),
                    Text("", 38).Left().Into(out popup.opponentNameTime)
                )
                .Pad(28, 20),
            Row(Caption("", 28).Into(out popup.challengerText), Spacer(), Caption("", 28).Into(out popup.timeStamp)),
            Layer(watch.Into(out popup.resolvedParent), race.Into(out popup.pendingParent)).Grow()
        );
    }

    /// <summary>
    /// The even and odd colours differ in opacity alone, 1 against 0.6 of the same shade if Raised
    /// is opaque. They are applied to bg, which is the row's own face.
    /// </summary>
    private static Node SendRow()
    {
        var row = new ChallengeFriendListElementUI
        {
            evenNumberBgColor = Palette.Raised,
            oddNumberBgColor = Palette.Raised.WithAlpha(0.6f),
        };
        // The button and the state text stand side by side in the row and are stored separately,
        // so a friend already challenged can show a text in place of the button.
        var face = Row(
                Heading("", 40).Left().Grow().Into(out row.playerName),
                ActionButton("Challenge", height: 68).Into(out row.challengeButton),
                Text("", 34).Tint(Palette.Gain).Into(out row.challengeStateText)
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(28, 0)
            .Into(out row.bg);
        return ListCell.Of(row, face);
    }

    /// <summary>
    /// The level themes are read from the catalogue when a card is built, not when this class is
    /// first used.
    /// </summary>
    private static Node ChallengeCard()
    {
        var card = new AcceptFriendChallengeElementUI { levelThemeSO = Catalogue.Current.Themes };
        var face = Row(
                20,
                LevelTile(96, out card.backgroundImage, out card.levelThemeImage),
                Heading("", 48).Tint(Palette.Yellow).Into(out card.levelNumber),
                Heading("", 40).Left().Grow().Into(out card.levelName),
                ActionButton("Dismiss", GenericButtonType.Neutral, height: 68).Into(out card.dismissButton),
                ActionButton("Race!", GenericButtonType.Highlight, height: 76).Into(out card.acceptButtonGeneric)
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(new(12, 0, 24, 0));
        // The whole card is stored as acceptButton, while the Race! button inside it is
        // acceptButtonGeneric, so there are two controls for accepting. Frame is used in place of
        // Of, so the card's object is attached by hand and the card is not faded.
        return ListCell.Frame(face).Height(120).Into(out card.acceptButton).With(card);
    }

    /// <summary>
    /// Won and lost use the same colours as in Details, so a result looks alike in the list and
    /// when opened.
    /// </summary>
    private static Node HistoryRow()
    {
        var row = new FriendlyChallengeHistoryElementUI
        {
            wonColor = Palette.Gain,
            lostColor = Palette.Loss,
            levelThemeSO = Catalogue.Current.Themes,
        };
        // The flag and the stopwatch mark a resolved and a pending challenge. Both are made in
        // each row, for the row's object to show the one that fits.
        var face = Row(
                20,
                LevelTile(80, out row.background, out row.levelTheme),
                Text("", 32).Left().Width(160).Into(out row.lvlNumber),
                Flag().Into(out row.opponentFlag),
                Heading("", 38).Left().Grow().Into(out row.opponentName),
                Heading("", 38).Into(out row.result),
                Picture(Icons.Flag, 40).Tint(Palette.Muted).Into(out row.resolvedParent),
                Picture(Icons.Stopwatch, 40).Tint(Palette.Yellow).Into(out row.pendingParent)
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(new(10, 0, 24, 0));
        return ListCell.Of(row, face);
    }
}
