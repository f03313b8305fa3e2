/*
 * Builds a short level with a raised deck and compares the two versions of its edge boards. The
 * square boards must take over just where the bevelled ones stop, keep their outline to within a
 * pixel and use a quarter of the triangles or fewer.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Engine.Rendering;
using Zorvex.Tests.Content.Levels;

namespace Zorvex.Tests.Content.Templates;

public sealed class TrackTrimmingTests
{
    [Fact]
    public void Edge_boards_far_off_are_square_where_their_bevels_would_be_under_a_pixel_and_cover_the_same()
    {
        var site = LevelSite.Build(TestLevels.Compile("dirt: 20, deck: { length: 12, rise: 2 }, gap: 8, dirt: 20"));
        var edge = Assert.Single(site.Root.Descendants(includeInactive: true), node => node.Name == "Edge boards");
        var (detailed, plain) = (edge.Child("Detailed")!, edge.Child("Plain")!);
        var (near, far) = (detailed.Require<DetailLevel>(), plain.Require<DetailLevel>());
        Assert.Equal((near.MinScreenHeight, 0f), (far.MaxScreenHeight, far.MinScreenHeight));

        // Within a pixel of the bevelled boards where the square ones take over, on a screen 720 pixels high.
        float pixel = near.PartSize!.Value / (near.MinScreenHeight * 720);
        var (full, square) = (detailed.Require<MeshRenderer>().Mesh!, plain.Require<MeshRenderer>().Mesh!);
        Near.Equal(full.Bounds.Min, square.Bounds.Min, pixel);
        Near.Equal(full.Bounds.Max, square.Bounds.Max, pixel);
        // Compared as sets, because the two meshes have different numbers of vertices; only a
        // colour missing from one or added to the other fails.
        Assert.True(full.Colors.ToHashSet().SetEquals(square.Colors));
        Assert.True(square.TriangleCount * 4 <= full.TriangleCount);
    }
}
