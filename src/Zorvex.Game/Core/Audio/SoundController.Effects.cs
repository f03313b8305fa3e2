/*
 * Turns a request, by name, index or interface type, into a clip and plays it on one of the
 * controller's shared effects sources. Requests come down to the PlayOneSfxClip that takes a clip:
 * it reports a null, sends a delayed sound through PlayLater, or goes straight to
 * PlayOnNextSource. That method takes the sources in turn, so that effects can overlap. The
 * sources are made in Created, which must have run before anything here can play.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Core.Audio;

// The one-shot effects, played in turn on a ring of sources.
public sealed partial class SoundController
{
    /// <summary>The sounds of a level, in the order of <see cref="LevelClip"/>.</summary>
    public SoundClip?[] AudioClips = [];

    /// <summary>Played all together.</summary>
    public SoundClip[] GoalReachedClips = [];

    /// <summary>The ordinary beep, then the final one.</summary>
    public SoundClip[] CountdownClips = [];

    /// <summary>By <see cref="UISoundType"/>.</summary>
    public SoundClip?[] UiSoundClips = [];
    public SoundClip? SecretCollectibleFoundClip;
    public SoundClip? UpgradeBikeClip;
    public SoundClip? whooshClip;
    public SoundClip? UpgradeClip;
    public SoundClip? recieveRewardClip;
    public SoundClip? trickMultiplierClip;
    public SoundClip? trickOverClip;
    public SoundClip? coinChangeSound;
    public SoundClip? gemChangeSound;

    /// <summary>
    /// Keyed by the place in AudioClips, so that each clip climbs on its own. The pitch is the one
    /// last used, from which the next step is taken.
    /// </summary>
    private readonly Dictionary<int, (float Time, float Pitch)> _lastRisingPlays = [];
    /// <summary>
    /// The source that the next effect takes, from 0 to NumberOfAudioSources - 1.
    /// </summary>
    private int _audioSourceIndex;

    /// <summary>The places in <see cref="AudioClips"/>.</summary>
    public enum LevelClip
    {
        /// <summary>
        /// The numbers follow from the order, from 0 here to 10 for ChainLinkFence, so a member put
        /// in between moves those after it on to other clips.
        /// </summary>
        BoxShatter,
        Explosion,
        Checkpoint,
        Gun,
        Impact,
        Thump,
        PlankBreak,
        GlassBreak,
        UrnBreak,
        Firework,
        ChainLinkFence,
    }

    /// <summary>
    /// Volume comes before pitch here, but after it in Play, so the two change places on the way.
    /// </summary>
    public void PlayBoxShatterSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.BoxShatter, pitch, volume, delay);

    public void PlayExplosionSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.Explosion, pitch, volume, delay);

    public void PlayPlankBreakSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.PlankBreak, pitch, volume, delay);

    public void PlayGlassBreakSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.GlassBreak, pitch, volume, delay);

    public void PlayUrnBreakSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.UrnBreak, pitch, volume, delay);

    public void PlayFireworkSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.Firework, pitch, volume, delay);

    public void PlayChainLinkFenceSound(float volume = 1, float pitch = 1, float delay = 0) =>
        Play(LevelClip.ChainLinkFence, pitch, volume, delay);

    /// <summary>
    /// Takes pitch first, unlike the breaking sounds above, so arguments given by position mean
    /// something else here.
    /// </summary>
    public void PlayThumpSound(float pitch = 1, float volume = 1, float delay = 0) =>
        Play(LevelClip.Thump, pitch, volume, delay);

    public void PlayCheckpointSound() => Play(LevelClip.Checkpoint);

    public void PlayGunSound() => Play(LevelClip.Gun);

    public void PlayImpactSound() => Play(LevelClip.Impact);

    public void PlayUpgradeBikeSound() => PlayOneSfxClip(UpgradeBikeClip);

    public void PlayUpgradeSound() => PlayOneSfxClip(UpgradeClip);

    public void PlayWhooshSound() => PlayOneSfxClip(whooshClip);

    public void PlayTrickOverSound() => PlayOneSfxClip(trickOverClip);

    public void PlaySecretCollectibleCollectedSound() => PlayOneSfxClip(SecretCollectibleFoundClip);

    public void PlayUiSound(UISoundType type) => PlayUISound(type);

    /// <summary>
    /// UiSoundClips needs an entry up to the highest type in use: a shorter array throws, while an
    /// empty entry is only logged.
    /// </summary>
    public void PlayUISound(UISoundType type, float volume = 1, float pitch = 1, float delay = 0) =>
        PlayOneSfxClip(UiSoundClips[(int)type], pitch, volume, delay);

    public void PlayRecieveRewardSound(float pitch = 1, float volume = 1, float delay = 0) =>
        PlayOneSfxClip(recieveRewardClip, pitch, volume, delay);

    public void PlayTrickMultiplierSound(float pitch) => PlayOneSfxClip(trickMultiplierClip, pitch);

    /// <summary>
    /// Any currency but coins gets the gems' sound.
    /// </summary>
    public void PlayResourceChangeSound(float pitch, Currency currency) =>
        PlayOneSfxClip(currency == Currency.Coins ? coinChangeSound : gemChangeSound, pitch);

    public void PlayCountdownBeep(bool isFinalBeep) => PlayOneSfxClip(CountdownClips[isFinalBeep ? 1 : 0]);

    public void PlayGoalReached()
    {
        // Each clip moves the ring on by one, so the clips start together on sources of their own,
        // as long as there are no more than NumberOfAudioSources.
        foreach (var clip in GoalReachedClips)
            PlayOneSfxClip(clip);
    }

    public void PlaySfxClip(SoundClip? clip, float pitch = 1, float delay = 0) =>
        PlayOneSfxClip(clip, pitch, volume: 1, delay);

    /// <summary>
    /// An amount of 0.1 draws a pitch between 0.9 and 1.1.
    /// </summary>
    public void PlayOneSfxClipWithRandomPitch(SoundClip? clip, float amount, float volume = 1) =>
        PlayOneSfxClip(clip, Dice.Looks.Range(1 - amount, 1 + amount), volume);

    /// <summary>Each play that follows the clip's last within <paramref name="maxTime"/> is a step higher.</summary>
    public void PlayOneSfxClipWithRisingPitch(int index, float startPitch, float pitchStep, float maxTime)
    {
        // With a start of 1, a step of 0.1 and a maxTime of 0.5, plays at 0, 0.4 and 0.8 seconds
        // have pitches 1, 1.1 and 1.2, and one at 1.5 is back at 1. A gap of exactly maxTime also
        // starts over.
        bool isInARow = _lastRisingPlays.TryGetValue(index, out var last) && Clock.Seconds < last.Time + maxTime;
        float pitch = isInARow ? last.Pitch + pitchStep : startPitch;
        // Stored on each play, so the time allowed runs from the latest one and a row can go on
        // for longer than maxTime.
        _lastRisingPlays[index] = (Clock.Seconds, pitch);
        PlayOneSfxClip(index, pitch);
    }

    public void PlayOneSfxClip(int index, float pitch = 1, float volume = 1, float delay = 0) =>
        PlayOneSfxClip(AudioClips[index], pitch, volume, delay);

    public void PlayOneSfxClip(SoundClip? clip, float pitch = 1, float volume = 1, float delay = 0)
    {
        // A missing clip is logged and the game goes on. A delay of zero or less plays at once.
        if (clip is null)
            Log.Error("Trying to play null clip");
        else if (delay > 0)
            PlayLater(clip, pitch, volume, delay);
        else
            PlayOnNextSource(clip, pitch, volume);
    }

    private void Play(LevelClip clip, float pitch = 1, float volume = 1, float delay = 0) =>
        PlayOneSfxClip((int)clip, pitch, volume, delay);

    /// <summary>
    /// The source is chosen when the delay ends, so a waiting sound holds no place in the ring.
    /// </summary>
    private void PlayLater(SoundClip clip, float pitch, float volume, float delay) =>
        Tween.Delay(delay, () => PlayOnNextSource(clip, pitch, volume)).OwnedBy(this);

    private void PlayOnNextSource(SoundClip clip, float pitch, float volume)
    {
        var source = _sfxSources[_audioSourceIndex];
        // Wraps round: after source 9 comes (9 + 1) % 10 = 0, so the eleventh effect is back on
        // the first source.
        _audioSourceIndex = (_audioSourceIndex + 1) % NumberOfAudioSources;
        (source.Pitch, source.Volume) = (pitch, volume);
        // Pitch and volume are set beforehand because the source still has those of its previous
        // effect.
        source.PlayOnce(clip);
    }

    /// <summary>Roughly in the order in which a player first hears them.</summary>
    private SoundClip?[] EffectClips() =>
        [
            .. UiSoundClips,
            whooshClip,
            .. CountdownClips,
            trickMultiplierClip,
            trickOverClip,
            .. AudioClips,
            .. GoalReachedClips,
            coinChangeSound,
            gemChangeSound,
            recieveRewardClip,
            SecretCollectibleFoundClip,
            UpgradeClip,
            UpgradeBikeClip,
        ];
}
