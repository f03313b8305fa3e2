/*
 * Drives InputManager through simulated devices and checks the axes, events and key labels it
 * derives from them. The constructor connects a pad, adds the manager and subscribes to its
 * actions, which write their names into one list in the order they fire. A test then changes
 * device state, runs frames so that the manager reads it, and compares the axes or the list.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Tests.Game.Core;

public sealed class InputTests : TestRuntime
{
    private readonly InputManager _input;
    private readonly Keyboard _keys;
    private readonly Gamepad _pad;
    private readonly List<string> _heard = [];

    public InputTests()
    {
        _keys = Devices.Instance.Keyboard;
        _pad = Devices.Instance.Connect("Pad", PadFamily.DualShock);
        _input = Add(new InputManager());
        // Jump is hooked by hand. If the loop below also delivered InputType.jump, a single jump
        // would be listed twice and the expected lists would not hold.
        _input.Jump += () => _heard.Add("jump");
        foreach (var type in Enum.GetValues<InputType>())
            _input.SubscribeToActionFromInputType(type, () => _heard.Add(type.ToString()));
        RunFrames();
    }

    /// <summary>
    /// Opposite keys of one pair cancel out, as W with S or A with D, but RightArrow held together
    /// with A still gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Key.W)]
    [InlineData(-1, 1, Key.DownArrow, Key.D)]
    [InlineData(0, 0, Key.W, Key.S, Key.A, Key.D)]
    [InlineData(0, 1, Key.A, Key.RightArrow)]
    public void Held_keys_make_the_axes(float move, float rotate, params Key[] held)
    {
        Array.ForEach(held, _keys.Press);
        RunFrames();

        Assert.Equal((move, rotate), (_input.MoveInput, _input.RotateInput));
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_counts_for_that_frame()
    {
        _keys.Tap(Key.W);
        RunFrames();
        Assert.Equal(1, _input.MoveInput);

        RunFrames();
        Assert.Equal(0, _input.MoveInput);
    }

    [Fact]
    public void A_pad_is_analogue_ignores_drift_and_lets_go_when_unplugged()
    {
        _pad.Set(PadControl.RightTrigger, 0.5f);
        _pad.Set(PadControl.LeftStickX, -0.1f);
        RunFrames();
        Assert.InRange(_input.MoveInput, 0.4f, 0.6f);
        Assert.Equal(0, _input.RotateInput);

        Devices.Instance.Disconnect(_pad);
        RunFrames();
        Assert.Equal(0, _input.MoveInput);
    }

    [Fact]
    public void A_key_has_one_meaning_at_a_time_and_the_gas_keeps_its_value_in_the_menus()
    {
        _input.SwitchInputMap(InputMapType.Core);
        // Switching to the map already in use must not subscribe its actions again, or the one tap
        // of Space would be heard as two jumps.
        _input.SwitchInputMap(InputMapType.Core);
        _keys.Press(Key.W);
        _keys.Tap(Key.Space);
        RunFrames();

        _input.SwitchInputMap(InputMapType.UI);
        _keys.Release(Key.W);
        _keys.Tap(Key.Space);
        RunFrames(2);

        Assert.Equal(["jump", "secondaryAction"], _heard);
        Assert.Equal(1, _input.MoveInput);
    }

    [Fact]
    public void The_escape_that_pauses_does_not_also_close_the_pause_page()
    {
        _input.SwitchInputMap(InputMapType.Core);
        // The map changes while Escape is still down, and Escape means decline in the new map. The
        // held key must stay silent there over the following frames until it is released and
        // pressed anew.
        _input.Pause += () => _input.SwitchInputMap(InputMapType.UI);
        _keys.Press(Key.Escape);
        RunFrames(3);
        Assert.Equal(["pause"], _heard);

        _keys.Release(Key.Escape);
        _keys.Press(Key.Escape);
        RunFrames();
        Assert.Equal(["pause", "decline"], _heard);
    }

    [Fact]
    public void Typing_in_a_field_sets_off_no_shortcut_until_the_field_is_gone()
    {
        var field = new TextField { Label = new(), Caret = new() };
        var form = Add(
            new Node().With(new ToggleKeyboardKeys(), new Node().With(field, field.Label, new Node().With(field.Caret)))
        );
        _input.SwitchInputMap(InputMapType.UI);
        field.Select();
        _keys.Tap(Key.C);
        RunFrames();
        Assert.False(_input.WasKeyPressedThisFrame(Key.C));

        // The field is destroyed while still selected, so the shortcuts must come back without any
        // deselection.
        form.DestroyNow();
        _keys.Tap(Key.E);
        RunFrames();
        Assert.Equal(["pageRight"], _heard);
    }

    [Fact]
    public void Labels_follow_the_device_and_only_a_click_brings_the_mouse_in()
    {
        _input.InputKeySO.InputKeys = [new(InputType.jump, RichTextCodePS: "Circle")];
        List<string> labels = [];
        // The labels are read inside the event, so the manager must already answer for the new
        // device when it raises it. Two clicks in a row add one entry, not two.
        _input.OnInputDeviceChangedUpdate += () =>
            labels.Add($"{_input.GetHotKeyForAction(InputType.jump)}, {_input.GetHotKeyForAction(InputType.moveGas)}");

        _pad.Press(PadControl.ButtonNorth);
        Devices.Instance.Mouse.MoveTo(new(5, 5));
        RunFrames();
        Assert.Single(labels);

        Devices.Instance.Mouse.Click(new(5, 5));
        Devices.Instance.Mouse.Click(new(5, 5));
        RunFrames(4);
        Assert.Equal(["Circle, Left Trigger", "Space, S"], labels);
        Assert.Equal("None", _input.GetHotKeyForAction(InputType.none));
    }
}
