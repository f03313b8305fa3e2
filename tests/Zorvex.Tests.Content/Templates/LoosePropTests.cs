/*
 * Checks the versions of a stack of loose props that are shown at growing distances, and the
 * separate pieces that fly when it is hit. Each neighbouring pair of versions under Still must
 * share its switching height, its positions and, to within a pixel, its bounds, while the
 * triangles fall by a third or more.
 */
using Zorvex.Content.Templates.Objects;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Templates;

public sealed class LoosePropTests
{
    public static TheoryData<string> Kinds => ["Barrels", "Tyres", "Bales", "Cones"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_stack_far_off_stands_plainer_where_the_fuller_one_would_and_the_pieces_that_fly_are_full(string kind)
    {
        var stack = kind switch
        {
            "Barrels" => LooseProps.Barrels(3),
            "Tyres" => LooseProps.Tyres(3),
            "Bales" => LooseProps.Bales(2),
            _ => LooseProps.Cones(3),
        };
        var still = stack.Child("Still")!;
        Node[] versions = [still.Child("Detailed")!, still.Child("Plain")!, still.Child("Speck")!];
        // The last version has no lower limit, so the stack does not vanish however small it gets
        // on the screen.
        Assert.Equal(0f, versions[^1].Require<DetailLevel>().MinScreenHeight);

        foreach (var (fuller, plainer) in versions.Zip(versions.Skip(1)))
        {
            var (near, far) = (fuller.Require<DetailLevel>(), plainer.Require<DetailLevel>());
            Assert.Equal(near.MinScreenHeight, far.MaxScreenHeight);

            // Within a pixel of the fuller prop where the plainer one takes over, on a screen 720 pixels high.
            float pixel = near.PartSize!.Value / (near.MinScreenHeight * 720);
            var (before, after) = (Looks(fuller), Looks(plainer));
            Assert.Equal(before.Count, after.Count);
            foreach (var (one, other) in before.Zip(after))
            {
                // The props are paired by their order in the tree, so each version has to list
                // them in the same order.
                Assert.Equal(one.Node.LocalPosition, other.Node.LocalPosition);
                Near.Equal(one.Mesh!.Bounds.Min, other.Mesh!.Bounds.Min, pixel);
                Near.Equal(one.Mesh.Bounds.Max, other.Mesh.Bounds.Max, pixel);
            }
            int fullerTriangles = before.Sum(look => look.Mesh!.TriangleCount);
            Assert.True(after.Sum(look => look.Mesh!.TriangleCount) * 3 <= fullerTriangles * 2);
        }

        var flying = Looks(stack.Child("Flying")!);
        // The very meshes of the detailed version are expected, in the same order, so that nothing
        // changes its look as it starts to fly.
        Assert.Equal(Looks(versions[0]).Select(look => look.Mesh), flying.Select(look => look.Mesh));
    }

    private static List<MeshRenderer> Looks(Node group) => group.AllInChildren<MeshRenderer>(includeInactive: true);
}
