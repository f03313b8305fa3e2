/*
 * Turns SDL's gamepad events into calls on the engine's devices. Handle receives each event: an
 * added pad is opened and registered by Connect, a removed one is disconnected and closed, and
 * button or axis changes are translated by ControlOf and passed on by Set. The dictionary ties
 * SDL's id to the engine's pad from connection to removal, and events for an id it does not hold
 * change nothing.
 */
using SDL;
using Zorvex.Engine.Input;
using static SDL.SDL3;

namespace Zorvex.Desktop.Hardware;

/// <summary>Keeps the game's gamepads in step with the ones plugged into the machine.</summary>
internal sealed unsafe class Gamepads(Devices devices) : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, Gamepad> _pads = [];

    // Pads that are already plugged in announce themselves like new ones.
    private readonly bool _isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Connect(happened.gdevice.which);
                break;
            // Removal from the dictionary is part of the case's condition, so a pad that was never
            // registered is neither disconnected nor closed here.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(happened.gdevice.which, out var pad):
                devices.Disconnect(pad);
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                Set(happened.gbutton.which, ControlOf(happened.gbutton.Button), happened.gbutton.down ? 1 : 0);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The sign is applied before scaling: a left stick pushed halfway up reports y =
                // −16384, which becomes 16384 / 32767, about 0.5. An unlisted axis yields a null
                // control, which Set drops.
                var (control, sign) = ControlOf(happened.gaxis.Axis);
                Set(happened.gaxis.which, control, sign * happened.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Dispose()
    {
        // SDL counts how often a subsystem is started, so only a successful start may be matched
        // by a quit.
        if (_isAvailable)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Connect(SDL_JoystickID id)
    {
        var opened = SDL_OpenGamepad(id);
        // A pad that fails to open is skipped, and an id announced twice keeps the pad it already
        // has.
        if (opened == null || _pads.ContainsKey(id))
            return;

        var pad = _pads[id] = devices.Connect(SDL_GetGamepadName(opened) ?? "Gamepad", FamilyOf(opened));
        // The handle is looked up by id at each request instead of being captured, because the
        // opened one ends when the pad is removed. Strength is expected in 0..1, since it is
        // scaled to 16 bits: 0.5 gives 32767 for both motors. A duration of 0.25 seconds is passed
        // as 250 milliseconds.
        pad.RumbleRequested += (strength, seconds) =>
        {
            ushort motor = (ushort)(strength * ushort.MaxValue);
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), motor, motor, (uint)(seconds * 1000));
        };
    }

    private void Set(SDL_JoystickID id, PadControl? control, float value)
    {
        if (control != null && _pads.TryGetValue(id, out var pad))
            pad.Set(control.Value, value);
    }

    /// <summary>
    /// Judges the family by what is printed on the lowest face button: a cross, an A, or anything
    /// else for Generic.
    /// </summary>
    private static PadFamily FamilyOf(SDL_Gamepad* pad) =>
        SDL_GetGamepadButtonLabel(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH) switch
        {
            SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS => PadFamily.DualShock,
            SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_A => PadFamily.XInput,
            _ => PadFamily.Generic,
        };

    /// <summary>
    /// Buttons are matched by position, not by label, so the lowest face button is ButtonSouth on
    /// every family. Those not listed give null and are ignored by Set.
    /// </summary>
    private static PadControl? ControlOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadControl.ButtonSouth,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadControl.ButtonEast,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadControl.ButtonWest,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadControl.ButtonNorth,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftShoulder,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightShoulder,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadControl.Start,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadControl.Select,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.DpadUp,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.DpadDown,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.DpadLeft,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.DpadRight,
            _ => null,
        };

    // The hardware counts a stick's y downwards.
    private static (PadControl? Control, int Sign) ControlOf(SDL_GamepadAxis axis) =>
        axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (PadControl.LeftStickX, 1),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => (PadControl.LeftStickY, -1),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (PadControl.RightStickX, 1),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (PadControl.RightStickY, -1),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadControl.LeftTrigger, 1),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadControl.RightTrigger, 1),
            _ => (null, 0),
        };
}
