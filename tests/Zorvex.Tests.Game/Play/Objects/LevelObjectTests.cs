using Zorvex.Content.Levels;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Scenery.Crowds;

namespace Zorvex.Tests.Game.Play.Objects;

/// <summary>Every kind of level object, ridden into on the real bike.</summary>
public sealed class LevelObjectTests
{
    /// <summary>
    /// A row gives the course lines, the metres to ride past the object, whether the rider lives
    /// and, for the seesaw, a speed cap of 25 instead of 70. Where the rider dies, the distance is
    /// just an upper limit, because the ride stops at the death.
    /// </summary>
    [Theory]
    [InlineData("barrels", 10, true)]
    [InlineData("tyres; cones: { at: 3 }; bales: { at: 6 }", 12, true)]
    [InlineData("crate; barricade: { at: 3 }; glass: { at: 6 }; urn: { at: 9 }; wiregate: { at: 12 }", 20, true)]
    [InlineData("blast; demolition; fireworks", 5, true)]
    [InlineData("seesaw", 11, true, 25)]
    [InlineData("catapult", 8, true)]
    [InlineData("sinking", 22, true)]
    [InlineData("collapsing", 30, true)]
    [InlineData("lift", 16, true)]
    [InlineData("lift: { rise: -8 }", 24, true)]
    [InlineData("ferry", 34, true)]
    [InlineData("switch: bridge; dirt: 34; drawbridge: { name: bridge }", 50, true)]
    [InlineData("hoop: { up: 1, opens: gate }; gate: { at: 22, name: gate }", 30, true)]
    [InlineData("tripwire: { shows: slab }; dirt: 10; slab: { name: slab }", 30, true)]
    [InlineData("toggle: { target: slab, shown: 9 }; dirt: 10; slab: { name: slab }", 30, true)]
    [InlineData("tripwire: { fires: fuse, delay: 0.1 }; tnt: { at: 16, count: 4, every: 2, name: fuse }", 30, true)]
    [InlineData("boulder", 40, true)]
    [InlineData("shuttle: { phase: 0.45 }", 30, true)]
    [InlineData("pistons", 40, true)]
    [InlineData("rotor", 40, true)]
    [InlineData("pendulum: { period: 60, phase: 0.2 }", 10, false)]
    [InlineData("crusher: { period: 60, phase: 0.44 }", 10, false)]
    [InlineData("rockfall: { lead: 20 }", 15, false)]
    [InlineData("spikes; cones: { at: -4 }", 10, false)]
    [InlineData("tnt", 10, false)]
    [InlineData("mine", 10, false)]
    [InlineData("spikes: { period: 60, phase: 0.45 }", 10, true)]
    [InlineData("saw: { travel: 3, period: 12 }", 10, false)]
    [InlineData("fire: { burn: 20, period: 30 }", 10, false)]
    public void An_object_acts_when_ridden_into_and_is_back_after_a_checkpoint(
        string lines,
        float past,
        bool survives,
        float kmh = 70
    )
    {
        using var ride = new ObjectRide(lines);
        // Taken after the second that ObjectRide runs in its constructor, so what settles on
        // loading is already part of the picture. Look leaves out nodes in the first 45 m, half of
        // Here, and includes inactive ones, so that an object which appears when hit is in the
        // list beforehand.
        var atStart = Look(ride);

        // The second attempt shows that an object which looks restored also works again, with the
        // same outcome for the rider.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            ride.To(past, kmh);
            Assert.Equal(survives, ride.Bike.IsAlive);
            Assert.NotEmpty(Changed(atStart));

            ride.BackToCheckpoint();
            // BackToCheckpoint crashes the bike even if the rider is still alive, since the
            // Checkpoint button is reached through a crash. The scene must match the first
            // snapshot right after the click.
            Assert.Empty(Changed(atStart));
            // Comes after the comparison, so movement during this second is not held against the
            // reset.
            ride.Game.RunSeconds(1);
        }
    }

    /// <summary>
    /// The third value caps the throttle and the last two bound the speed at the end. With boost
    /// the gas is let go at 30 km/h, so a reading of 65 to 80 must come from the ground; on mud the
    /// gas is held up to 100, yet the bike may do no more than 46.
    /// </summary>
    [Theory]
    [InlineData("boost", 6, 30, 65, 80)]
    [InlineData("conveyor", 12, 30, 55, 80)]
    [InlineData("wind: { length: 20, push: 15 }", 20, 30, 70, 110)]
    [InlineData("water: 30", 30, 100, 60, 76)]
    [InlineData("mud: 30", 30, 100, 35, 46)]
    public void Some_ground_changes_the_speed(string line, float past, float kmh, float least, float most)
    {
        using var ride = new ObjectRide(line);

        ride.To(past, kmh);

        Assert.InRange(ride.Bike.SpeedKmh, least, most);
    }

    /// <summary>
    /// The last value is the least height in metres over the bike's height at rest, and 5 m more is
    /// the ceiling. The catapult must therefore throw the bike 4 to 9 m high at 25 km/h as well as
    /// at 115.
    /// </summary>
    [Theory]
    [InlineData("springboard", 70, 3)]
    [InlineData("catapult", 25, 4)]
    [InlineData("catapult", 115, 4)]
    [InlineData("fan", 70, 4)]
    [InlineData("skylift: 5; dirt: 4; gap: { length: 7, rise: 5 }", 15, 7)]
    [InlineData("skylift: 5; dirt: 4; gap: { length: 7, rise: 5 }", 115, 7)]
    [InlineData("lift", 115, 5.9)]
    [InlineData("lift", 50, 5.9)]
    [InlineData("lift: { rise: -8 }", 60, 0)]
    [InlineData("ferry", 80, 0)]
    [InlineData("pontoons", 20, 0)]
    [InlineData("pontoons", 115, 0)]
    public void Launchers_and_crossings_work_at_any_speed(string lines, float kmh, float leastHeight)
    {
        using var ride = new ObjectRide(lines);

        ride.To(past: 40, kmh);

        Assert.True(ride.Bike.IsAlive);
        // Highest starts at 0 and can only grow, so in the rows with 0 it is the ceiling of 5 m
        // that decides.
        Assert.InRange(ride.Highest, leastHeight, leastHeight + 5);
    }

    /// <summary>
    /// The first theory survives these same three objects at 70 km/h, so here the low speed alone
    /// makes the difference.
    /// </summary>
    [Theory]
    [InlineData("collapsing")]
    [InlineData("sinking")]
    [InlineData("boulder")]
    public void A_rider_who_dawdles_is_caught(string line)
    {
        using var ride = new ObjectRide(line);

        // At 15 km/h the 130 m from the course start take about 31 s, which fits in the 40 s that
        // To allows.
        ride.To(past: 40, kmh: 15);

        Assert.False(ride.Bike.IsAlive);
    }

    [Theory]
    [InlineData("catapult")]
    [InlineData("lift; dirt: 10; springboard")]
    [InlineData("ferry; dirt: 10; seesaw")]
    public void A_ride_is_the_same_at_any_frame_rate(string lines)
    {
        // Both rides may differ by 3 cm in their greatest height, although one takes almost six
        // times as many frames.
        Assert.Equal(HighestAt(framesPerSecond: 144), HighestAt(framesPerSecond: 25), tolerance: .03f);

        float HighestAt(double framesPerSecond)
        {
            using var ride = new ObjectRide(lines, framesPerSecond);
            // A cap that is out of reach keeps the gas down for the whole ride. With a real cap
            // the throttle would be switched frame by frame, and the input itself would depend on
            // the frame rate.
            ride.To(past: 90, kmh: float.MaxValue);
            return ride.Highest;
        }
    }

    [Fact]
    public void Objects_birds_and_weather_are_heard_and_the_rider_whoops_once()
    {
        using var ride = new ObjectRide(
            "cannon; glass; cheer: { crowd: true }; fireworks; boost; gulls; lightning: { period: 2 }"
        );
        List<SoundClip> heard = [];
        // Subscribed after the ride is built, so clips that start while the level loads and
        // settles are not in the list.
        Mixer.Instance.ClipStarted += heard.Add;

        ride.To(30);

        SoundClip[] expected =
        [
            SoundEffects.Gun,
            SoundEffects.GlassBreak,
            SoundEffects.CrowdCheer,
            SoundEffects.Firework,
            SoundEffects.Boost,
            SoundEffects.GullCry,
            SoundEffects.Thunder,
        ];
        // Except leaves the clips that were not heard, so a failure names them. Order, repeats and
        // further sounds do not matter.
        Assert.Empty(expected.Except(heard));
        Assert.Contains(heard, SoundEffects.BulletImpacts.Contains);
        // Several objects on this course could give cause to cheer, but the rider's voice may be
        // heard once.
        Assert.Single(heard, clip => clip == RiderVoices.Male.Cheer);
    }

    /// <summary>
    /// The zone is 12 m long, so 8 m lies inside it, while 14 m and 25 m lie behind it.
    /// </summary>
    [Fact]
    public void Slow_motion_ends_behind_its_zone_and_never_undoes_a_pause()
    {
        using var ride = new ObjectRide("slowmo: { length: 12, speed: 0.4 }");
        ride.To(8);
        Assert.Equal(.4f, Clock.TimeScale, tolerance: .02f);

        ride.To(14);
        // A time scale of 0 plays the part of a pause that begins just behind the zone. The zone's
        // return to normal speed must leave it at 0.
        Clock.TimeScale = 0;
        ride.Game.RunSeconds(1);
        Assert.Equal(0, Clock.TimeScale);

        // Lifts the pause with a scale that is neither 0 nor 1, so the 1 at the end must have been
        // set by the game.
        Clock.TimeScale = .5f;
        ride.To(25);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_test_level_holds_every_kind_and_can_be_entered()
    {
        var used = LevelLibrary.Shipped.Load("TestLevel").File.AllObjects.Select(LevelKinds.NameOf);
        string[] subjects = ["Props", "Forces", "Dangers", "Crossings", "Logic", "Zones"];
        // Picks the kinds by the namespace of their type. A new kind in one of these six
        // namespaces must be added to TestLevel or the test fails, and a new namespace is not
        // covered until it is in the list.
        var kinds = LevelKinds.All.Where(kind =>
            subjects.Any(subject => kind.Type.Namespace!.EndsWith($".Objects.{subject}", StringComparison.Ordinal))
        );
        Assert.Empty(kinds.Select(kind => kind.Name).Except(used));

        using var game = new TestGame();
        game.Headless.EnterTestScene("TestLevel");
        game.RideUntil(() => game.Bike.Position.Z > 280);
    }

    /// <summary>How everything that the objects draw stands now, but for what spins all the time.</summary>
    private static List<(Node Node, bool IsLive, Vector3 Position, Quaternion Rotation)> Look(ObjectRide ride) =>
        [
            .. from renderer in ride
                .Game.Run.MetaData!.Node.Child("Objects")!
                .AllInChildren<Renderer>(includeInactive: true)
            let node = renderer.Node
            where
                node.Position.Z > ObjectRide.Here / 2
                && node.Parent!.Name != "Spindle"
                && node.Parent.Get<ActivateObjectTimer>() is null
                && node.InParents<CrowdCharacter>() is null
            select (node, node.IsLive, node.Position, node.Rotation),
        ];

    /// <summary>
    /// Gives the paths of nodes that were switched on or off, moved more than 0.1 or turned more
    /// than 2 since the snapshot, so physics may leave small differences. It walks the snapshot,
    /// not the scene, so a node created later does not show up.
    /// </summary>
    private static List<string> Changed(List<(Node Node, bool IsLive, Vector3 Position, Quaternion Rotation)> look) =>
        [
            .. from was in look
            where
                was.Node.IsLive != was.IsLive
                || was.Node.Position.Distance(was.Position) > .1f
                || was.Node.Rotation.AngleTo(was.Rotation) > 2
            select was.Node.Path,
        ];
}
