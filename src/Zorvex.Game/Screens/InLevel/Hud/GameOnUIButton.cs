namespace Zorvex.Game.Screens.InLevel;

/// <summary>The two looks of one of the HUD's riding buttons.</summary>
public sealed class GameOnUIButton : Component
{
    public Node PressedParent = null!;
    public Node NotPressedParent = null!;

    public void TogglePressEvent(bool isPressed) =>
        (PressedParent.IsActive, NotPressedParent.IsActive) = (isPressed, !isPressed);

    protected override void Deactivated() => TogglePressEvent(false);
}
