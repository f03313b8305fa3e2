namespace Zorvex.Game.Core.Components;

/// <summary>Copies another node's rotation, position or both in every frame, with offsets.</summary>
public sealed class FollowTransformValues : Component
{
    public Node? FollowTransform;

    /// <summary>Added to the Euler angles, in degrees.</summary>
    public Vector3 RotationOffset;
    public Vector3 PositionOffset;

    /// <summary>Copies the values relative to the parents instead of those in the world.</summary>
    public bool IsLocal = true;
    public bool FollowPosition;
    public bool FollowRotation = true;

    protected override void FrameStep()
    {
        if (!FollowTransform.Exists())
            return;

        if (FollowRotation && IsLocal)
            Node.LocalEuler = FollowTransform.LocalEuler + RotationOffset;
        else if (FollowRotation)
            Node.Euler = FollowTransform.Euler + RotationOffset;

        if (FollowPosition && IsLocal)
            Node.LocalPosition = FollowTransform.LocalPosition + PositionOffset;
        else if (FollowPosition)
            Node.Position = FollowTransform.Position + PositionOffset;
    }
}
