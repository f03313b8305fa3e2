namespace Zorvex.Game.Scenery.Trains;

// The line itself: heights from the handles, the plan from the pieces, and points along the result.
public sealed partial class TrainCreator
{
    private const int BuildSamplesPerMetre = 5;
    private const int BuildHeightSamples = 10;

    /// <summary>Works the line out, and with <paramref name="createStuff"/> feeds every part's builders as it goes.</summary>
    public void CreateLists(bool createStuff)
    {
        SampleHeights(createStuff);
        LayPlan(createStuff);
    }

    /// <summary>The point at a share of the line's length: past the end of a line that is not a loop, straight on.</summary>
    /// <param name="dontLoop">On a loop, keeps a share beyond 1 beyond the end instead of wrapping it.</param>
    public Vector3 GetPathPosition(float t01, bool dontLoop)
    {
        var points = _pathPositions;
        if (points.Length < 2)
            return points is [var only] ? only : Node.Position;

        if (t01 > 1 && !Train.IsLooping)
            return points[^1] + (t01 - 1) * _pathTotalLength * (points[^1] - points[^2]).Normalized;
        if (Train.IsLooping && !dontLoop && t01 >= 1)
            t01 -= MathF.Floor(t01);

        float distance = t01 * _pathTotalLength;
        int i = (int)MathF.Round(Scalar.Clamp01(t01) * (points.Length - 1), MidpointRounding.ToEven);
        while (i > 0 && _pathCumulativeLength[i] > distance)
            i--;
        while (i + 1 < points.Length && _pathCumulativeLength[i + 1] < distance)
            i++;
        i = Math.Min(i, points.Length - 2);

        float span = _pathCumulativeLength[i + 1] - _pathCumulativeLength[i];
        return span <= 0
            ? points[i]
            : Vector3.Lerp(points[i], points[i + 1], Scalar.Clamp01((distance - _pathCumulativeLength[i]) / span));
    }

    /// <summary>The length of a piece's plan.</summary>
    public static float GetTrackLength(TrackPiece piece) =>
        piece.IsLine ? piece.Length : MathF.Abs(piece.Angle) * 2 * MathF.PI * piece.Radius / 360;

    /// <summary>A point turned about the vertical through a centre, clockwise from above for a positive angle.</summary>
    public static Vector3 GetCirclePathPosition(Vector3 start, Vector3 centre, float angle) =>
        Helpers.GetCirclePathPosition(start, centre, angle);

    /// <summary>A point on the smooth curve through the handles, between handle <paramref name="index"/> and the next.</summary>
    public Vector3 GetCatmullRomPosition(int index, float t01)
    {
        var handles = Balls.Children;
        int last = handles.Count - 1;
        index = Math.Clamp(index, 0, last);
        return Smoothing.CatmullRom(At(index - 1), At(index), At(index + 1), At(index + 2), Scalar.Clamp01(t01));

        Vector3 At(int i) => handles[Math.Clamp(i, 0, last)].Position;
    }

    // For a while the path holds the handles' curve, measured on the plan, so that heights can be read by share.
    private void SampleHeights(bool createStuff)
    {
        _totalPathFlatLength = Path.TrackPieces.Sum(GetTrackLength);
        float samples = (createStuff ? BuildHeightSamples : 1) / MathF.Max(Path.BallFrequency, 0.01f);
        List<Vector3> curve = [];
        for (int i = 0; i <= Balls.Children.Count - 2; i++)
        for (int h = 0; h < samples; h++)
            curve.Add(GetCatmullRomPosition(i, h / samples));
        SetPath(curve, horizontal: true);
    }

    private void LayPlan(bool createStuff)
    {
        var (point, heading, run) = (Node.Position, Node.Forward, 0f);
        int chunk = 0;
        List<Vector3> line = [];
        var pieces = Path.TrackPieces;
        for (int p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            float length = GetTrackLength(piece);
            int count = (int)MathF.Ceiling((createStuff ? BuildSamplesPerMetre : 1) * length);
            // A piece too short for two points has no direction to lay.
            if (count < 2)
                continue;

            var centre = point + Quaternion.About(Vector3.Up, piece.Angle >= 0 ? 90 : -90) * heading * piece.Radius;
            var here = point;
            for (int i = 0; i < count; i++)
            {
                float b = i / (count - 1f);
                here = piece.IsLine
                    ? new Vector3(point.X + b * heading.X * piece.Length, 0, point.Z + b * heading.Z * piece.Length)
                    : GetCirclePathPosition(point, centre, b * piece.Angle);
                here.Y = GetPathPosition((run + length * b) / _totalPathFlatLength, false).Y;

                if (createStuff)
                {
                    bool isFirst = p == 0 && i == 0;
                    bool isLast = p == pieces.Count - 1 && i == count - 1;
                    var direction = isFirst ? heading : (here - line[^1]).Normalized;
                    chunk = LayCrossSection(
                        chunk,
                        here,
                        direction,
                        isFirst || isLast,
                        (run + length * b) / _pathTotalLength
                    );
                }
                line.Add(here);
            }

            if (!piece.IsLine)
                heading = Quaternion.About(Vector3.Up, piece.Angle) * heading;
            point = here;
            run += length;
        }
        SetPath(line, horizontal: false);
    }

    /// <summary>Feeds every part's builders at a point of the line, and returns the chunk that the point lies in.</summary>
    /// <param name="isEnd">Lays a cross-section whether or not the line has bent.</param>
    /// <param name="share">How far along the line the point is, 0..1.</param>
    private int LayCrossSection(int chunk, Vector3 point, Vector3 direction, bool isEnd, float share)
    {
        var side = Quaternion.About(Vector3.Up, 90) * direction.Horizontal.Normalized;
        // Up is taken from the plan of the way ahead: the piece's first heading would lie along the side where an arc
        // has turned a quarter.
        var up = Vector3.Cross(direction.Horizontal.Normalized, side).Normalized;
        if (up.Y < 0)
            up = -up;

        int chunks = _leftTracks.Length;
        int next = Math.Clamp((int)(Scalar.Clamp01(share) * chunks), chunk, chunks - 1);
        if (next == chunk)
        {
            CreateStuff(isEnd, chunk, point, up, direction, side);
            return chunk;
        }

        // A point on the border between two chunks belongs to both, so that no gap opens between their meshes.
        CreateStuff(true, next - 1, point, up, direction, side);
        CreateStuff(true, next, point, up, direction, side);
        return next;
    }

    private void SetPath(List<Vector3> points, bool horizontal)
    {
        _pathPositions = [.. points];
        _pathCumulativeLength = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
        {
            var step = points[i] - points[i - 1];
            _pathCumulativeLength[i] = _pathCumulativeLength[i - 1] + (horizontal ? step.Horizontal : step).Length();
        }
        _pathTotalLength = points.Count == 0 ? 0 : _pathCumulativeLength[^1];
    }
}
