using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Platforms;

/// <summary>A volume that gives a bike inside it the faintest nudge the way that it moves itself.</summary>
public sealed class ParentingZone : Component, ITriggerListener
{
    private Body? _rigidbody;
    private Vector3 _lastPosition;

    void ITriggerListener.TriggerEntered(Collider other) =>
        _rigidbody = Helpers.GetBike(other.Node)?.Body ?? _rigidbody;

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (Helpers.IsBike(other))
            _rigidbody = null;
    }

    protected override void Started() => _lastPosition = Node.Position;

    protected override void PhysicsStep()
    {
        if (!_rigidbody.Exists())
            return;
        _rigidbody.AddForce((Node.Position - _lastPosition) * Clock.StepSeconds, ForceKind.VelocityChange);
        _lastPosition = Node.Position;
    }
}
