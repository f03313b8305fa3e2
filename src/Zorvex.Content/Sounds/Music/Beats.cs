/*
 * Holds drum parts as text, paired with instruments from Band, for Soundtrack to spread into the
 * lines of its sections. Notation.Read repeats a line until the section's chords run out and
 * throws unless the line's bar count divides theirs, so a section using one of these patterns
 * needs a multiple of four chords. The steps in a bar must number a power of two.
 */
using static Zorvex.Content.Sounds.Music.Band;

namespace Zorvex.Content.Sounds.Music;

/// <summary>Drum patterns of four bars, each ending in a fill.</summary>
internal static class Beats
{
    private const string Backbeat = ". x . x";

    /// <summary>
    /// One step fills a whole bar, so this strikes once in four bars: on bars 1 and 5 of an
    /// eight-bar section.
    /// </summary>
    public static readonly (Instrument, string) OpeningCrash = (Crash, "x | . | . | .");

    public static readonly (Instrument, string)[] Funk =
    [
        (Kick, "x . . . . . . x . . x . . . . . | x . . x . . . . . . x . . x . ."),
        (Snare with { Level = 0.13f }, $"{Backbeat} | {Backbeat} | {Backbeat} | . . . . x . . . . . . . x . x x"),
        (Hat, "x . x x x . x . x . x x x . . ."),
        (OpenHat with { Level = 0.022f }, ". . . . . . . x"),
    ];

    /// <summary>
    /// The fill passes from the snare, on sixteenths 11 to 13 of bar four, to the tom on 14 to 16.
    /// </summary>
    public static readonly (Instrument, string)[] Rock =
    [
        (Kick, "x . . . x x . . | x . . x . x . ."),
        (Snare, $"{Backbeat} | {Backbeat} | {Backbeat} | . . . . x . . . . . x x x . . ."),
        (Tom, ". | . | . | . . . . . . . . . . . . . x x x"),
        (Hat, "x x x x x x x x"),
    ];

    public static readonly (Instrument, string)[] Driving =
    [
        (Kick, "x . . x x . . . | x x . x x . . x"),
        (Snare, $"{Backbeat} | {Backbeat} | {Backbeat} | . . . . x . . . x . x . x x x x"),
        (OpenHat, "x x x x"),
        (Hat, ". x . x . x . x"),
        OpeningCrash,
    ];

    public static readonly (Instrument, string)[] HalfTime =
    [
        (Kick, "x . . x . . . . | x . . x . . . . | x . . x . . . . | x x x x"),
        (Snare, ". x | . x | . x | x . x . x . x . x x x x x x x x"),
        (Hat, "x x x x"),
        OpeningCrash,
    ];

    public static readonly (Instrument, string)[] Dance =
    [
        (Kick, "x x x x"),
        (Snare, $"{Backbeat} | {Backbeat} | {Backbeat} | . . . . x . . . . . . . x x x x"),
        (Hat, "x x . x x x . x x x . x x x . x"),
        (OpenHat, ". x . x . x . x"),
    ];
}
