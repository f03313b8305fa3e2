using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;

namespace Zorvex.Content.Sounds.Music;

/// <summary>Plays a track's sections onto tape and mixes them down to a stereo loop.</summary>
internal sealed class Studio(Section[] sections, float barSeconds, float swing)
{
    private const int BeatsPerBar = 4;
    private const float Peak = 0.6f;
    private const float ReverbSeconds = 1.5f;
    private const float OffBeatAccent = 0.7f;

    /// <summary>Half the cores: the rest stay free for the game's own work, and for the sounds that it plays meanwhile.</summary>
    private static readonly int Helpers = Math.Max(1, Environment.ProcessorCount / 2);

    /// <param name="swing">By how much of their length the off-beat sixteenths come late.</param>
    public static SoundClip Track(string name, float beatsPerMinute, float swing, params Section[] sections)
    {
        float barSeconds = BeatsPerBar * 60 / beatsPerMinute;
        return new(
            name,
            barSeconds * sections.Sum(section => section.Bars),
            (left, right) => new Studio(sections, barSeconds, swing).Record(left, right)
        );
    }

    /// <summary>
    /// Both sides at once, each its reverb and then the band. Music repeats itself, so each different note is
    /// synthesised only once, and all of them side by side, so that the track is ready as soon as the machine allows.
    /// </summary>
    private void Record(float[] left, float[] right)
    {
        var cues = Perform().ToList();
        var takes = cues.DistinctBy(cue => cue.Take)
            .AsParallel()
            .WithDegreeOfParallelism(Helpers)
            .Select(cue => (cue.Take, Samples: Synthesise(cue)))
            .ToDictionary(take => take.Take, take => take.Samples);
        Parallel.For(0, 2, side => RecordSide(side == 1 ? right : left, isRight: side == 1, cues, takes));
    }

    private static void RecordSide(float[] side, bool isRight, List<Cue> cues, Dictionary<Take, float[]> takes)
    {
        var tape = new Tape(side, loops: true);
        foreach (var cue in cues)
            tape.Add(cue.Seconds, takes[cue.Take], cue.Accent * cue.Instrument.Wet);
        tape.Apply(send => send.HighPass(250).Reverb(ReverbSeconds, size: isRight ? 1.43f : 1.3f));

        foreach (var cue in cues)
        {
            float share = MathF.Sqrt(1 + (isRight ? cue.Instrument.Pan : -cue.Instrument.Pan));
            tape.Add(cue.Seconds + (isRight ? cue.Instrument.Spread : 0), takes[cue.Take], cue.Accent * share);
        }

        // Rounding off the drums' peaks lets the whole track be louder, and can never clip.
        foreach (ref float sample in side.AsSpan())
            sample = Peak * MathF.Tanh(sample);
    }

    private IEnumerable<Cue> Perform()
    {
        int firstBar = 0;
        foreach (var section in sections)
        {
            var chords = Notation.ReadChords(section.Chords);
            foreach (var (instrument, line) in section.Lines)
            {
                foreach (var note in Notation.Read(line, chords.Length))
                {
                    int[] semitones = Notation.Semitones(
                        note.Step,
                        chords[(int)note.Bar],
                        Pitch.Semitone(instrument.Register)
                    );
                    yield return Place(
                        new(instrument, string.Join(' ', semitones), note.Bars),
                        semitones,
                        firstBar + note.Bar
                    );
                }
            }
            firstBar += chords.Length;
        }
    }

    private float[] Synthesise(Cue cue)
    {
        var (instrument, _, bars) = cue.Take;
        float seconds = bars * barSeconds;
        var sound = instrument.Play([.. cue.Semitones.Select(Pitch.Of)], seconds);
        var take = new Tape(Tape.Render(sound, seconds + instrument.Tail), loops: false);
        take.Amplify(instrument.Level / take.Loudness());
        return take.Samples;
    }

    private Cue Place(Take take, int[] semitones, float bar) =>
        Scalar.RoundToInt(bar * 16) % 2 == 1
            ? new(take, semitones, (bar + swing / 16) * barSeconds, OffBeatAccent)
            : new(take, semitones, bar * barSeconds, Accent: 1);

    /// <summary>What tells one note of an instrument from another: its pitches, as semitones, and its length in bars.</summary>
    private readonly record struct Take(Instrument Instrument, string Semitones, float Bars);

    private readonly record struct Cue(Take Take, int[] Semitones, float Seconds, float Accent)
    {
        public Instrument Instrument => Take.Instrument;
    }
}
