namespace Zorvex.Engine.Audio;

/// <summary>One clip being played once, or looping.</summary>
internal sealed class Voice
{
    private const float SampleScale = 1f / short.MaxValue;

    /// <summary>Gains glide with a time constant of about 3 ms: too short to hear, long enough not to click.</summary>
    private const float Glide = 1f / 128;
    private const float Inaudible = 0.0002f;

    private Vector2 _gain;
    private bool _hasSounded;

    public SoundClip Clip { get; private set; } = null!;
    public Channel Channel { get; private set; } = null!;
    public bool IsOneShot { get; private set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    /// <summary>Stopped as far as the game is concerned, and fading out.</summary>
    public bool IsStopping { get; set; }

    private bool Loops => !IsOneShot && Channel.Loops;
    private double Speed => Math.Max(0, Channel.Pitch * (Channel.Group?.TotalPitch ?? 1));

    public void Start(SoundClip clip, Channel channel, bool isOneShot, double position)
    {
        (Clip, Channel, IsOneShot, Position) = (clip, channel, isOneShot, position);
        IsStopping = _hasSounded = false;
        _gain = Vector2.Zero;
    }

    /// <summary>Moves on in silence. Returns whether there is more to play.</summary>
    public bool Skip(double frames)
    {
        Position += frames * Speed;
        if (Loops)
            Position %= Clip.Frames;
        return !IsStopping && Position < Clip.Frames;
    }

    /// <summary>Adds the voice to interleaved stereo. Returns whether there is more to play.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!Clip.IsReady)
            return !IsStopping;

        var target = TargetGain();
        // A clip's own beginning is its attack, which must stay sharp; from anywhere else it fades in.
        if (!_hasSounded && Position == 0 && !Loops)
            _gain = target;
        _hasSounded = true;

        if (target == Vector2.Zero && _gain.X + _gain.Y < Inaudible)
            return Skip(output.Length / 2);

        var samples = Clip.Samples;
        var (speed, loops, frames, position) = (Speed, Loops, Clip.Frames, Position);
        for (int i = 0; i < output.Length; i += 2)
        {
            if (position >= frames)
            {
                if (!loops)
                    return false;
                position %= frames;
            }

            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : (loops ? 0 : frame);
            _gain += (target - _gain) * Glide;
            var sample = Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(position - frame)) * _gain;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            position += speed;
        }
        Position = position;
        return true;
    }

    private Vector2 TargetGain() =>
        IsStopping
            ? Vector2.Zero
            : new Vector2(Channel.Left, Channel.Right) * Channel.Volume * (Channel.Group?.TotalGain ?? 1);

    private Vector2 Frame(ReadOnlySpan<short> samples, int frame) =>
        (Clip.Channels == 1 ? new Vector2(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]))
        * SampleScale;
}
