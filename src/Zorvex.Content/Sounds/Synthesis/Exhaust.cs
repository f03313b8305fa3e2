using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>An engine as it is heard: a train of bangs, rung through a pipe and a silencer.</summary>
public sealed record Exhaust
{
    /// <summary>Engine cycles a second.</summary>
    public required float IdleHertz { get; init; }
    public required float TopHertz { get; init; }

    /// <summary>When in each cycle the cylinders fire. Uneven gaps make an engine lope.</summary>
    public float[] Firings { get; init; } = [0];

    /// <summary>How much one bang differs from the next, from 0 to 1.</summary>
    public float Roughness { get; init; } = 0.3f;

    /// <summary>How much hiss of escaping gas comes with each bang.</summary>
    public float Rasp { get; init; } = 0.3f;

    /// <summary>The pitch at which the silencer booms.</summary>
    public required float BodyHertz { get; init; }

    /// <summary>The pitch of its bark under load.</summary>
    public required float BarkHertz { get; init; }
    public float PipeSeconds { get; init; } = 0.004f;

    /// <summary>Records the engine over a whole tape.</summary>
    /// <param name="revs">From 0, idling, to 1, flat out. It is sampled twice, so it must be a plain envelope.</param>
    /// <param name="throttle">From 0 to 1: makes it louder and harsher.</param>
    public void Record(Tape tape, Signal revs, Signal throttle, int seed)
    {
        var bangs = Bangs(Speed(tape, revs), seed);
        var hiss = Noise(seed + 1).LowPass(5000) * (Rasp * 1.3f) + 1;
        tape.Add(bangs * hiss * (throttle * 0.75f + 0.25f));
        tape.Apply(gas =>
        {
            var pipe = gas.HighPass(BodyHertz * 0.8f).Echo(PipeSeconds, -0.5f);
            return pipe * 0.5f + pipe.BandPass(BodyHertz, 1.6f) * 0.5f + pipe.BandPass(BarkHertz, 1.3f) * 2;
        });
        tape.Amplify(1 / tape.Peak());
        tape.Apply(sound => sound.Drive(2.2f).LowPass(BarkHertz * 2.6f));
    }

    /// <summary>Cycles a second, tuned by a hair so that a whole number of them fits the tape.</summary>
    private Signal Speed(Tape tape, Signal revs)
    {
        var hertz = revs * (TopHertz - IdleHertz) + IdleHertz;
        double cycles =
            Enumerable.Range(0, tape.Samples.Length).Sum(i => (double)hertz.At(i / Signal.Rate)) / Signal.Rate;
        return hertz * (float)(Math.Round(cycles) / cycles);
    }

    private Signal Bangs(Signal hertz, int seed)
    {
        var random = new Random(seed);
        var (phase, cylinder, strength) = (0.0, -1, 1f);
        return new(t =>
        {
            phase += hertz.At(t) / Signal.Rate;
            if (phase >= 1)
                (phase, cylinder) = (phase - 1, -1);
            if (cylinder + 1 < Firings.Length && phase >= Firings[cylinder + 1])
                (cylinder, strength) = (cylinder + 1, 1 - Roughness * random.NextSingle());

            float gap = (cylinder + 1 < Firings.Length ? Firings[cylinder + 1] : 1) - Firings[cylinder];
            float along = ((float)phase - Firings[cylinder]) / gap;
            float seconds = along * gap / hertz.At(t);
            return strength
                * (1 - MathF.Exp(-seconds / 0.00015f))
                * MathF.Exp(-seconds / 0.004f)
                * MathF.Pow(1 - along, 6);
        });
    }
}
