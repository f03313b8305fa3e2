namespace Zorvex.Engine.Rendering;

/// <summary>
/// Triangles over shared vertices. The front of (a, b, c) faces along (b − a) × (c − a). Every array but the
/// positions and indices may be empty; after changing any of them on a mesh in use, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds _bounds;
    private volatile int _boundsVersion = -1;

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public int[] Indices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color[] Colors { get; set; } = [];

    /// <summary>Texture coordinates, with their origin at the bottom left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>A second set, for instance the weights of a terrain's two textures.</summary>
    public Vector2[] SecondUvs { get; set; } = [];

    /// <summary>Which bones of a <see cref="SkinnedMeshRenderer"/> move each vertex.</summary>
    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, what takes a vertex into that bone's space in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>How far each vertex moves when the blend shape is fully on.</summary>
    public Vector3[] BlendShape { get; set; } = [];

    /// <summary>Where in <see cref="Indices"/> the triangles begin that take a renderer's second material.</summary>
    public int? SecondPartStart { get; set; }

    /// <summary>Lets a mesh that is rewritten every frame keep its arrays: only so much of them is drawn.</summary>
    public (int Vertices, int Indices)? UsedPart { get; set; }

    public int VertexCount => UsedPart?.Vertices ?? Positions.Length;
    public int IndexCount => UsedPart?.Indices ?? Indices.Length;

    /// <summary>Tells whoever keeps a copy of the mesh that it is out of date.</summary>
    public int Version { get; private set; }

    public int TriangleCount => IndexCount / 3;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
                (_bounds, _boundsVersion) = (Bounds.Around(Positions.AsSpan(0, VertexCount)), Version);
            return _bounds;
        }
    }

    /// <summary>One mesh of several, each placed by its matrix. What only some of them have gets a neutral value.</summary>
    public static Mesh Combine(params IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        int vertexCount = parts.Sum(part => part.Mesh.Positions.Length);
        var whole = new Mesh
        {
            Positions = new Vector3[vertexCount],
            Indices = new int[parts.Sum(part => part.Mesh.Indices.Length)],
            Normals = Channel(mesh => mesh.Normals, Vector3.Up),
            Colors = Channel(mesh => mesh.Colors, Color.White),
            Uvs = Channel(mesh => mesh.Uvs, Vector2.Zero),
            SecondUvs = Channel(mesh => mesh.SecondUvs, Vector2.Zero),
        };

        var (firstVertex, firstIndex) = (0, 0);
        foreach (var (mesh, matrix) in parts)
        {
            mesh.CopyInto(whole, matrix, firstVertex, firstIndex);
            firstVertex += mesh.Positions.Length;
            firstIndex += mesh.Indices.Length;
        }
        return whole;

        T[] Channel<T>(Func<Mesh, T[]> of, T neutral) =>
            parts.Any(part => of(part.Mesh).Length > 0) ? [.. Enumerable.Repeat(neutral, vertexCount)] : [];
    }

    public void MarkChanged() => Version++;

    /// <summary>Averages the faces that share each vertex by index; vertices that merely coincide keep a sharp edge.</summary>
    public void RecalculateNormals()
    {
        Normals = new Vector3[Positions.Length];
        RecalculateNormalsInPlace();
    }

    /// <summary>The same without allocating, for a mesh that shares its normals with no other.</summary>
    internal void RecalculateNormalsInPlace()
    {
        var normals = Normals;
        Array.Clear(normals);
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        // Tiny triangles have tiny cross products, which still have a direction.
        foreach (ref var normal in normals.AsSpan())
            normal = normal.Length() is > 0 and var length ? normal / length : Vector3.Up;
        MarkChanged();
    }

    /// <summary>A mesh with positions and normals of its own, which shares everything else with this one.</summary>
    internal Mesh CopyToDeform()
    {
        var copy = (Mesh)MemberwiseClone();
        copy.Positions = [.. Positions];
        copy.Normals = [.. Normals];
        return copy;
    }

    private void CopyInto(Mesh whole, Matrix4x4 matrix, int firstVertex, int firstIndex)
    {
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (int i = 0; i < Positions.Length; i++)
            whole.Positions[firstVertex + i] = Vector3.Transform(Positions[i], matrix);
        for (int i = 0; i < Normals.Length; i++)
            whole.Normals[firstVertex + i] = Vector3.TransformNormal(Normals[i], normalMatrix).Normalized;

        Copy(Colors, whole.Colors);
        Copy(Uvs, whole.Uvs);
        Copy(SecondUvs, whole.SecondUvs);

        var indices = whole.Indices.AsSpan(firstIndex, Indices.Length);
        for (int i = 0; i < Indices.Length; i++)
            indices[i] = firstVertex + Indices[i];

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
            indices.Reverse();

        void Copy<T>(T[] from, T[] to)
        {
            if (from.Length > 0)
                from.CopyTo(to, firstVertex);
        }
    }
}
