using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Shapes;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);

/// <summary>
/// A piece of a model, built in code. Shapes never change: every operation gives a new one, so a plank can be made once
/// and placed many times. With <c>using static Zorvex.Content.Models.Shapes.Shape</c> a table reads
/// <c>Group(Box(2, .1f, 1).At(0, 1, 0), Cylinder(.05f, 1).At(.9f, 0, 0).Mirrored()).Paint(0x8a5a2b).ToMesh()</c>.
/// </summary>
public sealed partial class Shape
{
    private readonly ShapeVertex[] _vertices;
    private readonly int[] _indices;

    private Shape(ShapeVertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
    }

    public static Shape Nothing { get; } = new([], []);

    public IReadOnlyList<ShapeVertex> Vertices => _vertices;

    /// <summary>Three for each triangle a, b, c, whose front faces along (b − a) × (c − a).</summary>
    public IReadOnlyList<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>Several shapes as one.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        List<ShapeVertex> vertices = [];
        List<int> indices = [];
        foreach (var shape in shapes)
        {
            foreach (int index in shape._indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(shape._vertices);
        }
        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>One shape for each of the numbers 0 to count − 1, as a group.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    public static Shape operator +(Shape first, Shape second) => Group(first, second);

    /// <summary>A flat-shaded shape from bare triangles.</summary>
    public static Shape Triangles(IEnumerable<Vector3> points, IEnumerable<int> indices) =>
        Unshaded(points, indices).Flat();

    /// <summary>The triangles whose centres pass a test: the way to cut a hole or take half of something.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        List<int> indices = [];
        for (int first = 0; first < _indices.Length; first += 3)
        {
            if (keep(CentreOf(first)))
                indices.AddRange(_indices.AsSpan(first, 3));
        }
        return new Shape(_vertices, [.. indices]).PerFace((vertex, _) => vertex);
    }

    public Mesh ToMesh(string name = "Shape") =>
        new()
        {
            Name = name,
            Positions = Array.ConvertAll(_vertices, vertex => vertex.Position),
            Normals = Array.ConvertAll(_vertices, vertex => vertex.Normal),
            Colors = Array.ConvertAll(_vertices, vertex => vertex.Color),
            Uvs = Array.ConvertAll(_vertices, vertex => vertex.Uv),
            Indices = _indices,
        };

    /// <summary>A node that draws this shape. Where many are needed, keep one mesh and share it.</summary>
    public Node ToNode(string name, Material? material = null) =>
        new Node(name).With(new MeshRenderer(ToMesh(name), material ?? Finishes.Matt));

    private static Shape Unshaded(IEnumerable<Vector3> points, IEnumerable<int> indices) =>
        new([.. points.Select(point => new ShapeVertex(point, default, Color.White, default))], [.. indices]);

    private Shape Select(Converter<ShapeVertex, ShapeVertex> change) =>
        new(Array.ConvertAll(_vertices, change), _indices);

    private Vector3 PointOf(int corner) => _vertices[_indices[corner]].Position;

    private Vector3 CentreOf(int first) => (PointOf(first) + PointOf(first + 1) + PointOf(first + 2)) / 3;

    /// <summary>The triangle's normal, twice its area long.</summary>
    private Vector3 AreaVectorOf(int first) =>
        Vector3.Cross(PointOf(first + 1) - PointOf(first), PointOf(first + 2) - PointOf(first));

    /// <summary>Small triangles have area vectors far shorter than the engine is willing to normalise.</summary>
    private static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : vector / vector.Length();
}
