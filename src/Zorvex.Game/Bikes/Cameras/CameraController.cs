using Zorvex.Engine.Cameras;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Tweening;
using Zorvex.Game.Play;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>The game camera: it rides beside the bike, yields to the level's own cameras, and watches a fall.</summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    private const float SnapSeconds = 0.1f;

    /// <summary>Metres from a fallen rider's hips to the farthest hand or foot.</summary>
    private const float RiderReach = 1.2f;

    /// <summary>
    /// Half the height, in metres, of the picture round a fallen rider: about what the riding camera shows round the
    /// bike, so that the rider stands as large as the bike did.
    /// </summary>
    private const float FallFrameHalfHeight = 2.8f;

    /// <summary>Degrees a second at which the view closes in on a fallen rider; it widens at once.</summary>
    private const float CloseInSpeed = 60;

    public Camera cam = null!;
    public CameraDirector Director = null!;
    public VirtualCamera BikeCam = null!;
    public float FarClippingPlane = 1000;
    public float NearClipPlane = 0.1f;
    public float ShakeIntensityMax = 10;
    public float ShakeDuration = 0.1f;

    /// <summary>How far the camera turns after a falling rider, in degrees.</summary>
    public float MaxDeadAngle = 50;

    /// <summary>The narrowest view, in degrees, to which the camera closes in on a rider thrown far away.</summary>
    public float MinDeadFov = 12;

    private Node _target = null!;
    private Node? _replayBike;
    private Node? _ragdoll;
    private Node? _deadTarget;
    private Vector3 _deadPosition;
    private Vector3 _deadForward;
    private float _fovBeforeFall;
    private Vector3 _followDamping;
    private Vector2 _aimDamping;
    private Tween? _shake;

    /// <summary>The rider has fallen: this is what cameras should look at now.</summary>
    public event Action<Node>? OnNewTargetSet;

    public Camera Camera => cam;
    public float GetFarClippingPlane => FarClippingPlane;
    public BikeController? BikeToFollow { get; private set; }

    /// <summary>The velocity of the bike in view.</summary>
    public Vector3 Velocity => (Run.IsReplay ? Run.ReplayGhost?.Velocity : Run.PlayerBike?.Velocity) ?? Vector3.Zero;

    public bool IsAlive => (Run.IsReplay ? Run.ReplayGhost?.IsAlive : Run.PlayerBike?.IsAlive) ?? false;

    private static LevelController Run => LevelController.Instance;

    public void SetGameCameraEnabled(bool isEnabled)
    {
        if (isEnabled)
            CameraProvider.Instance.OnCameraChanged(cam);
        Node.IsActive = isEnabled;

        // A level is loaded while the rig is still off, when its weather cannot start.
        if (isEnabled)
            NormalizeWeather();
    }

    public void SetTarget(Node target) => BikeCam.FollowTarget = BikeCam.LookTarget = target;

    public void ClearTarget() => (BikeCam.FollowTarget, BikeCam.LookTarget) = (_target, BikeToFollow?.Node);

    public void SetReplayBike(Node target)
    {
        _replayBike = target;
        StopRoutines();
        isResetting = false;
        RideBeside(target);
        StartRoutine(SnapBlendRoutine(isReplay: true));
    }

    /// <summary>Stays where it is and keeps a falling rider in view.</summary>
    public void SetNewTarget(Node target)
    {
        ForgetFall();

        // While a level's own camera had the view, the bike camera stood where that one took over.
        if (Director.ActiveCamera != BikeCam && BikeCam.FollowTarget.OrNull() is { } riding)
            StandBeside(riding);

        (_ragdoll, _deadPosition, _deadForward) = (target, BikeCam.Node.Position, BikeCam.Node.Forward);
        _deadTarget = Node.Scene!.Add(new Node("DeadTarget").At(target.Position));
        _fovBeforeFall = BikeCam.FieldOfView;

        // The aim offset is meant along the course, so the new target keeps the heading of the old one.
        _deadTarget.Rotation = BikeCam.LookTarget.OrNull()?.Rotation ?? Quaternion.Identity;
        (BikeCam.Priority, BikeCam.FollowTarget, BikeCam.LookTarget) = (RagdollCameraPriority, null, _deadTarget);
        OnNewTargetSet?.Invoke(_deadTarget);
    }

    public void OnGoalReached() => BikeCam.FollowTarget = BikeCam.LookTarget = null;

    public void ShakeCamera01(float intensity01, float time) => ShakeCamera(ShakeIntensityMax * intensity01, time);

    /// <summary>Shakes the camera in use; a negative time means the usual one.</summary>
    public void ShakeCamera(float intensity, float time)
    {
        if (Director.ActiveCamera?.Shake is not { } shake)
            return;

        // Not a routine of this camera: a respawn stops those, and would leave it shaking for ever.
        _shake?.Complete();
        shake.Amplitude = intensity;
        _shake = Tween.Delay(time < 0 ? ShakeDuration : time, () => shake.Amplitude = 0);
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        _originalBlendTime = Director.BlendSeconds;
        (_followDamping, _aimDamping) = (BikeCam.Follow.Damping, BikeCam.Aim.Damping);
        (_originalOffset, _originalAimOffsetY) = (BikeCam.Follow.Offset, BikeCam.Aim.Offset.Y);
        _target = Node.Scene!.Add(new Node("CameraTarget"));
        BikeCam.Node.SetParent(null, keepWorldPose: true);
        ApplyClipPlanes(BikeCam);
        Director.CameraActivated += OnCameraActivated;

        // The boot switches the rig off before its first frame, and a level needs it ready while it is still off.
        Run.OnPlayerBikeSet += OnPlayerBikeSet;
        Run.OnBeforeCheckpointActivated += OnCheckPoint;
        Run.OnGameFinished += OnGameEnded;
        Run.OnDataReset += OnLevelLeft;
        Run.OnLevelLoaded += OnLevelLoaded;
        CameraEvents.Instance.WeatherChanged += OnWeatherChanged;
        CameraEvents.Instance.WeatherZoneExited += NormalizeWeather;
    }

    protected override void Activated() => BikeCam.Node.IsActive = true;

    protected override void Deactivated()
    {
        BikeCam.Node.IsActive = false;

        // The routines that would have restored these have just been stopped.
        EndReset();
        RestoreDamping();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        CameraEvents.Instance.WeatherChanged -= OnWeatherChanged;
        CameraEvents.Instance.WeatherZoneExited -= NormalizeWeather;
        if (LevelController.InstanceOrNull is not { } run)
            return;

        run.OnPlayerBikeSet -= OnPlayerBikeSet;
        run.OnBeforeCheckpointActivated -= OnCheckPoint;
        run.OnGameFinished -= OnGameEnded;
        run.OnDataReset -= OnLevelLeft;
        run.OnLevelLoaded -= OnLevelLoaded;
    }

    protected override void FrameStep()
    {
        if (Run.GameState == GameState.Null)
            return;

        MoveTargetToBike();
        FrameBySpeed();
        UpdateDeadTarget();
        KeepAboveTerrain();
        UpdateWeather();
    }

    private void OnPlayerBikeSet()
    {
        BikeCam.Priority = BaseCarCameraPriority;
        if (Run.IsReplay || Run.PlayerBike is not { } bike)
            return;

        BikeToFollow = bike;
        RideBeside(bike.BikeLevel);
        OnCheckPoint();
        if (Node.IsLive)
            StartRoutine(SnapBlendRoutine(isReplay: false));
    }

    private void OnGameEnded() => (BikeCam.FollowTarget, _forceCameraAboveTerrain) = (null, false);

    private void OnLevelLeft()
    {
        (_replayBike, _forceCameraAboveTerrain, _offsetDeltaY) = (null, false, 0);
        ForgetFall();
        FrameForStandstill();
    }

    private void RideBeside(Node target)
    {
        ForgetFall();
        BikeCam.Priority = BaseCarCameraPriority;
        StandBeside(target);
        SetTarget(target);
    }

    private void StandBeside(Node target)
    {
        BikeCam.Node.Position = target.Position + target.Rotation * BikeCam.Follow.Offset;
        BikeCam.Node.LookAt(target.Position);
    }

    private IEnumerator<Wait> SnapBlendRoutine(bool isReplay)
    {
        (BikeCam.Follow.Damping, BikeCam.Aim.Damping) = (Vector3.Zero, Vector2.Zero);
        SetBlendTime(0);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(SnapSeconds);

        RestoreDamping();
        if (isReplay)
            SetBlendTime(_originalBlendTime);
    }

    private void RestoreDamping() => (BikeCam.Follow.Damping, BikeCam.Aim.Damping) = (_followDamping, _aimDamping);

    private void MoveTargetToBike()
    {
        if ((_replayBike.OrNull() ?? Run.PlayerBike?.Node) is { } bike)
            _target.Position = bike.Position;
    }

    private void UpdateDeadTarget()
    {
        if (!_ragdoll.Exists() || _deadTarget is null)
            return;

        var toRider = _ragdoll.Position - _deadPosition;
        var turn = Quaternion.Identity.TurnedTowards(Quaternion.Between(_deadForward, toRider), MaxDeadAngle);
        _deadTarget.Position = _deadPosition + turn * _deadForward * toRider.Length();
        CloseInOnRider(toRider);
    }

    /// <summary>
    /// The camera stays where it stood, so a rider thrown at speed would shrink to a speck: the view narrows instead,
    /// as far as the whole rider stays in the picture, and never widens beyond the view the crash had.
    /// </summary>
    private void CloseInOnRider(Vector3 toRider)
    {
        float distance = MathF.Max(toRider.Length(), RiderReach);
        float offCentre = MathF.Acos(Scalar.Clamp(Vector3.Dot(BikeCam.Node.Forward, toRider.Normalized), -1, 1));
        float halfAngle = MathF.Max(
            MathF.Atan(FallFrameHalfHeight / distance),
            offCentre + MathF.Atan(RiderReach / distance)
        );
        float wanted = Scalar.Clamp(2 * halfAngle * Scalar.RadiansToDegrees, MinDeadFov, _fovBeforeFall);
        BikeCam.FieldOfView =
            wanted > BikeCam.FieldOfView
                ? wanted
                : Scalar.MoveTowards(BikeCam.FieldOfView, wanted, CloseInSpeed * Clock.FrameSeconds);
    }

    private void ForgetFall()
    {
        if (_deadTarget is not null)
            BikeCam.FieldOfView = _fovBeforeFall;
        _deadTarget?.Destroy();
        _ragdoll = _deadTarget = null;
    }
}
