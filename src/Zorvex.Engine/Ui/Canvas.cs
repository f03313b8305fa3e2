namespace Zorvex.Engine.Ui;

/// <summary>The root of a tree of interface nodes, drawn over the picture: parents first, then children in order.</summary>
public sealed class Canvas : UiElement
{
    /// <summary>Canvases of higher order lie in front.</summary>
    public int Order { get; init; }

    protected override void Activated() => UiSystem.Instance.Show(this);

    protected override void Deactivated() => UiSystem.Instance.Hide(this);

    /// <summary>Whether a child is shown as a part of its parent's canvas, rather than hidden or a canvas of its own.</summary>
    internal static bool Continues(Node child) => child.IsActive && child.Get<Canvas>() is null;
}
