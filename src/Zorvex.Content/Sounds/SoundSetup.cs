/*
 * Builds the SoundController that ties the synthesised clips and music to the game's events.
 * Controller fills its slots, some with single clips and some with arrays, and calls ClipFor for
 * each LevelClip value.
 */
using Zorvex.Content.Sounds.Music;
using Zorvex.Engine.Audio;
using static Zorvex.Content.Sounds.SoundEffects;
using LevelClip = Zorvex.Game.Core.Audio.SoundController.LevelClip;

namespace Zorvex.Content.Sounds;

/// <summary>Which clip the game plays for what.</summary>
public static class SoundSetup
{
    /// <summary>
    /// Each call makes a new controller. The arrays are ordered: the null in UiSoundClips keeps
    /// index 0 silent and puts Button at 1. AudioClips is filled at once, so a LevelClip member
    /// without an arm in ClipFor throws here, not when it is first played. Enum.GetValues sorts by
    /// value, so a clip's index equals its enum value only while the values run from 0 without
    /// gaps.
    /// </summary>
    public static SoundController Controller() =>
        new()
        {
            MusicTracks = [Soundtrack.Menu, .. Soundtrack.Riding],
            // Under the engine, which leads while riding.
            GameMusicVolume = 0.45f,
            AudioClips = [.. Enum.GetValues<LevelClip>().Select(ClipFor)],
            GoalReachedClips = [GoalFanfare, CrowdCheer],
            CountdownClips = [CountdownBeep, CountdownGo],
            UiSoundClips = [null, Button, ReceiveCoins, ReceiveGems],
            SecretCollectibleFoundClip = SecretFound,
            UpgradeBikeClip = UpgradeBike,
            whooshClip = Whoosh,
            UpgradeClip = Upgrade,
            recieveRewardClip = ReceiveReward,
            trickMultiplierClip = TrickMultiplier,
            trickOverClip = TrickOver,
            coinChangeSound = CoinChange,
            gemChangeSound = GemChange,
        };

    // By name, so that the array follows the order of the enumeration, whatever it is.
    private static SoundClip ClipFor(LevelClip clip) =>
        clip switch
        {
            LevelClip.BoxShatter => BoxShatter,
            LevelClip.Explosion => Explosion,
            LevelClip.Checkpoint => Checkpoint,
            LevelClip.Gun => Gun,
            LevelClip.Impact => Impact,
            LevelClip.Thump => Thump,
            LevelClip.PlankBreak => PlankBreak,
            LevelClip.GlassBreak => GlassBreak,
            LevelClip.UrnBreak => UrnBreak,
            LevelClip.Firework => Firework,
            LevelClip.ChainLinkFence => ChainLinkFence,
            _ => throw new ArgumentOutOfRangeException(nameof(clip), clip, "A level clip without a sound."),
        };
}
