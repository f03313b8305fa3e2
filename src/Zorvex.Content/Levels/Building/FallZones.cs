using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Templates.Course;
using Zorvex.Game.Bikes;

namespace Zorvex.Content.Levels.Building;

/// <summary>The kill zones that end a failed jump: in the gap, and on under the deck that was to be landed on.</summary>
internal static class FallZones
{
    private const float BoxLength = 5;
    private const float BoxWidth = 14;
    private const float BoxHeight = 8;
    private const float ReachUnderLanding = 30;

    // The rider is seen to reach the ground, unless that is a long way down.
    private const float AboveGround = 0.5f;
    private const float LongestFall = 5;
    private const float Headroom = 1;

    public static IEnumerable<Node> Under(Course course, CourseSpan gap)
    {
        float lowerEdge = MathF.Min(gap.StartHeight, gap.EndHeight);
        float[] joints = gap.Stations(BoxLength);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
            yield return Box(course, from, to, lowerEdge);

        for (float from = gap.To; from < MathF.Min(gap.To + ReachUnderLanding, course.End); from += BoxLength)
        {
            float to = from + BoxLength;
            float[] places = [.. Enumerable.Range(0, 11).Select(i => float.Lerp(from, to, i / 10f))];
            if (places.Any(place => course.SurfaceHeight(place) - course.GroundHeight(place) < Headroom + AboveGround))
                break;
            yield return Box(course, from, to, places.Min(course.SurfaceHeight));
        }
    }

    private static Node Box(Course course, float from, float to, float trackHeight)
    {
        float middle = (from + to) / 2;
        float top = Scalar.Clamp(
            course.GroundHeight(middle) + AboveGround,
            trackHeight - LongestFall,
            trackHeight - Headroom
        );
        var zone = CourseMarks.KillZone(new Vector3(BoxWidth, BoxHeight, to - from), FailReason.Killzone);
        zone.SetPose(course.PointAt(middle, 0, top - BoxHeight / 2), course.RotationAt(middle));
        return zone;
    }
}
