namespace Zorvex.Engine.Audio;

/// <summary>The ears that spatial sounds are heard with. Of several, the one activated last counts.</summary>
public sealed class SoundListener : Component
{
    protected override void Activated() => Mixer.Instance.Listeners.Add(this);

    protected override void Deactivated() => Mixer.Instance.Listeners.Remove(this);
}
