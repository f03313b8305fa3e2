using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Meshes;

/// <summary>
/// Builds a mesh from cross-sections given one after another in world coordinates, stitching each row to the last.
/// Smooth rows share their vertices, sharp ones give every quad its own. The texture spans a row once for each unit
/// of <see cref="UvScale"/>, and repeats along the strip at the same size.
/// </summary>
public sealed partial class Vertigrid
{
    public Node? CreatedObject;
    public Material? Material;
    public List<Vector3> Vertices = [];
    public List<int> Tris = [];

    /// <summary>Optional, and filled by the caller.</summary>
    public List<Vector3> Normals = [];

    public List<Vector2> UVs = [];

    /// <summary>Optional, and filled by the caller.</summary>
    public List<Vector2> UV2s = [];

    /// <summary>Optional, and filled by the caller.</summary>
    public List<Color> Colors = [];

    public float UvScale = 1;

    /// <summary>Swaps the texture's axes, so that u runs along the strip.</summary>
    public bool InvertUV;

    public bool UseCustomUvScale;
    public Vector2 CustomUvScale;
    public bool UseCustomUvOffset;
    public Vector2 CustomUvOffset;

    /// <summary>The number of vertices in the latest row.</summary>
    public int Count { get; private set; }

    public float UvScaleX => UseCustomUvScale ? CustomUvScale.X : UvScale;
    public float UvScaleY => UseCustomUvScale ? CustomUvScale.Y : UvScale;
    public float UvOffsetX => UseCustomUvOffset ? CustomUvOffset.X : 0;
    public float UvOffsetY => UseCustomUvOffset ? CustomUvOffset.Y : 0;

    private MeshRenderer? Renderer => CreatedObject?.Get<MeshRenderer>();

    public void Clear()
    {
        Vertices.Clear();
        Tris.Clear();
        Normals.Clear();
        UVs.Clear();
        UV2s.Clear();
        Colors.Clear();
    }

    /// <summary>Appends another builder's geometry, all but its second texture coordinates.</summary>
    public void AddVertigrid(Vertigrid another)
    {
        int first = Vertices.Count;
        foreach (int index in another.Tris)
            Tris.Add(first + index);
        Vertices.AddRange(another.Vertices);
        UVs.AddRange(another.UVs);
        Normals.AddRange(another.Normals);
        Colors.AddRange(another.Colors);
    }

    /// <summary>Drops the triangles with which the last row reaches for a row that never came.</summary>
    public void CheckVertices() => RemoveTriangles((a, b, c) => Math.Max(a, Math.Max(b, c)) >= Vertices.Count);

    /// <summary>Makes a node that draws the mesh where its vertices lie in the world.</summary>
    /// <param name="smooth">Whether to work the normals out from the triangles.</param>
    /// <param name="position">The node's pivot; the geometry stays where it is.</param>
    /// <param name="rotation">Turns the node, and the geometry with it.</param>
    public Mesh CreateMesh(
        Node? parent,
        string name,
        bool smooth = true,
        Vector3? position = null,
        Quaternion? rotation = null
    )
    {
        CheckVertices();
        if (position is { } pivot)
            Vertices = Vertices.ConvertAll(vertex => vertex - pivot);

        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. Vertices],
            Indices = [.. Tris],
            Normals = [.. Normals],
            Uvs = [.. UVs],
            SecondUvs = [.. UV2s],
            Colors = [.. Colors],
        };
        if (smooth)
            mesh.RecalculateNormals();

        CreatedObject = new Node(name).With(new MeshRenderer(mesh, Material));
        CreatedObject.SetPose(position ?? Vector3.Zero, rotation ?? Quaternion.Identity);
        CreatedObject.SetParent(parent, keepWorldPose: true);
        return mesh;
    }

    /// <summary>The normals that <see cref="CreateMesh"/> works out from the triangles, one for each vertex.</summary>
    public Vector3[] SmoothNormals()
    {
        CheckVertices();
        var mesh = new Mesh { Positions = [.. Vertices], Indices = [.. Tris] };
        mesh.RecalculateNormals();
        return mesh.Normals;
    }

    /// <summary>Merges another builder's created mesh into this one's, and switches the other's node off.</summary>
    public void AddVertigridAfterCreation(Vertigrid another)
    {
        if (Renderer is not { Mesh: { } own } target || another.Renderer is not { Mesh: { } other } source)
        {
            Log.Error("Both objects must have a mesh to be combined.");
            return;
        }

        Matrix4x4.Invert(target.Node.WorldMatrix, out var toLocal);
        target.Mesh = Mesh.Combine((own, Matrix4x4.Identity), (other, source.Node.WorldMatrix * toLocal));
        source.Node.IsActive = false;
    }

    public void RemoveShadows()
    {
        if (Renderer is { } renderer)
            renderer.CastsShadows = renderer.ReceivesShadows = false;
    }

    private void RemoveTriangles(Func<int, int, int, bool> isUnwanted)
    {
        int kept = 0;
        for (int i = 0; i + 2 < Tris.Count; i += 3)
        {
            var (a, b, c) = (Tris[i], Tris[i + 1], Tris[i + 2]);
            if (isUnwanted(a, b, c))
                continue;
            (Tris[kept], Tris[kept + 1], Tris[kept + 2]) = (a, b, c);
            kept += 3;
        }
        Tris.RemoveRange(kept, Tris.Count - kept);
    }
}
