using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

// Things that burst, break and collide.
public static partial class SoundEffects
{
    public static readonly SoundClip Explosion = Tape.Once(
        "Explosion",
        2.4f,
        peak: 0.9f,
        tape =>
        {
            var roar = Noise(10).LowPass(Glide(5000, 220, 0.16f)) * (Wander(28, 11) * 0.35f + 1) * Hit(0.45f) * 4;
            tape.Add((roar + Sine(Glide(130, 38, 0.08f)) * Hit(0.3f)).Drive(1.5f));
            tape.Scatter(
                30,
                0.15f,
                1.7f,
                0.08f,
                seed: 12,
                random => Crack(random.Between(700, 3000), 0.012f, random) * 0.4f
            );
            tape.AddRoom(1.6f, 0.3f);
        }
    );

    public static readonly SoundClip Firework = Tape.Once(
        "Firework",
        2.2f,
        peak: 0.75f,
        tape =>
        {
            const float burst = 0.42f;
            var whistle = Line((0, 1300), (burst, 2900)) + Wander(60, 13) * 60;
            tape.Add(
                0,
                burst,
                (Sine(whistle) + Noise(14).BandPass(whistle, 4) * 2) * Hold(0.08f, 0.25f, 0.17f) * 0.13f
            );
            tape.Add(
                burst,
                0.8f,
                (Noise(15).LowPass(Glide(7000, 500, 0.05f)) * Hit(0.09f) * 2 + Thud(80, 0.07f) * 0.4f).Drive(1.5f)
            );
            tape.Scatter(
                80,
                burst + 0.2f,
                1.9f,
                0.03f,
                seed: 16,
                random => Crack(random.Between(2500, 7000), 0.003f, random) * 0.6f
            );
            tape.AddRoom(1.4f, 0.3f);
        }
    );

    public static readonly SoundClip Gun = Tape.Once(
        "Gun",
        0.7f,
        peak: 0.8f,
        tape =>
        {
            tape.Add(
                (Noise(17).LowPass(Glide(9000, 700, 0.025f)) * Hit(0.055f) * 3.5f + Thud(110, 0.03f) * 0.5f).Drive(2)
            );
            tape.Add(0.09f, 0.08f, Clank(1700, 0.012f, seed: 18) * 0.12f);
            tape.AddRoom(0.7f, 0.3f);
        }
    );

    public static readonly SoundClip[] BulletImpacts =
    [
        Ricochet("Ricochet high", 4200, 1500),
        Ricochet("Ricochet low", 2800, 900),
        Tape.Once(
            "Bullet in dirt",
            0.25f,
            peak: 0.6f,
            tape => tape.Add(Noise(19).LowPass(Glide(5000, 600, 0.02f)) * Hit(0.035f) * 2 + Thud(140, 0.02f) * 0.4f)
        ),
    ];

    public static readonly SoundClip Impact = Tape.Once(
        "Impact",
        0.6f,
        peak: 0.8f,
        tape =>
        {
            tape.Add(
                (Thud(75, 0.06f) * 0.7f + Clank(310, 0.05f, seed: 20) + Noise(20).LowPass(1800) * Hit(0.04f) * 2).Drive(
                    1.5f
                )
            );
            tape.Scatter(
                6,
                0.05f,
                0.35f,
                0.12f,
                seed: 21,
                random => Clank(random.Between(700, 1900), 0.02f, random.Next()) * 0.2f
            );
        }
    );

    public static readonly SoundClip Thump = Tape.Once(
        "Thump",
        0.45f,
        peak: 0.8f,
        tape => tape.Add((Thud(62, 0.08f) + Noise(22).LowPass(700) * Hit(0.04f) * 6).Drive(1.6f))
    );

    public static readonly SoundClip BoxShatter = Tape.Once(
        "Box shatter",
        0.9f,
        peak: 0.8f,
        tape =>
        {
            tape.Add(Thud(120, 0.04f) + Ring(190, 0.05f, 1, 1.6f, 2.3f) * 0.6f);
            tape.Scatter(
                12,
                0,
                0.1f,
                0.1f,
                seed: 23,
                random => Crack(random.Between(900, 3200), 0.016f, random) * 1.6f
            );
            tape.Scatter(12, 0.09f, 0.65f, 0.15f, seed: 24, random => Knock(random.Between(260, 760), random) * 0.55f);
            tape.Apply(wood => wood.Drive(0.9f));
            tape.AddRoom(0.4f, 0.15f);
        }
    );

    public static readonly SoundClip PlankBreak = Tape.Once(
        "Plank break",
        0.75f,
        peak: 0.8f,
        tape =>
        {
            const float snap = 0.045f;
            tape.Scatter(7, 0, snap, 0.02f, seed: 25, random => Crack(random.Between(1200, 2400), 0.003f, random));
            tape.Add(
                snap,
                0.3f,
                Noise(26).BandPass(1900, 0.7f) * Hit(0.022f) * 3 + Ring(230, 0.025f, 1, 2.76f, 5.4f) * 0.6f
            );
            tape.Scatter(22, snap, 0.25f, 0.03f, seed: 27, random => Crack(random.Between(1500, 5000), 0.004f, random));
            tape.Scatter(3, 0.27f, 0.55f, 0.15f, seed: 28, random => Knock(random.Between(280, 450), random) * 0.5f);
            tape.Apply(wood => wood.Drive(0.9f));
            tape.AddRoom(0.4f, 0.15f);
        }
    );

    public static readonly SoundClip GlassBreak = Tape.Once(
        "Glass break",
        1.4f,
        peak: 0.7f,
        tape =>
        {
            tape.Add(Noise(29).HighPass(2500) * Hit(0.07f) * 1.4f + Ring(1250, 0.05f, 1, 1.9f, 3.1f) * 0.6f);
            tape.Scatter(
                60,
                0.005f,
                1.05f,
                0.25f,
                seed: 30,
                random => Ring(random.Between(2400, 7000), random.Between(0.015f, 0.06f), 1, 1.47f, 2.09f) * 0.35f
            );
            tape.Apply(glass => glass.LowPass(9000).Drive(1.1f));
            tape.AddRoom(0.6f, 0.2f);
        }
    );

    public static readonly SoundClip UrnBreak = Tape.Once(
        "Urn break",
        1,
        peak: 0.75f,
        tape =>
        {
            tape.Add(Ring(340, 0.045f, 1, 2.2f, 3.9f) + Noise(31).BandPass(2200, 0.8f) * Hit(0.04f) * 2);
            tape.Scatter(
                26,
                0.02f,
                0.72f,
                0.1f,
                seed: 32,
                random =>
                    Ring(random.Between(1000, 3000), 0.014f, 1, 1.58f, 2.4f) * 0.55f
                    + Crack(3500, 0.004f, random) * 0.5f
            );
            tape.AddRoom(0.4f, 0.15f);
        }
    );

    public static readonly SoundClip ChainLinkFence = Tape.Once(
        "Chain-link fence",
        1.3f,
        peak: 0.7f,
        tape =>
        {
            // The mesh swings to and fro, and rattles at each end of the swing.
            for (int swing = 0; swing < 7; swing++)
            {
                float strength = MathF.Pow(0.62f, swing);
                tape.Scatter(
                    18,
                    swing * 0.14f,
                    swing * 0.14f + 0.15f,
                    0.1f,
                    seed: 33 + swing,
                    random => Clank(random.Between(1400, 4200), 0.02f, random.Next()) * strength
                );
            }
            tape.Add(Ring(170, 0.16f, 1, 2.76f, 5.4f, 8.9f) * 0.25f);
        }
    );

    public static readonly SoundClip Splash = Tape.Once(
        "Splash",
        1.4f,
        peak: 0.7f,
        tape =>
        {
            tape.Add(Sine(Glide(210, 75, 0.05f)) * Hit(0.07f, 0.005f) * 0.6f);
            tape.Add(
                Noise(40).BandPass(Line((0, 900), (0.12f, 2800), (1, 1700)), 0.7f)
                    * (Wander(45, 41) * 0.4f + 1)
                    * Hit(0.24f, 0.025f)
                    * 1.5f
            );
            tape.Scatter(36, 0.1f, 1.15f, 0.1f, seed: 42, random => Bubble(random.Between(400, 1500)) * 0.25f);
        }
    );

    private static Signal Thud(float pitch, float decay) => Sine(Glide(pitch * 2.4f, pitch, 0.018f)) * Hit(decay);

    private static Signal Crack(float pitch, float decay, Random random) =>
        Noise(random.Next()).BandPass(pitch, 1.2f) * Hit(decay, 0.0003f) * 2;

    private static Signal Knock(float pitch, Random random) =>
        Ring(pitch, 0.011f, 1, 1.7f, 2.9f) * 0.6f + Crack(pitch * 2, 0.016f, random) * 2;

    private static Signal Clank(float pitch, float decay, int seed) =>
        Ring(pitch, decay, 1, 1.51f, 2.63f, 4.07f) * 0.6f + Noise(seed).HighPass(pitch) * Hit(decay / 4) * 0.6f;

    /// <summary>A bubble rings higher as it rises.</summary>
    private static Signal Bubble(float pitch) => Sine(Line((0, pitch), (0.08f, pitch * 1.9f))) * Hit(0.02f, 0.003f);

    private static SoundClip Ricochet(string name, float fromPitch, float toPitch) =>
        Tape.Once(
            name,
            0.5f,
            peak: 0.55f,
            tape =>
            {
                var whine = Glide(fromPitch, toPitch, 0.16f) + Sine(70) * 90;
                tape.Add(Clank(fromPitch / 3, 0.02f, seed: 43));
                tape.Add((Sine(whine) * 0.3f + Noise(44).BandPass(whine, 9)) * Hit(0.13f, 0.02f));
            }
        );
}
