namespace Zorvex.Engine.Ui;

/// <summary>A component of an interface node, which always has a rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= UiRect.Of(Node);
}
