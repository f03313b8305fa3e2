/*
 * Lays the points of a curved course in order, then measures them once, so that parallel arrays
 * hold a share of the way and a direction for each index. A query settles on an index, by a full
 * search or by walking from an earlier one, picks the segment beside it and interpolates there.
 * Distances to a position ignore height, whereas progress along the course includes it.
 */
namespace Zorvex.Game.Track.Paths;

/// <summary>The measured polyline of a curved level: the start spot, the arcs, the straights between them, the goal.</summary>
internal sealed class CurvedPath
{
    private const float FillerMargin = 0.5f;
    private const float MetresPerFillerStep = 100;
    private const float ShortestStepAhead = 0.5f;

    private readonly List<Vector3> _points;
    private readonly (Curve Curve, int First, int Last)[] _arcs;
    private readonly Vector3[] _directions;
    private readonly float[] _distance01;

    public CurvedPath(Node start, IReadOnlyList<Curve> curves, Vector3 goal)
    {
        _points = [start.Position];
        _arcs = new (Curve, int, int)[curves.Count];

        var previous = new Curve.PositionData(start.Position, start.Forward);
        for (int i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            // Has to come first, since it sets the start, points and exit read below, and it needs
            // the exit of the arc before.
            curve.CreatePathPoints(previous);
            AddFillers(_points[^1], curve.StartPosition, FillerMargin, thinsOut: true);
            // Count is still the index of the arc's first point here: after 40 points, an arc of
            // 10 spans 40 to 49, both inclusive.
            _arcs[i] = (curve, _points.Count, _points.Count + curve.PathPoints.Length - 1);
            _points.AddRange(curve.PathPoints);
            previous = new(curve.EndPosition, curve.EndDirection);
        }
        AddFillers(previous.Position, goal, margin: 0, thinsOut: false);
        _points.Add(goal);

        _distance01 = MeasureProgress();
        _directions = MeasureDirections();
    }

    private int Last => _points.Count - 1;

    /// <summary>Searches the whole path; of equally near points the first wins.</summary>
    public int NearestIndex(Vector3 position)
    {
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i <= Last; i++)
        {
            if (MapDistance(position, i) is var distance && distance < best)
                (nearest, best) = (i, distance);
        }
        return nearest;
    }

    /// <summary>Walks from an earlier answer, which is quick and cannot jump to another leg of the course.</summary>
    public int NearestIndex(Vector3 position, int index)
    {
        index = Math.Clamp(index, 0, Last);
        // Only one of the two walks can move, because a step forward leaves a farther point behind
        // it.
        while (index < Last && MapDistance(position, index + 1) < MapDistance(position, index))
            index++;
        while (index > 0 && MapDistance(position, index - 1) < MapDistance(position, index))
            index--;
        return index;
    }

    public PathPosition Nearest(Vector3 position, int index)
    {
        // With points at 0, 1 and 2 m and index 1, a position at 0.8 m is nearer to the previous
        // point than point 1 is (0.8 < 1), so the segment from 0 is used with t = 0.8. The last
        // point has only a segment before it.
        bool isBefore =
            index == Last || (index > 0 && MapDistance(position, index - 1) < MapDistance(_points[index], index - 1));
        int from = isBefore ? index - 1 : index;

        float t = FractionAlong(_points[from], _points[from + 1], position);
        return Between(from, t, _distance01[from] + t * (_distance01[from + 1] - _distance01[from]));
    }

    public PathPosition At(float percentage01, ref int index)
    {
        index = Math.Clamp(index, 0, Last);
        while (index < Last && ProgressGap(percentage01, index + 1) < ProgressGap(percentage01, index))
            index++;
        // Going back ends at 1, from which the first segment can still be chosen below.
        while (index >= 2 && ProgressGap(percentage01, index - 1) < ProgressGap(percentage01, index))
            index--;

        bool isBefore =
            index == Last
            || (index > 0 && ProgressGap(percentage01, index - 1) < ProgressGap(_distance01[index], index - 1));
        int from = isBefore ? index - 1 : index;

        var (low, high) = (_distance01[from], _distance01[from + 1]);
        // The fraction is not clamped, so a share above 1 runs on past the goal. Nearly equal
        // shares give 0 instead of a division by almost nothing.
        return Between(from, Scalar.AreClose(low, high) ? 0 : (percentage01 - low) / (high - low), percentage01);
    }

    /// <summary>
    /// Covers at least the distance unless the goal comes first: 2.5 m over points a metre apart
    /// returns four points, 3 m in all.
    /// </summary>
    public Vector3[] Ahead(Vector3 position, float distance)
    {
        int index = NearestIndex(position);
        List<Vector3> ahead = [_points[index]];
        while (++index <= Last)
        {
            float step = MapDistance(ahead[^1], index);
            if (step <= ShortestStepAhead)
                continue;

            ahead.Add(_points[index]);
            distance -= step;
            if (distance <= 0)
                break;
        }
        return [.. ahead];
    }

    public Curve? CurveAt(float percentage01)
    {
        foreach (var (curve, first, last) in _arcs)
        {
            if (_distance01[first] <= percentage01 && percentage01 <= _distance01[last])
                return curve;
        }
        return null;
    }

    /// <summary>How far a position lies between two points as seen from above, 0..1.</summary>
    public static float FractionAlong(Vector3 from, Vector3 to, Vector3 position)
    {
        var line = (to - from).Horizontal;
        return line == Vector3.Zero ? 0 : Scalar.Clamp01(Vector3.Dot(position - from, line) / line.LengthSquared());
    }

    private void AddFillers(Vector3 from, Vector3 to, float margin, bool thinsOut)
    {
        float gap = Vector3.Distance(from, to);
        // A gap of 350 m gives a step of 3, so fillers stand at 1, 4, 7 m and so on; below 200 m
        // they stand at each metre.
        int step = thinsOut ? Math.Max(1, (int)(gap / MetresPerFillerStep)) : 1;
        var direction = (to - from).Normalized;
        // The end point is left to the caller: without a margin, a gap of 3 m is filled at 1 and 2
        // m only.
        for (int metres = 1; metres < gap - margin; metres += step)
            _points.Add(from + direction * metres);
    }

    private float[] MeasureProgress()
    {
        float[] progress = new float[_points.Count];
        for (int i = 1; i <= Last; i++)
            progress[i] = progress[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        // The total is divided by itself last, so the earlier entries are still divided by the
        // full length.
        for (int i = 1; i <= Last; i++)
            progress[i] /= progress[Last];
        return progress;
    }

    private Vector3[] MeasureDirections()
    {
        var directions = new Vector3[_points.Count];
        for (int i = 0; i < Last; i++)
            directions[i] = (_points[i + 1] - _points[i]).Horizontal.Normalized;
        // No segment starts at the goal, so it takes the direction of the one before.
        directions[Last] = directions[Last - 1];
        return directions;
    }

    /// <summary>
    /// Needs an index below the last. The position may run beyond the segment, but the heading
    /// stays between its two directions.
    /// </summary>
    private PathPosition Between(int from, float t, float percentage01) =>
        new(
            (_points[from] + (_points[from + 1] - _points[from]) * t).Horizontal,
            PathPosition.HeadingOf(Vector3.LerpClamped(_directions[from], _directions[from + 1], t)),
            percentage01
        );

    private float MapDistance(Vector3 position, int index) => (position - _points[index]).Horizontal.Length();

    private float ProgressGap(float percentage01, int index) => MathF.Abs(percentage01 - _distance01[index]);
}
