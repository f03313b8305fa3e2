using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Pushes the player's bike when a part of it is the cause.</summary>
public sealed class Trigger_AddForceToPlayer : Component, ITriggerable
{
    public AddForceParameters forceParams = new();

    public void Triggered(Collider? collider, Triggerable.ActivationType type)
    {
        if (collider?.Node.Layer == Layers.Bike && LevelController.InstanceOrNull?.PlayerBike is { } bike)
            forceParams.Push(bike.Body, Node);
    }
}
