namespace Zorvex.Engine.Physics;

/// <summary>Pushes the body on its node in every step.</summary>
public sealed class ConstantForce : Component
{
    /// <summary>In newtons, along the world's axes.</summary>
    public Vector3 Force;

    protected override void PhysicsStep() => Node.Get<Body>()?.AddForce(Force);
}
