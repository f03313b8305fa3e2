namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>What can be done to a signal: filters, distortion and rooms.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal input, Signal cutoff, float resonance = Flat) =>
        Filter(input, cutoff, resonance, Vector3.UnitX);

    /// <param name="resonance">The centre's pitch over the width of the band.</param>
    public static Signal BandPass(this Signal input, Signal centre, float resonance = 1) =>
        Filter(input, centre, resonance, Vector3.UnitY / resonance);

    public static Signal HighPass(this Signal input, Signal cutoff) => Filter(input, cutoff, Flat, Vector3.UnitZ);

    /// <summary>Saturates like an overdriven amplifier.</summary>
    public static Signal Drive(this Signal input, float gain) => new(t => MathF.Tanh(input.At(t) * gain));

    /// <summary>The signal with repeats that grow fainter and duller. At a few milliseconds it sounds like a pipe.</summary>
    public static Signal Echo(this Signal input, float delay, float feedback)
    {
        var line = new DelayLine(delay);
        return new(t =>
        {
            float output = input.At(t) + feedback * line.ReadDulled();
            line.Write(output);
            return output;
        });
    }

    /// <summary>The reflections alone of a room in which a sound takes so many seconds to die.</summary>
    public static Signal Reverb(this Signal input, float seconds, float size = 1)
    {
        // Lengths without a common measure keep the echoes from lining up into a tone.
        DelayLine[] walls = [.. new[] { 0.0233f, 0.0307f, 0.0379f, 0.0431f, 0.0523f, 0.0617f }.Select(Line)];
        DelayLine[] diffusers = [.. new[] { 0.0113f, 0.0047f, 0.0017f }.Select(Line)];
        float[] kept = [.. walls.Select(wall => MathF.Pow(0.001f, wall.Seconds / seconds))];
        var heard = new float[walls.Length];
        return new(t =>
        {
            float arriving = input.At(t);
            foreach (var diffuser in diffusers)
                arriving = diffuser.Smear(arriving);

            float sum = 0;
            for (int i = 0; i < walls.Length; i++)
                sum += heard[i] = walls[i].ReadDulled() * kept[i];
            for (int i = 0; i < walls.Length; i++)
                walls[i].Write(arriving + heard[i] - 2 * sum / walls.Length);
            return sum / walls.Length * 2;
        });

        DelayLine Line(float length) => new(length * size);
    }

    /// <summary>A state-variable filter, which stays stable however fast its cutoff sweeps.</summary>
    /// <param name="blend">How much of its low, band and high outputs to take.</param>
    private static Signal Filter(Signal input, Signal cutoff, float resonance, Vector3 blend)
    {
        float bandState = 0;
        float lowState = 0;
        var (tunedTo, slope) = (float.NaN, 0f);
        float damping = 1 / resonance;
        return new(t =>
        {
            if (cutoff.At(t) is var hertz && hertz != tunedTo)
                (tunedTo, slope) = (hertz, MathF.Tan(MathF.PI * Math.Clamp(hertz / Signal.Rate, 0.0001f, 0.45f)));

            float high = (input.At(t) - (damping + slope) * bandState - lowState) / (1 + slope * (damping + slope));
            float band = slope * high + bandState;
            float low = slope * band + lowState;
            bandState = Settled(band + slope * high);
            lowState = Settled(low + slope * band);
            return Vector3.Dot(new(low, band, high), blend);
        });
    }

    /// <summary>A tail left to fade for ever ends in denormal numbers, which are very slow.</summary>
    private static float Settled(float value) => MathF.Abs(value) < 1e-12f ? 0 : value;

    private sealed class DelayLine(float seconds)
    {
        private const float Brightness = 0.55f;
        private const float Diffusion = 0.6f;

        private readonly float[] _samples = new float[Math.Max(1, (int)(seconds * Signal.Rate))];
        private int _cursor;
        private float _dulled;

        public float Seconds => seconds;

        public float ReadDulled() => _dulled = Settled(float.Lerp(_dulled, _samples[_cursor], Brightness));

        public void Write(float sample)
        {
            _samples[_cursor] = Settled(sample);
            _cursor = _cursor + 1 < _samples.Length ? _cursor + 1 : 0;
        }

        /// <summary>Spreads a sample out in time without colouring it.</summary>
        public float Smear(float sample)
        {
            float delayed = _samples[_cursor];
            float fed = sample + Diffusion * delayed;
            Write(fed);
            return delayed - Diffusion * fed;
        }
    }
}
