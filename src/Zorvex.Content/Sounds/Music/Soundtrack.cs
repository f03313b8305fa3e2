/*
 * Writes the game's tracks as text and turns them into looping clips. A track method builds
 * sections from a chord string and pairs of instrument and line, then hands them to Studio.Track
 * in playing order. Track reads the chords at once to work out the clip's length, so an unknown
 * chord shape throws while the static fields are being set. The lines are read only when the clip
 * is recorded, so a mistake in a melody shows up then.
 */
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.Music.Band;

namespace Zorvex.Content.Sounds.Music;

/// <summary>The game's music. Each track loops, and is synthesised only when it is first played.</summary>
public static class Soundtrack
{
    private const string Eighths = "1 1 1 1 1 1 1 1";
    /// <summary>
    /// Root, fifth and octave leave out the third, so the same line fits major and minor chords.
    /// </summary>
    private const string Chugs = "p p p p p p p p";
    /// <summary>
    /// Numbers beyond the chord's size go on an octave higher: over a triad 4 is the root and 5 the
    /// third, both an octave up, while over a seventh chord 4 is the seventh.
    /// </summary>
    private const string Ripple = "1 2 3 4 3 2 3 4 1 2 3 4 5 4 3 2";

    public static readonly SoundClip Menu = GarageDays();
    public static readonly SoundClip[] Riding = [RedlineRidge(), DustAndDaylight(), NightShift()];

    /// <summary>Easy funk in A minor.</summary>
    private static SoundClip GarageDays()
    {
        (Instrument, string)[] groove =
        [
            .. Beats.Funk,
            (PickedBass, "1 - - . . . 1 5 . . 3 - . 4 5 . | 1 - - 1 . . 3 - . . 4 - 3 - 2 -"),
            (Piano, "x - - . . . x - - - . . . x - . | . . x - . . x - - - - - . . . ."),
        ];
        // A line break parts bars just as "|" does, so this is eight bars. A hold may cross a bar
        // line: the A4 that ends bar three is an eighth long, and the four holds opening bar four
        // stretch it to five eighths of a bar.
        const string tune = """
            .  E5 G5 A5 -  G5 E5 -  | F#5 - D5  - .  A4 C5 D5 | E5 -  C5 A4 - -  G4 A4 | -  - -   - .  . .  .
            .  A4 C5 E5 -  C5 E5 F5 | G5  - E5  - D5 -  B4 -  | .  D5 F5 A5 - F5 D5 C5 | B4 - G#4 - E4 - .  .
            """;
        const string answer = """
            A5 - - G5 A5 - C6 - | B5 - - G5 - - D5 F5 | E5 - G5 - B5 - G5 - | A5 - -  - .   E5 G5 E5
            F5 - - E5 F5 - A5 - | G5 - - D5 - - B4 D5 | E5 - -  - G5 - E5 - | D5 - B4 - G#4 -  .  .
            """;

        var vamp = new Section("Am7 D7 Am7 D7", groove);
        // Eight chords match the eight bars of the tune; the two-bar bass and four-bar drums
        // repeat beneath it. A ninth chord would make Notation.Read throw.
        var verse = new Section("Am7 D7 Am7 D7 Fmaj7 Em7 Dm7 E7", [.. groove, (SoftLead, tune)]);
        var chorus = new Section("Fmaj7 G7 Cmaj7 Am7 Dm7 G7 Cmaj7 E7", [.. groove, (SoftLead, answer), (Pad, "x")]);
        var sparkle = (Pluck, ". . 3 . 4 5 . 4 . 3 . . 2 . 3 .");
        // At 102 beats a minute a bar lasts 240 / 102 = 2.35 s and a sixteenth 0.147 s, so a swing
        // of 0.22 delays the off-beat sixteenths by about 0.032 s. The sections add up to 32 bars,
        // or about 75 s before the loop starts again.
        return Studio.Track(
            "Garage Days",
            102,
            swing: 0.22f,
            vamp,
            verse,
            chorus,
            vamp.With(sparkle),
            verse.With(sparkle)
        );
    }

    /// <summary>Hard rock in E minor.</summary>
    private static SoundClip RedlineRidge()
    {
        const string tune = """
            E4 - G4 A4 B4 - A4 G4 | A4 - G4 E4 - - .  .  | E4 - G4 A4 C5 - B4 G4 | A4 - - F#4 -   - D4 -
            E4 - G4 A4 B4 - D5 B4 | E5 - D5 B4 - - A4 G4 | G4 - A4 -  B4 - C5 -  | B4 - - -   F#4 - B4 -
            """;
        const string hook = """
            E5 - - E5 - D5 E5 G5 | D5 - - B4 - -  G4 B4 | A4  - - A4 - B4  D5 F#5 | E5 - - - - - B4 D5
            E5 - - E5 - D5 E5 G5 | B5 - - A5 - G5 D5 -  | F#5 - - G5 - F#5 D5 -   | A5 - - - - - .  .
            """;
        // Three chords, each a quarter of a bar long, start on eighths 1, 4 and 7, with an eighth
        // of rest after the first two.
        const string stabs = "p - . p - . p -";

        // Beats.Rock has no crash of its own, so it is added here. Beats.Driving and
        // Beats.HalfTime already include it, and adding it to them would lay the same sound on the
        // tape twice.
        var riff = new Section(
            "Em Em G A",
            [.. Beats.Rock, Beats.OpeningCrash, (PickedBass, "1 - 1 1 - 1 1 4"), (Guitar, stabs)]
        );
        var verse = new Section(
            "Em Em C D Em Em C B",
            [.. Beats.Rock, (PickedBass, Eighths), (MutedGuitar, Chugs), (LeadGuitar, tune)]
        );
        var chorus = new Section(
            "C G D Em C G D D",
            [.. Beats.Driving, (PickedBass, "1 1 1 1 1 1 4 1"), (Guitar, "p - - p - - p -"), (LeadGuitar, hook)]
        );
        // A line of a single "p" holds one chord for the whole bar, which leaves room for the
        // sixteenths of the ripple.
        var bridge = new Section(
            "Am C Em B",
            [.. Beats.HalfTime, (PickedBass, "1 - - 1 - - 3 -"), (Guitar, "p"), (Pluck, Ripple)]
        );
        // With returns a copy, so the first chorus stays as it was and only the last one gains the
        // pad and ripple.
        return Studio.Track(
            "Redline Ridge",
            150,
            swing: 0,
            riff,
            verse,
            chorus,
            bridge,
            chorus.With((Pad, "x"), (Pluck, Ripple))
        );
    }

    /// <summary>Sunny punk in D major.</summary>
    private static SoundClip DustAndDaylight()
    {
        const string tune = """
            F#5 F#5 . F#5 E5 D5 E5 - | E5 - C#5 A4  - - .  A4 | D5 D5 .  D5 C#5 B4 F#5 - | D5 - B4 G4 - -  .  .
            F#5 F#5 . F#5 E5 D5 A5 - | A5 - E5  C#5 - - D5 E5 | D5 -  B4 -  D5  -  G5  - | E5 - -  -  . A4 B4 C#5
            """;
        const string hook = """
            D5 - G5 -   B5 -  A5 G5 | A5 - - E5 - -   F#5 G5 | F#5 - A5 - F#5 E5 D5 - | B4 - - - . D5 E5 F#5
            G5 - -  F#5 -  G5 B5 -  | A5 - - G5 - F#5 E5  -  | D5  - -  - F#5 -  A5 - | D5 - - - - -  .  .
            """;
        const string strum = "p - p p - p p p";

        var intro = new Section("D D G A", [.. Beats.Driving, (PickedBass, "1 1 4 1 1 4 3 2"), (Guitar, strum)]);
        var verse = new Section(
            "D A Bm G D A G A",
            [.. Beats.Rock, (PickedBass, Eighths), (MutedGuitar, Chugs), (SoftLead, tune)]
        );
        var chorus = new Section(
            "G A D Bm G A D D",
            [.. Beats.Driving, (PickedBass, "1 1 1 1 3 3 4 3"), (Guitar, strum), (LeadGuitar, hook)]
        );
        // The bass has four steps to the bar: a root held for three beats, then struck again on
        // the fourth.
        var bridge = new Section(
            "Bm G Em A",
            [.. Beats.HalfTime, (PickedBass, "1 - - 1"), (Guitar, "p"), (Pluck, "1 3 4 5 4 3 4 3")]
        );
        // The piano's chords fall on beats two and four, where the backbeat puts the snare. The
        // order gives 4 + 8 + 8 + 4 + 8 + 8 = 40 bars, about 58.5 s at 164 beats a minute.
        return Studio.Track(
            "Dust and Daylight",
            164,
            swing: 0,
            intro,
            verse,
            chorus,
            bridge,
            verse.With((Piano, ". x . x")),
            chorus.With((Pad, "x"))
        );
    }

    /// <summary>Synthesisers in A minor.</summary>
    private static SoundClip NightShift()
    {
        const string tune = """
            A4 - - C5 - - E5 - | F5 - E5 - C5 - A4 - | G4 - - C5 - - E5 -  | D5 - - - B4 - G4 -
            A4 - - C5 - - E5 - | A5 - G5 - F5 - E5 - | E5 - - G5 - - E5 C5 | D5 - - - -  - .  .
            """;
        const string hook = """
            A5 - A5 G5 - F5 - C5 | D5 - G5 - -  - B4 D5 | E5 - E5 D5 - C5 -  A4 | B4 - E5 - -   - G5 -
            A5 - A5 G5 - A5 - C6 | B5 - G5 - D5 - G5 -  | A5 - -  E5 - -  C5 -  | B4 - -  - G#4 - B4 -
            """;
        (Instrument, string)[] pulse = [.. Beats.Dance, (SynthBass, "1 . 4 1 1 . 4 1 1 . 4 1 1 . 4 4"), (Pad, "x")];

        var intro = new Section("Am F C G", [.. pulse, Beats.OpeningCrash, (Pluck, Ripple)]);
        var verse = new Section("Am F C G Am F C G", [.. pulse, (SoftLead, tune)]);
        var chorus = new Section(
            "F G Am Em F G Am E",
            [.. pulse, Beats.OpeningCrash, (Pluck, Ripple), (SynthLead, hook)]
        );
        // This leaves out the pulse, so it must name its own bass and pad; the crash comes with
        // Beats.HalfTime.
        var bridge = new Section(
            "Dm Am Dm E",
            [.. Beats.HalfTime, (SynthBass, "1 - - 1 - - 1 -"), (Pad, "x"), (Piano, "1 3 4 5 - 4 3 -")]
        );
        // The quieter guitar is a changed copy, so the Guitar that other tracks use keeps its
        // level. Level sets the loudness that Studio scales each note to before accent and pan.
        return Studio.Track(
            "Night Shift",
            132,
            swing: 0,
            intro,
            verse,
            chorus,
            bridge,
            chorus.With((Guitar with { Level = 0.06f }, "p - - p - - p -"))
        );
    }
}
