using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Track;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Terrain;

/// <summary>
/// Turns a grid of heights into the solid ground round a course, in square pieces. Its node stands at the corner of
/// the terrain and must not be scaled.
/// </summary>
public sealed partial class TerrainCreator : Component, ICreatable
{
    public const int TerrainLayer = Layers.Terrain;

    public RandomParameters[] RandomParams = [];
    public LowTerrainParameters LowTerrainParams = new();
    public HighTerrainParameters PathTerrainParams = new();
    public MeshOptimizationParameters MeshOptimizationParams = new();
    public HoleParameters HoleParams = new();
    public TerrainData? TerrainData;
    public bool ForceCameraAboveTerrain;
    public float ForceCameraAboveTerrainAmount = 5;
    public float ForceCameraAboveTerrainSpeed = 50;
    public TerrainDataParameters TerrainParams = new();

    /// <summary>Shared only by creators whose settings and places are all the same.</summary>
    public TerrainPieces? Pieces;

    private readonly List<Mesh> _createdMeshes = [];
    private Material? _firstTextureOnly;

    public bool IsCreated { get; set; }

    private int ForwardCount => TerrainParams.HeightMap!.Length;
    private int RightCount => TerrainParams.HeightMap![0].Array.Length;

    /// <summary>A height as a share of the size's y.</summary>
    public float GetHeight(int forward, int right) => TerrainParams.HeightMap![forward].Array[right];

    /// <summary>The weight of a texture at a place given as shares of the terrain's width and length.</summary>
    public float GetTextureWeight(float right01, float forward01, int layer)
    {
        var map = TerrainParams.TextureMap ?? [];
        int i = (int)((map.Length - 1) * right01);
        var row = map.ElementAtOrDefault(i)?.Array ?? [];
        int j = (int)((row.Length - 1) * forward01);
        if (row.ElementAtOrDefault(j) is { } weights)
            return weights.Array[layer];

        Log.Error($"Indexing error???{i}, {j}, call Quenzo!");
        return 0;
    }

    public void SaveMeshToBeDestroyedOnOnDestroy(Mesh mesh) => _createdMeshes.Add(mesh);

    protected override void Started()
    {
        if (ForceCameraAboveTerrain)
            CameraController.InstanceOrNull?.SetFroceCameraAboveTerrain(
                ForceCameraAboveTerrainAmount,
                ForceCameraAboveTerrainSpeed
            );
        if (Node.Get<DraftTerrain>() is not null)
            return;

        if (TerrainParams.HeightMap is null or [])
        {
            Log.Error("ERROR: HeightMap null!!! Call Quenzo!");
            return;
        }

        AbortChildren();
        IsCreated = CreateMesh();
    }

    protected override void Destroyed() => _createdMeshes.Clear();

    private void AbortChildren()
    {
        var holder = Node.Children is [var first, ..] ? first : Node.Add(new Node("CreatedStuff"));
        holder.DestroyAllChildrenImmediate();
    }

    private bool CreateMesh()
    {
        if (TerrainParams.HeightMap is null or [] || !CanBeBuilt())
            return false;

        var pieces = Pieces?.Built ?? SplitMesh(WholeGrid());
        Pieces?.Built = pieces;

        var parent = Node.Children[0].Add(new Node("LowMeshParent"));
        foreach (var piece in pieces)
            Place(piece, parent.Add(new Node(piece.Name)));
        return true;
    }

    /// <summary>The grid is built whole before it is cut up, so that no seam shows in the light or the texture.</summary>
    private Vertigrid WholeGrid()
    {
        var whole = new Vertigrid { UvScale = LowTerrainParams.UvScale, InvertUV = LowTerrainParams.FlipUV };
        for (int right = 0; right < RightCount; right++)
            AddRow(whole, right);

        whole.Normals = [.. whole.CreateMesh(parent: null, "unsplit").Normals];
        if (LowTerrainParams.Paint is { } paint)
            whole.Colors = [.. whole.Vertices.Zip(whole.Normals, paint)];

        return whole;
    }

    private bool CanBeBuilt()
    {
        if (TerrainParams.TextureMap is null or [] or [{ Array: [] }, ..])
            Log.Error("Indexing error???0, 0, call Quenzo!");
        else if (ForwardCount < 2 || RightCount < 2 || SamplesPerPiece is not (>= 1, >= 1))
            Log.Error($"The terrain {Node.Name} needs two heights each way, and pieces no smaller than its triangles.");
        else
            return true;
        return false;
    }

    private (int Forward, int Right) SamplesPerPiece
    {
        get
        {
            var pieces = TerrainParams.Size / MeshOptimizationParams.LowTerrainGridSize;
            return ((int)(ForwardCount / pieces.Z), (int)(RightCount / pieces.X));
        }
    }

    // A row runs from the far end back, which makes the surface face up.
    private void AddRow(Vertigrid whole, int right)
    {
        var row = new Vector3[ForwardCount];
        float right01 = right / (RightCount - 1f);
        for (int forward = ForwardCount - 1; forward >= 0; forward--)
        {
            float forward01 = forward / (ForwardCount - 1f);
            var local = TerrainParams.Size * new Vector3(right01, GetHeight(forward, right), forward01);
            row[^(forward + 1)] = Node.Position + Node.DirectionToWorld(local);
            whole.UV2s.Add(
                new Vector2(GetTextureWeight(right01, forward01, 0), GetTextureWeight(right01, forward01, 1))
            );
        }
        whole.AddVertices(row, dontAddTris: right == RightCount - 1);
    }

    /// <summary>The plainer copies take the longest to make, and are made side by side.</summary>
    private List<TerrainPiece> SplitMesh(Vertigrid whole)
    {
        var cuts = (
            from columns in Blocks(ForwardCount, SamplesPerPiece.Forward)
            from rows in Blocks(RightCount, SamplesPerPiece.Right)
            select (
                Name: $"piece_{columns.Number}_{rows.Number}",
                Mesh: Cut(whole, columns, rows),
                Columns: columns.Last - columns.First + 1,
                Rows: rows.Last - rows.First + 1
            )
        ).ToList();
        return
        [
            .. cuts.AsParallel()
                .AsOrdered()
                .Select(cut => new TerrainPiece(cut.Name, cut.Mesh, PlainPiece.Of(cut.Mesh, cut.Columns, cut.Rows))),
        ];
    }

    /// <summary>Runs of samples that share their ends. The last one takes in what is left over.</summary>
    private static IEnumerable<Block> Blocks(int count, int size)
    {
        for (int start = 0; ; start += size)
        {
            int first = Math.Max(start - 1, 0);
            if (first + 2 * size >= count - 1)
            {
                yield return new Block(first, count - 1, count / size);
                yield break;
            }
            yield return new Block(first, first + size, start / size);
        }
    }

    private Mesh Cut(Vertigrid whole, Block columns, Block rows)
    {
        var piece = new Vertigrid { UvScale = LowTerrainParams.UvScale };
        List<int> taken = [];
        for (int column = columns.First; column <= columns.Last; column++)
        {
            int rowStart = taken.Count;
            for (int row = rows.Last; row >= rows.First; row--)
                taken.Add(row * ForwardCount + column);
            piece.AddVertices(
                [.. taken[rowStart..].Select(i => whole.Vertices[i])],
                dontAddTris: column == columns.Last
            );
        }

        (piece.UVs, piece.UV2s) = (Take(whole.UVs), Take(whole.UV2s));
        (piece.Normals, piece.Colors) = (Take(whole.Normals), Take(whole.Colors));
        piece.RemoveTrianglesInsideColliders(HoleParams.HoleColliders, HoleParams.DeletionMethod);
        return piece.CreateMesh(parent: null, "LOD0", smooth: false);

        List<T> Take<T>(List<T> all) => all.Count == 0 ? [] : taken.ConvertAll(i => all[i]);
    }

    /// <summary>The mesh is in the world's coordinates, so its node stands at the world's origin.</summary>
    private void Place(TerrainPiece piece, Node holder)
    {
        var mesh = piece.Mesh;
        SaveMeshToBeDestroyedOnOnDestroy(mesh);
        var material = MaterialOf(mesh);
        var renderer =
            piece.Plainer.Count > 0
                ? new TwoDetailMeshRenderer(mesh, piece.Plainer, material)
                : new MeshRenderer(mesh, material);
        renderer.CastsShadows = LowTerrainParams.CastShadows;
        new Node(mesh.Name) { Layer = TerrainLayer }
            .With(renderer, new MeshCollider { Mesh = mesh })
            .SetParent(holder, keepWorldPose: true);
    }

    /// <summary>
    /// The material, or for a piece that shows only the first of its two weighted textures, the same without the second:
    /// it looks the same, and the renderer need not read the second texture at every pixel.
    /// </summary>
    private Material? MaterialOf(Mesh mesh)
    {
        var material = LowTerrainParams.Material;
        if (
            material is not { Layering: Layering.Weighted }
            || !mesh.SecondUvs.All(weights => weights is { X: > 0, Y: 0 })
        )
            return material;

        if (_firstTextureOnly is null)
        {
            _firstTextureOnly = material.Copy();
            (_firstTextureOnly.Layering, _firstTextureOnly.SecondTexture) = (Layering.None, null);
        }
        return _firstTextureOnly;
    }

    private readonly record struct Block(int First, int Last, int Number);
}
