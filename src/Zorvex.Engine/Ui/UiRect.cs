namespace Zorvex.Engine.Ui;

/// <summary>
/// Where an interface node lies: a rectangle tied by two anchors to the rectangle above it, in canvas units with y up.
/// A new one fills its parent. The node's own position, rotation and scale apply on top, about the pivot, so an
/// animation can move a thing without fighting its layout.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The anchors' corners, as fractions of the parent. They may lie outside it.</summary>
    public Vector2 AnchorMin,
        AnchorMax = Vector2.One;

    public Vector2 Pivot = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>How much larger than its anchors the rectangle is: its whole size when they meet in a point.</summary>
    public Vector2 SizeDelta;

    /// <summary>The size to have in a layout, in place of the size of the content.</summary>
    public float? PreferredWidth,
        PreferredHeight;

    /// <summary>The least width to have in a layout, however small the content.</summary>
    public float MinWidth;

    /// <summary>This rectangle's share of the room that a layout has left over.</summary>
    public float FlexibleWidth,
        FlexibleHeight;

    /// <summary>Stays where its anchors put it, even inside a layout.</summary>
    public bool IgnoresLayout;

    public UiRect? Parent
    {
        get
        {
            for (var above = Node.Parent; above != null; above = above.Parent)
            {
                if (above.Get<UiRect>() is { } rect)
                    return rect;
            }
            return null;
        }
    }

    [NotCopied]
    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeWithin(ParentBox);
        set => SizeDelta = value - ParentBox.Size * (AnchorMax - AnchorMin);
    }

    [NotCopied]
    public float Width
    {
        get => Size.X;
        set => SizeDelta.X += value - Width;
    }

    [NotCopied]
    public float Height
    {
        get => Size.Y;
        set => SizeDelta.Y += value - Height;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    [NotCopied]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    [NotCopied]
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Box2 Box => BoxOf(Size);

    /// <summary>From the parent's pivot to this one.</summary>
    [NotCopied]
    public Vector2 LocalPosition
    {
        get => PivotWithin(ParentBox);
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>From the rectangle's own space to canvas units, whose origin is the window's lower left corner.</summary>
    public Matrix3x2 ToCanvas => ToParent(ParentBox) * ParentToCanvas;

    public Box2 CanvasBounds => Box.Transformed(ToCanvas);

    [NotCopied]
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentToCanvas, out var toParent))
                AnchoredPosition += Vector2.TransformNormal(value - CanvasPosition, toParent);
        }
    }

    /// <summary>The rectangle in pixels from the window's lower left corner.</summary>
    public Box2 ScreenBounds => CanvasBounds.Transformed(Matrix3x2.CreateScale(UiSystem.Instance.Scale));

    private Box2 ParentBox => Parent?.Box ?? new Box2(Vector2.Zero, UiSystem.Instance.CanvasSize);

    private Matrix3x2 ParentToCanvas => Parent?.ToCanvas ?? Matrix3x2.Identity;

    /// <summary>The node's rectangle, which it is given if it has none.</summary>
    public static UiRect Of(Node node) => node.GetOrAdd<UiRect>();

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Fills the parent, or the given fractions of it.</summary>
    public void Stretch(float minX = 0, float minY = 0, float maxX = 1, float maxY = 1)
    {
        AnchorMin = new(minX, minY);
        AnchorMax = new(maxX, maxY);
        AnchoredPosition = SizeDelta = Vector2.Zero;
    }

    /// <summary>Ties the rectangle to one point of its parent, with its pivot at the same point of itself.</summary>
    public void Pin(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
    }

    /// <summary>Hangs the node under another parent without moving it on the screen.</summary>
    public void MoveUnder(UiRect parent)
    {
        var (position, size) = (CanvasPosition, Size);
        Node.SetParent(parent.Node, keepWorldPose: false);
        Size = size;
        CanvasPosition = position;
    }

    /// <summary>The rectangle as seen in the space of another.</summary>
    public Box2 BoundsIn(UiRect other) =>
        Matrix3x2.Invert(other.ToCanvas, out var toOther) ? Box.Transformed(ToCanvas * toOther) : default;

    /// <summary>A point of the canvas in this rectangle's own space; none while it is scaled to nothing.</summary>
    public Vector2? FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) ? Vector2.Transform(point, toLocal) : null;

    public bool ContainsScreenPoint(Vector2 pixels) =>
        FromCanvas(pixels / UiSystem.Instance.Scale) is { } point && Box.Contains(point);

    internal Box2 BoxWithin(Box2 parent) => BoxOf(SizeWithin(parent));

    internal Matrix3x2 ToParent(Box2 parent)
    {
        // A turn out of the screen's plane shows as it would from far away: as a squeeze.
        var right = Vector3.Transform(Vector3.UnitX, Node.LocalRotation) * Node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, Node.LocalRotation) * Node.LocalScale.Y;
        var origin = PivotWithin(parent) + new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
        return new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    private Box2 BoxOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private Vector2 SizeWithin(Box2 parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    private Vector2 PivotWithin(Box2 parent) =>
        parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
}
