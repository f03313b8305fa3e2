using Zorvex.Content.Templates.Objects;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Templates;

public sealed class LoosePropTests
{
    public static TheoryData<string> Kinds => ["Barrels", "Tyres", "Bales", "Cones"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_stack_far_off_stands_plain_where_the_full_one_would_and_the_pieces_that_fly_are_full(string kind)
    {
        var stack = kind switch
        {
            "Barrels" => LooseProps.Barrels(3),
            "Tyres" => LooseProps.Tyres(3),
            "Bales" => LooseProps.Bales(2),
            _ => LooseProps.Cones(3),
        };
        var still = stack.Child("Still")!;
        var (detailed, plain) = (still.Child("Detailed")!, still.Child("Plain")!);
        var (near, far) = (detailed.Require<DetailLevel>(), plain.Require<DetailLevel>());
        Assert.Equal((near.MinScreenHeight, 0f), (far.MaxScreenHeight, far.MinScreenHeight));

        // Within a pixel of the full prop where the plain one takes over, on a screen 720 pixels high.
        float pixel = near.PartSize!.Value / (near.MinScreenHeight * 720);
        var (full, plainer) = (Looks(detailed), Looks(plain));
        Assert.Equal(full.Count, plainer.Count);
        foreach (var (one, other) in full.Zip(plainer))
        {
            Assert.Equal(one.Node.LocalPosition, other.Node.LocalPosition);
            Near.Equal(one.Mesh!.Bounds.Min, other.Mesh!.Bounds.Min, pixel);
            Near.Equal(one.Mesh.Bounds.Max, other.Mesh.Bounds.Max, pixel);
        }
        int fullTriangles = full.Sum(look => look.Mesh!.TriangleCount);
        Assert.True(plainer.Sum(look => look.Mesh!.TriangleCount) * 3 <= fullTriangles * 2);

        var flying = Looks(stack.Child("Flying")!);
        Assert.Equal(full.Select(look => look.Mesh), flying.Select(look => look.Mesh));
    }

    private static List<MeshRenderer> Looks(Node group) => group.AllInChildren<MeshRenderer>(includeInactive: true);
}
