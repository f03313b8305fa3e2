/*
 * Builds the list of missions at the left edge and the introduction that first shows them in
 * mid-screen. Build makes the rows once and gives the same ones to the column and to Introduction.
 * There each row's plate is paired with a slot in the middle, as the start of its flight, and with
 * the row itself, as the end. MissionsController holds the whole group, the time left and a debug
 * text, while each row has its own MissionUI.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Play.Missions;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The missions of the second round, down the left edge, and their introduction in mid-screen.</summary>
internal static class MissionsLayout
{
    /// <summary>
    /// The slots and glows of the introduction are made from the rows, so their number follows this
    /// one.
    /// </summary>
    private const int Rows = 3;
    /// <summary>
    /// The column and the slots use the same width and height, so a plate keeps its size when it
    /// moves from one to the other.
    /// </summary>
    private const float RowWidth = 400;
    private const float RowHeight = 62;

    public static Node Build()
    {
        var missions = new MissionsController
        {
            MissionSprites = [null, Icons.FlipForward, Icons.FlipBackward, Icons.Restart, Icons.Bolt, Icons.Bike],
            WinColor = Palette.Gain,
            FailColor = Palette.Loss,
            NeutralColor = Palette.White,
        };
        // The rows are put into an array because they are used twice. A deferred sequence would
        // build a second set, and the introduction would then move plates that are not in the
        // column.
        Node[] rows = [.. Enumerable.Range(0, Rows).Select(_ => Mission())];
        missions.MissionsUI = Layer(
            Column(Tight, [TimeLeft(missions), .. rows]).Width(RowWidth).Pin(Anchor.TopLeft, Edge, 236),
            Introduction(rows).Into(out missions.MissionUIAnimation)
        );
        // The debug text stands outside MissionsUI, so showing or hiding the missions does not
        // affect it.
        return Layer(
            missions,
            missions.MissionsUI.Hidden(),
            Text().Outlined().Align(Anchor.TopLeft).Pin(Anchor.TopLeft, Edge, 236).Into(out missions.DebugText).Hidden()
        );
    }

    private static Node TimeLeft(MissionsController missions)
    {
        var plate = Plate(
            Bar(Palette.Yellow).Into(out missions.TimeLeftFillImage),
            Picture(Icons.Stopwatch, 34).Into(out Image icon),
            Text("Time left", 28).Left().Grow(),
            Number("", 36).Into(out missions.TimeLeftText)
        );
        // The icon and the number change colour together; the words "Time left" keep theirs.
        missions.ChangeColorVisuals = [icon, missions.TimeLeftText];
        return plate.Pad(new(22, 0, 22, 6)).Height(RowHeight);
    }

    // The row stays in the column as the plate's home, while the plate is away being introduced.
    private static Node Mission()
    {
        var row = new MissionUI
        {
            WinColor = Palette.Gain,
            FailColor = Palette.Loss,
            NeutralColor = Palette.White,
        };
        // The icon and the two marks share one square of 34, so the result of a mission appears
        // where its icon is and the row does not change its layout.
        var plate = Plate(
            Bar(Palette.Green).Into(out row.FillImage),
            Layer(
                    Picture().Into(out row.MissionIconImage),
                    Picture(Icons.Check).Tint(Palette.Gain).Into(out row.WinMark),
                    Picture(Icons.Cross).Tint(Palette.Loss).Into(out row.FailMark)
                )
                .Size(34, 34),
            Text("", 28).Left().Grow().Into(out row.MissionNameText),
            Number("", 36).PopsIn(from: 1.6f).Into(out row.MissionStatusText)
        );
        row.ChangeColorVisuals = [row.MissionNameText, row.MissionStatusText];
        // The plate has to be the first child, because Introduction takes Children[0] as the part
        // to move. MissionUI sits on the outer node, which never leaves the column.
        return Layer(plate.Pad(new(22, 0, 22, 6)), row).Height(RowHeight);
    }

    /// <summary>
    /// The strip is 4 high and, through the negative SizeDelta, 36 narrower than its plate: 364 in
    /// a row of 400.
    /// </summary>
    private static Node Bar(Color color) =>
        Surface(null, color).Dock(Anchor.Bottom, 4, inset: 5).Set<UiRect>(rect => rect.SizeDelta.X = -36);

    private static Node Introduction(Node[] rows)
    {
        // The slots lie on top of each other, so every mission is introduced at the same spot, 330
        // from the top.
        var slots = Array.ConvertAll(rows, _ => Layer().Size(RowWidth, RowHeight).Pin(Anchor.Top, 0, 330));
        var glows = Array.ConvertAll(
            rows,
            _ => Surface(Pictures.Glow, Palette.Ink.WithAlpha(0.6f)).Size(1500, 420).Pin(Anchor.Top, 0, 120).Hidden()
        );
        // The four arrays are parallel: index i is one mission's slot, row, plate and glow, so
        // they must keep the same length and order.
        var intro = new AnimateBetweenParents
        {
            animationStartParents = Array.ConvertAll(slots, slot => slot.Rect),
            animationEndParents = Array.ConvertAll(rows, row => row.Rect),
            transformsToMove = Array.ConvertAll(rows, row => row.Children[0].Rect),
            animationBgs = Array.ConvertAll(glows, glow => glow.Require<Image>()),
            AnimationParams = new(
                AppearEasingCurve: FloatCurve.Eased((0, -0.6f), (0.15f, 0.95f), (0.28f, 0.8f), (0.8f, 0.8f), (1, 0)),
                MoveEasingCurve: FloatCurve.Eased((0, 0), (1, 1)),
                StartParentHoldTime: 1.1f,
                AnimateBetweenTime: 0.35f
            ),
        };
        // The glows come first, which puts them behind the slots and so behind the plates being
        // introduced.
        return Layer(glows)
            .With(slots)
            .With(
                intro,
                Title("Missions", 88).Pin(Anchor.Top, 0, 180).Faded(0).Into(out intro.titleCg),
                Clickable(Plate(Text("Skip", 26), Picture(Icons.Skip, 26)), Surfaces.Slanted)
                    .Pin(Anchor.Top, 0, 440)
                    .Into(out intro.cancelAnimationButton)
            );
    }
}
