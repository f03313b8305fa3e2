/*
 * Keeps one record per touching pair of convex shapes, or per shape and mesh triangle, in step
 * with the arbiters that the solver holds under the same keys. Find runs before the solver: it
 * withdraws contacts whose colliders changed, searches round each body in motion, registers what
 * it meets, and then withdraws what it no longer met. Report runs after the solver, since it reads
 * the impulses just computed and passes them to the touch tracker. The step counter ties this
 * together: a contact is current when its stamp equals the counter.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>Finds the solid contacts of each step, hands them to the solver, and withdraws those that have ended.</summary>
internal sealed class ContactTracker(World solver, ColliderGrid grid, LayerMatrix layers)
{
    /// <summary>
    /// Maps each key to its contact's position in the list below, so the two must change together.
    /// </summary>
    private readonly Dictionary<(ulong, ulong), int> _indexByKey = [];
    private readonly List<Contact> _contacts = [];
    /// <summary>
    /// Scratch lists, refilled by each query. Nothing called while one is being looped over may
    /// query into it again.
    /// </summary>
    private readonly List<Collider> _nearby = [];
    private readonly List<int> _triangles = [];
    private int _step;

    public void Find(List<Body> bodies)
    {
        _step++;
        // Must precede the search, or a changed collider's old arbiter, with its former bodies,
        // could be taken up again under the same key.
        WithdrawBroken();
        foreach (var body in bodies)
            if (body.IsInMotion)
                foreach (var collider in body.Colliders)
                    if (!collider.IsTrigger && !collider.Shape.IsMesh)
                        FindFor(collider, body);
        WithdrawParted();
    }

    /// <summary>Tells of every contact that the solver has just acted on.</summary>
    public void Report(TouchTracker touches)
    {
        foreach (var contact in _contacts)
        {
            if (!TryGetArbiter(contact.Key, out var arbiter))
                continue;

            ref var solved = ref arbiter.Handle.Data;
            ReadOnlySpan<ContactData.Contact> points =
            [
                solved.Contact0,
                solved.Contact1,
                solved.Contact2,
                solved.Contact3,
            ];
            for (int i = 0; i < points.Length; i++)
            {
                // The low four bits mark the points that still hold, the next four those that were just solved.
                bool isUsed = (solved.UsageMask & 0x11u << i) != 0;
                // For point 2 the mask is 0x44, which tests bits 2 and 6. A foreseen contact
                // counts only once the solver has pushed at that point, as until then nothing has
                // touched.
                if (isUsed && (contact.IsPressing || points[i].Impulse > 0))
                {
                    Vector3 position = arbiter.Body2.Position + points[i].RelativePosition2;
                    touches.NoteContact(contact.First, contact.Second, position, points[i].Normal, points[i].Impulse);
                }
            }
        }
    }

    private void FindFor(Collider collider, Body body)
    {
        var bounds = collider.Shape.Bounds;
        if (body.IsContinuous)
        {
            var stride = body.Velocity * Clock.StepSeconds;
            // Covers both the present place and the one a step ahead, so that colliders in between
            // are found too.
            bounds = bounds.Including(new Bounds(bounds.Min + stride, bounds.Max + stride));
        }

        grid.FindNear(bounds, layers.MetBy(collider.Node.Layer), _nearby);
        foreach (var other in _nearby)
        {
            // The query returns the collider itself as well; the owner test drops it along with
            // the rest of its body. Joined bodies may overlap freely.
            if (
                other.IsTrigger
                || other.Owner == body
                || (other.Owner is { } otherBody && body.Joined.Contains(otherBody))
            )
                continue;

            // The mesh goes second whatever its id, while two convex shapes go lower id first. Two
            // moving bodies thus get the same key from either side.
            if (other.Shape.IsMesh)
                MeetMesh(collider, other, bounds);
            else if (collider.Id < other.Id)
                MeetConvex(collider, other);
            else
                MeetConvex(other, collider);
        }
    }

    private void MeetConvex(Collider first, Collider second)
    {
        var key = KeyOf(first, second, 0);
        // When both bodies move, the pair comes up twice in a step; the stamp lets the second
        // visit skip the work. A contact from an earlier step is measured afresh.
        bool isKnown = _indexByKey.TryGetValue(key, out int index) && _contacts[index].FoundAtStep == _step;
        if (
            !isKnown
            && Impact.Between(first.Shape, second.Shape, Stride(first, second)) is { } met
            && met.WithinFreeAxes(first.Shape, second.Shape, FreeAxesOf(first, second)) is { } impact
        )
            Register(
                key,
                first,
                second,
                impact,
                second.Shape.Convex,
                second.Shape.Pose.Rotation,
                second.Shape.Pose.Position
            );
    }

    private void MeetMesh(Collider collider, Collider mesh, Bounds reach)
    {
        // Needs no check for a repeated visit, because Find never starts from a mesh. Each
        // triangle gets a contact of its own, and is passed without turn or offset because it is
        // already in world space.
        mesh.Shape.FindTrianglesNear(reach, _triangles);
        foreach (int index in _triangles)
        {
            var triangle = mesh.Shape.TriangleAt(index);
            if (Impact.Between(collider.Shape, triangle, Stride(collider, mesh)) is { } impact)
                Register(
                    KeyOf(collider, mesh, index),
                    collider,
                    mesh,
                    impact,
                    triangle,
                    JQuaternion.Identity,
                    JVector.Zero
                );
        }
    }

    private void Register<TShape>(
        (ulong, ulong) key,
        Collider first,
        Collider second,
        Impact impact,
        in TShape secondShape,
        JQuaternion secondTurn,
        JVector secondPosition
    )
        where TShape : ISupportMappable
    {
        var terms = Negotiate(first, second, impact.Separation);
        // An ignored pair keeps its old stamp, so WithdrawParted ends any contact that it had.
        if (terms.IsIgnored)
            return;

        // Pressing is judged by the separation that the contact rules leave behind, not by the
        // measured one.
        var contact = new Contact(
            key,
            first,
            second,
            SolverBodyOf(first),
            SolverBodyOf(second),
            _step,
            terms.Separation <= 0
        );
        solver.GetOrCreateArbiter(key.Item1, key.Item2, contact.FirstBody, contact.SecondBody, out var arbiter);
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (terms.Friction, terms.Bounciness);
        // The count is the index that a new contact is about to take. A known one is replaced in
        // place, which renews its stamp.
        if (_indexByKey.TryAdd(key, _contacts.Count))
            _contacts.Add(contact);
        else
            _contacts[_indexByKey[key]] = contact;

        if (!contact.IsPressing || first.Shape.Convex.IsRound || second.Shape.Convex.IsRound)
        {
            // A foreseen impact must slow the whole body: stopping one corner would only spin the rest through.
            var unsolved = contact.IsPressing ? ContactData.SolveMode.None : ContactData.SolveMode.Angular;
            solver.RegisterContact(arbiter, impact.OnFirst, impact.OnSecond, impact.Normal, unsolved);
            return;
        }

        // Flat faces rest on several points at once.
        var (pose, manifold) = (first.Shape.Pose, new CollisionManifold());
        manifold.BuildManifold(
            first.Shape.Convex,
            secondShape,
            pose.Rotation,
            secondTurn,
            pose.Position,
            secondPosition,
            impact.OnFirst,
            impact.OnSecond,
            impact.Normal
        );
        solver.RegisterContact(
            key.Item1,
            key.Item2,
            contact.FirstBody,
            contact.SecondBody,
            impact.Normal,
            ref manifold
        );
    }

    private static ContactTerms Negotiate(Collider first, Collider second, float separation)
    {
        var (a, b) = (first.Material ?? ContactMaterial.Default, second.Material ?? ContactMaterial.Default);
        var terms = new ContactTerms(separation, (a.Friction + b.Friction) / 2, (a.Bounciness + b.Bounciness) / 2);
        // Both rules work on the same terms, so the second sees what the first decided and can
        // overrule it. Frictions of 0.6 and 0.2 reach them as 0.4.
        first.ContactRule?.Invoke(ref terms);
        second.ContactRule?.Invoke(ref terms);
        return terms;
    }

    /// <summary>Ends the contacts of colliders that are gone, no longer solid or part of another body.</summary>
    private void WithdrawBroken()
    {
        // Runs backwards because Withdraw fills the gap with the last contact, which this loop has
        // already checked.
        for (int i = _contacts.Count - 1; i >= 0; i--)
        {
            var (key, first, second, firstBody, secondBody, _, _) = _contacts[i];
            // An id is 0 while its collider is off and new after each activation, so a collider
            // that was switched off and on again no longer matches. The shift drops the triangle
            // number.
            bool areSame = key.Item1 == (ulong)first.Id && key.Item2 >> 32 == (ulong)second.Id;
            if (
                areSame
                && !first.IsTrigger
                && !second.IsTrigger
                && firstBody == SolverBodyOf(first)
                && secondBody == SolverBodyOf(second)
            )
                continue;

            // A body asleep against something that is gone must wake, or it would stay hanging
            // there.
            first.Owner?.Wake();
            second.Owner?.Wake();
            Withdraw(i);
        }
    }

    private void WithdrawParted()
    {
        for (int i = _contacts.Count - 1; i >= 0; i--)
            if (_contacts[i].FoundAtStep != _step && !_contacts[i].IsAsleep)
                Withdraw(i);
    }

    private void Withdraw(int index)
    {
        var key = _contacts[index].Key;
        if (TryGetArbiter(key, out var arbiter))
            solver.Remove(arbiter);

        // With five contacts, withdrawing number 1 moves number 4 into its place and points its
        // key at 1. The old key is removed last: if the withdrawn contact is itself the last, the
        // line before has just written that key again.
        _contacts[index] = _contacts[^1];
        _indexByKey[_contacts[index].Key] = index;
        _contacts.RemoveAt(_contacts.Count - 1);
        _indexByKey.Remove(key);
    }

    private bool TryGetArbiter((ulong, ulong) key, out Arbiter arbiter) =>
        solver.GetArbiter(key.Item1, key.Item2, out arbiter!);

    /// <summary>
    /// Colliders without a body all share the solver's null body.
    /// </summary>
    private RigidBody SolverBodyOf(Collider collider) => collider.Owner?.Solver ?? solver.NullBody;

    /// <summary>
    /// Ids 3 and 5 with triangle 2 give (3, 0x500000002). Convex pairs pass 0 as the triangle.
    /// </summary>
    private static (ulong, ulong) KeyOf(Collider first, Collider second, int triangle) =>
        ((ulong)first.Id, (ulong)second.Id << 32 | (uint)triangle);

    /// <summary>The world axes along which at least one of the two can move.</summary>
    private static Vector3 FreeAxesOf(Collider first, Collider second) =>
        Vector3.Max(FreeAxesOf(first.Owner), FreeAxesOf(second.Owner));

    /// <summary>A wheel on its axle is held along whatever axis the frame that carries it is held on.</summary>
    private static Vector3 FreeAxesOf(Body? body)
    {
        if (body is not { IsMovable: true })
            return Vector3.Zero;

        var free = body.FreePositionAxes;
        // Joined bodies that cannot move are passed over, so they do not take away this body's
        // freedom.
        foreach (var joined in body.Joined)
            if (joined.IsMovable)
                free = Vector3.Min(free, joined.FreePositionAxes);
        return free;
    }

    /// <summary>
    /// The first collider's travel in a step as seen from the second: speeds of 10 and -5 along an
    /// axis count as 15. It is zero unless one of the bodies is continuous, so other pairs are not
    /// swept.
    /// </summary>
    private static Vector3 Stride(Collider first, Collider second) =>
        first.Owner is { IsContinuous: true } || second.Owner is { IsContinuous: true }
            ? ((first.Owner?.Velocity ?? default) - (second.Owner?.Velocity ?? default)) * Clock.StepSeconds
            : default;

    /// <summary>Two convex shapes, or one and a triangle of a mesh, as the solver knows them.</summary>
    private readonly record struct Contact(
        (ulong, ulong) Key,
        Collider First,
        Collider Second,
        RigidBody FirstBody,
        RigidBody SecondBody,
        int FoundAtStep,
        bool IsPressing
    )
    {
        /// <summary>
        /// A collider without a body counts as still, so a body at rest on fixed ground keeps its
        /// contacts.
        /// </summary>
        public bool IsAsleep => First.Owner is not { IsInMotion: true } && Second.Owner is not { IsInMotion: true };
    }
}
