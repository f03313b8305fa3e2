using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers;

/// <summary>An action that a relay on the same node sets off. The relay decides when, and the action what.</summary>
public interface ITriggerable
{
    /// <param name="collider">What caused the firing; none at the start of a run.</param>
    void Triggered(Collider? collider, Triggerable.ActivationType type);

    /// <param name="resetOnCheckpoint">The relay's setting; the action decides what that restores.</param>
    void OnCheckpoint(bool resetOnCheckpoint) { }
}
