/*
 * Holds the settings and steps that FreeObject and FreeTheObjects use to turn fixed pieces into
 * physics bodies. Started saves where each piece stands; a subclass then calls Loosen, and Throw
 * if it wants a push, and PutPiecesBack returns the pieces to those saved poses. A subclass that
 * overrides Started must call the base, or there is nothing to put back.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Breakables;

/// <summary>What the two kinds of breakable share: pieces that turn into loose bodies, and back at a checkpoint.</summary>
public abstract class Breakable : RunListener
{
    public Node[] objectsToFree = [];
    public Freeze freeObjectConstraints;
    public float mass = 1;
    public float drag = 0.5f;
    public float angularDrag = 1.5f;
    public bool useForce = true;

    /// <summary>An impulse, in N·s.</summary>
    public float forceAmount = 1;
    public ForceDirection NewForceDirectionMethod = new();
    public bool addRandomTorque;
    public float torqueAmount;
    public bool UseLocalPositionAsOriginal;

    /// <summary>Loose pieces pass through the bike.</summary>
    public bool DoNotCrashWithCar;

    /// <summary>
    /// Position is local or world as UseLocalPositionAsOriginal says, and PutPiecesBack reads it by
    /// the same flag, so the flag must not change in between. Rotation is always in world space.
    /// </summary>
    private (Node Node, Vector3 Position, Quaternion Rotation)[] _starts = [];

    protected override void Started()
    {
        base.Started();
        _starts =
        [
            .. objectsToFree.Select(piece =>
                (piece, UseLocalPositionAsOriginal ? piece.LocalPosition : piece.Position, piece.Rotation)
            ),
        ];
    }

    protected Body Loosen(Node piece)
    {
        piece.Get<MeshCollider>()?.Convex = true;
        // A body that is already there is reused and gets these settings, so a piece may be
        // loosened twice without a second body.
        var body = piece.GetOrAdd<Body>();
        (body.Mass, body.Drag, body.AngularDrag, body.Freeze) = (mass, drag, angularDrag, freeObjectConstraints);
        body.Interpolates = body.IsContinuous = body.UsesGravity = true;
        return body;
    }

    protected void Throw(Body piece, Vector3 direction)
    {
        // As an impulse, the push is divided by the mass: a forceAmount of 20 along a unit
        // direction gives a piece of mass 10 a speed of 2 m/s.
        piece.AddForce(direction * forceAmount, ForceKind.Impulse);
        if (addRandomTorque)
            piece.AddTorque(Helpers.RandomUnitVector * torqueAmount, ForceKind.Impulse);
    }

    protected void PutPiecesBack()
    {
        foreach (var (piece, position, rotation) in _starts)
        {
            if (!piece.Exists())
                continue;

            // Removed at once and before the move, so that no leftover speed carries the piece
            // away from its place. The next Loosen adds a fresh body.
            piece.Get<Body>()?.DestroyNow();
            if (UseLocalPositionAsOriginal)
                piece.LocalPosition = position;
            else
                piece.Position = position;
            piece.Rotation = rotation;
            piece.IsActive = true;
        }
    }

    /// <summary>The way that pieces are thrown, and by how many degrees each may stray from it.</summary>
    public sealed class ForceDirection : ICopiedWithOwner
    {
        /// <summary>
        /// FreeObject needs this as well as the node below; FreeTheObjects uses the node without
        /// asking it.
        /// </summary>
        public bool UseForceDirection;
        public Node? ForceDirectionTransform;
        public float ForceRandomYAngle;
        public float ForceRandomZAngle;

        /// <summary>
        /// Each call draws new angles, so pieces that share a direction still spread out. The turns
        /// are about the world's axes, not the piece's own.
        /// </summary>
        public Vector3 Scatter(Vector3 direction) =>
            Quaternion.FromEuler(0, Helpers.Random(ForceRandomYAngle), Helpers.Random(ForceRandomZAngle)) * direction;
    }
}
