using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>One face of a mesh, whose front is the side from which its corners run clockwise.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Without it a ray along the edge between two triangles can miss both, and the bike rides exactly on such edges.
    private const float EdgeTolerance = 1e-4f;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);
    public Vector3 Normal => Perpendicular / Perpendicular.Length();
    public bool HasArea => Perpendicular.LengthSquared() > 1e-14f;

    private Vector3 Perpendicular => Vector3.Cross(B - A, C - A);

    public bool CastRay(in Ray ray, out float distance)
    {
        var perpendicular = Perpendicular;
        float approach = Vector3.Dot(ray.Direction, perpendicular);
        var toCorner = A - ray.Origin;
        distance = Vector3.Dot(toCorner, perpendicular) / approach;
        return approach < 0 && distance >= 0 && CoversOffset(ray.Direction * distance - toCorner, perpendicular);
    }

    /// <summary>Whether a point lies straight in front of the triangle or straight behind it.</summary>
    public bool Covers(Vector3 point) => CoversOffset(point - A, Perpendicular);

    public Vector3 ClosestPoint(Vector3 point) => new JTriangle(A, B, C).ClosestPoint(point);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = (A + B + C) / 3;

    private bool CoversOffset(Vector3 fromA, Vector3 perpendicular)
    {
        float whole = perpendicular.LengthSquared();
        float towardsB = Vector3.Dot(Vector3.Cross(fromA, C - A), perpendicular) / whole;
        float towardsC = Vector3.Dot(Vector3.Cross(B - A, fromA), perpendicular) / whole;
        return towardsB >= -EdgeTolerance && towardsC >= -EdgeTolerance && towardsB + towardsC <= 1 + EdgeTolerance;
    }
}
