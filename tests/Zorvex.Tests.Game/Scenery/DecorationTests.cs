using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Decoration;

namespace Zorvex.Tests.Game.Scenery;

public sealed class DecorationTests
{
    private static readonly Texture Ripples = new("Ripples", 1, 1, () => [255, 255, 255, 255]);

    [Fact]
    public void Water_streams_round_and_round_and_a_river_leaves_a_material_that_it_was_given_to_the_others()
    {
        using var game = new TestRuntime();
        var shared = new Material("Sea") { Texture = Ripples };
        var (sea, bay) = (new MeshRenderer(null, shared), new MeshRenderer(null, shared));
        var flow = new RiverFlow
        {
            riverMat = shared,
            speedX = 0.01f,
            speedY = -0.005f,
            MaximumScale = 1,
        };
        game.Add(new Node("Sea").With(sea, flow));
        game.Add(new Node("Bay").With(bay));

        game.RunFrames(50);
        Assert.Equal(0.5f, shared.Offset.X, tolerance: 0.001f);
        Assert.Equal(-0.25f, shared.Offset.Y, tolerance: 0.001f);
        game.RunFrames(51);
        Assert.Equal(0, shared.Offset.X, tolerance: 0.001f);

        flow.Node.Destroy();
        game.RunFrames();
        Assert.Same(shared, bay.Material);
        Assert.Equal(shared.Texture, bay.Material!.Texture);
    }

    [Fact]
    public void A_river_that_made_its_own_material_gives_it_up_and_swells_by_its_curve()
    {
        using var game = new TestRuntime();
        var water = new Material("Water") { Texture = Ripples };
        var renderer = new MeshRenderer(null, water);
        var flow = new RiverFlow
        {
            MinimumScale = 1,
            MaximumScale = 2,
            ScaleCurveLength = 1,
            ScaleAnimationCurve = FloatCurve.Linear((0, 0), (1, 1)),
        };
        game.Add(new Node("Pool").With(renderer, flow));

        game.RunSeconds(0.5);
        Assert.NotSame(water, renderer.Material);
        Assert.Equal(0, water.Offset.Y);
        Assert.InRange(flow.Node.LocalScale.Y, 1.45f, 1.5f);

        flow.DestroyNow();
        Assert.Same(water, renderer.Material);
    }

    [Fact]
    public void A_spawner_sends_its_pooled_props_one_a_second_for_two_seconds_each_and_misses_a_turn_when_none_wait()
    {
        using var game = new TestRuntime();
        var boat = new Template("Boat", () => new Node("Boat"));
        var spawner = new ObjectSpawner { objectPrefabs = [boat], spawnDistanceRandomness = 0 };
        game.Add(new Node("Bay").At(0, 0, 100).With(spawner));
        game.RunFrames();

        Assert.Equal((5, 1f), (spawner.PoolSize, spawner.SpawnDelay));
        Assert.Equal(5, spawner.Node.Children.Count);
        game.RunSeconds(0.5);
        Assert.Equal(102.5f, spawner.obj!.Position.Z, tolerance: 0.1f);
        game.RunSeconds(2.6);
        Assert.Equal(2, spawner.Node.Children.Count(child => child.IsActive));
        Assert.All(spawner.Node.Children, child => Assert.InRange(child.Position.Z, 100, 110));

        while (spawner.Waiting > 0)
            spawner.SpawnObject();
        var last = spawner.obj;
        spawner.SpawnObject();
        Assert.Same(last, spawner.obj);
        Assert.Equal(5, spawner.Node.Children.Count);
    }

    [Fact]
    public void Lightning_crawls_down_its_bolt_and_widens_in_jolts_until_it_snaps_back()
    {
        using var game = new TestRuntime();
        var bolt = new MeshRenderer(null, new Material("Bolt") { Texture = Ripples });
        game.Add(
            new Node("Bolt")
                .Scaled(1, 20, 1)
                .With(bolt, new LightningAnim { scaleChange = 0.5f, scaleChangeLimit = 2.2f })
        );

        game.RunFrames(2);
        Assert.Equal(-0.2f, bolt.Material!.Offset.Y, tolerance: 0.001f);
        Assert.Equal(2, bolt.Node.LocalScale.X, tolerance: 0.001f);
        game.RunFrames(1);
        Assert.Equal(1, bolt.Node.LocalScale.X);
    }
}
