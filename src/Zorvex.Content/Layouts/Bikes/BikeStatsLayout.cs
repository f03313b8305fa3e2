/*
 * Builds the plate of bike stats and fills in the BikeInfoBox that goes with it. Build creates the
 * box first, then runs StatRow once for each entry of Stats, and every run hands its widgets back
 * through out parameters into parallel arrays. Those arrays are then spread over the box's fields
 * by index, so the order of Stats and the order of the assignments have to agree. The box ends up
 * attached to the plate and is also returned to the caller, which can wire it further.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Bikes;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Bikes;

/// <summary>The plate with a bike's name, level and four stat bars, which the garage and the upgrade screen share.</summary>
internal static class BikeStatsLayout
{
    /// <summary>
    /// The paintjob plate in BikeUpgradeLayout has its own literal 560, so changing the width here
    /// alone leaves the two sides of that screen unequal.
    /// </summary>
    public const float Width = 560;

    /// <summary>
    /// The position in this table is the stat's index throughout Build: 0 goes to the Acceleration
    /// fields, 1 to Spin, 2 to Speed and 3 to Brakes. Reordering it needs the same change in the
    /// three tuple assignments, and a fifth entry would run past the arrays of four.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Stats =
    [
        ("Acceleration", Icons.Bolt),
        ("Flips", Icons.FlipForward),
        ("Top speed", Icons.Gauge),
        ("Brakes", Icons.Shield),
    ];

    public static Node Build(BikeSelectionUI garage, out BikeInfoBox box)
    {
        box = new BikeInfoBox
        {
            BikeDataStorageSO = Catalogue.Current.Bikes,
            BikeCustomizationUI = garage,
            AnimateLowColor = Palette.Green.WithAlpha(0.55f),
            AnimateHighColor = Palette.Gain,
            CurveFromColorToColor = FloatCurve.Smooth((0, 0), (0.5f, 0.8f), (1, 1)),
            timeFromColorToColor = 0.6f,
        };
        // A lambda cannot capture the out parameter box, so the rows write into local arrays and
        // the box is filled from them afterwards.
        var bars = new Slider[4];
        var upgrades = new Slider[4];
        var fills = new Image[4];
        var texts = new Label[4];
        var arrows = new Node[4];
        var animators = new Animator[4];
        // Select is deferred: StatRow runs only when rows is enumerated, as the plate is put
        // together. The arrays hold nulls until then, which is why they are read after plate is
        // built. A second enumeration would make new widgets and overwrite the entries.
        var rows = Stats.Select(
            (stat, i) =>
                StatRow(
                    stat.Name,
                    stat.Icon,
                    out bars[i],
                    out upgrades[i],
                    out fills[i],
                    out texts[i],
                    out arrows[i],
                    out animators[i]
                )
        );
        // Two readings share one place: a single level, and a hidden row that shows one level, an
        // arrow and the next.
        var level = Layer(
            Tag("", Palette.Yellow, 30).Into(out box.UpgradeLevelText),
            Row(
                    8,
                    Tag("", Palette.Slate, 30).Into(out box.UpgradeLevelTextSecondary),
                    Picture(Icons.ChevronRight, 34).Tint(Palette.Gain),
                    Tag("", Palette.Green, 30).Into(out box.UpgradeLevelTo)
                )
                .Hidden()
                .Into(out box.BikeLevelChangeParent)
        );
        var plate = Column(
                14,
                Row(12, Heading("", 50).Left().Grow().Into(out box.title), level.Size(230, 46)).Height(60),
                Divider(),
                Column(10, rows)
            )
            .Pad(Wide, Wide)
            .On(Surfaces.Panel, Palette.Glass)
            .Into(out box.BgImageRect)
            .Width(Width);
        (box.AccelerationSlider, box.SpinSlider, box.SpeedSlider, box.BrakesSlider) = (
            bars[0],
            bars[1],
            bars[2],
            bars[3]
        );
        (box.AccelerationSliderUpgrade, box.SpinSliderUpgrade, box.SpeedSliderUpgrade, box.BrakesSliderUpgrade) = (
            upgrades[0],
            upgrades[1],
            upgrades[2],
            upgrades[3]
        );
        (box.AccelerationUpgradeFill, box.SpinUpgradeFill, box.SpeedUpgradeFill, box.BrakesUpgradeFill) = (
            fills[0],
            fills[1],
            fills[2],
            fills[3]
        );
        (box.SliderAdditionTexts, box.SliderAdditionArrows, box.SliderAnimators) = (texts, arrows, animators);
        return plate.With(box);
    }

    /// <summary>The name over two bars in one place: what the next levels add, glowing behind what the bike has.</summary>
    private static Node StatRow(
        string name,
        Sprite icon,
        out Slider bar,
        out Slider upgrade,
        out Image fill,
        out Label addition,
        out Node arrow,
        out Animator animator
    )
    {
        var upgradeBar = ProgressBar(Palette.Green, 20).Into(out upgrade);
        // This relies on ProgressBar having given the slider a fill; the image is handed out
        // separately so that the box can reach it directly.
        fill = upgrade.Fill!.Node.Require<Image>();
        var statBar = ProgressBar(Palette.Yellow, 20).Into(out bar);
        // The stat bar lies over the upgrade bar, so its own background is made transparent. With
        // the bike at 0.5 and the upgrade at 0.7, yellow covers the first half and green shows
        // from there to 0.7.
        statBar.Require<Image>().Color = Palette.White.WithAlpha(0);
        var gain = Row(
                2,
                Picture(Icons.ArrowUp, 24).Tint(Palette.Gain).Into(out arrow),
                Number("", 26).Tint(Palette.Gain).Into(out addition)
            )
            .Width(96)
            .Faded(0);
        // Idle holds the gain at zero opacity, though its 96 units of width stay reserved, so the
        // name does not shift when Appear fades it in by 0.2 and settles its scale from 1.4 to 1
        // by 0.3.
        animator = new Animator(
            new AnimatorGraph()
                .State(new AnimationClip("Idle").Fade((0, 0)))
                .State(
                    new AnimationClip("Appear")
                        .Fade((0, 0), (0.2f, 1))
                        .Scale("", (0, 1.4f), (0.3f, 1, Easing.EaseOutBack))
                )
        );
        return Column(
            4,
            Row(8, Picture(icon, 28).Tint(Palette.Muted), Text(name, 26).Left().Grow(), gain.With(animator)).Height(32),
            Layer(upgradeBar, statBar).Height(20)
        );
    }
}
