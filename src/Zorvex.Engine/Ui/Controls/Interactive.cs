namespace Zorvex.Engine.Ui;

public enum PointerEvent
{
    Enter,
    Exit,
    Press,

    /// <summary>Every frame between a press and its release.</summary>
    Drag,
    Release,
    Click,
    Select,
    Deselect,
}

/// <summary>A control: its whole rectangle takes the pointer, whatever is drawn there.</summary>
public abstract class Interactive : UiElement
{
    /// <summary>A control that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool IsInteractable = true;

    public event Action? Pressed;

    /// <summary>Follows every press, also when the pointer has left or the control is hidden in between.</summary>
    public event Action? Released;

    public event Action? Selected;
    public event Action? Deselected;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsSelected => UiSystem.Instance.Pointer.Selected == this;

    /// <summary>Keeps a drag for itself, where others hand it on to the list that they are in.</summary>
    internal virtual bool TakesDrags => false;

    public void Select() => UiSystem.Instance.Pointer.Select(this);

    public void Deselect()
    {
        if (IsSelected)
            UiSystem.Instance.Pointer.Select(null);
    }

    internal void Receive(PointerEvent happened, Vector2 canvasPoint)
    {
        if (!Accepts(happened))
            return;

        if (happened is PointerEvent.Enter or PointerEvent.Exit)
            IsHovered = happened is PointerEvent.Enter;
        if (happened is PointerEvent.Press or PointerEvent.Release)
            IsPressed = happened is PointerEvent.Press;

        Handle(happened, canvasPoint);
        var listeners = happened switch
        {
            PointerEvent.Press => Pressed,
            PointerEvent.Release => Released,
            PointerEvent.Select => Selected,
            PointerEvent.Deselect => Deselected,
            _ => null,
        };
        listeners?.Invoke();
    }

    protected override void Deactivated()
    {
        IsHovered = false;
        Receive(PointerEvent.Release, default);
        Deselect();
    }

    private protected abstract void Handle(PointerEvent happened, Vector2 canvasPoint);

    private bool Accepts(PointerEvent happened) =>
        happened switch
        {
            PointerEvent.Press or PointerEvent.Click => IsInteractable,
            PointerEvent.Drag or PointerEvent.Release => IsPressed,
            _ => true,
        };
}
