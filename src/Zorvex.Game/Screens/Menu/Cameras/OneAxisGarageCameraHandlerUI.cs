/*
 * Reads a drag through OrbitDrag and writes the resulting yaw to the camera's parent, leaving the
 * rig alone in frames without movement. Created records the starting angles for ResetRotations,
 * while _yaw carries the angle from one frame to the next.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>Turns a camera rig about its vertical axis, under a drag that begins on the picture of what it films.</summary>
public sealed class OneAxisGarageCameraHandlerUI : Component
{
    public Node CameraParent = null!;
    public Node? CameraOriginalPositionTransform;
    public float RotatingSpeed = 50;

    /// <summary>Without one, a drag may begin anywhere.</summary>
    public UiRect? rotationTargetRect;
    public bool useLimitAngles;
    public float thetaMin = -160,
        thetaMax;

    private readonly OrbitDrag _drag = new();
    private Vector3 _startEulers;
    private float _startYaw;
    private float _yaw;

    public void SetUITargetRect(UiRect? rect) => rotationTargetRect = rect;

    public void ResetRotations()
    {
        _yaw = _startYaw;
        Node.Euler = Node.Euler with { Y = _yaw };
        CameraParent.LocalEuler = _startEulers;
    }

    /// <summary>
    /// Without a marker node the rig is given the rotation it already has.
    /// </summary>
    public void RestoreOriginalRotation() =>
        CameraParent.Rotation = CameraOriginalPositionTransform?.Rotation ?? CameraParent.Rotation;

    protected override void Created()
    {
        _startEulers = CameraParent.Euler;
        _yaw = _startYaw = OneAxisGarageCameraHandler.NormalizeAngle(Node.Euler.Y);
    }

    protected override void FrameStep()
    {
        _drag.Follow(IsWithinTarget);
        // The rig may have been turned since the last drag, for instance by
        // RestoreOriginalRotation; an old _yaw would make it jump.
        if (_drag.HasJustBegun)
            _yaw = CameraParent.LocalEuler.Y;
        // TakeDegrees also moves the drag's reference point, so it is called once a frame and its
        // result kept.
        if (!_drag.IsUnderWay || _drag.TakeDegrees(RotatingSpeed) is var degrees && degrees.Length() < 0.001f)
            return;

        // A step of 25 degrees counts as 10.
        _yaw -= Scalar.Clamp(degrees.X, -OrbitDrag.MostDegreesPerFrame, OrbitDrag.MostDegreesPerFrame);
        if (useLimitAngles)
            _yaw = Scalar.Clamp(_yaw, thetaMin, thetaMax);
        CameraParent.LocalEuler = CameraParent.LocalEuler with { Y = _yaw };
    }

    private bool IsWithinTarget(Vector2 point) => rotationTargetRect.OrNull()?.ContainsScreenPoint(point) ?? true;
}
