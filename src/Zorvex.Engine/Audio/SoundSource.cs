namespace Zorvex.Engine.Audio;

/// <summary>
/// Plays a clip, and any number of one-shots on top of it that follow its volume and pitch. It falls silent when it
/// stops running.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>Even a sound from straight beside the listener reaches the other ear.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>A sound nearer than this has no clear direction, and would flip from ear to ear as it passed.</summary>
    private const float FullPanDistance = 8;

    private readonly Channel _channel = new();

    /// <summary>What <see cref="Play"/> starts; changing it does not affect what is playing.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Starts the clip afresh whenever the source begins to run.</summary>
    public bool PlaysWhenActivated { get; set; }

    /// <summary>Whether it is heard from where its node is, fading linearly up to <see cref="MaxDistance"/>.</summary>
    public bool IsSpatial { get; set; }

    public float MaxDistance { get; set; } = 500;

    public MixerGroup? Group
    {
        get => _channel.Group;
        set => _channel.Group = value;
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => _channel.Volume;
        set => _channel.Volume = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    }

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get => _channel.Pitch;
        set => _channel.Pitch = float.IsFinite(value) ? value : 1;
    }

    public bool Loops
    {
        get => _channel.Loops;
        set => _channel.Loops = value;
    }

    /// <summary>Whether the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => Mixer.Instance.IsPlaying(_channel);

    /// <summary>Starts the clip, in place of the one that was playing.</summary>
    public void Play(float fromSeconds = 0)
    {
        Mixer.Instance.Stop(_channel, includingOneShots: false);
        Start(Clip, isOneShot: false, fromSeconds);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(SoundClip? clip) => Start(clip, isOneShot: true, fromSeconds: 0);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.Instance.Stop(_channel, includingOneShots: true);

    protected override void Activated()
    {
        if (PlaysWhenActivated)
            Play();
        else if (Clip is not null && Mixer.Instance.HasDevice)
            Clip.Request();
    }

    protected override void LateFrameStep() => Locate();

    protected override void Deactivated() => Stop();

    private void Start(SoundClip? clip, bool isOneShot, float fromSeconds)
    {
        if (clip is null || IsDestroyed || !IsEnabled || Node is not { IsLive: true })
            return;

        _channel.Group ??= Mixer.Instance.DefaultGroup;
        Locate();
        Mixer.Instance.Play(_channel, clip, isOneShot, fromSeconds);
    }

    private void Locate()
    {
        var (loudness, pan) = (1f, 0f);
        if (IsSpatial && Mixer.Instance.Listeners is [.., { Node: var ears }])
        {
            var offset = Node.Position - ears.Position;
            float distance = offset.Length();
            (loudness, pan) =
                distance < MaxDistance
                    ? (
                        1 - distance / MaxDistance,
                        Vector3.Dot(offset, ears.Right) / MathF.Max(distance, FullPanDistance)
                    )
                    : (0, 0);
        }
        _channel.Left = loudness * MathF.Min(1, 1 - pan * WidestPan);
        _channel.Right = loudness * MathF.Min(1, 1 + pan * WidestPan);
    }
}
