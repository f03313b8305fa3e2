using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Kills the rider, and throws the bike, when a part of either is the cause.</summary>
public sealed class Trigger_KillPlayer : Component, ITriggerable
{
    public FailReason failReason;
    public AddForceParameters forceParams = new();

    public void Triggered(Collider? collider, Triggerable.ActivationType type)
    {
        if (collider?.Node.Layer == Layers.Bike && LevelController.InstanceOrNull?.PlayerBike is { IsAlive: true } bike)
            bike.KillPlayer(
                new()
                {
                    FailReason = failReason,
                    ForceParameters = forceParams,
                    KillerTransform = Node,
                }
            );
    }
}
