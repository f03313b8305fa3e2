/*
 * Rides small courses, written as text, with the automatic rider and checks its log. Level wraps
 * the pieces in a complete level, Ride.Try makes one attempt at a plan, and Practice.UntilWon
 * returns a ride whose Plan can be ridden again.
 */
using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;

namespace Zorvex.Tests.Journeys.Riding;

public sealed class AutoRiderTests
{
    /// <summary>
    /// The mark "lip" on the kicker gives hints a place to refer to, as "lip.end" does below.
    /// </summary>
    private const string BigJump = "dirt: 90, kicker: { angle: 30, mark: lip }, gap: 15, landing: 30, dirt: 160";

    [Fact]
    public void It_lands_a_jump_on_the_slope_and_meets_the_missions_unasked()
    {
        var level = Level(BigJump, "missions: { frontFlips: 2, doubleFlips: 1, wheelie: 40 }");

        var ride = Ride.Try(new RidePlan(level) { Round = 2 });

        Assert.True(ride.IsWon, ride.Trouble);
        var jump = ride.Log.Flights().MaxBy(flight => flight.Seconds);
        // Front flips count as negative, so one jump of -2 meets both the two front flips and the
        // double flip.
        Assert.Equal(-2, jump.Flips);
        Assert.InRange(jump.Landing.Lift, -10, 15);
    }

    [Fact]
    public void It_follows_hints_to_wait_to_slow_down_to_jump_and_to_flip()
    {
        var level = Level(
            BigJump,
            "hints: [{ at: 20, wait: 1, period: 4 }, { at: lip.end, speed: 70, flips: 1 }, { at: 260, jump: true }]"
        );

        var log = Ride.Try(new RidePlan(level)).Log;

        // The expected time fits the hint: a wait of 1 plus one period of 4 makes 5 seconds.
        Assert.InRange(log.At(22).Seconds, 5, 6);
        // The first flight is the big jump, and the last is the hop asked for at 260 m.
        var (big, hop) = (log.Flights()[0], log.Flights()[^1]);
        Assert.InRange(big.TakeOff.SpeedKmh, 60, 72);
        Assert.Equal(1, big.Flips);
        Assert.InRange(hop.TakeOff.Distance, 258, 266);
    }

    [Fact]
    public void It_says_where_it_fell_and_practises_until_it_gets_through()
    {
        var plan = new RidePlan(Level("use: { pit: 12 }, deck: 60, gap: 24, deck: 60"));

        var first = Ride.Try(plan);
        var practised = Practice.UntilWon(plan);

        Assert.Equal(RideEnd.Crash, first.End);
        // The first deck is 60 m long and the gap 24 m, hence "gap 60-84". The (?s) lets the
        // pattern run across line breaks.
        Assert.Matches(@"(?s)Died at [\d.]+ m .*line 1\).*jump from 6[\d.]+ m \(gap 60-84", first.Trouble);
        Assert.True(practised.IsWon, practised.Trouble);
        // Riding the practised plan again must take exactly the same time, so a ride is
        // repeatable.
        Assert.Equal(practised.Seconds, Ride.Try(practised.Plan).Seconds);
    }

    [Fact]
    public void It_reports_a_dead_end_as_a_stall_and_can_start_beyond_it_from_a_checkpoint()
    {
        var plan = new RidePlan(
            Level(
                "dirt: 8, steps: { rise: 0.9, length: 10, on: deck }, checkpoint, turn: { left: 170, radius: 20 }, checkpoint, deck: 30"
            )
        );

        // The steps begin after 8 m of dirt, and the rider gets stuck just before them.
        Assert.StartsWith("Got no farther than 7.", Ride.Try(plan).Trouble, StringComparison.Ordinal);

        var ride = Ride.Try(plan with { Checkpoint = 2 });
        Assert.True(ride.IsWon, ride.Trouble);
        // The second checkpoint lies after 8 m of dirt, 10 m of steps and a turn of 170 degrees at
        // radius 20, about 59 m long, which makes some 77 m.
        Assert.InRange(ride.Log.Moments[0].Distance, 75, 85);
    }

    [Fact]
    public void A_slow_pace_costs_time_but_not_the_run_up_to_a_gap()
    {
        var plan = new RidePlan(Level(BigJump));

        var (fast, slow) = (Ride.Try(plan), Ride.Try(plan with { Pace = 0.5f }));

        Assert.True(slow.IsWon, slow.Trouble);
        // Half the pace throughout would double the time; the ratio stays below 2 because the
        // run-up to the gap keeps its speed.
        Assert.InRange(slow.Seconds / fast.Seconds, 1.2f, 2);
    }

    /// <summary>
    /// The goal is added here, so callers leave it out of their pieces.
    /// </summary>
    private static CompiledLevel Level(string pieces, string more = "") =>
        CompiledLevel.Parse(
            $"{{ id: 200, code: 1, name: Trial, theme: meadow, difficulty: easy, stars: [60, 70], course: [{pieces}, goal], {more} }}"
        );
}
