/*
 * Draws a ride over the rows of the chart and sums it up for the title. The log of the ride gives
 * moments with a distance and a height, which the row turns into pixels. Without a ride the chart
 * stays as it is and the summary is empty.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Dev.Riding;
using static System.FormattableString;

namespace Zorvex.Dev.Pictures;

// The line that a bike took, with its speeds, its time in the air and the place where it came to grief.
internal sealed partial class LevelChart
{
    private const uint Ridden = 0x159A4A;
    private const float SpeedEvery = 20;

    public RideResult? Ride { get; init; }

    private string RideSummary() =>
        Ride switch
        {
            null => "",
            { End: RideEnd.Goal } => Invariant($";  ridden in {Ride.Seconds:0.0} s (km/h in green)"),
            _ => Invariant($";  {Ride.End} at {Ride.Log.Last.Distance:0} m (km/h in green)"),
        };

    private void DrawRide(Painter painter, Row row)
    {
        if (Ride?.Log is not { } log)
            return;

        // A step belongs to the row in which it starts, so it is drawn once even when it crosses
        // into the next row.
        foreach (var (from, to) in log.Moments.Zip(log.Moments.Skip(1)).Where(step => row.Holds(step.First.Distance)))
            painter.Line(Ridden, from.IsAirborne ? 2.5f : 1, [PointOf(from), PointOf(to)]);

        for (
            float distance = row.From + SpeedEvery / 2;
            distance < MathF.Min(row.To, log.Farthest.Distance);
            distance += SpeedEvery
        )
            Write(log.At(distance), Invariant($"{log.At(distance).SpeedKmh:0}"), Ridden, lift: 12);

        foreach (var flight in log.Flights())
        {
            // A flight from 100 to 120 m is labelled at 110, in whichever row holds that point.
            var middle = log.At((flight.TakeOff.Distance + flight.Landing.Distance) / 2);
            Write(middle, Invariant($"{flight.Seconds:0.0} s in the air"), Ink, lift: 26);
        }

        if (Ride.End != RideEnd.Goal)
            Write(log.Last, "X", Danger, lift: 0, height: 22);

        Vector2 PointOf(Moment moment) => row.At(moment.Distance, moment.Height);

        void Write(Moment moment, string text, uint colour, float lift, float height = 8)
        {
            if (row.Holds(moment.Distance))
                painter.Text(colour, text, PointOf(moment).X, PointOf(moment).Y + lift, height);
        }
    }
}
