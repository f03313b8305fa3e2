using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes;

/// <summary>
/// One wheel, as a body of its own that slides on the bike. It does not roll: rays find the ground and a spring pushes
/// the bike away from it. Its sphere is a trigger, and turns solid only in the air and against a wall or an edge.
/// </summary>
public sealed partial class Wheel : Component
{
    private const float WellAboveMetres = 0.25f;
    private const int WellAboveRays = 20;

    /// <summary>Holds the wheel's meshes. It moves to the bike's body at the start.</summary>
    public Node VisualTransform = null!;
    public float Radius;

    /// <summary>How far above the wheel's built position the suspension's rays begin.</summary>
    public float OrigOffset = 0.1f;
    public float SuspensionTravel = 0.5f;

    /// <summary>How much lower than the wheel its meshes hang in the air.</summary>
    public float VisualWheelOffset = 0.1f;

    /// <summary>In newtons at full compression.</summary>
    public float Spring = 4000;
    public float Damper = 200;
    public float MaxCompressionDeltaPerFrame = 0.3f;

    /// <summary>How many times stiffer the suspension is when fully pressed at speed, as in a loop.</summary>
    public float MaxExtraSpringForceOnHighSpeed = 3;
    public float MinExtraSpringForceSpeed = 10;
    public float MaxExtraSpringForceSpeed = 28;
    public PenetrationPreventionParameters PenetrationPreventionParams = new();
    public PhysicsHaxParameters PhysicsHaxParams = new();

    /// <summary>How briskly the meshes follow the suspension.</summary>
    public float TESTI10 = 50;

    private PhysicsWorld _world = null!;
    private Body _frame = null!;
    private Node _rayStart = null!;
    private Wheel _otherWheel = null!;
    private BikeController? _bike;
    private IGhostBike? _ghost;
    private bool _isGhostReleased;
    private bool _isAlive = true;

    /// <summary>The wheel has come off.</summary>
    public event Action? OnWheelDestroyed;

    public Body Body => field ??= Node.Require<Body>();
    public bool IsOnGround { get; private set; }
    public Vector3 GroundPoint { get; private set; }
    public Vector3 GroundNormal { get; private set; }

    /// <summary>Along the ground, in the direction of travel.</summary>
    public Vector3 GroundForward => Quaternion.About(Quaternion.FromEuler(0, YRotation, 0).Right, 90) * GroundNormal;

    public Vector3 VisualPosition => VisualTransform.Position;
    public Vector3 Velocity => _frame.Velocity;
    public float YRotation => _ghost?.YRotation ?? _bike?.YRotation ?? 0;

    /// <summary>The player's bike that this is a wheel of.</summary>
    public BikeController? Bike => _bike;

    public bool IsWellAboveGround
    {
        get
        {
            if (IsOnGround)
                return false;

            foreach (var (_, direction) in new RayFan(Node.Rotation, 0, 360, WellAboveRays))
                if (CastRay(Node.Position, direction, Radius + WellAboveMetres, out _))
                    return false;
            return true;
        }
    }

    private SphereCollider Sphere => field ??= Node.Require<SphereCollider>();
    private bool IsRear => _bike?.RearWheel == this;
    private bool IsPassenger => _ghost is not null && !_isGhostReleased;
    private bool MayPush => !IsPassenger && !(IsRear && _bike!.ShouldSkipRearWheelForce);

    /// <summary>A mere ghost leaves the water and the props as the player finds them.</summary>
    private bool DisturbsTheLevel => _ghost is null or { IsReplayGhost: true };

    private static bool UsesNewPhysics => LevelController.InstanceOrNull is { UseNewPhysics: true };

    public Node GetVisualTransform() => VisualTransform;

    public float GetRadius() => Radius;

    public float GetSuspensionTravel() => SuspensionTravel;

    /// <summary>Before the start: makes this a wheel that reads the ground for a ghost and pushes nothing.</summary>
    public void SetGhostWheel(IGhostBike ghost)
    {
        _ghost = ghost;
        Sphere.IsTrigger = true;
    }

    /// <summary>Lets the wheel carry a ghost whose drive has ended.</summary>
    public void UnGhostWheel() => _isGhostReleased = true;

    protected override void Created()
    {
        _world = PhysicsWorld.Instance;
        _frame = Node.Require<Joint>().ConnectedBody!;
    }

    protected override void Started()
    {
        _otherWheel = Node.Parent!.AllInChildren<Wheel>().First(wheel => wheel != this);
        if (_ghost is not null)
        {
            _ghost.OnGhostDied += ComeOff;
            _ghost.OnBikeDestroyed += GoWithBike;
        }
        else if ((_bike = _frame.Node.Get<BikeController>()) is not null)
        {
            _bike.OnPlayerDied += ComeOff;
            _bike.OnBikeDestroyed += GoWithBike;
        }

        _rayStart = _frame.Node.Add(new Node("Ray start"));
        _rayStart.SetPose(Node.Position + Node.Up * OrigOffset, Node.Rotation);
        HangVisibleWheel();
        Sphere.ContactRule = SlideOverEverything;
    }

    protected override void PhysicsStep()
    {
        if (!_isAlive)
            return;

        if (_ghost is null && FindPenetration())
        {
            Rescue();
        }
        else
        {
            Suspend();
            if (_isAlive && !IsPassenger)
                FeelForObstacles();
        }

        if (_isAlive && !IsPassenger && UsesNewPhysics && HasEscaped())
            Sphere.IsTrigger = true;
    }

    protected override void FrameStep()
    {
        if (!_isAlive)
            return;

        SpinVisibleWheel();
        PlaceVisibleWheel();
    }

    protected override void Destroyed()
    {
        _ghost?.OnGhostDied -= ComeOff;
        _ghost?.OnBikeDestroyed -= GoWithBike;
        _bike?.OnPlayerDied -= ComeOff;
        _bike?.OnBikeDestroyed -= GoWithBike;
    }

    private bool CastRay(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        _world.CastRay(origin, direction, out hit, length, BikeController.LayerMask);

    private void StandOn(Vector3 point, Vector3 normal) =>
        (IsOnGround, GroundPoint, GroundNormal) = (true, point, normal);

    /// <summary>The one ray that tells when the suspension has run out and the wheel is sinking into something.</summary>
    public sealed class PenetrationPreventionParameters : ICopiedWithOwner
    {
        public bool SkipPenetrationCheck;

        /// <summary>From straight down, about the world's x axis; curved levels need a <see cref="DirectionTransform"/>.</summary>
        public float RayAngle = -25;
        public float RayLength = 0.33f;
        public float StartOffset = 0.1f;
        public float ExtraTorqueFactor = 1;
        public bool UseDirectionTransform;
        public Node? DirectionTransform;
    }

    /// <summary>Moves the spring's push towards the bike's middle, where it pitches the bike less.</summary>
    public sealed class PhysicsHaxParameters : ICopiedWithOwner
    {
        public bool UseCustomForcePosition;

        /// <summary>Despite its name, limits the custom position to when the other wheel is on the ground.</summary>
        public bool UseCustomForceOnlyIfOtherWheelIsNotGrounded;
        public float ForcePosition01;
    }
}
