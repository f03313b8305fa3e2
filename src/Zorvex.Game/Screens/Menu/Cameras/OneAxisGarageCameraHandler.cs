namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>Turns a camera rig about its vertical axis, under a drag that begins clear of the interface.</summary>
public sealed class OneAxisGarageCameraHandler : Component
{
    public Node CameraParent = null!;
    public float RotatingSpeed = 50;

    /// <summary>In degrees a second, while it is let go and does not return.</summary>
    public float AutoRotatingSpeed = 22;

    /// <summary>The share of the way back that it covers in a second.</summary>
    public float RotationSpeedToStart = 100;
    public bool returnToOriginalSpot;
    public bool useCameraLimitAngles = true;

    /// <summary>The angle is read back as 0..360, so limits that are in use must lie within that.</summary>
    public float thetaMin = -160,
        thetaMax;

    private const float LongestReturnStepDegrees = 100;

    private readonly OrbitDrag _drag = new();
    private float _startYaw;

    private float Yaw
    {
        get => NormalizeAngle(CameraParent.LocalEuler.Y);
        set => CameraParent.LocalEuler = CameraParent.LocalEuler with { Y = value };
    }

    public static float NormalizeAngle(float angle) => Scalar.Wrap(angle, 360) % 360;

    /// <summary>Clamps to a range that may reach across 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        (angle, min, max) = (NormalizeAngle(angle), NormalizeAngle(min), NormalizeAngle(max));
        if (min <= max)
            return Scalar.Clamp(angle, min, max);
        if (angle <= max || angle >= min)
            return angle;
        return angle - max > min - angle ? min : max;
    }

    protected override void Created() => _startYaw = NormalizeAngle(CameraParent.Euler.Y);

    protected override void FrameStep()
    {
        _drag.Follow();
        if (_drag.IsUnderWay)
            Rotate(_drag.TakeDegrees(RotatingSpeed).X);
        else if (returnToOriginalSpot)
            Return();
        else if (MathF.Abs(AutoRotatingSpeed) > 0.001f)
            Rotate(AutoRotatingSpeed * Clock.FrameSeconds);
    }

    private void Rotate(float degrees)
    {
        float yaw = Yaw - Scalar.Clamp(degrees, -OrbitDrag.MostDegreesPerFrame, OrbitDrag.MostDegreesPerFrame);
        Yaw = useCameraLimitAngles ? Scalar.Clamp(yaw, thetaMin, thetaMax) : yaw;
    }

    private void Return()
    {
        float yaw = Yaw + (_startYaw - Yaw) * RotationSpeedToStart * Clock.FrameSeconds;
        if (useCameraLimitAngles)
            yaw = ClampAngle(yaw, thetaMin, thetaMax);
        if (MathF.Abs(yaw - Yaw) <= LongestReturnStepDegrees)
            Yaw = yaw;
    }
}
