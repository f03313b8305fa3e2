/*
 * Builds support stands, chains and ropes in a test world and checks them by triangle counts,
 * colliders, bounds and enclosed volume. Stands are built as soon as they are added to the
 * runtime, so their parameters have to be in the initialiser; most chain and rope tests call
 * Create themselves. The helpers in TrackMeshes find the generated meshes by node name, which ties
 * these tests to names such as SupportStands and SupportStandsFar. Each case has its own
 * TestRuntime, taken down by Dispose.
 */
using Zorvex.Content.Templates.Track;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Lines;
using Zorvex.Game.Track.Ropes;
using Zorvex.Game.Track.Stands;
using static Zorvex.Game.Track.Stands.SupportStandCreator;

namespace Zorvex.Tests.Game.Track;

public sealed class StandAndChainTests : IDisposable
{
    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// The triangle counts are written as sums over beams: a box with all six faces has 12
    /// triangles and one without its two ends has 8. A row of single stands is thus 36 + 48 + 48 =
    /// 132. The last number of each case is the count of colliders.
    /// </summary>
    [Theory]
    [InlineData(SupportStandType.None, false, 0, 0)]
    [InlineData(SupportStandType.SingleStand, false, 3 * 12 + 6 * 8 + 4 * 12, 3)]
    [InlineData(SupportStandType.SingleStand, true, 5 * 12, 2)]
    [InlineData(SupportStandType.AStand, false, 3 * 12 + 6 * 8 * 8 + 4 * 12, 3)]
    [InlineData(SupportStandType.Chain, true, 2 * 12, 2)]
    [InlineData(SupportStandType.Cylinder, false, 6 * 8 + 4 * 12, 3)]
    [InlineData(
        SupportStandType.StraightSteelStructure,
        true,
        3 * ((4 + 9 * 8) * 8 + 12) + 2 * (4 + 3 * 8) * 8,
        3 + 2 * 28
    )]
    [InlineData(SupportStandType.ConstructionScaffolding, false, 12 * 12 + 5 * 4 * (6 * 8 + 4 * 12), 0)]
    public void A_row_of_three_has_its_beams_and_is_solid_on_top(
        SupportStandType type,
        bool isSingle,
        int triangles,
        int colliders
    )
    {
        var stand = _runtime.Add(
            new SupportStandCreator
            {
                Type = type,
                SpriteChainPrefab = RampTemplates.Chain,
                Params = { CreateSingle = isSingle, CreateMultiple = true },
            }
        );
        // Switching the node off and on before counting makes the totals cover a rebuild too:
        // leftovers from the first build would push them up, and a stand that failed to come back
        // would leave them at zero.
        stand.Node.IsActive = false;
        stand.Node.IsActive = true;

        Assert.True(stand.IsCreated);
        Assert.Equal(triangles, stand.Node.AllNamed("SupportStands").Sum(renderer => renderer.Mesh!.TriangleCount));
        Assert.Equal(colliders, stand.Node.AllInChildren<Collider>().Count);
    }

    /// <remarks>
    /// Each lattice of a row has a twin of its own, so that down a long row the far ones turn plain while the near ones
    /// keep their crosses. A scaffold is one piece.
    /// </remarks>
    [Theory]
    [InlineData(SupportStandType.StraightSteelStructure, 10, 3)]
    [InlineData(SupportStandType.ConstructionScaffolding, 1.5f, 1)]
    public void An_openwork_stand_far_off_keeps_its_outline_in_a_fraction_of_the_triangles(
        SupportStandType type,
        float timesFewer,
        int pairs
    )
    {
        var stand = _runtime.Add(new SupportStandCreator { Type = type, Params = { CreateMultiple = true } });
        // AllNamed returns meshes in the order they were made, and Zip below pairs them by
        // position, so each far twin has to be made in the same order as its detailed stand.
        var (full, far) = (stand.Node.AllNamed("SupportStands"), stand.Node.AllNamed("SupportStandsFar"));
        Assert.Equal(pairs, full.Count);
        Assert.Equal(pairs, far.Count);

        foreach (var (detailed, plain) in full.Zip(far))
        {
            Near.Equal(detailed.Bounds.Min, plain.Bounds.Min, 0.1f);
            Near.Equal(detailed.Bounds.Max, plain.Bounds.Max, 0.1f);
            var (near, distant) = (detailed.Node.Require<DetailLevel>(), plain.Node.Require<DetailLevel>());
            // The two levels meet at one screen height, which leaves neither a gap where both are
            // hidden nor a range where both are drawn. A lower limit of 0 keeps the far one
            // visible at any distance.
            Assert.Equal(near.MinScreenHeight, distant.MaxScreenHeight);
            Assert.Equal(0, distant.MinScreenHeight);
            // The detailed stand already carries the colliders, so a twin with its own would make
            // the same beams solid twice.
            Assert.Empty(plain.Node.AllInChildren<Collider>());
        }
        Assert.True(
            full.Sum(renderer => renderer.Mesh!.TriangleCount)
                >= timesFewer * far.Sum(renderer => renderer.Mesh!.TriangleCount)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void A_drum_is_round_and_right_side_out_whichever_way_it_faces(float heading)
    {
        var node = _runtime.Add(
            new Node().Turned(0, heading, 0).With(new SupportStandCreator { Type = SupportStandType.Cylinder })
        );

        // The area of a regular polygon with n corners is n / 2 · r² · sin(360° / n), here about
        // 0.729 for 14 corners and a radius of 0.49. The two drums together are 6 long, so about
        // 4.375 is expected. Volume is signed, so faces turned inwards would lower the sum or make
        // it negative.
        float fourteenSided = 7 * 0.49f * 0.49f * Scalar.SinDegrees(360f / 14);
        Assert.Equal(
            6 * fourteenSided,
            TrackMeshes.Volume(node.MeshOf("Cylinder")) + TrackMeshes.Volume(node.MeshOf("Cylinder2")),
            0.01f
        );
    }

    [Fact]
    public void Joining_beams_run_from_the_last_stand_behind_to_the_first_ahead()
    {
        var behind = _runtime.Add(new SupportStandCreator { Params = { CreateMultiple = true } });
        // Type None builds no beams of its own, so whatever the SupportStands mesh holds here
        // comes from the connection. The stand behind is added first, so that its row already
        // exists when this one joins up to it.
        var ahead = new SupportStandCreator { Type = SupportStandType.None, ConnectedStand = behind };

        var beams = _runtime.Add(new Node().At(0, 0, 30).With(ahead)).BoundsOf("SupportStands");

        // The last stand of the row behind is at z 16 and this one at z 30. Beams 0.1 thick,
        // centred on x -2.5 and 2.5, give the outer limits of 2.55 and 0.05.
        Near.Equal(new Vector3(-2.55f, -0.05f, 16), beams.Min);
        Near.Equal(new Vector3(2.55f, 0.05f, 30), beams.Max);
    }

    [Fact]
    public void A_scaffold_of_senseless_divisions_is_never_created()
    {
        var stand = _runtime.Add(
            new SupportStandCreator
            {
                Type = SupportStandType.ConstructionScaffolding,
                ConstructionScaffolding = { ScaffoldingVerticalDivision = 0 },
            }
        );

        _runtime.ExpectError("Ei n?in Draviel!!");
        // A refused scaffold leaves IsCreated false, unlike a refused chain, which reports itself
        // as created.
        Assert.False(stand.IsCreated);
    }

    [Theory]
    [InlineData(20, 2)]
    [InlineData(20.5f, 3)]
    public void A_chain_of_segments_covers_its_length(float length, int segments)
    {
        var chain = _runtime.Add(
            new ChainCreator { ChainSpritePrefab = RampTemplates.Chain, ChainParams = { Length = length } }
        );
        // Create is not called here: adding the chain and running frames has to be enough to build
        // it.
        _runtime.RunFrames();

        // The number of segments is rounded up, so 20 is covered by two and the extra half unit of
        // 20.5 brings a third.
        Assert.Equal(segments, chain.Node.Children.Count);
    }

    [Fact]
    public void A_far_segment_runs_from_its_first_link_to_its_last_and_no_wider_than_they_are()
    {
        var segment = _runtime.Add(RampTemplates.Chain.Build());
        var links = Bounds.Around(segment.MeshOf("Detailed").Positions);
        var plain = Bounds.Around(segment.MeshOf("Plain").Positions);

        Assert.Equal(links.Min.Y, plain.Min.Y, 0.005f);
        Assert.Equal(links.Max.Y, plain.Max.Y, 0.005f);
        // The plain strip has to stay within the links it replaces, or the chain would seem to
        // grow at the change of detail. The lower limit on its width below rules out a strip
        // collapsed to nothing.
        Assert.True(links.Contains(plain.Min) && links.Contains(plain.Max), $"{plain} sticks out of {links}");
        Assert.InRange(plain.Size.X, 0.05f, links.Size.X);
    }

    [Fact]
    public void Modelled_links_hang_one_from_another_and_sway()
    {
        var chain = _runtime.Add(new ChainCreator { AddAnimations = true });
        chain.Create();
        var links = chain.Node.AllInChildren<MeshRenderer>();
        Assert.Equal(46, links.Count);
        Assert.InRange(links[^1].Bounds.Center.Y, -20.1f, -19.6f);
        // A positive volume means that the faces of the link look outwards.
        Assert.True(TrackMeshes.Volume(links[0].Mesh!) > 0);

        _runtime.RunFrames(3);

        // The lowest link is the one measured, after three frames of animation.
        Assert.True(MathF.Abs(links[^1].Node.Position.X) > 0.1f);
    }

    [Fact]
    public void A_chain_that_cannot_be_built_says_so_and_holds_nothing_up()
    {
        var chain = _runtime.Add(new ChainCreator { ChainParams = { ChainThickness = 1 } });

        chain.Create();

        _runtime.ExpectError("longer than they are thick");
        // IsCreated turns true even though building failed, so code that waits for the chain is
        // not kept waiting for ever.
        Assert.True(chain.IsCreated);
    }

    [Fact]
    public void A_rope_sags_between_its_ends_and_is_solid_along_that_line()
    {
        // The node at the origin is the rope's start as well as its parent, and both extra control
        // points begin there too, so Create has to place them itself.
        var node = _runtime.Add(new Node());
        var rope = node.Add(
            new RopeCreator
            {
                StartTransform = node,
                EndTransform = node.Add(new Node().At(0, 0, 10)),
                ColliderTransform = node.Add(new Node()),
                AdditionalControlPoints = [node.Add(new Node()), node.Add(new Node())],
                AddCollider = true,
            }
        );

        rope.Create();

        Near.Equal(new Vector3(0, -5, 2), rope.AdditionalControlPoints[0].Position);
        Assert.Equal(15, node.Require<LineRenderer>().Points.Length);
        Assert.True(PhysicsWorld.Instance.CastRay(new Vector3(0, 0, 5.1f), Vector3.Down, out var hit));
        // With both control points 5 below the ends, a cubic Bézier curve hangs 3/4 · 5 = 3.75
        // down at its middle. The ray starts level with the ends and meets the collider 0.2 above
        // that line.
        Assert.Equal(3.75f - 0.2f, hit.Distance, 0.05f);
    }
}
