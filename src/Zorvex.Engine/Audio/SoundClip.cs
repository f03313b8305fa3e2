namespace Zorvex.Engine.Audio;

/// <summary>
/// A sound that is synthesised when it is first needed and then shared by every game of the process.
/// Its length is known beforehand, so a game without a sound device never pays for it.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> _samples;
    private int _isRequested;

    /// <param name="synthesise">Fills the samples, within -1 to 1. It may run on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise)
        : this(name, seconds, channels => synthesise(channels[0]), channels: 1) { }

    /// <summary>A stereo sound.</summary>
    /// <param name="synthesise">
    /// Fills the left and the right samples, within -1 to 1. It may run on any thread, and may use the two as its
    /// working space, so that a long track needs no other buffers of its length.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[], float[]> synthesise)
        : this(name, seconds, channels => synthesise(channels[0], channels[1]), channels: 2) { }

    private SoundClip(string name, float seconds, Action<float[][]> synthesise, int channels)
    {
        Name = name;
        Channels = channels;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * Mixer.SampleRate));
        _samples = new(() => Render(synthesise));
    }

    public string Name { get; }
    public int Channels { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The interleaved samples, synthesised on the calling thread if they are not ready.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    public override string ToString() => Name;

    /// <summary>Starts the synthesis on a worker thread, once.</summary>
    internal void Request()
    {
        if (System.Threading.Interlocked.Exchange(ref _isRequested, 1) == 0)
            Synthesise(() => _ = _samples.Value);
    }

    /// <summary>
    /// A track takes seconds to make, so it gets a thread of its own rather than waiting for, and then holding, one of
    /// the shared workers that a busy process may all have in use.
    /// </summary>
    internal static void Synthesise(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private short[] Render(Action<float[][]> synthesise)
    {
        var channels = new float[Channels][];
        for (int channel = 0; channel < Channels; channel++)
            channels[channel] = new float[Frames];
        synthesise(channels);

        var samples = new short[Frames * Channels];
        for (int channel = 0; channel < Channels; channel++)
        {
            var wave = channels[channel];
            for (int frame = 0; frame < Frames; frame++)
                samples[frame * Channels + channel] = (short)
                    MathF.Round(Math.Clamp(wave[frame], -1, 1) * short.MaxValue);
        }
        return samples;
    }
}
