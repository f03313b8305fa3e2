using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes;

// Ground that does more than carry the bike: water and moving platforms.
public sealed partial class BikeController
{
    // In m/s².
    private const float WaterBraking = 30;

    private Vector3 _platformVelocity;

    public bool IsOnCustomGround => FrontWheel.IsOnCustomGround || RearWheel.IsOnCustomGround;
    public bool IsOnMovingPhysicsPlatform =>
        FrontWheel.IsOnMovingPhysicsPlatform || RearWheel.IsOnMovingPhysicsPlatform;

    /// <summary>The share of its top speed and force that the ground leaves the bike.</summary>
    public float CustomGroundSlowingDownPercentage => MathF.Min(ShareLeftBy(FrontWheel), ShareLeftBy(RearWheel));

    /// <summary>The speed as the engine note should follow it: a ride on a lift is not a ride at speed.</summary>
    public float RelativeMovingPlatformSpeed => MathF.Min(Body.Speed, (Velocity - _platformVelocity).Length());

    private static float ShareLeftBy(Wheel wheel) =>
        wheel.IsOnCustomGround ? wheel.CustomGroundSlowingDownPercentage : 1;

    private static Vector3 PlatformUnder(Wheel wheel) =>
        wheel.IsOnMovingPhysicsPlatform ? wheel.MovingPhysicsPlatformSpeed : default;

    private void SlowDownInWater()
    {
        float allowed = Force.MaxSpeedKMH * CustomGroundSlowingDownPercentage / KmhPerMetreASecond;
        if (IsAlive && IsOnCustomGround && Body.Speed > allowed)
            Body.Velocity = Velocity.MovedTowards(Velocity.Normalized * allowed, WaterBraking * Clock.StepSeconds);
    }

    /// <summary>The wheels have no grip of their own, so the bike is handed the platform's changes of speed.</summary>
    private void FollowPlatform()
    {
        var (front, rear) = (PlatformUnder(FrontWheel), PlatformUnder(RearWheel));
        var velocity = rear.Length() > front.Length() ? rear : front;
        var change = velocity - _platformVelocity;
        var push = change * MathF.Abs(Vector3.Dot(Forward, change.Normalized));
        _platformVelocity = velocity;

        // Left to be dragged by the body, the wheels would slow the bike until it crept off the platform.
        Body.AddForce(push, ForceKind.VelocityChange);
        FrontWheel.Body.AddForce(push, ForceKind.VelocityChange);
        RearWheel.Body.AddForce(push, ForceKind.VelocityChange);
    }
}
