/*
 * Defines short particle effects as templates and gathers them in a pool. Effect puts a
 * TimedEffect before an effect's parts, and the parts come from helpers such as Smoke and Pieces,
 * which pass a count, a material and a callback to Burst. Burst sets the common values and then
 * lets the callback replace them. Emitters are made anew for each copy of an effect, while curves
 * and meshes are shared. The seconds of an effect must outlast the longest lifetime among its
 * particles, so a change to one calls for a look at the other.
 */
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Play.Breakables;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Effects;

/// <summary>The short effects that the <see cref="ObjectPool"/> serves. Each plays when activated, and scales with its node.</summary>
public static class PooledEffects
{
    /// <summary>
    /// Smoke reaches full size at a quarter of its life and keeps growing while its alpha falls, so
    /// it thins out instead of shrinking.
    /// </summary>
    private static readonly FloatCurve Billowing = FloatCurve.Smooth((0, 0.35f), (0.25f, 1), (1, 1.45f));
    /// <summary>
    /// Flames swell to full size in the first fifth of their life, hold nearly that until half,
    /// then shrink to 0. That is how they vanish, as their alpha has no curve.
    /// </summary>
    private static readonly FloatCurve Swelling = FloatCurve.Linear((0, 0.3f), (0.2f, 1), (0.5f, 0.95f), (1, 0));
    /// <summary>
    /// Pieces keep their size for three quarters of their life and shrink away in the last one,
    /// which stands in for a fade.
    /// </summary>
    private static readonly FloatCurve Dwindling = FloatCurve.Linear((0, 1), (0.75f, 1), (1, 0));
    private static readonly FloatCurve Fading = FloatCurve.Linear((0, 1), (1, 0));

    /// <summary>
    /// One lump serves both the flames and the flying rubble; material, colour and size set them
    /// apart.
    /// </summary>
    private static readonly Lazy<Mesh> Chunk = new(() => Lump(0.5f, seed: 3).Flat().Jitter(0.16f).ToMesh());
    /// <summary>
    /// One unit long, so the sizes that PlankBreak gives read as the lengths of its splinters.
    /// </summary>
    private static readonly Lazy<Mesh> Splinter = new(() => Box(1, 0.07f, 0.24f).ToMesh());

    /// <summary>
    /// The smoke lives longest, up to 2.1, so 2.2 seconds let it finish. Of the two fireballs, the
    /// paler one is slower and larger, so it stays in the middle while the orange one spreads past
    /// it.
    /// </summary>
    public static readonly Template Explosion = Effect(
        "Explosion",
        seconds: 2.2f,
        () =>
            [
                Flash(size: 9, Color.Hex(0xFFD27A)),
                Fireball(
                    count: 16,
                    speed: (6, 14),
                    size: (1.2f, 2.2f),
                    (Color.Hex(0xFFC21F), Color.Hex(0xFF6A10)),
                    Color.Hex(0xC42408)
                ),
                Fireball(
                    count: 8,
                    speed: (3, 9),
                    size: (2, 2.9f),
                    (Color.Hex(0xFFFBD0), Color.Hex(0xFFE03A)),
                    Color.Hex(0xFF9A14)
                ),
                // Lit from inside by the fire at first, then grey, thinning as it climbs.
                Smoke(
                    count: 12,
                    speed: (4, 10),
                    size: (2.2f, 3.2f),
                    lifetime: (1.3f, 2.1f),
                    Color.Hex(0xA8704C, 0.85f),
                    Color.Hex(0x55504D, 0.8f)
                ),
                Sparks(count: 36, speed: (9, 20), Color.Hex(0xFFC24A)),
                Pieces(
                    Chunk,
                    count: 12,
                    speed: (6, 13),
                    size: (0.12f, 0.3f),
                    (Color.Hex(0x2B2826), Color.Hex(0x6B3A22))
                ),
            ]
    );

    /// <summary>
    /// Rubble and dust both live up to 1.5, just within the 1.6 seconds. The dust gets no second
    /// colour, unlike the explosion's smoke.
    /// </summary>
    public static readonly Template Debris = Effect(
        "Debris",
        seconds: 1.6f,
        () =>
            [
                Pieces(
                    Chunk,
                    count: 22,
                    speed: (4, 9),
                    size: (0.16f, 0.55f),
                    (Color.Hex(0x6F6A63), Color.Hex(0xB5A893))
                ),
                Smoke(count: 8, speed: (2, 5), size: (1.2f, 2), lifetime: (0.8f, 1.5f), Color.Hex(0xC9BBA3, 0.55f)),
            ]
    );

    /// <summary>
    /// Two bursts of the same mesh, since one size range would blur the difference: ten long boards
    /// of .7 to 1.25 among twenty-two chips of .22 to .45.
    /// </summary>
    public static readonly Template PlankBreak = Effect(
        "Plank break",
        seconds: 1.6f,
        () =>
            [
                Pieces(
                    Splinter,
                    count: 10,
                    speed: (4, 8),
                    size: (0.7f, 1.25f),
                    (Color.Hex(0xB98442), Color.Hex(0xE8BC78))
                ),
                Pieces(
                    Splinter,
                    count: 22,
                    speed: (4, 9),
                    size: (0.22f, 0.45f),
                    (Color.Hex(0xD9A55E), Color.Hex(0xF3DBA8))
                ),
                Smoke(count: 5, speed: (1, 3), size: (0.7f, 1.2f), lifetime: (0.5f, 0.9f), Color.Hex(0xE6D2A8, 0.45f)),
            ]
    );

    /// <summary>
    /// Confetti takes one colour range, so two calls keep the gold apart from the blue to pink. It
    /// lives up to 1.4, within the 1.5 seconds.
    /// </summary>
    public static readonly Template Collectible = Effect(
        "Collectible",
        seconds: 1.5f,
        () =>
            [
                Flash(size: 4.5f, Color.Hex(0xFFE27A)),
                Sparks(count: 22, speed: (6, 10), Color.Hex(0xFFE04A)),
                Confetti((Color.Hex(0xFFB400), Color.Hex(0xFFE95C))),
                Confetti((Color.Hex(0x2BD9FF), Color.Hex(0xFF4FC3))),
            ]
    );

    /// <summary>A wheel in water asks for one every metre, so it is small, and only some are heard.</summary>
    public static readonly Template WaterSplash = Effect(
        "Water splash",
        seconds: 1.4f,
        () =>
            [
                Drops(),
                Smoke(count: 4, speed: (2, 5), size: (0.9f, 1.4f), lifetime: (0.35f, 0.6f), Color.Hex(0xFFFFFF, 0.8f)),
                new SoundSource
                {
                    IsSpatial = true,
                    MaxDistance = 60,
                    Volume = 0.45f,
                }.Into(out var source),
                new BulletImpactAudio
                {
                    audioSource = source,
                    impactClips = [SoundEffects.Splash],
                    chanceOfSound = 0.6f,
                },
            ]
    );

    /// <summary>
    /// Each call makes a new pool, but the five effects in it are the same static templates.
    /// </summary>
    public static ObjectPool Pool() =>
        new()
        {
            Explosion = Explosion,
            Debris = Debris,
            PlankBreak = PlankBreak,
            SecretCollectibleCollected = Collectible,
            WaterSplashEffect = WaterSplash,
            rewardParticle = CurrencyRewardLayout.Particle,
            CurrencyRewardPrefab = CurrencyRewardLayout.Gems,
            CurrencyRewardCoinPrefab = CurrencyRewardLayout.Coins,
        };

    /// <summary>
    /// The parts are a delegate that runs inside the template's builder, so each copy gets its own
    /// components. With a ready array, several nodes would be given the same emitters.
    /// </summary>
    private static Template Effect(string name, float seconds, Func<Component[]> parts) =>
        new(name, () => new Node().With([new TimedEffect { Seconds = seconds }, .. parts()]));

    /// <summary>
    /// Duration 0 and a MaxParticles equal to the count give one burst at once, with room for no
    /// more than that burst.
    /// </summary>
    private static ParticleEmitter Burst(int count, Material material, Action<ParticleEmitter> describe)
    {
        var emitter = new ParticleEmitter
        {
            Burst = count,
            MaxParticles = count,
            Duration = 0,
            FollowsNode = true,
            Material = material,
            Shape = EmitterShape.Ball(0.4f),
        };
        // Runs last, so a helper can replace any value above. Fireball, Smoke, Pieces and Drops
        // swap the ball for a fountain; Flash, Sparks and Confetti keep it.
        describe(emitter);
        return emitter;
    }

    /// <summary>
    /// A single glow that gets no speed and fades in .28, long before the other parts of its effect
    /// are gone.
    /// </summary>
    private static ParticleEmitter Flash(float size, Color color) =>
        Burst(
            1,
            ParticleMaterials.Glow,
            flash => (flash.Size, flash.StartColor, flash.Lifetime, flash.AlphaOverLife) = (size, color, 0.28f, Fading)
        );

    /// <summary>Solid lumps of flame, as faceted as the world round them.</summary>
    private static ParticleEmitter Fireball(int count, Between speed, Between size, ColorBetween hot, Color cooled) =>
        Burst(
            count,
            Finishes.Glowing,
            fire =>
            {
                (fire.Mesh, fire.Speed, fire.Size, fire.SizeOverLife) = (Chunk.Value, speed, size, Swelling);
                (fire.StartColor, fire.EndColor, fire.AlphaOverLife) = (hot, cooled, null);
                // The negative gravity below makes the flames climb, while the strong drag soon
                // brakes their first speed.
                fire.Shape = EmitterShape.Fountain(95, 0.8f);
                (fire.Lifetime, fire.Drag, fire.Gravity, fire.Spin) = ((0.5f, 1.05f), 4.5f, -7, (30, 120));
            }
        );

    /// <summary>
    /// Only the explosion passes a cooled colour. The smoke rises under a gravity of -3, more
    /// slowly than the fire under -7.
    /// </summary>
    private static ParticleEmitter Smoke(
        int count,
        Between speed,
        Between size,
        Between lifetime,
        Color color,
        Color? cooled = null
    ) =>
        Burst(
            count,
            ParticleMaterials.Puff,
            smoke =>
            {
                (smoke.Speed, smoke.Size, smoke.Lifetime, smoke.StartColor) = (speed, size, lifetime, color);
                smoke.EndColor = cooled;
                (smoke.SizeOverLife, smoke.Drag, smoke.Gravity, smoke.Spin) = (Billowing, 2.5f, -3, (-40, 40));
                smoke.Shape = EmitterShape.Fountain(60, 0.6f);
                // The alpha peaks at a quarter of the life, just as Billowing reaches full size,
                // so a puff does not pop up at the .35 it starts with.
                smoke.AlphaOverLife = FloatCurve.Linear((0, 0), (0.25f, 1), (1, 0));
            }
        );

    /// <summary>
    /// Gravity is half of what Pieces has, and with its drag a spark flies out fast, then sinks
    /// gently.
    /// </summary>
    private static ParticleEmitter Sparks(int count, Between speed, Color color) =>
        Burst(
            count,
            ParticleMaterials.Dot,
            sparks =>
            {
                (sparks.Speed, sparks.StartColor, sparks.Size, sparks.StreakSeconds) = (
                    speed,
                    color,
                    (0.06f, 0.12f),
                    0.07f
                );
                (sparks.Lifetime, sparks.Drag, sparks.Gravity) = ((0.35f, 0.8f), 2.2f, 7);
            }
        );

    /// <summary>
    /// Takes the lazy mesh and reads its Value only in the callback, so naming Chunk or Splinter in
    /// a template builds no mesh until a copy is built.
    /// </summary>
    private static ParticleEmitter Pieces(
        Lazy<Mesh> mesh,
        int count,
        Between speed,
        Between size,
        ColorBetween color
    ) =>
        Burst(
            count,
            Finishes.Matt,
            pieces =>
            {
                (pieces.Mesh, pieces.Speed, pieces.Size, pieces.StartColor) = (mesh.Value, speed, size, color);
                (pieces.Shape, pieces.SizeOverLife, pieces.AlphaOverLife) = (
                    EmitterShape.Fountain(55, 0.7f),
                    Dwindling,
                    null
                );
                (pieces.Lifetime, pieces.Gravity, pieces.Spin) = ((0.9f, 1.5f), 14, (200, 700));
            }
        );

    /// <summary>
    /// The count is fixed at 24, so an effect with two colour ranges throws 48. The spin runs from
    /// -500 to 500, so pieces turn both ways.
    /// </summary>
    private static ParticleEmitter Confetti(ColorBetween color) =>
        Burst(
            24,
            ParticleMaterials.Square,
            confetti =>
            {
                (confetti.StartColor, confetti.Speed, confetti.Size, confetti.Spin) = (
                    color,
                    (3, 8),
                    (0.13f, 0.24f),
                    (-500, 500)
                );
                (confetti.Lifetime, confetti.Drag, confetti.Gravity) = ((0.8f, 1.4f), 3, 4);
            }
        );

    /// <summary>
    /// No drag is set, so the drops fly in plain arcs: one thrown straight up at 7.5 turns after
    /// 7.5 / 13, about .58, and a life of up to .9 lets it be seen falling.
    /// </summary>
    private static ParticleEmitter Drops() =>
        Burst(
            34,
            ParticleMaterials.Dot,
            drops =>
            {
                (drops.Shape, drops.Speed, drops.Size, drops.StreakSeconds) = (
                    EmitterShape.Fountain(38, 0.7f),
                    (3, 7.5f),
                    (0.09f, 0.24f),
                    0.025f
                );
                (drops.StartColor, drops.Lifetime, drops.Gravity) = (
                    (Color.Hex(0x9FDCFF), Color.White),
                    (0.5f, 0.9f),
                    13
                );
            }
        );
}
