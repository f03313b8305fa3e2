using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes;

// Gas and brake. Either one brakes while the bike rolls against it, and drives otherwise.
public sealed partial class BikeController
{
    private const float BaseTopSpeedKmh = 120;
    private const float ReverseTopSpeedKmh = 40;

    // A faster bike stays at this share of its force curve from 96 km/h until it nears its own top speed.
    private const float PlateauRatio = 0.8f;
    private const float TopSpeedRatio = 0.999f;
    private const float BrakesAboveRatio = 0.05f;

    // In m/s.
    private const float RollingSpeed = 1;
    private const float ClimbsStepsBelowSpeed = 8;
    private const float FullGoalBrakeSpeed = 20;

    private const float FullGoalBrakeSpin = 20;
    private const float NewtonsPerForceUnit = Clock.StepSeconds * 1000;
    private const float WheelieHelpAboveDegrees = 30;
    private const float RearInAirBrakeFactor = 20;
    private const float StepClimbShare = 0.8f;
    private const float SteepReverseRise = 0.5f;

    private bool _fakeFlipBackward;

    private static bool IsStoppingAfterGoal => LevelController.InstanceOrNull is { IsGoalReached: true };

    /// <summary>A fast finish brakes harder, so that every bike stops about as far past the line.</summary>
    private float GoalBrakeFactor => MathF.Min(_goalEntrySpeed / FullGoalBrakeSpeed, 1) * _goalEntryBrakeModifier;

    private void DriveOrBrake()
    {
        _fakeFlipBackward = false;
        var (isGas, isBrake) = (IsPressingGas, IsPressingBrake);
        if (!isGas && !isBrake)
            return;

        var ahead = DriveDirection();
        float angle = ahead.AngleTo(Velocity);
        bool isAgainstMotion = Body.Speed > RollingSpeed && ((isBrake && angle < 90) || (isGas && angle > 90));
        float ratio = SpeedRatio(isGas);

        if (isAgainstMotion && IsAnyWheelOnGround && ratio > BrakesAboveRatio)
            Brake(isGas);
        else if (IsRearOnGround && ratio < TopSpeedRatio)
            Drive(isBrake ? -ahead : ahead, ratio, isBrake);
    }

    private Vector3 DriveDirection() =>
        RearWheel.Nylkyttaako && Body.Speed < ClimbsStepsBelowSpeed
            ? StepClimbShare * Vector3.Lerp(RearWheel.GroundForward, RearWheel.NylkytysGroundForward, StepClimbShare)
            : RearWheel.GroundForward;

    /// <summary>Where the bike is on its force curve: 1 at top speed.</summary>
    private float SpeedRatio(bool isGas)
    {
        float extraKmh = Force.MaxSpeedKMH - BaseTopSpeedKmh;
        return SpeedKmh > BaseTopSpeedKmh * PlateauRatio && extraKmh > 0
            ? MathF.Max(PlateauRatio, (SpeedKmh - extraKmh) / BaseTopSpeedKmh)
            : SpeedKmh / (isGas ? BaseTopSpeedKmh : ReverseTopSpeedKmh);
    }

    private void Brake(bool isGas)
    {
        float couple = Torque.BrakingTorque * Scalar.Clamp01(SpeedKmh / Torque.MaxBrakeTorqueSpeedKMH);
        if (!isGas)
            AddCouple(IsFrontWheelOnGround ? FrontWheel : RearWheel, couple);
        else if (IsRearOnGround)
            AddCouple(RearWheel, -couple);
        else
            AddCouple(FrontWheel, -couple * RearInAirBrakeFactor);

        float slowing = Force.BrakingSpeed * Clock.StepSeconds;
        if (IsStoppingAfterGoal)
        {
            if (ComeToRest())
                return;
            slowing *= GoalBrakeFactor;
        }
        Body.Velocity = Velocity.MovedTowards(Vector3.Zero, slowing);
    }

    private void Drive(Vector3 direction, float speedRatio, bool isReversing)
    {
        float share = Scalar.Clamp01(Force.ForceCurve.Evaluate(speedRatio)) * CustomGroundSlowingDownPercentage;
        var force = direction * share * Force.MaxForce * NewtonsPerForceUnit;
        var point = RearWheel.GroundPoint;

        if (RearWheel.GroundForward.AngleTo(Forward) is > WheelieHelpAboveDegrees and var lift)
        {
            float wheelie = Scalar.Clamp01(lift / 90);
            force *= Scalar.Lerp(1, WheelieBonus, wheelie);
            point = Vector3.LerpClamped(point, Position, wheelie * PhysicsHAX.WheelieHelper01);
        }
        if (Force.ShouldUseCustomForcePointHelper)
            point = Vector3.LerpClamped(point, Position, Force.CustomForcePointHelperAmount01);
        if (FrontWheel.IsPenetrating && Vector3.Dot(force, FrontWheel.PentrationNormal) <= 0)
            force = force.OnPlane(FrontWheel.PentrationNormal);

        if (IsStoppingAfterGoal)
        {
            if (ComeToRest())
                return;
            force = AgainstMotion(force * GoalBrakeFactor);
            Body.AngularVelocity = Vector3.Zero;
        }
        Body.AddForceAt(force, point);

        // Backing up a steep slope would tip the bike over its front wheel, so the rider leans back unasked.
        _fakeFlipBackward = isReversing && !IsPressingFlip && direction.Y > SteepReverseRise;
    }

    private Vector3 AgainstMotion(Vector3 force) =>
        Vector3.Dot(force, Velocity) > 0 ? -Velocity.Normalized * force.Length() : force;

    /// <summary>Calms the spin of a bike that has finished, and stops it dead once it hardly rolls.</summary>
    private bool ComeToRest()
    {
        Body.AddTorque(-(Body.AngularVelocity / FullGoalBrakeSpin).LimitedTo(1) * Torque.BrakingTorque);
        if (Body.Speed >= RollingSpeed)
            return false;

        Body.Velocity = Vector3.Zero;
        return true;
    }
}
