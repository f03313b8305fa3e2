using Zorvex.Engine.Physics.Detection;

namespace Zorvex.Engine.Physics;

/// <summary>
/// A shape that stops bodies and rays or, as a trigger, reports what enters it. It follows its node's pose and scale,
/// and is part of the nearest <see cref="Physics.Body"/> on or above that node; without one nothing pushes it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>May change in every step at no cost.</summary>
    public bool IsTrigger;

    /// <summary>Without one, <see cref="ContactMaterial.Default"/>.</summary>
    public ContactMaterial? Material;

    private PhysicsWorld? _world;
    private bool _isStale;

    private protected Collider() { }

    /// <summary>Has the last word on each of this collider's solid contacts.</summary>
    [NotCopied]
    public ContactRule? ContactRule { get; set; }

    public Body? Body => _world is null ? Node.InParents<Body>() : Settled().Owner;

    /// <summary>The box round the shape in the world, whether or not the collider is running.</summary>
    public Bounds Bounds => Settled().Shape.Bounds;

    /// <summary>New at each activation and 0 while off, so a remembered pair can tell that it has ended.</summary>
    internal int Id { get; private set; }
    internal Body? Owner { get; private set; }
    internal PlacedShape Shape { get; } = new();
    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>The point of the shape nearest to a point in the world: that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Settled().Shape.ClosestPoint(point);

    /// <summary>Catches up with the node: its pose, and the body that it now belongs to.</summary>
    internal void CatchUp()
    {
        _isStale = false;
        if (_world is null)
            return;

        JoinBody(Body.Above(Node));
        Place(Shape);
    }

    /// <summary>Notes that the shape, its place or its body may have changed.</summary>
    internal void MarkStale()
    {
        if (_world is null || _isStale)
            return;

        _isStale = true;
        _world.NoteStale(this);
    }

    protected override void Activated()
    {
        _world = PhysicsWorld.Instance;
        Id = _world.NextColliderId();
        MarkStale();
    }

    protected override void Deactivated()
    {
        _world?.Remove(this);
        JoinBody(null);
        (_world, Id) = (null, 0);
    }

    protected override void Moved() => MarkStale();

    private protected abstract void Place(PlacedShape shape);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Owner?.NoteShapeChanged();
        MarkStale();
    }

    private Collider Settled()
    {
        if (_world is null)
            Place(Shape);
        else
            _world.CatchUp();
        return this;
    }

    private void JoinBody(Body? body)
    {
        if (body == Owner)
            return;

        Owner?.Release(this);
        Owner = body;
        body?.Adopt(this);
    }
}
