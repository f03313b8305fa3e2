namespace Zorvex.Game.Screens.Account;

/// <summary>A small window that can remind a player to link an address. Its layout decides what its buttons do.</summary>
public sealed class EmailVerificationReminder : Component
{
    public Node CanvasParent = null!;
    public Action? functionsToCallOnLoginButtonClick;
    public Action? functionsToCallOnCancelButtonClick;

    public void OnLoginButtonClick() => functionsToCallOnLoginButtonClick?.Invoke();

    public void OnCancelButtonClick() => functionsToCallOnCancelButtonClick?.Invoke();

    public void CloseThisWindow() => CanvasParent.Destroy();
}
