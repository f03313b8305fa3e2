using Zorvex.Engine.Physics;

namespace Zorvex.Game.Scenery.Props;

/// <summary>A prop that can set itself down. It needs a box collider.</summary>
public sealed class LevelItem : Component
{
    private const float LongestDropMetres = 20;

    /// <summary>Puts the bottom of the box on whatever lies below, if that is near enough.</summary>
    public void SnapToPlaneSimple()
    {
        if (!PhysicsWorld.Instance.CastRay(Node.Position, Vector3.Down, out var hit, LongestDropMetres))
            return;

        var box = Node.Require<BoxCollider>();
        Node.Position = hit.Point + Vector3.Up * box.Bounds.HalfSize.Y - box.Center;
    }
}
