/*
 * Builds the full-screen break with a riding tip, a progress bar and a countdown. Build creates
 * one AdBreakUI, gives it the tips and whether it may be skipped, and stores the tip text, bar and
 * number in it for updating while the break runs.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The break that stands in for an advertisement.</summary>
public static class AdBreakLayout
{
    /// <summary>
    /// The same array is handed to each break. A new tip has to fit the paragraph in Build, whose
    /// height is fixed at 190.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Land with both wheels together, tilted like the ramp, and you keep all your speed.",
        "Jump at the very lip of a ramp to fly the furthest.",
        "A low, flat jump is often faster than a high one. Wheels only push on the ground.",
        "Start a flip as you leave the ramp, and let go early: the bike keeps turning.",
        "The clock runs on after a crash. For three stars, a restart may be quicker than the checkpoint.",
        "Your ghost shows where your best run gained its time.",
        "Each bike can win a level's gems anew.",
        "Win a level, then send that run to a friend as a challenge.",
    ];

    /// <param name="isRewarded">A reward has to be waited for; any other break ends at a key or a click.</param>
    public static Node Build(bool isRewarded)
    {
        // Skipping is the opposite of being rewarded, and the caption below is chosen by the same
        // flag. Keep the two in step, or the screen would promise a key press that IsSkippable
        // does not allow.
        var ad = new AdBreakUI { Tips = Tips, IsSkippable = !isRewarded };
        var tip = Column(
            Wide,
            Row(Picture(Icons.Helmet, 84).Tint(Palette.Yellow), Heading("Riding tip", 76)),
            Paragraph("", 48).Height(190).Into(out ad.Tip),
            Row(
                24,
                ProgressBar(Palette.Yellow).Grow().Into(out ad.Progress),
                Number("", 60).Width(56).Into(out ad.Countdown)
            ),
            Caption(isRewarded ? "Your reward is on its way" : "Press any key to ride on", 32)
        );

        // The blocking surface comes before the sunburst, the tag and the panel, as the backdrop
        // they lie on.
        return Screen(
            "Ad break",
            CanvasOrder.Toasts,
            ad,
            new HotKeyScope(),
            Surface(null, Palette.White).Shaded(Palette.Navy, Palette.Ink).Blocking(),
            Sunburst(Palette.Blue.WithAlpha(0.35f)).Size(1700, 1700),
            Tag("Ad break", Palette.Slate, 30).Pin(Anchor.TopLeft, Edge, Edge),
            Panel(tip).Pad(64, 56).Width(1180).Pin(Anchor.Centre).PopsIn(from: 0.9f)
        );
    }
}
