using System.Runtime.InteropServices;

namespace Zorvex.Content.Models.Shapes;

public sealed partial class Shape
{
    private const float DefaultCreaseDegrees = 40;

    /// <summary>In one colour, written as 0xRRGGBB.</summary>
    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    public Shape Paint(Color color) => Select(vertex => vertex with { Color = color });

    /// <summary>Coloured by position, blending across each face.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) =>
        Select(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Coloured by all that is known of each vertex: light or haze painted on.</summary>
    public Shape Recolor(Func<ShapeVertex, Color> colorOf) => Select(vertex => vertex with { Color = colorOf(vertex) });

    /// <summary>Each face in one colour, chosen by its centre: stripes and patches with hard edges.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        PerFace((vertex, first) => vertex with { Color = colorAt(CentreOf(first)) });

    /// <summary>Each triangle made lighter or darker by up to a fraction, which keeps large flat areas alive.</summary>
    public Shape Jitter(float amount = .08f, int seed = 0) =>
        PerFace(
            (vertex, first) => vertex with { Color = vertex.Color * (1 + amount * Scatter(CentreOf(first), seed)) }
        );

    /// <summary>Its colours multiplied by a brightness that depends on the position: grime, or shade in a corner.</summary>
    public Shape Shade(Func<Vector3, float> brightnessAt) =>
        Select(vertex => vertex with { Color = vertex.Color * brightnessAt(vertex.Position) });

    /// <summary>With texture coordinates worked out from each position.</summary>
    public Shape Uv(Func<Vector3, Vector2> uvAt) => Select(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>With texture coordinates worked out from each position and the coordinates that it has now.</summary>
    public Shape Uv(Func<Vector3, Vector2, Vector2> uvAt) =>
        Select(vertex => vertex with { Uv = uvAt(vertex.Position, vertex.Uv) });

    /// <summary>With its own texture coordinates squeezed into one rectangle of the texture.</summary>
    public Shape UvWithin(Vector2 corner, Vector2 size) =>
        Select(vertex => vertex with { Uv = corner + vertex.Uv * size });

    /// <summary>With a repeating texture laid on each face from the nearest axis.</summary>
    public Shape UvTiled(float tileMetres) =>
        PerFace(
            (vertex, first) =>
            {
                var (p, facing) = (vertex.Position, Vector3.Abs(AreaVectorOf(first)));
                Vector2 uv =
                    facing.Y >= facing.X && facing.Y >= facing.Z ? new(p.X, p.Z)
                    : facing.X >= facing.Z ? new(p.Z, p.Y)
                    : new(p.X, p.Y);
                return vertex with { Uv = uv / tileMetres };
            }
        );

    /// <summary>Lit as if every face looked one way; grass and leaves look best facing up.</summary>
    public Shape LitFrom(Vector3 direction) => Select(vertex => vertex with { Normal = Unit(direction) });

    /// <summary>Faceted: every face lit on its own.</summary>
    public Shape Flat() => Smooth(1);

    /// <summary>Rounded off where faces meet at less than the crease angle, and sharp elsewhere.</summary>
    public Shape Smooth(float creaseDegrees = DefaultCreaseDegrees)
    {
        float leastAgreement = Scalar.CosDegrees(creaseDegrees) - 1e-5f;
        var faceNormals = new Vector3[TriangleCount];
        for (int face = 0; face < faceNormals.Length; face++)
            faceNormals[face] = Unit(AreaVectorOf(face * 3));

        int[] places = WeldedPlaces();
        var (lastCornerAt, earlierCorner) = ChainCorners(places);
        float[] angles = [.. Enumerable.Range(0, _indices.Length).Select(AngleAt)];
        return Rebuilt(corner =>
        {
            var sum = Vector3.Zero;
            for (int other = lastCornerAt[places[_indices[corner]]]; other >= 0; other = earlierCorner[other])
            {
                if (Vector3.Dot(faceNormals[other / 3], faceNormals[corner / 3]) >= leastAgreement)
                    sum += faceNormals[other / 3] * angles[other];
            }
            return _vertices[_indices[corner]] with { Normal = sum == Vector3.Zero ? Vector3.UnitY : Unit(sum) };
        });
    }

    /// <summary>For each vertex, the first vertex that lies in the same place.</summary>
    private int[] WeldedPlaces()
    {
        Dictionary<(int, int, int), int> firstAt = new(_vertices.Length);
        int[] places = new int[_vertices.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var cell = Cell(_vertices[i].Position);
            places[i] = firstAt.TryAdd(cell, i) ? i : firstAt[cell];
        }
        return places;
    }

    /// <summary>Links the corners that meet in each place into a list that ends with −1.</summary>
    private (int[] LastCornerAt, int[] EarlierCorner) ChainCorners(int[] places)
    {
        int[] lastCornerAt = new int[_vertices.Length];
        int[] earlierCorner = new int[_indices.Length];
        Array.Fill(lastCornerAt, -1);
        for (int corner = 0; corner < _indices.Length; corner++)
        {
            int place = places[_indices[corner]];
            (earlierCorner[corner], lastCornerAt[place]) = (lastCornerAt[place], corner);
        }
        return (lastCornerAt, earlierCorner);
    }

    private float AngleAt(int corner)
    {
        int first = corner - corner % 3;
        var toNext = Unit(PointOf(first + (corner + 1) % 3) - PointOf(corner));
        var toLast = Unit(PointOf(first + (corner + 2) % 3) - PointOf(corner));
        return Scalar.AcosDegrees(Vector3.Dot(toNext, toLast));
    }

    /// <summary>Changes each corner knowing the first index of its triangle.</summary>
    private Shape PerFace(Func<ShapeVertex, int, ShapeVertex> change) =>
        Rebuilt(corner => change(_vertices[_indices[corner]], corner - corner % 3));

    /// <summary>Makes every corner anew, sharing a vertex between corners that come out alike.</summary>
    private Shape Rebuilt(Func<int, ShapeVertex> vertexAt)
    {
        List<ShapeVertex> vertices = new(_vertices.Length);
        List<int> earlierCopy = new(_vertices.Length);
        int[] lastCopyOf = new int[_vertices.Length];
        int[] indices = new int[_indices.Length];
        Array.Fill(lastCopyOf, -1);
        for (int corner = 0; corner < indices.Length; corner++)
        {
            var vertex = vertexAt(corner);
            int copy = lastCopyOf[_indices[corner]];
            while (copy >= 0 && CollectionsMarshal.AsSpan(vertices)[copy] != vertex)
                copy = earlierCopy[copy];
            if (copy < 0)
            {
                earlierCopy.Add(lastCopyOf[_indices[corner]]);
                copy = lastCopyOf[_indices[corner]] = vertices.Count;
                vertices.Add(vertex);
            }
            indices[corner] = copy;
        }
        return new Shape([.. vertices], indices);
    }
}
