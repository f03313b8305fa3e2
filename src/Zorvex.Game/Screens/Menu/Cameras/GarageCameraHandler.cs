using Zorvex.Engine.Cameras;

namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>Swings a camera about the bike on a sphere, by itself or under the pointer.</summary>
public sealed class GarageCameraHandler : Component
{
    public Node BikePosition = null!;
    public VirtualCamera CameraTransform = null!;
    public Node CameraOriginalPositionTransform = null!;
    public Node CameraLookAtTransform = null!;
    public float RotatingSpeed = 50;

    /// <summary>In degrees a second. It changes sign at the limits.</summary>
    public float AutoRotatingSpeed = 22;

    /// <summary>The limits of the elevation, in degrees.</summary>
    public float minFii = -20,
        maxFii = 80;

    public bool returnToOriginalSpot;
    public bool useCameraLimitAngles = true;

    /// <summary>The limits of the azimuth, and where it starts, in degrees.</summary>
    public float thetaMin = -160,
        thetaMax,
        resetRotation = -15;

    public float lengthFactor = 1;

    /// <summary>How far below and to the left of the bike the camera looks.</summary>
    public float offsetY,
        offsetX;

    private const int DraggedPriority = 999;
    private const int IdlePriority = 1;
    private const float StartElevation = 2;

    private readonly OrbitDrag _drag = new();
    private float _length;
    private float _fii;

    public float Theta { get; private set; }

    protected override void Activated()
    {
        var camera = CameraTransform.Node;
        camera.LookAt(CameraLookAtTransform.Position);
        if (_length < 0.001f)
            _length = Vector3.Distance(camera.Position, CameraLookAtTransform.Position);
        (_fii, Theta) = (StartElevation, resetRotation);
    }

    protected override void FrameStep()
    {
        _drag.Follow();
        Rotate(
            _drag.IsUnderWay
                ? _drag.TakeDegrees(RotatingSpeed)
                : IdleDirection() * AutoRotatingSpeed * Clock.FrameSeconds
        );
        CameraTransform.Priority = _drag.IsUnderWay ? DraggedPriority : IdlePriority;
    }

    private Vector2 IdleDirection() =>
        returnToOriginalSpot
            ? (CameraOriginalPositionTransform.Position - CameraTransform.Node.Position).Normalized.AsVector2()
            : Vector2.UnitX;

    private void Rotate(Vector2 degrees)
    {
        Theta -= degrees.X;
        if (useCameraLimitAngles && (Theta < thetaMin || Theta > thetaMax))
        {
            Theta = Scalar.Clamp(Theta, thetaMin, thetaMax);
            if (!returnToOriginalSpot)
                AutoRotatingSpeed = -AutoRotatingSpeed;
        }
        _fii = Scalar.Clamp(_fii + degrees.Y, minFii, maxFii);

        var camera = CameraTransform.Node;
        camera.LocalPosition = Quaternion.FromEuler(90 - _fii, Theta, 0) * Vector3.Up * (_length * lengthFactor);
        camera.LookAt(BikePosition.Position - new Vector3(offsetX, offsetY, 0));
    }
}
