/*
 * Checks how ObjectPool lends, reuses and gives up its effects, and how its flash treats
 * materials. The constructor fills the pool with one template of scale 0.5 and lets two seconds
 * pass before a test asks for anything.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Game.Core;

public sealed class PoolTests : TestRuntime
{
    private readonly ObjectPool _pool;

    public PoolTests()
    {
        var effect = new Template("Effect", () => new Node().Scaled(0.5f));
        _pool = Add(
            new ObjectPool
            {
                Explosion = effect,
                Debris = effect,
                PlankBreak = effect,
                SecretCollectibleCollected = effect,
                WaterSplashEffect = effect,
                rewardParticle = effect,
            }
        );
        RunSeconds(2);
    }

    /// <summary>
    /// The set counts distinct nodes over 25 requests. At 1.1 seconds apart the one copy is free
    /// again each time; at 0.1 seconds the pool stops at ten.
    /// </summary>
    [Theory]
    [InlineData(1.1, 1)]
    [InlineData(0.1, 10)]
    public void A_pool_grows_only_under_load_and_only_to_its_capacity(double secondsApart, int copies)
    {
        HashSet<Node> shown = [];
        for (int i = 0; i < 25; i++)
        {
            shown.Add(_pool.SetExplosion(Vector3.Zero));
            RunSeconds(secondsApart);
        }

        Assert.Equal(copies, shown.Count);
    }

    [Fact]
    public void A_reused_effect_at_scale_one_has_its_templates_size_again()
    {
        var effect = _pool.SetDebris(Vector3.Zero, 2);
        RunSeconds(2);

        Assert.Same(effect, ObjectPoolWrapper.ShowVFX(VFXType.Debris, Vector3.UnitY, 1));
        Assert.Equal((new Vector3(0.5f), Vector3.UnitY), (effect.LocalScale, effect.Position));
    }

    [Fact]
    public void A_reward_particle_that_is_held_or_destroyed_is_never_lent_again()
    {
        var page = Add(new Node("Page"));
        _pool.GetRewardParticle().DestroyNow();
        // A particle lent twice would merely move within the page, and the count of children would
        // fall short of 120.
        for (int i = 0; i < 120; i++)
            _pool.GetRewardParticle().SetParent(page, keepWorldPose: false);

        Assert.Equal(120, page.Children.Count(particle => particle.Exists()));
    }

    [Fact]
    public void A_flash_leaves_shared_paint_alone_and_keeps_a_repaint_made_in_the_middle()
    {
        var (red, blue) = (new Material("Red"), new Material("Blue"));
        var tank = Add(new MeshRenderer { Material = red });

        // The null and the repeated renderer must be tolerated. The flash may not light the shared
        // red material, nor put red back over the blue set halfway.
        _pool.FlashBike(body: [null, tank, tank], tyres: []);
        RunSeconds(0.25);
        Assert.Equal(1, tank.Material!.Emissive.R, 0.1f);
        tank.Material = blue;
        RunSeconds(0.5);

        Assert.Same(blue, tank.Material);
        Assert.Equal((Color.Black, Color.Black), (red.Emissive, blue.Emissive));
    }
}
