/*
 * Plugs a virtual gamepad into SDL, presses and moves it, and pulls it out again, all while the
 * host runs frames on a hidden window. Each change reaches the game's devices only with the next
 * RunFrame, so a frame follows every step before anything is checked.
 */
using SDL;
using Zorvex.Desktop;
using Zorvex.Desktop.Windowing;
using Zorvex.Engine.Input;
using static SDL.SDL3;

namespace Zorvex.Tests.Desktop;

public sealed unsafe class GamepadTests
{
    [Fact]
    public void A_pad_can_be_plugged_in_used_and_pulled_out_while_the_game_runs()
    {
        // The hidden window has no focus, and SDL holds back joystick events from a program in the
        // background unless this is set.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var window = GlWindow.OpenHidden();
        using var game = new TestRuntime();
        using var host = new GameHost(window, game.Runtime);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };

        var id = SDL_AttachVirtualJoystick(&description);
        host.RunFrame();
        var pad = Devices.Instance.Gamepads[^1];

        var stick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        host.RunFrame();
        // SDL counts a stick pushed up as negative, the game as positive, so the lowest value must
        // arrive as 1.
        Assert.Equal((1, 1), (pad[PadControl.ButtonSouth], pad[PadControl.LeftStickY]));

        SDL_DetachVirtualJoystick(id);
        host.RunFrame();
        Assert.DoesNotContain(pad, Devices.Instance.Gamepads);
    }
}
