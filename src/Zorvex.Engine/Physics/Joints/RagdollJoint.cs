namespace Zorvex.Engine.Physics.Joints;

/// <summary>A ball joint whose axis, laid along the limb, swings inside a cone and twists within limits.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>Half the cone's opening, in degrees.</summary>
    public float Swing = 45;
    public AngleRange Twist = AngleRange.Within(20);

    /// <summary>A little stiffness and damping make a body fall less like a rag; it also serves a wobbling ornament.</summary>
    public JointSpring Spring;

    private protected override void Build(JointBuilder joint)
    {
        joint.Pin();
        joint.LimitSwing(Swing, Swing);
        joint.LimitTwist(Twist);
        joint.SpringAbout(joint.Frame.X, Spring);
        joint.SpringAbout(joint.Frame.Y, Spring);
        joint.SpringAbout(joint.Frame.Z, Spring);
    }
}
