/*
 * Synthesises the clips for six kinds of engine. Each static instance passes its own exhaust
 * settings to the private constructor, which records every clip from a curve of revs, a curve of
 * throttle and a seed. Revs are on a scale where idle lies near 0 and the gears top out at 1, so
 * the same curves serve all engines. Loops must end on the values they began with, or the join
 * would be heard.
 */
using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds;

/// <summary>The clips of one kind of engine.</summary>
public sealed class EngineSounds
{
    /// <summary>The ring and buzz of a motocross bike.</summary>
    public static readonly EngineSounds TwoStroke = new(
        "Two-stroke",
        new()
        {
            IdleHertz = 27,
            TopHertz = 150,
            BodyHertz = 420,
            BarkHertz = 1500,
            Roughness = 0.45f,
            PipeSeconds = 0.0023f,
        }
    );

    /// <summary>One big cylinder, thumping.</summary>
    public static readonly EngineSounds FourStroke = new(
        "Four-stroke",
        new()
        {
            IdleHertz = 14,
            TopHertz = 78,
            BodyHertz = 190,
            BarkHertz = 850,
            Rasp = 0.4f,
        }
    );

    /// <summary>
    /// The firings at 0 and 0.4 leave unequal gaps, 0.4 and then 0.6 of the cycle, which gives the
    /// uneven beat.
    /// </summary>
    public static readonly EngineSounds VTwin = new(
        "V-twin",
        new()
        {
            IdleHertz = 7.5f,
            TopHertz = 42,
            Firings = [0, 0.4f],
            BodyHertz = 120,
            BarkHertz = 560,
            Rasp = 0.4f,
            PipeSeconds = 0.0061f,
        }
    );

    /// <summary>Four cylinders, howling.</summary>
    public static readonly EngineSounds Sport = new(
        "Sport",
        new()
        {
            IdleHertz = 12,
            TopHertz = 88,
            Firings = [0, 0.24f, 0.5f, 0.755f],
            BodyHertz = 330,
            BarkHertz = 1250,
            Roughness = 0.15f,
            Rasp = 0.15f,
            PipeSeconds = 0.0017f,
        },
        level: 0.75f
    );

    /// <summary>
    /// Has the highest idle, body and bark frequencies of the six. Firings and roughness are not
    /// set, so the defaults of Exhaust apply.
    /// </summary>
    public static readonly EngineSounds Mini = new(
        "Mini",
        new()
        {
            IdleHertz = 36,
            TopHertz = 185,
            BodyHertz = 640,
            BarkHertz = 1800,
            Rasp = 0.2f,
            PipeSeconds = 0.0013f,
        }
    );

    /// <summary>So many even pulses that they merge into a whine.</summary>
    public static readonly EngineSounds Electric = new(
        "Electric",
        new()
        {
            IdleHertz = 28,
            TopHertz = 190,
            Firings = [0, 0.32f, 0.66f],
            BodyHertz = 480,
            BarkHertz = 1100,
            Roughness = 0.02f,
            Rasp = 0.02f,
            PipeSeconds = 0.0009f,
        },
        level: 0.7f
    );

    // The engine is what a rider listens to, so it is made loud: it should stand well above the riding music.
    private const float GasPeak = 0.84f;
    /// <summary>
    /// The lowest of the three peaks, so idling stays quieter than riding. Each peak is multiplied
    /// by the engine's level: Sport idles at 0.6 * 0.75 = 0.45.
    /// </summary>
    private const float IdlePeak = 0.6f;
    private const float BlipPeak = 0.72f;
    /// <summary>
    /// Every gear must last longer than about 0.24 seconds, or the shift would come before the
    /// point that Shift sets at 40% of the gear.
    /// </summary>
    private const float ShiftSeconds = 0.14f;

    /// <param name="level">Turns down a smooth engine, which would sound louder than a rough one.</param>
    private EngineSounds(string name, Exhaust exhaust, float level = 1)
    {
        // The revs wander slightly but are 0 at both 0 and 3 seconds, the length of the loop, so
        // it closes smoothly.
        Idle = Tape.Loop(
            $"{name} idle",
            seconds: 3,
            peak: IdlePeak * level,
            tape =>
                exhaust.Record(
                    tape,
                    Line((0, 0), (0.7f, 0.012f), (1.5f, -0.004f), (2.3f, 0.008f), (3, 0)),
                    0.3f,
                    seed: 1
                )
        );

        // Both gearings add up to 5 seconds, one in two gears and the other in three.
        Gas =
        [
            ThroughTheGears("long gears", [(0.56f, 0.92f, 2.1f), (0.66f, 1, 2.9f)]),
            ThroughTheGears("short gears", [(0.5f, 0.88f, 1.3f), (0.6f, 0.94f, 1.6f), (0.7f, 1, 2.1f)]),
        ];

        // The throttle closes faster than the revs fall, 0.15 against 0.35, so the engine runs
        // down with little gas.
        Release = Tape.Once(
            $"{name} release",
            seconds: 1.2f,
            peak: BlipPeak * level,
            tape => exhaust.Record(tape, Glide(0.85f, 0, 0.35f), Glide(0.8f, 0, 0.15f), seed: 2)
        );

        // The limiter cuts the ignition twelve times a second.
        Limiter = Tape.Loop(
            $"{name} limiter",
            seconds: 1,
            GasPeak * level,
            tape =>
            {
                // Twelve whole waves fit into the one-second loop. A rate that is not a whole
                // number would make the join jump.
                var cut = new Signal(t => MathF.Sin(MathF.Tau * 12 * t));
                // One wave drives both curves, so they move together: the revs swing between 1.025
                // and 1.095 while the throttle snaps open and shut.
                exhaust.Record(tape, cut * 0.035f + 1.06f, cut.Drive(3) * 0.5f + 0.5f, seed: 3);
            }
        );

        // The revs shoot up to 1.1, next to the range of the limiter loop.
        LimiterStart = Tape.Once(
            $"{name} limiter start",
            seconds: 0.4f,
            peak: BlipPeak * level,
            tape => exhaust.Record(tape, Glide(0.65f, 1.1f, 0.09f), Hold(0.03f, 0.2f, 0.2f), seed: 4)
        );

        // The clip's length is the sum of the gears' seconds, which is also where the curves from
        // Shift end. The number of gears doubles as the seed.
        SoundClip ThroughTheGears(string gearing, (float From, float To, float Seconds)[] gears) =>
            Tape.Loop(
                $"{name} {gearing}",
                gears.Sum(gear => gear.Seconds),
                GasPeak * level,
                tape =>
                {
                    var (revs, throttle) = Shift(gears);
                    exhaust.Record(tape, revs, throttle, gears.Length);
                }
            );
    }

    public SoundClip Idle { get; }

    /// <summary>Loops that pull through the gears, and may be joined at any point.</summary>
    public SoundClip[] Gas { get; }
    public SoundClip Release { get; }
    public SoundClip Limiter { get; }
    public SoundClip LimiterStart { get; }

    /// <summary>The revs climb through each gear, and drop into the next while the throttle dips.</summary>
    private static (Signal Revs, Signal Throttle) Shift((float From, float To, float Seconds)[] gears)
    {
        List<(float, float)> revs = [];
        List<(float, float)> throttle = [];
        float start = 0;
        foreach (var (from, to, seconds) in gears)
        {
            // For a first gear of (0.56, 0.92, 2.1) the shift starts at 1.96. The revs pass 0.783
            // at 0.84 seconds and reach 0.92 at 1.96, then fall to the next gear's start at 2.1,
            // while the throttle dips to 0.1 at 2.03.
            float shift = start + seconds - ShiftSeconds;
            revs.AddRange((start, from), (start + seconds * 0.4f, float.Lerp(from, to, 0.62f)), (shift, to));
            throttle.AddRange((start, 1), (shift, 1), (shift + ShiftSeconds / 2, 0.1f));
            start += seconds;
        }
        // The closing points bring both curves back to their first values at the full length, so
        // the loop joins. There must be at least one gear.
        return (Line([.. revs, (start, gears[0].From)]), Line([.. throttle, (start, 1)]));
    }
}
