using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Fires other relays, those nearby and those listed, one delay after another.</summary>
public sealed class Trigger_TriggerableActivator : Component, ITriggerable
{
    public bool useRange = true;
    public float radius = 5;

    /// <summary>Only a relay whose own mask shares a layer with this one answers.</summary>
    public LayerMask mask;
    public bool useManualList;
    public List<Triggerable> triggerables = [];
    public DelayHandler delayHandler = new();

    private Collider? ownCollider;
    private bool _isFiring;

    public void Triggered(Collider? collider, Triggerable.ActivationType type)
    {
        // Its own relay is in range too, and two activators may be in range of each other.
        if (!_isFiring)
            delayHandler.Invoke(() => FireFrom(0, GatherRelays()));
    }

    public void OnCheckpoint(bool resetOnCheckpoint) => delayHandler.Reset();

    protected override void Started() => ownCollider = Node.Get<Collider>();

    protected override void Destroyed() => delayHandler.Dispose();

    private List<Triggerable> GatherRelays()
    {
        var nearby = useRange ? PhysicsWorld.Instance.OverlapSphere(Node.Position, radius, []) : [];
        List<Triggerable> relays =
        [
            .. nearby.Select(collider => collider.Node.Get<Triggerable>()).OfType<Triggerable>(),
        ];
        return useManualList ? [.. relays, .. triggerables.Except(relays)] : relays;
    }

    private void FireFrom(int index, List<Triggerable> relays)
    {
        if (index >= relays.Count)
            return;

        _isFiring = true;
        try
        {
            relays[index].OrNull()?.OnTriggerActivator(ownCollider, mask);
        }
        finally
        {
            _isFiring = false;
        }
        delayHandler.Invoke(() => FireFrom(index + 1, relays));
    }
}
