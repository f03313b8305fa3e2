using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Core.Audio;

/// <summary>What the volume sliders of the settings and the pause page show and do. They run from 0 to 100.</summary>
public sealed class VolumeSliderHelper : Service<VolumeSliderHelper>
{
    private const float SecondsBetweenPreviews = 0.5f;

    private bool _canPlaySFXSound = true;

    public float GetMusicValue() =>
        SoundController.GetMusicIsMutedFromPlayerPrefs() ? 0 : SoundController.GetMusicVolume();

    public float GetSFXValue() =>
        SoundController.GetSoundFxIsMutedFromPlayerPrefs() ? 0 : SoundController.GetSFXVolume();

    public void OnMusicChanged(float value) => SoundController.Instance.SetMusicVolume(value);

    public void OnSFXChanged(float value)
    {
        SoundController.Instance.SetSFXVolume(value);
        if (!_canPlaySFXSound)
            return;

        SoundController.Instance.PlaySecretCollectibleCollectedSound();
        _canPlaySFXSound = false;
        // Game time stands still on the pause page.
        Tween.Delay(SecondsBetweenPreviews, () => _canPlaySFXSound = true).InRealTime();
    }
}
