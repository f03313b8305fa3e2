using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>
/// Where two shapes press into each other, or will within a step: a point on each, and the normal from the first to
/// the second.
/// </summary>
internal readonly record struct Impact(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    public float Separation => Vector3.Dot(OnSecond - OnFirst, Normal);

    /// <param name="stride">How far the first will move relative to the second; zero looks only at the present.</param>
    public static Impact? Between(PlacedShape first, PlacedShape second, Vector3 stride)
    {
        if (first.Convex.IsBall && OfBall(first, second) is { } ofFirst)
            return ofFirst.IfWithin(stride);
        if (second.Convex.IsBall && OfBall(second, first) is { } ofSecond)
            return new Impact(ofSecond.OnSecond, ofSecond.OnFirst, -ofSecond.Normal).IfWithin(stride);

        // Measured from the first shape, where single precision is still fine enough for the search.
        var origin = first.Pose.Position;
        var (a, b) = (first.Convex, second.Convex);
        JQuaternion turnA = first.Pose.Rotation;
        JQuaternion turnB = second.Pose.Rotation;
        JVector offset = second.Pose.Position - origin;

        bool meets =
            NarrowPhase.MprEpa(
                a,
                b,
                turnA,
                turnB,
                JVector.Zero,
                offset,
                out var onA,
                out var onB,
                out var normal,
                out _
            )
            || (
                stride != Vector3.Zero
                && NarrowPhase.Sweep(
                    a,
                    b,
                    turnA,
                    turnB,
                    JVector.Zero,
                    offset,
                    stride,
                    JVector.Zero,
                    out onA,
                    out onB,
                    out normal,
                    out float time
                )
                && time <= 1
            );
        var direction = ((Vector3)normal).Normalized;
        return meets && direction != Vector3.Zero
            ? new Impact(origin + (Vector3)onA, origin + (Vector3)onB, direction)
            : null;
    }

    /// <summary>A triangle pushes only along its own normal, so that nothing catches on the edges inside a mesh.</summary>
    public static Impact? Between(PlacedShape shape, Triangle triangle, Vector3 stride)
    {
        var outward = triangle.Normal;
        var deepest = shape.Support(-outward);
        if (Height(shape.Pose.Position) < 0)
        {
            // Sunk past its middle, it is still lifted out. Behind an edge it is resting on the face round the corner.
            bool isHalfSunk = triangle.Covers(shape.Pose.Position) && Height(shape.Support(outward)) > 0;
            return isHalfSunk ? At(deepest) : null;
        }

        float gap = Height(deepest);
        if (gap > 0)
        {
            float approach = -Vector3.Dot(stride, outward);
            return gap < approach && triangle.Covers(deepest + stride * (gap / approach)) ? At(deepest) : null;
        }
        if (triangle.Covers(deepest))
            return At(deepest);

        var origin = shape.Pose.Position;
        var (nearby, turn) = (Around(triangle, origin), (JQuaternion)shape.Pose.Rotation);
        return NarrowPhase.MprEpa(nearby, shape.Convex, turn, JVector.Zero, out _, out var onShape, out _, out _)
            ? At(origin + (Vector3)onShape)
            : null;

        float Height(Vector3 point) => Vector3.Dot(point - triangle.A, outward);

        Impact? At(Vector3 point) => new Impact(point, point - outward * Height(point), -outward);
    }

    /// <summary>
    /// This impact as it acts on two shapes that can be moved apart only along the world's
    /// <paramref name="freeAxes"/> (1 for free, 0 for held). A push along a held axis has nothing to move, and the
    /// solver answers it with a boundless impulse: a body held to its plane that meets the very end of a box would be
    /// flung. Such a meeting is measured again within the free axes, as the shallowest way apart among them and the
    /// faces of both shapes. Where the shapes overlap along the held axis by a sliver of that, or by more than a step
    /// can go, they only graze each other's sides, and there is no impact.
    /// </summary>
    public Impact? WithinFreeAxes(PlacedShape first, PlacedShape second, Vector3 freeAxes)
    {
        const float enoughFreedom = 0.5f;
        const float deepestMeeting = 0.5f;
        const float sliver = 0.1f;
        if ((Normal * freeAxes).LengthSquared() >= enoughFreedom)
            return this;

        var best = default(Vector3);
        float bestSeparation = float.NegativeInfinity;
        Consider(Normal);
        Consider(Vector3.UnitX);
        Consider(Vector3.UnitY);
        Consider(Vector3.UnitZ);
        foreach (var turn in (ReadOnlySpan<Quaternion>)[first.Pose.Rotation, second.Pose.Rotation])
        {
            Consider(turn.Right);
            Consider(turn.Up);
            Consider(turn.Forward);
        }
        bool isGraze = bestSeparation < -deepestMeeting || -Separation < sliver * -bestSeparation;
        if (best == Vector3.Zero || isGraze)
            return null;

        var onFirst = first.Support(best);
        return new Impact(onFirst, onFirst + best * bestSeparation, best);

        void Consider(Vector3 axis)
        {
            var free = (axis * freeAxes).Normalized;
            if (free == Vector3.Zero)
                return;

            // Both ways along the axis: the one that parts them sooner is the one to push along.
            foreach (var way in (ReadOnlySpan<Vector3>)[free, -free])
            {
                float separation = Vector3.Dot(second.Support(-way) - first.Support(way), way);
                if (separation > bestSeparation)
                    (best, bestSeparation) = (way, separation);
            }
        }
    }

    public static bool Overlap(PlacedShape first, PlacedShape second, List<int> scratch)
    {
        if (first.IsMesh)
            return !second.IsMesh && Overlap(second, first, scratch);

        var (origin, turn) = (first.Pose.Position, (JQuaternion)first.Pose.Rotation);
        if (!second.IsMesh)
            return NarrowPhase.Overlap(
                first.Convex,
                second.Convex,
                turn,
                second.Pose.Rotation,
                JVector.Zero,
                second.Pose.Position - origin
            );

        second.FindTrianglesNear(first.Bounds, scratch);
        foreach (int index in scratch)
            if (NarrowPhase.Overlap(Around(second.TriangleAt(index), origin), first.Convex, turn, JVector.Zero))
                return true;
        return false;
    }

    private static Triangle Around(Triangle triangle, Vector3 origin) =>
        new(triangle.A - origin, triangle.B - origin, triangle.C - origin);

    /// <summary>Exact, however far apart the two are; none when the ball's centre is inside the other shape.</summary>
    private static Impact? OfBall(PlacedShape ball, PlacedShape other)
    {
        var center = ball.Pose.Position;
        var nearest = other.ClosestPoint(center);
        var normal = (nearest - center).Normalized;
        return normal == Vector3.Zero ? null : new Impact(center + normal * ball.Convex.HalfSize.X, nearest, normal);
    }

    private Impact? IfWithin(Vector3 stride) => Separation <= MathF.Max(Vector3.Dot(stride, Normal), 0) ? this : null;
}
