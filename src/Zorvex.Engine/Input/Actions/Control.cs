using System.Text.RegularExpressions;

namespace Zorvex.Engine.Input.Actions;

/// <summary>
/// A key, or a button, trigger, stick or stick direction of any gamepad, named by a path such as
/// <c>&lt;Gamepad&gt;/leftStick/left</c>.
/// </summary>
public sealed partial class Control
{
    private readonly Key _key;
    private readonly Func<Gamepad, Vector2>? _readPad;

    /// <exception cref="FormatException">The path names no control.</exception>
    public Control(string path)
    {
        Path = path;
        string[] parts = path.Split('/');
        DisplayName = string.Join(' ', parts[1..].Select(Spell));

        bool isKnown = parts switch
        {
            ["<Keyboard>", var name] => Enum.TryParse(name, ignoreCase: true, out _key),
            ["<Gamepad>", .. var names] => (_readPad = PadReader(names)) != null,
            _ => false,
        };
        if (!isKnown)
            throw new FormatException($"'{path}' is no control.");
    }

    public string Path { get; }

    /// <summary>The control as a player would call it, without its device: "Left Arrow".</summary>
    public string DisplayName { get; }

    /// <summary>How far the control is actuated; anything but a whole stick or d-pad uses X alone.</summary>
    /// <param name="stretchTaps">Whether a key that was pressed and released within this frame counts as held.</param>
    internal Vector2 Read(Devices devices, bool stretchTaps)
    {
        if (_readPad == null)
        {
            var state = devices.Keyboard[_key];
            return state.IsHeld || (stretchTaps && state.WentDown) ? Vector2.UnitX : Vector2.Zero;
        }

        var strongest = Vector2.Zero;
        for (int i = 0; i < devices.Gamepads.Count; i++)
        {
            var value = _readPad(devices.Gamepads[i]);
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return strongest;
    }

    private static Func<Gamepad, Vector2>? PadReader(string[] names) =>
        names switch
        {
            ["leftStick"] => pad => new(pad[PadControl.LeftStickX], pad[PadControl.LeftStickY]),
            ["rightStick"] => pad => new(pad[PadControl.RightStickX], pad[PadControl.RightStickY]),
            ["dpad"] => pad =>
                new(
                    pad[PadControl.DpadRight] - pad[PadControl.DpadLeft],
                    pad[PadControl.DpadUp] - pad[PadControl.DpadDown]
                ),
            [var name] when Enum.TryParse(name, ignoreCase: true, out PadControl control) => pad =>
                new(pad[control], 0),
            [var name, var side] when PadReader([name]) is { } whole && Direction(side) is { } direction => pad =>
                new(MathF.Max(0, Vector2.Dot(whole(pad), direction)), 0),
            _ => null,
        };

    private static Vector2? Direction(string side) =>
        side switch
        {
            "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX,
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            _ => null,
        };

    private static string Spell(string name) =>
        name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + Capital().Replace(name[1..], " $0");

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();
}
