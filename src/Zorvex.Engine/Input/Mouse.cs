namespace Zorvex.Engine.Input;

/// <summary>The pointer. A touch screen's first finger arrives as the left button.</summary>
public sealed class Mouse : InputDevice
{
    private readonly ButtonState[] _buttons = new ButtonState[Enum.GetValues<MouseButton>().Length];

    internal Mouse(Devices devices)
        : base(devices, "Mouse") { }

    /// <summary>In pixels of the picture, from its top left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame, in pixels.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>Wheel notches in this frame: positive is to the right and away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public ButtonState Left => this[MouseButton.Left];
    public ButtonState Right => this[MouseButton.Right];
    public ButtonState this[MouseButton button] => _buttons[(int)button];

    public void MoveTo(Vector2 position) => Devices.Post(new(this, DeviceEventKind.Move, Amount: position));

    public void Press(MouseButton button = MouseButton.Left) =>
        Devices.Post(new(this, DeviceEventKind.Press, (int)button));

    public void Release(MouseButton button = MouseButton.Left) =>
        Devices.Post(new(this, DeviceEventKind.Release, (int)button));

    public void Scroll(Vector2 notches) => Devices.Post(new(this, DeviceEventKind.Scroll, Amount: notches));

    /// <summary>A whole left click, which the game sees over two frames.</summary>
    public void Click(Vector2 position)
    {
        MoveTo(position);
        Press();
        Release();
    }

    internal override void BeginFrame()
    {
        Movement = Wheel = Vector2.Zero;
        foreach (ref var button in _buttons.AsSpan())
            button.BeginFrame();
    }

    internal override bool Apply(in DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            case DeviceEventKind.Press or DeviceEventKind.Release:
                return _buttons[happened.Control].Set(happened.Kind == DeviceEventKind.Press);
            case DeviceEventKind.Move:
                Movement += happened.Amount - Position;
                Position = happened.Amount;
                return true;
            case DeviceEventKind.Scroll:
                Wheel += happened.Amount;
                return true;
            default:
                foreach (ref var button in _buttons.AsSpan())
                    button.Set(false);
                return false;
        }
    }
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
