namespace Zorvex.Engine.Cameras;

/// <summary>
/// A point of view that draws nothing itself: a <see cref="CameraDirector"/> shows the running one of highest
/// priority. Without targets it stays wherever its node is put.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority;

    /// <summary>Only directors of the same channel consider this camera.</summary>
    public int Channel;

    public float FieldOfView = 60;
    public float Near = 0.1f;
    public float Far = 1000;

    public Node? FollowTarget;
    public Node? LookTarget;
    public CameraFollow Follow = new();
    public CameraAim Aim = new();
    public CameraShake? Shake;

    private bool _hasPreviousPose;

    /// <summary>Jumps to where the targets want the camera in the next frame, whatever the damping.</summary>
    public void Snap() => _hasPreviousPose = false;

    protected override void Activated()
    {
        Snap();
        RunningCameras.Instance.Views.Add(this);
    }

    protected override void Deactivated() => RunningCameras.Instance.Views.Remove(this);

    /// <summary>Where this camera is looking, when it looks at something.</summary>
    internal Vector3? AimPoint => LookTarget.Exists() ? Aim.PointOn(LookTarget) : null;

    internal Shot Advance(Vector3 worldUp, float seconds)
    {
        float? dampedOver = _hasPreviousPose ? seconds : null;
        _hasPreviousPose = true;

        if (FollowTarget.Exists())
            Node.Position = Follow.NextPosition(Node.Position, FollowTarget, worldUp, dampedOver);
        if (LookTarget.Exists())
            Node.Rotation = Aim.NextRotation(Node, LookTarget, worldUp, dampedOver);

        var tremor = Shake?.Advance(seconds) ?? Quaternion.Identity;
        return new Shot(Node.Position, Node.Rotation * tremor, FieldOfView, Near, Far);
    }
}
