/*
 * Shows an explosion when the bike, or only something deadly, enters the volume. TriggerEntered
 * checks that it is armed and then explodes, or before the start notes delayedExplosion for
 * OnGameStarted to carry out. hasExploded disarms it until a checkpoint or ForceResetExplosion.
 * ShowAt also serves other breakables, which need no Explosion component for it.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Breakables;

/// <summary>A volume that sets off an explosion somewhere, for show: it hurts nobody.</summary>
public sealed class Explosion : RunListener, ITriggerListener
{
    public Node? explosionPosition;
    public float scaleOfExplosion = 2;
    public bool DoNotLaunchOnTrigger;
    public bool allowMultipleExplosions;
    public bool ignoreCheckpoint;

    /// <summary>Something deadly sets it off, and the bike does not.</summary>
    public bool explodeOnlyOnDeadly;

    private bool hasExploded;
    private bool delayedExplosion;

    /// <summary>The bang and the fireball.</summary>
    public static void ShowAt(Vector3 position, float scale = 1)
    {
        // Sound and fireball are looked up separately, so a scene that lacks one still gets the
        // other.
        SoundController.InstanceOrNull?.PlayExplosionSound();
        ObjectPool.InstanceOrNull?.SetExplosion(position, scale);
    }

    public void DoExplosionStuff()
    {
        hasExploded = true;
        doExplosion();
    }

    /// <summary>Explodes, and stays armed.</summary>
    public void doExplosion() => ShowAt((explosionPosition ?? Node).Position, scaleOfExplosion);

    public void ForceResetExplosion() => hasExploded = false;

    /// <summary>
    /// The flag survives only if it was set and checkpoints are ignored; otherwise the volume is
    /// armed again.
    /// </summary>
    public override void OnCheckpoint() => hasExploded &= ignoreCheckpoint;

    public override void OnGameStarted()
    {
        if (delayedExplosion)
            DoExplosionStuff();
        delayedExplosion = false;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // An entry needs a living explosionPosition, while a direct call to doExplosion falls back
        // on this node when none is set.
        bool isArmed = !DoNotLaunchOnTrigger && explosionPosition.Exists() && (!hasExploded || allowMultipleExplosions);
        if (!isArmed || !(explodeOnlyOnDeadly ? other.Node.Tag == Tags.Deadly : other.Node.Layer == Layers.Bike))
            return;

        // Several entries before the start set the same flag and so make one explosion.
        if (RunState == GameState.NotStarted)
            delayedExplosion = true;
        else
            DoExplosionStuff();
    }
}
