/*
 * Drains SDL's event queue on each Poll and turns the events into calls on the shared Devices, or
 * into CloseRequested and FocusChanged. An event is offered to the window, keyboard, mouse and
 * gamepad handlers in turn, and the first three pass over types they have no case for. Before
 * draining, Poll brings SDL's text input in line with what the keyboard wants.
 */
using SDL;
using Zorvex.Desktop.Windowing;
using Zorvex.Engine.Input;
using static SDL.SDL3;

namespace Zorvex.Desktop.Hardware;

/// <summary>Hands what happens in the window to the game's keyboard, mouse and gamepads.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly GlWindow _window;
    private readonly Devices _devices;
    private readonly Gamepads _gamepads;
    /// <summary>
    /// What SDL was last told, so that text input is started or stopped only when the keyboard's
    /// wish changes.
    /// </summary>
    private bool _isTakingText;

    public WindowEvents(GlWindow window, Devices devices)
    {
        _window = window;
        _devices = devices;
        _gamepads = new(_devices);
        _devices.Clipboard = new SystemClipboard();
    }

    public event Action? CloseRequested;
    public event Action<bool>? FocusChanged;

    /// <summary>Takes in everything that happened since the last call.</summary>
    public void Poll()
    {
        FollowTextFocus();

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            HandleWindow(happened);
            HandleKeyboard(happened);
            HandleMouse(happened);
            _gamepads.Handle(happened);
        }
    }

    public void Dispose() => _gamepads.Dispose();

    // Text input stays off while riding: with it on, an input method would swallow the keys.
    private void FollowTextFocus()
    {
        if (_devices.Keyboard.WantsText == _isTakingText)
            return;

        _isTakingText = _devices.Keyboard.WantsText;
        if (_isTakingText)
            SDL_StartTextInput(_window.Handle);
        else
            SDL_StopTextInput(_window.Handle);
    }

    private void HandleWindow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus is not reported here, so held
                // input is released now, before listeners hear of the change.
                _devices.ReleaseAll();
                FocusChanged?.Invoke(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                FocusChanged?.Invoke(true);
                break;
        }
    }

    private void HandleKeyboard(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Stands before the general case, so pressing F11 switches full screen without
            // reaching the game's keyboard. Repeats of the held key also land here and are
            // dropped, or the window would flip back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                if (!happened.key.repeat)
                    _window.ToggleFullScreen();
                break;
            // Keys that map to Key.None match no case and are ignored. Repeats are not filtered
            // here, so a held key calls Press again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Of(happened.key.scancode) is not Key.None and var key:
                _devices.Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Of(happened.key.scancode) is not Key.None and var key:
                _devices.Keyboard.Release(key);
                break;
            // Text comes as its own event, after the keyboard layout and any input method have
            // worked on it, and depends on FollowTextFocus having switched text input on.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _devices.Keyboard.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private void HandleMouse(in SDL_Event happened)
    {
        var mouse = _devices.Mouse;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL gives positions in window units, while the game works in pixels of the
                // picture: at a density of 2, (100, 50) becomes (200, 100).
                mouse.MoveTo(new Vector2(happened.motion.x, happened.motion.y) * _window.PixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button.Button) is { } button:
                // Moved first, so that the press lands where the click happened even if no motion
                // event came before it.
                mouse.MoveTo(new Vector2(happened.button.x, happened.button.y) * _window.PixelDensity);
                mouse.Press(button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button.Button) is { } button:
                mouse.Release(button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                mouse.Scroll(new(happened.wheel.x, happened.wheel.y));
                break;
        }
    }

    /// <summary>
    /// Gives null for other buttons, which fails the pattern in the cases above, so side buttons do
    /// nothing.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
}
