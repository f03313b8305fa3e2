using Zorvex.Engine.Physics.Detection;

namespace Zorvex.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The direction of its length, in the node's own axes.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.Up;

    /// <summary>The centres of the two round ends and their radius, in the world.</summary>
    public (Vector3 From, Vector3 To, float Radius) WorldSegment
    {
        get
        {
            var (center, rotation, halfLength, radius) = Measure();
            return (center - rotation.Up * halfLength, center + rotation.Up * halfLength, radius);
        }
    }

    /// <summary>A capsule whose round ends are centred on two local points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            Center = (from + to) / 2,
            Axis = (to - from).Normalized,
            Radius = radius,
            Height = Vector3.Distance(from, to) + 2 * radius,
        };

    private protected override void Place(PlacedShape shape)
    {
        var (center, rotation, halfLength, radius) = Measure();
        shape.Set(ConvexShape.Rounded(Vector3.Up * halfLength, radius), center, rotation);
    }

    private (Vector3 Center, Quaternion Rotation, float HalfLength, float Radius) Measure()
    {
        var turn = Quaternion.Between(Vector3.Up, Axis);
        var scale = Node.WorldScale;
        float radius = Radius * MathF.Max((turn.Right * scale).Length(), (turn.Forward * scale).Length());
        float halfLength = MathF.Max(Height * (turn.Up * scale).Length() / 2 - radius, 0);
        return (Node.PointToWorld(Center), Node.Rotation * turn, halfLength, radius);
    }
}
