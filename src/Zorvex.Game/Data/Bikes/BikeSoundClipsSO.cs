using Zorvex.Engine.Audio;

namespace Zorvex.Game.Data.Bikes;

/// <summary>The sounds of one kind of engine.</summary>
public sealed class BikeSoundClipsSO
{
    /// <summary>One of these is picked, and started anywhere, whenever the rider opens the throttle.</summary>
    public SoundClip[] GasClips = [];

    public SoundClip? IdleClip;
    public float IdleClipVolume = 1;
    public SoundClip? ReleaseGasClip;
    public float ReleaseGasClipVolume = 1;
}
