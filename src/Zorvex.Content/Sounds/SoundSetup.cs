using Zorvex.Content.Sounds.Music;
using static Zorvex.Content.Sounds.SoundEffects;

namespace Zorvex.Content.Sounds;

/// <summary>Which clip the game plays for what.</summary>
public static class SoundSetup
{
    public static SoundController Controller() =>
        new()
        {
            MusicTracks = [Soundtrack.Menu, .. Soundtrack.Riding],
            AudioClips =
            [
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
            ],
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
}
