/*
 * Synthesises blasts, shots, blows and splashes as static clips. Each field hands Tape.Once a
 * length, a peak and a recording function, which lays signals from Waves and from the private
 * builders Thud, Crack, Clank and Bubble onto the tape. When that function returns, Tape rescales
 * the result to the peak, so the factors inside set the balance and how hard Drive saturates, not
 * the final level. Where a clip has a room, AddRoom comes last, because it reverberates only what
 * is already on the tape.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

// Things that burst and collide.
public static partial class SoundEffects
{
    public static readonly SoundClip Explosion = Tape.Once(
        "Explosion",
        seconds: 2.4f,
        peak: 0.9f,
        tape =>
        {
            var roar = Noise(10).LowPass(Glide(5000, 220, 0.16f)) * (Wander(28, 11) * 0.35f + 1) * Hit(0.45f) * 4;
            // Roar and boom are summed before Drive, so its tanh squeezes them together and the
            // loud start flattens instead of spiking.
            tape.Add((roar + Sine(Glide(130, 38, 0.08f)) * Hit(0.3f)).Drive(1.5f));
            // Scatter raises each piece's place in the count to the power 1.7, which crowds the
            // debris towards the start: the middle crack falls near 0.15 + 0.31 * 1.55 = 0.63 s,
            // not at 0.93 s.
            tape.Scatter(
                count: 30,
                from: 0.15f,
                until: 1.7f,
                secondsEach: 0.08f,
                seed: 12,
                random => Crack(random.Between(700, 3000), 0.012f, random) * 0.4f
            );
            tape.AddRoom(seconds: 1.6f, amount: 0.3f);
        }
    );

    public static readonly SoundClip Firework = Tape.Once(
        "Firework",
        seconds: 2.2f,
        peak: 0.75f,
        tape =>
        {
            const float burst = 0.42f;
            // One pitch signal steers both the sine and the band of noise. Signal keeps its latest
            // sample, so the two stay in step.
            var whistle = Line((0, 1300), (burst, 2900)) + Wander(60, 13) * 60;
            // The fade starts at 0.25 s and lasts 0.17 s, so the whistle is gone at 0.42 s, just
            // as the burst starts. Change burst and these figures must follow.
            tape.Add(
                at: 0,
                seconds: burst,
                (Sine(whistle) + Noise(14).BandPass(whistle, 4) * 2) * Hold(0.08f, 0.25f, 0.17f) * 0.13f
            );
            tape.Add(
                at: burst,
                seconds: 0.8f,
                (Noise(15).LowPass(Glide(7000, 500, 0.05f)) * Hit(0.09f) * 2 + Thud(80, 0.07f) * 0.4f).Drive(1.5f)
            );
            tape.Scatter(
                count: 80,
                from: burst + 0.2f,
                until: 1.9f,
                secondsEach: 0.03f,
                seed: 16,
                random => Crack(random.Between(2500, 7000), 0.003f, random) * 0.6f
            );
            tape.AddRoom(seconds: 1.4f, amount: 0.3f);
        }
    );

    public static readonly SoundClip Gun = Tape.Once(
        "Gun",
        seconds: 0.7f,
        peak: 0.8f,
        tape =>
        {
            tape.Add(
                (Noise(17).LowPass(Glide(9000, 700, 0.025f)) * Hit(0.055f) * 3.5f + Thud(110, 0.03f) * 0.5f).Drive(2)
            );
            // Laid on separately after the driven shot, so that Drive does not distort it.
            tape.Add(at: 0.09f, seconds: 0.08f, Clank(1700, 0.012f, seed: 18) * 0.12f);
            tape.AddRoom(seconds: 0.7f, amount: 0.3f);
        }
    );

    public static readonly SoundClip[] BulletImpacts =
    [
        Ricochet("Ricochet high", 4200, 1500),
        Ricochet("Ricochet low", 2800, 900),
        Tape.Once(
            "Bullet in dirt",
            seconds: 0.25f,
            peak: 0.6f,
            tape => tape.Add(Noise(19).LowPass(Glide(5000, 600, 0.02f)) * Hit(0.035f) * 2 + Thud(140, 0.02f) * 0.4f)
        ),
    ];

    public static readonly SoundClip Impact = Tape.Once(
        "Impact",
        seconds: 0.6f,
        peak: 0.8f,
        tape =>
        {
            tape.Add(
                (Thud(75, 0.06f) * 0.7f + Clank(310, 0.05f, seed: 20) + Noise(20).LowPass(1800) * Hit(0.04f) * 2).Drive(
                    1.5f
                )
            );
            // Pitch and noise seed are drawn from the generator that Scatter also uses for times
            // and gains, so one draw more or less in here moves the pieces that follow.
            tape.Scatter(
                count: 6,
                from: 0.05f,
                until: 0.35f,
                secondsEach: 0.12f,
                seed: 21,
                random => Clank(random.Between(700, 1900), 0.02f, random.Next()) * 0.2f
            );
        }
    );

    public static readonly SoundClip Thump = Tape.Once(
        "Thump",
        seconds: 0.45f,
        peak: 0.8f,
        tape => tape.Add((Thud(62, 0.08f) + Noise(22).LowPass(700) * Hit(0.04f) * 6).Drive(1.6f))
    );

    public static readonly SoundClip Splash = Tape.Once(
        "Splash",
        seconds: 1.4f,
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
            tape.Scatter(
                count: 36,
                from: 0.1f,
                until: 1.15f,
                secondsEach: 0.1f,
                seed: 42,
                random => Bubble(random.Between(400, 1500)) * 0.25f
            );
        }
    );

    /// <summary>
    /// The pitch drops from 2.4 times its final value: Thud(75, ...) starts at 180 Hz and settles
    /// towards 75 Hz.
    /// </summary>
    private static Signal Thud(float pitch, float decay) => Sine(Glide(pitch * 2.4f, pitch, 0.018f)) * Hit(decay);

    /// <summary>
    /// Draws its noise seed from the caller's generator, so the cracks of a scatter differ from one
    /// another yet repeat from one recording to the next.
    /// </summary>
    private static Signal Crack(float pitch, float decay, Random random) =>
        Noise(random.Next()).BandPass(pitch, 1.2f) * Hit(decay, 0.0003f) * 2;

    /// <summary>
    /// The partials are not whole multiples of the pitch, which makes it ring like metal rather
    /// than like a tuned note. The noise decays four times as fast, so it marks only the strike.
    /// </summary>
    private static Signal Clank(float pitch, float decay, int seed) =>
        Ring(pitch, decay, 1, 1.51f, 2.63f, 4.07f) * 0.6f + Noise(seed).HighPass(pitch) * Hit(decay / 4) * 0.6f;

    /// <summary>A bubble rings higher as it rises.</summary>
    private static Signal Bubble(float pitch) => Sine(Line((0, pitch), (0.08f, pitch * 1.9f))) * Hit(0.02f, 0.003f);

    private static SoundClip Ricochet(string name, float fromPitch, float toPitch) =>
        Tape.Once(
            name,
            seconds: 0.5f,
            peak: 0.55f,
            tape =>
            {
                // The sine swings the falling pitch 90 Hz up and down, 70 times a second, which
                // gives the whine its buzz.
                var whine = Glide(fromPitch, toPitch, 0.16f) + Sine(70) * 90;
                tape.Add(Clank(fromPitch / 3, 0.02f, seed: 43));
                tape.Add((Sine(whine) * 0.3f + Noise(44).BandPass(whine, 9)) * Hit(0.13f, 0.02f));
            }
        );
}
