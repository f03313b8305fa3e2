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
