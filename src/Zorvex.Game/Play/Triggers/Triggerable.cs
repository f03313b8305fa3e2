/*
 * Turns contacts, and calls from another relay's activator, into firings of the actions found on
 * the node at the start. A contact must find the relay unspent, go in a chosen direction, be on a
 * layer of the mask and suit the player's state; a call from afar needs only an unspent relay and
 * a shared layer. Both routes end in Fire. A checkpoint may make the relay ready again, and is
 * passed on to the actions either way.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers;

/// <summary>A relay that fires the actions on its node when something of the chosen layers arrives or leaves.</summary>
public sealed class Triggerable : RunListener, ITriggerListener, ICollisionListener
{
    public ActivationType activationType = ActivationType.OnEnter;
    public LayerMask mask;
    public PlayerActivationType playerActivationType;
    public bool resetOnCheckpoint = true;
    public bool triggerOnlyOnce = true;

    private List<ITriggerable> triggerables = [];
    private bool hasTriggered;

    [Flags]
    public enum ActivationType
    {
        /// <summary>No contact at all: another relay's activator.</summary>
        None = 0,
        /// <summary>
        /// The two can be combined: a value of 3 answers both arrival and departure.
        /// </summary>
        OnEnter = 1,
        OnExit = 2,
    }

    public enum PlayerActivationType
    {
        Always,
        OnlyAlive,
        OnlyDead,
    }

    private bool IsSpent => hasTriggered && triggerOnlyOnce;

    /// <summary>Fires from afar, provided that the two masks share a layer.</summary>
    public void OnTriggerActivator(Collider? activator, LayerMask activatorMask)
    {
        // The masks are compared bit by bit: 0b0110 and 0b0100 share a layer, while 0b0110 and
        // 0b1001 do not.
        if (!IsSpent && (activatorMask.Bits & mask.Bits) != 0)
            Fire(activator, ActivationType.None);
    }

    public override void OnCheckpoint()
    {
        // With the reset off the mark stays as it was, so a relay that fires only once remains
        // spent.
        hasTriggered &= !resetOnCheckpoint;
        foreach (var action in triggerables)
            action.OnCheckpoint(resetOnCheckpoint);
    }

    void ITriggerListener.TriggerEntered(Collider other) => OnContact(other, ActivationType.OnEnter);

    void ITriggerListener.TriggerExited(Collider other) => OnContact(other, ActivationType.OnExit);

    void ICollisionListener.CollisionEntered(in Collision collision) =>
        OnContact(collision.Other, ActivationType.OnEnter);

    void ICollisionListener.CollisionExited(in Collision collision) =>
        OnContact(collision.Other, ActivationType.OnExit);

    protected override void Started()
    {
        base.Started();
        triggerables = Node.All<ITriggerable>();
    }

    private void OnContact(Collider other, ActivationType type)
    {
        int layer = other.Node.Layer;
        if (!IsSpent && (activationType & type) != 0 && mask.Contains(layer) && AdmitsPlayer(layer))
            Fire(other, type);
    }

    /// <summary>
    /// Other layers than the bike's pass unasked, and so does the bike when there is no Player to
    /// ask. Otherwise OnlyAlive needs IsAlive to be true, and OnlyDead needs it to be false.
    /// </summary>
    private bool AdmitsPlayer(int layer) =>
        layer != Layers.Bike
        || playerActivationType == PlayerActivationType.Always
        || Player is not { } bike
        || bike.IsAlive == (playerActivationType == PlayerActivationType.OnlyAlive);

    private void Fire(Collider? cause, ActivationType type)
    {
        // Marked before the actions run, so that a one-time relay reached again from within one of
        // them does not fire twice.
        hasTriggered = true;
        foreach (var action in triggerables)
            action.Triggered(cause, type);
    }
}
