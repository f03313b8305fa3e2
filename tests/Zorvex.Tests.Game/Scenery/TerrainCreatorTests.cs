/*
 * Builds terrains from small height functions and checks the meshes, colliders and errors that
 * result. Draft() makes a creator with sample data, Baked() also reads and bakes that data, and
 * Start() adds the node and runs frames, in which a baked terrain builds itself. Tests change
 * parameters between Baked() and Start(), because the build takes them up in Start(). AreaOf and
 * SurfaceAt look at a mesh from above, so that a plainer twin can be compared with the full piece.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Terrain;
using Zorvex.Game.Track.Meshes;
using Zorvex.Tests.Game.Track;

namespace Zorvex.Tests.Game.Scenery;

public sealed class TerrainCreatorTests : IDisposable
{
    private readonly TestRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Baked_ground_is_solid_where_its_heights_say_and_its_pieces_meet_without_a_seam()
    {
        // Heights are shares of the 10 m in Draft's data. The first term climbs from 0 to 1 over
        // 100 rows; the noise is multiplied by the column, so it vanishes along the left edge.
        var terrain = Baked(
            width: 200,
            length: 1000,
            (forward, right) => forward / 99f + Noise.Cell(forward, right) * right / 200
        );
        terrain.LowTerrainParams.CastShadows = false;
        terrain.Node.At(-5, 2, 0);

        Start(terrain);

        Assert.True(terrain.IsCreated);
        // The ray falls 1 cm inside the left edge, where the noise has almost no effect. Halfway
        // along, the slope gives 5 m, and the node's own 2 m make it 7.
        Assert.True(PhysicsWorld.Instance.CastRay(new Vector3(-4.99f, 99, 500), Vector3.Down, out var hit));
        Assert.Equal((7, Layers.Terrain), (MathF.Round(hit.Point.Y, 1), hit.Collider.Node.Layer));

        var pieces = terrain.Node.AllInChildren<MeshRenderer>();
        // The names belong to the renderers' parents and skip from 14 to 16, so the numbers are
        // not a count of the pieces.
        Assert.Equal(
            [.. Enumerable.Range(0, 15).Append(16).Select(a => $"piece_{a}_0")],
            pieces.Select(piece => piece.Node.Parent!.Name).Where(name => name.EndsWith("_0", StringComparison.Ordinal))
        );
        Assert.All(pieces, piece => Assert.True(piece is { CastsShadows: false, ReceivesShadows: true }));

        // Vertices on a shared border collapse into one only if position, normal and texture
        // coordinates all agree. A seam in any of them would leave more than the 100 by 20 height
        // samples.
        var vertices = pieces
            .SelectMany(piece => piece.Mesh!.Positions.Zip(piece.Mesh.Normals, piece.Mesh.Uvs))
            .Distinct()
            .ToList();
        Assert.Equal(100 * 20, vertices.Count);
        Assert.All(vertices, vertex => Assert.True(vertex.Second.Y > 0));
    }

    [Theory]
    [InlineData("bumps")]
    [InlineData("a knoll")]
    public void Each_plainer_piece_keeps_the_full_edges_covers_the_ground_once_and_strays_by_no_more_than_it_says(
        string ground
    )
    {
        // A single knoll in a smooth slope is kept by the least plain twin, and round it large cells meet small ones.
        var terrain =
            ground == "bumps"
                ? Baked(300, 250, (forward, right) => Noise.Cell(forward, right))
                : Baked(300, 250, (forward, right) => (forward, right) == (13, 5) ? 0.6f : forward / 40f + right / 90f);
        // The knoll case needs a grid size that leaves a single piece, as Assert.Single below
        // relies on it.
        terrain.MeshOptimizationParams.LowTerrainGridSize = ground == "bumps" ? 60 : 150;
        Start(terrain);

        var pieces = terrain.Node.AllInChildren<TwoDetailMeshRenderer>().ToList();
        // Equal counts show that no piece has another kind of renderer, which the checks below
        // would pass over.
        Assert.Equal(terrain.Node.AllInChildren<MeshRenderer>().Count, pieces.Count);
        Assert.All(
            pieces,
            piece =>
            {
                var full = piece.Mesh!;
                // Carries the count from one twin to the next, so each must drop at least a fifth
                // from the one before: 100 triangles, then at most 80, then at most 64.
                int fewer = full.TriangleCount;
                foreach (var (plain, error) in piece.Plainer)
                {
                    Assert.InRange(plain.TriangleCount, 1, fewer * 4 / 5);
                    fewer = plain.TriangleCount;
                    // The outline must not change, or a gap could open beside a neighbour drawn at
                    // another level of detail.
                    Assert.Equal(TrackMeshes.Outline(full), TrackMeshes.Outline(plain));
                    // Overlapping triangles would raise the area and a hole would lower it, so an
                    // equal area means the ground is covered once.
                    Assert.InRange(AreaOf(plain) / AreaOf(full), 0.9999f, 1.0001f);
                    var (low, high) = (full.Bounds.Min, full.Bounds.Max);
                    // A step of 1.3 does not divide the spacing of the heights evenly, so the
                    // samples fall at varied places within the cells.
                    for (float x = low.X; x <= high.X; x += 1.3f)
                    for (float z = low.Z; z <= high.Z; z += 1.3f)
                    {
                        var (height, upness) = SurfaceAt(plain, x, z);
                        // Multiplying by the upness turns a vertical gap into the distance at
                        // right angles to the plain triangle: 2 m on a slope of 60 degrees is 1 m.
                        float gap = (height - SurfaceAt(full, x, z).Height) * upness;
                        Assert.InRange(gap, -error - 1e-4f, error + 1e-4f);
                    }
                }
            }
        );
        if (ground == "bumps")
            Assert.Contains(pieces, piece => piece.Plainer[^1].ErrorMetres > 1);
        else
        {
            var piece = Assert.Single(pieces);
            Assert.InRange(piece.PlainError, 0, 0.15f);
            // A ring of n edge points round one inner point takes n triangles, as four corners and
            // a middle take 4, so the limit leaves room for the top of the knoll and little else.
            Assert.InRange(piece.Plainer[^1].Mesh.TriangleCount, 1, TrackMeshes.Outline(piece.Mesh!).Count);
        }
    }

    [Fact]
    public void A_piece_that_shows_only_the_first_texture_is_drawn_without_the_second()
    {
        var mixed = new Material("Mixed")
        {
            Texture = Texture.White,
            SecondTexture = Texture.White,
            Layering = Layering.Weighted,
            IsStratified = true,
        };
        var terrain = Baked(200, 1000, (_, _) => 0);
        terrain.LowTerrainParams.Material = mixed;
        // All grass, but for soil along the far edge.
        var (grass, soil) = (Weights(1, 0), Weights(0.5f, 0.5f));
        terrain.TerrainParams.TextureMap = [Row(grass, soil), Row(grass, soil)];

        Start(terrain);

        var pieces = terrain.Node.AllInChildren<MeshRenderer>().ToList();
        // The Y of the second texture coordinates is the weight of the second texture, so one
        // vertex above 0 is enough to need the mixed material.
        var (withSoil, grassOnly) = (
            pieces.Where(piece => piece.Mesh!.SecondUvs.Any(weights => weights.Y > 0)).ToList(),
            pieces.Where(piece => piece.Mesh!.SecondUvs.All(weights => weights.Y == 0)).ToList()
        );
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(withSoil);
        Assert.All(withSoil, piece => Assert.Same(mixed, piece.Material));
        // The pieces must share one plain material; a separate copy for each would leave several
        // after Distinct.
        var plain = Assert.Single(grassOnly.Select(piece => piece.Material).Distinct())!;
        Assert.Equal(
            (Layering.None, null, "Mixed", true),
            (plain.Layering, plain.SecondTexture, plain.Name, plain.IsStratified)
        );
        // The plain material has to be a copy, as changing the given one would also strip the
        // pieces that show soil.
        Assert.Equal(Layering.Weighted, mixed.Layering);

        static TerrainCreator.Serializable2dArray Weights(float first, float second) =>
            new() { Array = [first, second] };
        static TerrainCreator.Serializable3dArray Row(params TerrainCreator.Serializable2dArray[] cells) =>
            new() { Array = cells };
    }

    [Theory]
    [InlineData(TriangleDeletionMethod.AtLeastOnePointIsInsideCollider, 8)]
    [InlineData(TriangleDeletionMethod.AllPointsMustBeInsideCollider, 2)]
    public void A_hole_round_one_vertex_takes_its_triangles_only_by_the_eager_rule(
        TriangleDeletionMethod method,
        int left
    )
    {
        // Three by three heights make four cells and so 8 triangles. The 2 m hole holds only the
        // middle vertex, where six of them meet, which leaves 2 when those are taken.
        var terrain = Baked(30, 30, (_, _) => 0);
        var hole = _game.Add(new BoxCollider { Center = new Vector3(15, 0, 15), Size = new Vector3(2) });
        terrain.HoleParams = new() { HoleColliders = [hole], DeletionMethod = method };

        Start(terrain);

        Assert.Equal(left, Assert.Single(terrain.Node.AllInChildren<MeshRenderer>()).Mesh!.TriangleCount);
    }

    [Theory]
    [InlineData("no heights", "HeightMap null")]
    [InlineData("no textures", "Indexing error")]
    [InlineData("pieces of no size", "pieces no smaller")]
    public void Broken_data_is_an_error_and_builds_nothing(string fault, string error)
    {
        // The fault is put in after baking, so it is the build in Start() that has to notice it.
        var terrain = Baked(100, 100, (_, _) => 0);
        // csharpier-ignore
        switch (fault)
        {
            case "no heights": terrain.TerrainParams.HeightMap = []; break;
            case "no textures": terrain.TerrainParams.TextureMap = []; break;
            default: terrain.MeshOptimizationParams.LowTerrainGridSize = 0; break;
        }

        Start(terrain);

        // Exactly one error may be logged, so the build must stop at the first fault.
        Assert.Equal(1, _game.ExpectError(error));
        Assert.False(terrain.IsCreated);
        Assert.Null(terrain.Node.InChildren<Renderer>());
    }

    [Fact]
    public void A_draft_builds_only_on_request_and_knows_its_heights_within_its_edges()
    {
        var terrain = Draft(100, 100, (_, _) => 0.5f);
        Start(terrain);
        Assert.Equal((false, null), (terrain.IsCreated, terrain.Node.InChildren<Renderer>()));

        terrain.Create();

        Assert.Equal(Tags.Terrain, terrain.Node.InChildren<MeshCollider>()!.Node.Tag);
        Assert.Equal(6, terrain.GetHeight(new Vector3(50, 0, 50)));
        // X 101 is 1 m past the width of 100. The call throws and also logs the error expected
        // below.
        Assert.Throws<InvalidOperationException>(() => terrain.GetHeight(new Vector3(101, 0, 50)));
        _game.ExpectError("Polku terrainin ulkopuolella!!!");
    }

    [Fact]
    public void Heights_are_resampled_to_the_far_edge_and_textures_one_step_short_of_it()
    {
        // The last sample falls on the last source value: three columns read the source at 0, 0.5
        // and 1, so 0 and 4 become 0, 2, 4.
        Assert.Equal(
            [0, 2, 4, 4, 6, 8],
            TerrainCreator
                .ResizeHeightMap(
                    new float[,]
                    {
                        { 0, 4 },
                        { 4, 8 },
                    },
                    2,
                    3
                )
                .Cast<float>()
        );
        // Four samples read the source at 0, 0.25, 0.5 and 0.75, so between 0 and 4 they give 0,
        // 1, 2, 3 and never reach the 4.
        Assert.Equal(
            [0, 1, 2, 3],
            TerrainCreator
                .ResizeAlphaMap(
                    new float[,,]
                    {
                        {
                            { 0 },
                            { 4 },
                        },
                    },
                    1,
                    4
                )
                .Cast<float>()
        );
    }

    /// <summary>The area that a mesh covers, seen from above.</summary>
    private static float AreaOf(Mesh mesh)
    {
        float area = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[mesh.Indices[i]],
                mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]
            );
            // The Y of the cross product is twice the triangle's area seen from above. Abs makes
            // the winding irrelevant and lets overlaps add up, not cancel.
            area += MathF.Abs(Vector3.Cross(b - a, c - a).Y) / 2;
        }
        return area;
    }

    /// <summary>The height of a mesh at a place, and how nearly its triangle there faces straight up.</summary>
    private static (float Height, float Upness) SurfaceAt(Mesh mesh, float x, float z)
    {
        var point = new Vector2(x, z);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[mesh.Indices[i]],
                mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]
            );
            var (pa, pb, pc) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
            float area = Cross(pb - pa, pc - pa);
            // These are the weights of a and b at the point, and c gets the rest. Dividing by the
            // signed area makes them positive inside for either winding.
            var (u, v) = (Cross(pc - pb, point - pb) / area, Cross(pa - pc, point - pc) / area);
            // The small tolerance keeps a point on a shared edge from slipping between two
            // triangles; the first one that fits is used.
            if (u >= -1e-4f && v >= -1e-4f && u + v <= 1 + 1e-4f)
                return (u * a.Y + v * b.Y + (1 - u - v) * c.Y, MathF.Abs(Vector3.Cross(b - a, c - a).Normalized.Y));
        }
        // A hole in the mesh fails the test here and does not pass as some default height.
        throw new InvalidOperationException($"Nothing under {point}.");

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    private static TerrainCreator Draft(int width, int length, Func<int, int, float> height)
    {
        // There is one height for each 10 m, with forward as the first index: 200 wide and 1000
        // long gives 100 rows of 20. Integer division drops any remainder.
        var heights = new float[length / 10, width / 10];
        for (int forward = 0; forward < length / 10; forward++)
        for (int right = 0; right < width / 10; right++)
            heights[forward, right] = height(forward, right);

        var data = new TerrainData(new Vector3(width, 10, length), heights, new float[2, 2, 2]);
        return new Node("Terrain").With(new DraftTerrain { Data = data }).Add(new TerrainCreator());
    }

    /// <summary>
    /// Without these two calls a terrain stays unbuilt at the start and needs Create(), as the
    /// draft test shows.
    /// </summary>
    private static TerrainCreator Baked(int width, int length, Func<int, int, float> height)
    {
        var terrain = Draft(width, length, height);
        terrain.GetTerrainData();
        terrain.OnBake();
        return terrain;
    }

    private void Start(TerrainCreator terrain)
    {
        _game.Add(terrain.Node);
        _game.RunFrames();
    }
}
