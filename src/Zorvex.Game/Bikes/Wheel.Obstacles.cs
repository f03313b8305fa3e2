using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes;

// What the suspension cannot see: walls, steps and edges beside and above the wheel.
public sealed partial class Wheel : ICollisionListener
{
    private const int ObstacleRays = 25;
    private const int GhostObstacleRays = 10;
    private const float FeelerMetres = 0.01f;

    // Degrees from straight down at which an obstacle is met.
    private const float StepAboveDegrees = 15;
    private const float EdgeAboveDegrees = 45;
    private const float WallAboveDegrees = 65;

    // In m/s.
    private const float SlowSpeed = 5;
    private const float GlancesAboveSpeed = 15;

    // An edge that reaches less deep into the tyre than this share of its radius is glanced off.
    private const float GlancingDepth = 0.2f;
    private const float CancellingNormals = 0.1f;

    private int _lastSolidContactStep = -2;
    private Vector3 _oldGroundPoint;

    /// <summary>A steep step lies just ahead.</summary>
    public bool Nylkyttaako { get; private set; }

    /// <summary>The way up that step.</summary>
    public Vector3 NylkytysGroundForward { get; private set; }

    /// <summary>While the sphere rests on something, that and not the rays says where the ground is.</summary>
    private bool HasSolidContact => Clock.StepCount - _lastSolidContactStep <= 1;

    void ICollisionListener.CollisionStayed(in Collision collision)
    {
        if (!_isAlive)
            return;

        _lastSolidContactStep = Clock.StepCount;
        StandOn(collision.Points[^1].Position, collision.Points[^1].Normal);
    }

    private void FeelForObstacles()
    {
        Sphere.IsTrigger = IsOnGround && !HasSolidContact;
        var found = Feel();
        if (found.Nearest is not { } nearest)
            return;

        bool isShallow = nearest.Distance > Sphere.Radius * (1 - GlancingDepth);
        bool isEdgeAtSpeed =
            _frame.Speed > GlancesAboveSpeed && !_otherWheel.IsOnGround && found.WidestDegrees > EdgeAboveDegrees;
        if (isEdgeAtSpeed && isShallow)
            GlanceOff(nearest);
        else if (!IsOnGround || (found.WidestDegrees > WallAboveDegrees && nearest.Distance < Sphere.Radius))
            TurnSolid(nearest, found.NormalSum);

        if (_ghost is null && found.AheadDegrees > StepAboveDegrees)
            (Nylkyttaako, NylkytysGroundForward) = (true, Quaternion.FromEuler(90, YRotation, 0) * found.AheadNormal);
    }

    private Surroundings Feel()
    {
        var found = new Surroundings();
        foreach (
            var (degrees, direction) in new RayFan(
                Node.Rotation,
                0,
                360,
                _ghost is null ? ObstacleRays : GhostObstacleRays
            )
        )
        {
            if (!CastRay(Node.Position, direction, Radius + FeelerMetres, out var hit))
                continue;

            float fromDown = MathF.Min(degrees, 360 - degrees);
            found.WidestDegrees = MathF.Max(found.WidestDegrees, fromDown);
            found.NormalSum += hit.Normal;
            if (found.Nearest is not { } nearest || hit.Distance < nearest.Distance)
                found.Nearest = hit;
            if (fromDown > found.AheadDegrees && Vector3.Dot(direction, Node.Forward) > 0)
                (found.AheadDegrees, found.AheadNormal) = (fromDown, hit.Normal);
        }
        return found;
    }

    /// <summary>Rolls over an edge that a solid wheel would trip on.</summary>
    private void GlanceOff(RayHit edge)
    {
        if (!UsesNewPhysics && MayPush)
        {
            float depth = Scalar.InverseLerp(1, 1 - GlancingDepth, edge.Distance / Sphere.Radius);
            bool isApproaching = Vector3.Dot(Velocity, edge.Normal) < 0;
            _frame.AddForce(
                isApproaching ? -Velocity.Along(edge.Normal) : edge.Normal * depth,
                ForceKind.VelocityChange
            );
        }

        _oldGroundPoint = GroundPoint;
        StandOn(edge.Point, edge.Normal);
        Sphere.IsTrigger = true;
    }

    private void TurnSolid(RayHit obstacle, Vector3 normalSum)
    {
        if (!HasSolidContact)
        {
            _oldGroundPoint = GroundPoint;
            StandOn(obstacle.Point, obstacle.Normal);
        }

        bool isWedged = normalSum.ApproximatelyEquals(Vector3.Zero, CancellingNormals);
        if (_frame.Speed < SlowSpeed && !isWedged)
            GroundNormal = obstacle.Normal;
        Sphere.IsTrigger = false;
    }

    private void SlideOverEverything(ref ContactTerms contact) =>
        contact = contact with
        {
            Friction = 0,
            Bounciness = 0,
            IsIgnored = contact.Separation > 0 && _frame.Speed > SlowSpeed,
        };

    /// <summary>What the rays all round the wheel found; angles are from straight down, to either side.</summary>
    private struct Surroundings
    {
        public RayHit? Nearest;
        public Vector3 NormalSum;
        public float WidestDegrees;
        public float AheadDegrees;
        public Vector3 AheadNormal;
    }
}
