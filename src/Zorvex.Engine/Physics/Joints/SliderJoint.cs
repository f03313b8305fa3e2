/*
 * Confines the pivot to a line along the joint's x axis and locks rotation; travel is unbounded
 * unless limits are set.
 */
namespace Zorvex.Engine.Physics.Joints;

/// <summary>Moves along its axis only, without turning.</summary>
public sealed class SliderJoint : Joint
{
    public float MinTravel = float.NegativeInfinity;
    public float MaxTravel = float.PositiveInfinity;

    private protected override void Build(JointBuilder joint)
    {
        joint.Slide(joint.Frame.X, MinTravel, MaxTravel);
        joint.LockRotation();
    }
}
