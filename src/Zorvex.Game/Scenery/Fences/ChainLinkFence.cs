using Zorvex.Engine.Rendering;
using Zorvex.Game.Track;
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ramps;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Game.Scenery.Fences;

/// <summary>
/// One straight panel of chain-link fence: a single quad whose material cuts out the links, and square poles or
/// braces beside it on its left. It is scenery, so nothing of it is solid.
/// </summary>
public sealed class ChainLinkFence : Component, ICreatable
{
    /// <summary>Carries the table of support materials that the poles may take theirs from.</summary>
    public Template? RampDataPrefab;

    public Material? FenceMaterial;
    public float Length = 10;
    public float Height = 5;

    /// <summary>Texture repeats per metre.</summary>
    public float TilingX = 0.5f;

    /// <inheritdoc cref="TilingX"/>
    public float TilingY = 0.5f;

    public bool CreatePoles = true;
    public bool CreateTopPole;
    public bool CreateBottomPole;

    /// <summary>Crossed braces in each section, in place of upright poles.</summary>
    public bool CreateCrossPoles;

    /// <summary>Evenly spaced, both ends included.</summary>
    public int NumberOfPoles = 3;

    public int NumberOfCrosses = 3;
    public float PoleWidth = 0.4f;

    /// <summary>How far the upright poles rise above the mesh.</summary>
    public float ExtraPoleHeight;

    public SupportStandMaterial Material = SupportStandMaterial.OverrideMaterial;
    public Material? OverridedMaterial;

    private List<Mesh> _createdMeshes = [];

    [NotCopied]
    public bool IsCreated { get; set; }

    public void OnBake() => ReleaseMeshes();

    public void Create() => CreateFence();

    protected override void Activated()
    {
        CreateFence();
        IsCreated = true;
    }

    protected override void Deactivated() => ReleaseMeshes();

    public void CreateFence()
    {
        foreach (var child in Node.Children.ToArray())
            Helpers.Destroy(child);
        _createdMeshes = [];

        CreateMesh();
        if (CreatePoles)
            CreatePoleFrame();
    }

    /// <summary>One box from start to end, as a node of its own under the fence.</summary>
    public Node SpawnCube(
        bool drawEnds,
        Vector3 start,
        Vector3 end,
        Vector3 upDirection,
        float xScale,
        float yScale,
        float uvScale
    )
    {
        var mesh = PoleMesh(drawEnds, Vector3.Distance(start, end), xScale, yScale, uvScale);
        _createdMeshes.Add(mesh);

        var pole = new Node("Pole").With(new MeshRenderer(mesh, PoleMaterial()));
        pole.SetParent(Node, keepWorldPose: false);
        pole.SetPose(start, Quaternion.Facing(end - start, upDirection));
        return pole;
    }

    /// <summary>A pole along local z from the origin, its texture at its true size, as the stands have theirs.</summary>
    private static Mesh PoleMesh(bool drawEnds, float length, float xScale, float yScale, float uvScale)
    {
        var beam = new BoxBeam(Vector3.Zero, Vector3.Forward * length, Vector3.Up, xScale, yScale);
        var box = new Vertigrid();
        beam.AddTiledTo(box, drawEnds, uvScale);
        var mesh = new Mesh
        {
            Name = "Pole",
            Positions = [.. box.Vertices],
            Uvs = [.. box.UVs],
            Indices = [.. box.Tris],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    // The quad has no normals, so the links are lit as the ground under them is, from either side alike.
    private void CreateMesh()
    {
        var (p, forward, up) = (Node.Position, Node.Forward * Length, Node.Up * Height);
        var mesh = new Mesh
        {
            Name = "Fence",
            Positions = [p, p + forward, p + up, p + forward + up],
            Uvs =
            [
                new(0, 0),
                new(Length * TilingX, 0),
                new(0, Height * TilingY),
                new(Length * TilingX, Height * TilingY),
            ],
            Indices = [0, 2, 1, 2, 3, 1],
        };
        _createdMeshes.Add(mesh);

        var fence = new Node("Fence").With(new MeshRenderer(mesh, FenceMaterial) { CastsShadows = false });
        fence.SetParent(Node, keepWorldPose: true);
    }

    private void CreatePoleFrame()
    {
        var (forward, up, right) = (Node.Forward, Node.Up, Node.Right);
        var foot = Node.Position - right * (PoleWidth + 0.01f);
        var along = forward * Length;
        var top = up * Height;
        Node Brace(Vector3 from, Vector3 to) => SpawnCube(false, from, to, -right, PoleWidth, PoleWidth, 1);

        if (CreateTopPole)
            Brace(foot + top, foot + top + along);
        if (CreateBottomPole)
            Brace(foot, foot + along);

        if (CreateCrossPoles)
        {
            for (int i = 0; i < NumberOfCrosses; i++)
            {
                var start = foot + along * i / NumberOfCrosses;
                var end = foot + along * (i + 1) / NumberOfCrosses;
                Brace(start, end + top);
                Brace(start + top, end);
            }
            return;
        }

        var rise = up * (Height + ExtraPoleHeight);
        if (NumberOfPoles >= 1)
            Brace(foot, foot + rise);
        if (NumberOfPoles >= 2)
            Brace(foot + along, foot + along + rise);
        for (int i = 0; i < NumberOfPoles - 2; i++)
        {
            var place = foot + along * (i + 1) / (NumberOfPoles - 1);
            Brace(place, place + rise);
        }
    }

    private Material? PoleMaterial() =>
        Material == SupportStandMaterial.OverrideMaterial
            ? OverridedMaterial
            : RampDataPrefab?.Prototype.Require<RampData>().GetSupportStandMaterial(Material);

    private void ReleaseMeshes()
    {
        foreach (var renderer in Node.AllInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.Mesh is { } mesh && _createdMeshes.Contains(mesh))
                renderer.Mesh = null;
        _createdMeshes = [];
    }
}
