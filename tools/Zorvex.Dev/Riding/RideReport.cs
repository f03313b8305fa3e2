/*
 * Turns a finished ride into text: what went wrong, its jumps, a timed trace and what the camera
 * saw. The figures come from the ride's log, placed on the level's course, and from the controller
 * of the run, which has to be still as the ride left it when the trouble is asked for. Nothing is
 * kept between calls. Numbers are formatted invariantly, so the text is the same under any system
 * language.
 */
using System.Reflection;
using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Courses;
using Zorvex.Game.Play;
using static System.FormattableString;

namespace Zorvex.Dev.Riding;

/// <summary>Puts a ride into words for the designer of its level.</summary>
internal static class RideReport
{
    // A flight that ended longer ago than this had no part in the crash.
    private const float AftermathSeconds = 1.5f;
    /// <summary>
    /// Trace divides by this and drops the fraction, so 0.5 s up to just under 1.0 s all fall in
    /// slot 1.
    /// </summary>
    private const float TraceEverySeconds = 0.5f;

    /// <summary>
    /// Null means that the goal was reached with the missions met. A crash or a stall is matched
    /// first, so neither mentions missions.
    /// </summary>
    public static string? Trouble(RideResult ride, LevelController run)
    {
        var (course, log) = (ride.Plan.Level.Course, ride.Log);
        // Flights come in order of time, so this takes the earliest that landed late enough. With
        // the farthest point at 20.0 s and landings at 17.0, 19.0 and 20.0 s, it is the one at
        // 19.0. The farthest point is the measure because a stalled ride runs on after it.
        var blamed = log.Flights()
            .Where(flight => flight.Landing.Seconds > log.Farthest.Seconds - AftermathSeconds)
            .Take(1);
        // Stays empty when no flight is to blame, and the sentence then ends at its full stop.
        string after = string.Concat(blamed.Select(flight => $"\n    {Describe(flight, course)}"));

        return ride.End switch
        {
            RideEnd.Crash => Invariant(
                $"Died at {Place(log.Last.Distance, course)} after {ride.Seconds:0.0} s at {log.Last.SpeedKmh:0} km/h, {OverTheLine(log.Last, course)}: {Cause(run)}.{after}"
            ),
            RideEnd.Stall => Invariant(
                $"Got no farther than {Place(log.Farthest.Distance, course)}, reached after {log.Farthest.Seconds:0.0} s, {OverTheLine(log.Farthest, course)}.{after}"
            ),
            _ when !ride.MissionsMet => $"Missions not met: {Shortfall(run)}. {LongestFlights(log)}",
            _ => null,
        };
    }

    public static IEnumerable<string> Jumps(RideResult ride) =>
        ride.Log.Flights().Select(flight => Describe(flight, ride.Plan.Level.Course));

    /// <summary>
    /// Keeps the first moment of each slot, then adds the last one so that the end is always shown,
    /// even if that repeats a row. The log must hold at least one moment.
    /// </summary>
    public static IEnumerable<string> Trace(RideResult ride) =>
        ride
            .Log.Moments.DistinctBy(moment => (int)(moment.Seconds / TraceEverySeconds))
            .Append(ride.Log.Last)
            .Select(moment =>
                Invariant(
                    $"{moment.Seconds, 5:0.0} s {moment.Distance, 6:0.0} m {moment.SpeedKmh, 4:0} km/h  height {moment.Height, 5:0.0}  pitch {Wrapped(moment.Pitch), 4:0}°{(moment.IsAirborne ? "  air" : "")}"
                )
            );

    /// <summary>How the bike stood in the picture, and what hid or covered it where.</summary>
    public static string Picture(CameraWatch camera)
    {
        string fall = camera.RiderSizeAfterCrash is { } size
            ? Invariant($", after the crash the rider {size:0.00} of its height")
            : "";
        return Invariant(
                $"the bike {camera.BikeWidthShare:0.00} of the screen's width{fall}, rider hidden in {camera.HiddenFrames} frames, covered by the HUD in {camera.CoveredFrames}"
            )
            + Culprits("hidden", camera.Hiders)
            + Culprits("covered", camera.Coverers);
    }

    /// <summary>
    /// Worst offender first, one indented line each; an empty dictionary adds nothing.
    /// </summary>
    private static string Culprits(string what, IReadOnlyDictionary<string, CameraWatch.Hider> culprits) =>
        string.Concat(
            culprits
                .OrderByDescending(culprit => culprit.Value.Frames)
                .Select(culprit =>
                    Invariant(
                        $"\n    {what} {culprit.Value.Frames} frames from {culprit.Value.FirstDistance:0} m ({culprit.Value.FirstSeconds:0.0} s) by {culprit.Key}"
                    )
                )
        );

    private static string Describe(Flight flight, Course course)
    {
        var (from, to) = flight;
        // The sign gives only the direction. Taking off at 10° and landing at 350° rounds to 0 and
        // 1 turns, which is one back flip.
        string flips =
            flight.Flips == 0 ? "" : $", {Math.Abs(flight.Flips)} {(flight.Flips > 0 ? "back" : "front")} flip(s)";
        // A ride can end in mid-flight, and the lift would then be measured against the ground
        // last touched, not a landing.
        string end = to.IsAirborne ? "ended in the air" : Invariant($"landed {to.Lift:+0;-0}° to the slope");
        return Invariant(
            $"jump from {Place(from.Distance, course)} at {from.SpeedKmh:0} km/h, {Wrapped(from.Pitch):0}°: {flight.Seconds:0.00} s and {to.Distance - from.Distance:0} m of air{flips}, {end} at {Place(to.Distance, course)}"
        );
    }

    /// <summary>
    /// A piece whose type lacks the attribute gets an empty name.
    /// </summary>
    private static string Place(float distance, Course course)
    {
        var span = course.SpanAt(distance);
        string? piece = span.Piece.GetType().GetCustomAttribute<LevelKindAttribute>()?.Name;
        return Invariant($"{distance:0.0} m ({piece} {span.From:0}-{span.To:0}, line {span.Piece.Line.Number})");
    }

    private static string OverTheLine(Moment moment, Course course) =>
        Invariant(
            $"{moment.Height - course.SurfaceHeight(moment.Distance):+0.0;-0.0} m to the ridden line, pitch {Wrapped(moment.Pitch):0}°"
        );

    /// <summary>
    /// The order matters: the last pattern takes any killer, so the tagged hazards must be matched
    /// before it. Without a bike or a killer, only the fail reason is left to tell.
    /// </summary>
    private static string Cause(LevelController run) =>
        (run.PlayerBike?.Killer, run.LatestFailReason) switch
        {
            (null, var reason) => $"killed ({reason})",
            ({ Tag: Game.Core.Tags.KillZone or Game.Core.Tags.Deadly } hazard, _) => $"touched {hazard.Path}",
            ({ } obstacle, _) => $"the rider hit {obstacle.Path}",
        };

    private static string Shortfall(LevelController run) =>
        string.Join(
            ", ",
            MissionTally.Of(run).Select(mission => Invariant($"{mission.Done:0} of {mission.Wanted:0} {mission.Name}"))
        );

    private static string LongestFlights(RideLog log)
    {
        var longest = log.Flights().OrderByDescending(flight => flight.Seconds).Take(5);
        return $"Longest flights: {string.Join(", ", longest.Select(flight => Invariant($"{flight.Seconds:0.0} s at {flight.TakeOff.Distance:0} m")))}. "
            + "The first bike needs about 1.5 s for a flip, 2.4 s for two and 3.3 s for three.";
    }

    /// <summary>
    /// Logged pitch counts on through flips; this brings it back to within half a turn of level, so
    /// 730° reads as 10°.
    /// </summary>
    private static float Wrapped(float pitch) => Scalar.AngleBetween(0, pitch);
}
