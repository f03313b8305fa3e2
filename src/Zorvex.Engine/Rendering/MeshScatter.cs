using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>One of many copies of a mesh that are drawn in a single call.</summary>
public readonly record struct MeshCopy(Matrix4x4 Matrix, Color Tint);

/// <summary>
/// What a copy of a mesh in a <see cref="Layering.PartMask"/> material has of its own: the dyes of its parts, and where
/// its first texture starts, as each spectator in a crowd has its colours and one of the variants side by side.
/// </summary>
public readonly record struct CopyDye(Color R, Color G, Color B, Color A, Vector2 Offset);

/// <summary>
/// Draws many copies of one mesh at fixed places in the world, with no node for each: a forest, a lawn. A copy that is
/// small in the picture is drawn with a plainer mesh, so what it costs follows what it shows.
/// </summary>
public sealed class MeshScatter : Renderer
{
    /// <summary>
    /// Below this share of the picture's height, measured across its bounds, a copy takes its distant mesh: a tree
    /// some 50 pixels tall.
    /// </summary>
    public const float DistantShare = 0.1f;

    private const float ShrinkingShare = 0.15f;

    public Mesh Mesh = null!;

    /// <summary>Where a far mesh takes over unless told otherwise.</summary>
    public const float DefaultFarDistance = 60;

    /// <summary>A plainer mesh for the copies beyond <see cref="FarDistance"/>, or below <see cref="FarShare"/>.</summary>
    public Mesh? FarMesh;
    public float FarDistance = DefaultFarDistance;

    /// <summary>
    /// The share of the picture's height below which a copy takes its far mesh however near it is, for a far mesh
    /// that differs only in having fewer, larger leaves; none if 0. Such a far mesh also throws every shadow, since a
    /// shadow shows little more than the outline.
    /// </summary>
    public float FarShare;

    /// <summary>The plainest mesh, for the copies that fill less than <see cref="DistantShare"/> of it.</summary>
    public Mesh? DistantMesh;

    /// <summary>Copies shrink away as they near this distance, so that none pops into view.</summary>
    public float MaxDistance = float.PositiveInfinity;

    /// <summary>Turns every copy as the camera is turned, keeping its place and size: a glow.</summary>
    public bool FacesCamera;

    private (Vector3 Center, float Radius)[]? _spheres;
    private Bounds[] _boxes = [];
    private Bounds _bounds;

    /// <summary>For each copy, how far from the last view it stood and the mesh that it took, or none if left out.</summary>
    private (float Distance, Mesh? Mesh)[] _seen = [];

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
        _spheres ??= Measure();
        for (int i = 0; i < _spheres.Length; i++)
        {
            var (center, radius) = _spheres[i];
            float distance = Vector3.Distance(center, view.Eye);
            bool isShown = distance < MaxDistance && view.Frustum.Touches(center, radius) && !view.IsHidden(BoxOf(i));
            _seen[i] = (distance, isShown ? MeshFor(view, 2 * radius, distance) : null);
        }

        SubmitDrawnWith(Mesh, view, list);
        if (FarMesh is not null)
            SubmitDrawnWith(FarMesh, view, list);
        if (DistantMesh is not null)
            SubmitDrawnWith(DistantMesh, view, list);
    }

    /// <summary>Draws into an occlusion the copies that a view draws whole, each with its mesh, where they are worth it.</summary>
    internal void AddSolidCopies(in View view, Occlusion occlusion)
    {
        if (FacesCamera || (Material ?? Material.Fallback).Blending != Blending.Opaque)
            return;

        _spheres ??= Measure();
        for (int i = 0; i < _spheres.Length; i++)
        {
            var (center, radius) = _spheres[i];
            float distance = Vector3.Distance(center, view.Eye);
            float share = view.ScreenHeightOf(2 * radius, distance);
            if (share < Occlusion.SmallestSolidShare || distance >= MaxDistance || SizeAt(distance, MaxDistance) < 1)
                continue;

            var mesh = MeshFor(view, 2 * radius, distance);
            if (Occlusion.IsWorthAddingSolid(share, mesh.TriangleCount) && view.Frustum.Touches(center, radius))
                occlusion.AddSolid(mesh, Copies[i].Matrix);
        }
    }

    /// <summary>
    /// The mesh that a copy of a size is drawn with at a distance in a view. Apart from thinned growth, the sun's view
    /// takes the same as the camera's, since a tree's shadow also falls on the tree.
    /// </summary>
    private Mesh MeshFor(in View view, float size, float distance)
    {
        float share = view.ScreenHeightOf(size, distance);
        bool isThinned = FarShare > 0 && (share < FarShare || view.IsForShadows);
        return share < DistantShare && DistantMesh is not null ? DistantMesh
            : isThinned || distance >= FarDistance ? FarMesh ?? Mesh
            : Mesh;
    }

    /// <summary>How large a copy is drawn at a distance, as a share of its own size, once it is past 1.</summary>
    internal static float SizeAt(float distance, float maxDistance) => (1 - distance / maxDistance) / ShrinkingShare;

    private (Vector3, float)[] Measure()
    {
        _boxes = Array.ConvertAll(Copies, copy => Mesh.Bounds.Transformed(copy.Matrix));
        _bounds = _boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
        _seen = new (float, Mesh?)[_boxes.Length];
        return Array.ConvertAll(_boxes, box => (box.Center, box.HalfSize.Length()));
    }

    /// <summary>The box round a copy; round every way it can turn, for one that faces the camera.</summary>
    private Bounds BoxOf(int copy)
    {
        if (!FacesCamera)
            return _boxes[copy];

        var (center, radius) = _spheres![copy];
        return Bounds.Centered(center, new Vector3(2 * radius));
    }

    private static MeshCopy TurnedAs(in View view, in MeshCopy copy)
    {
        var matrix = Matrix4x4.CreateScale(copy.Matrix.X.Length()) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        matrix.Translation = copy.Matrix.Translation;
        return copy with { Matrix = matrix };
    }

    /// <summary>Adds one draw of the copies in view that this mesh suits.</summary>
    private void SubmitDrawnWith(Mesh mesh, in View view, DrawList list)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < _seen.Length; i++)
        {
            var (distance, drawnWith) = _seen[i];
            if (drawnWith != mesh)
                continue;

            nearest = MathF.Min(nearest, distance);
            float size = SizeAt(distance, MaxDistance);
            var copy = FacesCamera ? TurnedAs(view, Copies[i]) : Copies[i];
            list.AddCopy(size < 1 ? copy with { Matrix = Matrix4x4.CreateScale(size) * copy.Matrix } : copy);
        }
        list.AddForCopies(DrawOf(mesh, Matrix4x4.Identity), distance: nearest);
    }
}
