using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Turns its node into a loose body and blows it away from the nearest activator.</summary>
public sealed class ReleaseObject : Component, ITriggerable
{
    /// <summary>Does not hold the release back; the activator's delay does that.</summary>
    public DelayHandler delayHandler = new();

    /// <summary>An impulse, in N·s, on a body of one kilogram.</summary>
    public int forceAmount;

    private SavedPose _start;

    public void Triggered(Collider? collider, Triggerable.ActivationType type)
    {
        var body = Node.Get<Body>() ?? Node.Add(new Body { Interpolates = true });
        var triggerActivator = Runtime
            .Current.Scenes.FindAll<Trigger_TriggerableActivator>()
            .MinBy(activator => activator.Node.Position.Distance(Node.Position));
        if (triggerActivator is not null)
            body.AddForce((Node.Position - triggerActivator.Node.Position).Normalized * forceAmount, ForceKind.Impulse);
    }

    public void OnCheckpoint(bool resetOnCheckpoint)
    {
        Node.Get<Body>()?.DestroyNow();
        _start.Restore();
        delayHandler.Reset();
    }

    protected override void Started() => _start = SavedPose.InWorld(Node);
}
