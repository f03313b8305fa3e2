using Zorvex.Engine.Audio;

namespace Zorvex.Game.Core.Audio;

/// <summary>Gives most appearances of an impact one of its sounds, never twice quite the same.</summary>
public sealed class BulletImpactAudio : Component
{
    private const float QuietestShare = 0.75f;
    private const float PitchSpread = 0.15f;

    public SoundSource? audioSource;
    public SoundClip[] impactClips = [];
    public float chanceOfSound = 0.75f;

    private float _originalVolume;

    public void PlayImpactAudio()
    {
        if (audioSource is null || impactClips.Length == 0)
            return;

        audioSource.Clip = Dice.Looks.Pick(impactClips);
        audioSource.Volume = _originalVolume * Dice.Looks.Range(QuietestShare, 1);
        audioSource.Pitch = Dice.Looks.Range(1 - PitchSpread, 1 + PitchSpread);
        audioSource.Play();
    }

    // Impacts are reused, and from the first play on the source no longer has its authored volume.
    protected override void Created() => _originalVolume = audioSource?.Volume ?? 0;

    protected override void Activated()
    {
        if (Dice.Looks.Chance(chanceOfSound))
            PlayImpactAudio();
    }
}
