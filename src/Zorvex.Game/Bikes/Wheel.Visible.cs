/*
 * Moves the meshes that the player sees apart from the wheel's physical body. HangVisibleWheel
 * ties them to the frame, and then each frame spins them by the distance rolled and slides them
 * along the suspension towards where the tyre touches. ComeOff joins meshes and body again when
 * the bike dies, and BecomeLoosePart makes the result a free body. Clearing _isAlive there ends
 * the wheel's physics and frame steps.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Bikes;

// The wheel that the player sees: it hangs on the bike, and becomes the real one only when it comes off.
public sealed partial class Wheel
{
    private const int VisibleRays = 20;
    private const int GhostVisibleRays = 10;
    private const float VisibleFanDegrees = 45;
    private const float SlowestFollowedChange = 0.01f;
    private const float ShortestFrameSeconds = 0.001f;
    private const float StandingSpeed = 0.01f;
    private const float TumbleImpulse = 10;
    private const float LooseDrag = 0.3f;

    private float _visibleDrop;
    private float _spinDegrees;
    private float _spinDegreesASecond;
    private Vector3 _oldVisualPosition;

    private void HangVisibleWheel()
    {
        VisualTransform.SetParent(_frame.Node, keepWorldPose: true);
        _oldVisualPosition = VisualPosition;
        _visibleDrop = Vector3.Distance(VisualPosition, _rayStart.Position);
    }

    private void SpinVisibleWheel()
    {
        // In the air the last spin simply goes on.
        if (IsOnGround && _bike is not { ShouldHoldStill: true })
            _spinDegreesASecond = RollingSpin();

        _oldVisualPosition = VisualPosition;
        _spinDegrees = (_spinDegrees + _spinDegreesASecond * Clock.FrameSeconds) % 360;
        VisualTransform.LocalEuler = Vector3.Right * _spinDegrees;
    }

    private float RollingSpin()
    {
        // The result is divided by the frame's length, so a frame of almost no time would give a
        // wild spin.
        if (Clock.FrameSeconds <= ShortestFrameSeconds || _frame.Speed < StandingSpeed)
            return 0;

        float rolled = MathF.Min(
            Vector3.Distance(VisualPosition, _oldVisualPosition),
            Vector3.Distance(GroundPoint, _oldGroundPoint)
        );
        // Rolling 0.1 m in 0.02 s on a radius of 0.3 m is a third of a radian, or about 955
        // degrees a second; moving backwards makes it negative.
        return Scalar.Sign(Vector3.Dot(Velocity, GroundForward))
            * rolled
            / Radius
            * Scalar.RadiansToDegrees
            / Clock.FrameSeconds;
    }

    private void PlaceVisibleWheel()
    {
        var (start, up) = (_rayStart.Position, _rayStart.Up);
        // At the default of 50 the meshes follow at 5 m/s after a step that changed the
        // compression by 0.1, and at no less than 0.5 m/s, so that they still arrive once the
        // suspension rests.
        float step = TESTI10 * MathF.Max(_compressionChange, SlowestFollowedChange) * Clock.FrameSeconds;
        var target = VisibleTarget();

        // Starts from the stored drop and not from where the meshes are, which keeps them in line
        // below the ray start as the bike moves.
        VisualTransform.Position = IsPenetrating ? target : (start - up * _visibleDrop).MovedTowards(target, step);
        _visibleDrop = Vector3.Dot(start - VisualPosition, up);
    }

    /// <summary>Where the tyre just touches the ground.</summary>
    private Vector3 VisibleTarget()
    {
        if (!CastRay(_rayStart.Position, -_rayStart.Up, RayLength, out var below))
            return Node.Position - _rayStart.Up * VisualWheelOffset;

        var center = OnSlide(below.Distance - Radius);
        var nearest = NearestHit(center, VisibleFanDegrees, _ghost is null ? VisibleRays : GhostVisibleRays, Radius);
        // The subtraction binds tighter than the fallback, so no hit means no lift. With a radius
        // of 0.3, ground at 0.25 lifts the wheel by 0.05.
        return center + Node.Up * (Radius - nearest?.Distance ?? 0);
    }

    private void ComeOff(BikeController.DeathParameters death)
    {
        if (!_isAlive)
            return;

        OnWheelDestroyed?.Invoke();
        (_isAlive, IsOnGround) = (false, false);

        Node.SetParent(null, keepWorldPose: true);
        // The body jumps to where the player last saw the wheel. This has to happen while the
        // meshes still hang on the frame, before they move under this node and take its pose.
        Node.SetPose(VisualPosition, VisualTransform.Rotation);
        VisualTransform.SetParent(Node, keepWorldPose: false);
        (VisualTransform.LocalPosition, VisualTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        BecomeLoosePart();

        Body.AddTorque(Dice.Play.Direction() * TumbleImpulse, ForceKind.Impulse);
        // Without a push from the death itself, the wheel flies on at the speed of the frame.
        if (death.ForceParameters is { } push)
            push.Push(Body, death.KillerTransform);
        else
            Body.Velocity = Velocity;
    }

    private void BecomeLoosePart()
    {
        // The joints go before ComeOff adds its impulse, which would otherwise tug at the bike
        // too.
        foreach (var joint in Node.All<Joint>())
            joint.DestroyNow();
        Sphere.DestroyNow();

        // Finds the meshes because ComeOff has already put them under this node; their colliders
        // take over from the sphere.
        foreach (var renderer in Node.AllInChildren<MeshRenderer>())
        {
            renderer.Node.Layer = _ghost is null ? Layers.Bike : Layers.Ghost;
            renderer.Node.Add(new MeshCollider { Mesh = renderer.Mesh, Convex = true });
        }
        (Body.UsesGravity, Body.IsContinuous) = (true, true);
        Body.Drag = Body.AngularDrag = LooseDrag;
    }

    /// <summary>A wheel that has come off is no longer under the bike, and would outlive it.</summary>
    private void GoWithBike() => Node.Destroy();
}
