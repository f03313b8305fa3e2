using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>Hides all that is drawn below its node while the group as a whole is small on the screen.</summary>
public sealed class DetailLevel : Component
{
    /// <summary>The share of the screen's height that the group's largest extent must fill.</summary>
    public float MinScreenHeight = 0.1f;

    private (Vector3 LocalCenter, float Extent)? _measure;

    /// <summary>Measures the group again, after renderers were added to it.</summary>
    public void Remeasure() => _measure = null;

    internal bool Shows(in View view)
    {
        if (!IsRunning)
            return true;

        var (center, extent) = _measure ??= Measure();
        return view.ScreenHeightOf(extent, Vector3.Distance(Node.PointToWorld(center), view.Eye)) >= MinScreenHeight;
    }

    protected override void Activated()
    {
        Remeasure();
        foreach (var renderer in Node.AllInChildren<Renderer>())
            renderer.DetailLevel = renderer.Node.InParents<DetailLevel>();
    }

    private (Vector3, float) Measure()
    {
        var boxes = Node.AllInChildren<Renderer>().Select(renderer => renderer.Bounds);
        var all = boxes.DefaultIfEmpty().Aggregate((union, box) => union.Including(box));
        return (Node.PointToLocal(all.Center), MathF.Max(all.Size.X, MathF.Max(all.Size.Y, all.Size.Z)));
    }
}
