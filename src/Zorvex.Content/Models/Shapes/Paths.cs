namespace Zorvex.Content.Models.Shapes;

/// <summary>Paths in space for tubes and sweeps to follow.</summary>
public static class Paths
{
    /// <summary>Points from a plain list of coordinates: x, y, z, x, y, z and so on.</summary>
    public static Vector3[] Of(params ReadOnlySpan<float> coordinates)
    {
        var points = new Vector3[coordinates.Length / 3];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector3(coordinates.Slice(3 * i, 3));
        return points;
    }

    /// <summary>A smooth curve through the points, with a number of steps from each to the next.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int steps = 3) =>
        Array.ConvertAll(Spline([.. points.Select(p => new Vector4(p, 0))], steps), p => p.AsVector3());

    /// <summary>The same for a profile to spin or an open stretch of an outline.</summary>
    public static Vector2[] Spline(IReadOnlyList<Vector2> points, int steps = 3) =>
        Array.ConvertAll(Spline([.. points.Select(p => new Vector4(p, 0, 0))], steps), p => p.AsVector2());

    public static Vector4[] Spline(IReadOnlyList<Vector4> points, int steps)
    {
        Vector4 Point(int i) =>
            i < 0 ? 2 * points[0] - points[1]
            : i >= points.Count ? 2 * points[^1] - points[^2]
            : points[i];

        var curve = new Vector4[(points.Count - 1) * steps + 1];
        for (int i = 0; i < curve.Length - 1; i++)
        {
            var (span, step) = Math.DivRem(i, steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            float t = (float)step / steps;
            curve[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        curve[^1] = points[^1];
        return curve;
    }

    /// <summary>Straight runs joined by bends that begin up to a distance before each corner, like bent pipe.</summary>
    public static Vector3[] Bent(IReadOnlyList<Vector3> points, float distance, int steps = 2)
    {
        List<Vector3> path = [points[0]];
        for (int i = 1; i < points.Count - 1; i++)
        {
            var corner = points[i];
            var (start, end) = (Towards(points[i - 1]), Towards(points[i + 1]));
            for (float step = 0; step <= steps; step++)
            {
                float t = step / steps;
                path.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }

            Vector3 Towards(Vector3 next) =>
                Vector3.Lerp(corner, next, MathF.Min(distance / Vector3.Distance(corner, next), .45f));
        }
        return [.. path, points[^1]];
    }

    /// <summary>Part of a circle round the X axis, as a wheel stands; 0° is +Z and 90° is +Y.</summary>
    public static Vector3[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Array.ConvertAll(Outline.Arc(radius, fromDegrees, toDegrees, steps), p => new Vector3(0, p.Y, p.X));

    /// <summary>A coil that stands on the origin and winds up the Y axis.</summary>
    public static Vector3[] Helix(float radius, float height, float turns, int stepsPerTurn = 8)
    {
        int steps = Scalar.CeilToInt(turns * stepsPerTurn);
        return
        [
            .. Outline.Arc(radius, 0, 360 * turns, steps).Select((p, i) => new Vector3(p.X, height * i / steps, p.Y)),
        ];
    }
}
