/*
 * Applies the effects of contact between the wheel and what it meets. RideOn calls Touch in each
 * physics step with the collider under the suspension and the spring's force, and water can also
 * arrive through the trigger callback. Suspend clears the water and platform flags at the start of
 * its step, so they last only while contact renews them.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Props;
using Zorvex.Game.Play.Zones;

namespace Zorvex.Game.Bikes;

// What the wheel does to the thing that it stands on, and that thing to it.
public sealed partial class Wheel : ITriggerListener
{
    private const float MetresBetweenSplashes = 1;

    private Vector3 _lastSplash;

    /// <summary>The wheel is in water.</summary>
    public bool IsOnCustomGround { get; private set; }
    /// <summary>
    /// Suspend does not reset this, so it describes the present ground only while IsOnCustomGround
    /// is true.
    /// </summary>
    public float CustomGroundSlowingDownPercentage { get; private set; } = 1;
    public bool IsOnMovingPhysicsPlatform { get; private set; }
    public Vector3 MovingPhysicsPlatformSpeed { get; private set; }

    /// <summary>Splashes, unless it has just done so here.</summary>
    public void OnWater()
    {
        // Wade comes here in each step in water, so a wheel that stands still splashes once and
        // one that rolls splashes about every metre.
        if (Vector3.Distance(Node.Position, _lastSplash) <= MetresBetweenSplashes)
            return;

        _lastSplash = Node.Position;
        ObjectPool.InstanceOrNull?.SetWaterSplash(_lastSplash);
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Water)
            Wade(other.Node);
    }

    private void Touch(Collider ground, Vector3 springForce)
    {
        var node = ground.Node;
        switch (node.Layer)
        {
            case Layers.Collectible when _bike is not null:
                node.InParents<SecretCollectible>()?.TriggerEntered(Sphere);
                break;
            case Layers.PhysicsPlatform when ground.Body is { } platform:
                (IsOnMovingPhysicsPlatform, MovingPhysicsPlatformSpeed) = (true, platform.Velocity);
                break;
            case Layers.Props when DisturbsTheLevel:
                // The counterpart of the spring's push on the bike: the prop is pressed with the
                // same force the other way.
                ground.Body?.AddForceAt(-springForce, Node.Position);
                if (node.Tag == Tags.WaitForBikeTouch)
                    node.InParents<PhysicsObject>()?.OnBikeTouch();
                break;
        }

        // Judged apart from the layer, so a prop or platform can be water or deadly as well.
        if (node.Tag == Tags.Water)
        {
            Wade(node);
        }
        else if (node.Tag == Tags.Deadly)
        {
            _ghost?.SetDeathAfterFinished();
            _bike?.SetWeelCollisionOnDeadlyStuff(ground);
        }
    }

    private void Wade(Node water)
    {
        if (!DisturbsTheLevel)
            return;

        OnWater();
        IsOnCustomGround = true;
        CustomGroundSlowingDownPercentage = CustomGround.ShareLeftIn(water);
    }
}
