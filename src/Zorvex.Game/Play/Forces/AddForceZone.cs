using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Forces;

/// <summary>A volume that keeps pushing what is in it: a wind, a current. A body is pushed once for each of its colliders.</summary>
public sealed class AddForceZone : Component, ITriggerListener
{
    public LayerMask affectedLayers = LayerMask.All;

    /// <summary>In m/s², for a direction of length 1.</summary>
    public float ForceToBeAdded = 20;

    /// <summary>In the world's axes.</summary>
    public Vector3 ForceDirection = Vector3.Back;

    void ITriggerListener.TriggerStayed(Collider other)
    {
        if (affectedLayers.Contains(other.Node.Layer))
            other.Body?.AddForce(ForceToBeAdded * ForceDirection, ForceKind.Acceleration);
    }
}
