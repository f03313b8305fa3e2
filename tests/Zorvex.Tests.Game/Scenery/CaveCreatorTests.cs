/*
 * Checks the shapes that a CaveCreator makes: plain walls, hills, walls hung from a spline and
 * scattered dripstones. Creator puts a configured instance into the game, the test calls one of
 * the create methods itself, and Made collects the renderers from under the creator's first child.
 * The noise is not predicted point by point; the tests hold the vertices to limits and exact
 * counts instead.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Caves;

namespace Zorvex.Tests.Game.Scenery;

public sealed class CaveCreatorTests : IDisposable
{
    private readonly TestRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_plain_wall_has_a_row_a_metre_from_the_creator_up_and_a_point_a_metre_along()
    {
        var cave = Creator(new CaveCreator(), at: new Vector3(5, 2, 0));

        cave.Create();

        var wall = Made(cave).Single();
        Assert.Equal("lol", wall.Node.Name);
        // 50 rows of 29 points each.
        Assert.Equal(50 * 29, wall.Mesh!.Positions.Length);
        // The creator stands at height 2 and the wall is 50 high. The points carry the creator's
        // position themselves, which is why the node that holds the wall is expected at zero.
        Assert.Equal((2, 52), (wall.Mesh.Bounds.Min.Y, wall.Mesh.Bounds.Max.Y));
        Assert.InRange(wall.Mesh.Bounds.Size.Z, 28.99f, 29.01f);
        Assert.All(wall.Mesh.Positions, point => Assert.InRange(point.X, 3.5f, 6.5f));
        Assert.Equal(Vector3.Zero, cave.Node.Children[0].Position);
    }

    [Fact]
    public void Noise_never_pulls_a_hill_in_or_out_by_more_than_nine_tenths_of_its_radius()
    {
        var cave = Creator(
            new CaveCreator
            {
                Width = 10,
                Height = 6,
                Resolution = 2,
                MaxDelta = 3,
                Scale = 40000,
                Lol = FloatCurve.Constant(0.5f),
            }
        );

        cave.CreateHill();

        // Distance from the world's vertical axis, which is the hill's radius only because Creator
        // places it at the origin by default.
        var radii = Made(cave).Single().Mesh!.Positions.Select(point => point.Horizontal.Length()).ToList();
        // The base radius is 5 and nine tenths of it is 4.5, so the limits are 0.5 and 9.5 with a
        // little room for rounding.
        Assert.All(radii, radius => Assert.InRange(radius, 0.4999f, 9.5001f));
        // Both limits must really be reached, or weak noise would pass the range check without
        // testing the cap.
        Assert.Contains(radii, radius => radius > 9.499f);
        Assert.Contains(radii, radius => radius < 0.501f);
    }

    [Fact]
    public void A_hung_wall_steps_along_its_spline_no_finer_than_twenty_metres()
    {
        var cave = Creator(
            new CaveCreator
            {
                Resolution = 0.04f,
                MaxDelta = 0,
                CustomParams = { WallHeight = 50, CeilingLength = 50 },
            }
        );
        cave.AbortChildren();
        // The points go in only after AbortChildren has run, so that call cannot act on them.
        var points = cave.Node.Add(new Node("Balls"));
        for (int i = 0; i <= 4; i++)
            points.Add(new Node("Ball")).Position = new Vector3(0, 10, 25 * i);

        cave.CreateCustomWall();

        var mesh = Made(cave).Single().Mesh!;
        // Each step along the spline adds three vertices in a row, and the second of them is on
        // the top edge.
        int perRow = 2 + 1;
        var tops = mesh.Positions.Where((_, i) => i % perRow == 1).Select(point => point.Z).ToList();
        Assert.Equal(0, mesh.Positions.Length % perRow);
        // The spline's points are 25 metres apart but the steps are about 20, so rows do not fall
        // on the points. Only a step further in is held to exactly 20.
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 18, 20.5f));
        Assert.Equal(20, tops[3] - tops[2], 0.01f);
        // The wall hangs 50 down from the spline at height 10.
        Assert.Equal((-40, 10), (mesh.Bounds.Min.Y, mesh.Bounds.Max.Y));
    }

    [Fact]
    public void A_dripstone_scatter_starts_afresh_each_time_and_no_two_stones_touch()
    {
        var cave = Creator(
            new CaveCreator
            {
                X = 12,
                Y = 12,
                NumberOfDripStones = 12,
                Height = 3,
                Resolution = 2,
            }
        );

        cave.CreateCave();
        // Were the lists kept from the first call, they could hold more than 12 stones, and stones
        // of the two runs could overlap.
        cave.CreateCave();

        var (places, radii) = (cave._stonePositions, cave._radiuses);
        // Fewer stones than the 12 asked for are accepted.
        Assert.InRange(places.Count, 1, 12);
        Assert.Equal(places.Count, radii.Count);
        for (int i = 0; i < places.Count; i++)
        for (int j = i + 1; j < places.Count; j++)
            Assert.True(Vector3.Distance(places[i], places[j]) > radii[i] + radii[j]);
    }

    private CaveCreator Creator(CaveCreator creator, Vector3 at = default)
    {
        _game.Add(new Node("Cave").At(at).With(creator));
        return creator;
    }

    private static List<MeshRenderer> Made(CaveCreator cave) =>
        [.. cave.Node.Children[0].Children.Select(made => made.Require<MeshRenderer>())];
}
