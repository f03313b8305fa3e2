/*
 * Defines the instruments as recipes that turn pitches and a length in seconds into a signal, with
 * settings for level, place and echo. Drum wraps sounds that ignore both pitch and length, and
 * Each plays every pitch of a chord separately and adds them up. Guitar and MutedGuitar use
 * neither, because their whole chord has to pass through one Amplifier. The fields are shared by
 * all tracks, so a change to one is heard wherever it plays.
 */
using Zorvex.Content.Sounds.Synthesis;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds.Music;

/// <summary>The instruments that all the tracks share.</summary>
internal static class Band
{
    /// <summary>
    /// The pitch drops quickly from 190 to 52 for the thump, and a very short burst of noise adds
    /// the click. The drive comes after the decay, so the distortion eases as the sound fades.
    /// </summary>
    public static readonly Instrument Kick = Drum(
        level: 0.23f,
        seconds: 0.3f,
        () => (Sine(Glide(190, 52, 0.022f)) * Hit(0.075f) + Noise(1).BandPass(3000) * Hit(0.004f) * 0.5f).Drive(1.6f)
    ) with
    {
        Wet = 0,
    };

    /// <summary>
    /// The noise is both louder and longer than the tone, so the rattle outlasts the knock.
    /// </summary>
    public static readonly Instrument Snare = Drum(
        level: 0.17f,
        seconds: 0.35f,
        () =>
            (Sine(Glide(290, 185, 0.015f)) * Hit(0.045f) + Noise(2).BandPass(3200, 0.5f) * Hit(0.07f) * 1.7f).Drive(
                1.5f
            )
    ) with
    {
        Wet = 0.25f,
    };

    public static readonly Instrument Tom = Drum(
        level: 0.18f,
        seconds: 0.4f,
        () => Sine(Glide(220, 115, 0.05f)) * Hit(0.1f) + Noise(3).BandPass(1200) * Hit(0.01f)
    ) with
    {
        Pan = -0.2f,
    };

    public static readonly Instrument Hat = Drum(level: 0.028f, seconds: 0.1f, () => Cymbal(7500) * Hit(0.018f)) with
    {
        Pan = 0.3f,
    };

    /// <summary>
    /// Shares its pan with Hat so that both seem to come from the same cymbals. The slower decay is
    /// what makes it sound open.
    /// </summary>
    public static readonly Instrument OpenHat = Drum(
        level: 0.034f,
        seconds: 0.35f,
        () => Cymbal(6500) * Hit(0.085f)
    ) with
    {
        Pan = 0.3f,
    };

    public static readonly Instrument Crash = Drum(level: 0.06f, seconds: 2.2f, () => Cymbal(3800) * Hit(0.5f)) with
    {
        Spread = 0.009f,
    };

    /// <summary>
    /// The drive comes before the decay here, so the tone keeps its grit while the note fades.
    /// </summary>
    public static readonly Instrument PickedBass = Each(
        level: 0.13f,
        (pitch, seconds) =>
            (Saw(pitch).LowPass(Glide(2200, 550, 0.07f), 1.2f) + Sine(pitch) * -0.6f).Drive(1.4f)
            * Hit(0.7f)
            * Hold(0.004f, seconds * 0.85f, 0.03f)
    ) with
    {
        Register = "E1",
        Wet = 0,
    };

    /// <summary>
    /// The pulse is tuned 0.4% sharp of the saw, so the two drift slowly in and out of step.
    /// </summary>
    public static readonly Instrument SynthBass = Each(
        level: 0.135f,
        (pitch, seconds) =>
            (Saw(pitch) + Pulse(pitch * 1.004f) * -0.6f).LowPass(Glide(1900, 330, 0.06f), 2)
            * Hold(0.004f, seconds * 0.8f, 0.03f)
    ) with
    {
        Register = "F1",
        Wet = 0,
    };

    /// <summary>
    /// The strings fade before the amplifier and the note is cut off after it, so the distortion
    /// softens as the chord rings but the ending stays clean.
    /// </summary>
    public static readonly Instrument Guitar = new(
        Level: 0.085f,
        (pitches, seconds) => Amplifier(Strings(pitches) * Hit(1.2f), 3600) * Hold(0.004f, seconds * 0.94f, 0.04f)
    )
    {
        Register = "E2",
        Spread = 0.017f,
    };

    /// <summary>
    /// The quick closing of the filter and the short decay make the choked sound. The note is held
    /// for only 60% of its length.
    /// </summary>
    public static readonly Instrument MutedGuitar = new(
        Level: 0.08f,
        (pitches, seconds) =>
            Amplifier(Strings(pitches).LowPass(Glide(2500, 350, 0.03f)) * Hit(0.09f), 2800)
            * Hold(0.003f, seconds * 0.6f, 0.05f)
    )
    {
        Register = "E2",
        Spread = 0.017f,
    };

    public static readonly Instrument LeadGuitar = Each(
        level: 0.125f,
        (pitch, seconds) =>
        {
            // Each note starts 3% flat, about half a semitone, and slides up as if the string were
            // bent.
            var sung = Vibrato(pitch) * Glide(0.97f, 1, 0.02f);
            // The filter follows the pitch, so high and low notes keep a similar tone.
            var strings = (Saw(sung) + Pulse(sung * 1.002f, 0.3f) * 0.6f).LowPass(pitch * 4) * Hit(0.9f);
            return strings.Drive(4).LowPass(3300, 1.1f) * Hold(0.005f, seconds * 0.92f, 0.06f);
        }
    ) with
    {
        Wet = 0.4f,
    };

    public static readonly Instrument SynthLead = Each(
        level: 0.125f,
        (pitch, seconds) =>
        {
            var sung = Vibrato(pitch);
            // Two saws 0.4% to either side of the pitch thicken the note, and the pulse sounds an
            // octave below.
            var stack = Saw(sung * 0.996f) + Saw(sung * 1.004f) + Pulse(sung * 0.5f) * 0.4f;
            return stack.LowPass(Glide(5200, 2600, 0.15f)) * Hold(0.008f, seconds * 0.9f, 0.1f);
        }
    ) with
    {
        Wet = 0.45f,
    };

    public static readonly Instrument SoftLead = Each(
        level: 0.135f,
        (pitch, seconds) =>
            Pulse(Vibrato(pitch), 0.42f).LowPass(Glide(pitch * 6, pitch * 2.5f, 0.12f))
            * Hit(0.9f)
            * Hold(0.012f, seconds * 0.92f, 0.1f)
    ) with
    {
        Wet = 0.45f,
    };

    /// <summary>
    /// The bend dies away faster than the note, so the attack is brighter than what follows. The
    /// brief tone at seven times the pitch stands for the hammer.
    /// </summary>
    public static readonly Instrument Piano = Each(
        level: 0.095f,
        (pitch, seconds) =>
            (Bent(pitch, 1, Hit(0.35f) * 1.7f) + Sine(pitch * 7) * Hit(0.03f) * 0.12f)
            * Hit(0.9f, 0.003f)
            * Hold(0.002f, seconds, 0.1f)
    ) with
    {
        Pan = -0.25f,
        Wet = 0.25f,
    };

    /// <summary>
    /// The tail matches the 0.3 of fade after the note. Change them together, or the fade may be
    /// cut short.
    /// </summary>
    public static readonly Instrument Pad = Each(
        level: 0.055f,
        (pitch, seconds) => (Saw(pitch * 0.995f) + Saw(pitch * 1.005f)).LowPass(1700) * Hold(0.15f, seconds, 0.3f)
    ) with
    {
        Tail = 0.3f,
        Spread = 0.021f,
        Wet = 0.4f,
    };

    /// <summary>
    /// Ignores the note's length and fades by its own decay, so the tail gives short notes time to
    /// ring.
    /// </summary>
    public static readonly Instrument Pluck = Each(
        level: 0.055f,
        (pitch, _) => Pulse(pitch, 0.25f).LowPass(Glide(5500, 800, 0.05f), 1.4f) * Hit(0.09f)
    ) with
    {
        Register = "E4",
        Tail = 0.25f,
        Pan = 0.4f,
        Wet = 0.4f,
    };

    /// <summary>
    /// The sound never sees the note's length, so its own duration is given as the tail.
    /// </summary>
    private static Instrument Drum(float level, float seconds, Func<Signal> sound) =>
        new(level, (_, _) => sound()) { Tail = seconds };

    /// <summary>An instrument whose notes do not affect each other, as they do in an overdriven amplifier.</summary>
    private static Instrument Each(float level, Func<float, float, Signal> note) =>
        new(level, (pitches, seconds) => Signal.Sum(pitches.Select(pitch => note(pitch, seconds))));

    /// <summary>
    /// The four pulse pitches are not multiples of one another, so they clash into a metallic ring.
    /// Raising the lowest frequency gives a thinner cymbal.
    /// </summary>
    private static Signal Cymbal(float lowest) =>
        (Noise(4) + Signal.Sum(new[] { 317f, 463, 587, 811 }.Select(pitch => Pulse(pitch))) * 0.35f)
            .HighPass(lowest)
            .LowPass(12000);

    /// <summary>
    /// Each string is 0.12% sharper than the one before, so the third is at 1.0024 times its pitch
    /// and the chord does not sound too exact.
    /// </summary>
    private static Signal Strings(float[] pitches) =>
        Signal.Sum(pitches.Select((pitch, i) => Saw(pitch * (1 + i * 0.0012f))));

    /// <summary>
    /// The order matters: the lows are cut before the drive so they do not muddy it, and the
    /// filters after it tame the harshness it adds.
    /// </summary>
    private static Signal Amplifier(Signal strings, float brightness) =>
        strings.HighPass(140).Drive(6).LowPass(brightness, 1.2f).LowPass(5000).HighPass(110);

    /// <summary>Sets in only on longer notes, as a player's does.</summary>
    private static Signal Vibrato(float pitch) => (Sine(5.6f) * Line((0.16f, 0), (0.45f, 0.009f)) + 1) * pitch;
}
