/*
 * Synthesises the sounds of things breaking, each as a recipe that Tape.Once is given with a
 * length and a peak. A recipe usually lays down the first blow, scatters many short pieces after
 * it, shapes the sum and adds a room last. The scatters have fixed seeds, so a clip comes out the
 * same each time, and changing a seed or the order of random draws changes the sound.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

// Things that break: a first blow, then the pieces falling.
public static partial class SoundEffects
{
    public static readonly SoundClip BoxShatter = Tape.Once(
        "Box shatter",
        seconds: 0.9f,
        // As loud as the other things that break; a box is broken often, on top of the engine.
        peak: 0.65f,
        tape =>
        {
            tape.Add(Thud(120, 0.04f) + Ring(190, 0.05f, 1, 1.6f, 2.3f) * 0.6f);
            tape.Scatter(
                count: 12,
                from: 0,
                until: 0.1f,
                secondsEach: 0.1f,
                seed: 23,
                random => Crack(random.Between(900, 3200), 0.016f, random) * 1.6f
            );
            // The falling pieces begin at 0.09 s, just before the cracks stop at 0.1 s, so no gap
            // opens between them. A piece starting at 0.65 s ends by 0.8 s, within the 0.9 s of
            // tape.
            tape.Scatter(
                count: 12,
                from: 0.09f,
                until: 0.65f,
                secondsEach: 0.15f,
                seed: 24,
                random => Knock(random.Between(260, 760), random) * 0.55f
            );
            // Drive works on everything laid down so far, so blow and pieces are distorted
            // together; the room comes afterwards and stays undistorted.
            tape.Apply(wood => wood.Drive(0.9f));
            tape.AddRoom(seconds: 0.4f, amount: 0.15f);
        }
    );

    public static readonly SoundClip PlankBreak = Tape.Once(
        "Plank break",
        seconds: 0.75f,
        peak: 0.8f,
        tape =>
        {
            // The moment the plank gives way. It ends the first small cracks and starts both the
            // main blow and the splinters, so moving it keeps the three in step.
            const float snap = 0.045f;
            tape.Scatter(
                count: 7,
                from: 0,
                until: snap,
                secondsEach: 0.02f,
                seed: 25,
                random => Crack(random.Between(1200, 2400), 0.003f, random)
            );
            tape.Add(
                at: snap,
                seconds: 0.3f,
                Noise(26).BandPass(1900, 0.7f) * Hit(0.022f) * 3 + Ring(230, 0.025f, 1, 2.76f, 5.4f) * 0.6f
            );
            tape.Scatter(
                count: 22,
                from: snap,
                until: 0.25f,
                secondsEach: 0.03f,
                seed: 27,
                random => Crack(random.Between(1500, 5000), 0.004f, random)
            );
            // The knocks wait until 0.27 s, after the splinters' window closes at 0.25 s, so the
            // pieces are heard landing.
            tape.Scatter(
                count: 3,
                from: 0.27f,
                until: 0.55f,
                secondsEach: 0.15f,
                seed: 28,
                random => Knock(random.Between(280, 450), random) * 0.5f
            );
            tape.Apply(wood => wood.Drive(0.9f));
            tape.AddRoom(seconds: 0.4f, amount: 0.15f);
        }
    );

    public static readonly SoundClip GlassBreak = Tape.Once(
        "Glass break",
        seconds: 1.4f,
        peak: 0.7f,
        tape =>
        {
            tape.Add(Noise(29).HighPass(2500) * Hit(0.07f) * 1.4f + Ring(1250, 0.05f, 1, 1.9f, 3.1f) * 0.6f);
            // Each shard draws its pitch first and its second value next. Shards may start as late
            // as 1.05 s and last 0.25 s, which ends them by 1.3 s of the 1.4 s.
            tape.Scatter(
                count: 60,
                from: 0.005f,
                until: 1.05f,
                secondsEach: 0.25f,
                seed: 30,
                random => Ring(random.Between(2400, 7000), random.Between(0.015f, 0.06f), 1, 1.47f, 2.09f) * 0.35f
            );
            tape.Apply(glass => glass.LowPass(9000).Drive(1.1f));
            tape.AddRoom(seconds: 0.6f, amount: 0.2f);
        }
    );

    public static readonly SoundClip UrnBreak = Tape.Once(
        "Urn break",
        seconds: 1,
        peak: 0.75f,
        tape =>
        {
            tape.Add(Ring(340, 0.045f, 1, 2.2f, 3.9f) + Noise(31).BandPass(2200, 0.8f) * Hit(0.04f) * 2);
            tape.Scatter(
                count: 26,
                from: 0.02f,
                until: 0.72f,
                secondsEach: 0.1f,
                seed: 32,
                random =>
                    Ring(random.Between(1000, 3000), 0.014f, 1, 1.58f, 2.4f) * 0.55f
                    + Crack(3500, 0.004f, random) * 0.5f
            );
            tape.AddRoom(seconds: 0.4f, amount: 0.15f);
        }
    );

    public static readonly SoundClip ChainLinkFence = Tape.Once(
        "Chain-link fence",
        seconds: 1.3f,
        peak: 0.7f,
        tape =>
        {
            // The mesh swings to and fro, and rattles at each end of the swing.
            for (int swing = 0; swing < 7; swing++)
            {
                // Each swing has 0.62 of the strength of the one before: 1, 0.62, 0.38, down to
                // about 0.06 for the seventh. Being declared inside the loop, it gives each lambda
                // its own value.
                float strength = MathF.Pow(0.62f, swing);
                // Swings start 0.14 s apart but scatter over 0.15 s, so they overlap slightly.
                // Adding the swing to the seed gives each one a different rattle.
                tape.Scatter(
                    count: 18,
                    from: swing * 0.14f,
                    until: swing * 0.14f + 0.15f,
                    secondsEach: 0.1f,
                    seed: 33 + swing,
                    random => Clank(random.Between(1400, 4200), 0.02f, random.Next()) * strength
                );
            }
            tape.Add(Ring(170, 0.16f, 1, 2.76f, 5.4f, 8.9f) * 0.25f);
        }
    );

    /// <summary>
    /// The crack sits an octave above the ring, so a 300 Hz knock cracks at 600 Hz. It draws from
    /// the caller's random, which moves that scatter's sequence on.
    /// </summary>
    private static Signal Knock(float pitch, Random random) =>
        Ring(pitch, 0.011f, 1, 1.7f, 2.9f) * 0.6f + Crack(pitch * 2, 0.016f, random) * 2;
}
