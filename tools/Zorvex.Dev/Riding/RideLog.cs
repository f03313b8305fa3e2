namespace Zorvex.Dev.Riding;

/// <summary>The bike at one instant. Its pitch is in degrees, nose up, and counts on through flips.</summary>
public readonly record struct Moment(
    float Seconds,
    float Distance,
    float Height,
    float SpeedKmh,
    float Pitch,
    float Lift,
    bool IsAirborne
);

/// <summary>From the last instant on the ground to the next, or to the end of the ride.</summary>
public readonly record struct Flight(Moment TakeOff, Moment Landing)
{
    public float Seconds => Landing.Seconds - TakeOff.Seconds;

    /// <summary>Back flips are positive.</summary>
    public int Flips => Scalar.RoundToInt(Landing.Pitch / 360) - Scalar.RoundToInt(TakeOff.Pitch / 360);
}

/// <summary>Every frame of a ride.</summary>
public sealed class RideLog
{
    // Anything shorter is a hop.
    private const float ShortestFlightSeconds = 0.3f;

    private readonly List<Moment> _moments = new(capacity: 4096);

    public IReadOnlyList<Moment> Moments => _moments;
    public Moment Last => _moments[^1];
    public Moment Farthest { get; private set; }

    public List<Flight> Flights()
    {
        List<Flight> flights = [];
        var takeOff = _moments[0];
        foreach (var moment in _moments.Where(moment => !moment.IsAirborne).Append(Last))
        {
            if (moment.Seconds - takeOff.Seconds >= ShortestFlightSeconds)
                flights.Add(new Flight(takeOff, moment));
            takeOff = moment;
        }
        return flights;
    }

    /// <summary>When the bike first got this far.</summary>
    public Moment At(float distance) => _moments.FirstOrDefault(moment => moment.Distance >= distance, Last);

    internal void Note(Senses senses, float seconds)
    {
        var bike = senses.Bike;
        _moments.Add(
            new Moment(
                seconds,
                senses.Distance,
                bike.Position.Y,
                bike.SpeedKmh,
                senses.Pitch,
                senses.Lift,
                senses.IsAirborne
            )
        );
        if (Last.Distance > Farthest.Distance)
            Farthest = Last;
    }
}
