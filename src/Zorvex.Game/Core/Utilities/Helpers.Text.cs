using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Zorvex.Game.Core.Utilities;

public static partial class Helpers
{
    /// <summary>Always with a decimal point, and with halves rounded away from zero.</summary>
    public static string FormatRaceTime(float time, int decimalAmount = 2) =>
        time.ToString(decimalAmount > 0 ? "0." + new string('0', decimalAmount) : "0", InvariantCulture);

    /// <summary>"1st", "12th", "22nd".</summary>
    public static string FormatPlacement(int placement) =>
        FormatTimeValue(placement)
        + (placement % 100, placement % 10) switch
        {
            _ when placement <= 0 => "",
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };

    public static string FormatTimeValue(int i) => i.ToString(InvariantCulture);

    public static string GetStringInSmallerSizeByPercent(int percent, string text) => $"<size={percent}%>{text}</size>";

    public static string FirstCharToUpper(this string input) =>
        input switch
        {
            null => throw new ArgumentNullException(nameof(input)),
            "" => throw new ArgumentException("input cannot be empty", nameof(input)),
            _ => char.ToUpperInvariant(input[0]) + input[1..],
        };

    /// <summary>Replaces every occurrence, unless any of the three texts is empty.</summary>
    public static string ParseString(string s, string? replace, string? with) =>
        s.IsNullOrEmpty() || replace.IsNullOrEmpty() || with.IsNullOrEmpty()
            ? s
            : s.Replace(replace, with, StringComparison.Ordinal);

    /// <summary>Takes a decimal comma as well as a point.</summary>
    public static bool TryParseFloat(string input, out float result)
    {
        string text = input.Replace(',', '.');
        if (float.TryParse(text, NumberStyles.Float, InvariantCulture, out result))
            return true;

        Console.WriteLine("Invalid number format: " + text);
        return false;
    }

    /// <summary>Compares versions such as "1_10": 1 when the first is the newer, 2 when the second is, else 0.</summary>
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static int CompareVersions(string version1, string version2)
    {
        var (first, second) = (version1.Split('_'), version2.Split('_'));
        for (int i = 0; i < Math.Max(first.Length, second.Length); i++)
        {
            int order = PartOf(first, i).CompareTo(PartOf(second, i));
            if (order != 0)
                return order > 0 ? 1 : 2;
        }
        return 0;

        static int PartOf(string[] parts, int index) =>
            index < parts.Length ? int.Parse(parts[index], InvariantCulture) : 0;
    }

    /// <summary>A time without a zone is taken to be UTC.</summary>
    public static DateTime ConvertDateTimeToLocalTime(DateTime time) =>
        time.Kind == DateTimeKind.Local
            ? time
            : DateTime.SpecifyKind(
                TimeZoneInfo.ConvertTimeFromUtc(time, Runtime.Current.WallClock.LocalTimeZone),
                DateTimeKind.Local
            );
}
