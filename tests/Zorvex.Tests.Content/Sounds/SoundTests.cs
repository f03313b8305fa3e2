/*
 * Checks the samples of the shipped clips for loudness, clicks and silence. Reflection gathers the
 * clips from the sound libraries and sorts them into loops, which must join end to start, and
 * one-shots, which must begin and end quietly. Most checks work on ChannelsOf, which splits a clip
 * into one wave per channel, scaled to about ±1.
 */
using Zorvex.Content.Sounds;
using Zorvex.Content.Sounds.Music;
using Zorvex.Engine.Audio;

namespace Zorvex.Tests.Content.Sounds;

public sealed class SoundTests
{
    private static readonly EngineSounds[] Engines = [.. ValuesOf(typeof(EngineSounds)).Cast<EngineSounds>()];
    private static readonly SoundClip[] Tracks = [Soundtrack.Menu, .. Soundtrack.Riding];

    /// <summary>
    /// Effects that repeat must be listed here by hand. The list also keeps them out of OneShots,
    /// whose test for quiet ends they need not meet.
    /// </summary>
    private static readonly SoundClip[] Loops =
    [
        .. Tracks,
        .. Engines.SelectMany(engine => engine.Gas.Concat([engine.Idle, engine.Limiter])),
        SoundEffects.PlatformLoop,
        SoundEffects.SawWhine,
        SoundEffects.FanDrone,
        SoundEffects.FlameRoar,
        SoundEffects.TrainRumble,
    ];

    /// <summary>
    /// A field of SoundEffects is either one clip or an array of them; any other type fails the
    /// cast. A new effect counts as a one-shot unless Loops names it.
    /// </summary>
    private static readonly SoundClip[] OneShots =
    [
        .. ValuesOf(typeof(SoundEffects)).SelectMany(value => value as SoundClip[] ?? [(SoundClip)value]).Except(Loops),
        .. Engines.SelectMany(engine => new[] { engine.Release, engine.LimiterStart }),
        .. ValuesOf(typeof(RiderVoices)).Cast<RiderVoices>().SelectMany(voice => voice.Cries.Append(voice.Cheer)),
    ];

    [Fact]
    public void Every_clip_is_audible_and_none_clips() =>
        Assert.All(
            Loops.Concat(OneShots).SelectMany(ChannelsOf),
            wave => Assert.InRange(wave.Max(MathF.Abs), 0.1f, 0.95f)
        );

    /// <summary>
    /// The first and last samples together may be at most 30 away from zero, out of 32767.
    /// </summary>
    [Fact]
    public void A_one_shot_begins_and_ends_in_silence() =>
        Assert.All(OneShots, clip => Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 30));

    /// <summary>A click is a bend in the wave sharper than any in the moments before and after.</summary>
    [Fact]
    public void No_loop_clicks_at_its_seam() =>
        Assert.All(
            Loops.SelectMany(ChannelsOf),
            wave =>
            {
                const int around = Mixer.SampleRate / 20;
                // The last two samples followed by the first two give the bends at the last and
                // the first sample, as they are heard when the loop starts over. They may be no
                // sharper than the sharpest within a twentieth of a second at either end.
                float atSeam = SharpestBend([.. wave[^2..], .. wave[..2]]);
                Assert.InRange(atSeam, 0, MathF.Max(SharpestBend(wave[..around]), SharpestBend(wave[^around..])));
            }
        );

    [Fact]
    public void The_tracks_are_long_and_never_fall_silent() =>
        Assert.All(
            Tracks,
            track =>
            {
                Assert.InRange(track.Length, 45, 90);
                // Each whole second must reach 0.1 somewhere. The last piece is left out because
                // it may be only a fraction of a second.
                Assert.All(
                    ChannelsOf(track),
                    wave =>
                        Assert.DoesNotContain(wave.Chunk(Mixer.SampleRate).SkipLast(1), second => second.Max() < 0.1f)
                );
            }
        );

    /// <summary>
    /// GetFields returns public fields only, and reading them without an instance works only while
    /// they are all static.
    /// </summary>
    private static IEnumerable<object> ValuesOf(Type library) =>
        library.GetFields().Select(field => field.GetValue(null)!);

    /// <summary>
    /// The bend is the second difference: a steady slope such as 0.1, 0.2, 0.3 gives 0, while 0,
    /// 0.5, 0 gives 1. The wave needs at least three samples, or there is nothing to take the
    /// maximum of and it throws.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    /// <summary>Each channel's wave: the music is stereo, and either side could click or clip alone.</summary>
    private static IEnumerable<float[]> ChannelsOf(SoundClip clip) =>
        Enumerable
            .Range(0, clip.Channels)
            .Select(channel =>
                Enumerable
                    .Range(0, clip.Frames)
                    .Select(frame => clip.Samples[frame * clip.Channels + channel] / (float)short.MaxValue)
                    .ToArray()
            );
}
