using Zorvex.Engine.Audio;
using Zorvex.Game.Core.Saving;
using Zorvex.Game.Play;

namespace Zorvex.Game.Core.Audio;

/// <summary>Plays the music and the sound effects, keeps the player's volumes, and makes sources for moving things.</summary>
public sealed partial class SoundController : Singleton<SoundController>
{
    public const int NumberOfAudioSources = 10;

    /// <summary>How long one track takes to give way to the next, or to come in from silence.</summary>
    public const float MusicFadeSeconds = MusicDeck.FadeSeconds;

    private const int MenuTrack = 0;
    private const int FirstRidingTrack = 1;
    private const float HearingDistance = 500;

    /// <summary>The menu's track, then those for riding.</summary>
    public SoundClip[] MusicTracks = [];
    public float GameMusicVolume = 0.8f;

    private MusicDeck _music = null!;
    private SoundSource[] _sfxSources = [];
    private int _currentlyPlayingTrack = -1;
    private int _nextRidingTrack = -1;
    private bool _isPlayingInGameTrack;

    /// <summary>The track that is playing, or that is made ready to fade in.</summary>
    public SoundClip? MusicTrack => _music.Track;

    public MixerGroup MasterMixer { get; private set; } = null!;
    public MixerGroup MusicMixer { get; private set; } = null!;
    public MixerGroup SfxMixer { get; private set; } = null!;
    public MixerGroup EngineSoundMixer { get; private set; } = null!;

    public static float GetMusicVolume() => VolumeSetting.Music.Level;

    public static float GetSFXVolume() => VolumeSetting.Effects.Level;

    public static bool GetMusicIsMutedFromPlayerPrefs() => VolumeSetting.Music.IsMuted;

    public static bool GetSoundFxIsMutedFromPlayerPrefs() => VolumeSetting.Effects.IsMuted;

    public static void SetMusicIsMutedFromPlayerPrefs(bool isMuted) => VolumeSetting.Music.IsMuted = isMuted;

    public static void SetSoundFxIsMutedFromPlayerPrefs(bool isMuted) => VolumeSetting.Effects.IsMuted = isMuted;

    /// <param name="volume">From 0 to 100.</param>
    public void SetMusicVolume(float volume) => VolumeSetting.Music.Slide(volume, MusicMixer);

    /// <param name="volume">From 0 to 100.</param>
    public void SetSFXVolume(float volume) => VolumeSetting.Effects.Slide(volume, SfxMixer);

    public void MuteMusic(bool isMuted) => VolumeSetting.Music.Mute(isMuted, MusicMixer);

    public void MuteSoundFx(bool isMuted) => VolumeSetting.Effects.Mute(isMuted, SfxMixer);

    /// <summary>Called round every advertisement. The game's sound carries on through them.</summary>
    public void MuteAllAudioDuringAd(bool isMuted) { }

    /// <inheritdoc cref="MuteAllAudioDuringAd"/>
    public void MuteAllAudioIOs(bool isMuted) { }

    /// <summary>Adds a silent effects source to a node, or to the controller's own.</summary>
    public SoundSource CreateAudioSource(Node? parent, SoundClip? clip, bool isLooping, bool is3dSound) =>
        (parent ?? Node).Add(
            new SoundSource
            {
                Group = SfxMixer,
                Clip = clip,
                Loops = isLooping,
                IsSpatial = is3dSound,
                MaxDistance = HearingDistance,
            }
        );

    public void SetAudioMixerGroupAsEngineSound(SoundSource source) => source.Group = EngineSoundMixer;

    public void SetEngineMixerGroupPitch(float pitch) => EngineSoundMixer.Pitch = pitch;

    /// <summary>Stops the effects; the music goes on.</summary>
    public void StopAllAudioSources()
    {
        foreach (var source in _sfxSources)
            source.Stop();
    }

    public void PlayMenuMusic() => PlayMusic(MenuTrack);

    public void PlayGameMusic() => PlayRandomInGameMusic();

    public void PlayMusic(int track)
    {
        if (track == _currentlyPlayingTrack)
            return;

        _isPlayingInGameTrack = false;
        StartTrack(track, track == FirstRidingTrack ? GameMusicVolume : 1);
        // The level just left has used up the riding track that was drawn.
        if (track == MenuTrack && _nextRidingTrack < FirstRidingTrack)
            PrepareNextRidingTrack();
    }

    /// <summary>The track then plays on from level to level, until the menu's has played in between.</summary>
    public void PlayRandomInGameMusic()
    {
        if (_isPlayingInGameTrack)
            return;

        _isPlayingInGameTrack = true;
        StartTrack(NextRidingTrack, GameMusicVolume);
        _nextRidingTrack = -1;
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        Runtime.Current.Scenes.Persistent.Add(Node);
        MasterMixer = Mixer.Instance.Master;
        MusicMixer = new("Music", MasterMixer);
        SfxMixer = Mixer.Instance.DefaultGroup = new("Effects", MasterMixer);
        EngineSoundMixer = new("Engine", SfxMixer);

        _sfxSources = new SoundSource[NumberOfAudioSources];
        foreach (ref var source in _sfxSources.AsSpan())
            source = CreateAudioSource(parent: null, clip: null, isLooping: false, is3dSound: false);
        _music = new(Node, MusicMixer);
    }

    protected override void Started()
    {
        VolumeSetting.Music.ApplyTo(MusicMixer);
        VolumeSetting.Effects.ApplyTo(SfxMixer);
        // The first track that the player hears is made first, while the game boots, and alone: the effects, made
        // beside it, would only hold it up. A new player goes straight into the first level, and hears the menu's
        // track only later, when it is made as it is asked for, rather than while that level is ridden.
        var effects = EffectClips().OfType<SoundClip>();
        Mixer.Instance.Prepare(
            PlayerPrefsHelper.IsFirstStart
                ? [.. NextRidingTrackClip, .. effects]
                : [.. MusicTracks.Take(1), .. effects, .. NextRidingTrackClip]
        );
        LevelController.InstanceOrNull?.OnLevelLoaded += PlayGameMusic;
    }

    protected override void FrameStep() => _music.Advance(Clock.RealFrameSeconds);

    /// <summary>Drawn while the menu plays, so that it can be made before a level asks for it.</summary>
    private int NextRidingTrack =>
        _nextRidingTrack >= FirstRidingTrack
            ? _nextRidingTrack
            : _nextRidingTrack = Dice.Looks.Range(FirstRidingTrack, MusicTracks.Length);

    private SoundClip[] NextRidingTrackClip =>
        MusicTracks.Length > FirstRidingTrack ? [MusicTracks[NextRidingTrack]] : [];

    private void PrepareNextRidingTrack() => Mixer.Instance.Prepare(NextRidingTrackClip);

    private void StartTrack(int track, float volume)
    {
        _currentlyPlayingTrack = track;
        _music.Play(MusicTracks[track], volume);
    }
}
