namespace Zorvex.Game.Track.Paths;

/// <summary>
/// One circular arc of a level's course. Its first child marks where the arc starts, and its last child, when it has
/// more than one, where the course leaves it.
/// </summary>
public sealed class Curve : Component
{
    private const float PointsPerMetreAndDegree = 0.4f;
    private const int MostPoints = 1000;

    public float CurveRadius = 30;

    /// <summary>In degrees; positive turns left.</summary>
    public float CurveAngle = 45;

    public bool DrawVerticalDebug = true;
    public bool IsForcingPosition = true;
    public bool ResetPosition;

    /// <summary>Where the course comes from, and the direction it had there.</summary>
    public readonly record struct PositionData(Vector3 Position, Vector3 Direction);

    public float Radius => CurveRadius;
    public float Angle => CurveAngle;
    public float Length { get; private set; }
    public Vector3 StartPosition { get; private set; }
    public Vector3 EndPosition { get; private set; }
    public Vector3 StartDirection { get; private set; }
    public Vector3 EndDirection { get; private set; }

    /// <summary>Level with the first marker, and ending one step short of the full angle.</summary>
    public Vector3[] PathPoints { get; private set; } = [];

    public bool IsCreated { get; private set; }

    /// <summary>Lays the arc so that it carries on the line from the previous point to its first marker.</summary>
    public void CreatePathPoints(PositionData previous)
    {
        IsCreated = true;
        var markers = Node.Children;
        StartPosition = markers[0].Position;
        var entry = (StartPosition - previous.Position).Horizontal;

        PathPoints = Arc(entry.Normalized);
        Length = PathPoints.Zip(PathPoints.Skip(1), Vector3.Distance).Sum();

        bool hasExitMarker = markers.Count > 1;
        EndPosition = hasExitMarker ? markers[^1].Position : PathPoints[^1];
        StartDirection = hasExitMarker ? GetTangent(0) : entry;
        EndDirection = GetTangent(PathPoints.Length - 1);
    }

    private Vector3[] Arc(Vector3 entry)
    {
        var toCentre = Quaternion.About(Vector3.Up, -90 * Scalar.Sign(CurveAngle)) * entry * CurveRadius;
        int count = Math.Clamp((int)(CurveRadius * PointsPerMetreAndDegree * MathF.Abs(CurveAngle)), 2, MostPoints);

        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = StartPosition + (toCentre - Quaternion.About(Vector3.Up, -CurveAngle * i / count) * toCentre);
        return points;
    }

    private Vector3 GetTangent(int index)
    {
        int from = Math.Min(index, PathPoints.Length - 2);
        return (PathPoints[from + 1] - PathPoints[from]).Normalized;
    }
}
