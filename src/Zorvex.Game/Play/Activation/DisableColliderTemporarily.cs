using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Activation;

/// <summary>Marks a collider and an object that belong together. It does nothing by itself.</summary>
public sealed class DisableColliderTemporarily : Component
{
    public Collider? disableCollider;
    public Node? disableThis;
}
