namespace Zorvex.Game.Track.Roads;

/// <summary>One straight or arc of a <see cref="PiecePath"/>.</summary>
public sealed class PathPiece : ICopiedWithOwner
{
    public PieceType Type;

    /// <summary>Of a straight, in metres.</summary>
    public float Length = 50;

    public float Radius = 15;

    /// <summary>Of an arc, in degrees; positive turns right.</summary>
    public float Angle = 40;

    public enum PieceType
    {
        Straight,
        Circle,
    }

    public bool IsLine => Type == PieceType.Straight;
    public bool IsCircle => Type == PieceType.Circle;

    public float GetPieceLength() =>
        Type switch
        {
            PieceType.Straight => Length,
            PieceType.Circle => MathF.Abs(Angle * Scalar.DegreesToRadians * Radius),
            _ => throw new InvalidOperationException($"A path piece of unknown type {Type}."),
        };
}
