using Zorvex.Content.Models.Props;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Models;

public sealed class PlantTests
{
    private const int PictureHeight = 720;

    private static readonly Dictionary<string, Prop> Growth = new()
    {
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
        var scatter = ScatterOf(Growth[name]);
        var (full, plain) = (scatter.Mesh, scatter.FarMesh!);

        float pixel = 2 * full.Bounds.HalfSize.Length() / (scatter.FarShare * PictureHeight);
        Near.Equal(full.Bounds.Min, plain.Bounds.Min, pixel);
        Near.Equal(full.Bounds.Max, plain.Bounds.Max, pixel);
        Assert.True(
            plain.TriangleCount * 5 <= full.TriangleCount * 4,
            $"{plain.TriangleCount} of {full.TriangleCount}"
        );
    }

    private static MeshScatter ScatterOf(Prop prop) =>
        prop.Scattered([new MeshCopy(Matrix4x4.Identity, Color.White)])
            .AllInChildren<MeshScatter>()
            .Single(part => part.FarMesh is not null);
}
