/*
 * Checks how the pointer reaches buttons, sliders and scroll views. The helpers of UiTest move and
 * press a simulated mouse and run frames so that the UI takes it in. Buttons made by Listening
 * write their names to a shared list, whose order and length are then compared, so an unwanted
 * click shows up as an extra entry. List builds the scroll view that the last tests drag, fling or
 * move from code.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Names in the order in which the events came.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_goes_to_the_frontmost_thing_that_takes_the_pointer()
    {
        Root.Add(Box(0, 0, 400, 100, Listening("back")));
        Root.Add(Box(100, 0, 100, 100, Listening("front")));
        Root.Add(Box(200, 0, 100, 100, new Image { BlocksPointer = true }));
        Root.Add(Box(300, 0, 100, 100, new OpacityGroup { TakesPointer = false }, Listening("untouchable")));
        Root.Add(Box(0, 0, 400, 100, new Image()));

        foreach (int x in (int[])[50, 150, 250, 350])
            ClickAt(x, 50);

        // At 250 the blocking image swallows the click. At 350 it passes through the group that
        // takes no pointer to the button behind, and the plain image on top of everything stops
        // nothing.
        Assert.Equal(["back", "front", "back"], _heard);
        var pointer = UiSystem.Instance.Pointer;
        Assert.NotNull(pointer.NodeAt(pointer.Position));
        PointAt(450, 50);
        Assert.Null(pointer.NodeAt(pointer.Position));
    }

    [Fact]
    public void What_is_clipped_away_disabled_or_released_elsewhere_is_not_clicked()
    {
        var button = Listening("button");
        Root.Add(Box(0, 0, 100, 100, new ClipArea(), Box(0, 0, 300, 100, button)));

        ClickAt(200, 50);
        Drag(new(50, 50), new(50, 400));
        button.IsInteractable = false;
        ClickAt(50, 50);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_held_button_is_released_when_it_is_hidden_and_takes_no_click_when_it_is_back()
    {
        var button = Listening("click");
        button.Released += () => _heard.Add("release");
        var node = Root.Add(Box(0, 0, 100, 100, button));
        PointAt(50, 50);
        Mouse.Press();
        RunFrames();

        // Hidden and shown again with no frame between, so the release has to come from the hiding
        // itself and the old press must not live on.
        node.IsActive = false;
        node.IsActive = true;
        Mouse.Release();
        RunFrames();

        Assert.Equal(["release"], _heard);
    }

    [Fact]
    public void A_slider_follows_a_drag_and_reports_only_real_changes()
    {
        var slider = new Slider { Max = 10, WholeNumbers = true };
        List<float> values = [];
        slider.ValueChanged += values.Add;
        Root.Add(Box(100, 0, 100, 50, slider));

        ClickAt(131, 25);
        slider.Value = 3.2f;
        slider.SetQuietly(9);
        Drag(new(190, 25), new(900, 600));

        // The click at 131 gives 3.1, rounded to 3. Setting 3.2 rounds to the same 3, and the drag
        // starts at 9, where the quiet change already put it, so the next report is the 10 at the
        // end of the track.
        Assert.Equal([3, 10], values);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_clicks_nothing()
    {
        var view = List(Box(0, 900, 200, 100, Listening("cell")));

        // The cell lies 900 up in the content of 1000, which puts it at 100 to 200 in the view,
        // under the start of the drag.
        Drag(new(100, 120), new(100, 320));
        RunSeconds(1);

        Assert.Empty(_heard);
        Assert.InRange(view.Content.AnchoredPosition.Y, 170, 200);
    }

    [Fact]
    public void A_flung_or_overdragged_list_comes_to_rest_within_its_ends()
    {
        var view = List();

        // No resting frames, so the list is let go while still moving.
        Drag(new(100, 20), new(100, 900), restingFrames: 0);
        RunSeconds(2);
        Assert.Equal(0, view.VerticalPosition, 0.001f);

        // Goes to the mouse directly, where y runs down from the top: 1000 is 80 up on the canvas,
        // within the view.
        Mouse.MoveTo(new(100, 1000));
        Mouse.Scroll(new(0, 20));
        RunSeconds(2);
        Assert.Equal(1, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_list_reports_a_move_that_code_made()
    {
        var view = List();
        List<float> reported = [];
        view.Scrolled += position => reported.Add(position.Y);

        view.VerticalPosition = 0.25f;
        RunFrames(5);

        Assert.Equal(0.25f, Assert.Single(reported), 0.001f);
        // The content can travel 1000 - 200 = 800, and position 1 is its top, so 0.25 lies 0.75
        // times 800 down.
        Assert.Equal(600, view.Content.AnchoredPosition.Y, 0.01f);
    }

    private Button Listening(string name)
    {
        var button = new Button();
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    /// <summary>A view 200 high on a content of 1000.</summary>
    private ScrollView List(params SceneItem[] items)
    {
        var content = Box(0, 0, 200, 1000, items);
        // Pinned by its top left corner, so that a growing y of the anchored position scrolls
        // towards the end.
        UiRect.Of(content).Pin(new(0, 1), new(200, 1000));
        var view = new ScrollView { Vertical = true, Content = UiRect.Of(content) };
        view.Viewport = UiRect.Of(Root.Add(Box(0, 0, 200, 200, new ClipArea(), view, content)));
        RunFrames();
        return view;
    }
}
