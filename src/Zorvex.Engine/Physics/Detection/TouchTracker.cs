/*
 * Turns the contacts and overlaps of each step into entered, stayed and exited calls on
 * components. NoteContact and FindOverlaps renew a Touch for each pair they meet, and
 * TellListeners must run after them, once a step. It reads from the two flags which stage a pair
 * is in, then clears them, so a pair that nothing renews before the next call has ended. Ended
 * touches go back to a pool for Renew to use again.
 */
using System.Runtime.InteropServices;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>Remembers which pairs of colliders touch, and tells their listeners when that begins, lasts and ends.</summary>
internal sealed class TouchTracker(ColliderGrid grid, LayerMatrix layers)
{
    /// <summary>
    /// Further contacts of a pair still add to its impulse, but leave no point.
    /// </summary>
    private const int MostPoints = 10;

    /// <summary>
    /// Holds the same live touches as the list: this finds a pair quickly, the list sets the order
    /// of telling.
    /// </summary>
    private readonly Dictionary<(int, int, bool), Touch> _byKey = [];
    private readonly List<Touch> _touches = [];
    private readonly Stack<Touch> _spare = [];
    private readonly List<Collider> _nearby = [];
    private readonly List<int> _triangles = [];

    private enum Stage
    {
        Entered,
        Stayed,
        Exited,
    }

    /// <param name="normal">From the first collider to the second.</param>
    public void NoteContact(Collider first, Collider second, Vector3 position, Vector3 normal, float impulse)
    {
        var touch = Renew(first, second, isTrigger: false);
        var awayFromSecond = touch.First == first ? -normal : normal;
        // Renew puts the lower id first, so the normal is turned to push on that collider. If 7
        // meets 3 with a normal from 7 to 3, then 3 is the touch's first and the normal already
        // points its way.
        touch.Impulse += awayFromSecond * impulse;
        if (touch.Points.Count < MostPoints)
            touch.Points.Add(new ContactPoint(position, awayFromSecond));
    }

    public void FindOverlaps(List<Body> bodies)
    {
        foreach (var body in bodies)
        foreach (var collider in body.Colliders)
        {
            grid.FindNear(collider.Shape.Bounds, layers.MetBy(collider.Node.Layer), _nearby);
            foreach (var other in _nearby)
            {
                bool isOthersTurn = other.Owner is not null && other.Id < collider.Id;
                // A pair of bodies' colliders is tested from the lower id only: 4 tests 9, and 9
                // skips 4. A collider without an owner has no turn of its own in this walk, so it
                // is tested whatever its id.
                bool counts = (collider.IsTrigger || other.IsTrigger) && other.Owner != body && !isOthersTurn;
                if (counts && Impact.Overlap(collider.Shape, other.Shape, _triangles))
                    Renew(collider, other, isTrigger: true);
            }
        }
    }

    public void TellListeners()
    {
        int kept = 0;
        for (int i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            // An exit carries no points and no impulse, since the call before cleared them and
            // nothing has renewed the touch.
            Tell(
                touch,
                !touch.IsRenewed ? Stage.Exited
                    : touch.IsNew ? Stage.Entered
                    : Stage.Stayed
            );
            // Lasting touches slide forward over ended ones, keeping their order. If the second of
            // five ends, four are kept and the last slot is cut off below.
            if (touch.IsRenewed)
                _touches[kept++] = touch;
            else
                Retire(touch);

            (touch.IsNew, touch.IsRenewed, touch.Impulse) = (false, false, default);
            // Retired touches are cleared here too, so one taken from the pool starts empty.
            touch.Points.Clear();
        }
        _touches.RemoveRange(kept, _touches.Count - kept);
    }

    private Touch Renew(Collider first, Collider second, bool isTrigger)
    {
        if (first.Id > second.Id)
            (first, second) = (second, first);

        // The trigger flag is part of the key, so a solid contact and an overlap of the same pair
        // would be followed apart.
        var key = (first.Id, second.Id, isTrigger);
        if (!_byKey.TryGetValue(key, out var touch))
        {
            touch = _spare.TryPop(out var spare) ? spare : new Touch();
            (touch.Key, touch.First, touch.Second, touch.IsNew) = (key, first, second, true);
            _byKey.Add(key, touch);
            _touches.Add(touch);
        }
        touch.IsRenewed = true;
        return touch;
    }

    private void Retire(Touch touch)
    {
        // Goes by the stored key, because a collider's own id may have changed since the touch
        // began.
        _byKey.Remove(touch.Key);
        (touch.First, touch.Second) = (null!, null!);
        _spare.Push(touch);
    }

    private static void Tell(Touch touch, Stage stage)
    {
        // An earlier listener in this very step may have switched either collider off.
        if (touch.First.Id != touch.Key.FirstId || touch.Second.Id != touch.Key.SecondId)
            return;

        var points = CollectionsMarshal.AsSpan(touch.Points);
        Tell(touch.First, new Collision(touch.Second, points, touch.Impulse), stage, touch.Key.IsTrigger);
        // Flipped in place only once the first side has been told, so that each side gets normals
        // pointing towards itself.
        foreach (ref var point in points)
            point = point with { Normal = -point.Normal };
        Tell(touch.Second, new Collision(touch.First, points, -touch.Impulse), stage, touch.Key.IsTrigger);
    }

    private static void Tell(Collider collider, in Collision collision, Stage stage, bool isTrigger)
    {
        // Read before any listener runs, so a change of owner during the calls does not alter who
        // is told.
        var bodyNode = collider.Owner?.Node;
        Tell(collider.Node, collision, stage, isTrigger);
        if (bodyNode is not null && bodyNode != collider.Node)
            Tell(bodyNode, collision, stage, isTrigger);
    }

    private static void Tell(Node node, in Collision collision, Stage stage, bool isTrigger)
    {
        // The count is read again on each pass, as a listener may change the list.
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                if (component.IsRunning && isTrigger && component is ITriggerListener triggerListener)
                    Tell(triggerListener, collision.Other, stage);
                else if (component.IsRunning && !isTrigger && component is ICollisionListener collisionListener)
                    Tell(collisionListener, collision, stage);
            }
            catch (Exception exception)
            {
                // Caught for each component, so one that throws does not keep the rest from being
                // told.
                Log.Exception(exception, component);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Collider other, Stage stage)
    {
        if (stage == Stage.Entered)
            listener.TriggerEntered(other);
        else if (stage == Stage.Stayed)
            listener.TriggerStayed(other);
        else
            listener.TriggerExited(other);
    }

    private static void Tell(ICollisionListener listener, in Collision collision, Stage stage)
    {
        if (stage == Stage.Entered)
            listener.CollisionEntered(collision);
        else if (stage == Stage.Stayed)
            listener.CollisionStayed(collision);
        else
            listener.CollisionExited(collision);
    }

    /// <summary>A pair that touches, with its points and impulse in this step as the first collider felt them.</summary>
    private sealed class Touch
    {
        public (int FirstId, int SecondId, bool IsTrigger) Key;
        public Collider First = null!;
        public Collider Second = null!;
        public bool IsNew;
        public bool IsRenewed;
        public Vector3 Impulse;

        public List<ContactPoint> Points { get; } = new(MostPoints);
    }
}
