namespace Zorvex.Engine.Input.Actions;

/// <summary>Something the player can do, such as jumping, whichever of its bindings they do it with.</summary>
public sealed class InputAction
{
    private const float PressPoint = 0.5f;

    /// <summary>Below the press point, so that a trigger trembling there does not press again and again.</summary>
    private const float ReleasePoint = 0.375f;

    private readonly Devices _devices;
    private readonly Binding[] _bindings;
    private readonly Vector2[] _lastRead;
    private Action<InputAction>? _performed;

    internal InputAction(Devices devices, string name, ActionKind kind, Binding[] bindings)
    {
        _devices = devices;
        _bindings = bindings;
        _lastRead = new Vector2[_bindings.Length];
        Name = name;
        Kind = kind;
    }

    /// <summary>The action has left its rest.</summary>
    public event Action<InputAction>? Started;

    /// <summary>A button was pressed, or a value changed. Attaching a handler twice attaches it once.</summary>
    public event Action<InputAction> Performed
    {
        add => _performed = _performed - value + value;
        remove => _performed -= value;
    }

    /// <summary>The action is back at rest.</summary>
    public event Action<InputAction>? Canceled;

    public string Name { get; }
    public ActionKind Kind { get; }
    public IReadOnlyList<Binding> Bindings => _bindings;
    public bool IsEnabled { get; private set; }

    /// <summary>From -1 to 1 for an axis, 0 or 1 for a button; 0 while disabled.</summary>
    public float Value => Direction.X;

    public Vector2 Direction { get; private set; }

    /// <summary>Starts listening. What is held already counts, but is no new press.</summary>
    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        ReadBindings();
        Direction = Kind == ActionKind.Button ? AsButton(Strongest()) : Strongest();
    }

    public void Disable()
    {
        IsEnabled = false;
        Direction = Vector2.Zero;
    }

    internal void Update()
    {
        if (!IsEnabled || ReadBindings() is not { } latest)
            return;

        var before = Direction;
        Direction = Kind switch
        {
            ActionKind.Button => AsButton(Strongest()),
            ActionKind.Value => Strongest(),
            _ => latest,
        };
        if (Direction == before)
            return;

        if (before == Vector2.Zero)
            Log.Guarded(Started, this);
        Log.Guarded(Direction == Vector2.Zero ? Canceled : _performed, this);
    }

    /// <summary>Gives the value of a binding that changed since the last call, if any did.</summary>
    private Vector2? ReadBindings()
    {
        Vector2? changed = null;
        for (int i = 0; i < _bindings.Length; i++)
        {
            // An axis is polled once a frame and would miss a shorter tap; a button hears every event.
            var value = _bindings[i].Read(_devices, stretchTaps: Kind != ActionKind.Button);
            if (value != _lastRead[i])
                changed = _lastRead[i] = value;
        }
        return changed;
    }

    private Vector2 Strongest()
    {
        var strongest = Vector2.Zero;
        foreach (var value in _lastRead)
        {
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return strongest;
    }

    private Vector2 AsButton(Vector2 travel) =>
        travel.Length() >= (Value > 0 ? ReleasePoint : PressPoint) ? Vector2.UnitX : Vector2.Zero;
}

/// <summary>How an action makes one value of its bindings.</summary>
public enum ActionKind
{
    /// <summary>Performed once for each press.</summary>
    Button,

    /// <summary>Follows the binding that is actuated most.</summary>
    Value,

    /// <summary>Follows the binding that changed last.</summary>
    PassThrough,
}
