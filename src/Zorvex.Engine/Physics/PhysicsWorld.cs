/*
 * Drives the simulation from three frame phases: true poses are restored and joints connected,
 * then steps run, then bodies are shown between steps. Each step brings colliders up to date,
 * finds contacts, solves, copies results back and tells listeners. Colliders that change queue
 * themselves in a stale list, which CatchUp empties into the grid before anything relies on their
 * places.
 */
using Jitter2;
using Jitter2.Dynamics;
using Zorvex.Engine.Physics.Detection;
using Zorvex.Engine.Physics.Joints;

namespace Zorvex.Engine.Physics;

/// <summary>
/// The game's simulation. It finds contacts itself and leaves only the solving to Jitter, so a level's thousands of
/// colliders and triangles cost the solver nothing until a body touches one.
/// </summary>
public sealed partial class PhysicsWorld : Service<PhysicsWorld>, IDisposable
{
    private readonly ColliderGrid _grid = new();
    private readonly ContactTracker _contacts;
    private readonly TouchTracker _touches;
    private readonly List<Body> _bodies = [];
    private readonly List<Joint> _joints = [];
    private readonly List<Collider> _stale = [];
    /// <summary>
    /// Scratch list that WakeAround refills on each call.
    /// </summary>
    private readonly List<Collider> _disturbed = [];
    private bool _hasSleepers;
    private int _lastColliderId;
    private int _step;

    public PhysicsWorld()
    {
        SolverWarmUp.Begin();
        _contacts = new ContactTracker(Solver, _grid, Layers);
        _touches = new TouchTracker(_grid, Layers);
        Runtime.On(FramePhase.BeforePhysics, BeginFrame);
        Runtime.On(FramePhase.Simulation, Step);
        Runtime.On(FramePhase.AfterPhysics, ShowBetweenSteps);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public LayerMatrix Layers { get; } = new();

    // The regular solve mode repeats within a process, but not from one to the next.
    internal World Solver { get; } =
        new()
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (12, 4),
            Gravity = default,
        };

    public void Dispose() => Solver.Dispose();

    internal int NextColliderId() => ++_lastColliderId;

    internal void NoteStale(Collider collider) => _stale.Add(collider);

    internal void Remove(Collider collider) => _grid.Remove(collider);

    internal RigidBody Add(Body body)
    {
        _bodies.Add(body);
        return Solver.CreateRigidBody();
    }

    /// <summary>
    /// The body's solver counterpart must still be set when this is called.
    /// </summary>
    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        Solver.Remove(body.Solver!);
    }

    internal void Add(Joint joint) => _joints.Add(joint);

    internal void Remove(Joint joint) => _joints.Remove(joint);

    /// <summary>Places the colliders that were added, moved or reshaped since anyone last asked.</summary>
    internal void CatchUp()
    {
        foreach (var collider in _stale)
        {
            // A collider not yet in the grid has no earlier bounds, so only its new place counts
            // below.
            var before = collider.Cells == CellRange.None ? (Bounds?)null : collider.Shape.Bounds;
            collider.CatchUp();
            // One that has stopped running since it was queued must not go back into the grid.
            if (!collider.IsRunning)
                continue;

            _grid.Place(collider);
            // Sleepers do not notice by themselves that a floor or wall has moved. The old and new
            // bounds are joined, so a body resting where the collider was wakes as well as one
            // where it arrives. Triggers hold nothing up, and movable bodies are left out.
            if (_hasSleepers && !collider.IsTrigger && collider.Owner is not { IsMovable: true })
                WakeAround(collider, collider.Shape.Bounds.Including(before ?? collider.Shape.Bounds));
        }
        _stale.Clear();
    }

    private void WakeAround(Collider mover, Bounds swept)
    {
        _grid.FindNear(swept, Layers.MetBy(mover.Node.Layer), _disturbed);
        foreach (var collider in _disturbed)
            collider.Owner?.Wake();
    }

    private void BeginFrame()
    {
        // Restoring comes first, since joints measure their frames from node poses and would
        // otherwise take hold at smoothed ones.
        foreach (var body in _bodies)
            body.Smoother.Restore(body.Node);

        // A new joint must see its bodies as they were built, before any hook has moved them.
        ConnectJoints();
    }

    private void ConnectJoints()
    {
        foreach (var joint in _joints)
            joint.KeepConnected();
    }

    /// <summary>
    /// The order matters: colliders and joints must be current before contacts are found, and
    /// contacts must be found before the solver runs. Joints are checked again here because bodies
    /// may have come or gone since the frame began.
    /// </summary>
    private void Step()
    {
        _step++;
        CatchUp();
        ConnectJoints();
        foreach (var body in _bodies)
            body.BeginStep(Gravity);
        _contacts.Find(_bodies);

        Solver.Step(Clock.StepSeconds, multiThread: false);

        // Counted afresh each step; while no movable body is at rest, CatchUp skips its search for
        // sleepers.
        _hasSleepers = false;
        foreach (var body in _bodies)
        {
            body.EndStep(_step);
            body.Smoother.RecordStep(body.Node);
            _hasSleepers |= body.IsMovable && !body.IsInMotion;
        }

        // The solve has moved nodes, so their colliders are placed again before overlaps are
        // looked for.
        CatchUp();
        _contacts.Report(_touches);
        _touches.FindOverlaps(_bodies);
        _touches.TellListeners();
    }

    private void ShowBetweenSteps()
    {
        // Kinematic bodies are not smoothed and stay at their true poses.
        foreach (var body in _bodies)
            if (body is { Interpolates: true, IsKinematic: false })
                body.Smoother.Show(body.Node, Clock.StepFraction);
    }
}
