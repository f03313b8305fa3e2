using Zorvex.Engine.Physics;

namespace Zorvex.Game.Core.Components;

/// <summary>Lets a zone with no logic of its own pass on what has entered it.</summary>
public sealed class ForwardTrigger : Component, ITriggerListener
{
    public bool IgnoreTriggers = true;

    /// <summary>Wired by the content, and called before <see cref="OnTrigger"/>.</summary>
    public Action<Collider>? ForwardEvent;

    public event Action<Collider>? OnTrigger;

    public void TriggerEntered(Collider other)
    {
        if (IgnoreTriggers && other.IsTrigger)
            return;

        ForwardEvent?.Invoke(other);
        OnTrigger?.Invoke(other);
    }
}
