/*
 * Turns per-axis settings into solver constraints and springs when the joint takes hold. Build
 * handles the travels, then the turns, and uses one constraint for several axes where the settings
 * allow it. The axes come from the frame measured at that moment, with y made square to x.
 * Settings are read only during Build, so a later change has no effect until a rebuild.
 */
namespace Zorvex.Engine.Physics.Joints;

/// <summary>What one axis of a <see cref="SixAxisJoint"/> allows.</summary>
public enum AxisMotion
{
    /// <summary>
    /// Zero, so an axis left unset is locked, and a joint with nothing set holds like a FixedJoint.
    /// </summary>
    Locked,
    Limited,
    Free,
}

/// <summary>
/// Locks, limits or frees each of three travels and three turns, with a spring on any of them. Call
/// <see cref="Joint.Rebuild"/> after changing one that has already taken hold.
/// </summary>
public sealed class SixAxisJoint : Joint
{
    public AxisMotion MoveX;
    public AxisMotion MoveY;
    public AxisMotion MoveZ;
    public AxisMotion TurnX;
    public AxisMotion TurnY;
    public AxisMotion TurnZ;

    /// <summary>Metres either way, for every limited travel.</summary>
    public float MoveLimit;
    public AngleRange TurnLimitX;

    /// <summary>Degrees either way.</summary>
    public float TurnLimitY;
    public float TurnLimitZ;

    public JointSpring MoveSpringX;
    public JointSpring MoveSpringY;
    public JointSpring MoveSpringZ;
    public JointSpring TurnSpringX;
    public JointSpring TurnSpringYZ;

    private protected override void Build(JointBuilder joint)
    {
        BuildTravel(joint);
        BuildTurns(joint);
    }

    private void BuildTravel(JointBuilder joint)
    {
        // One ball socket holds all three axes, in place of three slabs of no width.
        if ((MoveX, MoveY, MoveZ) is (AxisMotion.Locked, AxisMotion.Locked, AxisMotion.Locked))
        {
            joint.Pin();
            return;
        }

        Travel(joint.Frame.X, MoveX, MoveSpringX);
        Travel(joint.Frame.Y, MoveY, MoveSpringY);
        Travel(joint.Frame.Z, MoveZ, MoveSpringZ);

        void Travel(Vector3 axis, AxisMotion motion, JointSpring spring)
        {
            // A locked axis gets a reach of 0; a MoveLimit of 0.5 lets the pivot travel from -0.5
            // to 0.5.
            if (motion != AxisMotion.Free)
                joint.Confine(axis, motion == AxisMotion.Limited ? MoveLimit : 0);
            if (motion != AxisMotion.Locked)
                joint.SpringAlong(axis, spring);
        }
    }

    private void BuildTurns(JointBuilder joint)
    {
        var frame = joint.Frame;
        var x = Range(TurnX, TurnLimitX);
        var y = Range(TurnY, AngleRange.Within(TurnLimitY));
        var z = Range(TurnZ, AngleRange.Within(TurnLimitZ));

        // The all-locked case must come first, because the hinge patterns would match it too.
        switch (TurnX, TurnY, TurnZ)
        {
            case (AxisMotion.Locked, AxisMotion.Locked, AxisMotion.Locked):
                joint.LockRotation();
                break;
            case (_, AxisMotion.Locked, AxisMotion.Locked):
                joint.Hinge(frame.X, x);
                break;
            case (AxisMotion.Locked, _, AxisMotion.Locked):
                joint.Hinge(frame.Y, y);
                break;
            case (AxisMotion.Locked, AxisMotion.Locked, _):
                joint.Hinge(frame.Z, z);
                break;
            // Two or more axes turn here. With X free, Y limited to 30 and Z locked, there is no
            // twist limit and the swing is (30, 0), whose 0 LimitSwing raises to 1 degree. A free
            // axis beside a bounded one passes 180, which is cut to 170.
            default:
                if (x is { } twist)
                    joint.LimitTwist(twist);
                if (y is not null || z is not null)
                    joint.LimitSwing(y?.High ?? 180, z?.High ?? 180);
                break;
        }

        joint.SpringAbout(frame.X, TurnX == AxisMotion.Locked ? default : TurnSpringX);
        joint.SpringAbout(frame.Y, TurnY == AxisMotion.Locked ? default : TurnSpringYZ);
        joint.SpringAbout(frame.Z, TurnZ == AxisMotion.Locked ? default : TurnSpringYZ);
    }

    /// <summary>
    /// Null means unbounded: a hinge then turns fully, and the twist limit is left out.
    /// </summary>
    private static AngleRange? Range(AxisMotion motion, AngleRange limit) =>
        motion switch
        {
            AxisMotion.Free => null,
            AxisMotion.Limited => limit,
            _ => AngleRange.Within(0),
        };
}
