/*
 * Answers ray, support, closest-point and triangle queries in world space for either kind of
 * collider. A Set call must come first, and Bounds and Pose change only through another one.
 * Queries carry their input into the shape's own space, ask ConvexShape or TriangleTree there and
 * bring the answer back. Support needs a convex shape, while FindTrianglesNear and TriangleAt need
 * a mesh.
 */
using Zorvex.Engine.Physics.Motion;

namespace Zorvex.Engine.Physics.Detection;

/// <summary>A collider's geometry where it stands in the world: one convex shape, or a mesh of triangles.</summary>
internal sealed class PlacedShape
{
    // Lets a ray that runs exactly along a face, or along the seam between two boxes, into the bounds.
    private const float Margin = 1e-4f;

    private TriangleTree? _triangles;
    private Matrix4x4 _meshToWorld;
    private Matrix4x4 _worldToMesh;
    private bool _isMirrored;

    public Bounds Bounds { get; private set; }
    public ConvexShape Convex { get; private set; }
    public Pose Pose { get; private set; }
    public bool IsMesh => _triangles is not null;

    public void Set(ConvexShape convex, Vector3 position, Quaternion rotation)
    {
        (_triangles, Convex, Pose) = (null, convex, new Pose(position, Quaternion.Normalize(rotation)));
        var reach = convex.ReachWhenTurned(rotation);
        Bounds = new Bounds(position - reach, position + reach);
    }

    public void Set(TriangleTree triangles, in Matrix4x4 toWorld)
    {
        // A matrix without an inverse gets the empty tree: the shape still counts as a mesh, but
        // no ray or box search finds a triangle in it.
        _triangles = Matrix4x4.Invert(toWorld, out _worldToMesh) ? triangles : TriangleTree.Empty;
        (_meshToWorld, _isMirrored) = (toWorld, toWorld.GetDeterminant() < 0);
        (Convex, Pose) = (default, new Pose(toWorld.Translation, Quaternion.Identity));
        Bounds = triangles.Bounds.Transformed(toWorld);
    }

    public bool CastRay(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (length, default);
        if (!ray.Meets(Bounds.Grown(Margin), length))
            return false;

        if (_triangles is not null)
        {
            // The direction is not normalised again, so distances mean the same in both spaces. At
            // a scale of 2, a unit direction becomes 0.5 long, and a face 3 away is still met at
            // 3.
            var inMesh = new Ray(
                Vector3.Transform(ray.Origin, _worldToMesh),
                Vector3.TransformNormal(ray.Direction, _worldToMesh)
            );
            if (_triangles.CastRay(inMesh, ref distance) is not (>= 0 and int index))
                return false;

            normal = TriangleAt(index).Normal;
            return true;
        }

        bool hits = Convex.CastRay(
            Pose.ToLocal(ray.Origin),
            Pose.Rotation.Inverted * ray.Direction,
            out distance,
            out normal
        );
        normal = Pose.Rotation * normal;
        return hits && distance <= length;
    }

    /// <summary>The point of a convex shape that lies farthest in a direction of the world.</summary>
    public Vector3 Support(Vector3 direction) => Pose.ToWorld(Convex.Support(Pose.Rotation.Inverted * direction));

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (_triangles is null)
        {
            var local = Pose.ToLocal(point);
            var closest = Convex.ClosestPoint(local);
            // Returning the point itself keeps rounding on the way back to the world from leaving
            // a tiny difference, which Impact.OfBall would take for a direction.
            return Vector3.DistanceSquared(closest, local) < Margin * Margin ? point : Pose.ToWorld(closest);
        }

        // Measures every triangle without using the tree's boxes. An empty mesh answers with its
        // position, as MinBy would throw on nothing.
        return Enumerable
            .Range(0, _triangles.Count)
            .Select(index => TriangleAt(index).ClosestPoint(point))
            .DefaultIfEmpty(Pose.Position)
            .MinBy(candidate => Vector3.DistanceSquared(candidate, point));
    }

    public void FindTrianglesNear(Bounds box, List<int> found) =>
        _triangles!.FindNear(box.Transformed(_worldToMesh), found);

    public Triangle TriangleAt(int index)
    {
        var (a, b, c) = _triangles![index];
        // Mirroring reverses the order of the corners, so two are swapped to keep the normal on
        // the front.
        return _isMirrored
            ? new Triangle(ToWorld(a), ToWorld(c), ToWorld(b))
            : new Triangle(ToWorld(a), ToWorld(b), ToWorld(c));
    }

    private Vector3 ToWorld(Vector3 inMesh) => Vector3.Transform(inMesh, _meshToWorld);
}
