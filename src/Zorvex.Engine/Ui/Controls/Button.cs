namespace Zorvex.Engine.Ui;

/// <summary>Is clicked by a press and a release that both fall on it.</summary>
public sealed class Button : Interactive
{
    public event Action? Clicked;

    /// <summary>Clicks the button as the pointer would.</summary>
    public void Click()
    {
        if (IsRunning && IsInteractable)
            Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        if (happened != PointerEvent.Click)
            return;

        Select();
        Click();
    }
}
