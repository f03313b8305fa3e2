using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play;

namespace Zorvex.Dev.Riding;

/// <summary>Works the gas and the brake: flat out, but for speed hints, waits and a leisurely pace.</summary>
internal sealed class Pacing(Senses senses, Course course, Hint[] hints, float pace)
{
    // Half of what the weakest brakes can do, in m/s², for a bike cannot brake while it hops.
    private const float Braking = 15;

    // In m/s.
    private const float BrakeAboveExcess = 0.7f;
    private const float CrawlSpeed = 1.5f;

    private const float ArrivedWithinMetres = 2;
    private const float OvershotMetres = 7;
    private const float RunUpMetres = 70;

    private readonly Dictionary<Hint, float> _departures = [];

    /// <summary>Standing still on purpose.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>1 for gas, −1 for the brake.</summary>
    public int Throttle()
    {
        float excess = senses.Speed - SpeedLimit();
        return excess < 0 ? 1
            : excess > BrakeAboveExcess && !senses.IsAirborne ? -1
            : 0;
    }

    private float SpeedLimit()
    {
        IsWaiting = false;
        float limit =
            pace < 1 && !NeedsRunUp()
                ? pace * senses.Bike.Force.MaxSpeedKMH / BikeController.KmhPerMetreASecond
                : float.MaxValue;
        foreach (var hint in hints)
        {
            float ahead = hint.From - senses.Distance;
            if (hint.SpeedKmh is { } kmh && senses.Distance <= hint.To)
                limit = MathF.Min(limit, SpeedToSlowTo(kmh / BikeController.KmhPerMetreASecond, ahead));
            if (MustStopFor(hint, ahead))
                limit = MathF.Min(limit, SpeedToSlowTo(0, ahead - ArrivedWithinMetres / 2));
        }
        return limit;
    }

    private static float SpeedToSlowTo(float speed, float withinMetres) =>
        MathF.Sqrt(speed * speed + 2 * Braking * MathF.Max(withinMetres, 0));

    private bool MustStopFor(Hint hint, float metresAhead)
    {
        if (hint.Wait is not { } wait || metresAhead < -OvershotMetres)
            return false;

        float clock = LevelController.Instance.GameTime;
        bool hasArrived = metresAhead < ArrivedWithinMetres && senses.Speed < CrawlSpeed;
        if (hint.Period is not { } period)
            _departures[hint] = wait;
        else if (hasArrived)
            _departures.TryAdd(hint, clock + Scalar.Wrap(wait - clock, period));

        bool mustStop = clock < _departures.GetValueOrDefault(hint, float.MaxValue);
        IsWaiting |= mustStop && hasArrived;
        return mustStop;
    }

    /// <summary>Even a slow rider does not dawdle up to a gap or a loop.</summary>
    private bool NeedsRunUp()
    {
        foreach (var span in course.Spans)
            if (
                (span.Surface == Surface.Air || span.Piece is Loop)
                && span.To > senses.Distance
                && span.From < senses.Distance + RunUpMetres
            )
                return true;
        return false;
    }
}
