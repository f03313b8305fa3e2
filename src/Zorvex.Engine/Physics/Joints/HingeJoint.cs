namespace Zorvex.Engine.Physics.Joints;

/// <summary>Turns about its axis only: a gate, a knee.</summary>
public sealed class HingeJoint : Joint
{
    public AngleRange? Limits;
    public JointSpring Spring;

    private protected override void Build(JointBuilder joint)
    {
        joint.Pin();
        joint.Hinge(joint.Frame.X, Limits);
        joint.SpringAbout(joint.Frame.X, Spring);
    }
}
