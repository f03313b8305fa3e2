/*
 * Lays out the league screen and ties its nodes to a LeagueUI, which ends up attached to the root
 * column. Build creates that object first, because the helpers for the division, the record and
 * the shield each store their nodes in its fields through `Into(out ...)` as they go. The steps,
 * the banners and the shield message are handed over as templates instead. Their build methods
 * take no LeagueUI, so each makes an element object of its own and fills that.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Leagues;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>
/// The league: the player's division and season over a long ladder of steps, each division's banner riding above its
/// steps, and the shield beside the season's record. The menu's continue button races.
/// </summary>
internal static class LeagueLayout
{
    /// <summary>
    /// Together with ListHeight this is the cell size of the list. With the gap of 12, neighbouring
    /// steps start 210 + 12 = 222 units apart.
    /// </summary>
    private const float StepWidth = 210;
    private const float ListHeight = 560;
    private const float ContinueButtonRoom = 96;

    /// <summary>
    /// A template holds its build method rather than a finished node, so each copy made from it
    /// gets fresh nodes and a fresh element object.
    /// </summary>
    private static readonly Template StepTemplate = new("League step", LeagueStepLayout.Build);
    private static readonly Template DivisionTemplate = new("Division banner", DivisionBanner);
    private static readonly Template ShieldUsedTemplate = new("Shield used", ShieldUsed);

    public static Node Build()
    {
        var screen = new LeagueUI
        {
            stepElementPrefab = StepTemplate,
            divisionPrefab = DivisionTemplate,
            shieldUsedPrefab = ShieldUsedTemplate,
            uiColors = Catalogue.Current.Colors,
            // A banner reaches from top to bottom of the list, and draws itself in the band that the steps leave free.
            bannerBand = new(0, 1),
        };
        var ladder = RecyclingList(Axis.Horizontal, new Vector2(StepWidth, ListHeight), gap: 12)
            .Into(out screen.osvLayout)
            .Fill();
        // The hot key uses the same ClaimKey constant that the steps print on their claim tags, so
        // the prompt and the key that works cannot drift apart. In the top row only the division
        // grows: the record (560), the shield (470) and two gaps of 28 take 1086 units, and the
        // division gets the rest.
        return Column(
                28,
                new HotKey { Key = LeagueStepLayout.ClaimKey, Action = screen.ClaimFirstReward },
                Row(28, Division(screen).Grow(), Record(screen), Shield(screen)).Height(200),
                Layer(ladder, Confetti().Into(out screen.confettiParticles)).Grow(),
                // The menu's continue button, which races, sits below the ladder.
                Layer().Height(ContinueButtonRoom)
            )
            .With(screen);
    }

    private static Node Division(LeagueUI screen)
    {
        // A negative fill overhangs its parent: the glow reaches 40 units past each side of the
        // 140 badge, so it is 220 wide and shows around the rank picture. Glow and sparks start
        // hidden, which leaves only the picture at rest.
        var badge = Layer(
                Picture(Pictures.Glow).Tint(Palette.White).Fill(-40).Into(out screen.rankHighlight).Hidden(),
                Picture().Fill().Into(out screen.rankImage),
                Sparks(Palette.Yellow, count: 30, reach: 220)
                    .Pin(Anchor.Centre)
                    .Hidden()
                    .Into(out screen.newRankReachedPs)
            )
            .Size(140, 140);
        // The badge shrinks to nothing in 0.25 s, and only then does SwitchRank run, so whatever
        // it changes on the badge goes unseen. The second motion waits the same 0.25 s before
        // growing the badge back, and the whole change takes 0.7 s. The two times belong together:
        // a longer shrink with the old delay would make both motions scale the badge at once.
        var rankAnimator = new TweenAnimator
        {
            sequences =
            [
                Motion.Sequence(
                    TweenAnimator.Type.Win,
                    (badge, Motion.Scale(1, 0, 0.25f, Easing.EaseInQuad).Then(screen.SwitchRank)),
                    (badge, Motion.Scale(0, 1, 0.45f).After(0.25f))
                ),
            ],
        };
        // The animator sits on the badge itself, not on the row, so the texts beside it keep
        // still. A long division name may shrink from 76 down to 44 to fit the width that the
        // other columns leave.
        return Row(
                28,
                badge.With(rankAnimator).Into(out screen.rankAnimator),
                Column(
                        4,
                        Caption("", 30).Left().Into(out screen.seasonText),
                        Title("", 76)
                            .Left()
                            .Set<Label>(label => (label.IsAutoSized, label.MinFontSize) = (true, 44))
                            .Into(out screen.divisionText),
                        Text("", 30).Left().Set<Label>(label => label.IsAutoSized = true).Into(out screen.timeLeftText)
                    )
                    .Grow()
            )
            .On(Surfaces.Slanted, Palette.Glass)
            .Pad(32, 14);
    }

    /// <summary>
    /// The button's key has to differ from the others on this screen: bonusAction opens here,
    /// secondaryAction belongs to the shield button and pageRight claims a reward.
    /// </summary>
    private static Node Record(LeagueUI screen) =>
        Row(
                20,
                Column(
                        8,
                        Heading("", 40).Tint(Palette.Gain).Left().Into(out screen.winsText),
                        Heading("", 40).Tint(Palette.Loss).Left().Into(out screen.losesText)
                    )
                    .Grow(),
                ActionButton("History", key: InputType.bonusAction, height: 64).Into(out screen.historyButton)
            )
            .On(Surfaces.Slanted, Palette.Glass)
            .Pad(36, 20)
            .Width(560);

    private static Node Shield(LeagueUI screen)
    {
        // The picture is inset by 6 on each side, so it draws 98 wide in a click area of 110. The
        // clickable node is also what the animator scales, so button and picture grow together.
        var icon = Clickable(Picture(Pictures.Shield).Fill(6).Into(out screen.shieldImage))
            .Into(out screen.shieldButton)
            .Size(110, 110);
        // The second sequence is known by a string instead of a TweenAnimator.Type, so the
        // compiler cannot check it: code that plays it must use exactly this text.
        var shieldAnimator = new TweenAnimator
        {
            sequences =
            [
                Motion.Sequence(TweenAnimator.Type.Appear, (icon, Motion.Scale(0.6f, 1, 0.4f))),
                Motion.Sequence("AppearInactive", (icon, Motion.Scale(0.8f, 1, 0.3f, Easing.EaseOutQuad))),
            ],
        };
        return Row(
                20,
                icon.With(shieldAnimator).Into(out screen.shieldAnimator),
                Column(
                    10,
                    Text("", 32).Left().Into(out screen.shieldActiveText),
                    ActionButton("Get Shield", GenericButtonType.Highlight, InputType.secondaryAction, height: 70)
                        .Into(out screen.buyShieldButton)
                )
            )
            .On(Surfaces.Slanted, Palette.Glass)
            .Pad(28, 14)
            .Width(470);
    }

    /// <summary>
    /// Builds one banner with its own LeagueDivisionUI, reading the colours from the current
    /// catalogue at that moment.
    /// </summary>
    private static Node DivisionBanner()
    {
        var banner = new LeagueDivisionUI { uiColorsSO = Catalogue.Current.Colors };
        // The shaft overhangs the band by 20 at the sides and 40 at the top, and is stretched to
        // that shape instead of keeping the glow's proportions. It starts faded out.
        var shaft = Picture(Pictures.Glow)
            .Set<Image>(glow => glow.Fit = ImageFit.Stretch)
            .Fill(new(-20, -40, -20, 0))
            .Faded()
            .Into(out banner.lightShaft);
        // The band takes the top 132 units, the same BannerBand that each step's face leaves free
        // above itself. Sharing the constant keeps banners and steps from overlapping when it
        // changes.
        var band = Layer(
                shaft,
                Surface(Surfaces.Slanted, Palette.White).Fill(new(6, 8)).Into(out banner.gradientBg),
                Row(
                        16,
                        Picture().Size(84, 84).Into(out banner.rankImage),
                        Title("", 58).Left().Into(out banner.nameText)
                    )
                    .Loose()
                    .Left()
                    .Pad(28, 0)
                    .Fill()
            )
            .Dock(Anchor.Top, LeagueStepLayout.BannerBand);
        // The banner must not take part in the list's layout, or it would be placed like one more
        // step. Being untouchable, it lets clicks and drags reach what lies beneath.
        return Layer(band).Untouchable().Set<UiRect>(rect => rect.IgnoresLayout = true).With(banner);
    }

    /// <summary>
    /// The node has no size, so the burst springs from a single point 60 units from the top edge.
    /// It stays hidden until the screen uses it through confettiParticles.
    /// </summary>
    private static Node Confetti() =>
        Layer(
                new UiParticles
                {
                    Sprite = Pictures.Confetti,
                    Colors = [Palette.Yellow, Palette.Cyan, Palette.Red, Palette.Green, Palette.White],
                    Burst = 80,
                    Speed = (500, 1300),
                    Size = (18, 34),
                    Drag = 1.5f,
                }
            )
            .Pin(Anchor.Top, 0, 60)
            .Size(0, 0)
            .Untouchable()
            .Hidden();

    /// <summary>Over the whole menu: the shield caught the fall.</summary>
    private static Node ShieldUsed()
    {
        // The continue button is the only button in this tree, so ShieldEffectUI needs it to close
        // the message; the accept key presses it too.
        var effect = new ShieldEffectUI();
        return Layer(
                Backdrop(0.6f),
                Panel(
                        Layer(Sunburst(Palette.Cyan).Size(520, 520), Picture(Pictures.Shield, 220)).Size(260, 260),
                        Heading("Shield Used!", 64),
                        Paragraph("Your shield kept your step. Race on!").Width(620),
                        ActionButton("Continue", GenericButtonType.Highlight, InputType.accept)
                            .Into(out effect.closeButton)
                    )
                    .Width(760)
                    .Pin(Anchor.Centre)
                    .PopsIn(),
                new HotKeyScope()
            )
            .Fill()
            .With(effect);
    }
}
