using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;

namespace Zorvex.Game.Bikes.Parts;

/// <summary>Swings a jointed ornament against the acceleration of the body that it hangs on.</summary>
public sealed class WobbleStuff : Component
{
    /// <summary>The ornament's meshes.</summary>
    public Node? VisualStuff;
    public float WobbleForce = 1;

    private Vector3? _previousVelocity;

    protected override void Activated() => _previousVelocity = null;

    protected override void PhysicsStep()
    {
        if (Node.Get<Joint>()?.ConnectedBody is not { } carrier || Node.Get<Body>() is not { } body)
            return;

        var acceleration = (carrier.Velocity - (_previousVelocity ?? carrier.Velocity)) / Clock.StepSeconds;
        body.AddForceAt(-WobbleForce * acceleration, Node.Position + Node.Up);
        _previousVelocity = carrier.Velocity;
    }
}
