namespace Zorvex.Engine.Cameras;

/// <summary>The axes in which a follow offset is given.</summary>
public enum FollowBinding
{
    World,

    /// <summary>The target's heading, kept upright.</summary>
    TargetHeading,
}

/// <summary>Keeps a virtual camera at an offset from its follow target.</summary>
public sealed class CameraFollow : ICopiedWithOwner
{
    public Vector3 Offset;
    public FollowBinding Binding = FollowBinding.TargetHeading;

    /// <summary>Seconds to catch up along each axis of the binding; 0 follows rigidly.</summary>
    public Vector3 Damping;

    internal Vector3 NextPosition(Vector3 position, Node target, Vector3 worldUp, float? dampedOver)
    {
        var axes =
            Binding == FollowBinding.World
                ? Quaternion.Identity
                : Quaternion.Facing(target.Forward.OnPlane(worldUp), worldUp);
        var wanted = target.Position + axes * Offset;
        if (dampedOver is not { } seconds)
            return wanted;

        var shares = new Vector3(
            Smoothing.ShareOfGap(Damping.X, seconds),
            Smoothing.ShareOfGap(Damping.Y, seconds),
            Smoothing.ShareOfGap(Damping.Z, seconds)
        );
        return position + axes * (axes.Inverted * (wanted - position) * shares);
    }
}
