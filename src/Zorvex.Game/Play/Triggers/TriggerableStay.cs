using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers;

/// <summary>A relay that fires the actions on its node in every physics step, once for each lasting contact.</summary>
public sealed class TriggerableStay : Component, ITriggerListener, ICollisionListener
{
    public LayerMask mask;

    private List<ITriggerable> triggerables = [];

    void ITriggerListener.TriggerStayed(Collider other) => Fire(other);

    void ICollisionListener.CollisionStayed(in Collision collision) => Fire(collision.Other);

    protected override void Started() => triggerables = Node.All<ITriggerable>();

    private void Fire(Collider other)
    {
        if (!mask.Contains(other.Node.Layer))
            return;
        foreach (var action in triggerables)
            action.Triggered(other, Triggerable.ActivationType.OnEnter);
    }
}
