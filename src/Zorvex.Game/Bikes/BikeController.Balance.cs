using Zorvex.Engine.Physics;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Bikes;

// Leaning, flipping and jumping, and the assists that keep them in hand.
public sealed partial class BikeController
{
    private const float NoAntiWheelieAtSpeed = 100;

    private float _previousSpin;

    /// <summary>Pitches the bike about the front wheel (0) or the rear (1); a positive amount turns the nose down.</summary>
    public void AddTorqueToWheel(int index, float amount) => AddCouple(Wheels[index], amount);

    /// <summary>Levers a wheel that has sunk into something back out.</summary>
    public void OnWheelPenetrating(bool isRearWheel, float extraTorqueFactor)
    {
        float factor = UseNewPhysics2025 ? extraTorqueFactor : 1;
        if (isRearWheel)
            AddCouple(FrontWheel, factor * Torque.FlipForwardTorqueOnGround);
        else
            AddCouple(RearWheel, -factor * Torque.FlipBackwardTorqueOnGround);
    }

    /// <summary>Two opposed forces, a metre above and below a wheel. They cancel, and leave a pure torque.</summary>
    private void AddCouple(Wheel wheel, float amount)
    {
        const float leverMetres = 2;
        var axis = LevelPath.Instance is { IsCurvedLevel: true } ? Node.Right : wheel.Node.Right;
        Body.AddTorque(axis * amount * leverMetres);
    }

    private void Flip()
    {
        if (!IsPressingFlip && !_fakeFlipBackward)
            return;

        bool isForward = IsPressingFlipForward;
        float sense = isForward ? 1 : -1;
        bool isWithSpin = Scalar.Sign(Spin) == sense;
        if (!IsAnyWheelOnGround)
        {
            float boost = isWithSpin ? 1 : Torque.AirTorqueInReverseDirectionFactor;
            Body.AddTorque(Node.Right * sense * boost * Torque.FlipTorqueOnAir);
            return;
        }

        // Twice as strong from a standstill, to get the wheel off the ground at all.
        float underWay = isWithSpin ? MathF.Abs(Spin) / Torque.AngularVelocityLimitOnGroundToStillApplyTorque : 0;
        float couple = isForward ? Torque.FlipForwardTorqueOnGround : Torque.FlipBackwardTorqueOnGround;
        bool isAboutFront = isForward ? IsFrontWheelOnGround : !IsRearOnGround;
        AddCouple(isAboutFront ? FrontWheel : RearWheel, sense * couple * Scalar.Lerp(2, 1, underWay));
    }

    private void Jump()
    {
        IsPressingJump = BikeInputWrapper.TakeJump();
        if (IsPressingJump && IsAnyWheelOnGround)
            StartRoutine(PushOff((NormalUnder(FrontWheel) + NormalUnder(RearWheel)).Normalized));

        static Vector3 NormalUnder(Wheel wheel) => wheel.IsOnGround ? wheel.GroundNormal : default;
    }

    private IEnumerator<Wait> PushOff(Vector3 up)
    {
        yield return Wait.PhysicsSeconds(Force.JumpDelay);
        Body.AddForce(up * Force.JumpForce, ForceKind.VelocityChange);
    }

    private void Assist()
    {
        LimitSpin();
        if (IsPressingGas && IsRearOnGround && !IsFrontWheelOnGround && !IsPressingFlip)
            AddCouple(
                FrontWheel,
                PhysicsHAX.AntiWheelieTorque * (1 - Scalar.Clamp01(Body.Speed / NoAntiWheelieAtSpeed))
            );
    }

    private void LimitSpin()
    {
        float cap = IsPressingFlip
            ? PhysicsHAX.MaxAngularVelocityOnGroundFlipping
            : PhysicsHAX.MaxAngularVelocityOnGround;
        if (IsAnyWheelOnGround && MathF.Abs(Spin) > cap)
        {
            Body.AngularVelocity = Node.Right * Scalar.Sign(Spin) * cap;
        }
        else if (!IsAnyWheelOnGround && !IsPressingFlip)
        {
            float mostChange = PhysicsHAX.AngularVelocitySlowingDownSpeedOnAir * Clock.StepSeconds;
            Body.AngularVelocity = Node.Right * Scalar.MoveTowards(_previousSpin, Spin, mostChange);
        }
        _previousSpin = Spin;
    }
}
