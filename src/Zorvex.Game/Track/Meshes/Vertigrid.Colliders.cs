using Zorvex.Engine.Physics;

namespace Zorvex.Game.Track.Meshes;

// Making a strip solid, and cutting holes in it.
public sealed partial class Vertigrid
{
    /// <summary>
    /// Lays a chain of boxes under a strip with two vertices to a row, as children of its created mesh. The rows may be
    /// more than the mesh has, where it leaves out those of a straight run.
    /// </summary>
    /// <param name="vertices">The strip's rows, two vertices each.</param>
    /// <param name="followLevelPath">The strip bends sideways, so the boxes stand upright; its last row is left out.</param>
    /// <param name="modifyThickness">How many times thicker the boxes are in the middle of the strip than at its ends.</param>
    public void AddCollider(
        IReadOnlyList<Vector3> vertices,
        float width,
        float thickness,
        bool followLevelPath,
        ContactMaterial? physicMaterial,
        float modifyThickness
    )
    {
        int end = vertices.Count - (followLevelPath ? 2 : 0);
        for (int i = 0; i + 5 < end; i += 2)
        {
            var from = (vertices[i + 2] + vertices[i + 3]) / 2;
            var to = (vertices[i + 4] + vertices[i + 5]) / 2;
            float middleness = Scalar.Clamp01(Math.Min(i, end - 5 - i) / (float)((end - 4) / 2));
            float height = float.Lerp(1, modifyThickness, middleness) * thickness;
            var up = followLevelPath ? Vector3.Up : Quaternion.About(Vector3.Right, -90) * (to - from).Normalized;

            var size = new Vector3(width, height, Vector3.Distance(from, to));
            var box = new Node("Collider").With(new BoxCollider { Size = size, Material = physicMaterial });
            box.SetPose((from + to - up * height) / 2, Quaternion.Facing(to - from, up));
            box.SetParent(CreatedObject, keepWorldPose: true);
        }
    }

    /// <summary>Cuts holes before the mesh is created. Each collider is switched on for its test, and off after it.</summary>
    public void RemoveTrianglesInsideColliders(IReadOnlyList<Collider?>? colliders, TriangleDeletionMethod method)
    {
        if (method == TriangleDeletionMethod.TriangleIsTouchingCollider)
        {
            RemoveTrianglesTouchingColliders(colliders);
            return;
        }

        bool[] isInside = new bool[Vertices.Count];
        WithEachHole(
            colliders,
            hole =>
            {
                for (int i = 0; i < isInside.Length; i++)
                    isInside[i] = isInside[i] || hole.IsPointInside(Vertices[i]);
            }
        );
        RemoveTriangles(
            method == TriangleDeletionMethod.AllPointsMustBeInsideCollider
                ? (a, b, c) => isInside[a] || isInside[b] || isInside[c]
                : (a, b, c) => isInside[a] && isInside[b] && isInside[c]
        );
    }

    /// <summary>Removes the triangles that an edge of a collider's bounding box passes through.</summary>
    public void RemoveTrianglesTouchingColliders(IReadOnlyList<Collider?>? colliders) =>
        WithEachHole(
            colliders,
            hole =>
            {
                var edges = EdgesOf(hole.Bounds);
                RemoveTriangles(
                    (a, b, c) => edges.Exists(edge => Crosses(edge, Vertices[a], Vertices[b], Vertices[c]))
                );
            }
        );

    private void WithEachHole(IReadOnlyList<Collider?>? colliders, Action<Collider> cut)
    {
        CheckVertices();
        foreach (var hole in colliders ?? [])
        {
            if (!hole.Exists())
                continue;
            hole.Node.IsActive = hole.IsEnabled = true;
            cut(hole);
            hole.Node.IsActive = hole.IsEnabled = false;
        }
    }

    private static List<(Vector3 From, Vector3 To)> EdgesOf(Bounds box)
    {
        List<(Vector3, Vector3)> edges = [];
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 1; axis < 8; axis *= 2)
        {
            if ((corner & axis) == 0)
                edges.Add((Corner(corner), Corner(corner | axis)));
        }
        return edges;

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    // The Möller–Trumbore test.
    private static bool Crosses((Vector3 From, Vector3 To) segment, Vector3 a, Vector3 b, Vector3 c)
    {
        var direction = segment.To - segment.From;
        var across = Vector3.Cross(direction, c - a);
        float determinant = Vector3.Dot(b - a, across);
        if (determinant == 0)
            return false;

        var fromCorner = segment.From - a;
        var lever = Vector3.Cross(fromCorner, b - a);
        float u = Vector3.Dot(fromCorner, across) / determinant;
        float v = Vector3.Dot(direction, lever) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(c - a, lever) / determinant is > 0 and <= 1;
    }
}
