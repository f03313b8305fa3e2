/*
 * Rebuilds a ribbon from the points at each submit, using the view's eye, so changed points or
 * widths show in the next draw.
 */
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering.Lines;

/// <summary>Draws a line of some width through points in the world: a rope, a cable.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points = [];
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;

    private readonly QuadStream _quads = new();

    public LineRenderer() => CastsShadows = false;

    public override Bounds Bounds => Bounds.Around(Points).Grown(MathF.Max(StartWidth, EndWidth));

    internal override void Submit(in View view, DrawList list)
    {
        if (Points.Length < 2)
            return;

        _quads.Begin(Points.Length);
        _quads.AddRibbon(Points, view.Eye, (StartWidth, Color.White), (EndWidth, Color.White));
        // The points are already in world space, so the node's own matrix must not move them
        // again.
        list.Add(DrawOf(_quads.Finish(), Matrix4x4.Identity));
    }
}
