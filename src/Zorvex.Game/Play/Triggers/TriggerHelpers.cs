using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers;

/// <summary>Completes a node that has actions, so that something can set them off.</summary>
public static class TriggerHelpers
{
    /// <summary>Adds a trigger volume and a contact relay, unless the node has a collider or a relay of its own.</summary>
    public static void CreateDefaultTrigger(Node node)
    {
        if (node.Get<Collider>() is null)
            node.Add(new BoxCollider { IsTrigger = true });
        if (node.Get<TriggerableGameStart>() is null && node.Get<TriggerableStay>() is null)
            node.GetOrAdd<Triggerable>();
    }
}
