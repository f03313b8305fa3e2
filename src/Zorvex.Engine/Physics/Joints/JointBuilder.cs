using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Zorvex.Engine.Physics.Joints;

/// <summary>A joint's pivot, the place where the pivot belongs, and its axes, in the world.</summary>
internal readonly record struct JointFrame(Vector3 Anchor, Vector3 Home, Vector3 X, Vector3 Y)
{
    public Vector3 Z => Vector3.Cross(X, Y);
}

/// <summary>Makes the solver's constraints of one joint. All are rigid: the solver's default give is meant for far lighter bodies.</summary>
internal sealed class JointBuilder(World world, RigidBody holder, RigidBody held, JointFrame frame)
{
    private const float NarrowestSwing = 1;
    private const float WidestSwing = 170;

    private readonly List<Constraint> _constraints = [];

    public JointFrame Frame => frame;

    public void Pin()
    {
        var socket = Create<BallSocket>();
        socket.Initialize(frame.Anchor);
        (socket.Anchor1, socket.Softness) = (frame.Home, 0);
    }

    public void Slide(Vector3 axis, float min, float max)
    {
        var line = Create<PointOnLine>();
        line.Initialize(axis, frame.Home, frame.Anchor, new LinearLimit(min, max));
        (line.Softness, line.LimitSoftness) = (0, 0);
    }

    /// <summary>Bounds the travel along one axis and leaves the others alone.</summary>
    public void Confine(Vector3 axis, float reach)
    {
        var slab = Create<PointOnPlane>();
        slab.Initialize(axis, frame.Home, frame.Anchor, new LinearLimit(-reach, reach));
        slab.Softness = 0;
    }

    public void LockRotation()
    {
        var angle = Create<FixedAngle>();
        angle.Initialize();
        angle.Softness = 0;
    }

    public void Hinge(Vector3 axis, AngleRange? range)
    {
        var hinge = Create<HingeAngle>();
        hinge.Initialize(axis, range is { } limit ? AngularLimit.FromDegree(limit.Low, limit.High) : AngularLimit.Full);
        (hinge.Softness, hinge.LimitSoftness) = (0, 0);
    }

    public void LimitTwist(AngleRange range)
    {
        var twist = Create<TwistAngle>();
        twist.Initialize(frame.X, frame.X, AngularLimit.FromDegree(range.Low, range.High));
        twist.Softness = 0;
    }

    /// <summary>Keeps the x axis inside a cone, in degrees of turning about the y and z axes.</summary>
    public void LimitSwing(float aboutY, float aboutZ)
    {
        var cone = Create<EllipticalConeLimit>();
        cone.Initialize(frame.X, frame.Y, Opening(aboutZ), Opening(aboutY));
        cone.Softness = 0;

        static AngularLimit Opening(float degrees) =>
            AngularLimit.FromDegree(0, Scalar.Clamp(degrees, NarrowestSwing, WidestSwing));
    }

    public void SpringAlong(Vector3 axis, JointSpring spring)
    {
        if (spring == default)
            return;

        var servo = Create<LinearAxisServo>();
        servo.Initialize(axis, frame.Home, frame.Anchor);
        (servo.Bias, servo.Softness, servo.MaximumForce) = (spring.Bias, spring.Softness, float.PositiveInfinity);
    }

    public void SpringAbout(Vector3 axis, JointSpring spring)
    {
        if (spring == default)
            return;

        var servo = Create<TwistServo>();
        servo.Initialize(axis, JAngle.FromDegree(0));
        (servo.Bias, servo.Softness, servo.MaximumTorque) = (spring.Bias, spring.Softness, float.PositiveInfinity);
    }

    public void Remove()
    {
        // Those of a body that has gone went with it.
        foreach (var constraint in _constraints)
            if (constraint.IsValid)
                world.Remove(constraint);
    }

    private T Create<T>()
        where T : Constraint, new()
    {
        var constraint = world.CreateConstraint<T>(holder, held);
        _constraints.Add(constraint);
        return constraint;
    }
}
