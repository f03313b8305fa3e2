/*
 * Finds the gulls below its node and, when the bike enters its trigger, hands each a random delay
 * and speed factor through FloggTrigger. A flag keeps it to one launch until a checkpoint is
 * activated.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Gulls;

/// <summary>Ground gulls that one trigger sends up together, each a moment apart and at a speed of its own.</summary>
public sealed class GullFlock : Component, ITriggerListener
{
    public float MaxDelayTime = 0.7f;
    public float MaxVelocityChangePercentage01 = 0.05f;

    private List<GullController> _gulls = [];
    private bool _hasTriggered;

    public IReadOnlyList<GullController> Gulls => _gulls;

    protected override void Started()
    {
        if (LevelController.InstanceOrNull is { } run)
            run.OnCheckpointActivated += OnCheckpoint;

        _gulls = Node.AllInChildren<GullController>();
        // With its collider off, a gull doesn't start by itself ahead of the flock.
        foreach (var gull in _gulls)
            gull.Node.InChildren<Collider>()?.IsEnabled = false;
    }

    protected override void Destroyed()
    {
        if (LevelController.InstanceOrNull is { } run)
            run.OnCheckpointActivated -= OnCheckpoint;
    }

    public void TriggerEntered(Collider other)
    {
        if (_hasTriggered || !Helpers.IsBike(other))
            return;

        _hasTriggered = true;
        foreach (var gull in _gulls)
        {
            float delay = Dice.Looks.Range(0, MaxDelayTime);
            // At 0.05 the factor lies between 0.95 and 1.05, so a gull with a speed of 10 flies at
            // 9.5 to 10.5.
            float factor = 1 + Dice.Looks.Range(-MaxVelocityChangePercentage01, MaxVelocityChangePercentage01);
            gull.FloggTrigger(delay, factor);
        }
    }

    /// <summary>
    /// Only the flag is cleared here; the gulls listen to the same event and return to their places
    /// themselves.
    /// </summary>
    public void OnCheckpoint() => _hasTriggered = false;
}
