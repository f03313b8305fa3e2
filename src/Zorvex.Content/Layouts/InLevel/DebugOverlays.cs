/*
 * Builds the developers' overlays: a test screen for the recycling list, a frame rate readout that
 * HudLayout places in the HUD, and a banner that InLevelLayout lays over a level, each with its
 * own component attached.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Debugging;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>What developers look at, and players do not.</summary>
public static class DebugOverlays
{
    private static readonly Template TestCell = new("Test cell", BuildTestCell);

    /// <summary>A recycling list of numbered cells.</summary>
    public static Node ListTest(int count, Axis axis = Axis.Vertical, int lines = 1)
    {
        // The controller exists before the list, because the list is written into its osvLayout
        // field as it is built.
        var test = new TestOSVController { contentAmount = count, elementPrefab = TestCell };
        var list = RecyclingList(axis, new(300, 90), lines, whenEmpty: "Nothing here").Grow().Into(out test.osvLayout);
        return Screen("List test", CanvasOrder.Debug, Panel(list).Size(1000, 700), test);
    }

    internal static Node FrameRate()
    {
        // The f matters: 1 / 8 in whole numbers is 0, whereas 1 / 8f starts the text an eighth of
        // the width in.
        var text = Text("", 64).Outlined().Tint(new(1, 0, 0)).Align(Anchor.TopLeft).Between(1 / 8f, 0, 1, 1);
        return Screen("Frame rate", CanvasOrder.Debug, text, new ShowFPS { text = text.Require<Label>() }).Hidden();
    }

    internal static Node DevBanner() =>
        Tag("Development build", Palette.Red).Pin(Anchor.Bottom, 0, Tight).With(new DevVersionCanvas());

    private static Node BuildTestCell()
    {
        var cell = new TestElementUI();
        return Clickable(Card(Text().Into(out cell.text)), Surfaces.Card).Faded().With(cell);
    }
}
