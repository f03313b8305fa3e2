/*
 * Checks the components that fit layouts to their surroundings: safe areas, shared font sizes,
 * text sizers, margins, inline icons and the enabling of opacity groups. The class is itself a
 * TestRuntime, so the tests call Add and RunFrames directly. Show wraps a layout in a screen and
 * runs a few frames, after which the components have had time to act; later changes need frames of
 * their own before they are read.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Tests.Game.Ui;

public sealed class FittingTests : TestRuntime
{
    /// <summary>
    /// Sizes are shares of the width. A notch on the left moves the right edge too when both sides
    /// are asked for, and the inset stops at 0.08, so 0.12 gives 0.08 and 0.92.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f, 0.05f, 1)]
    [InlineData(true, 0.05f, 0.05f, 0.95f)]
    [InlineData(true, 0.12f, 0.08f, 0.92f)]
    public void A_panel_keeps_clear_of_a_notch(bool bothSides, float notch, float left, float right)
    {
        UiSystem.Instance.UnsafeEdges = new(notch * 1920, 0, 0, 0);

        var panel = Show(Layer(new SafeArea { alwaysApplyBothSides = bothSides })).Rect;

        Assert.Equal(left, panel.AnchorMin.X, 1e-4f);
        Assert.Equal(right, panel.AnchorMax.X, 1e-4f);
    }

    [Fact]
    public void A_group_of_labels_shares_the_size_of_the_one_that_fits_worst()
    {
        var layer = Layer(
            Text("Short", 40).Size(240, 60).Into(out Label brief),
            Text("Rather longer words", 40).Size(240, 60).Into(out Label wordy)
        );
        // Read before the group is attached, since afterwards the label would report the shared
        // size and the comparison would prove nothing.
        float worst = wordy.FittedFontSize;

        Show(layer.With(new TextBestFitGroup { textsPro = [brief, wordy] }));

        Assert.InRange(worst, 24, 39);
        Assert.Equal([MathF.Floor(worst), MathF.Floor(worst)], [brief.FittedFontSize, wordy.FittedFontSize]);
    }

    [Fact]
    public void A_sizer_follows_its_text_along_the_axes_that_it_controls()
    {
        var node = Text().Size(10, 77).Into(out Label label);
        Show(
            node.With(
                new TextSizer
                {
                    text = label,
                    controlAxes = TextSizer.Mode.Horizontal,
                    minSize = new(50, 0),
                    padding = new(8),
                }
            )
        );
        // The empty text gets the minimum width plus padding, 50 + 8 = 58. The height keeps its 77
        // because the vertical axis is not controlled.
        Assert.Equal(new Vector2(58, 77), node.Rect.Size);

        label.Text = "A text of some length";
        RunFrames();
        Assert.Equal(new Vector2(label.PreferredSize().X + 8, 77), node.Rect.Size);
    }

    [Fact]
    public void Margins_and_icons_are_filled_in_when_a_label_appears()
    {
        var node = Text().Size(200, 100).Pad(7).Into(out Label label);

        Show(
            node.With(
                new CustomTextMargin { left = 0.1f, top = 0.25f },
                new TextWithIcon { text = "<sprite>5<sprite>", iconName = IconNames.Gem }
            )
        );

        // The margins are shares of the label's size: 0.1 · 200 = 20 and 0.25 · 100 = 25. The
        // sides left unset keep the padding of 7.
        Assert.Equal(new Insets(20, 25, 7, 7), label.Margin);
        Assert.Equal("<sprite name=Gem>5<sprite name=Gem>", label.Text);
    }

    [Fact]
    public void A_group_is_put_away_while_it_is_clear_or_covered_and_comes_back_to_fade()
    {
        var layer = Layer(Layer().Faded().Into(out OpacityGroup back), Layer().Faded(0).Into(out OpacityGroup front));
        Show(layer.With(new CanvasGroupEnabler { AffectObjects = true, AffectedGroups = [back, front] }));

        foreach (
            var (alpha, isFrontOn, isBackOn) in ((float, bool, bool)[])
                [(0, false, true), (0.3f, true, true), (1, true, false), (0.9f, true, true)]
        )
        {
            // The front node may be inactive at this point, as after the first step, and the
            // enabler still has to notice the new opacity and bring it back.
            front.Alpha = alpha;
            RunFrames(2);
            // The back one goes away just when the front is fully opaque, and the front when it is
            // fully clear. The group component itself works only during the fade between.
            Assert.Equal(
                (isFrontOn, isBackOn, alpha is > 0 and < 1),
                (front.Node.IsActive, back.Node.IsActive, front.IsEnabled)
            );
        }
    }

    [Fact]
    public void A_clear_group_whose_node_is_left_on_keeps_hiding_what_it_holds()
    {
        var layer = Layer(Layer().Faded(0).Into(out OpacityGroup group));
        Show(layer.With(new CanvasGroupEnabler { AffectedGroups = [group] }));

        // The node stays on here, so at 0 the group has to keep working or its contents would
        // show. At 1 it has nothing to change and can rest.
        foreach (
            var (alpha, isWorking) in ((float, bool)[])[(0, true), (1, false), (0, true), (0.4f, true), (1, false)]
        )
        {
            group.Alpha = alpha;
            RunFrames(2);
            // The opacity is compared with itself so that a failure message tells which step it
            // was.
            Assert.Equal((alpha, isWorking, true), (alpha, group.IsEnabled, group.Node.IsActive));
        }
    }

    /// <summary>
    /// Returns the layout it was given, so that a test can go on to read its rectangle.
    /// </summary>
    private Node Show(Node layout)
    {
        Add(Screen("Test", CanvasOrder.Menu, layout));
        RunFrames(3);
        return layout;
    }
}
