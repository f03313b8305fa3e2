/*
 * Checks where UiRect and the layout components put rectangles. Tests build nodes under Root with
 * Box, Item and Sized, and compare canvas bounds through AssertBounds, with y running up from the
 * lower left corner. Anchors, scale and parent are checked straight after they are set, while
 * stacks, fitters and grids need RunFrames first to do their work.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    public void The_canvas_is_never_smaller_than_the_reference(int width, int height, float unitsWide, float unitsHigh)
    {
        // The canvas scales by the smaller of width / 1920 and height / 1080, so the other side
        // can only gain units. For 1024 by 768 that is 0.533, and 768 / 0.533 gives 1440.
        UiSystem.Instance.ScreenSize = new(width, height);

        AssertBounds(new(0, 0, unitsWide, unitsHigh), Root);
        Assert.Equal(width, UiRect.Of(Root).ScreenBounds.Width, 0.01f);
    }

    [Fact]
    public void Anchors_may_lie_outside_the_parent_and_a_negative_scale_mirrors_about_the_pivot()
    {
        var child = new Node().With(new UiRect());
        Root.Add(Box(100, 100, 200, 100, child));
        UiRect.Of(child).Stretch(minX: -1, maxX: 1);
        UiRect.Of(child).SetOffsets(new(10, 0), new(0, -20));
        // The parent is 200 wide at x 100, so anchors -1 and 1 lie at -100 and 300; the offsets
        // then move the left edge in by 10 and the top down by 20.
        AssertBounds(new(-90, 100, 300, 180), child);

        child.Parent!.LocalScale = new(-1, 1, 0);
        // The pivot is the parent's left edge at x 100, so -90 turns into 290 and 300 into -100.
        AssertBounds(new(-100, 100, 290, 180), child);
    }

    [Fact]
    public void A_rectangle_keeps_its_place_on_screen_under_a_new_parent()
    {
        var moved = new Node().With(new UiRect());
        Root.Add(Box(100, 100, 200, 100, moved));
        var home = Root.Add(Box(900, 500, 50, 50));

        UiRect.Of(moved).MoveUnder(UiRect.Of(home));

        Assert.Same(home, moved.Parent);
        // The new parent is elsewhere and smaller, so the unchanged bounds show that offsets were
        // worked out anew.
        AssertBounds(new(100, 100, 300, 200), moved);
    }

    [Fact]
    public void A_row_shares_its_spare_room_among_its_active_flexible_children()
    {
        Node[] items =
        [
            Item(new() { PreferredWidth = 100, PreferredHeight = 20 }),
            Item(new() { FlexibleWidth = 4 }),
            Item(new() { FlexibleWidth = 2 }),
            Item(new() { FlexibleWidth = 9 }),
        ];
        // Neither its share of 9 nor a gap for it may be counted.
        items[3].IsActive = false;
        Root.Add(
            Box(
                0,
                0,
                460,
                100,
                [
                    new StackLayout
                    {
                        Spacing = 20,
                        Padding = 10,
                        Alignment = new(0.5f),
                    },
                    .. items,
                ]
            )
        );
        RunFrames();

        // Inside the padding 440 is left; two gaps of 20 and the preferred 100 leave 300, split 4
        // to 2 into 200 and 100. The first item keeps its height of 20, centred in 80, while those
        // without a preferred height fill it.
        AssertBounds(new(10, 40, 110, 60), items[0]);
        AssertBounds(new(130, 10, 330, 90), items[1]);
        AssertBounds(new(350, 10, 450, 90), items[2]);
    }

    [Fact]
    public void A_fitted_column_follows_its_nested_content_within_the_frame()
    {
        var inner = new Node().With(new UiRect(), new StackLayout { Spacing = 5 }, Sized(30, 40), Sized(50, 10));
        var column = Root.Add(
            Box(
                0,
                0,
                0,
                0,
                new StackLayout { Axis = Axis.Vertical, Spacing = 10 },
                new ContentFitter { FitsWidth = true, FitsHeight = true },
                inner,
                Sized(20, 25)
            )
        );
        RunFrames();
        // The inner row needs 30 + 5 + 50 = 85 by 40, and the column 40 + 10 + 25 = 75 in height.
        AssertBounds(new(0, 0, 85, 75), column);

        inner.Children[0].IsActive = false;
        RunFrames();
        // With the first cell hidden its gap goes too: 50 wide, and 10 + 10 + 25 = 45 high.
        AssertBounds(new(0, 0, 50, 45), column);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumns, Axis.Horizontal, 110, 180)]
    [InlineData(GridConstraint.FixedRows, Axis.Vertical, 110, 180)]
    [InlineData(GridConstraint.FixedRows, Axis.Horizontal, 0, 180)]
    [InlineData(GridConstraint.Flexible, Axis.Horizontal, 330, 240)]
    public void A_grid_puts_its_fourth_cell_of_five(GridConstraint constraint, Axis start, float x, float y)
    {
        var grid = new GridLayout
        {
            CellSize = new(100, 50),
            Spacing = new(10),
            Constraint = constraint,
            ConstraintCount = 2,
            StartAxis = start,
        };
        var node = Root.Add(Box(0, 0, 430, 290, [grid, .. Enumerable.Range(0, 5).Select(_ => Item(new()))]));
        RunFrames();

        // Cells fill from the top, so the second row ends at 290 - 50 - 10 - 50 = 180. Two fixed
        // rows filled sideways make three columns for five cells, which puts the fourth at the
        // start of row two; the flexible grid fits four across 430, so it stays in row one.
        AssertBounds(new(x, y, x + 100, y + 50), node.Children[3]);
    }

    private static Node Item(UiRect rect) => new Node().With(rect);

    private static Node Sized(float width, float height) =>
        Item(new() { PreferredWidth = width, PreferredHeight = height });
}
