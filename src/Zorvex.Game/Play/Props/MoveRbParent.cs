using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Props;

/// <summary>A volume on something that moves, which takes the bike along for as long as it is inside.</summary>
public sealed class MoveRbParent : Component, ITriggerListener
{
    private BikeController? _bike;
    private Vector3 previousPos;

    void ITriggerListener.TriggerEntered(Collider other) => _bike = Helpers.GetBike(other.Node) ?? _bike;

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (Helpers.IsBike(other))
            _bike = null;
    }

    protected override void Started() => previousPos = Node.Position;

    protected override void PhysicsStep()
    {
        var stride = Node.Position - previousPos;
        previousPos = Node.Position;
        if (!_bike.Exists() || stride == Vector3.Zero)
            return;

        _bike.Node.Position += stride;
        foreach (var wheel in _bike.Wheels)
            wheel.OrNull()?.Node.Position += stride;
    }
}
