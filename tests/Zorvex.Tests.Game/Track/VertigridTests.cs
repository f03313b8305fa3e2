/*
 * Checks the geometry that Vertigrid builds from rows of vertices: triangles, normals, texture
 * coordinates, splits, pivots and holes, and the box beams and simplified strips made with it. A
 * test adds rows in order, because neighbouring rows are joined into quads, and then either reads
 * the lists on the grid or calls CreateMesh. Closed shapes are checked through TrackMeshes.Volume,
 * which shows missing faces and wrong winding in one number. Sheet supplies the flat grid that
 * several tests share.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Tests.Game.Track;

public sealed class VertigridTests : IDisposable
{
    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_strip_faces_up_and_ends_at_its_last_row()
    {
        var mesh = Sheet(rows: 3).CreateMesh(null, "Sheet");

        // Three rows leave 2 gaps, each with 3 quads of 2 triangles, 12 in all. More would mean
        // that the last row had been joined to something beyond it.
        Assert.Equal(2 * 3 * 2, mesh.TriangleCount);
        Assert.All(mesh.Normals, normal => Near.Equal(Vector3.Up, normal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_capped_tube_is_closed_and_faces_outwards(bool isSharp)
    {
        var tube = new Vertigrid();
        // The section is a unit square and the rows run from z 5 to 8, so the volume is 3.
        // Starting away from the origin matters: a cap there adds or takes a share of the volume,
        // and without the near one the sum would be 4.67.
        foreach (float z in new[] { 5, 6, 8 })
            tube.AddVertices([new(1, 1, z), new(1, 0, z), new(0, 0, z), new(0, 1, z)], closeLoop: true, isSharp);
        tube.FillEnds(isSharp);

        Assert.Equal(3, TrackMeshes.Volume(tube.CreateMesh(null, "Tube")), 1e-4f);
    }

    [Fact]
    public void The_texture_follows_distance_by_its_scales_and_carries_on_over_a_split()
    {
        var strip = new Vertigrid { UseCustomUvScale = true, CustomUvScale = new Vector2(2, 4) };
        foreach (float z in new[] { 0, 6, 12 })
            strip.AddVertices([new(0, 0, z), new(3, 0, z)]);
        // Along the strip, texture is measured in row widths, so unscaled this corner would be at
        // (1, 12 / 3) = (1, 4). The scale then divides the along value by its X, 4 / 2 = 2, and
        // the across value by its Y, 1 / 4 = 0.25.
        Assert.Equal(new Vector2(0.25f, 2), strip.UVs[^1]);

        strip.CreateSplit();

        // A split keeps the last row and its coordinates as the first row of what follows, so the
        // two meshes share an edge and the texture runs on without a jump.
        Assert.Equal([new(0, 2), new(0.25f, 2)], strip.UVs);
        Assert.Equal([new(0, 0, 12), new(3, 0, 12)], strip.Vertices);
    }

    [Fact]
    public void A_row_without_length_spoils_no_texture_coordinates()
    {
        var cone = new Vertigrid();
        cone.AddVertices([Vector3.Zero, Vector3.Zero]);
        cone.AddVertices([new(-1, 0, 4), new(1, 0, 4)]);

        // The first row has no width to divide by, and must give zeros rather than NaN. The second
        // lies √17 from the tip and is 2 wide, hence √17 / 2.
        Assert.Equal([new(0, 0), new(0, 0), new(0, MathF.Sqrt(17) / 2), new(1, MathF.Sqrt(17) / 2)], cone.UVs);
    }

    [Fact]
    public void A_pivot_leaves_the_geometry_where_it_is()
    {
        var sheet = Sheet(rows: 2);
        var parent = _runtime.Add(new Node().At(5, 5, 5).Turned(0, 90, 0));

        var mesh = sheet.CreateMesh(parent, "Sheet", position: new Vector3(3, 0, 1));

        // The pivot is the sheet's last vertex, so that vertex becomes the local origin. The first
        // vertex still comes out at the world origin, although the parent is moved and turned: the
        // rows are taken as world positions.
        Near.Equal(Vector3.Zero, mesh.Positions[^1]);
        Near.Equal(Vector3.Zero, sheet.CreatedObject!.PointToWorld(mesh.Positions[0]));
    }

    [Theory]
    [InlineData(TriangleDeletionMethod.AllPointsMustBeInsideCollider, 2)]
    [InlineData(TriangleDeletionMethod.AtLeastOnePointIsInsideCollider, 16)]
    [InlineData(TriangleDeletionMethod.TriangleIsTouchingCollider, 14)]
    public void A_hole_takes_the_triangles_that_its_method_says(TriangleDeletionMethod method, int left)
    {
        var sheet = Sheet(rows: 4);
        var hole = _runtime.Add(
            new BoxCollider { Center = new Vector3(1.5f, 0, 1.5f), Size = new Vector3(1.2f, 1, 1.4f) }
        );

        sheet.RemoveTrianglesInsideColliders([null, hole], method);

        // The sheet has 18 triangles and the box covers its four inner vertices. Two triangles
        // have all their corners among those four and two have none there. So 2 left means that
        // each triangle with a corner in the box went, and 16 left means that just the middle two
        // did.
        Assert.Equal(left, sheet.Tris.Count / 3);
        // The list may contain null entries, and a collider that has been used is switched off
        // with its node.
        Assert.False(hole.Node.IsActive);
    }

    [Fact]
    public void Beams_are_closed_boxes_unless_they_have_no_length()
    {
        var beams = new Vertigrid();
        // A beam whose ends coincide has no direction to build its sides around, so it has to add
        // nothing at all.
        new BoxBeam(Vector3.One, Vector3.One, Vector3.Up, 1).AddWrappedTo(beams, drawEnds: true);
        Assert.Empty(beams.Vertices);

        new BoxBeam(Vector3.Zero, new Vector3(0, 0, 2), Vector3.Up, 1, 0.5f).AddWrappedTo(
            beams,
            drawEnds: true,
            flipUv: true
        );
        new BoxBeam(new Vector3(5, 0, 0), new Vector3(5, 3, 4), Vector3.Right, 2).AddTiledTo(beams, drawEnds: true);

        Near.Equal(new Vector3(-0.5f, -0.25f, 2), beams.Vertices[7]);
        Assert.Equal(new Vector2(2, 1), beams.UVs[9]);
        // The first beam encloses 2 · 1 · 0.5 = 1. The second is 5 long, from the sides 3 and 4,
        // and its height follows its width of 2, so it encloses 5 · 2 · 2 = 20.
        Assert.Equal(1 + 20, TrackMeshes.Volume(beams.CreateMesh(null, "Beams")), 1e-3f);
    }

    [Fact]
    public void A_plain_strip_keeps_its_outline_and_its_end_rows_whole_and_knows_how_far_it_strays()
    {
        var bank = new Vertigrid();
        for (int z = 0; z < 6; z++)
            bank.AddVertices([
                .. Enumerable
                    .Range(0, 6)
                    .Select(x => new Vector3(
                        x,
                        x == 1 ? 0.3f
                            : x == 3 ? 0.1f
                            : 0,
                        z
                    )),
            ]);
        var full = bank.CreateMesh(null, "Bank");

        // Columns 1 and 3 are dropped, and their kept neighbours lie at height 0. The error is the
        // larger of the two deviations, 0.3 rather than 0.1.
        var (plain, error) = PlainStrip.Of(full, rowLength: 6, keptColumns: [0, 2, 4, 5])!.Value;

        Assert.Equal(0.3f, error, 0.001f);
        Assert.InRange(plain.TriangleCount, 1, full.TriangleCount * 3 / 4);
        // The outline includes the dropped columns' vertices in the first and last row, so a plain
        // strip still meets a detailed neighbour without cracks.
        Assert.Equal(TrackMeshes.Outline(full), TrackMeshes.Outline(plain));
        Assert.All(
            plain.Indices.Chunk(3),
            corners =>
            {
                // Each simplified triangle has to look to the same vertical side as the first one
                // of the full mesh, which the sign of the product shows.
                var (a, b, c) = (plain.Positions[corners[0]], plain.Positions[corners[1]], plain.Positions[corners[2]]);
                Assert.True(
                    Vector3.Cross(b - a, c - a).Y
                        * Vector3
                            .Cross(
                                full.Positions[full.Indices[1]] - full.Positions[full.Indices[0]],
                                full.Positions[full.Indices[2]] - full.Positions[full.Indices[0]]
                            )
                            .Y
                        > 0
                );
            }
        );
        // The 36 vertices don't divide into rows of 5, and the answer to that is null instead of a
        // mesh.
        Assert.Null(PlainStrip.Of(full, rowLength: 5, keptColumns: [0, 4]));
    }

    /// <summary>
    /// Makes a flat sheet of four vertices a row, one unit apart, so that the vertex at (x, 0, z)
    /// has index 4z + x.
    /// </summary>
    private static Vertigrid Sheet(int rows)
    {
        var sheet = new Vertigrid();
        for (int z = 0; z < rows; z++)
            sheet.AddVertices([new(0, 0, z), new(1, 0, z), new(2, 0, z), new(3, 0, z)]);
        return sheet;
    }
}
