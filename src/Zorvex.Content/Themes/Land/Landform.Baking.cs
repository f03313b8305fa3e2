/*
 * Turns the finished grid of spots into terrain data, and that into a scene node. The constructor
 * takes a creator with blank arrays from Draft, has it filled with the noise that helps shape the
 * spots, and calls Bake only once their heights are final. BuildTerrain passes the stored result
 * to a fresh TerrainCreator, along with ColorAt, which colours rock by the same rule that weighted
 * the textures in Bake.
 */
using Zorvex.Game.Scenery.Terrain;

namespace Zorvex.Content.Themes.Land;

// Handing the grid to the terrain creator, which builds the meshes when the level starts.
public sealed partial class Landform
{
    private const float CameraClearance = 0.6f;
    private const float PieceMetres = 100;

    private readonly TerrainPieces _pieces = new();

    public Node BuildTerrain() =>
        new Node("Terrain")
            .At(_origin)
            .With(
                new TerrainCreator
                {
                    TerrainParams = _baked,
                    Pieces = _pieces,
                    LowTerrainParams = new()
                    {
                        TriSize = CellMetres,
                        UvScale = GroundMaterials.TileMetres / _baked.Size.Z,
                        CastShadows = false,
                        Material = _world.Look.Ground.Mixed,
                        Paint = ColorAt,
                    },
                    MeshOptimizationParams = new() { LowTerrainGridSize = PieceMetres },
                    ForceCameraAboveTerrain = true,
                    ForceCameraAboveTerrainAmount = CameraClearance,
                }
            );

    /// <summary>
    /// Spots are corners, so 101 columns span 100 steps.
    /// </summary>
    private Vector3 SizeWithHeight(float height) =>
        new(_step.X * (_spots.GetLength(1) - 1), height, _step.Z * (_spots.GetLength(0) - 1));

    /// <summary>How much bare rock shows where the ground has a normal.</summary>
    private static float Rockiness(Vector3 normal) => Scalar.SmoothStep(0.9f, 0.78f, normal.Y);

    private TerrainCreator Draft(int rows, int columns)
    {
        // Heights go by row, then column; splats by column, then row, with a weight for the cover
        // and one for rock.
        var data = new TerrainData(SizeWithHeight(1), new float[rows, columns], new float[columns, rows, 2]);
        var creator = new TerrainCreator
        {
            RandomParams = [new() { MaxHeight = 0.7f, Scale = 3.3f }, new() { MaxHeight = 0.3f, Scale = 8.1f }],
            LowTerrainParams = { TriSize = CellMetres },
        };
        return new Node("Draft").With(new DraftTerrain { Data = data }).Add(creator);
    }

    private (TerrainCreator.TerrainDataParameters, Vector3 Origin) Bake(TerrainCreator creator)
    {
        // The extra metre keeps the divisor below above zero on flat land. Spots from 2 to 21 give
        // lowest 2 and highest 22; one at 12 is stored as 0.5, and 0.5 * 20 above an origin at 2
        // is 12 again.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var spot in _spots)
            (lowest, highest) = (MathF.Min(lowest, spot.Position.Y), MathF.Max(highest, spot.Position.Y + 1));

        var draft = creator.Node.Require<DraftTerrain>();
        var (heights, splats) = (draft.Data.Heights, draft.Data.Splats);
        for (int row = 0; row < _spots.GetLength(0); row++)
        for (int column = 0; column < _spots.GetLength(1); column++)
        {
            heights[row, column] = (HeightOf(row, column) - lowest) / (highest - lowest);
            float rock = Rockiness(NormalAt(_spots[row, column].Position, CellMetres));
            (splats[column, row, 0], splats[column, row, 1]) = (1 - rock, rock);
        }

        draft.Data = new TerrainData(SizeWithHeight(highest - lowest), heights, splats);
        creator.GetTerrainData();
        creator.OnBake();
        return (creator.TerrainParams, _corner with { Y = lowest });
    }

    /// <summary>
    /// Compares the heights on opposite sides. Ground rising 7 m in every 7 to the right gives
    /// (-14, 14, 0), whose normal has a Y of 0.71, under 0.78 and so wholly rock. Past the rim
    /// HeightAt answers with the edge's height.
    /// </summary>
    private Vector3 NormalAt(Vector3 point, float reach) =>
        new Vector3(
            HeightAt(point + Vector3.Left * reach) - HeightAt(point + Vector3.Right * reach),
            2 * reach,
            HeightAt(point + Vector3.Back * reach) - HeightAt(point + Vector3.Forward * reach)
        ).Normalized;

    /// <summary>
    /// The point is measured like the spots, not from the terrain's origin, and must lie on the
    /// grid, since the rounded indices are not clamped.
    /// </summary>
    private Color ColorAt(Vector3 point, Vector3 normal)
    {
        var spot = _spots[
            Scalar.RoundToInt((point.Z - _corner.Z) / _step.Z),
            Scalar.RoundToInt((point.X - _corner.X) / _step.X)
        ];
        return Color.Lerp(
            _world.Stain(spot, _world.Look.VergeAt(point)),
            _world.Look.CliffAt(point),
            Rockiness(normal)
        );
    }
}
