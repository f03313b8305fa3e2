/*
 * Checks the pieces that a ChainLinkFence builds: a flat mesh panel, its uprights, optional braces
 * and optional rails. Each test adds a fence, runs frames so that it is built, and then reads the
 * children named Fence and Pole. Poles returns bounds in the order in which the pieces were made,
 * and several checks depend on that order.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Fences;

namespace Zorvex.Tests.Game.Scenery;

public sealed class ChainLinkFenceTests : IDisposable
{
    private readonly TestRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fence_is_one_unlit_quad_with_its_poles_beside_it_on_the_left_and_nothing_solid()
    {
        var fence = new ChainLinkFence();
        _game.Add(new Node().At(3, 1, 0).With(fence));
        _game.RunFrames();

        Assert.True(fence.IsCreated);
        var quad = fence.Node.Child("Fence")!.Require<MeshRenderer>().Mesh!;
        // The panel is 10 long in Z and 5 high, with the node's position already in its points.
        Assert.Equal([new(3, 1, 0), new(3, 1, 10), new(3, 6, 0), new(3, 6, 10)], quad.Positions);
        // The texture repeats every 2 metres: 10 / 2 = 5 along and 5 / 2 = 2.5 up.
        Assert.Equal([new(0, 0), new(5, 0), new(0, 2.5f), new(5, 2.5f)], quad.Uvs);
        Assert.Empty(quad.Normals);

        var poles = Poles(fence);
        // Both ends are made first and the inner poles after them, so the middle one is last.
        Assert.Equal([0, 10, 5], poles.Select(pole => MathF.Round(pole.Center.Z, 3)));
        // The poles are 0.4 thick and stand 0.41 off the panel, which leaves 0.21 between the two.
        Assert.All(poles, pole => Near.Equal(new Vector3(3 - 0.41f, 3.5f, pole.Center.Z), pole.Center));
        Assert.All(poles, pole => Near.Equal(new Vector3(0.4f, 5, 0.4f), pole.Size, 0.001f));
        Assert.Empty(fence.Node.AllInChildren<Collider>());
    }

    /// <summary>
    /// Each cross is made of two braces and no uprights are left, so 3 crosses give 6 pieces.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(5, false, 5)]
    [InlineData(3, true, 6)]
    public void Uprights_are_spaced_along_the_fence_and_braces_replace_them(int count, bool crosses, int expected)
    {
        var fence = _game.Add(
            new ChainLinkFence
            {
                NumberOfPoles = count,
                NumberOfCrosses = count,
                CreateCrossPoles = crosses,
            }
        );
        _game.RunFrames();

        var poles = Poles(fence);
        Assert.Equal(expected, poles.Count);
        // The third pole is the first inner one, so its distance from the first is the spacing: 10
        // / 4 = 2.5 for five poles. A case with two poles would have no third one to read.
        if (!crosses && count > 1)
            Assert.Equal(10f / (count - 1), poles[2].Center.Z - poles[0].Center.Z, 0.001f);
        if (crosses)
            Assert.All(poles, brace => Near.Equal(new Vector3(0.4f, 5, 10 / 3f), brace.Size, 0.75f));
    }

    [Fact]
    public void Only_the_uprights_rise_above_the_mesh_and_the_rails_follow_its_edges()
    {
        var fence = _game.Add(
            new ChainLinkFence
            {
                NumberOfPoles = 2,
                ExtraPoleHeight = 1,
                CreateTopPole = true,
                CreateBottomPole = true,
            }
        );
        _game.RunFrames();

        var poles = Poles(fence);
        // The order is top rail, bottom rail, then the uprights. Rails are centred on the panel's
        // edges, so they end 0.2 above 5 and 0, while the uprights reach 5 + 1.
        Assert.Equal([5.2f, 0.2f, 6, 6], poles.Select(pole => MathF.Round(pole.Max.Y, 3)));
        Assert.Equal([10, 10, 0.4f, 0.4f], poles.Select(pole => MathF.Round(pole.Size.Z, 3)));
    }

    [Fact]
    public void Building_again_replaces_the_pieces_and_switching_off_lets_the_meshes_go()
    {
        var fence = _game.Add(new ChainLinkFence());
        _game.RunFrames();

        fence.Node.IsActive = false;
        Assert.All(fence.Node.AllInChildren<MeshRenderer>(includeInactive: true), part => Assert.Null(part.Mesh));
        fence.Node.IsActive = true;
        _game.RunFrames();

        // One panel and three poles; pieces left over from the first build would raise the count.
        Assert.Equal(4, fence.Node.Children.Count);
        Assert.All(fence.Node.AllInChildren<MeshRenderer>(), part => Assert.NotNull(part.Mesh));
    }

    private static List<Bounds> Poles(ChainLinkFence fence) =>
        [
            .. fence
                .Node.Children.Where(child => child.Name == "Pole")
                .Select(pole => pole.Require<MeshRenderer>().Bounds),
        ];
}
