using Zorvex.Engine.Cameras;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Tweening;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Ghosts;

namespace Zorvex.Game.Play.Course;

/// <summary>The finish line: its trigger, the banner that the bike bursts through, and the camera that watches.</summary>
public sealed class Goal : Component, ITriggerListener
{
    private const float GustSeconds = 0.2f;
    private static readonly Vector3 Gust = new(0, 0, 200);

    public VirtualCamera? Camera;
    public Cloth? finishLineBanner;

    /// <summary>How hard the bike brakes by itself after the line.</summary>
    public float goalEntryBrakeModifier = 0.5f;

    private GhostBikeController? _ghost;

    public float GoalEntryBrakeModifier => goalEntryBrakeModifier;

    public void SetGoalReached()
    {
        ShowFromGoalCamera();
        if (finishLineBanner is { } banner)
        {
            banner.Acceleration = Gust;
            Tween.Delay(GustSeconds, () => banner.Acceleration = Vector3.Zero).OwnedBy(banner);
        }
        SoundController.Instance.PlayGoalReached();
    }

    /// <summary>Shows a replay's finish from the goal camera, or stops doing so.</summary>
    public void ToggleGhostGoal(bool enabled)
    {
        if (enabled)
            ShowFromGoalCamera();
        else if (Camera is not null)
            CameraController.Instance.DisableVirtualCamera(Camera);
    }

    /// <summary>From now on a ghost's race ends when it touches the line, as the player's does.</summary>
    public void StartToListenGhostFinish(GhostBikeController ghost) => _ghost = ghost;

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (_ghost is not null && other.Node.Layer is Layers.Ghost or Layers.Bike)
            other.Node.InParents<GhostBikeController>()?.SetGoalReached();
    }

    protected override void Started() => LevelController.InstanceOrNull?.OnPlayerBikeSet += ExpectNewBike;

    protected override void Destroyed() => LevelController.InstanceOrNull?.OnPlayerBikeSet -= ExpectNewBike;

    private void ShowFromGoalCamera()
    {
        if (Camera is not null)
            CameraController.Instance.SetVirtualCamera(Camera, VirtualCameraType.Goal);
    }

    private void ExpectNewBike()
    {
        if (LevelController.Instance.PlayerBike is not { } bike)
            return;

        Camera?.FollowTarget = Camera.LookTarget = bike.BikeLevel;
        var parts = bike.ColliderParent?.Children ?? [];
        var capsules = parts.SelectMany(part => part.All<CapsuleCollider>()).ToArray();
        if (capsules is [])
            Log.Warning("[Goal] No bike colliders found");
        finishLineBanner?.Obstacles = capsules;
    }
}
