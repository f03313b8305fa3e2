/*
 * Checks the music, effects, button and bullet sounds through the shared Mixer and a
 * SoundController that the constructor puts into the test's runtime. Clip names are collected in
 * _played as the mixer reports them, so a test asks for sounds, lets frames pass and compares the
 * names in order. Levels are read from the controller's mixers, or, for the cross-fade, from the
 * samples that the mixer renders.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Storage;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Game.Core;

public sealed class SoundTests : TestRuntime
{
    private readonly SoundController _sound;
    private readonly List<string> _played = [];

    public SoundTests()
    {
        Mixer.Instance.ClipStarted += clip => _played.Add(clip.Name);
        // The listener above is attached before the controller is added, so a clip started on the
        // way in would be recorded too. Both riding tracks share a name, which keeps the expected
        // list the same whichever of them is picked.
        _sound = Add(
            new SoundController
            {
                MusicTracks = [Clip("menu"), Clip("ride"), Clip("ride")],
                UiSoundClips = [null, Clip("click")],
                SecretCollectibleFoundClip = Clip("preview"),
            }
        );
    }

    /// <summary>
    /// Decibels are 20 * log10(slider / 100), so 1 gives -40 and 50 gives -6.02. The formula would
    /// put 150 above 0, where the level is capped although 150 is stored. At 0.05 it would give
    /// about -66, but the slider counts as off: -80, stored as 0 and muted.
    /// </summary>
    [Theory]
    [InlineData(0.05f, -80, 0, true)]
    [InlineData(1, -40, 1, false)]
    [InlineData(50, -6.02f, 50, false)]
    [InlineData(150, 0, 150, false)]
    public void The_slider_sets_the_level_and_mutes_at_its_end(float slider, float decibels, float stored, bool isMuted)
    {
        _sound.SetMusicVolume(slider);

        Assert.Equal(decibels, _sound.MusicMixer.Decibels, 0.01f);
        Assert.Equal(
            (stored, isMuted),
            (SoundController.GetMusicVolume(), SoundController.GetMusicIsMutedFromPlayerPrefs())
        );
    }

    [Fact]
    public void A_muted_start_keeps_the_stored_volume_and_unmuting_returns_to_it()
    {
        // The value and the mute flag are stored apart, so muting leaves the 10 in place. Both
        // have to be written before the first frames run.
        Preferences.Instance.SetFloat("soundFxValue", 10);
        SoundController.SetSoundFxIsMutedFromPlayerPrefs(true);
        RunFrames();
        Assert.Equal((-80f, 0f), (_sound.SfxMixer.Decibels, VolumeSliderHelper.Instance.GetSFXValue()));

        _sound.MuteSoundFx(false);

        // The stored 10 is back in force: 20 * log10(0.1) = -20.
        Assert.Equal(-20, _sound.SfxMixer.Decibels, 0.01f);
    }

    [Fact]
    public void A_riding_track_plays_on_until_the_menu_comes_between()
    {
        // Eight requests give only four starts, because asking again for the kind of music that is
        // playing must not restart it.
        Action[] requests = [_sound.PlayMenuMusic, _sound.PlayGameMusic, _sound.PlayMenuMusic, _sound.PlayGameMusic];
        foreach (var request in requests)
        {
            request();
            request();
        }

        Assert.Equal(["menu", "ride", "menu", "ride"], _played);
    }

    [Fact]
    public void The_music_plays_on_until_the_next_track_is_made_and_then_fades_into_it()
    {
        using var made = new System.Threading.ManualResetEventSlim();
        var menu = new SoundClip("menu", 1, samples => Array.Fill(samples, 0.5f));
        var ride = new SoundClip(
            "ride",
            1,
            samples =>
            {
                // Holds the riding track back until the test sets the event. The samples have to
                // be made on another thread, since the test's own thread would wait here for a
                // signal that it gives later.
                made.Wait();
                Array.Fill(samples, 0.5f);
            }
        );
        (Mixer.Instance.HasDevice, _sound.MusicTracks) = (true, [menu, ride]);
        // Reading the samples makes them now, so only the riding track can be late.
        _ = menu.Samples;

        _sound.PlayMenuMusic();
        float fadingIn = ListenAfter(0.3);
        float menuAlone = ListenAfter(2);
        _sound.PlayGameMusic();
        float whileMaking = ListenAfter(3);
        made.Set();
        // The samples are made in real time and not in game time. Waiting for them before more
        // frames run lets the fade start at a known moment.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => ride.IsReady, TimeSpan.FromSeconds(10)));
        float halfway = ListenAfter(SoundController.MusicFadeSeconds / 2);
        float rideAlone = ListenAfter(SoundController.MusicFadeSeconds);

        // The music's group is at half volume, and a riding track plays at 0.8 of it.
        Near.Equal(new(0.08f, 0.25f, 0.25f), new Vector3(fadingIn, menuAlone, whileMaking), 0.01f);
        // Halfway, both tracks stand at 0.707, the square root of a half, which gives 0.177 +
        // 0.141 = 0.318. The last 0 only fills up the vector.
        Near.Equal(new(0.25f * 0.707f + 0.2f * 0.707f, 0.2f, 0), new Vector3(halfway, rideAlone, 0), 0.01f);
    }

    [Fact]
    public void The_effects_slider_previews_twice_a_second_even_while_paused()
    {
        Clock.TimeScale = 0;
        // At 60 frames a second, 80 frames last 1.33 seconds, which leaves room for previews at
        // about 0, 0.5 and 1 second.
        for (int frame = 0; frame < 80; frame++)
        {
            VolumeSliderHelper.Instance.OnSFXChanged(frame);
            RunFrames();
        }

        Assert.Equal(["preview", "preview", "preview"], _played);
    }

    [Fact]
    public void A_button_sounds_after_its_delay_and_not_again_within_its_cool_down()
    {
        var button = new Button();
        Add(new Node().With(button, new SFXUI { coolDown = 1, delayHandler = { delay = 0.2f } }));

        button.Click();
        Assert.Empty(_played);
        RunSeconds(0.3);
        // This click comes 0.3 seconds after the first. Without the cool-down it would sound at
        // 0.5 seconds, before the test stops listening at 0.6.
        button.Click();
        RunSeconds(0.3);

        Assert.Equal(["click"], _played);
    }

    [Fact]
    public void A_missing_clip_is_logged_and_skipped()
    {
        _sound.PlayUiSound(UISoundType.Null);

        // Comes after the call because it looks for an error that has already been logged.
        ExpectError("Trying to play null clip");
        Assert.Empty(_played);
    }

    [Fact]
    public void A_reused_bullet_impact_does_not_fade_away()
    {
        var source = new SoundSource { Volume = 0.8f };
        var impact = Add(
            new Node().With(
                source,
                new BulletImpactAudio
                {
                    audioSource = source,
                    impactClips = [Clip("ping")],
                    chanceOfSound = 1,
                }
            )
        );
        // The tuple assigns from left to right, so the impact is switched off and on again, as a
        // pool would do. A loss carried from use to use would add up: a factor of 0.9 would leave
        // 0.03 of the 0.8 after 30 shots.
        for (int shot = 0; shot < 30; shot++)
            (impact.IsActive, impact.IsActive) = (false, true);

        Assert.InRange(source.Volume, 0.6f, 0.8f);
        Assert.True(source.IsPlaying);
        Assert.Same(_sound.SfxMixer, source.Group);
    }

    private static SoundClip Clip(string name) => new(name, 1, _ => { });

    /// <summary>The last sample that the device hears after some time in the game.</summary>
    private float ListenAfter(double seconds)
    {
        RunSeconds(seconds);
        // The mixer renders on request, so the frames run first and the buffer then shows the
        // state they left.
        var output = new float[2 * Mixer.SampleRate / 20];
        Mixer.Instance.Fill(output);
        return output[^1];
    }
}
