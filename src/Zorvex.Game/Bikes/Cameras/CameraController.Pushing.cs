/*
 * Keeps the list of cameras that level objects have pushed over the bike camera, and the blend
 * time used to change between them. SetVirtualCamera switches a camera on and gives it a priority;
 * DisableVirtualCamera takes the priority away at once but the node only after the blend. A
 * checkpoint drops the whole list and holds the blend time at zero for a moment, during which
 * isResetting keeps custom times out.
 */
using Zorvex.Engine.Cameras;

namespace Zorvex.Game.Bikes.Cameras;

// Level objects push cameras of their own, which win by priority and glide in and out.
public sealed partial class CameraController
{
    /// <summary>
    /// The order matters: a fallen rider's view (30) beats a camera zone (20) but yields to a death
    /// or goal camera (45).
    /// </summary>
    public const int BaseCarCameraPriority = 15;
    public const int CartCarCameraPriority = 16;
    public const int InsideCameraZonePriority = 20;
    public const int RagdollCameraPriority = 30;
    public const int GoalCameraZonePriority = 45;

    private const int ResetFrames = 2;

    private readonly List<VirtualCamera> _currentCameras = [];
    private Routine? _temporaryTimeRoutine;
    private float _originalBlendTime;
    private bool isResetting;

    /// <summary>
    /// The base value is the floor when nothing is pushed; the priority BikeCam has at the moment
    /// is not looked at.
    /// </summary>
    private int CurrentPriority =>
        _currentCameras.Select(camera => camera.Priority).Append(BaseCarCameraPriority).Max();

    public void SetVirtualCamera(
        VirtualCamera camera,
        VirtualCameraType type,
        float? customEnterTime = null,
        int? customPriority = null
    )
    {
        if (_currentCameras.Contains(camera))
            return;

        int priority = customPriority ?? PriorityOf(type);
        // A camera that will not outrank the present one starts no blend, so its enter time is
        // ignored: a zone at 20 changes nothing under a goal camera at 45.
        if (customEnterTime is { } seconds && !isResetting && CurrentPriority < priority)
            SetTemporaryTime(seconds);

        camera.Node.IsActive = true;
        camera.Priority = priority;
        _currentCameras.Add(camera);
    }

    public void DisableVirtualCamera(VirtualCamera camera, float? customExitTime = null)
    {
        camera.Priority = 0;
        if (!_currentCameras.Remove(camera))
        {
            // It was not on the list, so there is no blend out to wait for.
            camera.Node.IsActive = false;
            return;
        }

        if (customExitTime is { } seconds && !isResetting)
            SetTemporaryTime(seconds);
        // Started after the exit time is set, because it takes its wait from the director's blend
        // time.
        StartRoutine(DeactivateAfterBlend(camera));
    }

    public void SetBlendTime(float time) => Director.BlendSeconds = time;

    /// <summary>Changes the blend time for as long as one such blend takes.</summary>
    public void SetTemporaryTime(float time)
    {
        if (isResetting)
        {
            Log.Error("don't do this!");
            return;
        }

        // An older routine left running would restore the original time in the middle of the newer
        // blend.
        _temporaryTimeRoutine?.Stop();
        _temporaryTimeRoutine = StartRoutine(BlendFor(time));
    }

    private static int PriorityOf(VirtualCameraType type)
    {
        if (!Enum.IsDefined(type))
            Log.Error("??");

        return type switch
        {
            VirtualCameraType.Start => CartCarCameraPriority,
            VirtualCameraType.CameraZone => InsideCameraZonePriority,
            VirtualCameraType.Death or VirtualCameraType.Goal => GoalCameraZonePriority,
            _ => BaseCarCameraPriority,
        };
    }

    private IEnumerator<Wait> BlendFor(float seconds)
    {
        SetBlendTime(seconds);
        yield return Wait.Seconds(seconds);
        SetBlendTime(_originalBlendTime);
    }

    private IEnumerator<Wait> DeactivateAfterBlend(VirtualCamera camera)
    {
        yield return Wait.Seconds(Director.BlendSeconds);
        // The camera may have been pushed again during the wait, and must then stay on.
        if (!_currentCameras.Contains(camera))
            camera.Node.IsActive = false;
    }

    /// <summary>Drops every pushed camera and cuts back to the bike.</summary>
    private void OnCheckPoint()
    {
        // Comes first, as a pending BlendFor would end the cut early by restoring the blend time.
        StopRoutines();
        foreach (var camera in _currentCameras)
            (camera.Priority, camera.Node.IsActive) = (0, false);
        _currentCameras.Clear();

        MoveTargetToBike();
        if (Node.IsLive)
            StartRoutine(CutForAMoment());
    }

    private IEnumerator<Wait> CutForAMoment()
    {
        isResetting = true;
        SetBlendTime(0);
        yield return Wait.Frames(ResetFrames);
        EndReset();
    }

    /// <summary>
    /// Deactivated needs this too: a cut stopped halfway would leave the blend time at zero and
    /// SetTemporaryTime refusing calls.
    /// </summary>
    private void EndReset()
    {
        isResetting = false;
        SetBlendTime(_originalBlendTime);
    }

    /// <summary>
    /// Both cameras of a change get the rig's clip planes, so the drawing distance stays the same
    /// throughout the blend.
    /// </summary>
    private void OnCameraActivated(VirtualCamera incoming, VirtualCamera? outgoing)
    {
        ApplyClipPlanes(incoming);
        if (outgoing is not null)
            ApplyClipPlanes(outgoing);
    }

    private void ApplyClipPlanes(VirtualCamera camera) => (camera.Near, camera.Far) = (NearClipPlane, FarClippingPlane);
}
