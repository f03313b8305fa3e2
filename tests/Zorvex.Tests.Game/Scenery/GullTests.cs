/*
 * Drives gulls through whole frames and checks where they are, which animation state they show and
 * when they leave the ground. Two tests add nodes to a bare TestRuntime, while the flock test
 * builds a scene through TestGame, rides until the birds go, crashes and returns to the
 * checkpoint. Gull() hands back the controller of a node that already has its collider and
 * animator. SpeedOf runs frames to take its measure, so each call moves the game on.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Physics;
using Zorvex.Game.Scenery.Gulls;

namespace Zorvex.Tests.Game.Scenery;

public sealed class GullTests
{
    private static readonly AnimatorGraph States = new(new AnimationClip("ground", 1), new AnimationClip("fly", 1));

    [Fact]
    public void A_gull_flies_off_at_its_speed_upwards_within_its_spread()
    {
        using var game = new TestRuntime();
        for (int i = 0; i < 20; i++)
        {
            var gull = Gull();
            game.Add(gull.Node);
            game.RunFrames();
            var from = gull.Node.Position;

            gull.Trigger();
            // Six frames count as a tenth of a second here, so the distance times 10 is the speed
            // per second: 1 m moved means 10.
            game.RunFrames(6);

            var moved = gull.Node.Position - from;
            Assert.Equal(10, moved.Length() * 10, tolerance: 0.01f);
            Assert.InRange(Vector3.Up.AngleTo(moved), 0, 30.01f);
            Assert.Equal("fly", gull.Node.Require<Animator>().CurrentState);
        }
    }

    [Fact]
    public void A_flock_takes_off_together_once_and_is_back_on_the_ground_after_a_fall()
    {
        GullFlock flock = null!;
        using var game = TestGame.InScene(() =>
        {
            flock = new GullFlock();
            // The box is centred 4 to the side of a node at X -4, so the trigger spans X -6 to 6
            // and Z 35 to 45 in the scene.
            var node = new Node("Flock")
                .At(-4, 0, 40)
                .With(
                    new BoxCollider
                    {
                        Center = new Vector3(4, 2, 0),
                        Size = new Vector3(12, 4, 10),
                        IsTrigger = true,
                    },
                    flock
                );
            for (int i = 0; i < 6; i++)
                node.Add(Gull().Node.At(0, 0, i - 3));
            return FlatCourse.Build().With(node);
        });
        game.RunFrames(2);
        var places = flock.Gulls.Select(gull => gull.Node.Position).ToList();
        Assert.All(flock.Gulls, gull => Assert.False(gull.Node.Require<SphereCollider>().IsEnabled));

        game.RideUntil(() => flock.Gulls.Any(gull => gull.IsFlying));
        // The ride ends with the first bird in the air, so the others get this long to follow.
        game.RunSeconds(0.72);
        Assert.All(flock.Gulls, gull => Assert.True(gull.IsFlying));
        game.RunSeconds(1);
        // ToList matters: a lazy query would run more frames and measure again at every use below.
        var speeds = flock.Gulls.Select(gull => SpeedOf(game, gull)).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 9.45f, 10.55f));
        Assert.True(speeds.Max() - speeds.Min() > 0.01f);

        game.Crash();
        game.WaitFor("Checkpoint");
        game.Click("Checkpoint");
        game.RunFrames(2);

        Assert.Equal(places, flock.Gulls.Select(gull => gull.Node.Position));
        Assert.All(flock.Gulls, gull => Assert.Equal("ground", gull.Node.Require<Animator>().CurrentState));
        game.RideUntil(() => flock.Gulls.All(gull => gull.IsFlying), withinSeconds: 8);
    }

    [Fact]
    public void A_circling_gull_passes_two_points_in_one_place_and_faces_away_from_its_way()
    {
        using var game = new TestRuntime();
        // The second and third points coincide, so one stretch has no length and the gull must
        // still get past it.
        var path = new Node("Loop").With(
            new Node().At(0, 10, 0),
            new Node().At(10, 10, 0),
            new Node().At(10, 10, 0),
            new Node().At(10, 10, 10),
            new Node().At(0, 10, 10)
        );
        var gull = new FlyingGull { Speed = 5, PathParent = path };
        game.Add(new Node().With(path));
        game.Add(gull);

        game.RunUntil(() => gull.Node.Position.Z > 2, withinSeconds: 3.5);
        game.RunUntil(() => gull.Node.Position.X < 8, withinSeconds: 4);
        // On this side the gull heads towards falling X, so facing away from its way means facing
        // right.
        Assert.True(Vector3.Dot(gull.Node.Rotation.Forward, Vector3.Right) > 0.5f);
        Assert.Equal(
            3,
            FlyingGull.CalculateCatmullRomPoint(1, Vector3.Zero, Vector3.One, Vector3.One * 3, Vector3.Zero).X
        );
    }

    private static float SpeedOf(TestGame game, GullController gull)
    {
        var from = gull.Node.Position;
        game.RunFrames(6);
        return (gull.Node.Position - from).Length() * 10;
    }

    private static GullController Gull()
    {
        var gull = new GullController();
        new Node("Gull").With(new SphereCollider { Radius = 3, IsTrigger = true }, new Animator(States), gull);
        return gull;
    }
}
