using System.Runtime.InteropServices;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering.Lines;

/// <summary>Draws a fading streak along the way that its node has come.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds = 0.3f;
    public float StartWidth = 0.1f;
    public float EndWidth;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0);

    private const float MinSpacing = 0.05f;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _times = [];
    private readonly QuadStream _quads = new();

    public TrailRenderer() => CastsShadows = false;

    public override Bounds Bounds => Bounds.Around(Points).Grown(MathF.Max(StartWidth, EndWidth));

    /// <summary>From the oldest to the newest.</summary>
    private ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    /// <summary>Forgets the way so far, so that a jump to a new place draws no line.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    internal override void Submit(in View view, DrawList list)
    {
        if (_points.Count < 2)
            return;

        _quads.Begin(_points.Count);
        _quads.AddRibbon(Points, view.Eye, (EndWidth, EndColor), (StartWidth, StartColor));
        list.Add(DrawOf(_quads.Finish(), Matrix4x4.Identity));
    }

    protected override void Activated()
    {
        base.Activated();
        Clear();
    }

    protected override void LateFrameStep()
    {
        while (_times is [var oldest, ..] && Clock.Seconds - oldest > Seconds)
        {
            _points.RemoveAt(0);
            _times.RemoveAt(0);
        }

        if (_points is [.., var newest] && Vector3.Distance(newest, Node.Position) < MinSpacing)
            return;

        _points.Add(Node.Position);
        _times.Add(Clock.Seconds);
    }
}
