/*
 * Builds the player's own profile, a friend's profile, and the popups for the name and the flag.
 * Own and Friends each create a popup object holding a ProfileCard and pass the card to Profile,
 * League and Record, which lay out the shared parts and store their nodes in it. What differs,
 * such as the name, the level and the buttons, goes to the popup object itself. A card is complete
 * once all three helpers and its flagImage have been dealt with.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Screens.Profiles;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The profiles of the player and of a friend, and the popups for the name and the flag.</summary>
public static class ProfileLayouts
{
    private static readonly Template FlagCellTemplate = new("Flag", FlagCell);
    /// <summary>
    /// A lambda is needed because RankBadge takes a size. The 72 matches the cells of the seasons
    /// grid in League, so change both together.
    /// </summary>
    private static readonly Template SeasonBadgeTemplate = new("Season badge", () => RankBadge(72));

    /// <summary>The player's flag as a button that opens the choice of another.</summary>
    public static Node FlagButton(float height)
    {
        var button = new ChangeFlagButtonUI();
        // The width keeps the flag at four to three: a height of 66 gives 66 * 4 / 3 = 88. The sum
        // is done in floats, so heights that do not divide by three are not cut down.
        return Clickable(Picture().Into(out button.flagImage), Surfaces.Card)
            .Size(height * 4 / 3, height)
            .Into(out button.flagButton)
            .With(button);
    }

    /// <summary>
    /// The name is an editable text box here, where a friend's profile shows a heading.
    /// </summary>
    internal static Node Own()
    {
        var popup = new LocalProfileContentUI { card = new ProfileCard() };
        // The button's object is taken back out of the node that FlagButton returns, because its
        // picture is needed for the card.
        var name = Row(
            FlagButton(66).Into(out ChangeFlagButtonUI flag),
            TextBox("Your name")
                .Grow()
                .Into(out popup.playerName)
                .With(Picture(Icons.Edit, 36).Tint(Palette.Muted).Pin(Anchor.Right, 22))
        );
        // The card and the flag button share one picture, so a change made through either is seen
        // in both. Friends has no such button and stores a plain flag instead.
        popup.card.flagImage = flag.flagImage;
        // The amount is written over the bar, as both lie in one layer. The levels on either side
        // are separate labels that the popup fills.
        var experience = Row(
            Heading("", 44).Tint(Palette.Yellow).Into(out popup.currentLevel),
            Layer(
                    ProgressBar(Palette.Blue, 40).Fill().Into(out popup.experienceSlider),
                    Text("", 26).Outlined().Into(out popup.experienceAmount)
                )
                .Grow()
                .Height(40),
            Heading("", 44).Tint(Palette.Muted).Into(out popup.nextLevel)
        );

        // The outfit button has a small object of its own, attached to the button and not to the
        // popup. It is passed to Profile as the node under the rider.
        var wardrobe = new CharacterCustomizationButton();
        var outfit = ActionButton("Outfit", key: InputType.secondaryAction, height: 68)
            .Into(out wardrobe.button)
            .With(wardrobe)
            .Pin(Anchor.Bottom, 0, Gap);
        return Profile(
                popup.card,
                outfit,
                name,
                Layer(Text("", 24).Tint(Palette.Loss).Into(out popup.forbiddenCharacterInfo)).Height(20),
                experience,
                League(popup.card),
                Record(popup.card, Caption("Friend challenges"))
            )
            .With(popup);
    }

    /// <summary>
    /// No node goes under the rider, so null is passed. Here the record's title is stored as
    /// challengeTitle, whereas Own gives it a fixed text.
    /// </summary>
    internal static Node Friends()
    {
        var popup = new OtherProfileContentUI { card = new ProfileCard() };
        return Profile(
                popup.card,
                null,
                Row(
                    Flag(56).Into(out popup.card.flagImage),
                    Heading("", 52).Left().Grow().Into(out popup.playerName),
                    Tag("", Palette.Blue, 32).Into(out popup.level)
                ),
                League(popup.card),
                Record(popup.card, Caption().Into(out popup.challengeTitle)),
                Caption().Right().Into(out popup.pendingChallengesText),
                Row(
                    ActionButton("Remove", GenericButtonType.Negative, height: 68).Into(out popup.removeFriendButton),
                    Spacer(),
                    ActionButton("Challenge", GenericButtonType.Highlight, InputType.accept)
                        .Into(out popup.challengeFriendButton)
                )
            )
            .With(popup);
    }

    /// <summary>
    /// The warning about forbidden characters starts empty in a layer of fixed height 32, so the Ok
    /// button does not move when it appears.
    /// </summary>
    internal static Node NameChange()
    {
        var popup = new SetNameUI();
        return Column(
            20,
            popup,
            Paragraph("What should the other racers call you?"),
            TextBox("Your name").Into(out popup.NameInput),
            Layer(Text("", 28).Tint(Palette.Loss).Into(out popup.forbiddenCharacterText)).Height(32),
            Row(ActionButton("Ok", GenericButtonType.Highlight, InputType.accept).Into(out popup.OkButton))
        );
    }

    /// <summary>
    /// Nine cells of 120 across need 9 * 120 = 1080 in width before any gap. The current choice is
    /// shown below the list in a flag of its own, apart from the cells.
    /// </summary>
    internal static Node FlagChoice()
    {
        var popup = new ChangeFlagContentUI { cellTemplate = FlagCellTemplate };
        return Column(
            24,
            popup,
            RecyclingList(Axis.Vertical, new Vector2(120, 122), lines: 9).Grow().Into(out popup.layoutModule),
            Row(
                Caption("Your flag", 32),
                Flag(72).Into(out popup.currentFlag),
                Spacer(),
                ActionButton("Ok", GenericButtonType.Highlight, InputType.accept).Into(out popup.okButton)
            )
        );
    }

    /// <param name="underRider">Stands at the foot of the rider's picture.</param>
    private static Node Profile(ProfileCard card, Node? underRider, params IEnumerable<SceneItem?> details)
    {
        // The glow comes first, then the rider's photo, then the optional node, so each lies over
        // the one before. A null is simply passed on to the layer.
        var rider = Layer(
                Picture(Pictures.Glow).Tint(Palette.Blue.WithAlpha(0.6f)),
                Photo().Into(out card.worldImage),
                underRider
            )
            .On(Surfaces.Card, Palette.Sunken);
        // The card joins the tree here, so callers must not add it again. The rider keeps a width
        // of 440, and the details take the rest.
        return Row(Wide, card, rider.Width(440), Column(12, details).Grow());
    }

    private static Node League(ProfileCard card)
    {
        // The template is set here along with the parent for its badges, so a card that did not go
        // through League would lack both.
        card.badgeTemplate = SeasonBadgeTemplate;
        // The grid of finished seasons and the notice that there are none share the same place,
        // and neither is hidden here.
        var seasons = Layer(
            Grid(6, new Vector2(72), gap: 4).Align(Anchor.Centre).Into(out card.reachedRanksParent),
            Caption("None finished yet").Into(out card.noSeasonsNotice)
        );
        return Row(
                Titled("League", RankBadge(150).Into(out card.currentRank)),
                Titled("Best", RankBadge(150).Into(out card.personalBestRank)),
                Titled("Seasons", seasons.Height(150)).Grow()
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(Gap)
            .Grow();

        static Node Titled(string title, Node content) => Column(Tight, Caption(title), content);
    }

    /// <summary>
    /// The size sets the badge and the text on it: 150 gives a text of 18 + 150 * 0.16 = 42, and 72
    /// gives 29.52. The constant part keeps the text on small badges from shrinking as fast as the
    /// picture.
    /// </summary>
    private static Node RankBadge(float size)
    {
        var badge = new LeagueBadgeUI();
        var text = Heading("", 18 + size * 0.16f).Outlined().Pin(Anchor.BottomRight).Into(out badge.reachedRankText);
        return Layer(badge, Picture().Into(out badge.reachedRankImage), text).Size(size, size);
    }

    /// <summary>
    /// The title is a node and not a string, so that a caller can store the caption before passing
    /// it in.
    /// </summary>
    private static Node Record(ProfileCard card, Node title) =>
        Card(
            title,
            Row(
                Figure("[stat]", "Won", Palette.Gain, out card.challengeWon),
                Figure("[stat]", "Lost", Palette.Loss, out card.challengeLost),
                Figure("[stat]%", "Win rate", Palette.White, out card.challengePercent)
            )
        );

    /// <summary>
    /// The label begins with the text it is given, such as [stat]%, and goes to the caller
    /// unchanged. Whatever fills in the number has to reckon with that marker and keep the percent
    /// sign.
    /// </summary>
    private static Node Figure(string text, string name, Color color, out Label value) =>
        Column(0, Heading(text, 54).Tint(color).Into(out value), Caption(name, 24)).Width(200);

    /// <summary>
    /// The cell's contents have to fit the 120 by 122 given in FlagChoice: a flag of size 66 with
    /// the code as a caption under it.
    /// </summary>
    private static Node FlagCell()
    {
        var cell = new ChangeFlagElementUI();
        return ListCell.Of(
            cell,
            Column(2, Flag(66).Into(out cell.flagImage), Caption("", 22).Into(out cell.codeText))
                .On(Surfaces.Card, Palette.Raised)
        );
    }
}
