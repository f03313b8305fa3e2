using Jitter2.Dynamics;

namespace Zorvex.Engine.Physics.Joints;

/// <summary>
/// Ties the <see cref="Body"/> on its node to another, which it then passes through, or to the world. Its limits and
/// springs count from the poses that the two have when it takes hold, just before its first step.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>Without one, the world.</summary>
    public Body? ConnectedBody;

    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor;

    /// <summary>Where the pivot belongs, in the connected body's space or the world; without one, where it is.</summary>
    public Vector3? ConnectedAnchor;

    /// <summary>The joint's x axis in this node's space: what a hinge turns about and a slider moves along.</summary>
    public Vector3 Axis = Vector3.Right;

    /// <summary>Roughly the joint's y axis.</summary>
    public Vector3 SecondaryAxis = Vector3.Up;

    private PhysicsWorld _world = null!;
    private JointBuilder? _built;
    private (Body? Body, RigidBody? Solver) _own;
    private (Body? Body, RigidBody? Solver) _other;

    /// <summary>Lets go, and takes hold again before the next step with the settings and poses of that moment.</summary>
    public void Rebuild()
    {
        if (_built is null)
            return;

        _built.Remove();
        _own.Body!.Wake();
        if (_other.Body is { } other)
        {
            other.Wake();
            other.Joined.Remove(_own.Body);
            _own.Body.Joined.Remove(other);
        }
        (_built, _own, _other) = (null, default, default);
    }

    /// <summary>Follows the bodies as they come, go and are exchanged.</summary>
    internal void KeepConnected()
    {
        var body = Node.Get<Body>();
        var own = (Body: body, body?.Solver);
        var other = (
            Body: ConnectedBody,
            Solver: ConnectedBody is null ? _world.Solver.NullBody : ConnectedBody.Solver
        );
        if (own == _own && other == _other)
            return;

        Rebuild();
        if (body?.Solver is null || other.Solver is null || body == ConnectedBody)
            return;

        (_own, _other) = (own, other);
        _world.CatchUp();
        body.SyncSolver();
        if (ConnectedBody is { } connected)
        {
            connected.SyncSolver();
            connected.Joined.Add(body);
            body.Joined.Add(connected);
        }
        Build(_built = new JointBuilder(_world.Solver, other.Solver, body.Solver, MeasureFrame()));
    }

    protected override void Activated() => (_world = PhysicsWorld.Instance).Add(this);

    protected override void Deactivated()
    {
        Rebuild();
        _world.Remove(this);
    }

    private protected abstract void Build(JointBuilder joint);

    private JointFrame MeasureFrame()
    {
        var anchor = Node.PointToWorld(Anchor);
        var home = ConnectedAnchor is { } given ? ConnectedBody?.Node.PointToWorld(given) ?? given : anchor;
        var x = Node.DirectionToWorld(Axis).Normalized;
        var y = Node.DirectionToWorld(SecondaryAxis).OnPlane(x).Normalized;
        return new JointFrame(anchor, home, x, y == Vector3.Zero ? x.AnyPerpendicular() : y);
    }
}
