namespace Zorvex.Engine.Audio;

/// <summary>
/// How one source wants its voices played. The game writes these at any time and the device thread reads them,
/// which is safe because each is a single word that means something on its own.
/// </summary>
internal sealed class Channel
{
    public MixerGroup? Group;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loops;

    /// <summary>What distance and direction leave of the sound for each ear.</summary>
    public float Left = 1;
    public float Right = 1;
}
