using Zorvex.Game.Play;
using Zorvex.Game.Play.Course;

namespace Zorvex.Game.Scenery.Terrain;

// Shaping a draft and baking it down to the two grids that a level keeps.
public sealed partial class TerrainCreator
{
    private const int BakedSplatSamples = 100;
    private const float NoiseOffsetRange = 1000;
    private const float HeightLogChance = 0.001f;

    private float[,]? _heightMap;
    private float _rndX;
    private float _rndY;

    private DraftTerrain Draft => Node.Require<DraftTerrain>();

    /// <summary>Reads the draft and builds the ground from it at once, for other builders to stand things on.</summary>
    public void Create()
    {
        AbortChildren();
        GetTerrainData();
        CreateMesh();
        Draft.IsEnabled = false;
        SetTag(Node);
    }

    /// <summary>Leaves only the baked grids, from which the ground is built at load.</summary>
    public void OnBake()
    {
        if (Vector3.DistanceSquared(Node.WorldScale, Vector3.One) >= 1e-10f)
        {
            string? level = Node.InParents<LevelMetaData>()?.Node.Name;
            Log.Error(
                $"Terrain Creator has incorrect scale! {Node.Name} has scale: {Node.WorldScale} in level: {level}"
            );
        }

        Node.Get<DraftTerrain>()?.DestroyNow();
        _createdMeshes.Clear();
        TerrainData = null;
        AbortChildren();
    }

    public void GetTerrainData()
    {
        TerrainData = Draft.Data;
        _heightMap = TerrainData.Heights;
        TerrainParams.Resolution = _heightMap.GetLength(0);
        TerrainParams.Size = TerrainData.Size;

        var samples = TerrainData.Size / LowTerrainParams.TriSize;
        SetHeightMap(ResizeHeightMap(_heightMap, (int)samples.Z, (int)samples.X));
        SetTextureMap(ResizeAlphaMap(TerrainData.Splats, BakedSplatSamples, BakedSplatSamples));
    }

    /// <summary>Resamples a grid from corner to corner.</summary>
    public static float[,] ResizeHeightMap(float[,] source, int rows, int columns)
    {
        var resized = new float[rows, columns];
        var last = new Vector2(source.GetLength(0) - 1, source.GetLength(1) - 1);
        Func<int, int, float> read = (a, b) => source[a, b];
        for (int a = 0; a < rows; a++)
        for (int b = 0; b < columns; b++)
            resized[a, b] = Sample(
                read,
                new Vector2(a, b) / new Vector2(Math.Max(rows - 1, 1), Math.Max(columns - 1, 1)) * last,
                last
            );
        return resized;
    }

    /// <summary>Resamples every layer of a grid, stopping one step short of the far edges.</summary>
    public static float[,,] ResizeAlphaMap(float[,,] source, int rows, int columns)
    {
        var resized = new float[rows, columns, source.GetLength(2)];
        var last = new Vector2(source.GetLength(0) - 1, source.GetLength(1) - 1);
        foreach (int layer in Enumerable.Range(0, source.GetLength(2)))
        {
            Func<int, int, float> read = (a, b) => source[a, b, layer];
            for (int a = 0; a < rows; a++)
            for (int b = 0; b < columns; b++)
                resized[a, b, layer] = Sample(read, new Vector2(a, b) / new Vector2(rows, columns) * last, last);
        }
        return resized;
    }

    public void SetHeightMap(float[,] grid) =>
        TerrainParams.HeightMap = Each(grid.GetLength(0), a => Row(grid.GetLength(1), b => grid[a, b]));

    public void SetTextureMap(float[,,] grid) =>
        TerrainParams.TextureMap = Each(
            grid.GetLength(0),
            a => new Serializable3dArray
            {
                Array = Each(grid.GetLength(1), b => Row(grid.GetLength(2), layer => grid[a, b, layer])),
            }
        );

    public static void SetTag(Node root) => root.SetTagRecursively(Tags.Terrain);

    /// <summary>Takes the built ground away and brings the draft back.</summary>
    public void DEBUG_Clear()
    {
        AbortChildren();
        Draft.IsEnabled = true;
    }

    /// <summary>Fills the draft with noise, noting a height in the log now and then.</summary>
    public void RandomizeTerrain() => Randomize(Dice.Play, CalculateHeight);

    /// <summary>The same in silence and from a level's own dice, so that it gets the same hills every time.</summary>
    public void RandomizeTerrain(Random dice) => Randomize(dice, NoiseAt);

    private void Randomize(Random dice, Func<float, float, float> heightAt)
    {
        (_rndX, _rndY) = (dice.Range(0, NoiseOffsetRange), dice.Range(0, NoiseOffsetRange));

        var heights = Draft.Data.Heights;
        var (rows, columns) = (heights.GetLength(0), heights.GetLength(1));
        for (int i = 0; i < rows; i++)
        for (int j = 0; j < columns; j++)
            heights[i, j] = heightAt(i / (rows - 1f), j / (columns - 1f));
    }

    public float CalculateHeight(float x, float y)
    {
        float height = NoiseAt(x, y);
        if (Dice.Looks.Chance(HeightLogChance))
            Log.Info(FormattableString.Invariant($"{height}"));
        return height;
    }

    private float NoiseAt(float x, float y)
    {
        float height = 0;
        foreach (var layer in RandomParams)
            height += Noise.Perlin(_rndX + layer.Scale * x, _rndY + layer.Scale * y) * layer.MaxHeight;
        return height;
    }

    public static TerrainData Clear(TerrainData terrainData)
    {
        Array.Clear(terrainData.Heights);
        return terrainData;
    }

    /// <summary>A metre above the draft at a place in the world. Valid once the draft has been read.</summary>
    public float GetHeight(Vector3 position)
    {
        var share = (position - Node.Position) / TerrainParams.Size;
        if (share is not { X: >= 0 and <= 1, Z: >= 0 and <= 1 })
        {
            const string OutsideTheTerrain = "Polku terrainin ulkopuolella!!!";
            Log.Error(OutsideTheTerrain);
            throw new InvalidOperationException(OutsideTheTerrain);
        }

        var heights = _heightMap!;
        float height = heights[
            (int)(share.Z * (heights.GetLength(0) - 1)),
            (int)(share.X * (heights.GetLength(1) - 1))
        ];
        return height * TerrainParams.Size.Y + Node.Position.Y + 1;
    }

    /// <summary>Belongs to the fine mesh along the path, which is switched off.</summary>
    public void SetPath() { }

    /// <inheritdoc cref="SetPath"/>
    public void CreateHqMesh() { }

    private static float Sample(Func<int, int, float> read, Vector2 place, Vector2 last)
    {
        var (a, b) = ((int)place.X, (int)place.Y);
        var (nextA, nextB) = (Math.Min(a + 1, (int)last.X), Math.Min(b + 1, (int)last.Y));
        float near = Scalar.Lerp(read(a, b), read(nextA, b), place.X - a);
        float far = Scalar.Lerp(read(a, nextB), read(nextA, nextB), place.X - a);
        return Scalar.Lerp(near, far, place.Y - b);
    }

    private static Serializable2dArray Row(int count, Func<int, float> value) => new() { Array = Each(count, value) };

    private static T[] Each<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
