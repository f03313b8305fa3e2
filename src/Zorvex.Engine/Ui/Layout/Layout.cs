namespace Zorvex.Engine.Ui;

/// <summary>Places a node's active children. Every layout on show runs at the end of each frame.</summary>
public abstract class Layout : UiElement, IMeasured
{
    public Insets Padding;

    /// <summary>Where the children lie in room that they do not fill, as fractions from its lower left corner.</summary>
    public Vector2 Alignment = new(0, 1);

    /// <summary>Lays out a node and all below it now, for code that must measure before the frame ends.</summary>
    public static void Rebuild(Node node)
    {
        if (node.Get<Fitter>() is { IsEnabled: true } fitter)
            fitter.Fit();
        if (node.Get<Layout>() is { IsEnabled: true } layout)
            layout.Arrange(layout.Rect.Size);

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Rebuild(children[i]);
        }

        if (node.Get<ScrollView>() is { IsEnabled: true } scrollView)
            scrollView.Settle();
    }

    float IMeasured.MeasureWidth() => ContentWidth() + Padding.Horizontal;

    float IMeasured.MeasureHeight(float width) => ContentHeight(width - Padding.Horizontal) + Padding.Vertical;

    internal static IMeasured? MeasureOf(UiRect rect) =>
        rect.Node.Get<IMeasured>() is Component { IsEnabled: true } and IMeasured measured ? measured : null;

    private protected abstract float ContentWidth();

    private protected abstract float ContentHeight(float width);

    private protected abstract void Arrange(Vector2 size);

    /// <summary>The child at a position among the node's children, if it takes part in the layout.</summary>
    private protected UiRect? Item(int index) =>
        Node.Children[index] is { IsActive: true } child && child.Get<UiRect>() is { IgnoresLayout: false } rect
            ? rect
            : null;

    /// <param name="corner">To the right of and down from the padded top left corner.</param>
    private protected void Place(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new(
            Padding.Left + corner.X + size.X * item.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - item.Pivot.Y))
        );
    }

    /// <summary>The part of some spare room that goes to the left of and above the children.</summary>
    private protected Vector2 Lead(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected Vector2 Inner(Vector2 size) => size - new Vector2(Padding.Horizontal, Padding.Vertical);
}
