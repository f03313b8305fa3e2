using System.Globalization;

namespace Zorvex.Game.Play.Drives;

/// <summary>The number lists and input letters that stored drives are written in. Other players' games read them.</summary>
public static class DriveText
{
    public const char Separator = '_';

    // The 32 combinations of five controls use the start of the alphabet.
    private const string InputLetters = "abcdefghijklmnopqrstuvwxyzABCDEF";
    private const int GasBit = 16;
    private const int BrakeBit = 8;
    private const int FlipForwardBit = 4;
    private const int FlipBackwardBit = 2;
    private const int JumpBit = 1;

    public static int CompressFloat(float f, int accuracy) => Scalar.RoundToInt(f * accuracy);

    /// <summary>Zero is left out, since a bike at rest writes little else.</summary>
    public static string Stringify(int i) => i == 0 ? "" : i.ToString(CultureInfo.InvariantCulture);

    public static string StringifyFloatArray(IEnumerable<float> data, int accuracy) =>
        string.Join(Separator, data.Select(value => Stringify(CompressFloat(value, accuracy))));

    /// <exception cref="FormatException">The piece is not a whole number.</exception>
    public static int StringInt(string value) =>
        value == "" ? 0
        : int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number
        : throw new FormatException("A column holds something that is not a number.");

    public static float ParseFloat(string s, int accuracy) => StringInt(s) / (float)accuracy;

    public static float[] GetFloatArray(string[] stringArray, int accuracy) =>
        [.. stringArray.Select(piece => ParseFloat(piece, accuracy))];

    public static char GetInput(TrackDataPoint point) =>
        InputLetters[
            (point.Gas ? GasBit : 0)
                | (point.Brake ? BrakeBit : 0)
                | (point.FlipF ? FlipForwardBit : 0)
                | (point.FlipB ? FlipBackwardBit : 0)
                | (point.Jump ? JumpBit : 0)
        ];

    /// <exception cref="FormatException">The piece is not an input letter.</exception>
    public static TrackDataPoint WithInput(TrackDataPoint point, string letter)
    {
        int bits = letter is [var only] ? InputLetters.IndexOf(only, StringComparison.Ordinal) : -1;
        if (bits < 0)
            throw new FormatException("A sample has an unknown input letter.");

        return point with
        {
            Gas = (bits & GasBit) != 0,
            Brake = (bits & BrakeBit) != 0,
            FlipF = (bits & FlipForwardBit) != 0,
            FlipB = (bits & FlipBackwardBit) != 0,
            Jump = (bits & JumpBit) != 0,
        };
    }

    /// <summary>Splits a column, refusing one so long that no run can have made it.</summary>
    /// <exception cref="FormatException">The column is missing or too long.</exception>
    public static string[] Pieces(string? column)
    {
        const int samplesInAnHour = 180_000;
        if (column is null || column.AsSpan().Count(Separator) > samplesInAnHour)
            throw new FormatException("A column is missing or too long.");
        return column.Split(Separator);
    }
}
