using Zorvex.Engine.Audio;

namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>
/// A mono recording that sounds are laid onto. On a looping tape whatever runs past the end comes in at the start,
/// so it has no seam.
/// </summary>
public sealed class Tape(float[] samples, bool loops)
{
    private const float FadeSeconds = 0.008f;
    private const float LowestHertz = 25;

    /// <summary>About as long as the ear listens before it judges how loud a sound is.</summary>
    private const int LoudnessWindow = Mixer.SampleRate / 20;

    /// <summary>A steady tone is far louder than a bang with the same peak, and is kept this far below its own.</summary>
    private const float LeastCrest = 2.6f;

    /// <summary>Long enough for any of our filters and rooms to forget how they began.</summary>
    private const float WarmUpSeconds = 2.5f;

    public float[] Samples => samples;
    public float Seconds => samples.Length / Signal.Rate;

    /// <summary>A clip that plays once and ends in silence.</summary>
    /// <param name="peak">The most that a sample may reach, which sets its place among the other sounds.</param>
    public static SoundClip Once(string name, float seconds, float peak, Action<Tape> record) =>
        new(name, seconds, samples => new Tape(samples, loops: false).Record(record, peak));

    /// <summary>A clip that runs from its end into its start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Tape> record) =>
        new(name, seconds, samples => new Tape(samples, loops: true).Record(record, peak));

    /// <summary>Plays a signal into samples, fading its very end so that it cannot click.</summary>
    public static float[] Render(Signal signal, float seconds)
    {
        var take = new float[(int)(seconds * Signal.Rate)];
        for (int i = 0; i < take.Length; i++)
            take[i] = signal.At(i / Signal.Rate) * MathF.Min(1, (take.Length - 1 - i) / (FadeSeconds * Signal.Rate));
        return take;
    }

    /// <summary>Lays a signal over the whole tape. On a loop it must end as it began.</summary>
    public void Add(Signal signal)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] += signal.At(i / Signal.Rate);
    }

    public void Add(float at, float seconds, Signal signal) => Add(at, Render(signal, seconds));

    public void Add(float at, ReadOnlySpan<float> take, float gain = 1)
    {
        int cursor = (int)(at * Signal.Rate);
        foreach (float sample in take)
        {
            if (cursor >= samples.Length && !loops)
                return;
            if (cursor >= samples.Length)
                cursor %= samples.Length;
            samples[cursor++] += sample * gain;
        }
    }

    /// <summary>Lays endless noise over a loop, fading its end into its start.</summary>
    public void AddBed(Signal noise)
    {
        const float overlap = 0.25f;
        var fade = Waves.Hold(overlap, Seconds, overlap);
        Add(0, Seconds + overlap, noise * new Signal(t => MathF.Sqrt(fade.At(t))));
    }

    /// <summary>Strews small sounds over a stretch, thinning out and growing fainter, as falling pieces do.</summary>
    public void Scatter(int count, float from, float until, float secondsEach, int seed, Func<Random, Signal> piece)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float lateness = MathF.Pow((i + random.NextSingle()) / count, 1.7f);
            float gain = random.Between(0.4f, 1) * (1 - 0.85f * lateness);
            Add(float.Lerp(from, until, lateness), Render(piece(random), secondsEach), gain);
        }
    }

    /// <summary>Replaces the recording by what an effect makes of it.</summary>
    public void Apply(Func<Signal, Signal> effect)
    {
        float input = 0;
        var output = effect(new Signal(_ => input));
        int warmUp = loops ? (int)(WarmUpSeconds * Signal.Rate) : 0;
        for (int i = -warmUp; i < samples.Length; i++)
        {
            input = samples[i >= 0 ? i : (i % samples.Length + samples.Length) % samples.Length];
            float sample = output.At(i / Signal.Rate);
            if (i >= 0)
                samples[i] = sample;
        }
    }

    public void AddRoom(float seconds, float amount) => Apply(dry => dry + dry.Reverb(seconds) * amount);

    public float Peak() => samples.Max(MathF.Abs);

    /// <summary>The root mean square of its loudest moment.</summary>
    public float Loudness()
    {
        var (loudest, energy) = (0f, 0f);
        for (int i = 0; i < samples.Length; i++)
        {
            energy = (i % LoudnessWindow == 0 ? 0 : energy) + samples[i] * samples[i];
            loudest = MathF.Max(loudest, energy);
        }
        return MathF.Sqrt(loudest / LoudnessWindow);
    }

    public void Amplify(float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    private void Record(Action<Tape> record, float peak)
    {
        record(this);
        Apply(sound => sound.HighPass(LowestHertz));
        if (!loops)
        {
            float fadeOut = Seconds / 6;
            Apply(sound => sound * Waves.Hold(0.0005f, Seconds - fadeOut, fadeOut));
        }
        Amplify(peak / MathF.Max(Peak(), Loudness() * LeastCrest));
    }
}
