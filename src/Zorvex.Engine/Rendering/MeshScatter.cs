using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>One of many copies of a mesh that are drawn in a single call.</summary>
public readonly record struct MeshCopy(Matrix4x4 Matrix, Color Tint);

/// <summary>Draws many copies of one mesh at fixed places in the world, with no node for each: a forest, a lawn.</summary>
public sealed class MeshScatter : Renderer
{
    public Mesh Mesh = null!;

    /// <summary>A plainer mesh for the copies beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 60;

    /// <summary>Copies shrink away as they near this distance, so that none pops into view.</summary>
    public float MaxDistance = float.PositiveInfinity;

    private const float ShrinkingShare = 0.15f;

    private (Vector3 Center, float Radius)[] _spheres = [];
    private Bounds _bounds;

    /// <summary>Set the mesh first.</summary>
    public MeshCopy[] Copies
    {
        get;
        set
        {
            field = value;
            var boxes = value.Select(copy => Mesh.Bounds.Transformed(copy.Matrix)).ToArray();
            _spheres = [.. boxes.Select(box => (box.Center, box.HalfSize.Length()))];
            _bounds = boxes.Length == 0 ? default : boxes.Aggregate((all, box) => all.Including(box));
        }
    } = [];

    public override Bounds Bounds => _bounds;

    internal override void Submit(in View view, DrawList list)
    {
        float nearLimit = FarMesh is null ? MaxDistance : MathF.Min(FarDistance, MaxDistance);
        SubmitBetween(0, nearLimit, Mesh, view, list);
        if (FarMesh is not null)
            SubmitBetween(nearLimit, MaxDistance, FarMesh, view, list);
    }

    private void SubmitBetween(float from, float to, Mesh mesh, in View view, DrawList list)
    {
        for (int i = 0; i < _spheres.Length; i++)
        {
            var (center, radius) = _spheres[i];
            float distance = Vector3.Distance(center, view.Eye);
            if (distance < from || distance >= to || !view.Frustum.Touches(center, radius))
                continue;

            float size = (1 - distance / MaxDistance) / ShrinkingShare;
            var copy = Copies[i];
            list.AddCopy(size < 1 ? copy with { Matrix = Matrix4x4.CreateScale(size) * copy.Matrix } : copy);
        }
        list.AddForCopies(DrawOf(mesh, Matrix4x4.Identity), distance: from + FarDistance / 4);
    }
}
