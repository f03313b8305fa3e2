/*
 * Compiles short levels from text, builds their scenes and measures the meshes against the course.
 * Course.Locate turns a world point into a distance along the track and an offset to its side, and
 * SurfaceHeight gives the track's height at that distance, so the limits hold on hills and in
 * turns. The tunnel and ground tests read the built nodes directly. The fence test first adds its
 * level to the runtime and runs frames, then looks at the panels.
 */
using Zorvex.Content.Levels;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Fences;

namespace Zorvex.Tests.Content.Levels;

public sealed class SceneryTests : IDisposable
{
    /// <summary>Where the camera may ride, and the bike's own line: rock must stay above them.</summary>
    private const float LaneLeft = -3.4f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no scene is left over from
    /// one case to the next.
    /// </summary>
    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData("dirt: 10, tunnel: 80, dirt: 10, hill: { length: 60, height: 4 }, dirt: 40", "")]
    [InlineData(
        "dirt: 20, turn: { left: 70, radius: 45 }, dirt: { length: 50, rise: 6 }",
        "tunnel: { at: 15, until: goal }"
    )]
    [InlineData(
        "dirt: 30, turn: { right: 60, radius: 40 }, dirt: 30",
        "tunnel: { at: 5, length: 70, height: 5, wall: 4, lean: 30 }"
    )]
    [InlineData(
        "dirt: 10, kicker: 17, gap: 20, landing: 20, dirt: 30",
        "tunnel: { at: 5, length: 90, height: 6, color: 5E5090 }, fog: { at: 5, length: 90, color: 14122A, light: 0.6 }"
    )]
    public void A_tunnel_keeps_its_rock_out_of_the_bikes_line_and_the_cameras_lane(string course, string tunnel)
    {
        var level = TestLevels.Compile(course, $"scenery: [{tunnel}]");
        var root = level.Build();

        var rock = root.Find("Rock")!.AllInChildren<MeshRenderer>();
        // The lower bound matters most: without rock the loop below would check nothing and pass.
        Assert.InRange(rock.Count, 5, 80);
        foreach (var (part, point) in rock.SelectMany(part => part.Mesh!.Positions.Select(point => (part, point))))
        {
            var (distance, side) = level.Course.Locate(point);
            // Side grows to the right, so this skips rock farther left than 3.4 m and keeps
            // whatever lies to the right, however far out. Points before the start or past the
            // goal are left out too.
            if (side < LaneLeft || distance < level.Course.Start || distance > level.Course.End)
                continue;
            float above = point.Y - level.Course.SurfaceHeight(distance);
            Assert.True(
                above > 4.5f,
                $"Rock {above:0.0} m over the track at {distance:0} m, {side:0.0} m to its right, of a {part.Node.Parent!.Parent!.Name}."
            );
        }
    }

    [Fact]
    public void The_ground_strip_s_plain_chunks_keep_every_point_of_the_rows_that_their_neighbours_share()
    {
        var root = TestLevels
            .Compile("dirt: 40, hill: { length: 60, height: 5 }, turn: { left: 80, radius: 40 }, dirt: 200")
            .Build();

        var chunks = root.Find("Ground")!.AllInChildren<TwoDetailMeshRenderer>();
        Assert.InRange(chunks.Count, 2, 40);
        // Pairing the list with itself moved on by one compares neighbours, which relies on the
        // chunks coming in their order along the course.
        foreach (var (chunk, next) in chunks.Zip(chunks.Skip(1)))
        {
            // Intersect compares positions exactly and drops repeats, so the two meshes must share
            // 16 distinct points without any rounding between them.
            var shared = chunk.Mesh!.Positions.Intersect(next.Mesh!.Positions).ToList();
            Assert.Equal(16, shared.Count);
            // Either neighbour may be drawn plainer than the other, so each plainer mesh of both
            // must still hold all the shared points, or a gap could open between them.
            foreach (var twin in chunk.Plainer.Concat(next.Plainer))
                Assert.Empty(shared.Except(twin.Mesh.Positions));
            var more = chunk.Mesh;
            foreach (var twin in chunk.Plainer)
            {
                // Each step is held against the one before it, not against the full mesh: from 900
                // triangles the next may have 600 at most, and the one after that 400.
                Assert.InRange(twin.Mesh.TriangleCount, 1, more.TriangleCount * 2 / 3);
                more = twin.Mesh;
            }
        }
        // The loops above pass for a chunk without plainer meshes, so these two make sure that the
        // course yields real simplification, with three steps somewhere.
        Assert.Contains(chunks, chunk => chunk.PlainError > 0.05f);
        Assert.Contains(chunks, chunk => chunk.Plainer.Count == 3);
    }

    [Fact]
    public void A_tunnel_under_a_wide_view_reaches_past_the_camera_that_pulls_out()
    {
        var level = TestLevels.Compile(
            "dirt: 100",
            "scenery: [tunnel: { at: 20, length: 40 }, wide: { at: 10, out: 12 }]"
        );

        var rock = level.Build().Find("Rock")!.AllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Positions);

        // Only the rightmost point of the rock counts here: it must lie beyond 26.5 m, but no
        // farther than 30 m.
        Assert.InRange(rock.Max(point => level.Course.Locate(point).Side), 26.5f, 30);
    }

    [Fact]
    public void A_fence_follows_the_ground_in_upright_panels_from_its_place_onwards()
    {
        var level = TestLevels.Compile(
            "dirt: 10, dirt: { length: 40, rise: 5 }, turn: { left: 40, radius: 40 }, dirt: 20",
            "scenery: [fence: { at: 5, length: 60, panel: 4 }]"
        );
        var root = _runtime.Add(level.Build());
        _runtime.RunFrames();

        var panels = root.AllInChildren<ChainLinkFence>();
        // A fence of 60 m in panels of 4 m makes 15.
        Assert.Equal(15, panels.Count);
        Assert.All(panels, panel => Assert.True(panel.IsCreated));
        Assert.All(panels, panel => Near.Equal(Vector3.Up, panel.Node.Up));
        Assert.InRange(panels.Sum(panel => panel.Length), 57, 60.5f);
        foreach (var panel in panels)
        {
            var (distance, side) = level.Course.Locate(panel.Node.Position);
            // The fence stands five metres to the left of the track, and its panels may sink into
            // the ground by more than they may rise above it.
            Assert.Equal(-5, side, 0.2f);
            Assert.InRange(panel.Node.Position.Y - level.Course.SurfaceHeight(distance), -1.5f, 0.1f);
        }
    }
}
