/*
 * Builds ramps in a bare runtime and checks their meshes, colliders and supports by counting
 * triangles, measuring volumes and casting rays. The tests share one preset ramp, an even slope 30
 * m long that rises 5 m, and alter its parameters before it is built. Built adds it to the runtime
 * and waits for its delayed construction, so later changes to the parameters would come too late.
 * HeightOfSolid then probes the colliders, which are checked apart from the drawn mesh because the
 * two may have different rows.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Track;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Paths;
using Zorvex.Game.Track.Ramps;
using static Zorvex.Game.Track.Ramps.RampCreator;
using static Zorvex.Game.Track.Ramps.RampCreator.SupportBeams;

namespace Zorvex.Tests.Game.Track;

public sealed class RampTests : IDisposable
{
    /// <summary>
    /// A beam has four sides of two triangles each, making 8, and two end caps of two triangles
    /// bring it to 12.
    /// </summary>
    private const int SideTriangles = 8;
    private const int CappedTriangles = 12;

    private readonly TestRuntime _runtime = new();
    private readonly RampCreator _ramp = new()
    {
        RampDataPrefab = RampTemplates.Data,
        RampParams = { CustomCurve = FloatCurve.Linear((0, 0), (1, 1)) },
    };

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_ramp_builds_two_frames_late_where_it_stands_and_only_once()
    {
        // Turned by 90°, the ramp runs along X, so x = 515 lies 15 m along it. Halfway up the
        // slope is 2.5 above the node's own height of 2.
        var node = _runtime.Add(new Node().At(500, 2, 0).Turned(0, 90, 0).With(_ramp));
        _runtime.RunFrames(1);
        Assert.False(_ramp.IsCreated);

        _runtime.RunUntil(() => _ramp.IsCreated, withinSeconds: 0.04);
        var deck = node.Children[0];
        // Switching the node off and on must not start a second build, so the deck has to be the
        // same object afterwards.
        node.IsActive = false;
        node.IsActive = true;
        _runtime.RunFrames(4);

        Assert.Same(deck, node.Children[0]);
        Assert.Equal(2 + 2.5f, HeightOfSolid(515, 0), 0.01f);
        Assert.NotNull(node.Get<DetailLevel>());
    }

    /// <summary>
    /// The curve's length is √(30² + 5²) = 30.41. The circle's figures fit a radius of 10 through
    /// 150°: length 10 × 2.618 = 26.18, height 10 × (1 - cos 150°) = 18.66 and depth 10 × sin 150°
    /// = 5.
    /// </summary>
    [Theory]
    [InlineData(RampType.Curve, 30.41f, 0, 5, 30)]
    [InlineData(RampType.Circle, 26.18f, 0, 18.66f, 5)]
    [InlineData(RampType.Loop, 70.27f, 0, 0, 10)]
    public void Each_shape_has_its_length_and_its_end(RampType type, float length, float x, float y, float z)
    {
        _ramp.RampParams.RampType = type;

        var profile = RampProfile.Of(_ramp)!;

        Assert.Equal(length, profile.CurvedLength, 0.01f);
        Near.Equal(new Vector3(x, y, z), profile.GetPoint(1), 0.01f);
    }

    /// <summary>
    /// Two rows of four corners, for the top and the underside, and two more for the fold at each
    /// end make 12.
    /// </summary>
    [Fact]
    public void An_even_slope_takes_no_rows_between_its_ends() =>
        Assert.Equal(4 * 2 + 2 * 2, Built().MeshOf("Ramp").Positions.Length);

    [Fact]
    public void A_solid_ramp_has_no_stands_and_an_unfolded_texture_on_its_walls()
    {
        (_ramp.RampParams.CreateSolid, _ramp.RampParams.Thickness) = (true, 6);

        var node = Built();

        var walls = node.MeshOf("r");
        // The walls are mapped from their depth and height halved, so one texture unit covers two
        // metres.
        Assert.Equal(walls.Positions.Select(corner => new Vector2(corner.Z, corner.Y) / 2), walls.Uvs);
        Assert.Equal(0, node.MeshOf("SupportStands").TriangleCount);
    }

    [Theory]
    [InlineData(true, false, 0.684f)]
    [InlineData(true, true, 0.684f)]
    [InlineData(false, false, 0)]
    public void Planks_lie_on_two_solid_beams_if_any_over_an_unseen_deck(bool hasBeams, bool onTop, float beamVolume)
    {
        (
            _ramp.RampParams.UsePlanks,
            _ramp.RampParams.PlankDrawUnderPlanks_,
            _ramp.RampParams.PlankDrawUnderPlanksOnTop
        ) = (true, hasBeams, onTop);

        var node = Built();

        // Each plank counts as ten triangles.
        Assert.Equal(61, node.MeshOf("Planks").TriangleCount / 10);
        // Without beams the mesh still exists but is empty, hence the volume of 0. Laying planks
        // under or on top does not change the beam's volume.
        Assert.Equal(beamVolume, TrackMeshes.Volume(node.MeshOf("Left UnderPlank")), 0.002f);
        // The deck is hidden, not left out: its colliders still carry the rider, as the ray below
        // finds.
        Assert.False(node.Child("Ramp")!.Require<MeshRenderer>().IsEnabled);
        Assert.Equal(2.5f, HeightOfSolid(0, 15), 0.01f);
    }

    /// <summary>
    /// All counts are for three stands. An A-fork takes 12 + 16 × 8 = 140 triangles, so 420 in all,
    /// a single post 12 + 2 × 8 = 28, so 84, and the scaffolding 6 × 32 + 20 × 96 = 2112.
    /// </summary>
    [Theory]
    [InlineData(SupportBeamType.AFork, 3 * (CappedTriangles + (4 + 3 * 4) * SideTriangles))]
    [InlineData(SupportBeamType.Single, 3 * (CappedTriangles + 2 * SideTriangles))]
    [InlineData(SupportBeamType.SideMount, 3 * CappedTriangles)]
    [InlineData(SupportBeamType.Chain, 3 * CappedTriangles)]
    [InlineData(
        SupportBeamType.ConstructionScaffolding,
        6 * (2 * CappedTriangles + SideTriangles) + 5 * 4 * (6 * SideTriangles + 4 * CappedTriangles)
    )]
    public void Each_kind_of_support_has_all_its_beams(SupportBeamType type, int triangles)
    {
        (_ramp.SupportBeamParams.Type, _ramp.SupportBeamParams.NumberOfOfStands) = (type, 3);

        Assert.Equal(triangles, Built().MeshOf("SupportStands").TriangleCount);
    }

    [Fact]
    public void Chains_rise_from_the_deck()
    {
        _ramp.SupportBeamParams.Type = SupportBeamType.Chain;

        float top = Built().AllInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y);

        // The deck itself reaches no higher than 5, so a top above 20 can come only from the
        // chains.
        Assert.InRange(top, 21, 23);
    }

    [Fact]
    public void Measured_legs_go_a_metre_into_the_ground_under_the_turned_ramp_and_ignore_ramps()
    {
        // The box is 2 high around y = -5, so its top, the ground to be found, is at -4 beneath
        // the middle of the turned ramp.
        _runtime.Add(new BoxCollider { Center = new Vector3(15, -5, 0), Size = new Vector3(4, 2, 4) });
        var below = new RampCreator
        {
            RampDataPrefab = RampTemplates.Data,
            RampParams = { CustomCurve = FloatCurve.Constant(0) },
        };
        // This flat ramp runs along Z from -15 to 15, so it passes at y = -1 between the tested
        // ramp and the ground. It gets its frames to be built first, otherwise there would be
        // nothing for the measurement to ignore.
        _runtime.Add(new Node().At(15, -1, -15).With(below));
        _runtime.RunFrames(3);

        _runtime.Add(new Node().Turned(0, 90, 0).With(_ramp));
        _ramp.CreateRamp(shouldRaycastLegs: true);

        // The leg is 2.5 from the middle of the deck down to zero, 4 more to the ground and 1 into
        // it, or 7.5.
        Assert.Equal(2.5f + 4 + 1, _ramp.SupportBeamParams.VerticalBeamLenght, 0.01f);
    }

    [Fact]
    public void A_truss_zig_zags_on_the_rows_of_the_deck()
    {
        // A level deck keeps the slope out of the expected numbers.
        _ramp.RampParams.CustomCurve = FloatCurve.Constant(0);
        WithTruss(height: 2.8f);

        var node = Built();

        // The count comes to 7 × 2 × 8 + 4 × 12 = 160 triangles. The volume below is 0.96, as of a
        // 0.2 by 0.2 section 24 m long.
        Assert.Equal(7 * 2 * SideTriangles + 4 * CappedTriangles, node.MeshOf("UnderStructureCubes").TriangleCount);
        Assert.Equal(6 * 4 * 0.2f * 0.2f, TrackMeshes.Volume(node.MeshOf("UnderStructureLeft")), 0.01f);
    }

    [Fact]
    public void A_straight_run_is_drawn_from_end_to_end_yet_solid_and_shaded_as_at_every_row()
    {
        // Level for the first half, then curving up.
        _ramp.RampParams.CustomCurve = new FloatCurve(new CurveKey(0, 0), new CurveKey(0.5f, 0), new CurveKey(1, 1));
        WithTruss(height: 1);

        var node = Built();

        // The level half has no rows past the two at its start, the bending half many.
        var deck = node.MeshOf("Ramp").Positions;
        // The height filter leaves out the underside, so these are the top rows before the bend.
        float[] rowsOnTheLevel = [.. deck.Where(corner => corner.Y > -0.01f && corner.Z < 15).Select(c => c.Z)];
        Assert.Equal(2, rowsOnTheLevel.Distinct().Count());
        Assert.True(deck.Count(corner => corner.Z > 15) > 20);
        // This point lies in the stretch without drawn rows and must still be solid.
        Assert.Equal(0, HeightOfSolid(0, 7.5f), 0.01f);
        // Colliders follow the rows laid every metre over the 30 m, including those that the drawn
        // mesh leaves out.
        Assert.True(node.Child("Ramp")!.AllInChildren<BoxCollider>().Count > 28);

        // Between its capped ends, the chord's corners are rounded evenly at every row that is left, as with all of them.
        var chord = node.MeshOf("UnderStructureLeft");
        // The chord's vertices come in rows of five. The first and last five are skipped as the
        // capped ends, and within a row indices 1 to 3 are the inner corners, without the two at
        // its edges.
        var corners = Enumerable.Range(5, chord.Positions.Length - 10).Where(i => i % 5 is 1 or 2 or 3);
        // Equal sideways and upward parts with none along Z mean that the bend ahead does not tilt
        // the shading of the level half.
        foreach (var normal in corners.Where(i => chord.Positions[i].Z < 14).Select(i => chord.Normals[i]))
            Near.Equal(new Vector3(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0), Vector3.Abs(normal), 1e-3f);
    }

    [Fact]
    public void A_gentle_curve_is_drawn_in_little_more_than_half_the_rows_of_its_colliders_within_a_millimetre_of_its_shape()
    {
        _ramp.RampParams.CustomCurve = FloatCurve.Eased((0, 0), (1, 1));
        (_ramp.RampParams.Height, _ramp.RampParams.OverridePresision) = (1, true);
        (_ramp.RampParams.TriOptimization_Length, _ramp.RampParams.TriOptimization_MaxLength) = (0.4f, 0.62f);

        var node = Built();

        // The deck's top comes first, folded down at both ends, and then its underside.
        var deck = node.MeshOf("Ramp").Positions;
        // Each row has four corners, and the folds at the ends add four more.
        int rows = (deck.Length - 4) / 4;
        // Skips the first fold's two corners, takes the top's two per row and keeps one side of
        // them. With 2 rows that is deck[2..6], then its first and third corner.
        var edge = deck[2..(2 * rows + 2)].Where((_, i) => i % 2 == 0).ToArray();
        Assert.InRange(rows, 2, 0.6f * node.Child("Ramp")!.AllInChildren<BoxCollider>().Count);

        var profile = RampProfile.Of(_ramp)!;
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
        {
            // A drawn edge strays furthest from the curve around its middle, so that is where it
            // is compared. Dividing by the length of 30 turns z into the fraction that GetPoint
            // expects.
            var middle = (from + to) / 2;
            Assert.Equal(profile.GetPoint(middle.Z / 30).Y, middle.Y, 0.0015f);
        }
    }

    [Fact]
    public void A_ramp_cannot_follow_the_path_of_a_straight_level()
    {
        _runtime.Add(new LevelPath());
        _ramp.ShouldFollowLevelPath = true;

        _runtime.Add(_ramp);
        // Four frames are more than the usual delay of a build, so a ramp still missing has been
        // refused and is not merely late.
        _runtime.RunFrames(4);

        _runtime.ExpectError("Not Curved Level!!");
        Assert.False(_ramp.IsCreated);
    }

    [Fact]
    public void Materials_come_from_the_table_that_suits_the_deck_or_else_from_the_ramp()
    {
        _ramp.RampParams.Material = RampData.RampMaterial.Steel;
        _ramp.RampParams.OverridedMaterial = Finishes.Matt;
        // Steel is found in the shared table at index 8, which wins over the ramp's own material.
        Assert.Same(RampTemplates.Shared.RampMaterials[8], _ramp.GetRampMaterial());

        // With planks another table applies. It yields nothing for steel, so the ramp's own
        // material is used.
        _ramp.RampParams.UsePlanks = true;
        Assert.Same(Finishes.Matt, _ramp.GetRampMaterial());

        // The table lists planks alone: asking for them gives wood, while a missing type gives the
        // default value and logs an error.
        var data = new RampData
        {
            ReplaceRampMaterials = [new(RampData.MaterialType.Plank, RampData.RampMaterial.Wood)],
        };
        Assert.Equal(RampData.RampMaterial.Wood, data.RM(RampData.MaterialType.Plank, null));
        Assert.Equal(default, data.RM(RampData.MaterialType.Steel, null));
        _runtime.ExpectError("not found: Steel");
    }

    /// <summary>A truss of 45° diagonals under a deck that lays a row every metre, for the truss's joints.</summary>
    private void WithTruss(float height)
    {
        (_ramp.RampParams.OverridePresision, _ramp.RampParams.TriOptimization_MaxLength) = (true, 1);
        // Replaces the whole set of parameters, so anything not named here returns to its default.
        // Call this before the ramp is built.
        _ramp.UnderStructureParams = new()
        {
            CreateUnderStructure = true,
            Height = height,
            TargetBeamAngle = 45,
        };
    }

    /// <summary>
    /// Adding the ramp is what starts its build, and the wait fails if that takes longer than 0.1
    /// seconds.
    /// </summary>
    private Node Built()
    {
        _runtime.Add(_ramp);
        _runtime.RunUntil(() => _ramp.IsCreated, withinSeconds: 0.1);
        return _ramp.Node;
    }

    /// <summary>
    /// The ray starts at a height of 50 and reports the first solid surface below it. A miss gives
    /// NaN, which cannot match any expected height, so a hole fails the assertion.
    /// </summary>
    private static float HeightOfSolid(float x, float z) =>
        PhysicsWorld.Instance.CastRay(new Vector3(x, 50, z), Vector3.Down, out var hit) ? hit.Point.Y : float.NaN;
}
