using System.Globalization;
using Zorvex.Content.Sounds.Synthesis;

namespace Zorvex.Content.Sounds.Music;

/// <summary>
/// Reads music written as text. Bars are parted by "|" and divided evenly among their steps; a step starts a note,
/// holds the one before with "-" or rests with ".".
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    /// <summary>The notes of a line, which is repeated to fill so many bars.</summary>
    public static List<Note> Read(string line, int barCount)
    {
        string[] bars = line.Split(['|', '\n'], Tidy);
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill {barCount}: {line}");

        List<Note> notes = [];
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] steps = bars[bar % bars.Length].Split(' ', Tidy);
            if (!int.IsPow2(steps.Length))
                throw new FormatException($"A step is missing or too many: {bars[bar % bars.Length]}");

            float length = 1f / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                    notes[^1] = notes[^1] with { Bars = notes[^1].Bars + length };
                else if (step != ".")
                    notes.Add(new(step, bar + index * length, length));
            }
        }
        return notes;
    }

    public static Chord[] ReadChords(string line) =>
        [
            .. line.Split(' ', Tidy)
                .Select(name => new Chord(Pitch.ReadLetter(name, out string shape), ChordShapes[shape])),
        ];

    /// <summary>
    /// The semitones that a step stands for: a note by name ("E5"); the bar's chord ("x"); its root, fifth and octave
    /// ("p"); or one of its notes by number, going on into the next octave ("1" is the root).
    /// </summary>
    /// <param name="lowest">The lowest semitone that a chord's root may take.</param>
    public static int[] Semitones(string step, Chord chord, int lowest)
    {
        int root = Lift(chord.Root);
        return step switch
        {
            // Keeping every chord within one octave moves each voice as little as it can.
            "x" => [.. chord.Shape.Select(interval => Lift(chord.Root + interval))],
            "p" => [root, root + 7, root + 12],
            [>= '1' and <= '9'] => [root + chord.Interval(int.Parse(step, CultureInfo.InvariantCulture) - 1)],
            _ => [Pitch.Semitone(step)],
        };

        int Lift(int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
    }

    public readonly record struct Note(string Step, float Bar, float Bars);

    public readonly record struct Chord(int Root, int[] Shape)
    {
        public int Interval(int index) => Shape[index % Shape.Length] + 12 * (index / Shape.Length);
    }
}
