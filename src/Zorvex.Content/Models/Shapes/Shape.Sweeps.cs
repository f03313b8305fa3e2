namespace Zorvex.Content.Models.Shapes;

/// <summary>One cut through a <see cref="Shape.Hull"/>: where along Z it lies, its lowest and highest Y, its width.</summary>
public readonly record struct Section(float Z, float Bottom, float Top, float Width);

public sealed partial class Shape
{
    /// <summary>A round tube along a path, closed at both ends.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(path, _ => radius, sides);

    /// <summary>
    /// A round tube whose radius follows its progress along the path, 0..1. One whose ends are always hidden, in the
    /// ground or inside other parts, may be left open there.
    /// </summary>
    public static Shape Tube(
        IReadOnlyList<Vector3> path,
        Func<float, float> radius,
        int sides = 8,
        bool isCapped = true
    ) => Sweep(path, Outline.Circle(1, sides), t => new Vector2(radius(t)), isCapped).Smooth(CreaseFor(sides));

    /// <summary>
    /// A cross-section carried along a path. Its X starts as near the world's X as the path allows; for a path that
    /// heads along +Z its Y is up. The optional size scales it by the progress along the path, 0..1.
    /// </summary>
    public static Shape Sweep(
        IReadOnlyList<Vector3> path,
        IReadOnlyList<Vector2> section,
        Func<float, Vector2>? size = null,
        bool isCapped = true
    )
    {
        var rings = new Vector3[path.Count][];
        var side = Vector3.UnitX;
        for (int i = 0; i < path.Count; i++)
        {
            var point = path[i];
            var ahead = Unit(
                Unit(point - path[Math.Max(i - 1, 0)]) + Unit(path[Math.Min(i + 1, path.Count - 1)] - point)
            );
            side = Across(ahead, side);
            var up = Vector3.Cross(ahead, side);
            var scale = size?.Invoke(i / (path.Count - 1f)) ?? Vector2.One;
            rings[i] = [.. section.Select(p => point + side * p.X * scale.X + up * p.Y * scale.Y)];
        }
        return (isCapped ? Capped(rings, section) : Skin(rings, isClosed: true).FacingOut()).Smooth();
    }

    /// <summary>An outline in the XY plane given a depth along Z, centred, with its rims cut back by the bevel.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        static Vector3[] Ring(IEnumerable<Vector2> points, float z) => [.. points.Select(p => new Vector3(p, z))];

        float end = depth / 2;
        if (bevel <= 0)
            return Capped([Ring(outline, -end), Ring(outline, end)], outline).Smooth();

        var face = Outline.Inset(outline, bevel);
        Vector3[][] rings = [Ring(face, -end), Ring(outline, bevel - end), Ring(outline, end - bevel), Ring(face, end)];
        return Capped(rings, outline).Smooth();
    }

    /// <summary>A side view, as (z, y) points, given a width along X.</summary>
    public static Shape Profile(IReadOnlyList<Vector2> outline, float width, float bevel = 0) =>
        Extrude(outline, width, bevel).TurnY(-90);

    /// <summary>A skin over rings of equally many points, closed at both ends.</summary>
    public static Shape Loft(params IReadOnlyList<Vector3[]> rings) =>
        Capped(rings, Outline.Circle(1, rings[0].Length)).Smooth();

    /// <summary>
    /// A rounded body along Z through the given cuts: a tank, a seat, a boat. Squareness runs from 2 (oval cuts) upwards;
    /// steps is the number of rings from one cut to the next, laid on a smooth curve.
    /// </summary>
    public static Shape Hull(IReadOnlyList<Section> sections, float squareness = 2.5f, int sides = 12, int steps = 2)
    {
        var ring = Outline.Squircle(squareness, sides);
        var cuts = Paths.Spline([.. sections.Select(s => new Vector4(s.Z, s.Bottom, s.Top, s.Width))], steps);
        Vector3[] Ring(Vector4 cut) =>
            [.. ring.Select(p => new Vector3(p.X * cut.W / 2, float.Lerp(cut.Y, cut.Z, (p.Y + 1) / 2), cut.X))];
        return Capped([.. cuts.Select(Ring)], ring).Smooth(60);
    }

    /// <summary>
    /// A one-sided sheet through the points that a function gives for u and v in 0..1, which are also its texture
    /// coordinates. Its front is the side from which u runs to the right and v upwards.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        Vector3[] Row(int row) =>
            [.. Enumerable.Range(0, columns + 1).Select(column => point((float)column / columns, (float)row / rows))];
        return Skin([.. Enumerable.Range(0, rows + 1).Select(Row)], isClosed: false).Smooth(60);
    }

    /// <summary>Joins rows of points with triangles, leaving out those that have no area, as at a pole.</summary>
    private static Shape Skin(IReadOnlyList<Vector3[]> rows, bool isClosed)
    {
        int columns = rows[0].Length + (isClosed ? 1 : 0);
        var vertices = new ShapeVertex[rows.Count * columns];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var uv = new Vector2(column / (columns - 1f), row / (rows.Count - 1f));
            vertices[i] = new ShapeVertex(rows[row][column % rows[row].Length], default, Color.White, uv);
        }

        List<int> indices = [];
        for (int i = 0; i < vertices.Length - columns; i++)
        {
            if (i % columns == columns - 1)
                continue;
            Add(i, i + columns + 1, i + 1);
            Add(i, i + columns, i + columns + 1);
        }
        return new Shape(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            if (Apart(a, b) && Apart(b, c) && Apart(c, a))
                indices.AddRange([a, b, c]);
        }

        bool Apart(int a, int b) => Vector3.DistanceSquared(vertices[a].Position, vertices[b].Position) > 1e-11f;
    }

    /// <summary>A closed skin with a lid at each end, cut like the outline that its rings were made from.</summary>
    private static Shape Capped(IReadOnlyList<Vector3[]> rings, IReadOnlyList<Vector2> outline)
    {
        int[] lid = Outline.Triangulate(outline);
        Shape Lid(Vector3[] ring) => ring.All(point => point == ring[0]) ? Nothing : Unshaded(ring, lid);
        return Group(Skin(rings, isClosed: true), Lid(rings[0]), Lid(rings[^1]).InsideOut()).FacingOut();
    }

    /// <summary>Turns a shape the right way out, whichever way round its points were given.</summary>
    private Shape FacingOut()
    {
        var middle = _vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / _vertices.Length;
        float volume = 0;
        for (int first = 0; first < _indices.Length; first += 3)
            volume += Vector3.Dot(AreaVectorOf(first), CentreOf(first) - middle);
        return volume < 0 ? InsideOut() : this;
    }

    /// <summary>The unit vector at right angles to a direction that is nearest to the wanted one.</summary>
    private static Vector3 Across(Vector3 direction, Vector3 wanted)
    {
        var across = wanted - direction * Vector3.Dot(direction, wanted);
        return across.LengthSquared() > 1e-4f ? Unit(across) : Unit(Vector3.Cross(Vector3.UnitY, direction));
    }
}
