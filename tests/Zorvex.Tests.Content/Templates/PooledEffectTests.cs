/*
 * Runs each pooled effect twice through its life: it is switched on, bursts, empties and then
 * switches itself off. The second round shows that an effect that has been used can be used again.
 */
using Zorvex.Content.Templates.Effects;
using Zorvex.Engine.Particles;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Content.Templates;

public sealed class PooledEffectTests : TestRuntime
{
    [Fact]
    public void Each_effect_plays_at_every_activation_and_switches_off_only_after_its_last_particle()
    {
        Template[] effects =
        [
            PooledEffects.Explosion,
            PooledEffects.Debris,
            PooledEffects.PlankBreak,
            PooledEffects.Collectible,
            PooledEffects.WaterSplash,
        ];
        foreach (var effect in effects.Select(template => template.Spawn()))
        {
            var emitters = effect.All<ParticleEmitter>();
            for (int use = 0; use < 2; use++)
            {
                effect.IsActive = true;
                RunFrames(2);
                Assert.All(emitters, emitter => Assert.Equal(emitter.Burst, emitter.Count));

                // The wait ends in the frame where the last particle is gone, and the effect must
                // still be on then; it gets one more second to switch off.
                RunUntil(() => emitters.TrueForAll(emitter => emitter.Count == 0));
                Assert.True(effect.IsActive, $"{effect} was cut short.");
                RunUntil(() => !effect.IsActive, withinSeconds: 1);
            }
        }
    }
}
