using Zorvex.Engine.Physics;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Play;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Bikes;

/// <summary>
/// The ridden bike, on the body that carries the rider: it turns the controls into forces and keeps to the level's
/// path. Under a ghost it only reports where that ghost is, for the camera and the HUD of a replay.
/// </summary>
public sealed partial class BikeController : Component
{
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>What a wheel can stand on.</summary>
    public static readonly LayerMask LayerMask = LayerMask.AllBut(
        Layers.NotRideable,
        Layers.Bike,
        Layers.Ghost,
        Layers.Trash
    );

    /// <summary>The front wheel, then the rear.</summary>
    public Wheel[] Wheels = [];
    public TorqueParameters Torque = new();
    public ForceParameters Force = new();
    public PhysicsHAXParameters PhysicsHAX = new();
    public RampExitSmoothingParameters RampExitSmoothingParams = new();

    /// <summary>How much harder the engine pulls in an upright wheelie.</summary>
    public float WheelieBonus = 1.5f;

    /// <summary>Holds the colliders of the frame and the rider.</summary>
    public Node? ColliderParent;

    /// <summary>The child that keeps the heading without the pitch; it marks the centre of mass.</summary>
    public Node BikeLevel = null!;

    private Node _lookAt = null!;
    private IGhostBike? _ghost;
    private RampExitSmoother _rampExit = null!;

    public event Action? OnBikeDestroyed;

    public Body Body => field ??= Node.Require<Body>();
    public TrickController? TrickController { get; private set; }
    public Bike BikeType { get; private set; }
    public bool IsAlive { get; private set; } = true;
    public bool IsGoalReached { get; private set; }

    public Vector3 Position => Node.Position;
    public Vector3 Forward => Node.Forward;
    public Vector3 Up => Node.Up;
    public Vector3 Velocity => Body.Velocity;
    public float SpeedKmh => Body.Speed * KmhPerMetreASecond;
    public Vector3 LookAtPosition => _lookAt.Position;
    public bool IsGoingForward => Velocity.LengthSquared() < 1e-4f || Velocity.AngleTo(Forward) < 90;

    /// <summary>The spin about the bike's own right axis in rad/s; positive turns the nose down.</summary>
    public float Spin => Vector3.Dot(Body.AngularVelocity, Node.Right);

    public Wheel FrontWheel => Wheels[0];
    public Wheel RearWheel => Wheels[1];
    public bool IsFrontWheelOnGround => FrontWheel.IsOnGround;
    public bool IsRearOnGround => RearWheel.IsOnGround;
    public bool IsAnyWheelOnGround => IsFrontWheelOnGround || IsRearOnGround;
    public bool AreBothWheelsOnGround => IsFrontWheelOnGround && IsRearOnGround;
    public bool IsDoingWheelie => IsRearOnGround && FrontWheel.IsWellAboveGround;

    public bool ShouldHoldStill =>
        LevelController.InstanceOrNull?.GameState is null or GameState.Null or GameState.NotStarted;
    public bool ShouldSkipRearWheelForce =>
        _rampExit.IsLeavingRamp && RampExitSmoothingParams.DontAddForceToRearWheelWhenExitingRamp;
    public bool UseNewPhysics2025 => LevelController.InstanceOrNull is { UseNewPhysics: true };

    public bool IsPressingGas => BikeInputWrapper.IsPressingGas();
    public bool IsPressingBrake => BikeInputWrapper.IsPressingBrake();
    public bool IsPressingFlip => BikeInputWrapper.GetIsPressingFlip();
    public bool IsPressingFlipForward => BikeInputWrapper.GetIsPressingFlipForward();
    public bool IsPressingFlipBackward => BikeInputWrapper.GetIsPressingFlipBackward() || _fakeFlipBackward;

    /// <summary>True during the one physics step that took the press.</summary>
    public bool IsPressingJump { get; private set; }

    private bool IsReplayBike => _ghost is not null;

    public Vector3 GetPlayerVelocityVector() => Velocity;

    public float GetPlayerCurrentSpeed() => Body.Speed;

    public Node GetFrontVisualWheel() => FrontWheel.VisualTransform;

    public Node GetRearVisualWheel() => RearWheel.VisualTransform;

    public void SetBikeType(Bike bike) => BikeType = bike;

    /// <summary>Tunes the bike from stats that run from 1 to 2, in the order of <see cref="BikeStats"/>.</summary>
    public void ApplyStats(float[] stats)
    {
        Force.MaxForce = Tuned(BikeStats.Acceleration, 850, 1050);
        Force.MaxSpeedKMH = Tuned(BikeStats.TopSpeed, BaseTopSpeedKmh, 210);
        Force.BrakingSpeed = Tuned(BikeStats.Brakes, 30, 60);
        Torque.BrakingTorque = Tuned(BikeStats.Brakes, 2000, 3000);
        Torque.FlipTorqueOnAir = Tuned(BikeStats.Rotation, 710, 1000);
        Torque.FlipForwardTorqueOnGround = Torque.FlipBackwardTorqueOnGround = Tuned(BikeStats.Rotation, 1200, 1400);

        float Tuned(BikeStats stat, float atOne, float atTwo) => atOne + (atTwo - atOne) * (stats[(int)stat] - 1);
    }

    protected override void Created()
    {
        _ghost = Node.InParents<IGhostBike>();
        _rampExit = new RampExitSmoother(this);
        TrickController = Node.Get<TrickController>();
        if (Wheels.Length == 0 && _ghost is not null)
            Wheels = [_ghost.FrontWheel, _ghost.RearWheel];

        var heading = Node.InChildren<Level>()!.Node;
        (_lookAt, BikeLevel) = (BikeLevel ?? heading, heading);
        Body.CenterOfMass = heading.LocalPosition;
        StandOnPath();
        if (IsReplayBike)
            return;

        if (BikeDataManager.InstanceOrNull is { } garage)
            ApplyStats(
                garage.GetBikeUpgradeStatModifiersFromLevelToLevel(
                    0,
                    garage.GetUpgradeLevelForBike(garage.CurrentBike),
                    garage.CurrentBike
                )
            );
    }

    protected override void Started()
    {
        if (IsReplayBike)
            return;

        ResumePathAtCheckpoint();
        LevelController.InstanceOrNull?.SetPlayer(this);
        if (LevelPath.Instance is { IsCurvedLevel: true })
            Body.Freeze = Upright;
        _initialHeight = Position.Y;
        foreach (var collider in ColliderParent?.AllInChildren<Collider>(includeInactive: true) ?? [])
            collider.ContactRule = SlideWhileAlive;
    }

    protected override void FrameStep() => TrackPath();

    protected override void PhysicsStep()
    {
        if (IsReplayBike)
            return;

        // Frames track the smoothed pose for the camera. The ride must not depend on when they come.
        TrackPath();
        KeepOnPath();
        if (ShouldHoldStill || _isHeld)
        {
            HoldStill();
            return;
        }

        DriveOrBrake();
        Flip();
        Jump();
        Assist();
        SlowDownInWater();
        FollowPlatform();
        EndEndlessFall();
        _rampExit.Step();
    }

    protected override void Destroyed()
    {
        if (!IsReplayBike)
            OnBikeDestroyed?.Invoke();
    }
}
