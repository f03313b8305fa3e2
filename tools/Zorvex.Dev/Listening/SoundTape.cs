using Zorvex.Engine.Audio;

namespace Zorvex.Dev.Listening;

/// <summary>
/// Takes what a game's mixer plays after every frame, as its sound device would, and keeps the music and the engine
/// apart as well as together. It notes where the sound falls to nothing, and how loud it is over named stretches.
/// </summary>
public sealed class SoundTape
{
    /// <summary>Shorter silences are the pauses within a sound; longer ones are heard as the sound dropping out.</summary>
    public const double GapSeconds = 0.25;

    public const double OnsetSeconds = 0.1;

    /// <summary>How far back a clip may have started and still be blamed for a peak.</summary>
    private const double BlameSeconds = 0.5;

    private readonly Mixer _mixer;
    private readonly Func<MixerGroup?>[] _groups;
    private readonly Mixer.Stem[] _stems;
    private readonly Track _mix = new("mix");
    private readonly Track _music = new("music");
    private readonly Track _engine = new("engine");
    private readonly List<float>? _wave;
    private readonly List<(double Seconds, string What)> _marks = [];
    private readonly Dictionary<string, Levels> _stretches = [];
    private readonly HashSet<SoundClip> _played = [];
    private readonly List<(double Seconds, SoundClip Clip)> _starts = [];
    private static readonly MixerGroup Nobody = new("Nobody", null);

    private float[] _output = [];
    private double _owedFrames;
    private Levels? _measuring;

    /// <summary>Becomes the game's sound device. Put it on before the game boots, so that it hears everything.</summary>
    /// <param name="music">The music's group, once the game has made it.</param>
    /// <param name="engine">The engine's group, likewise.</param>
    public SoundTape(Runtime runtime, Func<MixerGroup?> music, Func<MixerGroup?> engine, bool keepsWave = false)
    {
        runtime.MakeCurrent();
        _mixer = Mixer.Instance;
        _mixer.HasDevice = true;
        _groups = [music, engine];
        _stems = [new(Nobody, []), new(Nobody, [])];
        _wave = keepsWave ? [] : null;
        _mixer.ClipStarted += clip =>
        {
            _played.Add(clip);
            _starts.Add((Seconds, clip));
        };
        runtime.On(FramePhase.Effects, () => Take(Clock.RealFrameSeconds));
    }

    /// <summary>Whether every clip that the game has played so far has been made, and can be heard.</summary>
    public bool IsAllMade => _played.All(clip => clip.IsReady);

    public double Seconds => (double)_mix.Frames / Mixer.SampleRate;

    /// <summary>The whole mix, silences and all, as the player hears it.</summary>
    public Track Mix => _mix;
    public Track Music => _music;
    public Track Engine => _engine;

    public IReadOnlyDictionary<string, Levels> Stretches => _stretches;

    /// <summary>Notes what the script does now, so that a silence can be told by what came before it.</summary>
    public void Mark(string what) => _marks.Add((Seconds, what));

    /// <summary>What the script had last done at a moment.</summary>
    public string During(double seconds) => _marks.LastOrDefault(mark => mark.Seconds <= seconds).What ?? "the start";

    /// <summary>The clips that started shortly before the loudest sample of the mix, which likely made it.</summary>
    public IEnumerable<string> LoudestClips =>
        _starts
            .Where(start => start.Seconds <= _mix.PeakSeconds && start.Seconds > _mix.PeakSeconds - BlameSeconds)
            .Select(start => start.Clip.Name)
            .Distinct();

    /// <summary>Measures the sound from now until <see cref="EndStretch"/>.</summary>
    public void BeginStretch(string name) => _measuring = _stretches[name] = new();

    public void EndStretch() => _measuring = null;

    /// <summary>The mix as interleaved stereo, when the tape was asked to keep it.</summary>
    public IReadOnlyList<float> Wave => _wave ?? throw new InvalidOperationException("This tape keeps no wave.");

    private void Take(double seconds)
    {
        _owedFrames += seconds * Mixer.SampleRate;
        int frames = (int)_owedFrames;
        _owedFrames -= frames;
        if (frames == 0)
            return;

        int length = 2 * frames;
        for (int i = 0; i < _stems.Length; i++)
        {
            if (_stems[i].Group == Nobody && _groups[i]() is { } group)
                _stems[i] = _stems[i] with { Group = group };
        }
        if (_output.Length < length)
        {
            _output = new float[length];
            for (int i = 0; i < _stems.Length; i++)
                _stems[i] = _stems[i] with { Output = new float[length] };
        }

        var output = _output.AsSpan(0, length);
        _mixer.Fill(output, _stems);
        ReadOnlySpan<float> music = _stems[0].Output.AsSpan(0, length);
        ReadOnlySpan<float> engine = _stems[1].Output.AsSpan(0, length);
        _mix.Add(output);
        _music.Add(music);
        _engine.Add(engine);
        _measuring?.Add(output, music, engine);
        _wave?.AddRange(output);
    }

    /// <summary>The mix, the music and the engine over one stretch.</summary>
    public sealed class Levels
    {
        public Loudness Mix { get; } = new();
        public Loudness Music { get; } = new();
        public Loudness Engine { get; } = new();

        internal void Add(ReadOnlySpan<float> mix, ReadOnlySpan<float> music, ReadOnlySpan<float> engine)
        {
            Mix.Add(mix);
            Music.Add(music);
            Engine.Add(engine);
        }
    }

    /// <summary>One line of sound, and the stretches in which it was exactly nothing.</summary>
    public sealed class Track(string name)
    {
        private readonly List<(double Start, double Seconds)> _silences = [];
        private long _silentSince = -1;

        public string Name => name;
        public long Frames { get; private set; }

        /// <summary>When it was first heard; infinity if never.</summary>
        public double FirstSoundSeconds { get; private set; } = double.PositiveInfinity;

        public Loudness Whole { get; } = new();

        /// <summary>When its loudest sample came.</summary>
        public double PeakSeconds { get; private set; }

        /// <summary>The first <see cref="OnsetSeconds"/> after the first sound: a start without a fade is as loud as the rest.</summary>
        public Loudness Onset { get; } = new();

        /// <summary>Every digital silence after the first sound, of <see cref="GapSeconds"/> or more, the last one even if it goes on.</summary>
        public IEnumerable<(double Start, double Seconds)> Gaps =>
            _silences.Append(OpenSilence).Where(silence => silence.Seconds >= GapSeconds);

        public double LongestSilenceSeconds => _silences.Append(OpenSilence).Max(silence => silence.Seconds);

        private (double Start, double Seconds) OpenSilence =>
            _silentSince < 0 || double.IsInfinity(FirstSoundSeconds)
                ? (0, 0)
                : (Time(_silentSince), Time(Frames - _silentSince));

        internal void Add(ReadOnlySpan<float> stereo)
        {
            long firstFrame = Frames;
            double peakBefore = Whole.PeakDb;
            Whole.Add(stereo);
            if (Whole.PeakDb > peakBefore)
                PeakSeconds = Time(firstFrame + Loudness.LoudestIndex(stereo) / 2);
            for (int i = 0; i < stereo.Length; i += 2, Frames++)
            {
                bool isSilent = stereo[i] == 0 && stereo[i + 1] == 0;
                if (isSilent && _silentSince < 0)
                    _silentSince = Frames;
                else if (!isSilent && _silentSince >= 0)
                    EndSilence();
                if (!isSilent && double.IsInfinity(FirstSoundSeconds))
                    FirstSoundSeconds = Time(Frames);
            }
            AddToOnset(stereo, firstFrame);
        }

        private void AddToOnset(ReadOnlySpan<float> stereo, long firstFrame)
        {
            long onsetStart = (long)Math.Round(FirstSoundSeconds * Mixer.SampleRate);
            long onsetEnd = onsetStart + (long)(OnsetSeconds * Mixer.SampleRate);
            long from = Math.Max(firstFrame, onsetStart);
            long to = Math.Min(Frames, onsetEnd);
            if (!double.IsInfinity(FirstSoundSeconds) && from < to)
                Onset.Add(stereo[(int)(2 * (from - firstFrame))..(int)(2 * (to - firstFrame))]);
        }

        private void EndSilence()
        {
            // Before the first sound nothing has dropped out: the sound has not yet begun.
            if (!double.IsInfinity(FirstSoundSeconds))
                _silences.Add((Time(_silentSince), Time(Frames - _silentSince)));
            _silentSince = -1;
        }

        private static double Time(long frames) => (double)frames / Mixer.SampleRate;
    }
}
