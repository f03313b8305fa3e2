/*
 * Builds the bar of the player's level and hands its parts to a LevelSliderUI. The plate holds the
 * badge with its burst, the progress bar and an overlay of gems and coins, and the tweens slide
 * that plate in and out. The outer node stays where it is and carries the opacity, so movement and
 * visibility are handled separately.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Motion;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The bar of the player's level, which rises between the won page's corner buttons.</summary>
internal static class LevelBarLayout
{
    public static Node Build()
    {
        // Both curves overshoot before they rest at 1: the text peaks at 1.6 at 0.15 and settles
        // at 0.45, the gems peak at 1.25 at 0.2 and settle at 0.4.
        var bar = new LevelSliderUI
        {
            levelUpFlashColor = Palette.Yellow,
            levelUpTextScaleCurve = FloatCurve.Eased((0, 0), (0.15f, 1.6f), (0.45f, 1), (1, 1)),
            gemParentScaleCurve = FloatCurve.Eased((0, 0), (0.2f, 1.25f), (0.4f, 1), (1, 1)),
        };
        var progress = ProgressBar(Palette.Cyan, 30).Grow().Into(out bar.levelSlider);
        // The glimmer is a child of the fill and docked to its right edge, so it travels with the
        // end of the bar as it grows. It does not play on activation and has to be started.
        bar.levelSlider.Fill!.Node.Add(
            Glimmer(Palette.Cyan, perSecond: 40)
                .Set<UiParticles>(p => (p.PlaysWhenActivated, p.Speed) = (false, (30, 130)))
                .Dock(Anchor.Right, 4)
                .Into(out bar.levelParticles)
        );

        var badge = Layer(Heading("1", 50).Fill(Tight).Into(out bar.levelText))
            .On(Surfaces.Slanted, Palette.Blue)
            .Into(out bar.levelBackgrounParent);
        var gems = Row(
                4,
                Heading("+", 56).Outlined(),
                Picture(Pictures.MediumGemStack, 110),
                Picture(Pictures.SmallCoinStack, 96)
            )
            .Pin(Anchor.Centre)
            .Faded(0)
            .Into(out bar.levelUpGemCanvasGroup);
        // Declaring burst as UiParticles makes Into pick the component rather than the node, which
        // is what levelUpParticles takes.
        var plate = Plate(
            Text("Level", 30),
            Layer(badge, Sparks(Palette.Yellow, 30, reach: 260).Into(out UiParticles burst)).Size(104, 72),
            progress,
            gems
        );
        bar.levelUpParticles = [burst];

        // Appear raises the plate from below and calls OnAppearFinished only once the slide has
        // ended; Hide sends it down again with no callback.
        bar.tweenAnim = new()
        {
            sequences =
            [
                Sequence(
                    TweenAnimator.Type.Appear,
                    (plate, Slide(new(0, -1.6f), Vector2.Zero, 0.35f, Easing.EaseOutBack).Then(bar.OnAppearFinished))
                ),
                Sequence(TweenAnimator.Type.Hide, (plate, Slide(Vector2.Zero, new(0, -2), 0.3f, Easing.EaseInBack))),
            ],
        };
        // The whole bar starts at zero opacity, so the plate is not seen at its resting place
        // before it rises.
        return Layer(plate.Pad(36, 0).Set<StackLayout>(row => row.Spacing = 20), bar, bar.tweenAnim)
            .Size(800, 100)
            .Faded(0)
            .Into(out bar.ownCanvasGroup);
    }
}
