/*
 * Generates a building's meshes and fits its collider, with the node's origin at one bottom corner
 * and not in the middle. Activated calls Initialize, which finds or makes the body's node, and
 * then GenerateBuilding, which sets the material and picks the day or night facade. BuildFacades
 * runs that facade along the four sides, then updates the collider, the roof and the parapet from
 * the same height and footprint. Release takes the meshes off their renderers when the component
 * is switched off or destroyed, and the next activation builds new ones.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Buildings;

/// <summary>
/// Puts up a box-shaped building from a few whole numbers: four facades from a window atlas, a flat roof and a parapet
/// round its edge, with a box for the body and four for the parapet. It builds whenever it is switched on.
/// </summary>
public sealed partial class BuildingGenerator : Component
{
    /// <summary>A footprint step and a storey.</summary>
    public const float Metres = 4;

    /// <summary>
    /// The number of a member is its index in materialsByType, so reordering the members changes
    /// which material a building gets.
    /// </summary>
    public enum GeneratorType
    {
        CityDay,
        CityNight,
    }

    public GeneratorType generatorType;

    /// <summary>Along local x, in steps of <see cref="Metres"/>.</summary>
    public int width = 5;

    /// <summary>Along local z, in steps of <see cref="Metres"/>.</summary>
    public int depth = 5;

    /// <summary>
    /// Storeys of Metres each, so 5 make a building 20 m high. BuildFacades raises this, width and
    /// depth to at least 1 and writes the result back to the fields.
    /// </summary>
    public int floors = 5;

    /// <summary>The column of the facade atlas.</summary>
    public int facadeTexture;

    /// <summary>The column of the roof atlas.</summary>
    public int roofTexture;

    /// <summary>By <see cref="GeneratorType"/>.</summary>
    public Material?[] materialsByType = [];

    public float parapetHeight = 1;
    public float parapetThickness = 0.5f;

    // A renderer holds its own mesh, so the building's mesh holder and renderer are one component.
    public MeshRenderer? meshFilter;
    public MeshRenderer? roofMeshFilter;
    public MeshRenderer? buildingRenderer;
    public BoxCollider? boxCollider;

    /// <summary>
    /// These names are how later builds find their nodes again. After a change of parapetName or
    /// buildingName, the next lookup misses the old node and a new one is made beside it.
    /// </summary>
    public string parapetName = "Parapet";
    public string buildingName = "Building";
    public string roofName = "Roof";

    /// <summary>
    /// Set by BuildFacades and cleared by Release, which compares renderers' meshes with this one
    /// to tell which are its own.
    /// </summary>
    [NotCopied]
    public Mesh? buildingMesh { get; private set; }

    [NotCopied]
    public Mesh? roofMesh { get; private set; }

    [NotCopied]
    public Mesh? parapetMesh { get; private set; }

    /// <summary>
    /// A multiple of 4, so DayFacade can divide it into whole segments without a remainder.
    /// </summary>
    private int W => width * (int)Metres;
    private int D => depth * (int)Metres;

    /// <summary>
    /// Must agree with the Columns constants in DayFacade and NightFacade, or RandomizeBuilding
    /// would pick columns that the atlas doesn't have.
    /// </summary>
    public static float GetBuildingFacadeCount(GeneratorType type) => type == GeneratorType.CityDay ? 8 : 4;

    public static float GetRoofFacadeCount(GeneratorType type) => 4;

    public static float GetWindowXCountByType(GeneratorType type) => type == GeneratorType.CityDay ? 1 : 4;

    public static float GetWindowYCountByType(GeneratorType type) => GetWindowXCountByType(type);

    public static float GetByWindowWidthByType(GeneratorType type) => Metres;

    public static float GetByWindowHeightByType(GeneratorType type) => Metres;

    protected override void Activated()
    {
        Initialize();
        GenerateBuilding();
    }

    protected override void Deactivated() => Release();

    protected override void Destroyed() => Release();

    /// <summary>
    /// Has to run before GenerateBuilding, which looks up only the renderer by itself. While
    /// meshFilter and boxCollider are null, the facades are built but not shown, and the collider
    /// is not fitted.
    /// </summary>
    public void Initialize()
    {
        var building = Node.Child(buildingName);
        if (building is null)
        {
            building = new Node(buildingName);
            building.SetParent(Node, keepWorldPose: false);
            building.With(new MeshRenderer(), new BoxCollider());
        }
        meshFilter = buildingRenderer = building.Get<MeshRenderer>();
        boxCollider = building.Get<BoxCollider>();
    }

    public void GenerateBuilding()
    {
        buildingRenderer ??= Node.Child(buildingName)?.Get<MeshRenderer>();
        // A type beyond the end of the array gives a null material instead of an exception.
        if (buildingRenderer is not null)
            buildingRenderer.Material = materialsByType.ElementAtOrDefault((int)generatorType);

        if (generatorType == GeneratorType.CityDay)
        {
            GenerateBuildingYStrecth();
            return;
        }
        BuildFacades(NightFacade);
    }

    /// <summary>The day's layout: columns of single windows, each from the ground to the roof.</summary>
    public void GenerateBuildingYStrecth() => BuildFacades(DayFacade);

    /// <summary>A random facade and roof from the atlases, for whoever lays out a street by hand.</summary>
    public void RandomizeBuilding(Random dice)
    {
        // The range depends on generatorType, 0 to 7 by day and 0 to 3 by night, so set the type
        // first. Nothing is rebuilt here; the choice shows after the next GenerateBuilding.
        facadeTexture = dice.Next((int)GetBuildingFacadeCount(generatorType));
        roofTexture = dice.Next((int)GetRoofFacadeCount(generatorType));
    }

    public void UpdateCollider(float height)
    {
        if (boxCollider is null)
            return;
        boxCollider.Size = new Vector3(W, height, D);
        // The origin is a corner of the footprint, so the box's centre lies half of each side away
        // from it.
        boxCollider.Center = new Vector3(W / 2f, height / 2, D / 2f);
    }

    public void CreateRoof(float height, int usedWidth, int usedDepth)
    {
        // Initialize makes no node for the roof. The mesh is built either way, but it is shown
        // only if roofMeshFilter is set or a child called roofName has a renderer.
        roofMeshFilter ??= Node.Child(roofName)?.Get<MeshRenderer>();
        roofMesh = null;
        // One quad shows a whole column of the atlas, a quarter of its width: roofTexture 2 gives
        // u from 0.5 to 0.75.
        float r = roofTexture;
        var quads = new QuadList();
        quads.Add(
            [
                new(0, height, 0),
                new(usedWidth, height, 0),
                new(usedWidth, height, usedDepth),
                new(0, height, usedDepth),
            ],
            [new(r / 4, 0), new((r + 1) / 4, 0), new((r + 1) / 4, 1), new(r / 4, 1)]
        );
        roofMesh = quads.ToMesh("RoofMesh");
        if (roofMeshFilter is not null)
            roofMeshFilter.Mesh = roofMesh;
    }

    private void BuildFacades(Action<QuadList, Vector3, Vector3, int> facade)
    {
        width = Math.Max(width, 1);
        depth = Math.Max(depth, 1);
        floors = Math.Max(floors, 1);
        float height = floors * Metres;

        buildingMesh = null;
        var quads = new QuadList();
        // The sides go round the footprint, each starting where the last one ended, so that all
        // four face the same way, outwards or inwards, together.
        facade(quads, Vector3.Zero, Vector3.Right, W);
        facade(quads, new(W, 0, 0), Vector3.Forward, D);
        facade(quads, new(W, 0, D), Vector3.Left, W);
        facade(quads, new(0, 0, D), Vector3.Back, D);
        buildingMesh = quads.ToMesh("BuildingMesh");
        if (meshFilter is not null)
            meshFilter.Mesh = buildingMesh;

        UpdateCollider(height);
        CreateRoof(height, W, D);
        CreateParapet(height, W, D);
    }

    private void DayFacade(QuadList quads, Vector3 start, Vector3 along, int length)
    {
        const float Columns = 8;
        int count = Math.Max(1, (int)MathF.Ceiling(length / Metres));
        int segment = length / count;
        // Column 3 gives u from 0.375 to 0.5. As v runs from 0 to floors, the texture repeats once
        // a storey.
        var (u0, u1) = (facadeTexture / Columns, (facadeTexture + 1) / Columns);
        float top = floors * Metres;
        for (int k = 0; k < count; k++)
            quads.AddUpright(start, along, segment * k, segment * (k + 1), 0, top, u0, u1, 0, floors);
    }

    private void NightFacade(QuadList quads, Vector3 start, Vector3 along, int length)
    {
        const float Tile = 16;
        const float Columns = 4;
        float height = floors * Metres;
        int columns = Math.Max(1, (int)MathF.Ceiling(length / Tile));
        int rows = Math.Max(1, (int)MathF.Ceiling(height / Tile));
        for (int i = 0; i < columns; i++)
        {
            // The last tile is cut short, not squeezed. A side of 20 m gets tiles of 16 m and 4 m,
            // and the second spans only 0.25 * 4 / 16 = 0.0625 of the atlas's width. The rows are
            // cut in the same way through v.
            var (x0, x1) = (Tile * i, MathF.Min(Tile * (i + 1), length));
            float u0 = facadeTexture / Columns;
            float u1 = u0 + 1 / Columns * (x1 - x0) / Tile;
            for (int j = 0; j < rows; j++)
            {
                var (y0, y1) = (Tile * j, MathF.Min(Tile * (j + 1), height));
                quads.AddUpright(start, along, x0, x1, y0, y1, u0, u1, 0, (y1 - y0) / Tile);
            }
        }
    }

    private void Release()
    {
        // Only renderers that show one of this building's meshes are emptied; a mesh put there by
        // others stays. Running it twice does no harm, as the pattern skips renderers without a
        // mesh.
        foreach (var renderer in Node.AllInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.Mesh is { } mesh && (mesh == buildingMesh || mesh == roofMesh || mesh == parapetMesh))
                renderer.Mesh = null;
        (buildingMesh, roofMesh, parapetMesh) = (null, null, null);
    }
}
