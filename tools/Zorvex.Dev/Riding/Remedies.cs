/*
 * Turns the log of one ride into new plans to try, each the old plan with a hint or two added to
 * what it had learned. Plans asks ForMissions when the goal was reached and ForFailure otherwise;
 * both build their candidates with SlowAt, JumpAt and Between, and Interleave merges several lines
 * of them by rank. Practice takes the plans one at a time and starts a new Remedies from a ride
 * that did better, so the order here decides how its limited tries are spent.
 */
using Zorvex.Content.Levels.Courses;
using Zorvex.Game.Bikes;

namespace Zorvex.Dev.Riding;

/// <summary>The things that a player would try after a failed ride, likeliest first. Each is a hint or two.</summary>
internal sealed class Remedies(RideResult ride)
{
    private const float ApproachMetres = 10;
    private const float LipMetres = 1;
    private const float SameJumpWithinMetres = 5;

    // A flight that ended longer ago than this had no part in the failure.
    private const float AftermathSeconds = 2;
    private const float SizeableFlightSeconds = 0.7f;

    // A rider waits close to an obstacle, but far enough from a jump to get up to speed again.
    private const float WaitBeforeObstacleMetres = 20;
    private const float WaitBeforeJumpMetres = 70;

    private static readonly float[] SlowerShares = [0.88f, 0.76f, 0.66f, 0.56f, 0.46f, 0.36f];
    private static readonly float[] CautiousShares = [0.7f, 0.5f, 0.3f];
    /// <summary>
    /// Zipped with CautiousShares, so the two arrays need the same length: a surplus entry in
    /// either is dropped.
    /// </summary>
    private static readonly float[] JumpLeadSeconds = [0.45f, 0.25f, 0.7f];
    private static readonly float[] WaitSeconds = [0.5f, 1, 1.5f, 2, 2.6f, 3.3f, 4];

    private RideLog Log => ride.Log;

    /// <summary>
    /// Lists compare by reference, so candidates are told apart by their text. Hints are filtered
    /// singly: a jump paired with a slowdown shrinks to the slowdown if the jump is known, and goes
    /// entirely if that slowdown was already offered.
    /// </summary>
    public IEnumerable<RidePlan> Plans() =>
        (ride.End == RideEnd.Goal ? ForMissions() : ForFailure())
            .Select(hints => hints.Where(IsNew).ToList())
            .Where(hints => hints.Count > 0)
            .DistinctBy(hints => string.Join(' ', hints))
            .Select(hints => ride.Plan with { Learned = [.. ride.Plan.Learned, .. hints] });

    /// <summary>
    /// A known jump at 100 m rules out new ones from 95 to 105 m; other hints are turned away only
    /// when all their fields match.
    /// </summary>
    private bool IsNew(Hint hint) =>
        !ride.Plan.Learned.Any(known =>
            known == hint || (known.Jump && hint.Jump && known.Covers(hint.From, SameJumpWithinMetres))
        );

    /// <summary>A jump at the lip buys the air for another flip; a shorter flight leaves more ground for a wheelie.</summary>
    private IEnumerable<Hint[]> ForMissions()
    {
        var takeOffs = Log.Flights()
            .Where(flight => flight.Seconds > SizeableFlightSeconds)
            .OrderByDescending(flight => flight.Seconds)
            .Select(flight => flight.TakeOff)
            .ToList();
        var higher = takeOffs.Select(takeOff => new[] { JumpAt(takeOff.Distance - LipMetres) });
        var shorter = CautiousShares.SelectMany(share => takeOffs.Select(takeOff => new[] { SlowAt(takeOff, share) }));
        // Jumps get turns 1, 2, 3, 4 and slowdowns 2, 4, 6, with ties going to the jumps: two
        // jumps, a slowdown, two jumps, a slowdown.
        return ride.LacksOnlyWheelie ? shorter : Interleave([higher, shorter]);
    }

    private IEnumerable<Hint[]> ForFailure()
    {
        var spot = Log.Farthest;
        var latestFirst = Log.Flights().Where(flight => flight.TakeOff.Seconds < spot.Seconds).Reverse().ToList();
        // With the farthest spot at 30 s, a flight that landed at 28.5 s is blamed and one that
        // landed at 27.5 s ends the search. The blamed flights are thus the head of latestFirst,
        // which the Skip below relies on.
        var blamed = latestFirst.TakeWhile(flight => flight.Landing.Seconds > spot.Seconds - AftermathSeconds).ToList();
        var longest = blamed.OrderByDescending(flight => flight.Seconds).Take(2).ToList();
        // Without a blamed flight, or with only short hops, the spot itself is taken for the
        // obstacle to wait for.
        float waitAt = longest is [{ Seconds: > SizeableFlightSeconds } jump, ..]
            ? jump.TakeOff.Distance - WaitBeforeJumpMetres
            : spot.Distance - WaitBeforeObstacleMetres;

        return Interleave([
            .. longest.Select(ForFlight),
            ForObstacle(spot),
            Later(waitAt),
            .. latestFirst.Skip(blamed.Count).Take(1).Select(ForFlight),
        ]);
    }

    private IEnumerable<Hint[]> ForFlight(Flight flight)
    {
        var takeOff = flight.TakeOff;
        var jump = JumpAt(takeOff.Distance - LipMetres);
        // The jump goes first only if there is air 2 m past the take-off and the bike came down
        // less than 10 m beyond the gap: if that ends at 120 m, a landing at 125 m counts and one
        // at 131 m does not. Plans drops the repeat of this jump further down.
        if (
            ride.Plan.Level.Course.SpanAt(takeOff.Distance + 2 * LipMetres) is { Surface: Surface.Air } gap
            && flight.Landing.Distance < gap.To + ApproachMetres
        )
            yield return [jump];
        if (ride.Plan.Round == 2)
            yield return
            [
                Between(takeOff.Distance - 3 * ApproachMetres, takeOff.Distance) with
                {
                    Wheelie = false,
                    Flips = 0,
                },
            ];

        foreach (float share in SlowerShares[..3])
            yield return [SlowAt(takeOff, share)];
        yield return [jump];
        foreach (float share in SlowerShares[3..])
            yield return [SlowAt(takeOff, share)];
        foreach (float share in SlowerShares[..3])
            yield return [jump, SlowAt(takeOff, share)];
    }

    /// <summary>Something is in the way here: jump it, or meet it slower.</summary>
    private IEnumerable<Hint[]> ForObstacle(Moment spot)
    {
        var approach = Log.At(spot.Distance - ApproachMetres);
        var passage = Between(spot.Distance - 2 * ApproachMetres, spot.Distance + ApproachMetres);
        foreach (var (share, lead) in CautiousShares.Zip(JumpLeadSeconds))
        {
            // At 72 km/h, which is 20 m/s, a lead of 0.45 s puts the jump 9 m before the spot.
            yield return [JumpAt(spot.Distance - approach.SpeedKmh / BikeController.KmhPerMetreASecond * lead)];
            yield return [passage with { SpeedKmh = Whole(approach.SpeedKmh * share) }];
        }
    }

    /// <summary>If it moves, it may be out of the way at another moment.</summary>
    private IEnumerable<Hint[]> Later(float before)
    {
        // Pacing reads a Wait without a Period as a time on the run's clock, so the seconds are
        // added to the moment the bike passed: passed at 12.3 s, the first try leaves at 12.8 s.
        var halt = Log.Moments.LastOrDefault(moment => !moment.IsAirborne && moment.Distance < before, Log.Moments[0]);
        return WaitSeconds.Select(seconds =>
            new[] { Between(halt.Distance, halt.Distance) with { Wait = MathF.Round(halt.Seconds + seconds, 1) } }
        );
    }

    private static Hint SlowAt(Moment takeOff, float share) =>
        Between(takeOff.Distance - ApproachMetres, takeOff.Distance) with
        {
            SpeedKmh = Whole(takeOff.SpeedKmh * share),
        };

    private static Hint JumpAt(float distance) => Between(distance, distance) with { Jump = true };

    private static Hint Between(float from, float to) => new(Whole(from), Whole(to));

    /// <summary>
    /// The floor of 1 keeps places near the start on the course and speeds above zero: −5 becomes
    /// 1.
    /// </summary>
    private static float Whole(float value) => MathF.Max(MathF.Round(value), 1);

    /// <summary>Takes from all lines of thought in turn, from the earlier ones more often.</summary>
    private static IEnumerable<Hint[]> Interleave(IEnumerable<Hint[]>[] lines) =>
        lines
            .SelectMany((line, rank) => line.Select((hints, index) => (Hints: hints, Turn: (index + 1) * (rank + 1))))
            .OrderBy(entry => entry.Turn)
            .Select(entry => entry.Hints);
}
