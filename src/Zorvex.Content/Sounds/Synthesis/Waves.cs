namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>Oscillators and envelopes. Pitches are in hertz and times in seconds.</summary>
public static class Waves
{
    public static Signal Sine(Signal pitch) => Oscillator(pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal pitch) => Oscillator(pitch, (phase, step) => 2 * phase - 1 - Edge(phase, step));

    /// <param name="width">The share of each cycle spent high: a half sounds hollow, less sounds nasal.</param>
    public static Signal Pulse(Signal pitch, float width = 0.5f) =>
        Oscillator(
            pitch,
            (phase, step) =>
                2 * ((phase < width ? 1 : 0) - width) + Edge(phase, step) - Edge((phase + 1 - width) % 1, step)
        );

    /// <summary>A sine bent by a second one at a multiple of its pitch: bells, chimes and electric pianos.</summary>
    public static Signal Bent(float pitch, float ratio, Signal depth) =>
        new(t => MathF.Sin(MathF.Tau * pitch * t + depth.At(t) * MathF.Sin(MathF.Tau * pitch * ratio * t)));

    public static Signal Noise(int seed)
    {
        var random = new Random(seed);
        return new(_ => random.Between(-1, 1));
    }

    /// <summary>Drifts at random between -1 and 1, turning about so many times a second.</summary>
    public static Signal Wander(float turnsPerSecond, int seed)
    {
        var random = new Random(seed);
        var (turn, from, to) = (-1, 0f, random.Between(-1, 1));
        return new(t =>
        {
            if ((int)(t * turnsPerSecond) > turn)
                (turn, from, to) = (turn + 1, to, random.Between(-1, 1));
            return float.Lerp(from, to, t * turnsPerSecond - turn);
        });
    }

    /// <summary>A struck object: a sine for each of its modes, the later ones weaker and shorter.</summary>
    public static Signal Ring(float pitch, float decay, params float[] modes) =>
        Signal.Sum(modes.Select((mode, i) => Sine(pitch * mode) * Hit(decay / (1 + i * 0.5f)) * (1 / (1 + i * 0.6f))));

    /// <summary>Rises quickly, then dies away to a third in every <paramref name="decay"/>.</summary>
    public static Signal Hit(float decay, float attack = 0.001f) =>
        new(t => t < attack ? t / attack : MathF.Exp((attack - t) / decay));

    /// <summary>Rises, holds until the note's end, then falls to nothing.</summary>
    public static Signal Hold(float attack, float until, float release) =>
        new(t => MathF.Min(1, t / attack) * Math.Clamp(1 - (t - until) / release, 0, 1));

    /// <summary>Falls or rises towards a value, fast at first.</summary>
    public static Signal Glide(float from, float to, float decay) => new(t => to + (from - to) * MathF.Exp(-t / decay));

    /// <summary>Straight lines through the points, holding the first and the last value.</summary>
    public static Signal Line(params (float Time, float Value)[] points) =>
        new(t =>
        {
            int next = 0;
            while (next < points.Length && points[next].Time <= t)
                next++;
            if (next == 0 || next == points.Length)
                return points[Math.Max(0, next - 1)].Value;

            var (a, b) = (points[next - 1], points[next]);
            return float.Lerp(a.Value, b.Value, (t - a.Time) / (b.Time - a.Time));
        });

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private static Signal Oscillator(Signal pitch, Func<float, float, float> shape)
    {
        double phase = 0;
        return new(t =>
        {
            float step = pitch.At(t) / Signal.Rate;
            float value = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }

    /// <summary>Rounds a wave's jump over two samples; a sharp one would alias into a shrill whistle.</summary>
    private static float Edge(float phase, float step)
    {
        if (phase < step)
            return -MathF.Pow(phase / step - 1, 2);
        return phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;
    }
}
