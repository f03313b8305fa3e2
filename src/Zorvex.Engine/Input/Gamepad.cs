namespace Zorvex.Engine.Input;

/// <summary>One connected gamepad.</summary>
public sealed class Gamepad : InputDevice
{
    /// <summary>Worn sticks and triggers rest a little off zero, which must neither steer nor count as use.</summary>
    private const float DeadZone = 0.125f;

    /// <summary>Many never quite reach their end either.</summary>
    private const float FullTravel = 0.925f;

    private readonly float[] _values = new float[Enum.GetValues<PadControl>().Length];

    internal Gamepad(Devices devices, string name, PadFamily family)
        : base(devices, name) => Family = family;

    /// <summary>Asks the platform to shake the pad: strength from 0 to 1, and seconds.</summary>
    public event Action<float, float>? RumbleRequested;

    public PadFamily Family { get; }

    /// <summary>0 to 1 for buttons and triggers, -1 to 1 for sticks.</summary>
    public float this[PadControl control] => _values[(int)control];

    public void Set(PadControl control, float value) =>
        Devices.Post(new(this, DeviceEventKind.Move, (int)control, new(value, 0)));

    public void Press(PadControl control) => Set(control, 1);

    public void Release(PadControl control) => Set(control, 0);

    public void Rumble(float strength, float seconds) => RumbleRequested?.Invoke(Math.Clamp(strength, 0, 1), seconds);

    internal override void BeginFrame() { }

    internal override bool Apply(in DeviceEvent happened)
    {
        if (happened.Kind == DeviceEventKind.ReleaseAll)
        {
            Array.Clear(_values);
            return false;
        }

        float travel = Math.Clamp((MathF.Abs(happened.Amount.X) - DeadZone) / (FullTravel - DeadZone), 0, 1);
        float value = MathF.CopySign(travel, happened.Amount.X);
        bool hasChanged = value != _values[happened.Control];
        _values[happened.Control] = value;
        return hasChanged;
    }
}

/// <summary>Which symbols a gamepad has printed on its buttons.</summary>
public enum PadFamily
{
    Generic,
    DualShock,
    XInput,
}
