/*
 * Runs one endless show-and-hide routine on toggleObject. Activated starts it at once if the node
 * has no BoxCollider; otherwise TriggerEntered starts it at the bike's first entry, and _triggered
 * keeps later entries from restarting it. A checkpoint during a run hides the object and goes back
 * to that first choice. Every start goes through StartCycle, which stops the old routine, so two
 * cycles never fight over the object.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Activation;

/// <summary>Shows and hides an object by turns: from the start or, with a box on its node, once the bike has entered that.</summary>
public sealed class ToggleObject : RunListener, ITriggerListener
{
    public float startDelayTime;
    public float toggleOnTime = 1;
    public float toggleOffTime = 1;
    public Node? toggleObject;
    public bool ignoreCheckpoint;

    /// <summary>Draws every wait from between <see cref="time1"/> and <see cref="time2"/>.</summary>
    public bool randomizeToggle;
    public float time1;
    public float time2;

    private bool _triggered;

    /// <summary>
    /// Callers check this before they use toggleObject with a null-forgiving mark. Both times must
    /// be positive even when randomizeToggle replaces them.
    /// </summary>
    private bool IsSetUp => toggleObject is not null && toggleOnTime > 0 && toggleOffTime > 0;

    public override void OnCheckpoint()
    {
        if (ignoreCheckpoint || !IsRunning || !IsSetUp)
            return;

        StopRoutines();
        toggleObject!.IsActive = _triggered = false;
        StartUnlessWaitingForBike();
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (_triggered || other.Node.Layer != Layers.Bike || !IsSetUp)
            return;
        _triggered = true;
        StartCycle();
    }

    protected override void Activated()
    {
        // An object that hides its own node would also stop its own cycle, through Deactivated.
        if (toggleObject == Node)
            Log.Error("[ToggleObject] The toggleable object shouldn't be the same object as this!");
        if (IsSetUp)
            StartUnlessWaitingForBike();
        else
            Log.Error("[ToggleObject] Set times and object");
    }

    protected override void Deactivated() => StopRoutines();

    private void StartUnlessWaitingForBike()
    {
        if (Node.Get<BoxCollider>() is null)
            StartCycle();
    }

    private void StartCycle()
    {
        StopRoutines();
        StartRoutine(Cycle(toggleObject!));
    }

    private IEnumerator<Wait> Cycle(Node target)
    {
        // Until this wait is over the object keeps the state it had. With a delay of 0.5 and both
        // times 1, it shows at about 0.5 s, hides at 1.5 and shows again at 2.5.
        yield return Pause(startDelayTime);
        while (true)
        {
            target.IsActive = true;
            yield return Pause(toggleOnTime);
            target.IsActive = false;
            yield return Pause(toggleOffTime);
        }
    }

    /// <summary>
    /// A wait lasts at least one physics step, so the endless loop always gives way, even with a
    /// delay of 0 or a random draw near it. A negative draw counts by its size.
    /// </summary>
    private Wait Pause(float seconds) =>
        Wait.PhysicsSeconds(
            MathF.Max(randomizeToggle ? MathF.Abs(Dice.Play.Range(time1, time2)) : seconds, Clock.StepSeconds)
        );
}
