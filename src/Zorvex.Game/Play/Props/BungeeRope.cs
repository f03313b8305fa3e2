/*
 * Keeps a two-point line between two nodes by writing both positions anew in every late frame
 * step.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Lines;

namespace Zorvex.Game.Play.Props;

/// <summary>A rope drawn between two nodes, wherever they go.</summary>
public sealed class BungeeRope : Component
{
    /// <summary>
    /// Both nodes must be set before Started, which reads their positions without a null check.
    /// </summary>
    public Node StartPos = null!;
    public Node EndPos = null!;
    public float Width = 0.15f;
    public Material? Material;

    private LineRenderer _lineRenderer = null!;

    protected override void Started()
    {
        _lineRenderer = Node.GetOrAdd<LineRenderer>();
        // Creates the two entries that LateFrameStep later overwrites by index.
        _lineRenderer.Points = [StartPos.Position, EndPos.Position];
        (_lineRenderer.StartWidth, _lineRenderer.EndWidth, _lineRenderer.Material) = (Width, Width, Material);
    }

    protected override void LateFrameStep() =>
        (_lineRenderer.Points[0], _lineRenderer.Points[1]) = (StartPos.Position, EndPos.Position);
}
