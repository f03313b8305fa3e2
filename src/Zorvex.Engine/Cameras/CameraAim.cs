namespace Zorvex.Engine.Cameras;

/// <summary>Turns a virtual camera towards its look target.</summary>
public sealed class CameraAim : ICopiedWithOwner
{
    /// <summary>The point to look at, in the target's own axes.</summary>
    public Vector3 Offset;

    /// <summary>Seconds to catch up sideways (x) and up and down (y); 0 aims rigidly.</summary>
    public Vector2 Damping;

    internal Vector3 PointOn(Node target) => target.Position + target.Rotation * Offset;

    internal Quaternion NextRotation(Node camera, Node target, Vector3 worldUp, float? dampedOver)
    {
        var toPoint = PointOn(target) - camera.Position;
        if (dampedOver is not { } seconds)
            return Quaternion.Facing(toPoint, worldUp);

        var upright = Quaternion.Between(Vector3.Up, worldUp);
        var now = Quaternion.Facing(upright.Inverted * camera.Forward).Euler;
        var wanted = Quaternion.Facing(upright.Inverted * toPoint).Euler;
        float pitch = Scalar.LerpAngle(now.X, wanted.X, Smoothing.ShareOfGap(Damping.Y, seconds));
        float yaw = Scalar.LerpAngle(now.Y, wanted.Y, Smoothing.ShareOfGap(Damping.X, seconds));
        return upright * Quaternion.FromEuler(pitch, yaw, 0);
    }
}
