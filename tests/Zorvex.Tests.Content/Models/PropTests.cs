using Zorvex.Content.Models.Props;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Models;

public sealed class PropTests
{
    /// <summary>The height of a pixel, in metres at a metre away, on a screen 720 pixels high that sees 60° of it.</summary>
    private static readonly float PixelPerMetre = 2 * MathF.Tan(MathF.PI / 6) / 720;

    private static readonly Dictionary<string, Prop> WithFarModels = new()
    {
        ["Street lamp"] = Town.StreetLamp,
        ["Lit street lamp"] = Town.LitStreetLamp,
        ["Car"] = Town.Car,
        ["Night shop"] = Facades.NightShops[2],
        ["Block"] = Blocks.DayBlocks[0],
        ["Night block"] = Blocks.NightBlocks[4],
        ["Mine cart"] = Underground.MineCart,
        ["Sailboat"] = Seaside.Sailboat,
    };

    public static TheoryData<string> Names => [.. WithFarModels.Keys];

    /// <summary>
    /// Where a prop's far model takes over, it must stand where the full one does, within a pixel, and look no other
    /// colour: what it saves is only what is too small to see there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_far_prop_stands_where_the_full_one_does_in_fewer_triangles_of_the_same_colours(string name)
    {
        var scatter = OneCopy.Of(WithFarModels[name]);
        var (full, far) = (scatter.Mesh, scatter.FarMesh!);

        float pixel = scatter.FarDistance * PixelPerMetre;
        Near.Equal(full.Bounds.Min, far.Bounds.Min, pixel);
        Near.Equal(full.Bounds.Max, far.Bounds.Max, pixel);
        Assert.True(far.TriangleCount < full.TriangleCount, $"{far.TriangleCount} of {full.TriangleCount} triangles.");
        Assert.Subset(full.Colors.ToHashSet(), far.Colors.ToHashSet());
    }

    [Fact]
    public void A_prop_placed_on_its_own_is_drawn_with_each_model_where_a_scattered_copy_would_be()
    {
        var scatter = OneCopy.Of(Trees.Oak);
        var placed = Trees.Oak.Build();
        var (near, far, distant) = (placed.Child("Near")!, placed.Child("Far")!, placed.Child("Distant")!);
        Mesh?[] models = [scatter.Mesh, scatter.FarMesh, scatter.DistantMesh];
        Assert.Equal(models, new[] { near, far, distant }.Select(version => version.Require<MeshRenderer>().Mesh));

        var (nearer, farther, smallest) = (
            near.Require<DetailLevel>(),
            far.Require<DetailLevel>(),
            distant.Require<DetailLevel>()
        );
        Assert.Equal((scatter.FarDistance, scatter.FarDistance), (nearer.MaxDistance, farther.MinDistance));
        float[] handOvers = [nearer.MinScreenHeight, farther.MinScreenHeight, smallest.MaxScreenHeight];
        Assert.All(handOvers, share => Assert.Equal(MeshScatter.DistantShare, share));
        Assert.Equal(2 * scatter.Mesh.Bounds.HalfSize.Length(), nearer.PartSize);

        // One with a single model stays a plain renderer, which merges with its neighbours.
        Assert.Empty(Rocks.Boulder.Build().AllInChildren<DetailLevel>());
    }
}
