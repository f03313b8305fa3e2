/*
 * Chains straights and arcs into one route and answers where a given share of it lies, or which
 * point of it is nearest to a moving node. Initialize must run before any query, and Created does
 * so; it turns the pieces into laid ones that carry their start, heading and share of the length.
 * Queries by share scan those from the front, while queries by node remember the last piece and
 * fraction for each node and go on from there.
 */
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Track.Roads;

/// <summary>A flat route of straights and arcs, laid end to end from its node's position and forward axis.</summary>
public sealed class PiecePath : Component
{
    private const float SearchStep = 3;

    /// <summary>
    /// The laid pieces refer to these same objects but keep shares worked out earlier, so call
    /// Initialize again after changing one.
    /// </summary>
    public List<PathPiece> PathPieces = [];
    public bool DrawDebug = true;
    public float DebugRayDistance = 3;

    private readonly List<LaidPiece> _laid = [];
    private readonly Dictionary<Node, PathState> _entitiesOnPath = [];

    public bool IsInitialized { get; private set; }
    public float TotalLength { get; private set; }
    /// <summary>
    /// Needs at least one laid piece, as do the three properties below; an empty list throws.
    /// </summary>
    public Vector3 StartPosition => _laid[0].Start;
    public Vector3 StartDirection => _laid[0].StartDirection;
    public Vector3 EndPosition => _laid[^1].End;
    public Vector3 EndDirection => _laid[^1].EndDirection;
    public Vector3 Position => Node.Position;
    public Quaternion Rotation => Node.Rotation;

    /// <summary>Lays the pieces from where the node stands now; they do not move with it afterwards.</summary>
    public void Initialize()
    {
        _laid.Clear();
        TotalLength = PathPieces.Sum(piece => piece.GetPieceLength());

        var (start, direction, before01) = (Node.Position, Node.Forward, 0f);
        foreach (var piece in PathPieces)
        {
            // A straight of 50 m and an arc of 40 degrees at radius 15 (about 10.5 m) get shares
            // of about 0.83 and 0.17, and the arc's Before01 is 0.83.
            var laid = new LaidPiece(piece, start, direction, before01, piece.GetPieceLength() / TotalLength);
            _laid.Add(laid);
            (start, direction, before01) = (laid.End, laid.EndDirection, before01 + laid.Share01);
        }
        IsInitialized = true;
    }

    /// <summary>The point and heading at a share of the whole length.</summary>
    public PathPosition GetPathPosition(float position01)
    {
        int index = 0;
        // A share exactly on a joint belongs to the later piece. Shares below 0 stay on the first
        // piece and those above 1 on the last.
        while (index < _laid.Count - 1 && _laid[index + 1].Before01 <= position01)
            index++;

        var laid = _laid[index];
        float t = (position01 - laid.Before01) / laid.Share01;
        return new(laid.PointAt(t), PathPosition.HeadingOf(laid.DirectionAt(t)), position01);
    }

    /// <summary>The point nearest to a moving object, which is followed from piece to piece between calls.</summary>
    public PathPosition GetPathPosition(Node entity)
    {
        var position = entity.Position;
        // Only a node's first call searches the whole route.
        var (index, previous) = _entitiesOnPath.TryGetValue(entity, out var state) ? state : Search(position);
        // Moves on by one piece at most in a call, back if the object is behind the piece's start
        // and otherwise forward; the clamp holds it on the end pieces.
        if (!_laid[index].Holds(position, previous))
            index = Math.Clamp(index + (_laid[index].StartsAfter(position) ? -1 : 1), 0, _laid.Count - 1);

        var laid = _laid[index];
        var point = laid.ClosestPoint(position, out float t) with { Y = position.Y };
        // The fraction tells the next call which end of an arc to test against.
        _entitiesOnPath[entity] = new PathState(index, t);
        return new(
            point,
            PathPosition.HeadingOf(laid.DirectionAt(t)),
            Scalar.Clamp01(laid.Before01 + laid.Share01 * t)
        );
    }

    protected override void Created() => Initialize();

    private PathState Search(Vector3 position)
    {
        var (nearest, best) = (default(PathState), float.MaxValue);
        for (int i = 0; i < _laid.Count; i++)
        {
            float length = _laid[i].Piece.GetPieceLength();
            // Samples begin at the piece's start and stop short of its end, so a 10 m piece is
            // tried at 0, 3, 6 and 9 m. This only has to pick the piece; ClosestPoint then finds
            // the exact spot.
            for (float along = 0; along < length; along += SearchStep)
            {
                if (Vector3.Distance(position, _laid[i].PointAt(along / length)) is var distance && distance < best)
                    (nearest, best) = (new PathState(i, along / length), distance);
            }
        }
        return nearest;
    }

    private readonly record struct PathState(int PreviousPathIndex, float PreviousPiecePosition);
}
