/*
 * Joints are loaded with forces and torques, and the pose where the body settles is compared with
 * the joint's limits or springs. AddPlank hangs a heavy plank on the joint under test, and unless
 * a connected body is set, the joint holds it against the world. There is no floor, so whatever
 * the joint fails to hold falls or drifts away.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;

namespace Zorvex.Tests.Engine.Physics;

public sealed class JointTests : IDisposable
{
    private readonly PhysicsLab _lab = new();

    public void Dispose() => _lab.Dispose();

    /// <summary>
    /// The sign of the torque picks the limit: 40 degrees one way, -5 the other.
    /// </summary>
    [Theory]
    [InlineData(3000, 40)]
    [InlineData(-3000, -5)]
    public void A_hinge_holds_its_limits_under_load(float torque, float degrees)
    {
        var plank = AddPlank(new HingeJoint { Limits = new AngleRange(-5, 40) });

        Twist(plank, Vector3.Right * torque);

        Near.Equal(Quaternion.FromEuler(degrees, 0, 0), plank.Node.Rotation, 0.2f);
        Near.Equal(Vector3.Zero, plank.Node.Position, 0.005f);
    }

    [Theory]
    [InlineData(-1, -0.4f)]
    [InlineData(1, 0.25f)]
    public void A_slider_holds_its_limits(float sign, float travel)
    {
        var plank = AddPlank(
            new SliderJoint
            {
                Axis = Vector3.Up,
                MinTravel = -0.4f,
                MaxTravel = 0.25f,
            }
        );
        // The force also pulls sideways along X, where the slider must not give. Upwards, 2000
        // still outweighs the plank's weight of about 490.
        plank.Node.Add(new ConstantForce { Force = new Vector3(1, sign, 0) * 2000 });

        _lab.RunSeconds(2);

        Near.Equal(Vector3.Up * travel, plank.Node.Position, 0.005f);
    }

    /// <summary>
    /// A turn about X is twist and stops at 20 degrees; a turn about Y is swing and stops at 45.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20)]
    [InlineData(0, 1, 45)]
    public void A_ragdoll_joint_bounds_twist_and_swing(float aboutX, float aboutY, float degrees)
    {
        var limb = AddPlank(new RagdollJoint { Swing = 45, Twist = AngleRange.Within(20) });

        Twist(limb, new Vector3(aboutX, aboutY, 0) * 300);

        Assert.Equal(degrees, limb.Node.Rotation.AngleTo(Quaternion.Identity), 0.5f);
    }

    [Fact]
    public void A_floating_prop_yields_to_its_springs_and_takes_new_settings_when_rebuilt()
    {
        var joint = new SixAxisJoint
        {
            MoveY = AxisMotion.Limited,
            MoveLimit = 0.5f,
            MoveSpringY = new JointSpring(5000, 500),
            TurnX = AxisMotion.Limited,
            TurnLimitX = AngleRange.Within(5),
            TurnSpringX = new JointSpring(300_000, 30_000),
        };
        var raft = AddPlank(joint);

        Twist(raft, new Vector3(6000, 500, 500));
        // The weight of 50 * 9.81 on a spring of 5000 sags by 0.098, well inside the limit of 0.5.
        Near.Equal(Vector3.Down * 50 * 9.81f / 5000, raft.Node.Position, 0.003f);
        // A torque of 6000 against 300,000 turns it by 0.02 radians, about 1.1 degrees. The
        // torques about Y and Z must not show.
        Near.Equal(Quaternion.FromEuler(0.02f * Scalar.RadiansToDegrees, 0, 0), raft.Node.Rotation, 0.1f);

        raft.Node.SetPose(Vector3.Right * 3, Quaternion.Identity);
        joint.MoveSpringY = default;
        // Rebuilding applies the new settings and takes the present pose as the anchor. With no
        // spring the plank sinks to the full limit of 0.5, now at X 3.
        joint.Rebuild();
        _lab.RunSeconds(2);
        Near.Equal(new Vector3(3, -0.5f, 0), raft.Node.Position, 0.005f);
    }

    [Fact]
    public void Joined_bodies_overlap_in_peace_and_part_when_one_is_destroyed()
    {
        // Holder and plank start in the same place, so if they collided they would push apart and
        // strain the joint.
        var holder = _lab.AddBody(default, new Body { IsKinematic = true }, new BoxCollider());
        var held = AddPlank(new FixedJoint { ConnectedBody = holder });
        _lab.RunSeconds(3);

        holder.Node.At(0, 1, 0);
        _lab.RunSeconds(1);
        Near.Equal(Vector3.Up, held.Node.Position, 0.005f);

        holder.Node.DestroyNow();
        _lab.RunSeconds(1);
        // One second of free fall from height 1 covers about 4.9, which ends well below -3.
        Assert.True(held.Node.Position.Y < -3);
    }

    private Body AddPlank(Joint joint) =>
        _lab.AddBody(default, new Body { Mass = 50 }, new BoxCollider { Size = new Vector3(2, 0.2f, 4) }, joint);

    /// <summary>
    /// The torque is added anew before each frame because a push lasts for one step only; 300
    /// frames give the body time to settle against its limit.
    /// </summary>
    private void Twist(Body body, Vector3 torque)
    {
        for (int step = 0; step < 300; step++)
        {
            body.AddTorque(torque);
            _lab.RunFrames();
        }
    }
}
