namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>Note names, such as "F#4" or "Bb3", as semitones and as hertz.</summary>
public static class Pitch
{
    private const int ConcertA = 69;

    public static float Of(string note) => Of(Semitone(note));

    public static float Of(int semitone) => 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);

    /// <summary>Middle C, "C4", is 60.</summary>
    public static int Semitone(string note) => ReadLetter(note, out string octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Reads a leading letter with its sharp or flat as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        int natural = "C D EF G A B".IndexOf(text[0], StringComparison.Ordinal);
        if (natural < 0)
            throw new FormatException($"'{text}' does not start with a note.");

        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
