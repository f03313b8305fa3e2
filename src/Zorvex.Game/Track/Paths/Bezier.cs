namespace Zorvex.Game.Track.Paths;

/// <summary>Bézier curves of any degree up to 16.</summary>
public static class Bezier
{
    private const int HighestDegree = 16;

    // csharpier-ignore
    private static ReadOnlySpan<float> Factorial =>
    [
        1, 1, 2, 6, 24, 120, 720, 5040, 40320, 362880, 3628800, 39916800, 479001600,
        6227020800, 87178291200, 1307674368000, 20922789888000,
    ];

    /// <summary>The point at 0..1 along the curve. A list that is too long is cut down, in place.</summary>
    public static Vector3 GetPoint(float t, List<Vector3> controlPoints)
    {
        if (controlPoints.Count > HighestDegree + 1)
        {
            Log.Info("You have used more than 16 control points. The maximum control points allowed is 16.");
            controlPoints.RemoveRange(HighestDegree, controlPoints.Count - HighestDegree);
        }

        if (controlPoints.Count == 0)
            return Vector3.Zero;
        if (t is <= 0 or >= 1)
            return t <= 0 ? controlPoints[0] : controlPoints[^1];

        var point = Vector3.Zero;
        for (int i = 0; i < controlPoints.Count; i++)
            point += Bernstein(controlPoints.Count - 1, i, t) * controlPoints[i];
        return point;
    }

    /// <summary>The length of the polyline through a number of evenly spaced points of the curve.</summary>
    public static float GetCurveLength(List<Vector3> controlPoints, int accuracy)
    {
        float length = 0;
        var previous = GetPoint(0, controlPoints);
        for (int i = 1; i < accuracy; i++)
        {
            var point = GetPoint(i / (accuracy - 1f), controlPoints);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }

    private static float Binomial(int n, int i) => Factorial[n] / (Factorial[i] * Factorial[n - i]);

    private static float Bernstein(int n, int i, float t) => MathF.Pow(1 - t, n - i) * MathF.Pow(t, i) * Binomial(n, i);
}
