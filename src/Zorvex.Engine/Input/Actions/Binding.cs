namespace Zorvex.Engine.Input.Actions;

/// <summary>
/// One way to work an action: a single control, two that make an axis (negative, positive), or four that make a
/// direction (up, down, left, right).
/// </summary>
public sealed class Binding
{
    private readonly Control[] _controls;

    public Binding(params string[] paths)
    {
        if (paths.Length is not (1 or 2 or 4))
            throw new FormatException("A binding has one, two or four _controls.");
        _controls = [.. paths.Select(path => new Control(path))];
    }

    public IReadOnlyList<Control> Controls => _controls;

    internal Vector2 Read(Devices devices, bool stretchTaps)
    {
        return _controls.Length switch
        {
            1 => _controls[0].Read(devices, stretchTaps),
            2 => new(Axis(0, 1), 0),
            _ => Unit(new(Axis(2, 3), Axis(1, 0))),
        };

        float Axis(int negative, int positive)
        {
            float less = _controls[negative].Read(devices, stretchTaps).X;
            float more = _controls[positive].Read(devices, stretchTaps).X;
            return less > 0 && more > 0 ? 0 : more - less;
        }

        static Vector2 Unit(Vector2 direction) => direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }
}
