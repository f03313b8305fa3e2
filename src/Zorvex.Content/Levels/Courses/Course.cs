using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Courses;

/// <summary>
/// The shape of a level as plain numbers. A place on it is a distance in metres from the start spot, measured on
/// the map and not up and down the slopes, and an offset to the side, positive to the right where the camera is.
/// </summary>
public sealed class Course
{
    /// <summary>Distances closer than this, in metres, are the same place.</summary>
    internal const float Tolerance = 0.002f;

    private const int LocateStride = 5;
    private const float LocateStep = 4;

    private readonly GroundProfile _ground;
    private readonly Vector3[] _waypoints;

    internal Course(CoursePlan plan, List<CourseSpan> spans, Dictionary<string, Mark> marks)
    {
        Plan = plan;
        Spans = spans;
        Marks = marks;
        _ground = new GroundProfile(this);
        _waypoints =
        [
            .. Enumerable
                .Range(0, Scalar.CeilToInt((End - Start) / LocateStep) + 1)
                .Select(i => plan.PointAt(Start + i * LocateStep)),
        ];
    }

    public CoursePlan Plan { get; }

    /// <summary>From <see cref="Start"/> to <see cref="End"/> without a break; gaps are spans too.</summary>
    public IReadOnlyList<CourseSpan> Spans { get; }

    public IReadOnlyDictionary<string, Mark> Marks { get; }

    /// <summary>Where the track begins, some way behind the start spot.</summary>
    public float Start => Spans[0].From;

    /// <summary>Where the run-out after the goal ends.</summary>
    public float End => Spans[^1].To;

    public float GoalDistance => Marks[Mark.Goal].Start;

    public bool IsCurved => Plan.Bends.Count > 0;

    /// <summary>The span at a distance; at a joint, the one that begins there.</summary>
    public CourseSpan SpanAt(float distance)
    {
        int low = 0;
        for (int high = Spans.Count - 1; low < high; )
        {
            int middle = (low + high) / 2;
            (low, high) = Spans[middle].To <= distance ? (middle + 1, high) : (low, middle);
        }
        return Spans[low];
    }

    /// <summary>The height of the ridden line; across a gap it runs straight from edge to edge.</summary>
    public float SurfaceHeight(float distance) => SpanAt(distance).HeightAt(distance);

    /// <summary>The ridden line's angle in degrees, positive uphill.</summary>
    public float PitchAt(float distance) => Scalar.Atan2Degrees(SpanAt(distance).SlopeAt(distance), 1);

    /// <summary>The natural ground right under the line, with every dirt hill, whoop and pit.</summary>
    public float GroundHeight(float distance) =>
        SpanAt(distance) is { IsOnGround: true } span ? span.HeightAt(distance) : _ground.GroundAt(distance);

    /// <summary>The landscape beside the line: the ground without its jumps and bumps, and never above it.</summary>
    public float LandHeight(float distance) => MathF.Min(_ground.LandAt(distance), GroundHeight(distance));

    /// <summary>Degrees from +z, growing to the right.</summary>
    public float HeadingAt(float distance) => Plan.HeadingAt(distance);

    /// <summary>Level, and facing along the course.</summary>
    public Quaternion RotationAt(float distance) => Quaternion.About(Vector3.Up, HeadingAt(distance));

    public Vector3 ForwardAt(float distance) => CoursePlan.Direction(HeadingAt(distance));

    public Vector3 RightAt(float distance) => CoursePlan.Direction(HeadingAt(distance) + 90);

    /// <summary>A point at the height of the ridden line.</summary>
    public Vector3 PointAt(float distance, float side = 0) => PointAt(distance, side, SurfaceHeight(distance));

    public Vector3 PointAt(float distance, float side, float height) =>
        (Plan.PointAt(distance) + RightAt(distance) * side) with
        {
            Y = height,
        };

    /// <summary>The place on the course nearest to a point. Beyond either end the line counts as going on.</summary>
    public (float Distance, float Side) Locate(Vector3 point)
    {
        if (!IsCurved)
            return (point.Z, point.X);

        point.Y = 0;

        // A theme asks this for every tuft of grass, so the search closes in on the place in strides.
        int nearest = NearestWaypoint(point, 0, _waypoints.Length - 1, LocateStride);
        nearest = NearestWaypoint(point, nearest - LocateStride, nearest + LocateStride, stride: 1);

        float distance = Start + nearest * LocateStep;
        float along = Vector3.Dot(point - _waypoints[nearest], ForwardAt(distance));
        bool isAtEnd = nearest == 0 || nearest == _waypoints.Length - 1;
        distance += isAtEnd ? along : Scalar.Clamp(along, -LocateStep / 2, LocateStep / 2);
        return (distance, Vector3.Dot(point - Plan.PointAt(distance), RightAt(distance)));
    }

    /// <param name="origin">What a bare number counts from.</param>
    /// <exception cref="ContentException">The place names a mark that the course does not have.</exception>
    public float DistanceOf(Place place, float origin = 0)
    {
        if (place.Mark is null)
            return origin + place.Offset;
        return Marks.TryGetValue(place.Mark, out var mark)
            ? float.Lerp(mark.Start, mark.End, place.Fraction) + place.Offset
            : throw new ContentException(place.Line, YamlNames.Unknown("mark", place.Mark, Marks.Keys));
    }

    private int NearestWaypoint(Vector3 point, int first, int last, int stride)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (int i = Math.Max(first, 0); i <= Math.Min(last, _waypoints.Length - 1); i += stride)
        {
            float gap = Vector3.DistanceSquared(_waypoints[i], point);
            if (gap < least)
                (nearest, least) = (i, gap);
        }
        return nearest;
    }
}
