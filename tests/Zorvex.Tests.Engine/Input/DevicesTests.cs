/*
 * Simulated key presses, clicks and gamepad input are fed to the shared devices, and their state
 * is read back after frames have run. Input is queued first and becomes visible through RunFrames,
 * so each check follows at least one frame.
 */
using Zorvex.Engine.Input;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Engine.Input;

public sealed class DevicesTests : TestRuntime
{
    private static Keyboard Keyboard => Devices.Instance.Keyboard;
    private static Mouse Mouse => Devices.Instance.Mouse;

    [Fact]
    public void A_repeat_reaches_a_text_field_in_order_but_is_no_new_press()
    {
        Keyboard.Press(Key.Backspace);
        RunFrames();
        Keyboard.Type("ä");
        // The key was not released in between, so this press is a repeat: it shows up among the
        // keystrokes but not as WentDown.
        Keyboard.Press(Key.Backspace);
        RunFrames();

        Assert.False(Keyboard[Key.Backspace].WentDown);
        Assert.Equal(["ä", "Backspace"], Keyboard.Keystrokes.Select(stroke => stroke.Text ?? stroke.Key.ToString()));
    }

    [Fact]
    public void Two_clicks_within_one_slow_frame_are_each_seen_where_they_happened()
    {
        // Each click takes two frames, one down and one up. The second position must wait for the
        // first click to finish, or both would be seen at 90.
        Mouse.Click(new(10, 10));
        Mouse.Click(new(90, 10));

        List<(float, bool)> seen = [];
        for (int frame = 0; frame < 4; frame++)
        {
            RunFrames();
            seen.Add((Mouse.Position.X, Mouse.Left.WentDown));
        }

        Assert.Equal([(10, true), (10, false), (90, true), (90, false)], seen);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything()
    {
        var pad = Devices.Instance.Connect();
        pad.Press(PadControl.RightTrigger);
        Keyboard.Press(Key.W);
        Mouse.Press();
        RunFrames();

        Devices.Instance.ReleaseAll();
        RunFrames();

        Assert.Equal((true, true, 0f), (Keyboard[Key.W].WentUp, Mouse.Left.WentUp, pad[PadControl.RightTrigger]));
    }
}
