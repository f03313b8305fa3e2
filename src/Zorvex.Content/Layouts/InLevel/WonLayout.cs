/*
 * Builds the won page from a result card, an offers column, resource counters and a level bar, all
 * tied to one InGameUI_Won. Stars and Experience fill the page's fields while the card is
 * composed, and the opening clip then relies on the handler that Experience made. The clip calls
 * that handler after a short wait; each star has a tweened Win sequence, delayed by its index,
 * that ends in Land. Land reports to the page and plays the particles and sound.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Motion;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The won page: the result on the left and the offers on the right, with the rider celebrating between them.</summary>
internal static class WonLayout
{
    /// <summary>
    /// Counted from the start of the opening clip, and separate from each star's own delay.
    /// </summary>
    private const float FirstStarSeconds = 0.45f;
    private const float SecondsBetweenStars = 0.4f;

    public static Node Build()
    {
        var page = new InGameUI_Won { endGameRewardIllustration = Pictures.Riches };
        var card = Panel(
                Stars(page).Pin(Anchor.Top, 0, -128),
                Column(
                    4,
                    InLevelLayout.LevelName(Caption("", 30)),
                    Number("", 76).Into(out page.timeText),
                    Row(
                        10,
                        Picture(Pictures.Trophy, 40).Into(out page.newPersonalBestObject),
                        Heading("", 34).Into(out page.personalBestText)
                    )
                ),
                Experience(page)
            )
            .Pad(new(40, 136, 40, 40));

        // The card and the offers share this node, which becomes shakeRect, so moving it moves
        // both. The counters and the level bar stay outside it.
        var result = Layer(card.Width(660).Pin(Anchor.Left, 56, 10).PopsIn(from: 0.85f), Offers(page))
            .Into(out page.shakeRect);
        // This must come after the card is built: the method reference takes its target from
        // page.gameWonExpGainedHandler right here, and that field is only set inside Experience.
        var opening = new AnimationClip("Appear").Call(
            FirstStarSeconds,
            page.gameWonExpGainedHandler.StartStarAnimation
        );
        return Layer(
                page,
                new Animator(opening),
                InLevelLayout.Shade(Palette.Ink, 0.85f),
                Stage(result),
                Counters(page),
                LevelBarLayout.Build().Pin(Anchor.Bottom, 0, Edge).Into(out page.levelSliderUI)
            )
            .Named("Won");
    }

    private static Node Stars(InGameUI_Won page)
    {
        // The position in this array is also the index that sets a star's delay and pitch, and
        // starAnimators keeps the same order. Reordering the stars means changing all of these
        // together.
        Node[] stars = [Star(page, 0, size: 160), Star(page, 1, size: 196), Star(page, 2, size: 160)];
        page.starAnimators = Array.ConvertAll(stars, star => star.Require<GameWonStar>());
        // The time labels belong to the second and third stars, so the first has none. The outer
        // stars lean 12 degrees in opposite directions.
        return Layer(
                stars[0].Pin(Anchor.Centre, -180, -4).Turned(0, 0, 12),
                stars[1].Pin(Anchor.Centre, 0, 20),
                stars[2].Pin(Anchor.Centre, 180, -4).Turned(0, 0, -12),
                Target(out page.twoStarsTimeText).Pin(Anchor.Centre, 0, -96),
                Target(out page.threeStarsTimeText).Pin(Anchor.Centre, 168, -96)
            )
            .Size(600, 256);

        static Node Target(out Label time) =>
            Row(Heading("", 28).Into(out time)).On(Surfaces.Slanted, Palette.Slate).Pad(16, 2);
    }

    private static Node Star(InGameUI_Won page, int index, float size)
    {
        var star = new GameWonStar();
        var (socket, gold) = (Picture(Pictures.EmptyStar), Picture(Pictures.Star));
        // The extra layer lets the fall scale this node while the fade works on the gold picture
        // inside it.
        var falling = Layer(gold);
        // Gives 0, 0.4 and 0.8 for the three stars. A fall lasts 0.22, so they land 0.22, 0.62 and
        // 1.02 after Win starts, each before the next begins to fall.
        float delay = index * SecondsBetweenStars;

        var empty = Sequence(TweenAnimator.Type.Idle, (gold, Fade(0, 0, 0)), (socket, Scale(1, 1, 0)));
        // Enabling the star thus returns it to an empty socket, undoing the visible gold of an
        // earlier Win or the 0.86 scale of an earlier Lose.
        empty.playOnEnable = true;
        star.tweenAnim = new()
        {
            sequences =
            [
                empty,
                Sequence(
                    TweenAnimator.Type.Win,
                    (gold, Fade(0, 1, 0.12f).After(delay)),
                    (falling, Scale(2.4f, 1, 0.22f, Easing.EaseInQuad).After(delay).Then(Land))
                ),
                Sequence(TweenAnimator.Type.Lose, (socket, Scale(1, 0.86f, 0.3f).After(delay))),
            ],
        };
        return Layer(
                socket,
                falling,
                Sparks(Palette.Yellow, 16, reach: 170).Into(out star.expParticles),
                star,
                star.tweenAnim
            )
            .Size(size, size);

        // Runs when the fall ends, which may be after the star has left the live tree; it then
        // returns before touching the page or playing a sound. The pitch rises with the index: 1,
        // 1.2, 1.4.
        void Land()
        {
            if (!star.Node.IsLive)
                return;

            page.OnGameStarGainFinished();
            star.StartExpParticles();
            SoundController.Instance.PlayTrickMultiplierSound(pitch: 1 + 0.2f * index);
        }
    }

    private static Node Experience(InGameUI_Won page)
    {
        // The handler is stored before any row is made, because Line gives it to each row.
        var handler = page.gameWonExpGainedHandler = new();
        Node[] tricks =
        [
            Line(Icons.FlipBackward, new() { OwnTrickType = TrickTypesInUI.Flips }),
            Line(Icons.Bike, new() { OwnTrickType = TrickTypesInUI.Wheelie }),
        ];
        // Only the trick rows go into AllStates; the time bonus and the total are reached through
        // ModifierState and TotalState instead.
        handler.AllStates = Array.ConvertAll(tricks, row => row.Require<GameWonSinglePointsGained>());
        return Column(Tight, tricks)
            .With(
                Line(Icons.Stopwatch, new() { overrideStateText = "Time bonus" }).Into(out handler.ModifierState),
                Line(Icons.Bolt, new() { OwnTrickType = TrickTypesInUI.Total }, isTotal: true)
                    .Into(out handler.TotalState),
                handler
            )
            .Staggered();

        // Attaches the row object to its node, which is what Require looks for afterwards. The
        // node starts faded and plays its own fade to full opacity. A total row differs only in
        // its font, colours and height, 78 against 58.
        Node Line(Sprite icon, GameWonSinglePointsGained row, bool isTotal = false)
        {
            row.GameWonExpGainedHandler = handler;
            var text = isTotal ? Heading("", 44).Tint(Palette.Yellow) : Text("", 32);
            return Row(
                    20,
                    Picture(icon, 36).Tint(isTotal ? Palette.Yellow : Palette.Muted),
                    text.Left().Grow().Into(out row.TrickText)
                )
                .On(Surfaces.Card, isTotal ? Palette.Sunken : Palette.Raised)
                .Pad(28, 0)
                .Height(isTotal ? 78 : 58)
                .With(row)
                .Faded()
                .Plays(Fade(0, 1, 0.25f));
        }
    }

    /// <summary>
    /// Both ad buttons carry the same words and key but differ in type, so the page tells them
    /// apart by its two fields.
    /// </summary>
    private static Node Offers(InGameUI_Won page)
    {
        const string Extra = "Extra reward";
        // Taken from the page class's own amounts, so the heading follows them when they change.
        // The string is made once, when the page is built.
        string amounts =
            $"{Helpers.GetGainString(Currency.Gems, InGameUI_Won.ExtraGems)}  {Helpers.GetGainString(Currency.Coins, InGameUI_Won.ExtraCoins)}";
        return Column(
                24,
                Panel(
                        Picture(Pictures.Riches).Height(150),
                        Heading(amounts, 40),
                        AdButton(Extra, key: InputType.pageRight, height: 76).Into(out page.endGameRewardButton),
                        AdButton(Extra, GenericButtonType.Default, InputType.pageRight, height: 76)
                            .Into(out page.endGameRewardNotAnimated)
                    )
                    .Pad(28)
                    .Into(out page.endGameRewardParent),
                ActionButton("Challenge a friend", key: InputType.bonusAction, height: 76)
                    .Into(out page.challengeFriendsButton)
            )
            .Width(440)
            .Pin(Anchor.Right, Edge + 16, 10)
            .SlidesIn(120, 0, delay: 0.3f);
    }

    private static Node Counters(InGameUI_Won page)
    {
        var counters = Row(Counter(Currency.Coins), Counter(Currency.Gems)).Pin(Anchor.TopRight, Edge, Edge);
        // Collected from the row itself, so a counter added there reaches the page without another
        // change.
        page.resourceContainers = counters.AllInChildren<ResourceContainerUI>();
        return counters.SlidesIn(0, 80);

        static Node Counter(Currency currency) => Plate(CurrencyCounter(currency).Grow()).Size(240, 68);
    }
}
