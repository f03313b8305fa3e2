/*
 * Sound is checked by pulling samples out of the mixer and comparing levels, with no real output
 * device. The class is itself the runtime, so sources are added to it directly. Audible switches
 * the mixer's device flag on and has the test clip synthesised, after which Listen fills a buffer
 * of interleaved left and right samples. The mixer is reached through one shared instance, so
 * groups and levels set in a test act on whatever it plays.
 */
using Zorvex.Engine.Audio;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Engine.Audio;

public sealed class MixerTests : TestRuntime
{
    /// <summary>
    /// A constant level of 0.4 makes an output sample equal to 0.4 times the gains on its way, with
    /// no waveform to allow for.
    /// </summary>
    private readonly SoundClip _steady = new("Steady", 0.2f, samples => Array.Fill(samples, 0.4f));

    [Fact]
    public void One_shots_overlap_and_follow_their_source_and_its_groups()
    {
        var source = Audible(
            new()
            {
                Volume = 0.5f,
                Group = new("Effects", Mixer.Instance.Master) { Decibels = -20 },
            }
        );
        source.PlayOnce(_steady);
        source.PlayOnce(_steady);
        // Two shots at 0.4, volume 0.5 and -20 dB, which is a factor of 0.1, add up to 0.04.
        Assert.Equal(2 * 0.4f * 0.5f * 0.1f, Listen(0.05f)[^1], 0.001f);

        // Only 0.05 s of the 0.2 s clip has been heard, so the silence that follows comes from the
        // master group and not from the clip's end.
        Mixer.Instance.Master.Decibels = MixerGroup.SilentDecibels;
        Assert.Equal(0, Listen(0.05f)[^1], 0.0001f);
    }

    /// <summary>
    /// The start is in clip seconds, before pitch: from 0.15 there are 0.05 s left, which last 0.1
    /// s at half pitch.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.2f)]
    [InlineData(2, 0, 0.1f)]
    [InlineData(0.5f, 0.15f, 0.1f)]
    public void Pitch_and_start_decide_how_long_a_clip_sounds(float pitch, float from, float seconds)
    {
        var source = Audible(new() { Clip = _steady, Pitch = pitch });
        source.Play(from);

        // Both channels are counted, so halving gives frames, and dividing by the sample rate
        // gives seconds.
        Assert.Equal(seconds, Listen(0.5f).Count(sample => sample > 0) / 2f / Mixer.SampleRate, 0.001f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_wraps_and_stops_without_a_click_and_plays_again_when_reactivated()
    {
        var source = Audible(
            new()
            {
                Clip = _steady,
                Loops = true,
                Pitch = 1.37f,
                PlaysWhenActivated = true,
            }
        );
        // At pitch 1.37 a lap takes about 0.146 s, so this stretch holds three wraps.
        float[] playing = Listen(0.5f);
        source.Node.IsActive = false;
        // The leading 0 makes the step from silence to the first sample count too, and the last
        // part holds the fade after switching off.
        float[] heard = [0, .. playing, .. Listen(0.1f)];

        Assert.Equal(0.4f, playing[^1], 0.001f);
        Assert.Equal(0, heard[^1], 0.001f);
        // Neighbours may be compared across channels because both carry the same signal. With
        // steps of at most 0.005, rising to 0.4 takes at least 80 of them.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);

        source.Node.IsActive = true;
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Halfway to the maximum distance of 50 the level is half of 0.4. A source to the right keeps
    /// 0.2 on that side and drops to 0.06 on the left, and at 60 it is out of range.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 0.2f, 0.2f)]
    [InlineData(25, 0, 0.06f, 0.2f)]
    [InlineData(0, 60, 0, 0)]
    public void A_spatial_source_fades_with_distance_and_is_heard_on_its_side(float x, float z, float left, float right)
    {
        Add(new SoundListener());
        var source = Audible(
            new()
            {
                Clip = _steady,
                IsSpatial = true,
                MaxDistance = 50,
                PlaysWhenActivated = true,
            }
        );
        source.Node.Position = new(x, 0, z);
        RunFrames();

        float[] heard = Listen(0.1f);
        // The last two samples are the left and right of the final frame; the vector merely lets
        // both be compared at once.
        Near.Equal(new(left, right, 0), new Vector3(heard[^2], heard[^1], 0), 0.001f);
    }

    [Fact]
    public void A_stereo_clip_keeps_each_side_on_its_own_channel()
    {
        var wide = new SoundClip(
            "Wide",
            0.2f,
            (left, right) =>
            {
                Array.Fill(left, 0.4f);
                Array.Fill(right, -0.2f);
            }
        );
        // Audible readies only the steady clip, so this one has to be synthesised here before it
        // is played.
        _ = wide.Samples;
        Audible(new() { Clip = wide }).Play();

        float[] heard = Listen(0.1f);
        Near.Equal(new(0.4f, -0.2f, 0), new Vector3(heard[^2], heard[^1], 0), 0.001f);
    }

    [Fact]
    public void A_pile_up_never_clips()
    {
        // 200 shots of 0.4 would sum to 80. The peak must stay below 1 yet remain loud, so turning
        // the mix down to almost nothing fails as well.
        var source = Audible(new());
        for (int i = 0; i < 200; i++)
            source.PlayOnce(_steady);

        Assert.InRange(Listen(0.1f).Max(), 0.9f, 0.96f);
    }

    [Fact]
    public void A_stem_holds_what_its_group_and_those_below_it_add_to_the_mix()
    {
        var music = new MixerGroup("Music", Mixer.Instance.Master);
        var engine = new MixerGroup("Engine", new MixerGroup("Effects", Mixer.Instance.Master));
        Audible(
            new()
            {
                Clip = _steady,
                Group = music,
                Loops = true,
                PlaysWhenActivated = true,
            }
        );
        Audible(
            new()
            {
                Clip = _steady,
                Group = engine,
                Volume = 0.5f,
                Loops = true,
                PlaysWhenActivated = true,
            }
        );
        // A twentieth of a second in stereo; the stems get buffers as long as the mix.
        int length = 2 * Mixer.SampleRate / 20;
        Mixer.Stem[] stems = [new(music, new float[length]), new(Mixer.Instance.Master, new float[length])];
        var mix = new float[length];

        Mixer.Instance.Fill(mix, stems);

        // Music gives 0.4 and the engine, two groups below the master, gives 0.2. The music stem
        // holds its own 0.4, while the master stem equals the whole mix at 0.6.
        Near.Equal(new(0.4f, 0.6f, 0.6f), new Vector3(stems[0].Output[^1], stems[1].Output[^1], mix[^1]), 0.001f);
    }

    [Fact]
    public void Without_a_device_a_sound_takes_its_time_but_is_never_synthesised()
    {
        // Added without Audible, which would set the device flag and synthesise the clip. The 0.2
        // s clip must still be playing at 0.15 s and be over by 0.25 s.
        var source = Add(new SoundSource { Clip = _steady, PlaysWhenActivated = true });

        RunSeconds(0.15);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1);
        Assert.False(source.IsPlaying);
        Assert.False(_steady.IsReady);
    }

    /// <summary>
    /// Ready the clip before the source is added, because a source that plays when activated may
    /// start at once.
    /// </summary>
    private SoundSource Audible(SoundSource source)
    {
        Mixer.Instance.HasDevice = true;
        _ = _steady.Samples;
        return Add(source);
    }

    /// <summary>
    /// Each call continues where the previous one stopped, since filling moves the mixer's time on.
    /// The frame count is cut to a whole number before doubling, so the buffer always holds
    /// complete pairs.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var output = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Instance.Fill(output);
        return output;
    }
}
