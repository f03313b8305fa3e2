using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Steps through something with the arrow keys, their letter twins, or a gamepad's pad or stick.</summary>
public sealed class DirectionKeys : Component
{
    public Axis Axis;

    /// <summary>Left or up.</summary>
    public Action? Previous;

    /// <summary>Right or down.</summary>
    public Action? Next;

    /// <summary>Whether a key that is held steps on and on.</summary>
    public bool Repeats;

    private const float StickThreshold = 0.6f;
    private const float FirstRepeatSeconds = 0.35f;
    private const float RepeatSeconds = 0.11f;

    private int _held;
    private float _repeatAt;

    // The gas may still be held when a level is left, and that is not meant for the menu.
    protected override void Activated() => (_held, _repeatAt) = (Direction(), float.MaxValue);

    protected override void FrameStep()
    {
        int direction = Direction();
        bool isNew = direction != _held;
        _held = direction;
        if (direction == 0 || !(isNew || (Repeats && Clock.RealSeconds >= _repeatAt)))
            return;

        _repeatAt = Clock.RealSeconds + (isNew ? FirstRepeatSeconds : RepeatSeconds);
        if (HotKeys.Instance.Reach(Node))
            (direction < 0 ? Previous : Next)?.Invoke();
    }

    private static int Keys(Key first, Key second)
    {
        var keyboard = Devices.Instance.Keyboard;
        return
            keyboard[first].IsHeld || keyboard[first].WentDown || keyboard[second].IsHeld || keyboard[second].WentDown
            ? 1
            : 0;
    }

    private int Direction()
    {
        bool isVertical = Axis == Axis.Vertical;
        float sum = isVertical
            ? Keys(Key.DownArrow, Key.S) - Keys(Key.UpArrow, Key.W)
            : Keys(Key.RightArrow, Key.D) - Keys(Key.LeftArrow, Key.A);
        foreach (var pad in Devices.Instance.Gamepads)
            sum += isVertical
                ? pad[PadControl.DpadDown] - pad[PadControl.DpadUp] - pad[PadControl.LeftStickY]
                : pad[PadControl.DpadRight] - pad[PadControl.DpadLeft] + pad[PadControl.LeftStickX];
        return MathF.Abs(sum) < StickThreshold ? 0 : Math.Sign(sum);
    }
}
