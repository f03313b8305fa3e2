/*
 * Fires the node's actions, after a delay, when the run starts, with no collider and as an
 * OnEnter.
 */
namespace Zorvex.Game.Play.Triggers;

/// <summary>A relay that fires the actions on its node when the run starts.</summary>
public sealed class TriggerableGameStart : RunListener
{
    public DelayHandler delayHandler = new();

    private List<ITriggerable> triggerables = [];

    public override void OnGameStarted() => delayHandler.Invoke(Fire);

    protected override void Started()
    {
        // Gathered first, because the call below leads to Fire, which needs the list.
        triggerables = Node.All<ITriggerable>();
        // A relay that starts while the run is going acts at once, rather than wait for a start
        // that has gone by.
        if (RunState == GameState.Running)
            OnGameStarted();
        else
            base.Started();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        delayHandler.Dispose();
    }

    private void Fire()
    {
        foreach (var action in triggerables)
            action.Triggered(collider: null, Triggerable.ActivationType.OnEnter);
    }
}
