using Zorvex.Content.Sounds.Synthesis;
using Zorvex.Engine.Audio;

namespace Zorvex.Content.Sounds.Music;

/// <summary>Plays a track's sections onto tape and mixes them down to a stereo loop.</summary>
internal sealed class Studio
{
    private const int BeatsPerBar = 4;
    private const float Peak = 0.62f;
    private const float ReverbSeconds = 1.5f;

    /// <summary>About as long as the ear listens before it judges how loud a note is.</summary>
    private const int LoudnessWindow = Mixer.SampleRate / 20;

    private readonly float _barSeconds;
    private readonly float _swing;
    private readonly Tape _left;
    private readonly Tape _right;
    private readonly Tape _reverbSend;

    /// <summary>Music repeats itself, so each different note is synthesised only once.</summary>
    private readonly Dictionary<(Instrument, string Semitones, float Bars), float[]> _takes = [];

    private Studio(int frames, float barSeconds, float swing)
    {
        (_barSeconds, _swing) = (barSeconds, swing);
        (_left, _right, _reverbSend) = (Blank(), Blank(), Blank());

        Tape Blank() => new(new float[frames], loops: true);
    }

    /// <param name="swing">By how much of their length the off-beat sixteenths come late.</param>
    public static SoundClip Track(string name, float beatsPerMinute, float swing, params Section[] sections)
    {
        float barSeconds = BeatsPerBar * 60 / beatsPerMinute;
        return new(
            name,
            barSeconds * sections.Sum(section => section.Bars),
            stereo => new Studio(stereo.Length / 2, barSeconds, swing).Record(sections, stereo),
            channels: 2
        );
    }

    private void Record(Section[] sections, float[] stereo)
    {
        int firstBar = 0;
        foreach (var section in sections)
        {
            var chords = Notation.ReadChords(section.Chords);
            foreach (var (instrument, line) in section.Lines)
            {
                foreach (var note in Notation.Read(line, chords.Length))
                    Lay(instrument, Take(instrument, note, chords[(int)note.Bar]), firstBar + note.Bar);
            }
            firstBar += chords.Length;
        }

        MixDown(_left, roomSize: 1.3f, stereo, channel: 0);
        MixDown(_right, roomSize: 1.43f, stereo, channel: 1);
    }

    private float[] Take(Instrument instrument, Notation.Note note, Notation.Chord chord)
    {
        int[] semitones = Notation.Semitones(note.Step, chord, Pitch.Semitone(instrument.Register));
        var key = (instrument, string.Join(' ', semitones), note.Bars);
        if (_takes.TryGetValue(key, out var take))
            return take;

        float seconds = note.Bars * _barSeconds;
        take = Tape.Render(instrument.Play([.. semitones.Select(Pitch.Of)], seconds), seconds + instrument.Tail);
        float loudest = take.Chunk(LoudnessWindow).Max(window => window.Sum(sample => sample * sample));
        float gain = instrument.Level / MathF.Sqrt(loudest / LoudnessWindow);
        return _takes[key] = Array.ConvertAll(take, sample => sample * gain);
    }

    private void Lay(Instrument instrument, float[] take, float bar)
    {
        int sixteenth = (int)MathF.Round(bar * 16);
        bool isOffBeat = sixteenth % 2 == 1;
        float at = (bar + (isOffBeat ? _swing / 16 : 0)) * _barSeconds;
        float accent = isOffBeat ? 0.7f : 1;

        _left.Add(at, take, accent * MathF.Sqrt(1 - instrument.Pan));
        _right.Add(at + instrument.Spread, take, accent * MathF.Sqrt(1 + instrument.Pan));
        _reverbSend.Add(at, take, accent * instrument.Wet);
    }

    private void MixDown(Tape side, float roomSize, float[] stereo, int channel)
    {
        var room = new Tape([.. _reverbSend.Samples], loops: true);
        room.Apply(send => send.HighPass(250).Reverb(ReverbSeconds, roomSize));
        side.Add(0, room.Samples);

        // Rounding off the drums' peaks lets the whole track be louder and can never clip.
        for (int i = 0; i < side.Samples.Length; i++)
            stereo[2 * i + channel] = Peak * MathF.Tanh(side.Samples[i] * 0.85f);
    }
}
