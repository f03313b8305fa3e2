using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Cameras;

/// <summary>
/// Puts the <see cref="Camera"/> on its node where the running virtual camera of highest priority is, the latest
/// activated winning a tie, and glides when that changes.
/// </summary>
public sealed class CameraDirector : Component
{
    public int Channel;

    /// <summary>How long the next change of camera takes; 0 cuts, and also ends a glide under way.</summary>
    public float BlendSeconds = 1.5f;
    public Easing BlendEasing = Easing.EaseInOutSine;

    /// <summary>Lends its up axis to all the cameras in place of the world's.</summary>
    public Node? WorldUp;

    private VirtualCamera? _outgoing;
    private Shot _outgoingShot;
    private (Vector3 Offset, Shot Shot)? _leftOver;
    private Shot _shown;
    private float _blendLength;
    private float _blendElapsed;

    /// <summary>The incoming camera, and the outgoing one if there was any.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    public VirtualCamera? ActiveCamera { get; private set; }
    public bool IsBlending => _blendElapsed < _blendLength && BlendSeconds > 0;

    protected override void Activated() => RunningCameras.Instance.Directors.Add(this);

    protected override void Deactivated()
    {
        RunningCameras.Instance.Directors.Remove(this);
        (ActiveCamera, _blendLength) = (null, 0);
    }

    internal void Advance(List<VirtualCamera> running)
    {
        if (Choose(running) is not { } chosen)
            return;
        if (chosen != ActiveCamera)
            SwitchTo(chosen);

        var up = WorldUp.OrNull()?.Up ?? Vector3.Up;
        _shown = chosen.Advance(up, Clock.FrameSeconds);
        _blendElapsed += Clock.FrameSeconds;
        if (IsBlending)
            _shown = OutgoingShot(up)
                .BlendedInto(_shown, BlendEasing.At(_blendElapsed / _blendLength), up, chosen.AimPoint);
        else
            _blendLength = 0;
        Show();
    }

    private VirtualCamera? Choose(List<VirtualCamera> running)
    {
        VirtualCamera? best = null;
        foreach (var camera in running)
            if (camera.Channel == Channel && (best is null || camera.Priority >= best.Priority))
                best = camera;
        return best;
    }

    private void SwitchTo(VirtualCamera incoming)
    {
        var previous = ActiveCamera;

        if (!IsBlending || incoming != _outgoing)
            incoming.Snap();

        // A glide that is interrupted has no one camera to leave, so the new one starts from the picture as it is,
        // carried along with the camera it was heading for.
        _outgoing = previous;
        _outgoingShot = _shown;
        _leftOver = IsBlending ? (_shown.Position - previous!.Node.Position, _shown) : null;
        (_blendElapsed, _blendLength) = (0, previous is null ? 0 : BlendSeconds);

        ActiveCamera = incoming;
        CameraActivated?.Invoke(incoming, previous);
    }

    private Shot OutgoingShot(Vector3 up)
    {
        if (_outgoing is not { IsRunning: true })
            return _outgoingShot;

        var live = _outgoing.Advance(up, Clock.FrameSeconds);
        return _outgoingShot = _leftOver is var (offset, shot) ? shot with { Position = live.Position + offset } : live;
    }

    private void Show()
    {
        Node.SetPose(_shown.Position, _shown.Rotation);
        if (Node.Get<Camera>() is { } camera)
            (camera.FieldOfView, camera.Near, camera.Far) = (
                camera.Target is null ? KeepingWidth(_shown.FieldOfView, camera.Aspect) : _shown.FieldOfView,
                _shown.Near,
                _shown.Far
            );
    }

    /// <summary>
    /// Shots are framed for a screen 16:9 wide. On a narrower one, down to 4:3, the picture reaches higher and lower
    /// instead of losing its sides, where a chase shot has the rear of the bike; narrower still, it sees as much as
    /// at 4:3, so that a tall window does not bend the world. A wider screen sees more at the sides.
    /// </summary>
    private static float KeepingWidth(float fieldOfView, float aspect)
    {
        const float FramedAspect = 16f / 9;
        const float NarrowestKept = 4f / 3;
        if (aspect >= FramedAspect)
            return fieldOfView;
        float halfHeight =
            MathF.Tan(fieldOfView * Scalar.DegreesToRadians / 2) * FramedAspect / MathF.Max(aspect, NarrowestKept);
        return 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;
    }
}
