using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes.Parts;

/// <summary>Draws a free body after a target on a leash, so that the rider's hips can lag behind the bike.</summary>
public sealed class Spring : Component
{
    private const float ArrivedWithinMetres = 0.001f;

    public Node SpringTarget = null!;
    public Node SpringObj = null!;
    public Node HipTarget = null!;

    /// <summary>In newtons at the end of the leash.</summary>
    public float SpringForce = 100;
    public float Damper = 2.5f;

    /// <summary>The length of the leash.</summary>
    public float Radius = 2;

    private Body _body = null!;
    private float _stretch;

    protected override void Started()
    {
        _body = SpringObj.Require<Body>();
        SpringObj.SetParent(null, keepWorldPose: true);
        HipTarget.SetParent(null, keepWorldPose: true);
    }

    protected override void PhysicsStep()
    {
        var toTarget = SpringTarget.Position - SpringObj.Position;
        float distance = toTarget.Length();
        if (distance > Radius)
            SpringObj.Position = SpringTarget.Position - toTarget.Normalized * Radius;

        float stretch = Scalar.Clamp01(distance / Radius);
        float rate = (stretch - _stretch) / Clock.StepSeconds;
        _stretch = stretch;
        if (distance > ArrivedWithinMetres)
            _body.AddForce(toTarget.Normalized * (stretch * SpringForce + rate * Damper));
    }

    // Both were taken out of the bike, and would otherwise be left behind at every respawn.
    protected override void Destroyed()
    {
        SpringObj.Destroy();
        HipTarget.Destroy();
    }
}
