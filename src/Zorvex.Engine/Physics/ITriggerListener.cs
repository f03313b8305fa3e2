namespace Zorvex.Engine.Physics;

/// <summary>
/// Hears, after each step, of overlaps in which either collider is a trigger and at least one has a body. The listener
/// is a running component on the collider's node or on its body's. A collider that is switched off sends no exit.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    /// <summary>In every step of the overlap after its first.</summary>
    void TriggerStayed(Collider other) { }

    void TriggerExited(Collider other) { }
}
