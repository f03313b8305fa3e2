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

    /// <summary>Music repeats itself, so each different note is synthesised only once.</summary>
    private readonly Dictionary<(Instrument, string Semitones, float Bars), float[]> _takes = [];

    /// <param name="swing">By how much of their length the off-beat sixteenths come late.</param>
    public static SoundClip Track(string name, float beatsPerMinute, float swing, params Section[] sections)
    {
        float barSeconds = BeatsPerBar * 60 / beatsPerMinute;
        return new(
            name,
            barSeconds * sections.Sum(section => section.Bars),
            stereo => new Studio(sections, barSeconds, swing).Record(stereo),
            channels: 2
        );
    }

    /// <summary>One side after the other, first its reverb and then the band, all on one tape to spare memory.</summary>
    private void Record(float[] stereo)
    {
        var cues = Perform().ToList();
        var tape = new Tape(new float[stereo.Length / 2], loops: true);
        foreach (bool isRight in new[] { false, true })
        {
            Array.Clear(tape.Samples);
            foreach (var cue in cues)
                tape.Add(cue.Seconds, cue.Take, cue.Accent * cue.Instrument.Wet);
            tape.Apply(send => send.HighPass(250).Reverb(ReverbSeconds, size: isRight ? 1.43f : 1.3f));

            foreach (var (instrument, take, seconds, accent) in cues)
            {
                float share = MathF.Sqrt(1 + (isRight ? instrument.Pan : -instrument.Pan));
                tape.Add(seconds + (isRight ? instrument.Spread : 0), take, accent * share);
            }

            // Rounding off the drums' peaks lets the whole track be louder, and can never clip.
            for (int i = 0; i < tape.Samples.Length; i++)
                stereo[2 * i + (isRight ? 1 : 0)] = Peak * MathF.Tanh(tape.Samples[i]);
        }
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
                    yield return Place(instrument, Take(instrument, note, chords[(int)note.Bar]), firstBar + note.Bar);
            }
            firstBar += chords.Length;
        }
    }

    private float[] Take(Instrument instrument, Notation.Note note, Notation.Chord chord)
    {
        int[] semitones = Notation.Semitones(note.Step, chord, Pitch.Semitone(instrument.Register));
        var key = (instrument, string.Join(' ', semitones), note.Bars);
        if (_takes.TryGetValue(key, out var known))
            return known;

        float seconds = note.Bars * barSeconds;
        var sound = instrument.Play([.. semitones.Select(Pitch.Of)], seconds);
        var take = new Tape(Tape.Render(sound, seconds + instrument.Tail), loops: false);
        take.Amplify(instrument.Level / take.Loudness());
        return _takes[key] = take.Samples;
    }

    private Cue Place(Instrument instrument, float[] take, float bar) =>
        Scalar.RoundToInt(bar * 16) % 2 == 1
            ? new(instrument, take, (bar + swing / 16) * barSeconds, OffBeatAccent)
            : new(instrument, take, bar * barSeconds, Accent: 1);

    private readonly record struct Cue(Instrument Instrument, float[] Take, float Seconds, float Accent);
}
