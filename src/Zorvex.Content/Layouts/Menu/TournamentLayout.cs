/*
 * Builds three views for tournaments: the selection with its two cards, the bracket of eight
 * riders, and the popup for practising rounds. Selection and Bracket both take a
 * TournamentScreenUI, and need the same instance for a card to start the bracket that is shown.
 * Bracket makes the slots of its three rounds, links them so that each later slot knows the two
 * before it, and then places slots and connecting lines from the same CentreY formula. Practise
 * hands its popup a template from which the rows are made.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Tournaments;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The choice of the day's tournaments, the bracket of eight, and the list of rounds to practise.</summary>
internal static class TournamentLayout
{
    private const float SlotWidth = 380;
    private const float SlotHeight = 78;
    /// <summary>
    /// Distance between slot centres in the first round. With slots 78 high it leaves a gap of 14,
    /// and each later round doubles the distance through CentreY.
    /// </summary>
    private const float SlotPitch = 92;
    /// <summary>
    /// Distance between the left edges of two rounds. Subtracting SlotWidth leaves 90, which Lines
    /// uses for the connectors.
    /// </summary>
    private const float ColumnPitch = 470;
    /// <summary>
    /// Must be a power of two: the rounds have Riders, Riders / 2 and Riders / 4 slots, and Feed
    /// reads them in pairs.
    /// </summary>
    private const int Riders = 8;

    /// <summary>The keys of each card: join (and refresh, in its place), and practice.</summary>
    private static readonly (InputType Join, InputType Practise)[] CardKeys =
    [
        (InputType.accept, InputType.pageLeft),
        (InputType.secondaryAction, InputType.pageRight),
    ];

    /// <summary>
    /// The template receives the method that builds a row, not a finished row.
    /// </summary>
    private static readonly Template PractiseEntry = new("Practise round", PractiseRow);

    /// <summary>
    /// Starts a quarter too large and shrinks to full size in 0.3 seconds. The easing overshoots,
    /// so the scale dips slightly below 1 before it settles. The cards, the slots and the crosses
    /// share this clip.
    /// </summary>
    private static readonly AnimationClip Pop = new AnimationClip("Appear").Scale(
        "",
        (0, 1.25f),
        (0.3f, 1, Easing.EaseOutBack)
    );

    /// <summary>The bracket's component, which the cards start and the bracket page shows.</summary>
    public static TournamentScreenUI Screen() =>
        new()
        {
            prizePictures = [Pictures.SmallCoinStack, Pictures.MediumCoinStack, Pictures.BigCoinStack, Pictures.Trophy],
        };

    public static Node Selection(TournamentScreenUI bracket)
    {
        var selection = new TournamentSelectionUI { TournamentScreenUI = bracket };
        // This query is lazy, and Card also adds its component to selection.Tournaments. The cards
        // are therefore made when the row below reads the query, in the order of their ids; a
        // second enumeration would build and register another set.
        var cards = Enumerable
            .Range(0, CardKeys.Length)
            .Select(id => Layer(Card(selection, id).SlidesIn(0, -60, id * 0.06f)).Grow().Height(720));
        var offline = Row(
                20,
                Picture(Pictures.Offline, 64),
                Paragraph("No tournament can be joined right now. Check your connection and refresh.", 30).Grow()
            )
            .On(Surfaces.Panel, Palette.Red.WithAlpha(0.85f))
            .Pad(24, 12)
            .Height(88)
            .Into(out selection.offlineInfo);
        return Layer(
                selection,
                Column(
                        24,
                        Row(20, Picture(Pictures.Trophy, 72), Heading("Tournaments", 64), Spacer()).Height(80),
                        offline,
                        Row(28, cards).Grow()
                    )
                    .Fill()
            )
            .Named("Tournament selection");
    }

    /// <summary>
    /// Builds one card and registers it with the selection. The id indexes CardKeys, so it must be
    /// 0 or 1, and it also picks the caption about the rounds. A third card would need a pair of
    /// keys of its own.
    /// </summary>
    private static Node Card(TournamentSelectionUI selection, int id)
    {
        var card = new TournamentSingleChoiseUI
        {
            tournamentId = id,
            TournamentSelectionUI = selection,
            levelThemeSO = Catalogue.Current.Themes,
            specialRewardSlot = ItemEquipmentSlot.Head,
        };
        selection.Tournaments.Add(card);
        var (joinKey, practiseKey) = CardKeys[id];
        string rounds = id == 0 ? "One level, three rounds" : "Three levels, one for each round";

        var art = Layer(
                Surface(Surfaces.Panel, Palette.Raised).Into(out card.backgroundImage),
                Picture().Fill(new(20, 20)).Into(out card.themeImage),
                Surface(Surfaces.CardFrame, Palette.White).Into(out card.frameImage)
            )
            .Clipped();
        // The node stored in DailyGemReward is the row with the chest and its caption. It and
        // SpecialRewardParent are stored separately from the coins, so either can be switched
        // without touching the rest of the row.
        var prize = Row(
                10,
                Picture(Pictures.Coin, 44),
                Text("Up to 500", 30),
                Spacer(),
                Row(8, Picture(Pictures.EpicChest, 52), Text("Win a chest today", 28).Tint(Palette.Violet))
                    .Into(out card.DailyGemReward),
                Layer(Photo().Size(56, 56).Into(out card.SpecialReward)).Into(out card.SpecialRewardParent)
            )
            .Height(56);
        var join = Clickable(
                Row(14, KeyPrompt(joinKey, 44), Heading("Join", 44))
                    .Align(Anchor.Centre)
                    .On(Surfaces.Button(Palette.Green), Palette.White),
                Surfaces.Slanted
            )
            .Key(joinKey, showsPrompt: false)
            .WithClickSound()
            .Height(ButtonHeight)
            .Into(out card.joinButton);
        // Shares its place with the unavailable row below. The two are laid over each other, and
        // this one is visible at first.
        var available = Row(
                16,
                join.Grow(),
                ActionButton("Practise", GenericButtonType.Neutral, practiseKey).Into(out card.practiceButton)
            )
            .Height(ButtonHeight);
        // The refresh button can use the join key because it takes the place of the join button.
        // The button's holder and the hidden spinner's holder have the same size, so exchanging
        // one for the other does not shift the row.
        var unavailable = Row(
                16,
                Caption("Not open yet", 30).Grow(),
                Layer(ActionButton("Refresh", GenericButtonType.Default, joinKey).Into(out card.refreshButton))
                    .Into(out card.refreshParent)
                    .Size(260, ButtonHeight),
                Layer(Spinner(64)).Into(out card.refreshingParent).Size(260, ButtonHeight).Hidden()
            )
            .Height(ButtonHeight);
        var face = Panel(
            card,
            art.Grow(),
            Title("", 56).Into(out card.TournamentName).Height(70),
            Caption(rounds, 28).Height(36),
            prize,
            Layer(
                    available.Fill().Into(out card.availableParent),
                    unavailable.Fill().Into(out card.unAvailableParent).Hidden()
                )
                .Height(ButtonHeight)
        );
        // The assignment stores the animator in the card and attaches it to the node in one step,
        // so both refer to the same object. The graph declares no transition between the empty
        // Rest state and Appear.
        return face.With(
            card.OwnAnimator = new Animator(new AnimatorGraph().State(new AnimationClip("Rest")).State(Pop))
        );
    }

    public static Node Bracket(TournamentScreenUI bracket)
    {
        // The lists must be materialised, because Slot creates a new node and a new component on
        // each call. Read lazily, the components wired below would belong to other slots than the
        // nodes placed in the tree. Index 0 is the player's slot in all three rounds, so the
        // player's path runs along the top of the bracket.
        var lower = Enumerable.Range(0, Riders).Select(i => Slot(i == 0)).ToList();
        var middle = Enumerable.Range(0, Riders / 2).Select(i => Slot(i == 0)).ToList();
        var top = Enumerable.Range(0, Riders / 4).Select(i => Slot(i == 0)).ToList();
        bracket.PlayerInfoUIsLowerBracket = [.. lower.Select(slot => slot.Info)];
        bracket.PlayerInfoUIsMiddleBracket = [.. middle.Select(slot => slot.Info)];
        bracket.PlayerInfoUIsTopBracket = [.. top.Select(slot => slot.Info)];
        // The middle round is fed by the lower one and the top round by the middle one, so winners
        // move from left to right through 8, 4 and 2 slots.
        Feed(bracket.PlayerInfoUIsMiddleBracket, bracket.PlayerInfoUIsLowerBracket);
        Feed(bracket.PlayerInfoUIsTopBracket, bracket.PlayerInfoUIsMiddleBracket);
        // Links the player's slot to the neighbour it meets in that round. Just slot 0 receives an
        // opponent here; the other pairs are left as they are.
        foreach (
            var round in (List<PlayerInfoUI>[])
                [bracket.PlayerInfoUIsLowerBracket, bracket.PlayerInfoUIsMiddleBracket, bracket.PlayerInfoUIsTopBracket]
        )
            round[0].OpponentInfo = round[1];

        float height = Riders * SlotPitch;
        // The connecting lines come before the slots, so that the slots lie over them. Three
        // columns of 470 and 200 more for the champion's trophy make a width of 1610, and the
        // height is 8 × 92 = 736.
        var tree = Layer([
                .. Lines(0, Riders),
                .. Lines(1, Riders / 2),
                .. Lines(2, Riders / 4),
                .. Place(lower, 0),
                .. Place(middle, 1),
                .. Place(top, 2),
                RoundTitle("Round 1", 0),
                RoundTitle("Semi-final", 1),
                RoundTitle("Final", 2),
                Column(8, Picture(Pictures.Trophy, 150).Pulses(1.05f, 2), Heading("Champion", 40).Tint(Palette.Yellow))
                    .Pin(Anchor.Left, 3 * ColumnPitch - 40, 0),
            ])
            .Size(3 * ColumnPitch + 200, height)
            .Pin(Anchor.Centre, 0, -10);

        var header = Row(20, Picture(Pictures.Trophy, 64), Heading("Tournament", 60), Spacer())
            .Height(72)
            .Dock(Anchor.Top, 72, inset: 40);
        header.Rect.SizeDelta.X = -120;

        var cont = CornerButton(Corner.BottomRight, "Race", GenericButtonType.Highlight, InputType.accept)
            .Into(out bracket.continueButton);
        // The holder starts fully transparent and its Rest state keeps it so. Appear fades it in
        // over a quarter of a second, while Hide has a single key at 0 and therefore cuts it off
        // at once. The fade is on the holder, so the button inside needs no animation of its own.
        var continueHolder = Layer(cont)
            .Fill()
            .Faded(0)
            .With(
                bracket.ContinueButtoAnimator = new Animator(
                    new AnimatorGraph()
                        .State(new AnimationClip("Rest").Fade((0, 0)))
                        .State(new AnimationClip("Appear").Fade((0, 0), (0.25f, 1)))
                        .State(new AnimationClip("Hide").Fade((0, 0)))
                )
                {
                    UsesRealTime = true,
                }
            );
        var quit = CornerButton(Corner.BottomLeft, "Quit", GenericButtonType.Neutral, InputType.decline)
            .Into(out bracket.quitButton);

        return Layer(bracket, Surface(null, Palette.Ink.WithAlpha(0.55f)).Fill(), header, tree, continueHolder, quit)
            .Named("Tournament bracket");
    }

    /// <summary>
    /// The title stands 24 above the upper edge of the tree: 736 / 2 + 24 = 392 from the middle,
    /// where the highest slot reaches 322 + 39 = 361.
    /// </summary>
    private static Node RoundTitle(string text, int column) =>
        Heading(text, 32).Tint(Palette.Muted).Pin(Anchor.Left, column * ColumnPitch + 12, Riders * SlotPitch / 2 + 24);

    /// <summary>
    /// Gives slot i of a round the slots 2i and 2i + 1 of the round before. Slot 3 of the middle
    /// round, for example, takes 6 and 7 of the lower one. The earlier round must have at least
    /// twice as many slots, or the indexer throws.
    /// </summary>
    private static void Feed(List<PlayerInfoUI> round, List<PlayerInfoUI> before)
    {
        for (int i = 0; i < round.Count; i++)
            round[i].LowerBracketPlayerInfos = [before[2 * i], before[2 * i + 1]];
    }

    /// <summary>
    /// Returns a slot's height above the middle of the tree; values below the middle are negative.
    /// In column 0 the first two slots lie at 322 and 230, and the first slot of column 1 at 368 -
    /// 92 = 276, halfway between them. Slots and lines both rely on this, so they stay aligned when
    /// the pitch changes.
    /// </summary>
    private static float CentreY(int column, int index)
    {
        // The share of the height that belongs to one slot: 92, 184 and 368 for the three columns.
        float span = SlotPitch * (1 << column);
        return Riders * SlotPitch / 2 - span / 2 - index * span;
    }

    private static IEnumerable<Node> Place(IEnumerable<(Node Node, PlayerInfoUI Info)> slots, int column) =>
        slots.Select((slot, index) => slot.Node.Pin(Anchor.Left, column * ColumnPitch, CentreY(column, index)));

    /// <summary>The lines from each pair of a round to the slot of the next that their winner takes.</summary>
    private static IEnumerable<Node> Lines(int column, int count)
    {
        var colour = Palette.White.WithAlpha(0.22f);
        // The right edge of this column's slots, where the lines begin. In column 0 that is 380,
        // and the 90 up to the next column are split into two halves of 45.
        float x = column * ColumnPitch + SlotWidth;
        float reach = ColumnPitch - SlotWidth;
        for (int pair = 0; pair < count / 2; pair++)
        {
            float upper = CentreY(column, 2 * pair),
                lower = CentreY(column, 2 * pair + 1);
            yield return Surface(null, colour).Size(reach / 2, 4).Pin(Anchor.Left, x, upper);
            yield return Surface(null, colour).Size(reach / 2, 4).Pin(Anchor.Left, x, lower);
            // The upright joins the two stubs. The extra 4 in its height covers their thickness at
            // both corners, and the shift by 2 centres it on the point where they end: 423 to 427
            // around 425 in column 0.
            yield return Surface(null, colour)
                .Size(4, upper - lower + 4)
                .Pin(Anchor.Left, x + reach / 2 - 2, (upper + lower) / 2);
            // Leaves the upright halfway between the pair, which is the centre of the slot they
            // feed, and ends at the next column's left edge.
            yield return Surface(null, colour).Size(reach / 2, 4).Pin(Anchor.Left, x + reach / 2, (upper + lower) / 2);
        }
        if (count == 2)
        {
            float middle = (CentreY(column, 0) + CentreY(column, 1)) / 2;
            yield return Surface(null, colour)
                .Size(4, CentreY(column, 0) - CentreY(column, 1) + 4)
                .Pin(Anchor.Left, x + 30, middle);
            yield return Surface(null, colour).Size(30, 4).Pin(Anchor.Left, x, CentreY(column, 0));
            yield return Surface(null, colour).Size(30, 4).Pin(Anchor.Left, x, CentreY(column, 1));
        }
    }

    /// <summary>
    /// Builds one place in the bracket and returns the node for positioning together with the
    /// component for wiring. The parts are stacked from back to front: plate, rider, cover, waiting
    /// sign, cross.
    /// </summary>
    private static (Node Node, PlayerInfoUI Info) Slot(bool isPlayer)
    {
        var slot = new PlayerInfoUI { isPlayer = isPlayer };
        var colour = isPlayer ? Palette.Blue : Palette.Raised;
        var rider = Row(
                12,
                Row(4, Photo().Into(out slot.HelmetImage).Size(52, 52), Photo().Into(out slot.BodyImage).Size(52, 52))
                    .Height(52),
                Text("", 30).Left().Into(out slot.PlayerName).Grow(),
                Flag(36).Into(out slot.FlagImage)
            )
            .Pad(12, 0);
        var waiting = Row(12, Spinner(44), Caption("Waiting for rider…", 26))
            .Align(Anchor.Centre)
            .Fill()
            .Into(out slot.WaitingForPlayer)
            .Hidden();
        // Visible from the start, unlike the waiting sign and the cross, so a new slot hides its
        // rider until the cover is taken away.
        var cover = Surface(Surfaces.Slanted, Palette.Navy).Fill().Into(out slot.DisabledGO);
        // Has its own animator beside the slot's, so the cross can pop in without scaling the
        // whole slot.
        var cross = Layer(
                Surface(Surfaces.Slanted, Palette.Ink.WithAlpha(0.5f)).Fill(),
                Picture(Icons.Cross, 60).Tint(Palette.Red).Pin(Anchor.Left, 40, 0)
            )
            .Fill()
            .With(
                slot.CrossAnimator = new Animator(new AnimatorGraph().State(new AnimationClip("Rest")).State(Pop))
                {
                    UsesRealTime = true,
                }
            )
            .Into(out slot.GameLostGO)
            .Hidden();
        // The player's plate has an additional cyan band: an inset of 72 out of 78 leaves a strip
        // 6 high. For other riders that entry is null, and Layer gets nothing to draw there.
        var node = Layer(
                Surface(Surfaces.Slanted, colour),
                isPlayer
                    ? Surface(Surfaces.Slanted, Palette.Cyan.WithAlpha(0.25f)).Fill(new(0, 0, 0, SlotHeight - 6))
                    : null,
                rider.Fill(),
                cover,
                waiting,
                cross,
                slot
            )
            .Size(SlotWidth, SlotHeight)
            .With(
                slot.OwnAnimator = new Animator(new AnimatorGraph().State(new AnimationClip("Rest")).State(Pop))
                {
                    UsesRealTime = true,
                }
            );
        return (node, slot);
    }

    /// <summary>The popup with a play button for each round of the tournament of several levels.</summary>
    public static Node Practise()
    {
        // The parent for the rows is an empty column, filled in below through
        // PractiseButtonParent.
        var popup = new TournamentPractiseContent { ChoisePrefab = PractiseEntry };
        return Column(
            20,
            popup,
            Paragraph("Ride a round on your own first. Practice runs count for nothing.", 30),
            Column(14).Into(out popup.PractiseButtonParent).Grow()
        );
    }

    private static Node PractiseRow()
    {
        // The play button is created with no key, and the entry carries three candidates instead,
        // since the rows stand in one popup and could not all answer to the same key.
        var entry = new TournamentPractiseElementUI
        {
            Keys = [InputType.accept, InputType.secondaryAction, InputType.bonusAction],
        };
        return Row(
                16,
                entry,
                Text("", 32).Left().Into(out entry.LevelName).Grow(),
                ActionButton("Play", GenericButtonType.Highlight, InputType.none, 76)
                    .Width(210)
                    .Into(out entry.PlayButton)
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(20, 8)
            .Height(96);
    }
}
