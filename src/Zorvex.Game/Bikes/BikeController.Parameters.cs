namespace Zorvex.Game.Bikes;

public sealed partial class BikeController
{
    /// <summary>How hard the bike is turned. A couple is a pair of opposed forces two metres apart.</summary>
    public sealed class TorqueParameters : ICopiedWithOwner
    {
        /// <summary>The spin, in rad/s, by which a lean on the ground has lost its doubled start.</summary>
        public float AngularVelocityLimitOnGroundToStillApplyTorque = 1;
        public float FlipTorqueOnAir;
        public float FlipForwardTorqueOnGround;
        public float FlipBackwardTorqueOnGround;
        public float BrakingTorque;

        /// <summary>The speed at which braking dips the nose with all of <see cref="BrakingTorque"/>.</summary>
        public float MaxBrakeTorqueSpeedKMH;
        public float AirTorqueInReverseDirectionFactor = 1.5f;
    }

    /// <summary>Driving, braking and jumping.</summary>
    public sealed class ForceParameters : ICopiedWithOwner
    {
        /// <summary>In m/s.</summary>
        public float JumpForce;

        /// <summary>Seconds from the press to the push, in which the rider crouches.</summary>
        public float JumpDelay = 0.5f;
        public float MaxSpeedKMH = 100;
        public float MaxForce;

        /// <summary>The share of the drive force at each share of the top speed.</summary>
        public FloatCurve ForceCurve = null!;

        /// <summary>In m/s².</summary>
        public float BrakingSpeed;

        /// <summary>Pushes from nearer the centre of mass than the tyre, so that gas lifts the nose less.</summary>
        public bool ShouldUseCustomForcePointHelper;
        public float CustomForcePointHelperAmount01 = 1;
    }

    /// <summary>The assists that keep the bike rideable with on/off keys. Spins are in rad/s.</summary>
    public sealed class PhysicsHAXParameters : ICopiedWithOwner
    {
        public float MaxAngularVelocityOnGround = 1.5f;
        public float MaxAngularVelocityOnGroundFlipping = 1.5f;

        /// <summary>The most that the spin may change in a second of flight without a lean.</summary>
        public float AngularVelocitySlowingDownSpeedOnAir;
        public float AntiWheelieTorque = 200;
        public float WheelieHelper01 = 0.8f;
    }

    /// <summary>Keeps the rear spring from kicking the nose down as the bike leaves a ramp.</summary>
    public sealed class RampExitSmoothingParameters : ICopiedWithOwner
    {
        public bool SkipRampSmoothing = true;
        public bool AddAlsoTorque;
        public bool DontAddForceToRearWheelWhenExitingRamp;
        public bool KillAngularVelocityOneFrameAfterRampExit = true;
        public float TorqueFactor = 1;

        /// <summary>In m/s.</summary>
        public float MinSpeed = 10;
        public int FrameCountRequiredForDetectingRampExit = 5;
        public float MinSuspensionCompressing = 0.15f;
    }

    /// <summary>What killed the rider, and how it throws the bike.</summary>
    public sealed class DeathParameters
    {
        public AddForceParameters? ForceParameters;
        public Node? KillerTransform;
        public FailReason FailReason;
    }
}
