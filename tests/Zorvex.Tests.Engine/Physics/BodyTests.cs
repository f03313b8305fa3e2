/*
 * Rigid bodies are dropped, pushed, turned and thrown in a physics lab, and their resting places,
 * speeds and node poses are checked. The lab supplies floors with their surface at height 0, and
 * shapes that rest with their centre at 0.5. A physics step lasts 0.01 s, while the frame rate can
 * be set separately, which matters for the tests of smoothing and repeatability. Allocation is
 * measured only after an identical warm-up run.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Tests.Engine.Physics;

/// <summary>
/// Shares its collection with the particle tests, so the two classes do not run at the same time.
/// </summary>
[Collection(nameof(RunsAlone))]
public sealed class BodyTests : IDisposable
{
    private readonly PhysicsLab _lab = new();

    /// <summary>
    /// Four shapes times two floors make eight cases.
    /// </summary>
    public static MatrixTheoryData<string, string> ShapesAndFloors =>
        new(["ball", "box", "capsule", "hull"], ["mesh", "box"]);

    public void Dispose() => _lab.Dispose();

    [Theory]
    [MemberData(nameof(ShapesAndFloors))]
    public void A_dropped_body_rests_on_the_floor_and_falls_on_when_that_goes(string shape, string floorKind)
    {
        var floor = _lab.AddFloor(floorKind);
        var body = _lab.AddBody(new Vector3(0, 2, 0), new Body(), PhysicsLab.Shape(shape));

        _lab.RunSeconds(5);
        Near.Equal(new Vector3(0, 0.5f, 0), body.Node.Position, 0.06f);
        // Exactly zero is expected, so the body has to come fully to rest instead of trembling
        // within the tolerance.
        Assert.Equal(Vector3.Zero, body.Velocity);

        // The resting body must notice that its support has gone. A second of gravity then gives
        // nearly 9.81 downwards.
        floor.IsEnabled = false;
        _lab.RunSeconds(1);
        Assert.InRange(body.Velocity.Y, -10, -9.5f);
    }

    [Theory]
    [MemberData(nameof(ShapesAndFloors))]
    public void A_continuous_body_cannot_pass_through_a_thin_floor(string shape, string floorKind)
    {
        // At 70 units per second a body covers 0.7 in a step, several times its size after scaling
        // to a fifth, so checking only where steps end could miss the floor. Start heights 0.11
        // apart make the eight bodies meet it at different points within a step.
        _lab.AddFloor(floorKind);
        var bodies = Enumerable
            .Range(0, 8)
            .Select(i =>
                _lab.AddBody(
                    new Vector3(i * 3.3f, 3 + i * 0.11f, 1),
                    new Body { IsContinuous = true, Velocity = new Vector3(0, -70, 5) },
                    PhysicsLab.Shape(shape)
                )
            )
            .ToList();
        bodies.ForEach(body => body.Node.Scaled(0.2f));

        _lab.RunSeconds(0.5);

        Assert.All(bodies, body => Assert.InRange(body.Node.Position.Y, 0, 3));
    }

    [Fact]
    public void A_body_that_begins_sunk_past_its_middle_is_lifted_out_of_a_mesh()
    {
        _lab.AddFloor();
        // With the centre 0.3 below the surface, the shortest way out points down. The body must
        // still be pushed up until its centre is at 0.5.
        var body = _lab.AddBody(Vector3.Down * 0.3f, new Body(), PhysicsLab.Shape("capsule"));

        _lab.RunSeconds(2);

        Assert.Equal(0.5f, body.Node.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("box")]
    public void A_frictionless_body_slides_over_the_seams_of_a_mesh_without_a_hop(string shape)
    {
        _lab.AddFloor();
        var collider = PhysicsLab.Shape(shape);
        // Without friction, any change in height or forward speed must come from the seams between
        // triangles. The slight sideways speed makes the body cross them at an angle.
        collider.ContactRule = (ref contact) => contact.Friction = 0;
        var body = _lab.AddBody(new Vector3(0, 0.5f, -30), new Body { Velocity = new Vector3(1, 0, 20) }, collider);

        for (int step = 0; step < 250; step++)
        {
            _lab.RunFrames();
            // Checked after each frame, as a hop in between would be gone by the end.
            Assert.InRange(body.Node.Position.Y, 0.47f, 0.52f);
        }
        Assert.Equal(20, body.Velocity.Z, 0.01f);
    }

    /// <summary>
    /// With a mass of 4, a push of 10 gives these speeds: force 10 / 4 * 0.01 = 0.025, impulse 10 /
    /// 4 = 2.5, acceleration 10 * 0.01 = 0.1, and velocity change 10 whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.025f)]
    [InlineData(ForceKind.Impulse, 2.5f)]
    [InlineData(ForceKind.Acceleration, 0.1f)]
    [InlineData(ForceKind.VelocityChange, 10)]
    public void A_push_acts_in_the_very_next_step_and_only_once(ForceKind kind, float speed)
    {
        var body = _lab.AddBody(default, new Body { Mass = 4, UsesGravity = false });

        body.AddForce(Vector3.Right * 10, kind);
        _lab.RunFrames();
        // The position already moves by the new speed in the first step, so velocity is updated
        // before position.
        Assert.Equal(speed * Clock.StepSeconds, body.Node.Position.X, 1e-6f);

        _lab.RunFrames();
        // An unchanged speed after a second step shows that the push was used up.
        Assert.Equal(speed, body.Velocity.X, 1e-5f);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass_and_only_about_its_own_free_axes()
    {
        var body = _lab.AddBody(
            default,
            new Body
            {
                UsesGravity = false,
                AngularDrag = 0,
                CenterOfMass = Vector3.Up,
                Inertia = new Vector3(2),
                Freeze = Freeze.RotationY | Freeze.RotationZ,
            }
        );
        // The yaw carries the body's own X axis, the one left free, onto world -Z. The two torques
        // of 5 therefore fall on frozen axes and must have no effect.
        body.Node.Turned(0, 90, 0);

        // An impulse of 2 pi over an inertia of 2 gives pi radians per second, half a turn in one
        // second. Turning about the centre of mass at height 1 takes the node from 0 to 2.
        body.AddTorque(new Vector3(5, 5, -2 * MathF.PI), ForceKind.Impulse);
        _lab.RunSeconds(1);

        Near.Equal(Vector3.Back, body.Node.Right, 0.001f);
        Near.Equal(Vector3.Up * 2, body.Node.Position, 0.01f);
    }

    [Fact]
    public void A_body_that_is_free_only_vertically_is_not_shoved_aside()
    {
        _lab.AddFloor();
        var post = _lab.AddBody(
            new Vector3(0, 1, 0),
            new Body { Freeze = Freeze.All & ~Freeze.PositionY },
            new BoxCollider()
        );
        // The fixed box reaches 0.01 into the post from the left, and the ball strikes from the
        // right at 10. Neither may move the post sideways, and the lack of friction lets it sink
        // to the floor.
        _lab.Add(new Node().At(-0.99f, 0.5f, 0).With(new BoxCollider { Material = new ContactMaterial(0) }));
        _lab.AddBody(new Vector3(4, 0.5f, 0), new Body { Velocity = Vector3.Left * 10 }, new SphereCollider());

        _lab.RunSeconds(2);

        Near.Equal(new Vector3(0, 0.5f, 0), post.Node.Position, 0.03f);
    }

    /// <summary>
    /// The box's end lies at X 0 or -0.15 while the body reaches to -0.2, so they overlap by 0.2 or
    /// just 0.05. Yaw and size change together: the box covers the same space but its long side is
    /// a different local axis.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 0)]
    [InlineData(90, -0.15f)]
    public void A_body_held_to_its_plane_that_rides_into_the_very_end_of_a_box_is_stopped_not_flung(
        float yaw,
        float end
    )
    {
        _lab.AddFloor("box");
        // Over the end of a long box: the shallowest way out is sideways, along the axis that is held.
        var size = yaw == 0 ? new Vector3(12, 3, 3) : new Vector3(3, 3, 12);
        _lab.Add(new Node().At(end - 6, 1.5f, 10).Turned(0, yaw, 0).With(new BoxCollider { Size = size }));
        var body = _lab.AddBody(
            new Vector3(0, 0.5f, 0),
            new Body
            {
                Velocity = Vector3.Forward * 30,
                Freeze = Freeze.PositionX | Freeze.RotationY | Freeze.RotationZ,
            },
            new BoxCollider { Size = new Vector3(0.4f, 0.4f, 1.4f) }
        );

        _lab.RunSeconds(1);

        // The box's face is at Z 8.5 and the body is 0.7 long ahead of its centre, so it should
        // stop near 7.8.
        Assert.InRange(body.Node.Position.Z, 7, 8.5f);
        Assert.InRange(body.Velocity.Length(), 0, 5);
    }

    [Fact]
    public void Writing_the_node_or_moving_its_parent_teleports_a_smoothed_body_and_keeps_its_speed()
    {
        // Frames of 1/60 s do not line up with steps of 0.01 s, so the shown pose really is an
        // interpolated one.
        _lab.FramesPerSecond = 60;
        var body = new Body
        {
            UsesGravity = false,
            Interpolates = true,
            Velocity = Vector3.Forward,
        };
        var carrier = _lab.Add(new Node().With(new Node().With(body)));
        _lab.RunFrames(4);

        // Writing the position sets Z back to 0. One second at speed 1 gives 1, and after the
        // parent moves by 7 another second gives 2, with the speed kept throughout.
        body.Node.Position = new Vector3(0, 5, 0);
        _lab.RunSeconds(1);
        carrier.Position = new Vector3(7, 0, 0);
        _lab.RunSeconds(1);

        Near.Equal(new Vector3(7, 5, 2), body.Node.Position, 0.02f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_smoothed_body_moves_equally_far_in_every_frame(int framesPerSecond)
    {
        _lab.FramesPerSecond = framesPerSecond;
        var body = _lab.AddBody(
            default,
            new Body
            {
                UsesGravity = false,
                Interpolates = true,
                Velocity = Vector3.Forward * 30,
            }
        );
        // The first frames are left out so that smoothing has steps to work between.
        _lab.RunFrames(5);

        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.Node.Position.Z;
            _lab.RunFrames();
            // At 60 frames per second this is 0.5. A frame holds one or two steps there, so an
            // unsmoothed body would move 0.3 or 0.6 by turns.
            Assert.Equal(30f / framesPerSecond, body.Node.Position.Z - before, 1e-3f);
        }
    }

    [Fact]
    public void A_tumbling_heap_ends_exactly_alike_at_any_frame_rate()
    {
        // Lists are compared exactly, without a tolerance, so the steps themselves must not depend
        // on the frame rate.
        Assert.Equal(Tumble(30), Tumble(60));
        Assert.Equal(Tumble(30), Tumble(144));

        static List<Vector3> Tumble(int framesPerSecond)
        {
            using var lab = new PhysicsLab { FramesPerSecond = framesPerSecond };
            var bodies = AddHeap(lab);
            lab.RunSeconds(2);
            // Velocities are compared and not node positions, because these bodies are smoothed
            // and their nodes show a pose that depends on the frame's time.
            return [.. bodies.SelectMany(body => new[] { body.Velocity, body.AngularVelocity })];
        }
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        _lab.AddFloor();
        _lab.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(50) });
        var body = _lab.AddBody(
            Vector3.Up,
            new Body { Interpolates = true },
            new BoxCollider(),
            new ConstantForce { Force = Vector3.Right }
        );
        // The same 300 steps run once beforehand, so first-time costs and the landing are over
        // before counting starts.
        Run();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (int step = 0; step < 300; step++)
            {
                _lab.World.CastRay(body.Node.Position, Vector3.Down, out _);
                _lab.Runtime.RunFrame(0.01);
            }
        }
    }

    /// <summary>
    /// Nothing is random here, so each lab starts with the same heap. Heights 1.2 apart keep
    /// neighbours from touching at first, while the small sideways offsets make them land on each
    /// other and tumble.
    /// </summary>
    private static List<Body> AddHeap(PhysicsLab lab)
    {
        lab.AddFloor();
        string[] shapes = ["ball", "box", "capsule", "hull"];
        return
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i =>
                    lab.AddBody(
                        new Vector3(i % 3 * 0.3f, 1 + i * 1.2f, i % 2 * 0.2f),
                        new Body { Interpolates = true },
                        PhysicsLab.Shape(shapes[i % 4])
                    )
                ),
        ];
    }
}
