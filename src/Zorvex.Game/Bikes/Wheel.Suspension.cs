/*
 * Carries the bike on a spring that is measured by rays and not by contact. In each physics step
 * Suspend casts a fan down from the ray start on the frame; RideOn turns the nearest hit into a
 * force on the frame, and HangFree lets the wheel drop if there is none. When FindPenetration
 * reports that the wheel has sunk in, Rescue takes the place of Suspend for that step. Both leave
 * their result in Compression and _compressionChange, and the visible wheel follows the latter.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes;

public sealed partial class Wheel
{
    private const int SuspensionRays = 21;
    private const float SuspensionFanDegrees = 15;

    // In compression a second.
    private const float ReboundInAir = 5;
    private const float HardestLanding = 20;

    private const float EscapedBeyondMetres = 0.1f;
    private const float LongestEscapeMetres = 5;

    private bool _wasSolid;
    private float _compressionChange;

    /// <summary>0 hanging free, 1 fully pressed.</summary>
    public float Compression { get; private set; }

    /// <summary>The suspension has run out, and the wheel is being pushed out of what it sank into.</summary>
    public bool IsPenetrating { get; private set; }
    public Vector3 PentrationNormal { get; private set; }

    private float RayLength => SuspensionTravel + Radius;

    private void Suspend()
    {
        (IsOnMovingPhysicsPlatform, Nylkyttaako, IsOnCustomGround) = (false, false, false);
        float before = Compression;

        if (NearestHit(_rayStart.Position, SuspensionFanDegrees, SuspensionRays, RayLength) is { } ground)
            RideOn(ground);
        else
            HangFree();

        // Noted before FeelForObstacles may switch the sphere, so that Compress can notice the
        // switch in the next step. A wheel that came off during this step has no sphere left to
        // ask, hence the test of _isAlive first.
        _wasSolid = _isAlive && !Sphere.IsTrigger;
        _compressionChange = MathF.Abs(Compression - before);
    }

    /// <summary>
    /// Each hit shortens the rays that follow, so a later hit can only be as near or nearer, and
    /// the last one found is the answer.
    /// </summary>
    private RayHit? NearestHit(Vector3 origin, float halfFanDegrees, int rays, float length)
    {
        RayHit? nearest = null;
        foreach (var (_, direction) in new RayFan(_rayStart.Rotation, -halfFanDegrees, halfFanDegrees, rays))
            if (CastRay(origin, direction, nearest?.Distance ?? length, out var hit))
                nearest = hit;
        return nearest;
    }

    private void HangFree()
    {
        // At 5 a second, a fully pressed suspension takes 0.2 s to extend.
        Compression = Scalar.MoveTowards(Compression, 0, ReboundInAir * Clock.StepSeconds);
        if (HasSolidContact)
            return;

        IsOnGround = false;
        // The same place that RideOn would choose for this compression, so the wheel does not jump
        // as it leaves the ground. With a travel of 0.5 and a radius of 0.3, a compression of 0.25
        // gives 0.3 m below the ray start either way.
        SlideTo(SuspensionTravel - Compression * RayLength);
    }

    private void RideOn(RayHit ground)
    {
        float rate = Compress(1 - ground.Distance / RayLength);
        // Must come before StandOn sets IsOnGround, as only the first touch counts as a landing. A
        // rate of 10 a second reports a strength of 0.5, and 20 or more reports 1.
        if (!IsOnGround)
            _bike?.ReceiveWheelCollision(Scalar.Clamp01(MathF.Abs(rate) / HardestLanding));

        var force = ground.Normal * (Compression * Spring + rate * Damper) * Stiffening();
        // In a quick rebound the damper can outweigh the spring: 0.1 × 4000 − 3 × 200 is −200. The
        // angle test drops such a force, so that the suspension never pulls the bike down.
        if (MayPush && Node.Up.AngleTo(force) < 90)
            _frame.AddForceAt(force, PushPoint());

        if (!HasSolidContact)
        {
            StandOn(ground.Point, ground.Normal);
            SlideTo(ground.Distance - Radius);
        }
        Touch(ground.Collider, force);
    }

    /// <summary>Stores the compression and returns its rise a second, as far as the damper should feel it.</summary>
    private float Compress(float compression)
    {
        // Turning solid, or back, makes the reading jump.
        bool hasSwitched = Sphere.IsTrigger == _wasSolid;
        // IsTrigger and _wasSolid are opposites, so being equal means that the sphere has switched
        // since. Such a jump counts as no change, and the damper gives no kick.
        float change = hasSwitched ? 0 : compression - Compression;
        Compression = compression;
        return Scalar.Clamp(change, -MaxCompressionDeltaPerFrame, MaxCompressionDeltaPerFrame) / Clock.StepSeconds;
    }

    private float Stiffening()
    {
        float bySpeed = Scalar.InverseLerp(MinExtraSpringForceSpeed, MaxExtraSpringForceSpeed, Body.Speed);
        // The smaller of the two rules, so both speed and depth are needed. By the defaults, a
        // speed of 19 gives 0.5 and a compression of 0.6 gives 0.36, which makes the spring 1.72
        // times as stiff.
        return Scalar.Lerp(1, MaxExtraSpringForceOnHighSpeed, MathF.Min(bySpeed, Compression * Compression));
    }

    private Vector3 PushPoint()
    {
        var settings = PhysicsHaxParams;
        bool isCustom =
            settings.UseCustomForcePosition
            && _ghost is null
            && (!settings.UseCustomForceOnlyIfOtherWheelIsNotGrounded || _otherWheel.IsOnGround);
        return Vector3.LerpClamped(Node.Position, _frame.Node.Position, isCustom ? settings.ForcePosition01 : 0);
    }

    /// <summary>Places the wheel on its slide, and takes the speed along it that would later yank at the bike.</summary>
    private void SlideTo(float belowRayStart)
    {
        Node.Position = OnSlide(belowRayStart);
        Body.Velocity -= (Body.Velocity - _frame.VelocityAt(Node.Position)).Along(_rayStart.Up);
    }

    /// <summary>
    /// Moves along the wheel's own up axis only; any sideways offset stays.
    /// </summary>
    private Vector3 OnSlide(float belowRayStart) =>
        Node.Position + (_rayStart.Position - _rayStart.Up * belowRayStart - Node.Position).Along(Node.Up);

    private bool FindPenetration()
    {
        var settings = PenetrationPreventionParams;
        IsPenetrating = false;
        if (settings.SkipPenetrationCheck)
            return false;

        var direction = Quaternion.FromEuler(settings.RayAngle, 0, 0) * -Node.Up;
        // Begins behind the ray start, so the default length of 0.33 reaches 0.23 m past it. A
        // probe node replaces both origin and direction, without this offset.
        var origin = _rayStart.Position - direction * settings.StartOffset;
        if (settings is { UseDirectionTransform: true, DirectionTransform: { } probe })
            (origin, direction) = (probe.Position, probe.Forward);

        if (CastRay(origin, direction, settings.RayLength, out var hit))
            (IsPenetrating, PentrationNormal) = (true, hit.Normal);
        return IsPenetrating;
    }

    private void Rescue()
    {
        _bike?.OnWheelPenetrating(IsRear, PenetrationPreventionParams.ExtraTorqueFactor);
        (Sphere.IsTrigger, _wasSolid) = (true, false);
        (_compressionChange, Compression) = (1 - Compression, 1);

        _frame.AddForceAt(PentrationNormal * Spring * (UsesNewPhysics ? Stiffening() : 1), Node.Position);
        // Takes away only the speed into the surface; a bike already moving out keeps all of its
        // own.
        if (Vector3.Dot(Velocity, PentrationNormal) < 0)
            _frame.Velocity = Velocity.OnPlane(PentrationNormal);
    }

    /// <summary>Whether something has wedged the wheel off its slide, so that it must let go of it.</summary>
    private bool HasEscaped()
    {
        var offset = Node.Position - _rayStart.Position;
        // A wheel above the ray start gets a depth of 0, so its whole offset counts as escape. One
        // that is 0.3 m below and 0.15 m aside is left with 0.15, which is beyond the limit.
        float depth = Scalar.Clamp(-Vector3.Dot(offset, _rayStart.Up), 0, LongestEscapeMetres);
        return (offset + _rayStart.Up * depth).Length() > EscapedBeyondMetres;
    }
}
