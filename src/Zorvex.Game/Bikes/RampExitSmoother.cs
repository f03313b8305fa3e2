namespace Zorvex.Game.Bikes;

/// <summary>
/// Notices the moment when the front wheel has left a ramp and the rear is still pressed into it, and keeps the rear
/// spring from throwing the nose down.
/// </summary>
internal sealed class RampExitSmoother(BikeController bike)
{
    private const int Rear = 1;
    private const float DegreesPerExtraCouple = 10;

    private int _stepsInsideRamp;

    public bool IsLeavingRamp { get; private set; }

    private BikeController.RampExitSmoothingParameters Settings => bike.RampExitSmoothingParams;

    /// <summary>How far the nose points into the ground that the rear wheel is on.</summary>
    private float Dive => bike.RearWheel.GroundNormal.SignedAngleTo(bike.Up, bike.Node.Right);

    public void Step()
    {
        if (Settings.SkipRampSmoothing)
            return;

        bool isSlow = bike.Body.Speed < Settings.MinSpeed;
        if (isSlow && IsLeavingRamp && Settings.KillAngularVelocityOneFrameAfterRampExit && !bike.IsPressingFlip)
            bike.Body.AngularVelocity = Vector3.Zero;

        if (isSlow || !IsPressed(bike.RearWheel))
        {
            (_stepsInsideRamp, IsLeavingRamp) = (0, false);
        }
        else if (IsPressed(bike.FrontWheel))
        {
            _stepsInsideRamp++;
            LiftNose(1);
        }
        else if (IsLeavingRamp)
        {
            bike.Body.AngularVelocity = Vector3.Zero;
            LiftNose(1 + Dive / DegreesPerExtraCouple);
        }
        else if (_stepsInsideRamp >= Settings.FrameCountRequiredForDetectingRampExit)
        {
            IsLeavingRamp = true;
        }
        else
        {
            _stepsInsideRamp = 0;
        }
    }

    private bool IsPressed(Wheel wheel) => wheel.IsOnGround && wheel.Compression > Settings.MinSuspensionCompressing;

    private void LiftNose(float strength)
    {
        if (Settings.AddAlsoTorque && !bike.IsPressingFlip && Dive > 0)
            bike.AddTorqueToWheel(Rear, -bike.Torque.FlipBackwardTorqueOnGround * strength * Settings.TorqueFactor);
    }
}
