using Zorvex.Engine.Input.Actions;

namespace Zorvex.Engine.Input;

/// <summary>The keyboard, mouse and gamepads of one game, and the actions that listen to them.</summary>
public sealed class Devices : Service<Devices>
{
    private readonly Queue<DeviceEvent> _pending = [];
    private readonly List<Gamepad> _gamepads = [];
    private readonly List<InputAction> _actions = [];

    public Devices()
    {
        Keyboard = new(this);
        Mouse = new(this);
        Runtime.On(FramePhase.Input, BeginFrame);
    }

    /// <summary>Raised for every event that changed a device, before any action hears of it.</summary>
    public event Action<InputDevice>? Used;

    public Keyboard Keyboard { get; }
    public Mouse Mouse { get; }
    public IReadOnlyList<Gamepad> Gamepads => _gamepads;
    public Clipboard Clipboard { get; set; } = new();

    public Gamepad Connect(string name = "Gamepad", PadFamily family = PadFamily.Generic)
    {
        var pad = new Gamepad(this, name, family);
        _gamepads.Add(pad);
        return pad;
    }

    /// <summary>Forgets a pad, and with it whatever was held on it.</summary>
    public void Disconnect(Gamepad pad) => _gamepads.Remove(pad);

    /// <summary>Lets go of everything: a window that has lost the focus never hears of the releases.</summary>
    public void ReleaseAll()
    {
        foreach (var device in (InputDevice[])[Keyboard, Mouse, .. _gamepads])
            Post(new(device, DeviceEventKind.ReleaseAll));
    }

    /// <summary>Shakes every connected pad.</summary>
    public void Rumble(float strength, float seconds)
    {
        foreach (var pad in _gamepads)
            pad.Rumble(strength, seconds);
    }

    internal void Post(in DeviceEvent happened) => _pending.Enqueue(happened);

    internal void Add(InputAction action) => _actions.Add(action);

    internal void Remove(InputAction action) => _actions.Remove(action);

    /// <summary>Plays the events that arrived since the last frame, in their order.</summary>
    private void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        UpdateActions();

        while (_pending.TryDequeue(out var next))
        {
            if (next.Device.Apply(next))
                Log.Guarded(Used, next.Device);
            UpdateActions();

            // The rest waits a frame, so that however slow the frame, each click is seen where it happened.
            if (next is { Device: Input.Mouse, Kind: DeviceEventKind.Press or DeviceEventKind.Release })
                break;
        }
    }

    private void UpdateActions()
    {
        for (int i = 0; i < _actions.Count; i++)
            _actions[i].Update();
    }
}
