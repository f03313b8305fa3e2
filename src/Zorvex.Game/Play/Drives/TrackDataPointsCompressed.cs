/*
 * Packs a drive's samples into text columns and unpacks them again. Of writes the differences and
 * the controls, and GetDecompressed adds the differences up in a running sum, which it resets to
 * exact values wherever a correction is due. Both directions share the accuracy constants and
 * DriveText's separator, so a change to either makes stored drives read wrongly.
 */
namespace Zorvex.Game.Play.Drives;

/// <summary>A drive's samples as five columns. Each number is the difference to the sample before.</summary>
public sealed class TrackDataPointsCompressed
{
    private const int TimeAccuracy = 1000;
    private const int HeightAccuracy = 100;
    private const int PathAccuracy = 10000;
    private const int PitchAccuracy = 10;

    public string? T;
    public string? Y;
    public string? Z;
    public string? A;
    public string? I;

    public static TrackDataPointsCompressed Of(TrackDataPoint[] samples)
    {
        return new TrackDataPointsCompressed
        {
            T = Differences(sample => sample.Time, TimeAccuracy),
            Y = Differences(sample => sample.Y, HeightAccuracy),
            Z = Differences(sample => sample.Z, PathAccuracy),
            A = Differences(sample => sample.AngleX, PitchAccuracy),
            I = string.Join(DriveText.Separator, samples.Select(DriveText.GetInput)),
        };

        // The first sample is compared with an all-zero one, so its difference is its own value:
        // times 0.5, 0.54, 0.58 become 0.5, 0.04, 0.04.
        string Differences(Func<TrackDataPoint, float> value, int accuracy) =>
            DriveText.StringifyFloatArray(
                samples.Zip(samples.Prepend(default), (sample, before) => value(sample) - value(before)),
                accuracy
            );
    }

    /// <exception cref="FormatException">The columns do not make a drive.</exception>
    public TrackDataPoint[] GetDecompressed(ErrorCorrection[] corrections)
    {
        // The controls set the number of samples; Column rejects a column of any other length.
        string[] inputs = DriveText.Pieces(I);
        float[] times = Column(T, TimeAccuracy);
        float[] heights = Column(Y, HeightAccuracy);
        float[] shares = Column(Z, PathAccuracy);
        float[] pitches = Column(A, PitchAccuracy);
        // DrivePlayback finds samples by binary search, which needs times that do not fall.
        if (times.Any(time => time < 0))
            throw new FormatException("Its time runs backwards.");
        // No corrections at all is allowed and leaves the plain sums. Otherwise 250 samples need
        // at least 250 / 100 = 2.
        if (corrections.Length > 0 && corrections.Length < inputs.Length / ErrorCorrection.SamplesPerCorrection)
            throw new FormatException("It has too few corrections.");

        var samples = new TrackDataPoint[inputs.Length];
        TrackDataPoint sum = default;
        for (int i = 0; i < samples.Length; i++)
        {
            sum = new TrackDataPoint(
                sum.Time + times[i],
                sum.Y + heights[i],
                sum.Z + shares[i],
                sum.AngleX + pitches[i]
            );
            // At i = 99 this gives 1 and 0, so the hundredth sample takes corrections[0]. Later
            // differences build on the corrected sum; time and pitch are not corrected.
            var (hundreds, rest) = Math.DivRem(i + 1, ErrorCorrection.SamplesPerCorrection);
            if (rest == 0 && corrections.Length > 0)
                sum = sum with { Y = corrections[hundreds - 1].Y, Z = corrections[hundreds - 1].Z };
            samples[i] = DriveText.WithInput(sum, inputs[i]);
        }
        return samples;

        float[] Column(string? text, int accuracy) =>
            DriveText.Pieces(text) is var pieces && pieces.Length == inputs.Length
                ? DriveText.GetFloatArray(pieces, accuracy)
                : throw new FormatException("Its columns differ in length.");
    }
}
