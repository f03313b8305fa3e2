/*
 * Hands the swap of two groups of objects to the delay handler when triggered, and undoes it at a
 * checkpoint if asked to.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Activation;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Switches some objects on and others off.</summary>
public sealed class Trigger_ActivateObjects : Component, ITriggerable
{
    /// <summary>These are hidden at the start.</summary>
    public Node[] activateObjects = [];
    public Node[] deactivateObjects = [];
    public DelayHandler delayHandler = new();

    private ObjectSwap _swap = null!;

    public void Triggered(Collider? collider, Triggerable.ActivationType type) => delayHandler.Invoke(_swap.Apply);

    public void OnCheckpoint(bool resetOnCheckpoint)
    {
        if (resetOnCheckpoint)
            _swap.Undo();
    }

    /// <summary>
    /// Has to run before the first trigger or checkpoint, since both use the swap without a null
    /// check.
    /// </summary>
    protected override void Started() => _swap = ObjectSwap.Prepare(activateObjects, deactivateObjects);

    protected override void Destroyed() => delayHandler.Dispose();
}
