namespace Zorvex.Game.Core.Components;

/// <summary>Keeps a node upright in the world, whatever its parent does.</summary>
public sealed class KeepRotation : Component
{
    protected override void FrameStep() => Node.Rotation = Quaternion.Identity;
}
