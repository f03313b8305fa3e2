/*
 * Rides through small levels with fog, weather, light and sky, and reads what the game makes of
 * them from the current Atmosphere, the camera rig and the scenery nodes. Ride builds the level
 * with clear blue air and a fog end of 300, and the tests add zones or other nodes to it. The fog
 * tests wait for a blend to start or finish, then use Respawn to cut into it.
 */
using Zorvex.Content.Templates.Course;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Scenery;
using Zorvex.Game.Scenery.Ambience;
using Zorvex.Game.Scenery.Sky;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Tests.Game.Scenery;

public sealed class AmbienceTests
{
    /// <summary>
    /// Blue here and red in Murk share no channel, so a colour caught in mid-blend equals neither
    /// of them.
    /// </summary>
    private static readonly Color Day = new(0, 0, 1);
    private static readonly Color Murk = new(1, 0, 0);

    /// <summary>
    /// A property, so the atmosphere that is current at that moment is read on each use.
    /// </summary>
    private static Atmosphere Air => Atmosphere.Current;

    [Fact]
    public void A_level_sets_its_air_and_view_and_its_sun_stands_in_for_the_shared_one_until_it_is_left()
    {
        var sun = new Light { Intensity = 0.5f };
        using var game = Ride(
            Weather.None,
            new Node("Sun").With(
                sun,
                new LevelLight
                {
                    LightningEffect = true,
                    LightningInterval = 3,
                    LightningRandomAmount = 500,
                }
            )
        );

        // These are the values that Ride gives to FogParameters, the least field of view of 33
        // included.
        Assert.Equal((Day, 300, Day, 33), (Air.FogColor, Air.FogEnd, Air.SkyAmbient, CameraController.Instance.MinFov));
        // Leaves out the menu's lights and those on other layers. What remains must be the level's
        // own sun and nothing else.
        Assert.Same(
            sun,
            Assert.Single(
                Stage.Instance.Lights,
                light => light.Kind == LightKind.Sun && light.Node.Layer == 0 && light.Node.Scene?.Name != "Menu"
            )
        );

        // The interval is 3 s, so the flash to 2 must come within 3.1 s, and the old intensity
        // must be back 0.15 s later.
        game.RunUntil(() => sun.Intensity == 2, withinSeconds: 3.1);
        game.RunUntil(() => sun.Intensity == 0.5f, withinSeconds: 0.15);

        game.Runtime.Scenes.Unload("Fixture");
        // The shared light can be found again once the level with its own sun is gone.
        game.RunUntil(() => LevelLight.FindSharedLight() is not null);
    }

    [Fact]
    public void Fog_blends_in_and_out_of_a_zone_and_a_respawn_outside_it_clears_it_at_once()
    {
        using var game = Ride(Weather.None, FogZone(from: 20, to: 60));

        game.RideUntil(() => Air.FogEnd < 300);
        // The first change must be a small one. A jump to the zone's value would land on 40.
        Assert.InRange(Air.FogEnd, 250, 300);
        game.RideUntil(() => Air.FogEnd == 40);
        Assert.Equal((Murk, Murk), (Air.FogColor, Air.SkyAmbient));
        // Stops in the middle of the blend back to 300, so the respawn has something to cut short.
        game.RideUntil(() => Air.FogEnd > 100);

        Respawn(game);

        Assert.Equal((Day, 300, Day), (Air.FogColor, Air.FogEnd, Air.SkyAmbient));
    }

    /// <summary>
    /// The checkpoint at 40 lies in the middle of the zone from 20 to 60. The bike has left the
    /// zone and the fog is clearing when the respawn puts it back inside, so the zone's values must
    /// return in full.
    /// </summary>
    [Fact]
    public void A_respawn_inside_a_zone_ends_the_blend_out_of_it()
    {
        using var game = Ride(Weather.None, FogZone(from: 20, to: 60), CourseMarks.Checkpoint().At(0, 0, 40));
        game.RideUntil(() => Air.FogEnd == 40);
        game.RideUntil(() => Air.FogEnd > 60);

        Respawn(game);

        Assert.Equal((Murk, 40, Murk), (Air.FogColor, Air.FogEnd, Air.SkyAmbient));
    }

    [Fact]
    public void The_weather_fills_the_view_streams_with_the_bike_and_changes_within_a_zone()
    {
        using var game = Ride(
            Weather.Rain,
            Zone(20, 50).With(new WeatherZone { weather = Weather.Snow, intensity = 2 })
        );
        var rig = CameraController.Instance;
        var (rain, snow) = (
            rig.Node.Find("Rain")!.Require<ParticleEmitter>(),
            rig.Node.Find("Snow")!.Require<ParticleEmitter>()
        );
        game.RunFrames(2);
        // Measured while the bike has not been ridden yet, as a base for the drift that riding
        // adds.
        float calm = rain.Drift.X;
        Assert.Equal((true, false), (rain.Count > 0, snow.IsPlaying));

        game.RideUntil(() => snow.IsPlaying);
        // The zone's intensity of 2 turns up as the simulation speed of the snow.
        Assert.Equal((false, 2), (rain.IsPlaying, snow.SimulationSpeed));
        Assert.True(rain.Drift.X < calm - 2);

        game.RideUntil(() => rain.IsPlaying);
        Assert.False(snow.IsPlaying);

        rig.Camera.FieldOfView = 60;
        // A speed of zero and a fixed field of view take the ride out of the result, so the size
        // of the rain can be compared to 0.01 and its tilt of -30 exactly.
        rain.Node.Require<WeatherParticle>().UpdateSpeed(Vector3.Zero, rig.Camera);
        Near.Equal(new Vector3(18.42f, 1, 10), rain.Shape.Size, tolerance: 0.01f);
        Assert.Equal(-30, rain.Shape.Euler.X);
    }

    [Fact]
    public void The_sky_travels_with_the_bike_and_scrolls_against_it_until_another_takes_over()
    {
        var picture = new Material();
        var sky = new Node("Sky") { Tag = Tags.Skybox }
            .At(0, 7, 0)
            .With(
                new MeshRenderer(null, picture),
                new SkyBoxOffset { skybox_mat = picture, GroundOffsetSpeed = 0.002f }
            );
        // Inactive until the bike has passed 50 m, because SetOnEnable makes it take over when it
        // is switched on.
        var storm = new Node("Storm") { IsActive = false }.With(
            new MeshRenderer(),
            new SkyBoxOffset { SetOnEnable = true }
        );
        using var game = Ride(Weather.None, sky, storm);

        game.RideUntil(() => game.Bike.Node.Position.Z > 50);
        // The sky follows along the course but keeps its own height of 7.
        Near.Equal(new Vector3(0, 7, 50), sky.Position, tolerance: 1);
        // At 50 m and 0.002 per metre the second offset is -0.1, and the first moves half as far.
        // The minus sign makes the picture run against the ride.
        Assert.Equal(-0.05f, picture.Offset.X, tolerance: 0.003f);
        Assert.Equal(-0.1f, picture.SecondOffset.X, tolerance: 0.003f);

        storm.IsActive = true;
        game.RideUntil(() => storm.Position.Z > 70);
        // The old sky stays near the 50 m where it was replaced, while the storm goes on with the
        // bike.
        Assert.InRange(sky.Position.Z, 49, 51);
    }

    private static void Respawn(TestGame game)
    {
        game.Crash();
        // Without a checkpoint there is no place to return to, so the start is made one before the
        // button's handler is called.
        if (!game.Run.IsCheckpointReached)
            game.Run.SetStartAsCheckpoint();
        game.Run.SetCheckpointButtonClicked();
        // The tests compare exact values after these 10 frames, so a blend that went on for longer
        // would fail them.
        game.RunFrames(10);
    }

    /// <summary>
    /// The box is centred between the two ends, so 20 to 60 gives a centre of 40 and a depth of 40.
    /// As a trigger it lets the bike ride through.
    /// </summary>
    private static Node Zone(float from, float to) =>
        new Node("Zone")
            .At(0, 0, (from + to) / 2)
            .With(new BoxCollider { Size = new Vector3(10, 20, to - from), IsTrigger = true });

    /// <summary>
    /// Uses Murk for both the fog and the sky light, so a test can see that the two change
    /// together.
    /// </summary>
    private static Node FogZone(float from, float to) =>
        Zone(from, to)
            .With(
                new FogChanger
                {
                    fogColor = Murk,
                    endDistance = 40,
                    affectAmbientLight = true,
                    skyColor = Murk,
                }
            );

    /// <summary>
    /// The floor is 2 m thick with its centre at -1, so its surface is at height 0. It reaches from
    /// -50 to 350, which leaves room before the start and behind the goal at 300.
    /// </summary>
    private static TestGame Ride(Weather weather, params Node[] scenery) =>
        TestGame.InScene(() =>
            new Node("Level")
                .With(
                    new LevelMetaData { Weather = weather },
                    new LevelPath(),
                    new BoxCollider { Center = new Vector3(0, -1, 150), Size = new Vector3(20, 2, 400) },
                    new FogParameters
                    {
                        fogColor = Day,
                        endDistance = 300,
                        runOnEnable = true,
                        useDefinedEnvColors = true,
                        ambientSkyColor = Day,
                        maincamera_minFOV = 33,
                    },
                    CourseMarks.Start(),
                    CourseMarks.Goal().At(0, 0, 300)
                )
                .With(scenery)
        );
}
