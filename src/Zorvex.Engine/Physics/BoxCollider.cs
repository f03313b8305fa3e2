using Zorvex.Engine.Physics.Detection;
using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>Takes the bounds of the mesh that the node shows, if it shows one.</summary>
    public BoxCollider FitToMesh()
    {
        if (Node.Get<MeshRenderer>()?.Mesh is { } mesh)
            (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        return this;
    }

    private protected override void Place(PlacedShape shape) =>
        shape.Set(ConvexShape.Box(Vector3.Abs(Size * Node.WorldScale) / 2), Node.PointToWorld(Center), Node.Rotation);
}
