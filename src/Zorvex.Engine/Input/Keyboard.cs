namespace Zorvex.Engine.Input;

/// <summary>The keys, and what is being typed with them.</summary>
public sealed class Keyboard : InputDevice
{
    private readonly ButtonState[] _keys = new ButtonState[Enum.GetValues<Key>().Length];
    private readonly List<Keystroke> _keystrokes = [];

    internal Keyboard(Devices devices)
        : base(devices, "Keyboard") { }

    public ButtonState this[Key key] => _keys[(int)key];

    /// <summary>This frame's text and key presses in order, repeats included: what a text field reads.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    /// <summary>Set while a text field has the focus, so that the platform switches its text input on.</summary>
    public bool WantsText { get; set; }

    /// <summary>Presses a key. Pressing one that is held is a repeat, which only shows in <see cref="Keystrokes"/>.</summary>
    public void Press(Key key) => Devices.Post(new(this, DeviceEventKind.Press, (int)key));

    public void Release(Key key) => Devices.Post(new(this, DeviceEventKind.Release, (int)key));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(string text) => Devices.Post(new(this, DeviceEventKind.Text, Text: text));

    internal override void BeginFrame()
    {
        _keystrokes.Clear();
        foreach (ref var key in _keys.AsSpan())
            key.BeginFrame();
    }

    internal override bool Apply(in DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            case DeviceEventKind.Press:
                _keystrokes.Add(new((Key)happened.Control, null, this[Key.Ctrl].IsHeld, this[Key.Shift].IsHeld));
                return _keys[happened.Control].Set(true);
            case DeviceEventKind.Release:
                return _keys[happened.Control].Set(false);
            case DeviceEventKind.Text:
                _keystrokes.Add(new(Key.None, happened.Text, WithCtrl: false, WithShift: false));
                return true;
            default:
                foreach (ref var key in _keys.AsSpan())
                    key.Set(false);
                return false;
        }
    }
}

/// <summary>Either a key press or a piece of typed text.</summary>
public readonly record struct Keystroke(Key Key, string? Text, bool WithCtrl, bool WithShift);
