/*
 * Hands the view to the zone's own camera when a living bike enters the trigger, and releases it
 * when the bike leaves or is found far away. As its flags ask, the camera follows and looks at two
 * helper nodes, which LateFrameStep moves with the player's bike or, without one, the replay
 * ghost. The field isEnabled tells whether the bike is inside, and timer how long ago that
 * changed; together they give AimWeight, which eases the aim offset in and out. OnPlayerBikeSet
 * resets this state for a new bike.
 */
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Physics;
using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>A trigger volume with a camera of its own, which takes over while the bike is inside.</summary>
public sealed class CameraZone : Component, ITriggerListener
{
    private const float UsualFadeSeconds = 1.5f;
    private const float LostBikeMetres = 10;

    public VirtualCamera Cam = null!;
    public bool ShouldFollowPlayer;
    public bool ShouldLookAtPlayer;
    public Vector3 AimOffset;
    public Easing AimEasing = Easing.EaseInOutCubic;

    /// <summary>The camera's offsets turn with the course.</summary>
    public bool UseBikeCoordinates;
    public bool UseCustomExitBlendTime;
    public float CustomExitTime = UsualFadeSeconds;
    public bool UseCustomEnterBlendTime;
    public float CustomEnterTime = UsualFadeSeconds;
    public bool UseCustomPriority;
    public int CustomPriority = CameraController.InsideCameraZonePriority;
    public bool addPlayerToGroupComposer;
    public TargetGroup? targetGroup;

    private Node _followTarget = null!;
    private Node _aimTarget = null!;
    private Collider _ownCollider = null!;
    private bool isEnabled;
    /// <summary>
    /// Seconds since the bike went in or out. Infinity means that no glide is running, and adding
    /// frame time leaves it infinite.
    /// </summary>
    private float timer = float.PositiveInfinity;

    private static LevelController Run => LevelController.Instance;
    /// <summary>
    /// Null without a custom time: the controller is then passed null, while AimWeight falls back
    /// to UsualFadeSeconds.
    /// </summary>
    private float? EnterTime => UseCustomEnterBlendTime ? CustomEnterTime : null;
    private float? ExitTime => UseCustomExitBlendTime ? CustomExitTime : null;

    private float AimWeight
    {
        get
        {
            // With an exit time of 1.5 s, 0.3 s after leaving, done is 0.2 and the easing is read
            // at 0.8. A time of 0 gives done = 1 without dividing.
            float seconds = (isEnabled ? EnterTime : ExitTime) ?? UsualFadeSeconds;
            float done = timer >= seconds ? 1 : timer / seconds;
            return AimEasing.At(isEnabled ? done : 1 - done);
        }
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // Only the first of the bike's colliders counts; a later one would restart the glide and
        // push the camera again.
        if (isEnabled || other.Node.InParents<BikeController>() is not { IsAlive: true })
            return;

        (isEnabled, timer) = (true, 0);
        int? priority = UseCustomPriority ? CustomPriority : null;
        CameraController.Instance.SetVirtualCamera(Cam, VirtualCameraType.CameraZone, EnterTime, priority);
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (other.Node.InParents<BikeController>() is { IsAlive: true })
            Leave();
    }

    protected override void Started()
    {
        (Cam.Priority, Cam.Node.IsActive) = (0, false);
        // IsEnabled is the component's own switch, not the isEnabled field that tracks the bike.
        // Without a level the zone turns itself off and subscribes to nothing.
        IsEnabled = LevelController.InstanceOrNull is not null;
        if (!IsEnabled)
            return;

        // The collider and both targets must exist before OnPlayerBikeSet is called below, because
        // it uses them.
        _ownCollider = Node.Require<Collider>();
        _followTarget = Node.Add(new Node("FollowTarget"));
        _aimTarget = Node.Add(new Node("AimTarget"));
        Cam.Far = CameraController.Instance.FarClippingPlane;
        if (UseBikeCoordinates)
            Cam.Follow.Binding = FollowBinding.TargetHeading;

        Run.OnPlayerBikeSet += OnPlayerBikeSet;
        Run.OnPlayerBikeOverridden += OnPlayerBikeOverridden;
        CameraController.Instance.OnNewTargetSet += WatchFall;
        // A bike may have been set before the zone subscribed, so the handler is also run once by
        // hand.
        OnPlayerBikeSet();
        StartRoutine(LeaveWhenBikeIsFarAway());
    }

    protected override void Destroyed()
    {
        LevelController.InstanceOrNull?.OnPlayerBikeSet -= OnPlayerBikeSet;
        LevelController.InstanceOrNull?.OnPlayerBikeOverridden -= OnPlayerBikeOverridden;
        CameraController.InstanceOrNull?.OnNewTargetSet -= WatchFall;
    }

    protected override void LateFrameStep()
    {
        timer += Clock.FrameSeconds;
        if (Run.PlayerBike is { } bike)
            MoveTargets(bike.LookAtPosition, bike.LevelForward);
        else if (Run.ReplayGhost is { } ghost)
            MoveTargets(ghost.Position, ghost.LevelForward);
    }

    private void MoveTargets(Vector3 bike, Vector3 heading)
    {
        _followTarget.Position = bike;
        // The aim slides between the bike itself and the bike plus AimOffset as the weight
        // changes.
        _aimTarget.Position = bike + AimOffset * AimWeight;
        if (UseBikeCoordinates)
            _followTarget.Rotation = _aimTarget.Rotation = Quaternion.Facing(heading);
    }

    /// <summary>A bike that is taken away, as by a respawn, never crosses the trigger's edge.</summary>
    private IEnumerator<Wait> LeaveWhenBikeIsFarAway()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (isEnabled && Run.PlayerBike is { } bike && IsFarAway(bike.Position))
                Leave();
        }
    }

    private bool IsFarAway(Vector3 point)
    {
        var bounds = _ownCollider.Bounds;
        // A zone of 20 x 6 x 4 m loses the bike beyond 20 + 10 = 30 m from its centre. A box's
        // corner is at most 0.87 of its longest side from the centre, so a bike inside never
        // counts as far away.
        float size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        return Vector3.Distance(bounds.Center, point) > size + LostBikeMetres;
    }

    private void Leave()
    {
        // Each of the bike's colliders leaves in turn, and a second release would cut the glide short.
        if (!isEnabled)
            return;

        (isEnabled, timer) = (false, 0);
        CameraController.Instance.DisableVirtualCamera(Cam, ExitTime);
    }

    private void OnPlayerBikeSet()
    {
        // Cleared without Leave, so the controller is not called and the new bike's entry counts
        // as a fresh one.
        isEnabled = false;
        if (ShouldFollowPlayer)
            Cam.FollowTarget = _followTarget;
        if (ShouldLookAtPlayer)
            Cam.LookTarget = _aimTarget;
        if (Run.PlayerBike is not { } bike)
            return;

        // A bike that stands outside has no glide to finish, so the aim offset goes straight to
        // its resting weight.
        if (!_ownCollider.Bounds.Contains(bike.Position))
            timer = float.PositiveInfinity;
        if (addPlayerToGroupComposer)
            targetGroup?.Members.Add(new TargetGroup.Member(bike.Node));
    }

    private void OnPlayerBikeOverridden(BikeController old) =>
        targetGroup?.Members.RemoveAll(member => member.Node == old.Node);

    private void WatchFall(Node deadTarget)
    {
        // The camera stops following and at most turns towards the given node, until
        // OnPlayerBikeSet puts back the targets that the flags ask for.
        Cam.FollowTarget = null;
        if (ShouldLookAtPlayer)
            Cam.LookTarget = deadTarget;
    }
}
