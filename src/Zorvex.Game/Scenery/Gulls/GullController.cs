using Zorvex.Engine.Animation;
using Zorvex.Engine.Physics;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Gulls;

/// <summary>A gull on the ground that flies off, up and away, when the bike comes near, and is back after a fall.</summary>
public sealed class GullController : Component, ITriggerListener
{
    public const string FlyTrigger = "fly";
    public const string GroundTrigger = "ground";

    public bool IsGroundGull = true;
    public GroundParameters GroundParams = new();

    private Animator? _animator;
    private Vector3 _initPosition;
    private Quaternion _initRotation = Quaternion.Identity;
    private bool _hasTriggered;
    private bool _isFlying;
    private float _timer;
    private Vector3 _direction = Vector3.Up;
    private Quaternion _targetRotation = Quaternion.Identity;
    private float _velocityFactor = 1;

    public bool IsFlying => _isFlying;

    /// <summary>How a gull takes off.</summary>
    public sealed class GroundParameters : ICopiedWithOwner
    {
        public bool OverrideFlyAwayDirection;

        /// <summary>Its forward axis is the way to go, when that is fixed.</summary>
        public Node? FlyAwayDirection;
        public float FlyAwayMaxDeltaAngle = 30;
        public float FlyAwaySpeed = 10;

        /// <summary>The share of full speed over the first <see cref="AccelerationTime"/> seconds.</summary>
        public FloatCurve? AccelerationCurve;
        public float AccelerationTime;
        public float RotateSpeed = 60;
    }

    protected override void Started()
    {
        GetInitPosition();
        _animator = Node.InChildren<Animator>();
        if (LevelController.InstanceOrNull is { } run)
            run.OnCheckpointActivated += OnCheckpoint;
    }

    protected override void Destroyed()
    {
        if (LevelController.InstanceOrNull is { } run)
            run.OnCheckpointActivated -= OnCheckpoint;
    }

    public void TriggerEntered(Collider other)
    {
        if (IsGroundGull && !_hasTriggered && Helpers.IsBike(other))
            Trigger();
    }

    protected override void FrameStep()
    {
        if (IsGroundGull)
            UpdateGroundGull();
        else
            UpdateFlyingGull();
    }

    public void Trigger()
    {
        (_hasTriggered, _isFlying) = (true, true);
        float spread = GroundParams.FlyAwayMaxDeltaAngle;
        _direction =
            GroundParams.OverrideFlyAwayDirection && GroundParams.FlyAwayDirection is { } fixedWay
                ? fixedWay.Rotation.Forward
                : Quaternion.FromEuler(Dice.Looks.Range(-spread, spread), Dice.Looks.Range(-spread, spread), 0)
                    * Vector3.Up;
        SetFlyAway();
        // The model flies towards its own -z.
        _targetRotation = Quaternion.Facing(-_direction);
    }

    /// <summary>Takes off after a delay, at a share of the usual speed; a flock calls it for each of its gulls.</summary>
    public void FloggTrigger(float deltaTime, float velocityFactor)
    {
        _velocityFactor = velocityFactor;
        StartRoutine(LateTriggerRoutine(deltaTime));
    }

    public IEnumerator<Wait> LateTriggerRoutine(float deltaTime)
    {
        yield return Wait.Seconds(deltaTime);
        Trigger();
    }

    public void SetFlyAway() => SetTrigger(FlyTrigger);

    public void SetOnGround() => SetTrigger(GroundTrigger);

    public void SetTrigger(string name) => _animator?.SetTrigger(name);

    public void GetInitPosition() => (_initPosition, _initRotation) = (Node.Position, Node.Rotation);

    public void SetInitPosition() => Node.SetPose(_initPosition, _initRotation);

    public void OnCheckpoint()
    {
        (_hasTriggered, _isFlying, _timer) = (false, false, 0);
        SetInitPosition();
        SetOnGround();
    }

    public void UpdateGroundGull()
    {
        if (!_isFlying)
            return;

        _timer += Clock.FrameSeconds;
        float speed = GroundParams.FlyAwaySpeed * _velocityFactor;
        if (_timer < GroundParams.AccelerationTime && GroundParams.AccelerationCurve is { } curve)
            speed *= curve.Evaluate(_timer / GroundParams.AccelerationTime);

        Node.Position += _direction * speed * Clock.FrameSeconds;
        Node.Rotation = Node.Rotation.TurnedTowards(_targetRotation, GroundParams.RotateSpeed * Clock.FrameSeconds);
    }

    /// <summary>A gull in the air follows a <see cref="FlyingGull"/> loop instead.</summary>
    public void UpdateFlyingGull() { }
}
