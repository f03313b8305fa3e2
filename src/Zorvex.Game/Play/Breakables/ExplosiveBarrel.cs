using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Riders;

namespace Zorvex.Game.Play.Breakables;

/// <summary>A barrel that blows up the rider who touches it, and that a hard knock may set off as well.</summary>
public sealed class ExplosiveBarrel : RunListener, ITriggerListener, ICollisionListener
{
    // Only the one limb that touched it is pushed, and has to take the whole rider along.
    private const float LimbFactor = 10;

    /// <summary>In m/s², for one physics step.</summary>
    public float ExplosionForce = 1000;
    public bool ExplodeOnCollision;

    /// <summary>In N·s.</summary>
    public float CollisionImpulseToToggleExplosion = 2;

    public static BikeController? GetBike(Collider collider) =>
        Helpers.GetBike(collider.Node) ?? collider.Node.Get<Wheel>()?.Bike;

    public void Explode()
    {
        Explosion.ShowAt(Node.Position);
        Node.IsActive = false;
    }

    public override void OnCheckpoint() => Node.IsActive = true;

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Node.Layer != Layers.Bike)
            return;

        if (GetBike(other) is { } bike)
        {
            bike.Body.AddForce(BlastAt(bike.Position), ForceKind.Acceleration);
            bike.SetBikeExploded();
            Explode();
        }
        else if (other.Node.Get<HitMediator>() is { } limb)
        {
            limb.MediateForce(BlastAt(other.Node.Position) * LimbFactor, ForceKind.Acceleration);
            Explode();
        }
    }

    void ICollisionListener.CollisionEntered(in Collision collision)
    {
        if (ExplodeOnCollision && collision.Impulse.Length() >= CollisionImpulseToToggleExplosion)
            Explode();
    }

    private Vector3 BlastAt(Vector3 point) => (point - Node.Position).Normalized * ExplosionForce;
}
