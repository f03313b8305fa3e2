/*
 * Measures how the bikes ride by playing the game on a course described in text. A test builds a
 * ProvingGround, sets a bike on it with PutDown, presses keys with Hold and lets time run; the
 * keys stay down during the measurements that follow. Time gives the seconds until a condition
 * comes true, Watch the least and most of a value over a span. WithEveryBike repeats a body for
 * the different bikes.
 */
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Input;
using Zorvex.Engine.Physics;
using Zorvex.Game.Data;
using static Zorvex.Tests.Game.Bikes.ProvingGround;

namespace Zorvex.Tests.Game.Bikes;

public sealed class HandlingTests
{
    private const float Rest = BikeRig.RestHeight;

    [Fact]
    public void The_first_bike_meets_its_figures()
    {
        using var ground = new ProvingGround();

        ground.PutDown();
        ground.Hold(Gas);
        Assert.InRange(ground.Time(() => ground.Bike.SpeedKmh >= 100), 3, 4);
        Assert.InRange(ground.Watch(() => ground.Bike.SpeedKmh, 5).Most, 119.5f, 120.5f);

        ground.Hold(Brake);
        Assert.InRange(ground.Time(() => !ground.Bike.IsGoingForward), 1, 1.4f);
        // The brake stays held after the stop, so the bike now backs up; SpeedKmh counts that as
        // positive and levels off near 40.
        Assert.InRange(ground.Watch(() => ground.Bike.SpeedKmh, 4).Most, 39.5f, 40.5f);

        Assert.InRange(TimeBackFlip(ground), 1.1f, 1.4f);
    }

    [Fact]
    public void Every_bike_rests_level_without_drift()
    {
        using var ground = new ProvingGround();
        ground.WithEveryBike(() =>
        {
            ground.PutDown(10, drop: 0.2f);
            ground.Game.RunSeconds(1.5);

            AssertWithin(Rest - 0.01f, Rest + 0.01f, ground.Watch(() => ground.Height, 1));
            Assert.Equal(0, ground.Pitch, 0.1f);
            Assert.Equal(10, ground.Distance, 0.01f);
        });
    }

    [Fact]
    public void Every_bike_reaches_its_own_top_speed_and_stops_from_it_on_two_wheels()
    {
        using var ground = new ProvingGround();
        ground.WithEveryBike(() =>
        {
            var bike = ground.PutDown();
            ground.Hold(Gas);
            Assert.InRange(ground.Time(() => bike.SpeedKmh >= 100), 2.6f, 4);
            // The time itself is not used; the wait brings the bike to within 0.5 km/h of its own
            // top speed, so that the next half second would show an overshoot.
            ground.Time(() => bike.SpeedKmh >= bike.Force.MaxSpeedKMH - 0.5f);
            Assert.InRange(ground.Watch(() => bike.SpeedKmh, 0.5f).Most, 0, bike.Force.MaxSpeedKMH + 0.5f);

            ground.Hold(Brake);
            AssertWithin(-12, 6, ground.Watch(() => ground.Pitch, 1.3f));
        });
    }

    [Fact]
    public void Every_bike_holds_a_wheelie_under_keys_that_change_ten_times_a_second()
    {
        using var ground = new ProvingGround();
        ground.WithEveryBike(() =>
        {
            var bike = ground.PutDown(kmh: 30);
            // Fifty decisions of six frames make 5 s at 60 frames a second. A pitch of 20 asks for
            // gas and leaning back, 40 for gas alone, 55 for gas and leaning forward.
            for (int decision = 0; decision < 50; decision++)
            {
                ground.Hold(
                    ground.Pitch switch
                    {
                        < 35 => [Gas, LeanBack],
                        > 50 => [Gas, LeanForward],
                        _ => [Gas],
                    }
                );
                ground.Game.RunFrames(6);
                // Decisions 0 to 12 give the bike 1.3 s to lift its front wheel before the pitch
                // has to stay in range.
                if (decision > 12)
                    Assert.InRange(ground.Pitch, 15, 70);
            }
            Assert.InRange(bike.TrickController!.TotalWheelieDistance, ground.Distance * 0.8f, ground.Distance * 1.1f);
        });
    }

    [Fact]
    public void Every_bike_turns_a_back_flip_in_about_a_second()
    {
        using var ground = new ProvingGround();
        ground.WithEveryBike(() => Assert.InRange(TimeBackFlip(ground), 0.9f, 1.4f));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 20)]
    [InlineData(90, -20)]
    [InlineData(90, 20)]
    public void Every_bike_lands_a_six_metre_drop(float kmh, float pitch)
    {
        using var ground = new ProvingGround();
        ground.WithEveryBike(() =>
        {
            ground.PutDown(50, kmh, drop: 6, pitch);
            ground.Time(() => ground.Bike.IsAnyWheelOnGround);

            AssertWithin(0.25f, 1.6f, ground.Watch(() => ground.Height, 1.5f));
            Assert.InRange(ground.Pitch, -15, 15);
        });
    }

    [Theory]
    [InlineData(6, 70)]
    [InlineData(7, 210)]
    public void Every_bike_gets_round_a_loop_on_the_gas(float radius, float mostKmh)
    {
        using var ground = new ProvingGround($"dirt: 40, loop: {{ radius: {radius}, mark: loop }}, dirt: 100");
        var loop = ground.Course.Marks["loop"];
        ground.WithEveryBike(() =>
        {
            // The inner PutDown runs first, only to read the bike's top speed, which caps the
            // entry: with 210 asked for, a bike that tops out at 120 enters at 120.
            ground.PutDown(loop.Start - 5, MathF.Min(mostKmh, ground.PutDown().Force.MaxSpeedKMH));
            ground.Hold(Gas);
            // Coming near the top, 10.5 m up for a radius of 6, and then leaving the loop get 3 s
            // each; these two waits carry the whole check.
            ground.Time(() => ground.Height > 2 * radius - 1.5f, withinSeconds: 3);
            ground.Time(() => ground.Distance > loop.End + 10, withinSeconds: 3);
        });
    }

    [Fact]
    public void No_bike_feels_a_seam_of_dirt_deck_or_road_at_210()
    {
        using var ground = new ProvingGround("dirt: 60, deck: 80, road: 80, dirt: 100");
        ground.WithEveryBike(() =>
        {
            ground.PutDown(kmh: 210);

            // 210 km/h is 58.3 m/s, so 4.5 s cover about 262 m of the 320 m course, enough to pass
            // the seams at 60, 140 and 220.
            AssertWithin(Rest - 0.03f, Rest + 0.03f, ground.Watch(() => ground.Height, 4.5f));
            Assert.Equal(210, ground.Bike.SpeedKmh, 1f);
        });
    }

    [Theory]
    [InlineData(20)]
    [InlineData(210)]
    public void A_thin_wall_stops_the_bike_at_any_speed(float kmh)
    {
        using var ground = new ProvingGround("dirt: 100");
        ground.Game.Add(new Node("Wall").At(0, 4, 60).With(new BoxCollider { Size = new Vector3(8, 8, 0.2f) }));
        // At 210 km/h the bike moves about 0.97 m per frame, nearly five times the wall's
        // thickness of 0.2 m. Shifting the start by 0.15 m varies where those steps fall against
        // the wall.
        for (float start = 50; start < 50.6f; start += 0.15f)
        {
            var bike = ground.PutDown(start, kmh);
            ground.Game.RunSeconds(2);
            Assert.InRange(bike.Position.Z, 0, 60);
        }
    }

    [Fact]
    public void The_bike_climbs_a_kerb_from_a_standstill()
    {
        using var ground = new ProvingGround("dirt: 30, steps: { rise: 0.25, length: 60, on: deck }");
        ground.PutDown(28);
        ground.Hold(Gas);

        ground.Time(() => ground.Distance > 40, withinSeconds: 4);
    }

    [Fact]
    public void A_jump_clears_a_metre()
    {
        using var ground = new ProvingGround();
        ground.PutDown(kmh: 50);

        ground.Game.Tap(Key.Space);

        Assert.InRange(ground.Watch(() => ground.Height, 1.5f).Most - Rest, 1.1f, 1.5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_ride_through_a_bend_and_over_a_jump_is_the_same_at_any_frame_rate(int framesPerSecond)
    {
        Assert.Equal(VelocityAfterRide(60), VelocityAfterRide(framesPerSecond));

        static Vector3 VelocityAfterRide(int framesPerSecond)
        {
            using var ground = new ProvingGround(
                "dirt: 10, turn: { left: 60, radius: 40 }, kicker: 12, landing: 10, whoops: 12, dirt: 100"
            );
            ground.Hold(Gas);
            // Both rides begin with the same single frame at 100 frames a second and a newly
            // spawned bike. The rate under test is set only afterwards, so it is the one
            // difference between them, and the velocities can be compared without tolerance.
            ground.Game.FramesPerSecond = 100;
            ground.Game.RunFrames();
            ground.Game.Run.PlayerBike!.Node.Parent!.DestroyNow();
            ground.Game.Run.SpawnBike(
                Vector3.Up * Rest,
                Quaternion.Identity,
                ground.Game.Run.MetaData!.Node,
                Bike.Motocross
            );

            ground.Game.FramesPerSecond = framesPerSecond;
            ground.Game.RunSeconds(7);
            // Two rides that got stuck early would also end with equal velocities; this rules them
            // out.
            Assert.InRange(ground.Distance, 120, 200);
            return ground.Bike.Velocity;
        }
    }

    [Fact]
    public void The_body_and_the_wheels_are_shown_without_jitter_at_sixty_frames()
    {
        using var ground = new ProvingGround();
        var bike = ground.PutDown(kmh: 108);
        ground.Game.RunSeconds(0.5);

        for (int frame = 0; frame < 30; frame++)
        {
            // 108 km/h is 30 m/s, so body and wheel must both advance 0.5 m in a sixtieth of a
            // second, within 2 mm.
            var (body, wheel) = (bike.Position, bike.FrontWheel.VisualPosition);
            ground.Game.RunFrames();
            Near.Equal(Vector3.Forward * 0.5f, bike.Position - body, 0.002f);
            Near.Equal(Vector3.Forward * 0.5f, bike.FrontWheel.VisualPosition - wheel, 0.002f);
        }
        Assert.Equal(bike.FrontWheel.Radius, bike.FrontWheel.VisualPosition.Y, 0.01f);
    }

    private static float TimeBackFlip(ProvingGround ground)
    {
        ground.PutDown(drop: 30);
        ground.Hold(LeanBack);
        // Pitch is negative in the second half of a backward turn, so the first wait ends past
        // half-way, the second when level again, and the sum is the full flip. Waiting for -5
        // keeps a slight dip at the start from ending the first wait.
        return ground.Time(() => ground.Pitch < -5) + ground.Time(() => ground.Pitch >= 0);
    }

    private static void AssertWithin(float least, float most, (float Least, float Most) seen)
    {
        Assert.InRange(seen.Least, least, most);
        Assert.InRange(seen.Most, least, most);
    }
}
