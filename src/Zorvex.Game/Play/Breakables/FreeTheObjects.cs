/*
 * Sets its pieces loose when the right thing enters, using the steps of Breakable. TriggerEntered
 * filters the visitor and frees the pieces at once, or leaves launchWhenGameStarts set for
 * OnGameStarted. A checkpoint puts the pieces back and arms the volume again, unless
 * IgnoreCheckpoint is set. Unlike FreeObject, it never clears the pieces away by itself.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Breakables;

/// <summary>A volume that lets some objects fall or fly when the bike, a train or something deadly enters it.</summary>
public sealed class FreeTheObjects : Breakable, ITriggerListener
{
    /// <summary>Throws them the way that the bike is heading.</summary>
    public bool UseAutoDirection;
    /// <summary>
    /// Both a setting and a note: an entry that comes too early sets it too, and the launch clears
    /// it, so one setting gives one launch.
    /// </summary>
    public bool launchWhenGameStarts;

    /// <summary>Does not wait for the run to start.</summary>
    public bool ignoreGameState;
    public bool breakOnDeadlyOnly;
    public bool breakOnTrainOnly;
    public bool IgnoreCheckpoint;
    public bool TriggerOnce;

    /// <summary>Whether the rider dies of touching what has come loose.</summary>
    public bool KillPlayer = true;

    private bool hasBeenTriggered;

    /// <summary>
    /// Raises the default mass from 1 to 10, so the same forceAmount gives a tenth of the speed.
    /// </summary>
    public FreeTheObjects() => mass = 10;

    /// <summary>
    /// Null when there is no player, or no direction node, depending on the flag.
    /// </summary>
    private Vector3? Heading =>
        UseAutoDirection ? Player?.LevelForward : NewForceDirectionMethod.ForceDirectionTransform?.Forward;

    public void DoFreeTheObjects()
    {
        // Stays false without TriggerOnce, so every accepted entry throws the pieces again.
        hasBeenTriggered |= TriggerOnce;
        foreach (var piece in objectsToFree)
        {
            // Pieces may be hidden until now, and so appear as they come loose.
            piece.IsActive = true;
            var body = Loosen(piece);
            if (useForce && !TryThrow(body))
                return;
            if (DoNotCrashWithCar)
                piece.SetLayerRecursively(Layers.Trash);
            if (!KillPlayer)
                piece.SetTagRecursively(Tags.SafeZone);
        }
    }

    public override void OnGameStarted()
    {
        if (!launchWhenGameStarts)
            return;
        launchWhenGameStarts = false;
        DoFreeTheObjects();
    }

    public override void OnCheckpoint()
    {
        if (!IgnoreCheckpoint)
            ForceResetFreeObject();
    }

    public void ForceResetFreeObject()
    {
        PutPiecesBack();
        hasBeenTriggered = false;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (hasBeenTriggered || !IsSetOffBy(other.Node))
            return;
        if (ignoreGameState || RunState == GameState.Running)
            DoFreeTheObjects();
        else
            launchWhenGameStarts = true;
    }

    /// <summary>
    /// Either restriction shuts the bike out. With both set, a deadly thing or a train will do.
    /// </summary>
    private bool IsSetOffBy(Node other) =>
        breakOnDeadlyOnly || breakOnTrainOnly
            ? (breakOnDeadlyOnly && other.Tag == Tags.Deadly) || (breakOnTrainOnly && other.Tag == Tags.Train)
            : other.Layer == Layers.Bike;

    private bool TryThrow(Body piece)
    {
        if (Heading is not { } heading)
        {
            Log.Warning("Free object missing the transform! Not adding force");
            return false;
        }
        // The heading is shared, but the scatter is drawn anew for each piece.
        Throw(piece, NewForceDirectionMethod.Scatter(heading));
        return true;
    }
}
