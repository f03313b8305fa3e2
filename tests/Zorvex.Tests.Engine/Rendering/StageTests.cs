/*
 * Checks which draws the stage hands over for a picture: what is merged, left out, sorted, swapped
 * for plainer meshes, drawn as copies or hidden behind something else. Tests place renderers on a
 * TestStage, set the camera, and inspect the list that Look or LookFromSun returns. Where a draw
 * stands for several copies, it holds a range into the stage's Copies, and its dyes start at
 * FirstDye in Dyes, so those are read after the look they belong to. The small builders at the end
 * of the class and between the tests supply planks, posts, grids and rings.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Engine.Rendering;

public sealed class StageTests : IDisposable
{
    private readonly TestStage _stage = new();
    /// <summary>
    /// Planks share this mesh and the wood material, which lets them merge into one batch. The test
    /// framework makes a new instance for each test case, so changes to either do not carry over.
    /// </summary>
    private readonly Mesh _square = TestStage.Square();
    private readonly Material _wood = new("Wood");

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("tinted")]
    [InlineData("given a material of its own")]
    [InlineData("given another mesh")]
    public void Still_meshes_are_one_draw_and_one_that_changes_leaves_until_it_has_settled(string change)
    {
        var planks = Enumerable.Range(0, 20).Select(i => Plank(0, 14 + i)).ToList();
        var batch = Assert.IsType<StaticBatch>(Assert.Single(_stage.Look()).Geometry);
        // Noted before the change, as the batch object lives on and is altered in place.
        int version = batch.Version;

        // csharpier-ignore
        switch (change)
        {
            case "moved": planks[3].Node.LocalPosition += Vector3.Up; break;
            case "tinted": planks[3].Tint = Color.Black; break;
            case "given another mesh": planks[3].Mesh = TestStage.Square(); break;
            // Asking for OwnMaterial gives the plank a material apart from the shared one, so the
            // gloss does not reach the other planks.
            default: planks[3].OwnMaterial.Gloss = 1; break;
        }

        Assert.Single(_stage.Look(), draw => draw.Geometry == planks[3].Mesh);
        Assert.DoesNotContain(planks[3], batch.Members);
        Assert.NotEqual(version, batch.Version);

        // Enough looks without a change for the plank to count as still again.
        for (int i = 0; i < 200; i++)
            _stage.Look();
        // Every draw must be a batch, but there may be more than one: a plank with another mesh or
        // material need not rejoin its old neighbours.
        Assert.All(_stage.Look(), draw => Assert.IsType<StaticBatch>(draw.Geometry));
    }

    [Fact]
    public void What_is_off_destroyed_behind_tiny_or_on_a_hidden_layer_is_not_drawn()
    {
        var (off, destroyed) = (Plank(0, 10), Plank(1, 10));
        // One plank stands behind the camera, the next is too small to see at 600 m, and the third
        // is on the masked layer.
        Plank(0, -30);
        Plank(0, 600);
        Plank(2, 10).Node.Layer = 5;
        _stage.Camera.CullingMask = LayerMask.AllBut(5);
        // Two planks are in view here, but they are merged and so make a single draw.
        Assert.Single(_stage.Look());

        off.IsEnabled = false;
        destroyed.Node.DestroyNow();

        Assert.Empty(_stage.Look());
    }

    [Fact]
    public void A_picture_that_readies_the_level_takes_in_what_is_out_of_view_once_but_nothing_hidden()
    {
        // The first two are merely out of view, behind and too far; the other two are hidden on
        // purpose by their switch and their layer.
        Plank(0, -30);
        Plank(0, 600);
        Plank(1, 10).IsEnabled = false;
        Plank(2, 10).Node.Layer = 5;
        _stage.Camera.CullingMask = LayerMask.AllBut(5);
        Assert.Equal(0, PlanksDrawn());

        Stage.Instance.ShowEverythingInNextPicture();

        // The tuple is evaluated from left to right, so the first look takes in the two planks out
        // of view and the second shows that the request held for one picture only.
        Assert.Equal((2, 0), (PlanksDrawn(), PlanksDrawn()));

        // Planks may be merged, so a batch counts by its members and any other draw as one.
        int PlanksDrawn() => _stage.Look().Sum(draw => draw.Geometry is StaticBatch batch ? batch.Members.Count : 1);
    }

    [Fact]
    public void Solid_things_come_first_and_see_through_ones_by_order_then_from_far_to_near()
    {
        // The order of adding differs from the expected one on purpose. This pane is the farthest,
        // so only its sorting order can bring it last, and the plank is added last but must come
        // first.
        _stage.Put(new MeshRenderer(_square, Glass("on top")) { SortingOrder = 1 }, 0, 50);
        _stage.Put(new MeshRenderer(_square, Glass("near")), 0, 5);
        _stage.Put(new MeshRenderer(_square, Glass("far")), 0, 20);
        Plank(-3, 10);

        Assert.Equal(["Wood", "far", "near", "on top"], _stage.Look().Select(draw => draw.Material.Name));

        static Material Glass(string name) => new(name) { Blending = Blending.Transparent };
    }

    [Fact]
    public void A_detail_level_goes_by_the_largest_extent_and_shows_nothing_that_is_switched_off()
    {
        // The deck is 20 wide but only 0.1 high, so the level has to go by the width to show it at
        // 150 m.
        var deck = new Node().Scaled(20, 0.1f, 1).With(new MeshRenderer(_square, _wood));
        // Has a material of its own, so that it would stand out among the draws if it were shown.
        var hidden = new Node().With(new MeshRenderer(_square, new Material()) { IsEnabled = false });
        var ramp = _stage.Add(new Node().At(0, 0, 150).With(deck, hidden));
        ramp.Add(new DetailLevel());
        Assert.Same(_wood, Assert.Single(_stage.Look()).Material);

        // The distance grows from 150 to 200 m, which takes the deck under the default limit.
        _stage.Camera.Node.Position = new Vector3(0, 0, -50);

        Assert.Empty(_stage.Look());
    }

    [Fact]
    public void A_group_within_a_hidden_group_is_hidden_too_unless_it_stands_apart()
    {
        // Both inner groups get a MinScreenHeight of 0 and so do not vanish through their own
        // size. When one goes, it is the outer group that took it along.
        Node Part(string name, DetailLevel detail) =>
            new Node().With(detail, new Node().Scaled(5).With(new MeshRenderer(_square, new Material(name))));
        _stage.Add(
            new Node()
                .At(0, 0, 150)
                .With(
                    new DetailLevel(),
                    new Node().Scaled(20, 1, 1).With(new MeshRenderer(_square, _wood)),
                    Part("Plain", new DetailLevel { PartSize = 0.1f, MinScreenHeight = 0 }),
                    Part("End", new DetailLevel { MinScreenHeight = 0, StandsApart = true })
                )
        );
        // Sorted by name, so that the comparison does not depend on the order of drawing.
        string[] Shown() => [.. _stage.Look().Select(draw => draw.Material.Name).Order()];
        Assert.Equal(["End", "Plain", "Wood"], Shown());

        _stage.Camera.Node.Position = new Vector3(0, 0, -50);

        Assert.Equal(["End"], Shown());
    }

    [Fact]
    public void A_detailed_and_a_plain_group_hand_over_by_the_size_of_a_part_and_never_show_together()
    {
        var (detailed, plain) = (new Material("Detailed"), new Material("Plain"));
        // The mesh is stretched to 10 while PartSize stays 0.1, so a hand-over by the mesh's width
        // would come at a hundred times the distance.
        Node Group(Material material, float min, float max) =>
            new Node().With(
                new DetailLevel
                {
                    PartSize = 0.1f,
                    MinScreenHeight = min,
                    MaxScreenHeight = max,
                },
                new Node().Scaled(10, 1, 1).With(new MeshRenderer(_square, material))
            );
        _stage.Add(
            new Node().Scaled(2).With(Group(detailed, 0.01f, float.PositiveInfinity), Group(plain, 0.002f, 0.01f))
        );

        // The groups reach from 0 to 20 across and from 0 to 2 up, so this point is their middle
        // and they stay in view all the way.
        var changes = HandOvers(new Vector3(10, 1, 0));

        // Each part is 0.2 m across in the world, for the groups' node is scaled.
        var view = new View(_stage.Camera, _stage.Camera.Aspect);
        Assert.Equal(["Detailed", "Plain", null], changes.Select(change => change.Shown));
        // The change is noted up to 0.25 m past the limit, hence a share slightly below it. The
        // share falls with distance, so the second limit, a fifth of the first, is reached about
        // five times as far away.
        Assert.InRange(view.ScreenHeightOf(0.2f, changes[1].Distance), 0.0098f, 0.01f);
        Assert.InRange(view.ScreenHeightOf(0.2f, changes[2].Distance), 0.00196f, 0.002f);
    }

    [Fact]
    public void Groups_may_hand_over_at_a_distance_as_well_as_by_their_size()
    {
        Node Group(string name, float fromShare, float toShare, float fromMetres, float toMetres) =>
            new Node().With(
                new DetailLevel
                {
                    MinScreenHeight = fromShare,
                    MaxScreenHeight = toShare,
                    MinDistance = fromMetres,
                    MaxDistance = toMetres,
                },
                new MeshRenderer(_square, new Material(name))
            );
        // Stands for no upper limit, on share and distance alike.
        const float Nowhere = float.PositiveInfinity;
        // Near and Far have the same limits by share and differ only in metres, so distance alone
        // parts them. Distant has no limit in metres and takes over by share.
        _stage.Add(
            new Node().With(
                Group("Near", 0.008f, Nowhere, 0, 60),
                Group("Far", 0.008f, Nowhere, 60, Nowhere),
                Group("Distant", 0, 0.008f, 0, Nowhere)
            )
        );

        var changes = HandOvers(Vector3.Zero);

        var view = new View(_stage.Camera, _stage.Camera.Aspect);
        Assert.Equal(["Near", "Far", "Distant"], changes.Select(change => change.Shown));
        // At exactly 60 m the second group shows and the first does not: the lower distance limit
        // includes its value and the upper one excludes it.
        Assert.Equal(60, changes[1].Distance);
        Assert.InRange(view.ScreenHeightOf(1, changes[2].Distance), 0.00796f, 0.008f);
    }

    /// <summary>
    /// Backs the camera away from 10 to 150 m in front of a point, noting the material that shows wherever it changes,
    /// none once nothing does; never more than one shows at once.
    /// </summary>
    private List<(string? Shown, float Distance)> HandOvers(Vector3 facing)
    {
        List<(string? Shown, float Distance)> changes = [];
        // A quarter is exact in binary, so the sum meets whole metres exactly, which the
        // comparison with 60 relies on.
        for (float distance = 10; distance < 150; distance += 0.25f)
        {
            _stage.Camera.Node.Position = facing - new Vector3(0, 0, distance);
            var shown = _stage.Look().Select(draw => draw.Material.Name).ToList();
            Assert.True(shown.Count <= 1, $"{shown.Count} show at {distance} m");
            // The first picture is noted in any case, even when it shows nothing. After that an
            // empty picture counts as null and is noted once, when the last group goes.
            if (changes.Count == 0 || changes[^1].Shown != shown.SingleOrDefault())
                changes.Add((shown.SingleOrDefault(), distance));
        }
        return changes;
    }

    [Fact]
    public void A_renderer_tells_when_it_enters_and_leaves_the_picture()
    {
        List<bool> notices = [];
        Plank(0, 10).VisibilityChanged += notices.Add;

        foreach (float yaw in (float[])[0, 5, 180, 170, 0])
        {
            _stage.Camera.Node.Turned(0, yaw, 0);
            _stage.Look();
        }

        // Five looks give three notices, since one that leaves the renderer as it was, in or out
        // of view, must tell nothing.
        Assert.Equal([true, false, true], notices);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_scatter_draws_each_copy_in_view_with_the_mesh_that_its_size_in_the_picture_calls_for(
        bool hasDistant,
        bool isThinned
    )
    {
        // The three meshes look alike but are separate objects, so a draw can be told by which one
        // it holds.
        var (far, distant) = (TestStage.Square(), TestStage.Square());
        // A square of 1 m fills 0.15 of the picture's height from about 8 m off, and 0.1 from about 12 m.
        (float Scale, float Z, Mesh? Drawn)[] copies =
        [
            (1, 5, _square),
            (1, 10, far),
            (1, 30, distant),
            (1, -20, null),
            (20, 10, _square),
            (20, 70, far),
            (20, 400, distant),
            (20, 900, null),
        ];
        _stage.Add(
            new MeshScatter
            {
                // Leaves, with gaps that show what stands behind them: here the copies stand one behind another.
                Material = new Material("Leaves") { Blending = Blending.Cutout },
                Mesh = _square,
                FarMesh = far,
                DistantMesh = hasDistant ? distant : null,
                FarShare = isThinned ? 0.15f : 0,
                MaxDistance = 800,
                Copies =
                [
                    .. copies.Select(copy => new MeshCopy(
                        Matrix4x4.CreateScale(copy.Scale) * Matrix4x4.CreateTranslation(0, 0, copy.Z),
                        Color.White
                    )),
                ],
            }
        );

        // Adapts the table to the test case. Without a distant mesh the far one stands in for it,
        // and without thinning the far one serves only from 60 m on. With thinning off, the small
        // copy at 10 m therefore gets the full mesh, while the large one at 70 m keeps the far
        // one.
        Mesh Expected(float z, Mesh drawn)
        {
            var plainest = drawn == distant && !hasDistant ? far : drawn;
            return plainest == far && z < 60 && !isThinned ? _square : plainest;
        }
        // Groups come in the order in which their meshes first appear, so the comparison fixes the
        // order of the draws too. With both features on, each mesh has two copies; with thinning
        // off, the counts are 3, 1 and 2.
        var expected = copies
            .Where(copy => copy.Drawn is not null)
            .GroupBy(copy => Expected(copy.Z, copy.Drawn!))
            .Select(group => (group.Key, group.Count()));
        Assert.Equal(expected, _stage.Look().Select(draw => ((Mesh)draw.Geometry, draw.Copies.Count)));
    }

    [Fact]
    public void What_rides_on_a_scattered_copy_shrinks_as_the_copy_does_and_grows_back_as_the_camera_returns()
    {
        _stage.Add(
            new Node().With(
                new MeshScatter
                {
                    Mesh = TestStage.Square(),
                    MaxDistance = 100,
                    Copies = [new MeshCopy(Matrix4x4.Identity, Color.White)],
                }
            )
        );
        var dressing = _stage.Add(new Node().Scaled(2).With(new ShrinksAway { MaxDistance = 100 }));

        // The last distance is nearer than the first two, so the size must come back after it has
        // shrunk.
        foreach (var (distance, size) in (ReadOnlySpan<(float, float)>)[(50, 1), (94, 0.4f), (10, 1)])
        {
            _stage.Camera.Node.Position = new Vector3(0, 0, -distance);
            _stage.RunFrames();
            Assert.Single(_stage.Look());
            // The length of the matrix's X axis is the scale at which the copy is drawn.
            Assert.Equal(size, _stage.Copies[0].Matrix.X.Length(), 2);
            Assert.Equal(2 * size, dressing.LocalScale.X, 2);
        }

        _stage.Camera.Node.Position = new Vector3(0, 0, -130);
        // At 130 m, past the limit of 100, the copy is gone and its companion must be shrunk to
        // almost nothing.
        _stage.RunFrames();
        Assert.Empty(_stage.Look());
        Assert.InRange(dressing.LocalScale.X, 0, 0.01f);
    }

    [Fact]
    public void A_mesh_with_plain_twins_is_drawn_as_the_plainest_that_differs_by_under_two_pixels_and_never_merged()
    {
        var (full, plain, plainest) = (Wall(), Wall(), Wall());
        // Half a metre is two pixels of 720 at about 155 m, and two metres at about 620 m.
        foreach (float z in (ReadOnlySpan<float>)[20, 140, 170, 600, 640, 900])
            _stage.Put(new TwoDetailMeshRenderer(full, [new(plain, 0.5f), new(plainest, 2)], _wood), 0, z);

        // Six walls with one mesh and one material still give six draws, two for each degree of
        // detail.
        Assert.Equal([full, full, plain, plain, plainest, plainest], _stage.Look().Select(draw => draw.Geometry));

        static Mesh Wall()
        {
            var wall = TestStage.Square();
            wall.Positions = [.. wall.Positions.Select(corner => corner * 40)];
            return wall;
        }
    }

    [Fact]
    public void A_property_block_tints_within_a_batch_and_a_texture_of_its_own_is_drawn_apart_on_the_shared_material()
    {
        // The ramp runs from black to white, so an index of 0.25 gives a quarter grey. Planks
        // without an index must stay white.
        _wood.TintRamp = [Color.Black, Color.White];
        var planks = Enumerable.Range(0, 10).Select(i => Plank(0, 14 + i)).ToList();
        planks[2].Properties = new PropertyBlock { TintIndex = 0.25f };
        // Gives the plank with the property block time to settle back into the batch.
        for (int i = 0; i < 200; i++)
            _stage.Look();
        var batch = Assert.IsType<StaticBatch>(Assert.Single(_stage.Look()).Geometry);
        Assert.Contains(planks[2], batch.Members);
        Assert.Equal(Color.Grey(0.25f), planks[2].DrawnTint);
        Assert.Equal(Color.White, planks[3].DrawnTint);

        var sliding = new Vector4(1, 1, 0.5f, 0);
        // A batch can hold a tint for each member but is drawn with one texture transform, so this
        // plank has to leave it. Its material must remain the shared object and not become a copy.
        planks[3].Properties = new PropertyBlock { MainTextureTransform = sliding };
        var own = Assert.Single(_stage.Look(), draw => draw.Geometry == planks[3].Mesh);

        Assert.Equal(sliding, own.MainTextureTransform);
        Assert.Same(_wood, own.Material);
        Assert.DoesNotContain(planks[3], batch.Members);
    }

    [Fact]
    public void A_backdrop_in_sectors_draws_only_those_that_a_view_faces_and_every_one_in_some_view()
    {
        const int walls = 12;
        var ring = Ring(walls, metres: 500);
        var sectors = Backdrop.SortIntoSectors(ring, count: walls);
        _stage.Add(new Node().With(new Backdrop { Mesh = ring, Sectors = sectors }));

        var seen = new HashSet<int>();
        foreach (float bearing in new[] { 0f, 90, 180, 270 })
        {
            _stage.Camera.Node.LocalRotation = Quaternion.FromEuler(0, bearing, 0);
            // Each draw names a range of the ring's indices. Every wall has four corners of its
            // own in a row, so an index divided by four gives its wall: corner 17 belongs to wall
            // 4.
            var inView = _stage
                .Look()
                .SelectMany(draw =>
                {
                    var (first, length) = draw.Indices.GetOffsetAndLength(ring.Indices.Length);
                    return ring.Indices.Skip(first).Take(length).Select(index => index / 4);
                })
                .ToHashSet();
            // At least one wall must show, and at most 6 of the 12, or the sectors behind the
            // camera would be drawn too.
            Assert.InRange(inView.Count, 1, walls / 2);
            seen.UnionWith(inView);
        }

        Assert.Equal(walls, seen.Count);
    }

    /// <summary>Upright squares round the origin, each of four corners of its own.</summary>
    private static Mesh Ring(int walls, float metres)
    {
        var corners = Enumerable
            .Range(0, walls)
            .SelectMany(wall =>
            {
                // Twelve walls span 30 degrees each. The last one ends at 360 degrees, back where
                // the first begins, so the ring is closed.
                var (from, to) = (Towards(wall) * metres, Towards(wall + 1) * metres);
                return new[] { from, from + Vector3.Up * 50, to + Vector3.Up * 50, to };
            });
        var indices = Enumerable
            .Range(0, walls)
            .SelectMany(wall => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => wall * 4 + i));
        return new Mesh { Positions = [.. corners], Indices = [.. indices] };

        Vector3 Towards(int wall) => Quaternion.FromEuler(0, wall * 360f / walls, 0).Forward;
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, 1)]
    public void The_sun_takes_in_what_can_throw_a_shadow_into_the_picture(float sunlightAlongView, int casters)
    {
        // Both stand in the shadow map's square; the one behind the camera throws a shadow into view only when the
        // sun shines from behind.
        foreach (float z in (float[])[10, -5])
            _stage.Put(new MeshRenderer(_square, new Material("Post")), 0, z).Node.Scaled(1, 10, 1);
        // A copy 10 m high at z = -5. Under a sun at 45 degrees its shadow runs to z = 5 when the
        // light goes with the view, and to -15, out of sight, when it goes against it.
        var scatter = _stage.Add(
            new MeshScatter
            {
                Mesh = _square,
                Copies =
                [
                    new MeshCopy(Matrix4x4.CreateScale(1, 10, 1) * Matrix4x4.CreateTranslation(3, 0, -5), Color.White),
                ],
            }
        );

        var draws = _stage.LookFromSun(new Vector3(0, -1, sunlightAlongView));

        // Posts are draws without copies and the scatter is a draw with them. Light along the view
        // gives two posts and one scatter, light against it one post and no scatter.
        Assert.Equal(casters, draws.Count(draw => draw.Copies.Count == 0));
        Assert.Equal(casters - 1, draws.Count(draw => draw.Copies.Count > 0));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 20)]
    public void Ground_hides_from_the_camera_what_lies_wholly_behind_it_but_not_from_the_sun(int strips, int pieces)
    {
        // A bank 20 m wide, 20 m ahead, whose top is 3 m above the eye: 20 m farther on, the eye sees down to 6 m. Cut
        // into many pieces, it is drawn by several threads at once.
        var ground = new List<TwoDetailMeshRenderer>();
        for (int strip = 0; strip < strips; strip++)
        {
            var bank = Grid(pieces);
            // Alters the corners in place, so that the strips together reach from -10 to 10 across
            // and from -3 to 3 up. Of eight strips, the last covers 7.5 to 10.
            foreach (ref var corner in bank.Positions.AsSpan())
                corner = (corner + new Vector3(strip, 0, 0)) * new Vector3(20f / strips, 6, 1) - new Vector3(10, 3, 0);
            ground.Add(_stage.Put(new TwoDetailMeshRenderer(bank, bank, plainError: 0, _wood), 0, 20));
        }
        // The sight line over the bank passes 6 m at this distance, between the tops of 5 and 7.
        // At 40 m the bank hides 20 m to each side, so the post at 30 stands clear.
        var behind = Post(0, 40, top: 5);
        var peeking = Post(4, 40, top: 7);
        var beside = Post(30, 40, top: 5);
        var scatter = _stage.Add(
            new MeshScatter { Mesh = _square, Copies = [Copy(-4, 40, top: 5), Copy(-4, 40, top: 7)] }
        );

        var shown = _stage.Look();
        Assert.False(Shows(shown, behind));
        Assert.True(Shows(shown, peeking) && Shows(shown, beside) && Shows(shown, ground[0]));
        // A copy's place is one metre below its top, so this tells that the copy with its top at 7
        // is the one left.
        Assert.Equal(7, Assert.Single(_stage.Copies.ToArray()).Matrix.Translation.Y + 1);
        Assert.True(Shows(_stage.LookFromSun(new Vector3(0, -1, 1)), behind));

        // Water lets the eye through, so the same strips must now hide neither the post nor the
        // lower copy.
        var water = new Material("Water") { Blending = Blending.Transparent };
        ground.ForEach(strip => strip.Material = water);
        Assert.True(Shows(_stage.Look(), behind));
        Assert.Equal(2, _stage.Copies.Length);

        static MeshCopy Copy(float x, float z, float top) =>
            new(Matrix4x4.CreateTranslation(x, top - 1, z), Color.White);
    }

    [Theory]
    [InlineData("one quad")]
    [InlineData("quads merged with their neighbours")]
    [InlineData("watched, and so not merged")]
    [InlineData("copies")]
    public void A_wall_that_looms_large_hides_what_lies_wholly_behind_it(string built)
    {
        // A wall 20 m wide and 10 m high, 20 m ahead and standing on the eye's level: behind it, 20 m farther on, the
        // eye sees nothing lower than 20 m.
        var wall = Grid(
            built switch
            {
                "one quad" => 1,
                _ => 8,
            }
        );
        // Stretches the unit grid to x from -10 to 10 and y from 0 to 10, with its foot at the
        // height of the eye.
        foreach (ref var corner in wall.Positions.AsSpan())
            corner = corner * new Vector3(20, 10, 1) - new Vector3(10, 0, 0);
        if (built == "copies")
            _stage.Add(
                new MeshScatter { Mesh = wall, Copies = [new(Matrix4x4.CreateTranslation(0, 0, 20), Color.White)] }
            );
        else
            _stage.Put(new MeshRenderer(wall, _wood), 0, 20);

        // Tops of 12 and 22 lie on either side of the 20 m that the wall hides here. It hides 20 m
        // to each side as well, so the post at 24 stands clear.
        var behind = Post(-2, 40, top: 12);
        var over = Post(2, 40, top: 22);
        var beside = Post(24, 40, top: 12);
        var shown = _stage.Look();
        Assert.False(Shows(shown, behind));
        Assert.True(Shows(shown, over) && Shows(shown, beside));
        // The wall must not hide itself. It is found by its place, since it may be drawn as a
        // batch or as copies.
        Assert.Contains(shown, draw => draw.Bounds.Center.Z == 20);
    }

    [Theory]
    [InlineData("of slats narrower than the picture's cells")]
    [InlineData("see-through")]
    [InlineData("fading out")]
    [InlineData("reaching nearer than the camera draws")]
    public void A_wall_that_the_eye_can_see_through_hides_nothing(string wall)
    {
        if (wall.StartsWith("reaching", StringComparison.Ordinal))
        {
            // A slope that rises from a hand's breadth ahead of the eye, steeper than the eye looks. The graphics
            // card cuts off what lies nearer than the camera draws anything, and there a post 40 m off shows.
            var slope = new Mesh { Positions = [new(0, 0, 0.05f), new(-5, 5, 20), new(5, 5, 20)], Indices = [0, 1, 2] };
            _stage.Put(new MeshRenderer(slope, _wood), 0, 0);
            // The sight line to the post's top rises 3.6 in 40, or 0.09, and the slope about 0.25.
            // They meet some 8 cm ahead of the eye, in the part of the slope that is cut off.
            var past = Post(-0.5f, 40, top: 3.6f);
            Assert.True(Shows(_stage.Look(), past));
            return;
        }

        // Slats 10 cm wide, each a pixel or two at 20 m, with gaps as wide between them.
        bool isSlatted = wall.StartsWith("of slats", StringComparison.Ordinal);
        var slats = new Mesh();
        var (corners, indices) = (new List<Vector3>(), new List<int>());
        // A wall without slats takes a single pass, which makes one sheet 20 m wide.
        for (float x = -10; x < 10; x += isSlatted ? 0.2f : 20)
        {
            float width = isSlatted ? 0.1f : 20;
            // The indices must be added before the corners, as they start from the number of
            // corners already there. The spread works them out at once, before that number grows.
            indices.AddRange([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(i => i + corners.Count)]);
            corners.AddRange([new(x, 0, 0), new(x, 10, 0), new(x + width, 10, 0), new(x + width, 0, 0)]);
        }
        (slats.Positions, slats.Indices) = ([.. corners], [.. indices]);
        var material = wall switch
        {
            "see-through" => new Material("Glass") { Blending = Blending.Transparent },
            "fading out" => new Material("Fading") { Blending = Blending.Transparent },
            _ => _wood,
        };
        _stage.Put(new MeshRenderer(slats, material), 0, 20);
        // The same post that a solid wall of this size hides, so here only the gaps or the
        // material can let it show.
        var behind = Post(-2, 40, top: 12);

        Assert.True(Shows(_stage.Look(), behind));
    }

    [Fact]
    public void What_lies_wholly_behind_a_covered_part_of_the_picture_is_left_out_but_not_from_the_sun()
    {
        // The left half of the picture is covered, as by a panel of the interface; 20 m ahead, it is 20 m wide.
        var behind = Post(-10, 20, top: 1);
        // Reaches from -0.5 to 0.5 and so straddles the edge of the covered half. Being partly
        // covered is not enough to be left out.
        var across = Post(-0.5f, 20, top: 1);
        var beside = Post(5, 20, top: 1);

        var shown = _stage.Look(new Box2(0, 0, 0.5f, 1));
        Assert.False(Shows(shown, behind));
        Assert.True(Shows(shown, across) && Shows(shown, beside));
        // Two panels leave a gap from 0.45 to 0.55 of the height. The post rises 1 m from the
        // middle of the picture and shows through it.
        Assert.True(Shows(_stage.Look(new Box2(0, 0, 0.5f, 0.45f), new Box2(0, 0.55f, 0.5f, 1)), behind));
        Assert.True(Shows(_stage.LookFromSun(new Vector3(0, -1, 1)), behind));
        // A look without panels shows the post again, so the cover does not outlast the picture it
        // was given for.
        Assert.True(Shows(_stage.Look(), behind));
    }

    /// <summary>
    /// The square's top is at 1, so lifting it by top - 1 brings it to the wanted height. A post
    /// stays one metre high, and with a large top its foot hangs in the air.
    /// </summary>
    private MeshRenderer Post(float x, float z, float top)
    {
        var post = _stage.Put(new MeshRenderer(_square, new Material($"Post {x}")), x, z);
        post.Node.LocalPosition += new Vector3(0, top - 1, 0);
        return post;
    }

    // Each post has a material of its own.
    private static bool Shows(List<Draw> draws, MeshRenderer post) => draws.Any(draw => draw.Material == post.Material);

    /// <summary>A square metre in the same place as <see cref="TestStage.Square"/>, of pieces by pieces quads.</summary>
    private static Mesh Grid(int pieces)
    {
        // Corners run along each row and then up, so the one above is pieces + 1 further on. With
        // two pieces, the quad at row 1, column 1 starts at corner 4 and has the triangles 4, 7, 8
        // and 4, 8, 5.
        var corners = new List<Vector3>();
        var indices = new List<int>();
        for (int row = 0; row <= pieces; row++)
        for (int column = 0; column <= pieces; column++)
            corners.Add(new Vector3(column, row, 0) / pieces);
        for (int row = 0; row < pieces; row++)
        for (int column = 0; column < pieces; column++)
        {
            int corner = row * (pieces + 1) + column;
            indices.AddRange([
                corner,
                corner + pieces + 1,
                corner + pieces + 2,
                corner,
                corner + pieces + 2,
                corner + 1,
            ]);
        }
        return new Mesh { Positions = [.. corners], Indices = [.. indices] };
    }

    [Fact]
    public void Moving_parts_of_one_mesh_are_drawn_as_copies_each_with_its_own_place_tint_and_dyes()
    {
        var crowd = new Material("Crowd") { Layering = Layering.PartMask };
        var spectators = Enumerable.Range(0, 3).Select(i => Spectator(x: 2 * i, z: 10 + i, tint: 0.4f * i)).ToList();
        for (int i = 0; i < spectators.Count; i++)
        {
            // Each spectator gets a material of its own that differs from the others only in its
            // dyes and offset, which must not keep them from sharing a draw.
            var own = spectators[i].OwnMaterial;
            (own.PartColors, own.Offset) = (
                (Color.Grey(i / 4f), Color.Black, Color.White, Color.Black),
                new(i / 4f, 0)
            );
        }
        // These three must stay out of the shared draw: one is mirrored, one is stretched, and one
        // differs in gloss.
        Spectator(0, 14, tint: 1).Node.LocalScale = new(-1, 1, 1);
        Spectator(1, 14, tint: 1).Node.LocalScale = new(2, 1, 1);
        Spectator(2, 14, tint: 1).OwnMaterial.Gloss = 1;
        var all = _stage.Look();
        // The first look shows everything as still batches. Nudging a member of each makes it
        // leave its batch, and only what moves is drawn as copies.
        foreach (var draw in all)
            ((MeshRenderer)((StaticBatch)draw.Geometry).Members[0]).Node.LocalPosition += Vector3.Up;

        var draws = _stage.Look();

        Assert.Equal([3, 0, 0, 0], draws.Select(draw => draw.Copies.Count));
        var (first, count) = draws[0].Copies;
        Assert.Equal(
            spectators.Select(spectator => (spectator.Node.Position, spectator.Tint)),
            _stage.Copies.Slice(first, count).ToArray().Select(copy => (copy.Matrix.Translation, copy.Tint))
        );
        // The dyes lie in the same order as the copies, starting at the draw's FirstDye.
        Assert.Equal(
            spectators.Select(spectator => (spectator.Material!.PartColors.R, spectator.Material.Offset)),
            _stage.Dyes[draws[0].FirstDye!.Value..].ToArray().Take(count).Select(dye => (dye.R, dye.Offset))
        );
        // Place and tint come with each copy, so the draw's own must be neutral or they would be
        // applied on top.
        Assert.Equal((Matrix4x4.Identity, Color.White), (draws[0].Matrix, draws[0].Tint));

        // A picture that readies the shaders draws the nearest on its own too.
        Stage.Instance.ShowEverythingInNextPicture();
        // The shared draw now holds two copies, because the nearest spectator has a draw to
        // itself.
        Assert.Equal([0, 2, 0, 0, 0], _stage.Look().Select(draw => draw.Copies.Count));

        MeshRenderer Spectator(float x, float z, float tint) =>
            _stage.Put(new MeshRenderer(_square, crowd) { Tint = Color.Grey(tint) }, x, z);
    }

    [Fact]
    public void Copies_in_one_part_mask_material_differ_in_nothing_but_their_dyes_and_first_offset()
    {
        string[] theirOwn = [nameof(Material.Name), nameof(Material.PartColors), nameof(Material.Offset)];
        // Goes through the writable properties by reflection, so one added to Material is tested
        // without a change here. Each gets a new stage, free of the previous pair.
        foreach (var property in typeof(Material).GetProperties().Where(property => property.CanWrite))
        {
            using var stage = new TestStage();
            var first = stage.Put(new MeshRenderer(_square, new Material { Layering = Layering.PartMask }), 0, 10);
            var second = stage.Put(new MeshRenderer(_square, first.Material!.Copy()), 1, 10);
            // Layering keeps its value, since both must be part masks to share a draw at all. The
            // pair then differs in nothing and is expected to share one.
            if (property.Name != nameof(Material.Layering))
                property.SetValue(second.Material, OtherThan(property.GetValue(second.Material)));
            stage.Look();
            // Both have to move, as still meshes would be merged instead of drawn as copies.
            foreach (var renderer in (MeshRenderer[])[first, second])
                renderer.Node.LocalPosition += Vector3.Up;

            // Gives 2 when the pair shares a draw and 0 when each has its own.
            int copies = stage.Look().Max(draw => draw.Copies.Count);

            Assert.True(
                copies == (theirOwn.Contains(property.Name) || property.Name == "Layering" ? 2 : 0),
                property.Name
            );
        }

        // Returns a value unlike the given one, by its type. Null is taken for an unset texture. A
        // type without a case throws, so a new kind of property asks for a case here.
        static object? OtherThan(object? value) =>
            value switch
            {
                string => "Other",
                Color color => color with { R = color.R + 0.5f },
                Vector2 vector => vector + Vector2.One,
                float number => number + 0.5f,
                bool flag => !flag,
                Blending => Blending.Cutout,
                Color[] => new[] { Color.Black },
                ValueTuple<Color, Color, Color, Color> dyes => (Color.Black, dyes.Item2, dyes.Item3, dyes.Item4),
                null => new Texture("Other", 1, 1, () => new byte[4]),
                Texture => null,
                _ => throw new InvalidOperationException($"How would a {value.GetType()} differ?"),
            };
    }

    private MeshRenderer Plank(float x, float z) => _stage.Put(new MeshRenderer(_square, _wood), x, z);
}
