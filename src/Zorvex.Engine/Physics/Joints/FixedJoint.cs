namespace Zorvex.Engine.Physics.Joints;

/// <summary>Allows no motion at all.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Build(JointBuilder joint)
    {
        joint.Pin();
        joint.LockRotation();
    }
}
