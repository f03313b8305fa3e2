/*
 * Lays out the reward ceremony and hands its nodes to one RewardCeremonyUI. Build makes that
 * object first, then the helpers for titles and prize fill its fields, while the chance row and
 * the bottom line come back through out parameters. The prize and each upgrade chance have element
 * objects of their own, with the curves that they animate by.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Rewards;
using Zorvex.Game.Screens.WeeklyEvents;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>
/// The reward ceremony, over everything of the menu: the title and the chances over the chest, then the prize before
/// rays, in the colours of the chest's rarity.
/// </summary>
internal static class CeremonyLayout
{
    private const int Chances = 4;
    private const float PrizeWidth = 700;
    private const float PrizeHeight = 440;

    public static Node Build()
    {
        // The two colour arrays belong together by position, one entry for each rarity, so they
        // must keep the same length and order.
        var ceremony = new RewardCeremonyUI
        {
            // Rare, epic and legendary; every prize is shown in the first.
            bgRarityColors = [Color.Hex(0x0B1733), Color.Hex(0x1B0B36), Color.Hex(0x2E0F08)],
            bgGradientColors = [Color.Hex(0x2C74F0, 0.85f), Color.Hex(0x9A3CF5, 0.85f), Color.Hex(0xF2781C, 0.85f)],
        };
        // The glow's negative insets push it past the window's edges, so its rim falls outside the
        // view. The tap area fills the window, while the texts and the prize are placed on a stage
        // after it.
        var canvas = Screen(
            "Ceremony",
            CanvasOrder.Ceremony,
            new HotKeyScope(),
            Surface(null, Color.White).Fill().Into(out ceremony.bgFadeInImage),
            Picture(Pictures.Glow)
                .Set<Image>(glow => glow.Fit = ImageFit.Stretch)
                .Fill(new(-300, -500))
                .Into(out ceremony.gradientFadeInImage),
            Tap().Into(out ceremony.ceremonyButton),
            Stage(
                Prize(ceremony).Pin(Anchor.Centre, 0, -10),
                Titles(ceremony).Pin(Anchor.Top, 0, 70),
                ChanceRow(out ceremony.chestUpgradeChances).Pin(Anchor.Top, 0, 224),
                TapToContinue(out ceremony.bottomText).Pin(Anchor.Bottom, 0, 56)
            )
        );
        // The ceremony object sits beside the canvas in a hidden wrapper, so showing or hiding
        // that one node covers both.
        return Layer(ceremony, canvas).Named("Ceremony").Hidden();
    }

    /// <summary>The whole window takes the tap, and so do the main key and the space bar.</summary>
    private static Node Tap() =>
        Layer(new Button(), new HotKey { Key = InputType.accept }, new HotKey { Key = InputType.secondaryAction })
            .Fill()
            .Named("Tap");

    private static Node Titles(RewardCeremonyUI ceremony)
    {
        // The title drops from 1.45 times its size to 1 in 0.4 s, dipping slightly below 1 on the
        // way because the easing overshoots. It is fully opaque after 0.16 s, well before it
        // settles.
        var pop = new AnimationClip("Appear")
            .Scale("", (0, 1.45f), (0.4f, 1, Easing.EaseOutBack))
            .Fade((0, 0), (0.16f, 1));
        // The column starts faded out, and the empty Rest clip leaves it so until Appear is
        // played.
        return Column(
                0,
                Heading("", 46).Outlined().Into(out ceremony.itemTypeText).Hidden(),
                Title("", 118).Into(out ceremony.topText)
            )
            .Width(1500)
            .Faded()
            .With(
                ceremony.topTextAnimator = new Animator(new AnimatorGraph().State(new AnimationClip("Rest")).State(pop))
                {
                    // Runs on real time, so a slowed or stopped game clock does not hold up the
                    // title.
                    UsesRealTime = true,
                }
            );
    }

    private static Node Prize(RewardCeremonyUI ceremony)
    {
        // The prize swells from nothing to 1.18 at 0.22 s, dips to 0.94 at 0.34 s and rests at 1
        // from 0.46 s.
        var prize = new BoxPrizeUI
        {
            appearCurve = FloatCurve.Smooth((0, 0), (0.22f, 1.18f), (0.34f, 0.94f), (0.46f, 1)),
            claimableScaleCurve = FloatCurve.Eased((0, 1), (0.9f, 1.05f)),
        };
        // Two views of the prize share one box: a sprite, and a photo that starts hidden and is
        // fitted whole. Scaling their parent works for whichever is shown.
        var picture = Layer(
                Picture().Into(out prize.itemImage),
                Photo().Set<TextureView>(photo => photo.Fit = ImageFit.Contain).Into(out prize.itemRawImage).Hidden()
            )
            .Size(PrizeWidth, PrizeHeight)
            .Into(out prize.scaleParent);
        // The rays are larger than the prize box and lie outside boxPrize, so they can be shown
        // apart from it. They come first in the layer, behind the prize, and let taps through.
        var glory = Layer(
                Sunburst(Color.Hex(0xCFE6FF)).Size(1100, 1100),
                Glimmer(Palette.Yellow, perSecond: 16).Size(900, 620),
                Sparks(Palette.Yellow, count: 30, reach: 320)
            )
            .Untouchable()
            .PopsIn(from: 0.3f)
            .Hidden()
            .Into(out ceremony.rewardParticles);
        return Layer(glory, Layer(picture, prize).Size(PrizeWidth, PrizeHeight).Hidden().Into(out ceremony.boxPrize))
            .Size(PrizeWidth, PrizeHeight);
    }

    private static Node ChanceRow(out EventLivesUI row)
    {
        row = new EventLivesUI();
        // The array matters, because the icons are read twice: once for Lives and once for the
        // row. A lazy query would build the nodes anew each time, and Lives would then hold
        // objects that are not on the screen.
        var icons = Enumerable.Range(0, Chances).Select(_ => Chance()).ToArray();
        row.Lives = [.. icons.Select(icon => icon.Require<EventLifeUI>())];
        return Plate(Caption("Upgrade chances", 30).Tint(Palette.White), Row(Gap, icons).Height(72))
            .Height(96)
            .With(row);
    }

    /// <summary>A lit arrow that shrinks away when a tap has spent it, leaving a dark socket behind.</summary>
    private static Node Chance()
    {
        // Both curves end at 0.3 s: the lit arrow swells to 1.25 and shrinks to 0 while the socket
        // grows from 0 through 1.1 to 1.
        var chance = new EventLifeUI
        {
            lifeLostCurveGameobject = FloatCurve.Smooth((0, 1), (0.1f, 1.25f), (0.3f, 0)),
            lifeLostUpscaleCurve = FloatCurve.Smooth((0, 0), (0.2f, 1.1f), (0.3f, 1)),
        };
        var lit = Layer(Picture(Icons.Jump).Tint(Palette.Ink).Fill(18))
            .On(Surfaces.Disc, Palette.White)
            .Shaded(Color.Hex(0xFFE45C), Color.Hex(0xFF9A12))
            .Into(out chance.lifeImage)
            .Into(out chance.scaleParent);
        var spent = Layer(Picture(Icons.Jump).Tint(Palette.Slate).Fill(22))
            .On(Surfaces.Disc, Palette.Sunken)
            .Into(out chance.scaleParentDeactive);
        // The socket comes before the lit arrow, which therefore covers it until it shrinks.
        return Layer(Surface(Surfaces.Disc, Palette.Ink.WithAlpha(0.6f)).Fill(-5), spent, lit, chance).Size(72, 72);
    }

    /// <summary>The line and its key, which fade together.</summary>
    private static Node TapToContinue(out Label text) =>
        Row(14, KeyPrompt(InputType.accept, 46), Text("Continue", 38).Outlined().Into(out text)).Faded(0);
}
