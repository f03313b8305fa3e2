namespace Zorvex.Content.Models.Shapes;

public sealed partial class Shape
{
    /// <summary>Moved by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Select(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turned about the origin. A positive turn about X tips the +Z end down.</summary>
    public Shape TurnX(float degrees) => Turn(Vector3.UnitX, degrees);

    /// <summary>Turned about the origin. A positive turn about Y swings +Z towards +X.</summary>
    public Shape TurnY(float degrees) => Turn(Vector3.UnitY, degrees);

    /// <summary>Turned about the origin. A positive turn about Z swings +X towards +Y.</summary>
    public Shape TurnZ(float degrees) => Turn(Vector3.UnitZ, degrees);

    public Shape Turn(Vector3 axis, float degrees) => Turn(Quaternion.About(axis, degrees));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stood on one point with its Y axis pointing at another, and its X axis kept as near X as can be.</summary>
    public Shape Along(Vector3 from, Vector3 towards)
    {
        var y = Unit(towards - from);
        var x = Across(y, Vector3.UnitX);
        var z = Vector3.Cross(x, y);
        return Transform(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1)
        );
    }

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }
        );
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>This shape together with its mirror image on the other side of X = 0.</summary>
    public Shape Mirrored() => this + Scale(-1, 1, 1);

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) => Repeat(count, i => Turn(axis, 360f * i / count));

    /// <summary>Copies in a line, each one step on from the last.</summary>
    public Shape Row(int count, Vector3 step) => Repeat(count, i => At(step * i));

    /// <summary>Every point moved by a function, to bend, taper or flare. Follow a strong warp with a new shading.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) =>
        Select(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Made wider or narrower along X by a factor that depends on the position, and shaded anew.</summary>
    public Shape Widen(Func<Vector3, float> factorAt) => Warp(p => p with { X = p.X * factorAt(p) }).Smooth(55);

    /// <summary>Every point nudged by up to a distance, without opening cracks between faces.</summary>
    public Shape Roughen(float distance, int seed = 0) =>
        Warp(p => p + distance * new Vector3(Scatter(p, seed), Scatter(p, seed + 101), Scatter(p, seed + 202)));

    /// <summary>Seen from the other side of each face.</summary>
    public Shape InsideOut() => Select(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Turned inside out if need be, so that on the whole it faces the origin.</summary>
    public Shape FacingOrigin() =>
        Enumerable.Range(0, TriangleCount).Sum(i => Vector3.Dot(AreaVectorOf(i * 3), CentreOf(i * 3))) > 0
            ? InsideOut()
            : this;

    /// <summary>Without the faces that turn their backs on a point, for something that is only seen from near there.</summary>
    public Shape WhereFacing(Vector3 eye)
    {
        const float Leeway = 0.15f;
        var seen = Enumerable
            .Range(0, TriangleCount)
            .Where(i => Vector3.Dot(Unit(AreaVectorOf(i * 3)), Unit(eye - CentreOf(i * 3))) > -Leeway);
        int[] corners = [.. seen.SelectMany(i => _indices[(i * 3)..(i * 3 + 3)])];
        var kept = corners.Distinct().Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        return new Shape([.. kept.Keys.Select(index => _vertices[index])], [.. corners.Select(index => kept[index])]);
    }

    /// <summary>Visible from both sides, for sheets.</summary>
    public Shape TwoSided() => this + InsideOut();

    private Shape Rewound()
    {
        int[] indices = [.. _indices];
        for (int first = 0; first < indices.Length; first += 3)
            (indices[first + 1], indices[first + 2]) = (indices[first + 2], indices[first + 1]);
        return new Shape(_vertices, indices);
    }

    /// <summary>A number in −1..1 that is always the same for one place and seed.</summary>
    private static float Scatter(Vector3 place, int seed)
    {
        var (x, y, z) = Cell(place);
        uint bits = unchecked((uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791 ^ seed * 668265263));
        bits = unchecked((bits ^ bits >> 15) * 2246822519);
        bits = unchecked((bits ^ bits >> 13) * 3266489917);
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Points in one cell count as the same point.</summary>
    private static (int X, int Y, int Z) Cell(Vector3 place)
    {
        const float CellsPerMetre = 4999;
        var cell = Vector3.Round(place * CellsPerMetre);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    /// <summary>
    /// Stripes of one section laid end to end along z, centred on the origin, each a length long and coloured by its
    /// number. Where two stripes meet, their ends are left out, since they never show.
    /// </summary>
    public static Shape Stripes(Shape stripe, int count, float length, Func<int, uint> color) =>
        Repeat(
            count,
            i =>
                stripe
                    .Where(centre => !MeetsNext(centre, i, count, length))
                    .At(0, 0, (i - (count - 1) / 2f) * length)
                    .Paint(color(i))
        );

    private static bool MeetsNext(Vector3 centre, int stripe, int count, float length) =>
        MathF.Abs(centre.Z) > length / 2 - 0.01f && (centre.Z < 0 ? stripe > 0 : stripe < count - 1);
}
