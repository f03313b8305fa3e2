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

    /// <summary>Turns every copy as the camera is turned, keeping its place and size: a glow.</summary>
    public bool FacesCamera;

    private const float ShrinkingShare = 0.15f;

    private (Vector3 Center, float Radius)[]? _spheres;
    private Bounds _bounds;

    public MeshCopy[] Copies
    {
        get;
        set => (field, _spheres) = (value, null);
    } = [];

    public override Bounds Bounds
    {
        get
        {
            _spheres ??= Measure();
            return _bounds;
        }
    }

    internal override void Submit(in View view, DrawList list)
    {
        float nearLimit = FarMesh is null ? MaxDistance : MathF.Min(FarDistance, MaxDistance);
        SubmitBetween(0, nearLimit, Mesh, view, list);
        if (FarMesh is not null)
            SubmitBetween(nearLimit, MaxDistance, FarMesh, view, list);
    }

    private (Vector3, float)[] Measure()
    {
        var boxes = Array.ConvertAll(Copies, copy => Mesh.Bounds.Transformed(copy.Matrix));
        _bounds = boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
        return Array.ConvertAll(boxes, box => (box.Center, box.HalfSize.Length()));
    }

    private static MeshCopy TurnedAs(in View view, in MeshCopy copy)
    {
        var matrix = Matrix4x4.CreateScale(copy.Matrix.X.Length()) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        matrix.Translation = copy.Matrix.Translation;
        return copy with { Matrix = matrix };
    }

    private void SubmitBetween(float from, float to, Mesh mesh, in View view, DrawList list)
    {
        _spheres ??= Measure();
        for (int i = 0; i < _spheres.Length; i++)
        {
            var (center, radius) = _spheres[i];
            float distance = Vector3.Distance(center, view.Eye);
            if (distance < from || distance >= to || !view.Frustum.Touches(center, radius))
                continue;

            float size = (1 - distance / MaxDistance) / ShrinkingShare;
            var copy = FacesCamera ? TurnedAs(view, Copies[i]) : Copies[i];
            list.AddCopy(size < 1 ? copy with { Matrix = Matrix4x4.CreateScale(size) * copy.Matrix } : copy);
        }
        list.AddForCopies(DrawOf(mesh, Matrix4x4.Identity), distance: from + FarDistance / 4);
    }
}
