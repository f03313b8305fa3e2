/*
 * Starts, reverses, resets and stops a platform in answer to triggers, the start of the game and
 * checkpoints. A trigger reaches StartMoving at once, or leaves a flag behind when the game is not
 * running or the last change was too recent. OnGameStarted and CheckDelayed pick those flags up
 * later. While _shared.IsAnimating is set, each physics step advances the runs and poses the
 * parts; once it clears, a physics platform is frozen. Started must have built _parts and _sounds
 * before anything else is called.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Platforms;

/// <summary>
/// Moves, turns and scales objects between two poses: lifts, drawbridges, swinging and spinning things. It keeps time
/// in physics steps, so that a ride meets it the same way at any frame rate.
/// </summary>
public sealed partial class MovingPlatform : RunListener, ITriggerListener
{
    private const float TooSoonSeconds = 1;

    private PlatformPart[] _parts = [];
    private PlatformSounds _sounds = null!;
    private bool isTriggered;
    private bool isIn;
    private bool delayedTrigger;
    private bool delayedEnter;
    private bool delayedExit;
    private int? _lastChangeStep;

    /// <summary>The bodies of a physics platform are free, and will have to be frozen when it stops.</summary>
    private bool _areBodiesFree;

    /// <summary>
    /// Before the first change _lastChangeStep is null, the comparison is false and nothing is held
    /// back. With steps of 0.02 s, a change blocks the next one for about fifty steps.
    /// </summary>
    private bool IsCoolingDown => (Clock.StepCount - _lastChangeStep) * Clock.StepSeconds < TooSoonSeconds;

    /// <summary>
    /// The sounds are created after the parts, so their presence shows that both are there.
    /// </summary>
    public bool AreStartValuesSet() => _sounds is not null;

    public void TriggerManually()
    {
        // Set even when the start is put off, because PhysicsStep only reaches CheckDelayed while
        // this is true.
        isTriggered = true;
        if (WaitForGameStartOnTrigger && RunState != GameState.Running)
            delayedTrigger = true;
        else if (IsItTooSoon())
            delayedEnter = true;
        else
            StartMoving();
    }

    public void ResetToStart()
    {
        _sounds.StopLoop();
        InitializeValues();
    }

    public override void OnCheckpoint() => ResetToStart();

    public override void OnGameStarted()
    {
        if (delayedTrigger)
            StartMoving();
        delayedTrigger = false;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // While something is inside, further colliders do not start the platform again.
        if (isIn || !IsStartedBy(other))
            return;
        isIn = true;
        TriggerManually();
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (!isIn || !IsStartedBy(other))
            return;

        // Leaving withdraws a start that is still waiting out the cooldown.
        isIn = delayedEnter = false;
        if (!ReverseAfterExiting)
            return;
        if (IsItTooSoon())
            delayedExit = true;
        else
            SetOff(isReversing: true);
    }

    protected override void Started()
    {
        base.Started();
        // A single StartTransform takes precedence, and the arrays are then not used for the
        // objects.
        _parts = StartTransform is not null
            ? [new PlatformPart(StartTransform, EndTransform, ShouldUsePhysics)]
            :
            [
                .. StartTransformArray.Select(
                    (node, i) => new PlatformPart(node, Entry(EndTransformArray, i, null), ShouldUsePhysics)
                ),
            ];
        _sounds = new PlatformSounds(this);
        InitializeValues();
    }

    protected override void PhysicsStep()
    {
        // Runs for resting platforms too, and before this step changes any pose.
        foreach (var part in _parts)
            part.BeginStep();
        if (isTriggered)
            UpdatePlatform();
    }

    protected override void FrameStep()
    {
        foreach (var part in _parts)
            part.ShowBetweenSteps();
    }

    private static T Entry<T>(T[] entries, int index, T otherwise) =>
        index < entries.Length ? entries[index] : otherwise;

    private bool IsStartedBy(Collider other) =>
        Helpers.IsBike(other)
        || other.Node.Tag == Tags.MoveTrigger
        || (ShouldBeTriggeredByTrain && other.Node.Layer == Layers.Train);

    /// <summary>Keeps a bike that dithers on the edge of the volume from jerking the platform to and fro.</summary>
    private bool IsItTooSoon()
    {
        // Asking has a side effect: an answer of false also records this step as the latest
        // change. Call it only when the change will follow at once.
        if (IsCoolingDown)
            return true;
        _lastChangeStep = Clock.StepCount;
        return false;
    }

    private void InitializeValues()
    {
        isIn = delayedEnter = delayedExit = _areBodiesFree = false;
        isTriggered = StartImmediately;
        _sounds.Rearm();
        foreach (var part in _parts)
            part.ReturnToStart();
        // LayOutRuns replaces _shared, so StartMoving has to come after it, or the new run would
        // stand still.
        LayOutRuns();
        if (StartImmediately)
            StartMoving();
    }

    private void UpdatePlatform()
    {
        CheckDelayed();
        // Separate runs do not clear this flag when they finish; only a shared run does, through
        // Advance.
        if (_shared.IsAnimating)
        {
            UpdateStatus();
            SetPlatformTransforms();
        }
        else if (_areBodiesFree)
        {
            // Comes one step after the shared run ended, when its last pose has already been
            // handed to the parts.
            FinalizePhysicsPlatform();
        }
    }

    private void CheckDelayed()
    {
        if (IsCoolingDown)
            return;
        // Both flags can be set if the bike left and came back during the cooldown. The start is
        // handled last, so the platform ends up going forward.
        if (delayedExit)
            SetOff(isReversing: true);
        if (delayedEnter)
            StartMoving();
        delayedExit = delayedEnter = false;
    }

    private void StartMoving()
    {
        _sounds.PlayStartSound();
        SetOff(isReversing: false);
    }

    /// <summary>
    /// The status is left alone, so a shared run that is turned round midway goes back from where
    /// it is.
    /// </summary>
    private void SetOff(bool isReversing)
    {
        (_shared.IsAnimating, _shared.IsReversing, _areBodiesFree) = (true, isReversing, ShouldUsePhysics);
        foreach (var part in _parts)
            part.Unfreeze();
    }

    private void FinalizePhysicsPlatform()
    {
        _areBodiesFree = false;
        // Only a platform that was sent back by an exit is frozen at its start; otherwise it is
        // frozen at the end.
        foreach (var part in _parts)
            part.Freeze(atStart: ReverseAfterExiting && _shared.IsReversing);
    }

    private void GiveForce(float force, Node? direction)
    {
        if (direction is null)
            return;

        if (Node.InChildren<ParentBikeZone>() is not { } zone)
        {
            Log.Error("No ParentBikeZone found in children");
        }
        else if (zone.InsideBike is { } bike)
        {
            bike.Body.AddForce(direction.Forward * force, ForceKind.Acceleration);
            StartRoutine(LetGo(zone));
        }
    }

    private static IEnumerator<Wait> LetGo(ParentBikeZone zone)
    {
        // The bike stays attached for the physics step in which the push acts, and is let go after
        // it.
        yield return Wait.PhysicsSteps(1);
        zone.ForceUnparent();
    }
}
