using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Zorvex.Engine.Physics.Motion;

namespace Zorvex.Engine.Physics;

// The solver's body has no shapes, gravity or damping: it is given velocities and contacts, and gives back a pose.
public sealed partial class Body
{
    // Low enough that a plank which has begun to tip does not doze off on its edge.
    private const float SleepBelowSpeed = 0.05f;

    private PhysicsWorld _world = null!;
    private Vector3 _localCenter;
    private Vector3 _freeInverseInertia;
    private bool _isMassStale;
    private bool _wasWoken;
    private Pose _knownPose;
    private int _placedAtStep;

    internal RigidBody? Solver { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal PoseSmoother Smoother { get; } = new();

    /// <summary>The bodies joined to this one, which it passes through.</summary>
    internal List<Body> Joined { get; } = [];

    internal bool IsMovable => !IsKinematic && Freeze != Freeze.All;

    /// <summary>1 along each world axis that the body may move along, 0 along each that it is held on.</summary>
    internal Vector3 FreePositionAxes => FreeAxes(Freeze.PositionX);
    internal bool IsInMotion => IsMovable && (_wasWoken || Solver!.IsActive);

    internal static Body? Above(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Get<Body>() is { Solver: not null } body)
                return body;
        return null;
    }

    internal void Wake() => _wasWoken = true;

    internal void NoteShapeChanged() => (_isMassStale, _wasWoken) = (true, true);

    internal void Adopt(Collider collider)
    {
        // Kept in order of activation, so that no result depends on which collider was first asked about.
        int index = Colliders.Count;
        while (index > 0 && Colliders[index - 1].Id > collider.Id)
            index--;
        Colliders.Insert(index, collider);
        NoteShapeChanged();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        NoteShapeChanged();
    }

    /// <summary>Brings the solver's body in line with the settings and the node.</summary>
    internal void SyncSolver()
    {
        var pose = Pose.InWorld(Node);
        if (!_isMassStale && pose == _knownPose)
            return;

        if (_isMassStale)
            Weigh();
        _knownPose = pose;
        Solver!.Position = pose.Position + pose.Rotation * _localCenter;
        Solver.Orientation = Quaternion.Normalize(pose.Rotation);
        Wake();
    }

    internal void BeginStep(Vector3 gravity)
    {
        SyncSolver();
        if (_wasWoken)
            Solver!.SetActivationState(true);

        if (IsInMotion)
            Accelerate(gravity);
        else
            (_velocity, _angularVelocity) = (default, default);

        (_pendingVelocity, _pendingSpin, _pendingAngularImpulse) = (default, default, default);
        Solver!.Data.Velocity = _velocity;
        Solver.Data.AngularVelocity = _angularVelocity;
    }

    internal void EndStep(int step)
    {
        if (_placedAtStep == step)
            return;

        _placedAtStep = step;
        _wasWoken = false;
        if (IsKinematic)
            return;

        // Placing the body above would drag this node along, so that one goes first.
        Above(Node.Parent)?.EndStep(step);
        (_velocity, _angularVelocity) = (Solver!.Velocity, Solver.AngularVelocity);
        if ((IsMovable && Solver.IsActive) || Pose.InWorld(Node) != _knownPose)
        {
            Quaternion rotation = Solver.Orientation;
            Node.SetPose((Vector3)Solver.Position - rotation * _localCenter, rotation);
            _knownPose = Pose.InWorld(Node);
        }
    }

    protected override void Activated()
    {
        _world = PhysicsWorld.Instance;
        Solver = _world.Add(this);
        Solver.AffectedByGravity = false;
        Solver.Damping = (0, 0);
        Solver.DeactivationThreshold = (SleepBelowSpeed, SleepBelowSpeed);
        Smoother.Forget();
        NoteShapeChanged();
        foreach (var collider in Node.AllInChildren<Collider>())
            collider.MarkStale();
    }

    protected override void Deactivated()
    {
        foreach (var collider in Colliders)
            collider.MarkStale();
        _world.Remove(this);
        Solver = null;
    }

    private void Accelerate(Vector3 gravity)
    {
        const float step = Clock.StepSeconds;
        var velocity = _velocity + _pendingVelocity + (UsesGravity ? gravity * step : default);
        _velocity = velocity * FreeAxes(Freeze.PositionX) * MathF.Max(1 - Drag * step, 0);

        var toLocal = _knownPose.Rotation.Inverted;
        var spin = toLocal * (_angularVelocity + _pendingSpin) + toLocal * _pendingAngularImpulse * _freeInverseInertia;
        spin *= FreeAxes(Freeze.RotationX) * MathF.Max(1 - AngularDrag * step, 0);
        _angularVelocity = _knownPose.Rotation * spin.LimitedTo(MaxAngularSpeed);
    }

    private void Weigh()
    {
        _isMassStale = false;
        var (center, inertiaPerKg) = MassDistribution.Of(Colliders, Pose.InWorld(Node), CenterOfMass);
        _localCenter = center;
        _freeInverseInertia = FreeAxes(Freeze.RotationX) / (Inertia ?? inertiaPerKg * Mass);

        var motionType = IsMovable ? MotionType.Dynamic : MotionType.Kinematic;
        if (Solver!.MotionType != motionType)
            Solver.MotionType = motionType;
        Solver.SetMassInertia(JSymmetricMatrix.CreateScale(_freeInverseInertia), 1 / Mass, setAsInverse: true);
        Solver.AllowedMotion =
            MotionAxes.Angular
            | ((Freeze & Freeze.PositionX) == 0 ? MotionAxes.LinearX : 0)
            | ((Freeze & Freeze.PositionY) == 0 ? MotionAxes.LinearY : 0)
            | ((Freeze & Freeze.PositionZ) == 0 ? MotionAxes.LinearZ : 0);
    }

    /// <summary>1 for each free axis and 0 for each frozen one, of the three flags that begin with this one.</summary>
    private Vector3 FreeAxes(Freeze x)
    {
        return new Vector3(IsFree((int)x), IsFree((int)x << 1), IsFree((int)x << 2));

        float IsFree(int flag) => ((int)Freeze & flag) == 0 ? 1 : 0;
    }
}
