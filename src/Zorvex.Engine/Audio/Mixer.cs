namespace Zorvex.Engine.Audio;

/// <summary>Mixes everything that a game is playing into the stream that the sound device asks for.</summary>
public sealed class Mixer : Service<Mixer>
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 96;
    private const float Ceiling = 0.95f;

    /// <summary>After a peak the limiter lets go over about a fifth of a second.</summary>
    private const float LimiterRelease = 5f / SampleRate;

    private readonly System.Threading.Lock _gate = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Stack<Voice> _spare = new(MaxVoices);
    private float _limiterGain = 1;
    private float[] _scratch = [];

    public Mixer() => Runtime.On(FramePhase.Effects, AdvanceInSilence);

    /// <summary>A group whose share of the mix is wanted on its own, in a buffer as long as the mix.</summary>
    public readonly record struct Stem(MixerGroup Group, float[] Output);

    /// <summary>Raised on the game's thread whenever a clip starts.</summary>
    public event Action<SoundClip>? ClipStarted;

    public MixerGroup Master { get; } = new("Master", null);

    /// <summary>Takes the sources that name no group of their own, so that none escapes the player's volume.</summary>
    public MixerGroup DefaultGroup
    {
        get => field ?? Master;
        set;
    }

    /// <summary>
    /// Set by the platform once its device calls <see cref="Fill"/>. Without one, sounds run their course in silence
    /// and nothing is synthesised.
    /// </summary>
    public bool HasDevice { get; set; }

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Synthesises clips one after another on a worker thread, so that they are ready when first played.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        if (!HasDevice)
            return;

        SoundClip[] queue = [.. clips];
        SoundClip.Synthesise(() => Array.ForEach(queue, clip => _ = clip.Samples));
    }

    /// <summary>Whether a clip is heard from the moment it starts, rather than once it has been synthesised.</summary>
    public bool CanSoundAtOnce(SoundClip clip) => !HasDevice || clip.IsReady;

    /// <summary>Writes the next stretch of interleaved stereo. Called on the device's thread.</summary>
    public void Fill(Span<float> output) => Fill(output, []);

    /// <summary>
    /// Writes the next stretch, and beside it what each of some groups added to it, before the limiter, so that a
    /// recording can tell the music from the engine.
    /// </summary>
    public void Fill(Span<float> output, ReadOnlySpan<Stem> stems)
    {
        output.Clear();
        foreach (var stem in stems)
            Array.Clear(stem.Output, 0, output.Length);

        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!MixInto(_voices[i], output, stems))
                    Retire(i);
            }
        }
        Limit(output);
    }

    /// <summary>Lets real time pass for a game without a device.</summary>
    private void AdvanceInSilence()
    {
        if (HasDevice)
            return;

        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].Skip(Clock.RealFrameSeconds * SampleRate))
                    Retire(i);
            }
        }
    }

    internal void Play(Channel channel, SoundClip clip, bool isOneShot, float fromSeconds = 0)
    {
        if (HasDevice)
            clip.Request();

        lock (_gate)
        {
            // In such a din one more bang is not missed, but a loop would be for as long as it lasts.
            if (isOneShot && _voices.Count >= MaxVoices)
                return;

            var voice = _spare.TryPop(out var used) ? used : new();
            voice.Start(clip, channel, isOneShot, (int)Math.Clamp(fromSeconds * SampleRate, 0, clip.Frames - 1));
            _voices.Add(voice);
        }
        ClipStarted?.Invoke(clip);
    }

    internal void Stop(Channel channel, bool includingOneShots)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Channel == channel && (includingOneShots || !voice.IsOneShot);
        }
    }

    internal bool IsPlaying(Channel channel)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel && !voice.IsStopping)
                    return true;
            }
            return false;
        }
    }

    private bool MixInto(Voice voice, Span<float> output, ReadOnlySpan<Stem> stems)
    {
        if (stems.IsEmpty)
            return voice.MixInto(output);

        if (_scratch.Length < output.Length)
            _scratch = new float[output.Length];
        var alone = _scratch.AsSpan(0, output.Length);
        alone.Clear();
        bool goesOn = voice.MixInto(alone);
        Add(alone, output);
        foreach (var stem in stems)
        {
            if (voice.Channel.Group?.IsWithin(stem.Group) == true)
                Add(alone, stem.Output);
        }
        return goesOn;
    }

    private static void Add(ReadOnlySpan<float> from, Span<float> to)
    {
        for (int i = 0; i < from.Length; i++)
            to[i] += from[i];
    }

    private void Retire(int index)
    {
        _spare.Push(_voices[index]);
        _voices.RemoveAt(index);
    }

    /// <summary>Turns a pile-up of loud sounds down instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _limiterGain += (1 - _limiterGain) * LimiterRelease;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }
}
