/*
 * Synthesises moving platforms, a train, a crowd, a gull and thunder as static clips. Most are
 * one-shots, but the platform's motor and the train's rumble are loops, which must join end to
 * start. There, tones and strikes are spaced to divide the length evenly, noise goes through
 * AddBed, and filtering the motor is left to Apply, which first runs a loop through the effect to
 * settle it. The strikes come from Clank, Thud and Crack, which this class also uses for its
 * impacts.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

// Machines, crowds, birds and weather. A steady tone in a loop fits a whole number of cycles into it.
public static partial class SoundEffects
{
    /// <summary>
    /// Shared by the platform's start, loop and end, so that the motor runs up to, holds and then
    /// leaves the same pitch when they play in turn.
    /// </summary>
    private const float MotorHertz = 96;

    public static readonly SoundClip PlatformStart = Tape.Once(
        "Platform start",
        seconds: 0.7f,
        peak: 0.6f,
        tape =>
        {
            tape.Add(Clank(240, 0.06f, seed: 50) + Thud(70, 0.06f));
            tape.Add(Motor(Glide(25, MotorHertz, 0.15f)) * Hold(0.15f, 0.4f, 0.3f) * 0.5f);
        }
    );

    public static readonly SoundClip PlatformLoop = Tape.Loop(
        "Platform loop",
        seconds: 2,
        peak: 0.4f,
        tape =>
        {
            // In 2 s the three tones complete 192, 12 and 1344 cycles. A new length or pitch must
            // keep these whole, or the loop clicks.
            tape.Add(Saw(MotorHertz) * (Sine(6) * 0.15f + 1) + Sine(MotorHertz * 7) * 0.12f);
            // Filtering inside Add would start from an empty filter and leave a seam. Apply warms
            // the filter up on the loop first. It must also precede the links, or it would dull
            // them too.
            tape.Apply(motor => motor.LowPass(900, 1.5f));
            // Twelve links at six a second fill the 2 s exactly, and their even number keeps the
            // two pitches alternating across the seam.
            for (int link = 0; link < 12; link++)
                tape.Add(at: link / 6f, seconds: 0.1f, Clank(link % 2 == 0 ? 820 : 690, 0.015f, link) * 0.4f);
        }
    );

    public static readonly SoundClip PlatformEnd = Tape.Once(
        "Platform end",
        seconds: 0.9f,
        peak: 0.65f,
        tape =>
        {
            tape.Add(Motor(Glide(MotorHertz, 20, 0.15f)) * Hit(0.14f, 0.01f) * 0.5f);
            tape.Add(at: 0.03f, seconds: 0.6f, Clank(180, 0.1f, seed: 51) + Thud(58, 0.09f));
            tape.Add(at: 0.15f, seconds: 0.7f, Noise(52).BandPass(4500) * Hit(0.16f, 0.03f) * 0.3f);
        }
    );

    public static readonly SoundClip TrainHorn = Tape.Once(
        "Train horn",
        seconds: 2.8f,
        peak: 0.7f,
        tape =>
        {
            // The first blast is over at 0.4 + 0.15 = 0.55 s, just before the second at 0.58 s.
            // The horns are built inside the loop because a signal can be played only once.
            foreach (var (at, seconds) in new[] { (0f, 0.4f), (0.58f, 1.25f) })
            {
                var horns = Signal.Sum(
                    new[] { 277f, 330, 392, 494 }.Select(pitch => Saw(Glide(pitch * 0.94f, pitch, 0.04f)))
                );
                tape.Add(
                    at,
                    seconds: seconds + 0.15f,
                    (horns * 0.3f).Drive(1.3f).LowPass(2000, 1.3f) * Hold(0.04f, seconds, 0.12f)
                );
            }
            tape.AddRoom(seconds: 1.5f, amount: 0.35f);
        }
    );

    public static readonly SoundClip TrainRumble = Tape.Loop(
        "Train rumble",
        seconds: 3.6f,
        peak: 0.7f,
        tape =>
        {
            tape.AddBed(Noise(53).LowPass(170) * 5 + Noise(54).BandPass(900, 1.5f) * (Wander(5, 55) * 0.1f + 0.35f));
            // Each joint in the rails is struck by two bogies of two axles.
            float[] axles = [0, 0.11f, 0.36f, 0.47f];
            // Four joints 0.9 s apart make up the 3.6 s of the loop, so the beat carries on evenly
            // over the seam. Change the length and the count or spacing must change too.
            for (int joint = 0; joint < 4; joint++)
            {
                foreach (var (axle, delay) in axles.Index())
                    tape.Add(
                        at: joint * 0.9f + delay,
                        seconds: 0.25f,
                        Clank(axle % 2 == 0 ? 330 : 270, 0.035f, joint + axle) + Thud(80, 0.04f) * 0.7f
                    );
            }
        }
    );

    public static readonly SoundClip CrowdCheer = Tape.Once(
        "Crowd cheer",
        seconds: 3.4f,
        peak: 0.5f,
        tape =>
        {
            // One generator drives the fans, so the order of draws matters: an extra draw changes
            // the voices that come after it.
            var random = new Random(60);
            for (int fan = 0; fan < 26; fan++)
            {
                var (pitch, seconds) = (random.Between(170, 480), random.Between(0.8f, 1.9f));
                var throat = new Throat(pitch, Size: pitch > 300 ? 1.15f : 1, random.Next());
                // A shout lasts at least 0.8 s, which puts the third key at 0.56 s or later, so
                // the keys stay in order of time.
                var shout = throat.Say([
                    new(0, Vowel.Eh, 0.8f, 0),
                    new(0.2f, Vowel.Eh, 1.05f),
                    new(seconds * 0.7f, Vowel.Ah, 1),
                    new(seconds, Vowel.Ah, 0.75f, 0),
                ]);
                // Squaring the draw bunches the starts early: 0.5 gives 0.25 * 1.3 = 0.33 s. The
                // latest shout ends by 1.3 + 1.9 = 3.2 s, within the tape.
                tape.Add(MathF.Pow(random.NextSingle(), 2) * 1.3f, seconds, shout * 0.3f);
            }
            tape.Add(Noise(61).BandPass(1100, 0.9f) * Hold(0.25f, 1.2f, 2) * 0.6f);
            // Here clap is the scatter's own generator, so changes to the fans leave the applause
            // as it was.
            tape.Scatter(
                count: 130,
                from: 0.25f,
                until: 3.1f,
                secondsEach: 0.04f,
                seed: 62,
                clap => Crack(clap.Between(1000, 2400), 0.007f, clap) * 0.5f
            );
            tape.AddRoom(seconds: 1.2f, amount: 0.6f);
        }
    );

    public static readonly SoundClip GullCry = Tape.Once(
        "Gull cry",
        seconds: 1.3f,
        peak: 0.4f,
        tape =>
        {
            foreach (var (at, seconds, pitch) in new[] { (0f, 0.38f, 1250f), (0.5f, 0.2f, 1150), (0.78f, 0.2f, 1080) })
            {
                var call = Line((0, pitch * 0.7f), (0.04f, pitch), (seconds, pitch * 0.66f)) + Wander(150, 63) * 35;
                // Rise of the hold and fade add up to the cry's length, so it dies away by itself
                // rather than being cut off.
                tape.Add(at, seconds, Saw(call).BandPass(2500, 1.5f) * Hold(0.02f, seconds * 0.55f, seconds * 0.45f));
            }
            tape.AddRoom(seconds: 0.6f, amount: 0.2f);
        }
    );

    public static readonly SoundClip Thunder = Tape.Once(
        "Thunder",
        seconds: 4,
        peak: 0.8f,
        tape =>
        {
            // The cracks all start within the first half second, over the onset of the long rumble
            // below.
            tape.Scatter(
                count: 25,
                from: 0,
                until: 0.5f,
                secondsEach: 0.2f,
                seed: 64,
                random => Crack(random.Between(400, 2200), 0.035f, random) * 0.6f
            );
            tape.Add(Noise(65).LowPass(Glide(900, 110, 0.5f)) * (Wander(7, 66) * 0.6f + 1) * Hit(1.3f, 0.08f) * 6);
            tape.AddRoom(seconds: 2.2f, amount: 0.5f);
        }
    );

    /// <summary>
    /// The whine at seven times the pitch is added after the filter, so the low-pass does not dull
    /// it.
    /// </summary>
    private static Signal Motor(Signal pitch) => Saw(pitch).LowPass(900, 1.5f) + Sine(pitch * 7) * 0.12f;
}
