/*
 * Checks the walls, roof, parapet and colliders that a BuildingGenerator makes, and how a
 * BillboardingSprite turns to the camera. Build sets up a generator and adds it to the game, which
 * is when it generates, so a test can read its meshes straight away. Quads then cuts a mesh into
 * faces of four vertices, whose bounds and texture ranges are compared with sizes worked out from
 * cells and storeys of 4 metres. The sprite tests announce a camera, run frames and look at the
 * node's rotation. xUnit makes a new instance for each test case, so no runtime is shared between
 * them.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Scenery.Buildings;
using static Zorvex.Game.Scenery.Buildings.BuildingGenerator;

namespace Zorvex.Tests.Game.Scenery;

public sealed class BuildingGeneratorTests : IDisposable
{
    private readonly TestRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_day_building_has_a_column_of_windows_every_four_metres_that_repeats_once_a_storey()
    {
        var building = Build(GeneratorType.CityDay, width: 3, depth: 2, floors: 4, facade: 5);

        // A column is one cell wide and the full height: 2 * (3 + 2) cells round the outline give
        // 10 quads, each 4 storeys * 4 = 16 high.
        var quads = Quads(building.buildingMesh!);
        Assert.Equal(10, quads.Count);
        Assert.All(quads, quad => Assert.Equal((0, 16), (quad.Bounds.Min.Y, quad.Bounds.Max.Y)));
        // A wall is flat in either X or Z, so one of the two sizes is 0 and their sum is the width
        // of the column.
        Assert.All(quads, quad => Assert.Equal(4, quad.Bounds.Size.X + quad.Bounds.Size.Z, 0.001f));
        // Facade 5 takes the sixth of eight strips across the texture. V runs to 4, one repeat for
        // each of the four storeys.
        Assert.All(quads, quad => Assert.Equal([5 / 8f, 6 / 8f, 0, 4], quad.UvRange));
        // The centre is half the size, so the building grows from a corner at its node and not
        // from its middle.
        Near.Equal(new Vector3(6, 8, 4), building.boxCollider!.Center);
        Near.Equal(new Vector3(12, 16, 8), building.boxCollider.Size);
    }

    [Fact]
    public void A_night_building_is_tiled_sixteen_metres_a_side_and_shows_part_of_a_tile_where_it_ends()
    {
        var building = Build(GeneratorType.CityNight, width: 5, depth: 5, floors: 5, facade: 2);

        // A wall 5 * 4 = 20 metres long and high is split into 16 + 4 both ways, so each of the
        // four walls has 2 * 2 quads.
        var quads = Quads(building.buildingMesh!);
        Assert.Equal(16, quads.Count);
        // The fourth quad is the last of the first wall, where only the 4 metre remainder is left
        // in both directions.
        var (whole, part) = (quads[0], quads[3]);
        Assert.Equal([0.5f, 0.75f, 0, 1], whole.UvRange);
        // Facade 2 starts at 0.5 and a whole tile is 0.25 wide. The remainder shows 4 / 16 of
        // that, which ends at 0.5 + 0.0625, and a quarter of the height.
        Assert.Equal([0.5f, 0.5625f, 0, 0.25f], part.UvRange);
        Assert.Equal((20, 4, 20), (part.Bounds.Max.X, part.Bounds.Size.X, part.Bounds.Max.Y));
    }

    [Fact]
    public void Every_face_looks_out_and_the_roof_up()
    {
        var building = Build(GeneratorType.CityDay, width: 2, depth: 3, floors: 2);

        // Half of 2 * 4, 2 * 4 and 3 * 4 metres. A normal faces out when it points away from this
        // middle.
        var center = new Vector3(4, 4, 6);
        var mesh = building.buildingMesh!;
        Assert.All(
            Enumerable.Range(0, mesh.Positions.Length),
            i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i] - center) > 0)
        );
        Assert.All(building.roofMesh!.Normals, normal => Near.Equal(Vector3.Up, normal));
        Assert.Equal(8, building.roofMesh.Bounds.Max.Y);
    }

    [Fact]
    public void Sizes_below_one_are_raised_and_the_parapet_straddles_the_roof_but_never_fills_it()
    {
        var building = Build(GeneratorType.CityDay, width: 1, depth: 0, floors: 0, parapet: (10, 1));

        // The raised sizes are written back to the generator's own fields.
        Assert.Equal((1, 1), (building.depth, building.floors));
        // The roof is at 4 metres, so a parapet 1 metre high runs from 3.5 to 4.5.
        var parapet = building.parapetMesh!.Bounds;
        Assert.Equal((3.5f, 4.5f), (parapet.Min.Y, parapet.Max.Y));
        // The mesh reaches 0.9995 beyond the 4 metre walls although a thickness of 10 was asked
        // for, so the thickness is capped.
        Assert.Equal(-0.9995f, parapet.Min.X, 0.0001f);
        Assert.Equal(4.9995f, parapet.Max.Z, 0.0001f);
        Assert.Equal(24, Quads(building.parapetMesh).Count);

        var boxes = building.Node.Child("Parapet")!.Child("~ParapetColliders")!.AllInChildren<BoxCollider>();
        Assert.Equal(["Front", "Right", "Back", "Left"], boxes.Select(box => box.Node.Name));
        // The colliders take the full thickness of 10: the front one is 4 + 10 long, and the right
        // one is centred on the wall line at X 4.
        Near.Equal(new Vector3(14, 1, 10), boxes[0].Size);
        Near.Equal(new Vector3(4, 4, 2), boxes[1].Center);
    }

    [Fact]
    public void Building_again_reuses_its_children_and_switching_off_lets_its_meshes_go()
    {
        var building = Build(GeneratorType.CityNight, width: 2, depth: 2, floors: 8);
        var children = building.Node.Descendants().ToList();

        building.Node.IsActive = false;
        Assert.Null(building.buildingMesh);
        Assert.All(building.Node.AllInChildren<MeshRenderer>(includeInactive: true), part => Assert.Null(part.Mesh));

        // Changed while the building is off, so the new height of 3 * 4 = 12 can only come from
        // the build at switching on.
        building.floors = 3;
        building.Node.IsActive = true;
        Assert.Equal(children, building.Node.Descendants());
        Assert.Equal(12, building.Node.Child("Roof")!.Require<MeshRenderer>().Mesh!.Bounds.Max.Y);
    }

    /// <summary>
    /// The flags are not plain switches: with all three set the sprite does not come to face the
    /// camera, while with only Y set, or none, it does.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, true)]
    public void A_sprite_turns_to_the_camera_on_its_free_axes_and_a_locked_one_stays_still(
        bool x,
        bool y,
        bool z,
        bool turns
    )
    {
        var camera = _game.Add(new Node().At(10, 5, 0).With(new Camera())).Require<Camera>();
        CameraProvider.Instance.OnCameraChanged(camera);
        var sprite = new BillboardingSprite
        {
            optimize = false,
            rotateX = x,
            rotateY = y,
            rotateZ = z,
        };
        var node = _game.Add(new Node().At(0, 5, 0).With(sprite));
        _game.RunFrames(2);
        var first = node.Rotation;
        _game.RunFrames(3);

        // The same rotation after two frames and after five shows that the turn has settled and
        // does not add up.
        Near.Equal(first, node.Rotation);
        // The picture is on the back of the node, so its forward direction is turned half round
        // before it is compared with the way to the camera, which lies along +X.
        var front = (node.Rotation * Quaternion.About(Vector3.Up, 180)).Forward;
        Assert.Equal(turns, Vector3.Dot(front, Vector3.Right) > 0.99f);
    }

    /// <summary>
    /// Here optimize keeps its default, unlike in the test above, and the sprite holds back.
    /// </summary>
    [Fact]
    public void A_sprite_left_to_wait_for_a_camera_that_sees_it_does_not_turn()
    {
        var camera = _game.Add(new Node().At(10, 0, 0).With(new Camera())).Require<Camera>();
        CameraProvider.Instance.OnCameraChanged(camera);
        var node = _game.Add(new Node().With(new BillboardingSprite { rotateX = false, rotateZ = false }));

        _game.RunFrames(3);

        Near.Equal(Quaternion.Identity, node.Rotation);
    }

    private BuildingGenerator Build(
        GeneratorType type,
        int width,
        int depth,
        int floors,
        int facade = 0,
        (float Thickness, float Height)? parapet = null
    )
    {
        var building = new BuildingGenerator
        {
            generatorType = type,
            width = width,
            depth = depth,
            floors = floors,
            facadeTexture = facade,
            parapetThickness = parapet?.Thickness ?? 0.5f,
            parapetHeight = parapet?.Height ?? 1,
        };
        // The Roof child and its renderer are attached before the node joins the game, so they are
        // there when the generator runs.
        _game.Add(new Node().With(building, new Node("Roof").With(new MeshRenderer())));
        return building;
    }

    /// <summary>
    /// Relies on each face having four consecutive vertices of its own, with UVs in the same order.
    /// The list keeps the order of the mesh, which tests that pick a quad by index need.
    /// </summary>
    private static List<Quad> Quads(Mesh mesh) =>
        [
            .. Enumerable
                .Range(0, mesh.Positions.Length / 4)
                .Select(q => new Quad(mesh.Positions.AsSpan(q * 4, 4).ToArray(), mesh.Uvs.AsSpan(q * 4, 4).ToArray())),
        ];

    private sealed record Quad(Vector3[] Corners, Vector2[] Uvs)
    {
        public Bounds Bounds => Bounds.Around(Corners);

        /// <summary>
        /// Least and greatest U, then least and greatest V.
        /// </summary>
        public float[] UvRange => [Uvs.Min(uv => uv.X), Uvs.Max(uv => uv.X), Uvs.Min(uv => uv.Y), Uvs.Max(uv => uv.Y)];
    }
}
