/*
 * Checks small moving parts of a bike: the fork and swing arm on a real ride, and the ornament and
 * hip spring alone in a bare TestRuntime, where no bike disturbs the result.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Bikes.Parts;

namespace Zorvex.Tests.Game.Bikes;

public sealed class PartTests
{
    [Fact]
    public void The_fork_and_the_swing_arm_follow_the_wheels_through_a_landing_and_stop_at_a_crash()
    {
        using var ground = new ProvingGround("dirt: 100");
        var bike = ground.PutDown(drop: 3);
        var arm = bike.Node.Add(new Node("Arm").At(0, -0.2f, -0.2f).With(new SwingArm { DeltaAngle = 0 }));
        var fork = bike.Node.Add(new Node("Fork"));
        // The fork starts 0.3 m above and 0.1 m behind the wheel, and must keep exactly this
        // offset as the wheel moves.
        fork.Position = bike.FrontWheel.VisualPosition + new Vector3(0, 0.3f, -0.1f);
        fork.Add(new FrontFork { Wheel = bike.FrontWheel });

        for (int frame = 0; frame < 80; frame++)
        {
            ground.Game.RunFrames();
            Near.Equal((bike.RearWheel.VisualPosition - arm.Position).Normalized, arm.Up, 0.01f);
            Near.Equal(new Vector3(0, 0.3f, -0.1f), fork.Position - bike.FrontWheel.VisualPosition, 0.01f);
        }

        ground.Game.Crash();
        // Local poses are compared, since the crashed bike itself may go on moving.
        var (forkAtCrash, armAtCrash) = (fork.LocalPosition, arm.LocalRotation);
        ground.Game.RunSeconds(1);
        Assert.Equal((forkAtCrash, armAtCrash), (fork.LocalPosition, arm.LocalRotation));
    }

    [Fact]
    public void An_ornament_swings_back_when_its_carrier_speeds_up()
    {
        using var engine = new TestRuntime();
        var carrier = new Body
        {
            Mass = 1000,
            UsesGravity = false,
            Freeze = Freeze.Rotation,
        };
        var ornament = new Node().With(
            new Body { UsesGravity = false },
            new HingeJoint { ConnectedBody = carrier, Spring = new JointSpring(50, 5) },
            new WobbleStuff()
        );
        engine.Add(
            new Node().With(new Node().With(carrier, new ConstantForce { Force = Vector3.Forward * 10_000 }), ornament)
        );

        engine.RunSeconds(2);

        // 10,000 N on about 1000 kg gives nearly 10 m/s²; the ornament lags until its spring
        // balances that, about 11.5 degrees back.
        Assert.Equal(-0.2f, ornament.Up.Z, 0.02f);
    }

    [Fact]
    public void The_hip_spring_trails_its_target_on_a_leash_and_catches_up()
    {
        using var engine = new TestRuntime();
        var spring = new Spring { Damper = 20 };
        var rig = engine.Add(
            new Node().With(
                spring,
                new Node().Into(out spring.SpringTarget),
                new Node().Into(out spring.HipTarget),
                new Node().With(new Body { UsesGravity = false }).Into(out spring.SpringObj)
            )
        );
        // Lets the spring start at the origin, so that the move to 10 is a real jump.
        engine.RunFrames();

        rig.At(10, 0, 0);
        engine.RunFrames();
        // One frame after the jump the body is already within 1.5 to 2 m of its target: the leash
        // pulls it along, and the spring closes the rest later.
        Assert.InRange(spring.SpringObj.Position.X, 8, 8.5f);

        engine.RunSeconds(3);
        Assert.Equal(10, spring.SpringObj.Position.X, 0.01f);
    }
}
