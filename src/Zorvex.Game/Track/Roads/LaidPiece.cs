namespace Zorvex.Game.Track.Roads;

/// <summary>A piece of a path where it lies in the world.</summary>
/// <param name="Before01">The share of the whole path that comes before it.</param>
/// <param name="Share01">Its own share.</param>
internal sealed record LaidPiece(PathPiece Piece, Vector3 Start, Vector3 StartDirection, float Before01, float Share01)
{
    public Vector3 End => PointAt(1);
    public Vector3 EndDirection => DirectionAt(1);

    private Vector3 Centre =>
        Start + Quaternion.About(Vector3.Up, 90 * Scalar.Sign(Piece.Angle)) * StartDirection * Piece.Radius;

    /// <summary>Beyond 0..1 a straight stops at its ends, while an arc goes on round.</summary>
    public Vector3 PointAt(float t) =>
        Piece.IsLine
            ? Start + StartDirection * (Piece.Length * Scalar.Clamp01(t))
            : Helpers.GetCirclePathPosition(Start, Centre, Piece.Angle * t);

    public Vector3 DirectionAt(float t) =>
        Piece.IsLine ? StartDirection : Quaternion.About(Vector3.Up, Piece.Angle * t) * StartDirection;

    public Vector3 ClosestPoint(Vector3 position, out float t)
    {
        if (Piece.IsCircle)
            return Helpers.GetClosestPointOnCircleArc(position, Start, End, Centre, Piece.Angle, out t);

        var point = Helpers.GetClosestPointOnLineSegment(position, Start, End);
        t = Helpers.InverseLerp(Start, End, point with { Y = position.Y });
        return point;
    }

    /// <summary>Whether something last seen at a fraction of the piece is still beside it.</summary>
    public bool Holds(Vector3 position, float previous) =>
        Piece.IsLine ? Helpers.IsProjectedPointInsideLineSegment(position, Start, End)
        : previous < 0.5f ? StartDirection.AngleTo(position - Start) < 90
        : EndDirection.AngleTo(position - End) > 90;

    public bool StartsAfter(Vector3 position) => StartDirection.AngleTo(position - Start) > 90;
}
