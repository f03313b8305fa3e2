namespace Zorvex.Engine.Ui;

/// <summary>What a node takes over from the nodes above it on the way down a canvas.</summary>
internal readonly record struct Placement(Box2 Box, Matrix3x2 ToCanvas, Box2 Clip, float Opacity, bool IsGreyscale)
{
    /// <summary>Where a canvas hangs: in the window, or in the rectangle of a node above it.</summary>
    public static Placement Above(Canvas canvas)
    {
        var window = new Box2(Vector2.Zero, UiSystem.Instance.CanvasSize);
        var parent = canvas.Rect.Parent;
        return new(parent?.Box ?? window, parent?.ToCanvas ?? Matrix3x2.Identity, window, 1, false);
    }

    public Placement Enter(Node node)
    {
        var inside = this;
        if (node.Get<UiRect>() is { } rect)
            inside = inside with { Box = rect.BoxWithin(Box), ToCanvas = rect.ToParent(Box) * ToCanvas };

        if (node.Get<OpacityGroup>() is { IsEnabled: true } group)
            inside = inside with { Opacity = Opacity * group.Alpha, IsGreyscale = IsGreyscale || group.IsGreyscale };

        if (node.Get<ClipArea>() is { IsEnabled: true } area)
            inside = inside with { Clip = Clip.Intersect(inside.Box.Inset(area.Padding).Transformed(inside.ToCanvas)) };

        return inside;
    }

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) && Box.Contains(Vector2.Transform(canvasPoint, toLocal));
}
