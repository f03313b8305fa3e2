/*
 * Checks the camera while riding, after a crash, inside camera zones, and when something comes
 * between it and the bike. Each test enters a flat course, often with a zone or an object added to
 * it, and uses RideUntil to bring the bike to a place along z or RunSeconds to let time pass. The
 * state of the camera is read through Rig, which looks up the current CameraController at each
 * use, so a game has to be entered first.
 */
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Bikes.Riders;

namespace Zorvex.Tests.Game.Bikes;

public sealed class GameCameraTests
{
    private static CameraController Rig => CameraController.Instance;

    [Fact]
    public void The_bike_stays_in_the_picture_without_jitter_from_the_start_to_past_the_goal()
    {
        using var game = FlatCourse.Entered();
        List<Vector3> onScreen = [];
        // Watch stands first in the condition, so a sample is taken each time it is evaluated, the
        // last one included.
        game.RideUntil(() => Watch() && game.Run.IsGoalReached);
        Assert.Equal(Rig.MaxFov, Rig.BikeCam.FieldOfView);

        // At the goal the bike camera lets go of the bike and the goal camera takes over: a change, not a jitter.
        var ridden = onScreen.SkipLast(1).ToList();
        // The second difference of three neighbouring samples: steady motion such as 0.50, 0.51,
        // 0.52 gives 0, while 0.50, 0.51, 0.50 gives 0.02 and would fail. The first 60 samples,
        // while the ride gets going, are left out.
        var jerks = ridden
            .Skip(60)
            .Zip(ridden.Skip(61), ridden.Skip(62))
            .Select(p => (p.First - 2 * p.Second + p.Third).AsVector2().Length());
        Assert.InRange(jerks.Max(), 0, 0.002f);

        game.RunUntil(() => Watch() && game.Run.GameFinishedTime > 4);
        Assert.All(onScreen, point => Assert.True(point is { X: > .1f and < .9f, Y: > .15f and < .85f }, $"{point}"));

        // Returns true in every case, so that it can be put in front of any condition without
        // changing it.
        bool Watch()
        {
            onScreen.Add(Rig.Camera.PointToView(game.Bike.Position));
            return true;
        }
    }

    [Fact]
    public void After_a_crash_the_camera_stands_and_watches_and_a_respawn_cuts_back_to_the_bike()
    {
        using var game = FlatCourse.Entered();
        game.RideUntil(() => game.Bike.Position.Z > 100);
        float ridingFov = Rig.BikeCam.FieldOfView;
        var rider = game.Bike.Node.Require<DriverAnimations>();
        game.Crash();
        var standpoint = Rig.Camera.Node.Position;

        // Thrown along the course at speed, the rider stays in the picture and no smaller than the bike was.
        for (int frame = 0; frame < 120; frame++)
        {
            game.RunFrames(1);
            var seen = Rig.Camera.PointToView(rider.RagdollTransform.Position);
            Assert.True(seen is { X: > .1f and < .9f, Y: > .1f and < .9f, Z: > 0 }, $"frame {frame}: {seen}");
        }
        // The camera may turn and zoom to follow the rider, but it must not move.
        Near.Equal(standpoint, Rig.Camera.Node.Position);
        float distance = Vector3.Distance(standpoint, rider.RagdollTransform.Position);
        // The height in metres that the picture takes in at the rider's distance. At 15 m with a
        // view of 20 degrees it is 2 * 15 * tan 10, about 5.3.
        float pictureHeight = 2 * distance * MathF.Tan(Rig.Camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        // Makes sure that the rider was thrown far enough for the limit on the picture to mean
        // something.
        Assert.True(distance > 12, $"the rider fell {distance} m from the camera");
        Assert.InRange(pictureHeight, 1, 8);

        game.Click("Checkpoint");
        game.RunFrames(2);

        Assert.InRange(Vector3.Distance(Rig.Camera.Node.Position, game.Bike.Position), 4, 11);

        // The riding view comes back, and from there narrows at its usual pace for a bike at a standstill.
        Assert.InRange(Rig.BikeCam.FieldOfView, ridingFov - 3, ridingFov);
    }

    [Fact]
    public void A_camera_zone_has_the_view_while_the_bike_is_inside_and_glides_back()
    {
        var camera = new VirtualCamera();
        var zone = new CameraZone
        {
            Cam = camera,
            ShouldLookAtPlayer = true,
            UseCustomExitBlendTime = true,
            CustomExitTime = 0.5f,
        };
        using var game = FlatCourse.Entered(build: () =>
            FlatCourse.Build().With(Zone(zone).With(new Node().At(20, 5, 0).With(camera)))
        );

        // The zone reaches from 40 to 100 m, so the bike is in its middle here.
        game.RideUntil(() => game.Bike.Position.Z > 70);
        Assert.Same(camera, Rig.Director.ActiveCamera);

        game.RideUntil(() => Rig.Director.ActiveCamera == Rig.BikeCam);
        game.RunSeconds(0.3);
        // 0.3 s into a blend of 0.5 s both cameras must still run; 0.4 s later it is over and the
        // zone's camera rests.
        Assert.True(Rig.Director.IsBlending && camera.IsRunning);
        game.RunSeconds(0.4);
        Assert.False(Rig.Director.IsBlending || camera.IsRunning);
    }

    [Fact]
    public void A_crash_while_a_zone_has_the_view_is_watched_from_beside_the_bike()
    {
        var camera = new VirtualCamera();
        var zone = new CameraZone { Cam = camera, ShouldLookAtPlayer = true };
        using var game = FlatCourse.Entered(build: () =>
            FlatCourse.Build().With(Zone(zone).With(new Node().At(20, 5, 0).With(camera)))
        );

        // The zone took over at its start, 50 m back; once it has the view alone, the bike camera stands still.
        game.RideUntil(() => game.Bike.Position.Z > 90);
        Assert.Same(camera, Rig.Director.ActiveCamera);
        Assert.False(Rig.Director.IsBlending);
        var crash = game.Bike.Position;
        game.Crash();
        game.RunSeconds(2);

        Assert.Same(Rig.BikeCam, Rig.Director.ActiveCamera);
        // Measured from where the bike was when it crashed, not from where the wreck ended up.
        Assert.InRange(Vector3.Distance(Rig.Camera.Node.Position, crash), 3, 6.5f);
    }

    [Fact]
    public void An_offset_zone_fades_in_and_is_dropped_when_it_is_switched_off()
    {
        var zone = new CameraOffsetZone { FovOffset = 10, EnterTime = 1 };
        using var game = FlatCourse.Entered(build: () => FlatCourse.Build().With(Zone(zone)));

        game.RideUntil(() => Rig.ZoneFovOffset > 0);
        game.RunSeconds(0.5);
        // Half of the enter time gives half of the offset, 5 of 10.
        Assert.Equal(5, Rig.ZoneFovOffset, 0.5f);

        // No frame runs before the check, so the offset has to go with the switching off itself
        // and not fade.
        zone.Node.IsActive = false;
        Assert.Equal(0, Rig.ZoneFovOffset);
    }

    [Fact]
    public void A_ball_that_swings_between_the_camera_and_the_bike_turns_glassy_until_it_has_passed()
    {
        var ball = new MeshRenderer(new Mesh(), new Material("Iron"));
        // The ball hangs below its pivot, which stays out of the way.
        var fade = new FadeBeforeRider
        {
            Radius = 1,
            Centre = Vector3.Down * 3,
            Renderers = [ball],
        };
        using var game = FlatCourse.Entered(build: () => FlatCourse.Build().With(new Node("Ball").With(ball, fade)));
        game.RideUntil(() => game.Bike.Position.Z > 40);

        int frames = 0;
        game.RideUntil(() =>
        {
            // Put back halfway between camera and bike at each check, as both move on. The pivot
            // is raised by 3 to bring the ball, 3 below it, onto the line of sight.
            fade.Node.Position = Vector3.Lerp(Rig.Camera.Node.Position, game.Bike.Position, .5f) + Vector3.Up * 3;
            return ++frames > 30;
        });
        Assert.True(ball.Material!.IsSeeThrough);
        Assert.Equal(fade.FadedOpacity, ball.Tint.A, 0.01f);

        fade.Node.Position = game.Bike.Position + Vector3.Up * 20;
        game.RunSeconds(0.5);
        // The see-through material has to be exchanged for the one the ball began with, and the
        // tint made full again.
        Assert.Equal("Iron", ball.Material.Name);
        Assert.False(ball.Material.IsSeeThrough);
        Assert.Equal(1, ball.Tint.A);
    }

    [Fact]
    public void A_frame_over_the_track_turns_glassy_only_while_the_bike_rides_through_it()
    {
        // Posts and a beam, from the ground on either side of the course, 4 m along it; its node stands well aside.
        var timber = new MeshRenderer(
            new Mesh { Positions = [new Vector3(-3, 0, 0), new Vector3(3, 4, 4)] },
            new Material("Timber")
        );
        var fade = new FadeBeforeRider { ByItsBox = true };
        using var game = FlatCourse.Entered(build: () =>
            FlatCourse
                .Build()
                .With(new Node("Frame").At(20, 0, 80).With(fade, new Node("Model").At(-20, 0, 0).With(timber)))
        );

        game.RideUntil(() => game.Bike.Position.Z > 60);
        Assert.False(timber.Material!.IsSeeThrough);

        // Between 80 and 84 m the bike is inside the box of the mesh.
        game.RideUntil(() => game.Bike.Position.Z > 82);
        Assert.True(timber.Material!.IsSeeThrough);

        game.RideUntil(() => game.Bike.Position.Z > 110);
        game.RunSeconds(0.3);
        Assert.Equal("Timber", timber.Material.Name);
        Assert.Equal(1, timber.Tint.A);
    }

    /// <summary>
    /// A trigger 60 m long centred at 70, so the bike is inside from 40 to 100 m.
    /// </summary>
    private static Node Zone(Component zone) =>
        new Node("Zone").At(0, 0, 70).With(new BoxCollider { Size = new Vector3(10, 10, 60), IsTrigger = true }, zone);
}
