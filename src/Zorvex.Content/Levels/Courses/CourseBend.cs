namespace Zorvex.Content.Levels.Courses;

/// <summary>One circular arc of a course's plan. Past its end, it answers for the straight that follows.</summary>
public sealed record CourseBend(float From, float Radius, float DegreesLeft, Vector3 Entry, float EntryHeading)
{
    public float To => From + Radius * MathF.Abs(DegreesLeft) * Scalar.DegreesToRadians;

    public float HeadingAt(float distance) => EntryHeading - DegreesLeft * Scalar.InverseLerp(From, To, distance);

    public Vector3 PointAt(float distance)
    {
        float heading = HeadingAt(distance);
        float inward = -90 * Scalar.Sign(DegreesLeft);
        var centre = Entry + CoursePlan.Direction(EntryHeading + inward) * Radius;
        var onArc = centre - CoursePlan.Direction(heading + inward) * Radius;
        return onArc + CoursePlan.Direction(heading) * MathF.Max(0, distance - To);
    }
}
