using Zorvex.Content.Levels.Courses;

namespace Zorvex.Dev.Riding;

/// <summary>The things that a player would try after a failed ride, likeliest first.</summary>
internal static class Remedies
{
    private const float RunUpMetres = 10;
    private const float JumpBeforeLipMetres = 1;
    private const float WaitBeforeMetres = 20;

    // A flight that ended longer ago than this had no part in the failure.
    private const float AftermathSeconds = 2;
    private const float FlipSeconds = 0.7f;

    private static readonly float[] SlowerShares = [0.88f, 0.76f, 0.66f, 0.56f, 0.46f, 0.36f];
    private static readonly float[] WaitSeconds = [0.5f, 1, 1.5f, 2, 2.6f, 3.3f, 4];

    public static IEnumerable<RidePlan> For(RideResult ride)
    {
        var remedies = ride.End == RideEnd.Goal ? ForMissions(ride) : ForFailure(ride);
        return remedies
            .Where(hints => !hints.All(ride.Plan.Learned.Contains))
            .DistinctBy(hints => string.Join(' ', hints.AsEnumerable()))
            .Select(hints => ride.Plan with { Learned = [.. ride.Plan.Learned, .. hints] });
    }

    /// <summary>A jump at the lip buys the air for another flip, and a slower ride leaves room for a wheelie.</summary>
    private static IEnumerable<Hint[]> ForMissions(RideResult ride) =>
        ride
            .Log.Flights()
            .Where(flight => flight.Seconds > FlipSeconds)
            .OrderByDescending(flight => flight.Seconds)
            .SelectMany(flight =>
                new Hint[][]
                {
                    [JumpAt(flight.TakeOff)],
                    [JumpAt(flight.TakeOff), Slower(flight.TakeOff, SlowerShares[1])],
                }
            );

    private static IEnumerable<Hint[]> ForFailure(RideResult ride)
    {
        var spot = ride.Log.Farthest;
        var flights = ride.Log.Flights().Where(flight => flight.TakeOff.Seconds < spot.Seconds).Reverse().ToList();
        var blamed = flights.TakeWhile(flight => flight.Landing.Seconds > spot.Seconds - AftermathSeconds).ToList();
        var longest = blamed.OrderByDescending(flight => flight.Seconds).Take(2);

        return Interleave([
            .. longest.Select(flight => ForFlight(flight, ride)),
            ForSpot(spot, ride),
            .. flights.Skip(blamed.Count).Take(1).Select(flight => ForFlight(flight, ride)),
        ]);
    }

    private static IEnumerable<Hint[]> ForFlight(Flight flight, RideResult ride)
    {
        var (takeOff, course) = (flight.TakeOff, ride.Plan.Level.Course);
        bool fellShort =
            flight.Landing.Distance
            < course.SpanAt(takeOff.Distance + 2) switch
            {
                { Surface: Surface.Air } gap => gap.To + 2,
                _ => float.MinValue,
            };
        if (fellShort)
            yield return [JumpAt(takeOff)];

        if (ride.Plan.Round == 2)
            yield return
            [
                new Hint(Whole(takeOff.Distance - RunUpMetres * 3), Whole(takeOff.Distance)) { Wheelie = false },
                new Hint(Whole(takeOff.Distance), Whole(takeOff.Distance)) { Flips = 0 },
            ];

        foreach (float share in SlowerShares)
        {
            yield return [Slower(takeOff, share)];
            if (share == SlowerShares[2])
                yield return [JumpAt(takeOff)];
        }
        foreach (float share in SlowerShares.Take(3))
            yield return [JumpAt(takeOff), Slower(takeOff, share)];
    }

    /// <summary>Something stands or moves here: meet it slower, jump it, or come at another moment.</summary>
    private static IEnumerable<Hint[]> ForSpot(Moment spot, RideResult ride)
    {
        var approach = ride.Log.At(spot.Distance - RunUpMetres);
        var halt = ride.Log.Moments.LastOrDefault(
            moment => !moment.IsAirborne && moment.Distance < spot.Distance - WaitBeforeMetres,
            ride.Log.Moments[0]
        );
        Hint[] Through(float share) =>
            [
                new Hint(Whole(approach.Distance - RunUpMetres), Whole(spot.Distance + RunUpMetres))
                {
                    SpeedKmh = Whole(approach.SpeedKmh * share),
                },
            ];
        Hint[] Over(float seconds) =>
            [new Hint(Whole(spot.Distance - 1 - approach.SpeedKmh / 3.6f * seconds), 0) { Jump = true }];

        IEnumerable<Hint[]> slower = [Through(0.7f), Through(0.5f), Through(0.3f)];
        IEnumerable<Hint[]> over = [Over(0.45f), Over(0.25f), Over(0.7f)];
        var later = WaitSeconds.Select(seconds =>
            new[]
            {
                new Hint(Whole(halt.Distance), Whole(halt.Distance)) { Wait = MathF.Round(halt.Seconds + seconds, 1) },
            }
        );
        return Interleave([slower, over.Select(hints => new[] { hints[0] with { To = hints[0].From } }), later]);
    }

    private static Hint Slower(Moment takeOff, float share) =>
        new(Whole(takeOff.Distance - RunUpMetres), Whole(takeOff.Distance))
        {
            SpeedKmh = Whole(takeOff.SpeedKmh * share),
        };

    private static Hint JumpAt(Moment takeOff) =>
        new(Whole(takeOff.Distance - JumpBeforeLipMetres), Whole(takeOff.Distance - JumpBeforeLipMetres))
        {
            Jump = true,
        };

    private static float Whole(float value) => MathF.Max(MathF.Round(value), 1);

    /// <summary>Takes from all lines of thought in turn, from the earlier ones more often.</summary>
    private static IEnumerable<Hint[]> Interleave(IEnumerable<Hint[]>[] lines) =>
        lines
            .SelectMany((line, rank) => line.Select((hints, index) => (Hints: hints, Turn: (index + 1) * (rank + 1))))
            .OrderBy(entry => entry.Turn)
            .Select(entry => entry.Hints);
}
