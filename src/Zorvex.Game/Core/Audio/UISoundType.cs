namespace Zorvex.Game.Core.Audio;

/// <summary>A sound of the interface, as an index into <see cref="SoundController.UiSoundClips"/>.</summary>
public enum UISoundType
{
    Null = 0,
    Button = 1,
    ReceiveCoins = 2,
    ReceiveGems = 3,
}
