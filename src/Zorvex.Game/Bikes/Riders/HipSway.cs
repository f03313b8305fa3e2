using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes.Riders;

/// <summary>Lets its node lag behind the bike as on a spring, so that a rider who follows it sinks into landings.</summary>
public sealed class HipSway : Component
{
    public Body Bike = null!;

    /// <summary>Per second squared and per second: a soft spring that swings back about once.</summary>
    public float Stiffness = 90;
    public float Damping = 11;

    /// <summary>The share of the bike's acceleration that the rider's legs do not pass on at once.</summary>
    public float Give = 0.45f;

    /// <summary>In metres.</summary>
    public float Reach = 0.14f;

    /// <summary>How many degrees the node tips forward for each metre that it sinks.</summary>
    public float Bow = 150;

    private Vector3? _bikeVelocity;
    private Vector3 _velocity;
    private Vector3 _offset;
    private Vector3 _previousOffset;

    protected override void PhysicsStep()
    {
        var jolt = Bike.Node.DirectionToLocal(Bike.Velocity - (_bikeVelocity ?? Bike.Velocity)) with { X = 0 };
        (_bikeVelocity, _previousOffset) = (Bike.Velocity, _offset);

        _velocity -= jolt * Give + (_offset * Stiffness + _velocity * Damping) * Clock.StepSeconds;
        _offset = (_offset + _velocity * Clock.StepSeconds).LimitedTo(Reach);
        _velocity = (_offset - _previousOffset) / Clock.StepSeconds;
    }

    protected override void FrameStep()
    {
        Node.LocalPosition = Vector3.Lerp(_previousOffset, _offset, Clock.StepFraction);
        Node.LocalEuler = Vector3.Right * Bow * MathF.Max(-Node.LocalPosition.Y, 0);
    }
}
