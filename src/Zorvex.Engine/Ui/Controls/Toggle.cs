namespace Zorvex.Engine.Ui;

/// <summary>Switches on and off with each click.</summary>
public sealed class Toggle : Interactive
{
    /// <summary>Shown only while the toggle is on, and only while it is off.</summary>
    public Node? OnLook,
        OffLook;

    private bool _isOn;

    /// <summary>Raised only when the state really changes, by the pointer or by code.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetQuietly(value);
            Toggled?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Toggled"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        OnLook?.IsActive = isOn;
        OffLook?.IsActive = !isOn;
    }

    protected override void Created() => SetQuietly(_isOn);

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        if (happened == PointerEvent.Click)
            IsOn = !IsOn;
    }
}
