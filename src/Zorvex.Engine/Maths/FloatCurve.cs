/*
 * Sorts keys by time once, then evaluates by finding the two keys round a time and blending their
 * values and slopes. The factories differ in the slopes they give each key.
 */
namespace Zorvex.Engine.Maths;

/// <summary>One key of a <see cref="FloatCurve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>An unchanging cubic curve through keys, which holds its end values outside them.</summary>
public sealed class FloatCurve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;
    public float StartTime => _keys.Length == 0 ? 0 : _keys[0].Time;
    public float EndTime => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public static FloatCurve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines between the points.</summary>
    public static FloatCurve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Flows through the points, each at the slope between its neighbours.</summary>
    public static FloatCurve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            )
        );

    /// <summary>Comes to rest at every point.</summary>
    public static FloatCurve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        // Negated so that NaN also ends here instead of reaching the search.
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        int next = FirstKeyAfter(time);
        return Between(_keys[next - 1], _keys[next], time);
    }

    /// <summary>
    /// Halves the range down to the first key strictly later, so the span before it is never zero,
    /// even where keys share a time. Keys at 0, 1, 2, 3 and time 1.5 narrow 1..3 to 1..2, then
    /// 2..2.
    /// </summary>
    private int FirstKeyAfter(float time)
    {
        var (low, high) = (1, _keys.Length - 1);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = _keys[middle].Time > time ? (low, middle) : (middle + 1, high);
        }
        return low;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        // Slopes are per unit of time, so span scales them to t. From (0, 0) to (2, 4) at time
        // 0.5, values give 0.625 and slopes of 2 add 0.375: 1, on the straight line.
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    /// <summary>
    /// Indexes past the ends fall back to the end point. Points must come in rising time, because
    /// neighbours are picked before the constructor sorts.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
