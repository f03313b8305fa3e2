using Zorvex.Engine.Audio;

namespace Zorvex.Game.Core.Audio;

/// <summary>
/// Plays one track at a time on two sources, and fades from each track to the next. The track that is playing goes
/// on until the next can be heard, however long that one takes to be made, so that a change never leaves a gap.
/// </summary>
internal sealed class MusicDeck
{
    public const float FadeSeconds = 1.5f;

    /// <summary>A frame that stalled, while a level loaded, should not cut a fade short.</summary>
    private const float LongestStepSeconds = 0.05f;

    private Side _coming;
    private Side _going;

    public MusicDeck(Node node, MixerGroup group)
    {
        _coming = new(node.Add(new SoundSource { Group = group, Loops = true }));
        _going = new(node.Add(new SoundSource { Group = group, Loops = true }));
    }

    public SoundClip? Track => _coming.Source.Clip;

    /// <summary>Fades to a track, at a volume from 0 to 1.</summary>
    public void Play(SoundClip clip, float volume)
    {
        if (clip == _going.Source.Clip && _going.Fade > 0)
            (_coming, _going) = (_going, _coming);
        else if (clip != Track)
        {
            // The louder of the two fades out from where it is, and the quieter makes way for the new track.
            if (_coming.Fade >= _going.Fade)
                (_coming, _going) = (_going, _coming);
            _coming.Start(clip);
        }
        _coming.Volume = volume;
        // A track dropped before it was heard would otherwise wait on in silence.
        if (_going.Fade == 0)
            _going.Source.Stop();
    }

    public void Advance(float realSeconds)
    {
        if (_coming.Source.Clip is not { } clip || !Mixer.Instance.CanSoundAtOnce(clip))
            return;

        float step = MathF.Min(realSeconds, LongestStepSeconds) / FadeSeconds;
        _coming.FadeBy(step);
        if (_going.Fade > 0)
        {
            _going.FadeBy(-step);
            if (_going.Fade == 0)
                _going.Source.Stop();
        }
    }

    private sealed class Side(SoundSource source)
    {
        public SoundSource Source => source;

        /// <summary>How far it has faded in, from 0 to 1.</summary>
        public float Fade { get; private set; }

        public float Volume
        {
            get;
            set
            {
                field = value;
                FadeBy(0);
            }
        }

        public void Start(SoundClip clip)
        {
            Fade = 0;
            source.Clip = clip;
            source.Volume = 0;
            source.Play();
        }

        /// <summary>Fades along a quarter of a sine, so that the two sides together keep the same loudness.</summary>
        public void FadeBy(float step)
        {
            Fade = Scalar.Clamp01(Fade + step);
            source.Volume = Volume * MathF.Sin(Fade * MathF.PI / 2);
        }
    }
}
