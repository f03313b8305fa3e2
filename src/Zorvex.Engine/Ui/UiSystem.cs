namespace Zorvex.Engine.Ui;

/// <summary>One game's interface: it lays out the canvases on show, hands them the pointer and lists what to draw.</summary>
public sealed class UiSystem : Service<UiSystem>
{
    /// <summary>The canvas is never smaller than this: a window of another shape gets more units along one side.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly List<Canvas> _canvases = [];
    private readonly Painter _painter = new();

    public UiSystem()
    {
        Pointer = new(_canvases);
        Runtime.On(FramePhase.Pointer, Pointer.Step);
        Runtime.On(FramePhase.Layout, RebuildLayouts);
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = ReferenceSize;

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    public Vector2 CanvasSize => ScreenSize / Scale;

    /// <summary>The pixels at each edge that a notch or a rounded corner may hide.</summary>
    public Insets UnsafeEdges { get; set; }

    public Box2 SafeArea => new Box2(Vector2.Zero, ScreenSize).Inset(UnsafeEdges);

    public Pointer Pointer { get; }

    /// <summary>The canvases on show, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public void RebuildLayouts()
    {
        for (int i = 0; i < _canvases.Count; i++)
            Layout.Rebuild(_canvases[i].Node);
    }

    /// <summary>
    /// The interface as it is now, for a window of this size. The list is good until the call after next, so that one
    /// frame's interface can be laid out while the last one's is still to be drawn.
    /// </summary>
    public UiDrawList Draw(int width, int height)
    {
        if (ScreenSize != new Vector2(width, height))
        {
            ScreenSize = new(width, height);
            RebuildLayouts();
        }

        _painter.BeginFrame(ScreenSize, Scale);
        foreach (var canvas in _canvases)
            Paint(canvas.Node, Placement.Above(canvas));
        return _painter.List;
    }

    internal void Show(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Hide(Canvas canvas) => _canvases.Remove(canvas);

    private void Paint(Node node, in Placement above)
    {
        var here = above.Enter(node);
        if (here.Opacity <= 0 || here.Clip.IsEmpty)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsEnabled: true } visual)
                _painter.Paint(visual, here);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Continues(node.Children[i]))
                Paint(node.Children[i], here);
        }
    }
}
