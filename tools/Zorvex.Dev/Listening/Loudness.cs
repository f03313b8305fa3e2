using static System.FormattableString;

namespace Zorvex.Dev.Listening;

/// <summary>How loud a stretch of sound is: its mean power and its highest sample, in decibels of full scale.</summary>
public sealed class Loudness
{
    private const double Floor = -120;

    private double _sumOfSquares;
    private long _samples;
    private float _peak;

    public double RmsDb => _samples == 0 ? Floor : Decibels(Math.Sqrt(_sumOfSquares / _samples));
    public double PeakDb => Decibels(_peak);

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            _sumOfSquares += sample * sample;
            _peak = MathF.Max(_peak, MathF.Abs(sample));
        }
        _samples += samples.Length;
    }

    /// <summary>Where the sample furthest from silence lies.</summary>
    public static int LoudestIndex(ReadOnlySpan<float> samples)
    {
        int loudest = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) > MathF.Abs(samples[loudest]))
                loudest = i;
        }
        return loudest;
    }

    public override string ToString() => Invariant($"{RmsDb:0.0} dBFS RMS, peak {PeakDb:0.0}");

    private static double Decibels(double amplitude) =>
        amplitude > 0 ? Math.Max(Floor, 20 * Math.Log10(amplitude)) : Floor;
}
