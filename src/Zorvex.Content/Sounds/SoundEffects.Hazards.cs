/*
 * Synthesises the warning sounds of hazards as loops, and the sounds of being thrown as one-off
 * clips. In the loops, steady tones go on with Add and noise with AddBed. A tone's pitch times the
 * loop's length should stay a whole number, so that the end meets the start.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

// What warns of a hazard before it is seen, and what throws the bike.
public static partial class SoundEffects
{
    public static readonly SoundClip SawWhine = Tape.Loop(
        "Saw whine",
        seconds: 1,
        peak: 0.4f,
        tape =>
        {
            // The 11 Hz sine moves the main tone's gain between 0.3 and 0.7, eleven whole times in
            // the one-second loop.
            tape.Add(Saw(620) * (Sine(11) * 0.2f + 0.5f) + Sine(1860) * 0.2f + Saw(124) * 0.3f);
            tape.AddBed(Noise(80).BandPass(5200, 2) * 0.5f);
        }
    );

    public static readonly SoundClip FanDrone = Tape.Loop(
        "Fan drone",
        seconds: 1.5f,
        peak: 0.45f,
        tape =>
        {
            // Over 1.5 s, 72 Hz makes 108 cycles and 12 Hz makes 18. The noise below pulses at the
            // same 12 Hz, in step with the tone.
            tape.Add(Sine(72) * (Sine(12) * 0.3f + 0.4f));
            tape.AddBed(Noise(81).BandPass(520) * (Sine(12) * 0.5f + 2));
        }
    );

    public static readonly SoundClip FlameRoar = Tape.Loop(
        "Flame roar",
        seconds: 1.5f,
        peak: 0.55f,
        tape => tape.AddBed(Noise(82).LowPass(260) * (Wander(14, 83) * 1.5f + 4) + Noise(84).BandPass(2400) * 0.3f)
    );

    public static readonly SoundClip Boost = Tape.Once(
        "Boost",
        seconds: 0.9f,
        peak: 0.6f,
        tape =>
        {
            tape.Add(Saw(Glide(140, 760, 0.25f)).LowPass(2400) * Hit(0.2f, 0.03f) * 0.5f);
            tape.Add(Noise(85).BandPass(Glide(500, 3800, 0.2f), 1.5f) * Hit(0.22f, 0.05f) * 2);
        }
    );

    /// <summary>
    /// The 17 Hz sine is added to the pitch, not the volume, so the note wobbles by 22 Hz either
    /// way as it climbs.
    /// </summary>
    public static readonly SoundClip Boing = Tape.Once(
        "Boing",
        seconds: 0.8f,
        peak: 0.6f,
        tape =>
            tape.Add(
                Pulse(Glide(90, 230, 0.12f) + Sine(17) * 22).LowPass(900, 3) * Hit(0.17f, 0.005f) + Thud(70, 0.05f)
            )
    );
}
