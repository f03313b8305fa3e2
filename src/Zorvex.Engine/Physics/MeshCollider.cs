using Zorvex.Engine.Physics.Detection;
using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Physics;

/// <summary>
/// A mesh's triangles, which are solid from the front only, or its convex hull. Only a hull has an inside, so a
/// trigger, or a part of a body that the simulation moves, is always a hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    private TriangleTree? _triangles;
    private Vector3[]? _hull;

    /// <summary>Set it again after changing the mesh's triangles.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            (_triangles, _hull) = (null, null);
            Reshape(ref field, value);
        }
    }

    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Place(PlacedShape shape)
    {
        if (Mesh is not { TriangleCount: > 0 } mesh)
            shape.Set(TriangleTree.Empty, Node.WorldMatrix);
        else if (Convex || IsTrigger || Owner is { IsKinematic: false })
            PlaceHull(shape, mesh);
        else
            shape.Set(_triangles ??= new TriangleTree(mesh.Positions, mesh.Indices), Node.WorldMatrix);
    }

    private void PlaceHull(PlacedShape shape, Mesh mesh)
    {
        var center = mesh.Bounds.Center;
        _hull ??= ConvexShape.OutermostPoints(mesh.Positions, center);
        shape.Set(ConvexShape.Hull(_hull, Node.WorldScale), Node.PointToWorld(center), Node.Rotation);
    }
}
