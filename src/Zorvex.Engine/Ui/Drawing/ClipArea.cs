namespace Zorvex.Engine.Ui;

/// <summary>Cuts off whatever lies outside the node's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipArea : UiElement
{
    public Insets Padding;
}
