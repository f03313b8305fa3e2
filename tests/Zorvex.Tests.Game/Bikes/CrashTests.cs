/*
 * Checks what kills a bike, what it survives, and how it moves after a crash, on water, on a
 * platform, past the goal and when frozen. Each test has its own ProvingGround with 150 m of dirt;
 * it puts a zone 20 m along with AddZone, sets a bike down with PutDown, and lets the game run.
 * Speeds are given in km/h but velocities are in metres a second, so 72 becomes 20.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Course;
using static Zorvex.Tests.Game.Bikes.ProvingGround;

namespace Zorvex.Tests.Game.Bikes;

public sealed class CrashTests : IDisposable
{
    private readonly ProvingGround _ground = new("dirt: 150");

    private LevelController Run => _ground.Game.Run;

    public void Dispose() => _ground.Dispose();

    /// <summary>
    /// A kill zone gives its own reason when it carries one and Killzone otherwise. The deadly tag
    /// does not look at the type, so Hazard there still ends as Unknown.
    /// </summary>
    [Theory]
    [InlineData(Tags.KillZone, null, FailReason.Killzone)]
    [InlineData(Tags.KillZone, FailReason.Hazard, FailReason.Hazard)]
    [InlineData(Tags.Deadly, FailReason.Hazard, FailReason.Unknown)]
    public void A_deadly_zone_kills_once_and_gives_its_reason(string tag, FailReason? given, FailReason expected)
    {
        AddZone(tag, isTrigger: true).With(given is { } reason ? new KillZoneType { FailReason = reason } : null);
        var bike = _ground.PutDown(kmh: 100);
        int deaths = 0;
        bike.OnPlayerDied += _ => deaths++;

        // At 100 km/h the bike covers about 28 m in this second and so reaches the zone. The
        // explosion after it must not count as another death.
        _ground.Game.RunSeconds(1);
        bike.SetBikeExploded();

        Assert.Equal((1, expected, GameResult.Defeat), (deaths, Run.LatestFailReason, Run.GameResult));
    }

    /// <summary>
    /// The first case is the one that kills: an ordinary obstacle and a part 1 m above the bike.
    /// Each other case changes one thing, the height, the tag or the layer, and that is enough to
    /// survive.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, Tags.Untagged, 1, false)]
    [InlineData(Layers.Default, Tags.Untagged, -1, true)]
    [InlineData(Layers.Default, Tags.SafeZone, 1, true)]
    [InlineData(Layers.Harmless, Tags.Untagged, 1, true)]
    [InlineData(Layers.Trash, Tags.Untagged, 1, true)]
    public void Only_a_hard_knock_above_the_seat_is_a_crash(int layer, string tag, float partHeight, bool survives)
    {
        var bike = _ground.PutDown();
        var obstacle = AddZone(tag, isTrigger: false);
        obstacle.Layer = layer;

        // Reports the hit by hand, so height and obstacle are tested without physics; the obstacle
        // stands 20 m away from the bike.
        bike.SetBodyCollision(new Node().At(bike.Position + Vector3.Up * partHeight), obstacle.Require<Collider>());

        Assert.Equal(survives, bike.IsAlive);
    }

    [Fact]
    public void Landing_on_the_head_leaves_a_wreck_and_a_rider_that_rest_on_the_ground_and_go_with_the_bike()
    {
        var bike = _ground.PutDown(kmh: 40, drop: 3, pitch: 180);
        // Gathered before the crash, so that the same nodes can be followed while they come to
        // rest and again after the next bike has replaced them.
        var parts = bike.Node.Parent!.AllInChildren<Body>().ConvertAll(body => body.Node);

        _ground.Game.RunUntil(() => !bike.IsAlive, withinSeconds: 2);
        _ground.Game.RunSeconds(12);

        Assert.All(
            parts,
            part => Assert.InRange(part.Position.Y - _ground.Course.GroundHeight(part.Position.Z), -0.12f, 1)
        );
        Assert.InRange(bike.Body.Speed, 0, 0.1f);

        _ground.PutDown();
        Assert.All(parts, part => Assert.True(part.IsDestroyed));
    }

    [Fact]
    public void A_killers_push_throws_the_bike_away_from_it()
    {
        var bike = _ground.PutDown(20, drop: 5);
        var push = new AddForceParameters { ForceMultiplier = 8, ForceMode = ForceKind.VelocityChange };
        var killer = _ground.Game.Add(new Node().At(bike.Position + Vector3.Left));

        bike.KillPlayer(new() { ForceParameters = push, KillerTransform = killer });
        _ground.Game.RunFrames();

        // The killer stands to the left, so the push goes to the right along x. It is a change of
        // velocity, so mass does not matter, and the wheel, a body of its own, must get it too.
        Assert.Equal(8, bike.Velocity.X, 0.1f);
        Assert.Equal(8, bike.FrontWheel.Body.Velocity.Length(), 0.5f);
    }

    [Fact]
    public void Deadly_ground_kills_through_the_wheels()
    {
        // Flattened to 4 * 0.02 = 0.08 m, a plate that the wheels roll onto rather than a wall to
        // hit.
        AddZone(Tags.Deadly, isTrigger: false).Scaled(1, 0.02f, 1);
        var bike = _ground.PutDown(kmh: 50);

        _ground.Game.RunUntil(() => !bike.IsAlive, withinSeconds: 2);
    }

    [Fact]
    public void Water_holds_the_bike_to_three_quarters_of_its_top_speed()
    {
        // The plate is 200 m long, from -80 to 120, so the bike is still on it after 1.5 s at 120
        // km/h, about 50 m.
        AddZone(Tags.Water, isTrigger: false).Scaled(1, 0.02f, 50);
        var bike = _ground.PutDown(kmh: 120);
        _ground.Hold(Gas);

        _ground.Game.RunSeconds(1.5);

        Assert.Equal(90, bike.SpeedKmh, 1f);
    }

    [Fact]
    public void The_bike_rides_along_on_a_platform_that_sets_off()
    {
        // The cube is 4 m high around y 5, so its top is at 7, where the bike is set down.
        var deck = AddZone(Tags.Untagged, isTrigger: false).At(0, 5, 20);
        deck.Layer = Layers.PhysicsPlatform;
        // Heavy enough that the bike hardly slows it, and without gravity so that it stays up.
        var platform = deck.Add(new Body { Mass = 50_000, UsesGravity = false });
        var bike = _ground.PutDown(20, drop: 7);
        _ground.Game.RunSeconds(0.5);

        // Set after half a second, once the bike has settled. In 3 s the deck moves about 12 m,
        // and the bike has to stay within 0.2 m of it.
        platform.Velocity = Vector3.Forward * 4;
        _ground.Game.RunSeconds(3);

        Assert.Equal(deck.Position.Z, bike.Position.Z, 0.2f);
        Assert.InRange(bike.RelativeMovingPlatformSpeed, 0, 0.1f);
    }

    [Fact]
    public void Past_the_goal_the_bike_stops_upright_whatever_the_player_holds()
    {
        var bike = _ground.PutDown(140, kmh: 120);
        _ground.Hold(Gas);

        _ground.Time(() => bike.IsGoalReached && bike.SpeedKmh < 4, withinSeconds: 5);

        Assert.InRange(_ground.Distance, 160, _ground.Course.End - 5);
        Assert.InRange(_ground.Pitch, -10, 10);
    }

    [Fact]
    public void Freezing_twice_gives_the_bike_its_motion_back()
    {
        var bike = _ground.PutDown(kmh: 72, drop: 10);

        // The call toggles: this one holds the bike in the air, the next lets it go with the 20
        // m/s it had.
        bike.FreezePlayer();
        var frozenAt = bike.Position;
        _ground.Game.RunSeconds(1);
        Near.Equal(frozenAt, bike.Position, 0.25f);

        bike.FreezePlayer();
        _ground.Game.RunFrames(2);
        Assert.Equal(20, bike.Velocity.Z, 1.5f);
    }

    /// <summary>
    /// A cube of 4 m centred on the ground, from 18 to 22 m along. The node is returned so that a
    /// test can move, flatten or relayer it.
    /// </summary>
    private Node AddZone(string tag, bool isTrigger) =>
        _ground.Game.Add(
            new Node("Zone") { Tag = tag }
                .At(0, 0, 20)
                .With(new BoxCollider { Size = new Vector3(4), IsTrigger = isTrigger })
        );
}
