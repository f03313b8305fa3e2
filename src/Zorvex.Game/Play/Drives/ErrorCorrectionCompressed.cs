/*
 * Turns corrections into two strings of scaled whole numbers and back, pairing heights with path
 * shares by their position in the columns.
 */
namespace Zorvex.Game.Play.Drives;

/// <summary>A drive's corrections as two columns of absolute values.</summary>
public sealed class ErrorCorrectionCompressed
{
    /// <summary>
    /// A share of 0.123456 is stored as 12346 and read back as 0.12346.
    /// </summary>
    private const int PathAccuracy = 100000;
    private const int HeightAccuracy = 1000;

    public string? Z;
    public string? Y;

    public static ErrorCorrectionCompressed Of(ErrorCorrection[] corrections) =>
        new()
        {
            Z = DriveText.StringifyFloatArray(corrections.Select(correction => correction.Z), PathAccuracy),
            Y = DriveText.StringifyFloatArray(corrections.Select(correction => correction.Y), HeightAccuracy),
        };

    /// <exception cref="FormatException">The columns do not match.</exception>
    public ErrorCorrection[] GetDecompressed()
    {
        float[] shares = DriveText.GetFloatArray(DriveText.Pieces(Z), PathAccuracy);
        float[] heights = DriveText.GetFloatArray(DriveText.Pieces(Y), HeightAccuracy);
        // Zip stops at the shorter column, so missing heights would silently drop corrections;
        // surplus heights are ignored.
        return heights.Length < shares.Length
            ? throw new FormatException("Its corrections lack heights.")
            : [.. heights.Zip(shares, (height, share) => new ErrorCorrection(height, share))];
    }
}
