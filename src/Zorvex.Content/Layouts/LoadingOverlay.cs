/*
 * Lays out the loading screen on its own canvas layer: a shaded backdrop, the logo, and a titled
 * progress bar with a spinner. LoadingScreenUI receives only the title and the bar, as the rest
 * needs no updating.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts;

/// <summary>The picture that covers every load.</summary>
internal static class LoadingOverlay
{
    public static Node Build()
    {
        var overlay = new LoadingScreenUI();
        // The backdrop blocks input, so nothing beneath can be clicked during a load. The yellow
        // bar lies inside a navy track 22 units high, which shows wherever the bar does not reach.
        return Screen(
            "Loading",
            CanvasOrder.Loading,
            overlay,
            new HotKeyScope(),
            Surface(null, Color.White).Shaded(Palette.Raised, Palette.Ink).Blocking(),
            Logo().Pin(Anchor.Centre, 0, 70),
            Column(
                    Gap,
                    Row(Heading("LOADING", 38).Left().Grow().Into(out overlay.LoadingTitleText), Spinner(48)),
                    Layer(Surface(Surfaces.Slanted, Palette.Yellow).Into(out overlay.LoadingBar))
                        .On(Surfaces.Slanted, Palette.Navy)
                        .Height(22)
                )
                .Width(860)
                .Pin(Anchor.Bottom, 0, 170)
        );
    }

    /// <summary>
    /// The right-hand chequers are the same picture turned by 180 degrees, so the two sides point
    /// away from the title symmetrically.
    /// </summary>
    private static Node Logo() =>
        Row(36, Chequers(), Title("ZORVEX", 190).Shaded(Palette.White, Palette.Muted), Chequers().Turned(0, 0, 180));

    private static Node Chequers() => Picture(Pictures.Chequers).Tint(Palette.Yellow).Size(400, 120);
}
