using Zorvex.Engine.Physics;

namespace Zorvex.Game.Core.Components;

/// <summary>Lets something with no logic of its own pass on that it was hit.</summary>
public sealed class ForwardCollision : Component, ICollisionListener
{
    public bool IgnoreTriggers = true;
    public Action<Collision>? ForwardEvent;

    public void CollisionEntered(in Collision collision)
    {
        if (!IgnoreTriggers || !collision.Other.IsTrigger)
            ForwardEvent?.Invoke(collision);
    }
}
