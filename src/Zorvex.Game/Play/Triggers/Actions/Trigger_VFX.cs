/*
 * Waits out a delay after a firing, then shows each listed effect at the node and remembers what
 * the pool hands back, so that a checkpoint can switch it off.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Shows pooled effects where it stands, and clears them away at a checkpoint.</summary>
public sealed class Trigger_VFX : Component, ITriggerable
{
    public List<VFXType> vfxType = [];
    public float scale = 1;
    public DelayHandler delayHandler = new();

    /// <summary>
    /// Being a set, it holds a node once even if the pool hands it out again.
    /// </summary>
    private readonly HashSet<Node?> vfxInstances = [];

    public void Triggered(Collider? collider, Triggerable.ActivationType type) => delayHandler.Invoke(Show);

    public void OnCheckpoint(bool resetOnCheckpoint)
    {
        foreach (var effect in vfxInstances)
            effect.OrNull()?.IsActive = false;
    }

    protected override void Destroyed() => delayHandler.Dispose();

    private void Show()
    {
        foreach (var type in vfxType)
            vfxInstances.Add(ObjectPoolWrapper.ShowVFX(type, Node.Position, scale));
    }
}
