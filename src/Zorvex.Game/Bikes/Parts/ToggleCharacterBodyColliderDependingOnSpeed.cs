using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes.Parts;

/// <summary>Makes the rider's trunk solid only at a crawl, when it can prop up a bike that topples.</summary>
public sealed class ToggleCharacterBodyColliderDependingOnSpeed : Component
{
    public float ToggleSpeedKMH = 10;

    private Collider? _collider;
    private BikeController? _bike;

    protected override void Started()
    {
        (_collider, _bike) = (Node.Get<Collider>(), Node.InParents<BikeController>());
        IsEnabled = _collider is not null && _bike is not null;
    }

    protected override void PhysicsStep() => _collider!.IsEnabled = _bike!.SpeedKmh < ToggleSpeedKMH;
}
