namespace Zorvex.Game.Core.Audio;

/// <summary>An interface sound that a layout can bind to any event.</summary>
public sealed class PlayUiSound : Component
{
    public UISoundType SFX = UISoundType.Button;

    public void PlaySound() => SoundControllerWrapper.PlayUISFX(SFX);
}
