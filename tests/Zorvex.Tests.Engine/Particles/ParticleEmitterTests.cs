/*
 * Particle emitters are run on a test stage, and their particle counts and the meshes they hand to
 * the renderer are checked. Add or Put places an emitter, running time lets it emit, and Look or
 * LookAtMesh takes a picture whose draws can be inspected. Bounds and triangle counts of those
 * meshes tell where the particles are and how many are drawn.
 */
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Tests.Engine.Rendering;

namespace Zorvex.Tests.Engine.Particles;

/// <summary>
/// xUnit does not run classes of the same collection at the same time as each other.
/// </summary>
[Collection(nameof(RunsAlone))]
public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A lifetime of 10 s outlasts the run, so the count equals what was emitted: 40 per second, or
    /// 80 at double speed. One fewer is allowed because the last particle may fall due just after
    /// the final frame.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 40)]
    [InlineData(144, 1, 40)]
    [InlineData(60, 2, 80)]
    public void The_rate_holds_at_any_frame_rate_and_follows_the_simulation_speed(int fps, float speed, int expected)
    {
        _stage.FramesPerSecond = fps;
        var dust = _stage.Add(
            new ParticleEmitter
            {
                Rate = 40,
                Lifetime = 10,
                SimulationSpeed = speed,
            }
        );

        _stage.RunSeconds(1);

        Assert.InRange(dust.Count, expected - 1, expected);
    }

    [Fact]
    public void A_burst_dies_out_and_comes_again_where_its_node_was_put_after_being_switched_on()
    {
        var bang = _stage.Put(
            new ParticleEmitter
            {
                Burst = 12,
                Duration = 0,
                Lifetime = (0.2f, 0.4f),
            },
            0,
            5
        );
        // The longest lifetime is 0.4 s, so the whole burst has died by now.
        _stage.RunSeconds(0.5);
        Assert.Equal((0, false), (bang.Count, bang.IsPlaying));

        bang.Node.IsActive = false;
        bang.Node.IsActive = true;
        // The node moves after being switched on but before the next frame, so the new burst must
        // appear at 20 and not at the old 5.
        bang.Node.Position = new Vector3(0, 0, 20);
        _stage.RunFrames();

        var quads = _stage.LookAtMesh();
        // Twelve particles with two triangles each make 24.
        Assert.Equal((24, 20f), (quads.TriangleCount, quads.Bounds.Center.Z));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Particles_stay_in_the_world_unless_they_follow_their_node(bool followsNode, float expectedX)
    {
        var puff = _stage.Put(new ParticleEmitter { Burst = 1, FollowsNode = followsNode }, 0, 10);
        // The burst has to be out before the node moves, otherwise the particle would be born at 3
        // in both cases.
        _stage.RunFrames();

        puff.Node.Position += Vector3.Right * 3;
        _stage.RunFrames();

        Assert.Equal(expectedX, _stage.LookAtMesh().Bounds.Center.X, tolerance: 0.001f);
    }

    [Fact]
    public void A_picture_that_readies_the_level_draws_an_idle_emitter_unseen_in_one_colour_and_in_two()
    {
        _stage.Put(
            new ParticleEmitter
            {
                Burst = 12,
                Duration = 0,
                Lifetime = 0.2f,
                Material = ParticleMaterials.Dot,
            },
            0,
            5
        );
        _stage.RunSeconds(0.5);
        Assert.Empty(_stage.Look());

        // The request holds for a single picture: the idle emitter then draws, and the last look
        // is empty again.
        Stage.Instance.ShowEverythingInNextPicture();
        var meshes = _stage.Look().Select(draw => (draw.Material, Mesh: Assert.IsType<Mesh>(draw.Geometry))).ToList();

        Assert.All(meshes, drawn => Assert.Same(ParticleMaterials.Dot, drawn.Material));
        // Only the first VertexCount colours belong to the mesh, so the rest of the array is cut
        // off.
        var colours = meshes.Select(drawn => drawn.Mesh.Colors[..drawn.Mesh.VertexCount].Distinct().ToList());
        Assert.Equal([2, 1], colours.Select(distinct => distinct.Count));
        // Zero alpha and bounds of no size keep these meshes unseen even though they are drawn.
        Assert.All(colours.SelectMany(distinct => distinct), colour => Assert.Equal(0, colour.A));
        Assert.All(meshes, drawn => Assert.Equal(Vector3.Zero, drawn.Mesh.Bounds.Size));
        Assert.Empty(_stage.Look());
    }

    [Fact]
    public void Steady_particles_allocate_nothing()
    {
        _stage.Put(
            new ParticleEmitter
            {
                Rate = 100,
                Speed = 2,
                Shape = EmitterShape.Fountain(20),
            },
            0,
            10
        );
        // Two seconds of running get one-time allocations out of the way, so that only the steady
        // state is measured.
        _stage.RunSeconds(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _stage.RunSeconds(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
