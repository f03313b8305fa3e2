/*
 * Converts points between a pose's space and the world by rotation and translation alone, so a
 * node's scale plays no part; ToLocal reverses ToWorld.
 */
namespace Zorvex.Engine.Physics.Motion;

/// <summary>A position with a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose InWorld(Node node) => new(node.Position, node.Rotation);

    public static Pose InParent(Node node) => new(node.LocalPosition, node.LocalRotation);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Position);
}
