namespace Zorvex.Content.Levels.Courses;

/// <summary>The course seen from above: it leaves the origin along +z and runs straight between its bends.</summary>
public sealed class CoursePlan
{
    private readonly List<CourseBend> _bends = [];

    public IReadOnlyList<CourseBend> Bends => _bends;

    /// <summary>Adds a bend beyond all earlier ones.</summary>
    /// <param name="degreesLeft">Negative for a right-hand bend.</param>
    public void AddBend(float distance, float radius, float degreesLeft) =>
        _bends.Add(new CourseBend(distance, radius, degreesLeft, PointAt(distance), HeadingAt(distance)));

    /// <summary>Degrees from +z, growing to the right.</summary>
    public float HeadingAt(float distance) => LastBendBefore(distance)?.HeadingAt(distance) ?? 0;

    /// <summary>The point on the line, at height 0.</summary>
    public Vector3 PointAt(float distance) => LastBendBefore(distance)?.PointAt(distance) ?? new(0, 0, distance);

    /// <summary>Whether no bend lies between two distances.</summary>
    public bool IsStraight(float from, float to) =>
        !_bends.Exists(bend => bend.From < to - Course.Tolerance && bend.To > from + Course.Tolerance);

    /// <summary>Cuts a span wherever a bend starts or ends, so that each part is all straight or all arc.</summary>
    public IEnumerable<CourseSpan> Divide(CourseSpan span)
    {
        const float shortestPart = 0.05f;
        var cuts = _bends
            .SelectMany(bend => new[] { bend.From, bend.To })
            .Where(cut => cut > span.From + shortestPart && cut < span.To - shortestPart);
        float[] joints = [span.From, .. cuts, span.To];
        return joints.Zip(joints.Skip(1), span.Between);
    }

    /// <summary>The bend that a distance lies in, if any.</summary>
    public CourseBend? BendAt(float distance) =>
        LastBendBefore(distance) is { } bend && distance < bend.To ? bend : null;

    internal static Vector3 Direction(float heading) => new(Scalar.SinDegrees(heading), 0, Scalar.CosDegrees(heading));

    private CourseBend? LastBendBefore(float distance)
    {
        for (int i = _bends.Count - 1; i >= 0; i--)
        {
            if (_bends[i].From <= distance)
                return _bends[i];
        }
        return null;
    }
}
