/*
 * Runs the recycling list, the snapping strip and the focus scroller inside a live game and reads
 * where their nodes end up on the canvas. List and Strip build the widget under test and let
 * frames pass, so it can be measured when they return. A test then moves it by call, wheel, click
 * or drag and runs more time before asserting, because movement is spread over frames. Positions
 * are canvas units, with 960 and 540 as the middle of a 1920 by 1080 canvas.
 */
using Zorvex.Content.Layouts.InLevel;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Debugging;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Tests.Game.Ui;

public sealed class ListTests : WidgetTest
{
    /// <summary>
    /// The pool follows the view and not the item count: nine rows for one vertical line, 9 x 3 =
    /// 27 for three lines, and six columns when the list runs sideways, all with 200 items.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 1, 9)]
    [InlineData(Axis.Vertical, 3, 27)]
    [InlineData(Axis.Horizontal, 1, 6)]
    public void A_few_cells_cover_the_view_wherever_a_long_list_is_moved(Axis axis, int lines, int poolSize)
    {
        const int count = 200;
        var list = List(count, axis, lines);
        var view = list.osvLayout.scrollView;
        var random = new Random(1);

        // Two targets lie outside the list, 205 and -5, then twelve come from a generator with a
        // fixed seed, so a failing run can be repeated.
        foreach (int index in (int[])[count + 5, -5, .. Enumerable.Range(0, 12).Select(_ => random.Next(count))])
        {
            list.OnSelectedLevelChanged(index);
            Game.RunFrames(2);
            // An index out of range must settle on the nearest end: 205 has to show element 199,
            // and -5 element 0.
            Assert.NotNull(list.Osv.GetElementByIndex(Math.Clamp(index, 0, count - 1)));

            Game.Mouse.MoveTo(new(960, 540));
            Game.Mouse.Scroll(new(0, random.Next(-6, 7)));
            Game.RunFrames(10);

            var cells = view.Node.AllInChildren<TestElementUI>();
            // Index() pairs a holder with its place among its siblings, and that place is also the
            // item's index, so the label can be checked against it. Holders outside the viewport
            // are left out, since they may have no cell.
            var holdersInView = view
                .Content.Node.Children.Index()
                .Where(holder => !holder.Item.Rect.CanvasBounds.Intersect(view.Viewport.CanvasBounds).IsEmpty);
            // Cells must stay in item order as they are reused: if the first shows 40 and the pool
            // is 9, the rest must run to 48 without a gap or a repeat.
            Assert.Equal(Enumerable.Range(cells[0].Index, poolSize), cells.Select(cell => cell.Index));
            Assert.All(
                holdersInView,
                holder => Assert.Equal($"element {holder.Index}", holder.Item.InChildren<Label>()?.Text)
            );
        }
    }

    [Fact]
    public void A_short_list_has_a_cell_for_each_item_and_an_empty_one_says_so()
    {
        var few = List(count: 2);
        Game.RunSeconds(0.5);
        Assert.Equal(
            ["element 0", "element 1"],
            Game.Texts.Where(text => text.StartsWith("element", StringComparison.Ordinal))
        );
        few.Node.DestroyNow();

        var none = List(count: 0);
        Assert.True(Game.Sees("Nothing here"));
        // A list without items still has to finish initialising, which List waits for, and must
        // then have its loading object switched off.
        Assert.False(none.osvLayout.loadingGo!.IsActive);
    }

    [Fact]
    public void Clicking_a_cell_brings_it_to_the_middle()
    {
        var list = List(count: 50);

        Game.Click("element 5");
        Game.RunSeconds(0.6);

        // It is the cell's Min.Y edge that comes to rest at 540, not its centre.
        Assert.Equal(540, list.Osv.GetElementByIndex(5)!.Rect.CanvasBounds.Min.Y, 1f);
    }

    [Fact]
    public void A_list_that_is_replaced_while_it_builds_leaves_no_cells_behind()
    {
        // List is not used here, because it waits until the build is finished and this test has to
        // interrupt one.
        var list = Game.Add(DebugOverlays.ListTest(40)).Require<TestOSVController>();
        Game.RunFrames(3);

        list.Osv.Dispose();
        using var second = new OSVEngine(list.osvLayout, 3, list.elementPrefab, index => index, Say("ready"));
        Game.RunSeconds(0.5);

        // The replacement must report ready once, and a cell left from the 40 items would push the
        // count below above three.
        Assert.Equal(["ready"], Heard);
        Assert.Equal(3, list.Node.AllInChildren<TestElementUI>().Count);
    }

    /// <summary>
    /// Starting from card 2, a drag of 99 stays and one of 100 moves a card on. A drag of 401 to
    /// the left moves two cards, and 2000 to the right stops at the last card, 4.
    /// </summary>
    [Theory]
    [InlineData(ScrollSnap.ScrollDir.Right, 99, 2)]
    [InlineData(ScrollSnap.ScrollDir.Right, 100, 3)]
    [InlineData(ScrollSnap.ScrollDir.Left, 401, 0)]
    [InlineData(ScrollSnap.ScrollDir.Right, 2000, 4)]
    public void A_drag_snaps_by_its_length(ScrollSnap.ScrollDir direction, float drag, int expected)
    {
        var (view, cards) = Strip();
        var snap = view.Node.Add(new ScrollSnap { snapTargets = cards });
        // Card 2 leaves room on both sides, and the wait lets this first glide end before the drag
        // is measured.
        snap.SnapToIndex(2);
        Game.RunSeconds(0.5);

        snap.CalculateAndMoveToTarget(direction, drag);
        Game.RunSeconds(0.5);

        Assert.Equal(960, cards[expected].CanvasBounds.Centre.X, 0.1f);
    }

    [Fact]
    public void A_real_drag_snaps_to_the_next_card_and_a_focus_glides_to_any()
    {
        var (view, cards) = Strip();
        view.Node.Add(new ScrollSnap { snapTargets = cards }).ResetSnap();
        var focus = view.Node.Add(new ScrollRectFocus { scrollView = view });

        Game.Drag(view, new(-150, 0));
        Game.RunSeconds(0.5);
        Assert.Equal(960, cards[1].CanvasBounds.Centre.X, 0.1f);

        // Focus goes from card 1 straight to card 3, so it is not held to neighbours as the short
        // drag was.
        focus.MoveToTargetRectTransform(cards[3]);
        Game.RunSeconds(0.5);
        Assert.Equal(960, cards[3].CanvasBounds.Centre.X, 0.1f);
    }

    private TestOSVController List(int count, Axis axis = Axis.Vertical, int lines = 1)
    {
        var list = Game.Add(DebugOverlays.ListTest(count, axis, lines)).Require<TestOSVController>();
        Game.RunUntil(() => list.Osv.IsInitialized, withinSeconds: 1);
        return list;
    }

    /// <summary>Five cards, each as wide as the view.</summary>
    private (ScrollView View, List<UiRect> Cards) Strip()
    {
        // Cards as wide as the view mean that one centred card fills it, so a centre at 960
        // identifies the card that was chosen.
        List<Node> cards = [.. Enumerable.Range(0, 5).Select(_ => Layer().Width(400))];
        Show(Scroll(Axis.Horizontal, Row(0, cards)).Size(400, 200).Into(out ScrollView view));
        Game.RunFrames();
        return (view, cards.ConvertAll(card => card.Rect));
    }
}
