using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// Hides all that is drawn below its node while the group is too small on the screen, or too large, or, where it says
/// so, too near or too far. Two groups that show the same parts, a detailed one and a plain one, take over from each
/// other where one's largest share or distance is the other's smallest. A group within another shows only while that
/// one does too, unless it stands apart.
/// </summary>
public sealed class DetailLevel : Component
{
    /// <summary>The share of the screen's height that the group's size must fill.</summary>
    public float MinScreenHeight = 0.1f;

    /// <summary>The share of the screen's height from which a more detailed group shows instead.</summary>
    public float MaxScreenHeight = float.PositiveInfinity;

    /// <summary>The distance of the group's middle from the eye, in metres, from which it shows.</summary>
    public float MinDistance;

    /// <summary>The distance from which a plainer group shows instead, as a scatter's far copies do.</summary>
    public float MaxDistance = float.PositiveInfinity;

    /// <summary>
    /// The size that the shares are of, in the node's own metres, if not the group's largest extent: that of one of its
    /// parts, such as a bulb in a string of lights, when it is how big each part looks that matters.
    /// </summary>
    public float? PartSize;

    /// <summary>Whether the group shows by its own size alone, when a group that it is in is hidden.</summary>
    public bool StandsApart;

    private (Vector3 LocalCenter, float Size)? _measure;
    private DetailLevel? _outer;

    /// <summary>Measures the group again, after renderers were added to it.</summary>
    public void Remeasure() => _measure = null;

    internal bool Shows(in View view)
    {
        if (!IsRunning)
            return true;

        var (center, size) = _measure ??= Measure();
        float distance = Vector3.Distance(Node.PointToWorld(center), view.Eye);
        float share = view.ScreenHeightOf(size * LargestScale(), distance);
        return share >= MinScreenHeight
            && share < MaxScreenHeight
            && distance >= MinDistance
            && distance < MaxDistance
            && _outer?.Shows(view) != false;
    }

    protected override void Activated()
    {
        Remeasure();
        foreach (var renderer in Node.AllInChildren<Renderer>())
            renderer.DetailLevel = renderer.Node.InParents<DetailLevel>();
        foreach (var inner in Node.AllInChildren<DetailLevel>())
            inner._outer = inner.StandsApart ? null : inner.Node.Parent?.InParents<DetailLevel>();
    }

    /// <summary>The group's centre, and its size in the node's own metres, so that it holds while the node is scaled.</summary>
    private (Vector3, float) Measure()
    {
        var boxes = Node.AllInChildren<Renderer>().Select(renderer => renderer.Bounds);
        var all = boxes.DefaultIfEmpty().Aggregate((union, box) => union.Including(box));
        float size = PartSize ?? MathF.Max(all.Size.X, MathF.Max(all.Size.Y, all.Size.Z)) / LargestScale();
        return (Node.PointToLocal(all.Center), size);
    }

    private float LargestScale()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        return MathF.Max(MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-6f);
    }
}
