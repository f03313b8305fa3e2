/*
 * Composes the two race pages as node trees, each around its own page object whose fields are
 * filled through out arguments along the way. Result sets two name plates from Rider under a
 * banner and ends with the button from Continue. Replay borrows its clock, progress bar and
 * countdown from HudLayout and adds controls for switching rider and moving through the recording.
 * Every call makes a new page and new nodes.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Modes.Versus;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The two pages that only races have: their result, and their replay.</summary>
internal static class RaceLayouts
{
    public static Node Result()
    {
        var page = new InGameUI_PVPGameEnd();
        // The plates enter from opposite sides, 300 to the left and 300 to the right, with the
        // opponent's delay 0.15 longer than the player's.
        var (you, opponent) = (
            Rider(Palette.Yellow).SlidesIn(-300, 0, 0.15f),
            Rider(Palette.Red).SlidesIn(300, 0, 0.3f)
        );
        return Layer(
                page,
                InLevelLayout.Shade(Palette.Ink, 0.9f),
                Banner("Victory!", Palette.Green).Into(out page.victoryBanner),
                Banner("Defeat", Palette.Red).Into(out page.defeatBanner),
                Plate(Number("", 48).Into(out page.gameTimeText)).Pin(Anchor.Top, -16, 274).FadesIn(0.2f),
                Row(
                        28,
                        you.Into(out page.playerNameHolder).Into(out page.playerNameAnimator),
                        Title("VS", 72).Tint(Palette.Yellow),
                        opponent.Into(out page.opponentNameHolder).Into(out page.opponentNameAnimator)
                    )
                    .Pin(Anchor.Bottom, 0, 200),
                Continue(page)
            )
            .Named("Race result");

        // Both banners are pinned to the same spot, and the choice between them is left to the
        // page's two fields. Being static, this function can't reach the page, so its callers bind
        // the result.
        static Node Banner(string word, Color color) =>
            InLevelLayout.Ribbon(Title(word, 104), color).Pin(Anchor.Top, 0, 112).PopsIn(from: 1.5f);
    }

    public static Node Replay()
    {
        var page = new InGameUI_Replay();
        // KeyPrompt already draws the key inside this plate, which is why the button made from it
        // below is told not to show a prompt of its own.
        var rider = Clickable(
            Plate(KeyPrompt(InputType.secondaryAction), Heading("", 40).Grow().Into(out page.toggleBikeText)),
            Surfaces.Slanted
        );
        return Layer(
                page,
                HudLayout.Clock(
                    Row(Picture(Icons.Stopwatch, 64), Number("0.0", 62).Into(out page.gameTimeText)),
                    width: 320
                ),
                Tag("Replay", Palette.Red, 32).Pin(Anchor.TopLeft, Edge - 8, Edge + HudLayout.ClockHeight + Tight),
                HudLayout.Progress().Into(out page.levelProgressSliderHandler),
                HudLayout.Countdown(out page.countdownText).Into(out page.countdownObject),
                CornerButton(GenericCornerButton.Orientation.TopRight, "Exit", key: InputType.decline)
                    .Into(out page.exitButton),
                Row(
                        rider
                            .Width(520)
                            .Key(InputType.secondaryAction, showsPrompt: false)
                            .Into(out page.togglePlayerButton),
                        Plate(Picture(Icons.Play, 40), SliderBar().Grow().Into(out page.slider)).Grow()
                    )
                    .Dock(Anchor.Bottom, 84, inset: Edge)
                    .Pad(Edge + 8, 0)
            )
            .Named("Replay");
    }

    /// <summary>
    /// The holder is created before the plate because the out arguments write straight into its
    /// fields. With then attaches it to the finished node, where Result picks it up for the page.
    /// </summary>
    private static Node Rider(Color color)
    {
        var holder = new PvpNameHolder { useProfanityFilter = true };
        return Plate(
                Flag(48).Into(out holder.FlagImage),
                Heading("", 46).Left().Grow().Into(out holder.Name),
                Row(Number("", 46).Into(out holder.Time)).On(Surfaces.Slanted, Palette.Raised).Size(230, 72)
            )
            .Pad(new(36, 0, 20, 0))
            .Striped(color)
            .Size(700, 104)
            .With(holder);
    }

    private static Node Continue(InGameUI_PVPGameEnd page)
    {
        // The button has to be bound to the page first, since the next statement goes through
        // page.continueButton to reach its text. That text must already have a parent, because the
        // new column is added beside it there.
        var button = CornerButton(
                GenericCornerButton.Orientation.BottomRight,
                type: GenericButtonType.Highlight,
                key: InputType.accept
            )
            .Into(out page.continueButton);

        // Its word is drawn by the page, in one of two places.
        page.continueButton.text.Node.Hidden()
            .Parent!.Add(
                Column(
                    0,
                    Heading("Continue", 46).Into(out page.centeredContinueText),
                    Heading("Continue", 42).Into(out page.upperContinueText),
                    Text("", 24).Into(out page.autoContinueText)
                )
            );
        return button;
    }
}
