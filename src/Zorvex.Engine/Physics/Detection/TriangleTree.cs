namespace Zorvex.Engine.Physics.Detection;

/// <summary>A mesh's triangles sorted into nested boxes, so that a ray or a box meets only the few near it.</summary>
internal sealed class TriangleTree
{
    public static readonly TriangleTree Empty = new([], []);

    private const int LeafSize = 4;

    // Gives the boxes of level triangles some depth, and lets a ray on a box's very edge in.
    private const float Margin = 1e-3f;

    private readonly Triangle[] _triangles;
    private readonly List<Branch> _branches;

    public TriangleTree(Vector3[] positions, int[] indices)
    {
        var triangles = new Triangle[indices.Length / 3];
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            triangles[count] = new Triangle(
                positions[indices[i]],
                positions[indices[i + 1]],
                positions[indices[i + 2]]
            );
            if (triangles[count].HasArea)
                count++;
        }

        _triangles = triangles;
        _branches = new List<Branch>(count * 3 / LeafSize + 1);
        Count = count;
        if (count > 0)
            Bounds = Grow(0, count);
    }

    public int Count { get; }
    public Bounds Bounds { get; }

    public Triangle this[int index] => _triangles[index];

    /// <summary>The nearest triangle that faces the ray within a distance, which is shortened to it; −1 for none.</summary>
    public int CastRay(in Ray ray, ref float distance)
    {
        int nearest = -1;
        for (int at = 0; at < _branches.Count; )
        {
            var branch = _branches[at];
            bool isMet = ray.Meets(branch.Bounds, distance);
            at = isMet ? at + 1 : branch.After;
            for (int i = branch.First; isMet && i < branch.First + branch.Count; i++)
                if (_triangles[i].CastRay(ray, out float found) && found <= distance)
                    (nearest, distance) = (i, found);
        }
        return nearest;
    }

    public void FindNear(Bounds box, List<int> found)
    {
        found.Clear();
        for (int at = 0; at < _branches.Count; )
        {
            var branch = _branches[at];
            bool isMet = box.Overlaps(branch.Bounds);
            at = isMet ? at + 1 : branch.After;
            for (int i = branch.First; isMet && i < branch.First + branch.Count; i++)
                if (box.Overlaps(_triangles[i].Bounds))
                    found.Add(i);
        }
    }

    private Bounds Grow(int first, int count)
    {
        int at = _branches.Count;
        _branches.Add(default);

        Bounds bounds;
        if (count <= LeafSize)
        {
            bounds = _triangles[first].Bounds;
            for (int i = 1; i < count; i++)
                bounds = bounds.Including(_triangles[first + i].Bounds);
            bounds = bounds.Grown(Margin);
        }
        else
        {
            int lower = Split(_triangles.AsSpan(first, count));
            bounds = Grow(first, lower).Including(Grow(first + lower, count - lower));
        }

        _branches[at] = new Branch(bounds, _branches.Count, first, count <= LeafSize ? count : 0);
        return bounds;
    }

    /// <summary>Moves the triangles in the lower half of the longest side to the front, and counts them.</summary>
    private static int Split(Span<Triangle> triangles)
    {
        var spread = Bounds.Around(CornerSum(triangles[0]));
        foreach (ref readonly var triangle in triangles)
            spread = spread.Including(CornerSum(triangle));

        var size = spread.Size;
        var axis =
            size.X > size.Y && size.X > size.Z ? Vector3.UnitX
            : size.Y > size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        float middle = Vector3.Dot(spread.Center, axis);

        int lower = 0;
        for (int i = 0; i < triangles.Length; i++)
        {
            if (Vector3.Dot(CornerSum(triangles[i]), axis) < middle)
            {
                (triangles[lower], triangles[i]) = (triangles[i], triangles[lower]);
                lower++;
            }
        }
        return lower > 0 && lower < triangles.Length ? lower : triangles.Length / 2;
    }

    private static Vector3 CornerSum(in Triangle triangle) => triangle.A + triangle.B + triangle.C;

    /// <summary>A box whose contents follow it in the list, up to <c>After</c>. Only a leaf counts triangles.</summary>
    private readonly record struct Branch(Bounds Bounds, int After, int First, int Count);
}
