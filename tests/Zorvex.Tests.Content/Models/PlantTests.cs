using Zorvex.Content.Models.Props;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Models;

public sealed class PlantTests
{
    private const int PictureHeight = 720;

    private static readonly Dictionary<string, Prop> Growth = new()
    {
        ["Fern"] = Plants.Fern,
        ["Fallen leaves"] = Plants.FallenLeaves,
        ["Orchid"] = Plants.Orchid,
        ["Pumpkins"] = Plants.Pumpkins,
        ["Toadstools"] = Plants.Toadstools,
    };

    public static TheoryData<string> Names => [.. Growth.Keys];

    /// <summary>
    /// Growth takes its plainer model however near it is once it is small enough in the picture, so that model must
    /// stand where the full one does, to within a pixel there, or the plant visibly jumps as it switches.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Growth_small_in_the_picture_stands_where_it_did_in_a_fifth_fewer_triangles(string name)
    {
        var scatter = OneCopy.Of(Growth[name]);
        var (full, plain) = (scatter.Mesh, scatter.FarMesh!);

        float pixel = 2 * full.Bounds.HalfSize.Length() / (scatter.FarShare * PictureHeight);
        Near.Equal(full.Bounds.Min, plain.Bounds.Min, pixel);
        Near.Equal(full.Bounds.Max, plain.Bounds.Max, pixel);
        Assert.True(
            plain.TriangleCount * 5 <= full.TriangleCount * 4,
            $"{plain.TriangleCount} of {full.TriangleCount}"
        );
    }

    /// <summary>
    /// A fern or a patch of leaves whose leaves come to a point at the foot keeps every leaf where it was, and every
    /// colour: the fern is graded from its lowest point up, so a foot that rose would tint the whole plant.
    /// </summary>
    [Theory]
    [InlineData("Fern")]
    [InlineData("Fallen leaves")]
    public void Cover_whose_leaves_come_to_a_point_keeps_its_colours_and_gives_way_to_fewer_leaves(string name)
    {
        var scatter = OneCopy.Of(Growth[name]);
        var (full, pointed) = (scatter.Mesh, scatter.FarMesh!);

        Assert.Subset(Colours(full), Colours(pointed));
        Assert.Equal(full.Bounds.Min.Y, pointed.Bounds.Min.Y, 1e-5f);
        Assert.True(scatter.FarShare > MeshScatter.DistantShare);
        Assert.True(scatter.DistantMesh!.TriangleCount < pointed.TriangleCount);
    }

    private static HashSet<Color> Colours(Mesh mesh) => [.. mesh.Colors[..mesh.VertexCount]];
}
