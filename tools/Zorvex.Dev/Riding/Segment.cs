namespace Zorvex.Dev.Riding;

/// <summary>Tests of a line from a point along a unit direction for so many metres.</summary>
internal static class Segment
{
    public static bool Crosses(in Bounds box, Vector3 from, Vector3 direction, float length)
    {
        var (near, far) = (0f, length);
        for (int axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }

            var (enter, leave) = ((min - start) / step, (max - start) / step);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (MathF.Max(near, enter), MathF.Min(far, leave));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>How far along the line it meets the triangle, if it does and sees its front or it is two-sided.</summary>
    /// <param name="facing">-1 where the triangle's placing mirrors it, turning its front to the back.</param>
    public static float? MeetsTriangle(
        Vector3 from,
        Vector3 direction,
        float length,
        Vector3 a,
        Vector3 b,
        Vector3 c,
        bool twoSided,
        float facing
    )
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f || (!twoSided && determinant * facing < 0))
            return null;

        var toFrom = from - a;
        float u = Vector3.Dot(toFrom, across) / determinant;
        if (u is < 0 or > 1)
            return null;

        var up = Vector3.Cross(toFrom, ab);
        float v = Vector3.Dot(direction, up) / determinant;
        if (v < 0 || u + v > 1)
            return null;

        float distance = Vector3.Dot(ac, up) / determinant;
        return distance > 0 && distance < length ? distance : null;
    }
}
