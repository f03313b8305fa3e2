using Zorvex.Engine.Physics.Detection;

namespace Zorvex.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, of which it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Place(PlacedShape shape)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        shape.Set(ConvexShape.Rounded(Vector3.Zero, radius), Node.PointToWorld(Center), Node.Rotation);
    }
}
