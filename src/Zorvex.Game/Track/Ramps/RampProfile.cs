using Zorvex.Game.Track.Paths;
using static Zorvex.Game.Track.Ramps.RampCreator;

namespace Zorvex.Game.Track.Ramps;

/// <summary>
/// The centre line of a ramp's deck. Its points are relative to the ramp, where floats are fine enough for the tiny
/// steps of a build even far out in a level.
/// </summary>
public sealed class RampProfile
{
    private const int ExtentSamples = 10000;
    private const int LengthSamples = 1999;
    private const float PathPointTolerance = 0.001f;

    private readonly RampParameters _shape;
    private readonly Vector3[] _path;
    private readonly float[] _cumulativePathDistance;
    private readonly float _minY;
    private readonly float _maxY;

    private RampProfile(RampParameters shape, Vector3[] path)
    {
        _shape = shape;
        _path = path;
        _cumulativePathDistance = new float[path.Length];
        for (int i = 1; i < path.Length; i++)
            _cumulativePathDistance[i] = _cumulativePathDistance[i - 1] + Vector3.Distance(path[i - 1], path[i]);

        if (shape.RampType == RampType.Curve)
            (_minY, _maxY) = ExtentOf(Curve);
        CurvedLength = shape.RampType switch
        {
            RampType.Loop => MathF.Tau * shape.LoopData.Radius + 2 * shape.LoopData.ShiftLength,
            RampType.Circle => shape.CircleData.Radius * shape.CircleData.InscribedAngle * Scalar.DegreesToRadians,
            _ => MeasureLength(),
        };
    }

    /// <summary>The distance ridden from one end to the other.</summary>
    public float CurvedLength { get; }

    public bool FollowsPath => _path.Length > 0;

    /// <summary>The centre of a <see cref="RampType.Circle"/>.</summary>
    public Vector3 CircleCentre => -FromCentre(_shape.CircleData.StartAngle, _shape.CircleData.Radius);

    private FloatCurve Curve =>
        _shape.CustomCurve ?? throw new InvalidOperationException("A ramp of the type Curve needs a CustomCurve.");

    /// <summary>The profile of a ramp, or none when it is to follow the path of a level without curves.</summary>
    /// <exception cref="InvalidOperationException">The level's path has no points for the ramp.</exception>
    public static RampProfile? Of(RampCreator ramp)
    {
        var shape = ramp.RampParams;
        if (!ramp.ShouldFollowLevelPath || shape.RampType != RampType.Curve)
            return new RampProfile(shape, []);

        if ((LevelPath.Instance ?? Runtime.Current.Scenes.Find<LevelPath>()) is not { } levelPath)
            return null;
        if (!levelPath.IsCurvedLevel)
        {
            Log.Error("Not Curved Level!!");
            return null;
        }

        var origin = ramp.Node.Position;
        var path = levelPath.GetPathStartingFromPosition(origin, shape.Length);
        return path.Length >= 2
            ? new RampProfile(shape, [.. path.Select(point => (point - origin).Horizontal)])
            : throw new InvalidOperationException(
                "Can't find LevelPath?!?! Make sure that level has startSpot & Goal."
            );
    }

    /// <summary>The point at a fraction of the way along the deck.</summary>
    public Vector3 GetPoint(float x01) =>
        _shape.RampType switch
        {
            RampType.Circle => CirclePoint(x01),
            RampType.Loop => LoopPoint(x01),
            _ => GetPathPosition(x01) with { Y = GetValue01(x01) * _shape.Height },
        };

    /// <summary>The curve's height between its lowest and its highest.</summary>
    public float GetValue01(float x01) =>
        Scalar.InverseLerp(_minY, _maxY, Curve.Evaluate(Scalar.Lerp(Curve.StartTime, Curve.EndTime, x01)));

    /// <summary>Where a <see cref="RampType.Curve"/> runs as seen from above.</summary>
    public Vector3 GetPathPosition(float x01)
    {
        float distance = _shape.Length * x01;
        if (!FollowsPath)
            return Vector3.Forward * distance;

        var (low, high) = (0, _path.Length - 1);
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (MathF.Abs(_cumulativePathDistance[middle] - distance) < PathPointTolerance)
                return _path[middle];
            (low, high) = distance < _cumulativePathDistance[middle] ? (low, middle) : (middle, high);
        }

        var (from, to) = high + 1 < _path.Length ? (low, high + 1) : (Math.Max(low - 1, 0), high);
        float t = Scalar.InverseLerp(_cumulativePathDistance[from], _cumulativePathDistance[to], distance);
        return Vector3.Lerp(_path[from], _path[to], t);
    }

    private Vector3 CirclePoint(float x01)
    {
        var circle = _shape.CircleData;
        return CircleCentre + FromCentre(circle.StartAngle + circle.InscribedAngle * x01, circle.Radius);
    }

    private Vector3 LoopPoint(float x01)
    {
        var loop = _shape.LoopData;
        float shift = _shape.Width / 2;
        float straightShare = loop.ShiftLength / CurvedLength;
        if (x01 < straightShare)
            return Vector3.Lerp(Vector3.Back * loop.ShiftLength, Vector3.Left * shift, x01 / straightShare);
        if (x01 > 1 - straightShare)
            return Vector3.Lerp(Vector3.Forward * loop.ShiftLength, Vector3.Right * shift, (1 - x01) / straightShare);

        float round = Scalar.InverseLerp(straightShare, 1 - straightShare, x01);
        return new Vector3(float.Lerp(-shift, shift, round), loop.Radius, 0) + FromCentre(360 * round, loop.Radius);
    }

    private float MeasureLength()
    {
        float length = 0;
        var previous = GetPoint(0);
        for (int i = 1; i <= LengthSamples; i++)
        {
            var point = GetPoint(i / (float)LengthSamples);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }

    /// <summary>From the centre of an upright circle to the point so many degrees onward from its lowest.</summary>
    private static Vector3 FromCentre(float degrees, float radius) =>
        new Vector3(0, -Scalar.CosDegrees(degrees), Scalar.SinDegrees(degrees)) * radius;

    // A curve may overshoot between its keys.
    private static (float Min, float Max) ExtentOf(FloatCurve curve)
    {
        float min = curve.Evaluate(curve.EndTime);
        float max = min;
        foreach (var key in curve.Keys)
            (min, max) = (MathF.Min(min, key.Value), MathF.Max(max, key.Value));
        for (int i = 0; i < ExtentSamples; i++)
        {
            float value = curve.Evaluate(float.Lerp(curve.StartTime, curve.EndTime, i / (float)ExtentSamples));
            (min, max) = (MathF.Min(min, value), MathF.Max(max, value));
        }
        return (min, max);
    }
}
