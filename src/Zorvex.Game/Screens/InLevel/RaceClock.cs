using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>A run's time as the pages show it: cut to the hundredth, never rounded up.</summary>
internal static class RaceClock
{
    /// <summary>The unit that the screens write after a count of seconds, smaller than the number.</summary>
    public static readonly string SmallSeconds = Helpers.GetStringInSmallerSizeByPercent(75, "s");

    private static readonly TimerFormatter_DynamicMmSsAndTwoDecimal Formatter = new();

    public static string Format(float seconds) => Formatter.Format(WholeMilliseconds(seconds));

    /// <summary>Writes a ticking time without making a string.</summary>
    public static void Show(Label label, string prefix, float seconds)
    {
        Span<char> text = stackalloc char[64];
        prefix.CopyTo(text);
        label.SetText(text[..(prefix.Length + Formatter.Write(WholeMilliseconds(seconds), text[prefix.Length..]))]);
    }

    private static TimeSpan WholeMilliseconds(float seconds) => TimeSpan.FromMilliseconds((long)(seconds * 1000));
}
