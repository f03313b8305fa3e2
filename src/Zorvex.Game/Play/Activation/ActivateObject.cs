/*
 * Switches a main object and two lists of others when something enters the node's volume. Started
 * puts them in their waiting state and saves their poses, then TriggerEntered decides whether to
 * act now, to wait for OnGameStarted, or to do nothing. Begin applies the delay, and Activate does
 * the switching through SwitchMainObject and ObjectSwap. Unless told to ignore it, a checkpoint
 * undoes the switch and clears hasGivenVelocity, so the next entry plays out in full. Started must
 * run before the rest, as it creates _swap.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Activation;

/// <summary>A volume that switches objects on and off, and can hand the bike's speed to what it brings out.</summary>
public sealed class ActivateObject : RunListener, ITriggerListener
{
    private const float LeastInheritedShare = 0.001f;
    /// <summary>
    /// Particles get speeds from 20% below to 20% above the bike's: at a speed of 10 the range is 8
    /// to 12.
    /// </summary>
    private const float EffectSpeedSpread = 0.2f;

    /// <summary>The main object, which starts in the opposite state to <see cref="activateOrNot"/>.</summary>
    public Node? activeObject;
    public Node[] activateObjects = [];
    public Node[] deactivateObjects = [];

    /// <summary>A state of the animator on this node.</summary>
    public string theAnimationName = "";
    public bool ignoreCheckpoint;
    public bool activateOrNot = true;
    public bool activateOnlyOnTrain;
    public bool activateOnAnyTrigger;
    public bool waitGameStartBeforeActivation = true;
    public bool activateOnCustomLayerMask;
    public LayerMask CustomMask;

    /// <summary>The share of the bike's velocity that the main object's bodies get; 1 is all of it.</summary>
    public float InheritVelocityFromPlayerPercent;
    public float TriggerDelayTime;
    public bool AdjustEffectSpeedUsingPlayerSpeed;
    public bool DeactivateAfterExiting;

    private ObjectSwap _swap = null!;
    private SavedPose? _start;
    private Animator? theAnimator;
    private List<Body> RigidbodiesInChildren = [];
    private bool doDelayedActivation;
    private bool hasGivenVelocity;

    private bool HasSomethingToSwitch =>
        activeObject is not null || activateObjects.Length + deactivateObjects.Length > 0;

    public override void OnGameStarted()
    {
        // The bike was already inside before the start, so no new entry will come to set this off.
        if (doDelayedActivation && IsRunning)
            Begin();
        doDelayedActivation = false;
    }

    public override void OnCheckpoint()
    {
        if (ignoreCheckpoint)
            return;

        // SwitchMainObject plays the animation only when it finds the animator off, so this is
        // what lets it play again.
        theAnimator?.IsEnabled = false;
        activeObject.OrNull()?.IsActive = !activateOrNot;
        _start?.Restore();
        _swap.Undo();
        hasGivenVelocity = false;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        int layer = other.Node.Layer;
        // Only the bike's entry with a main object set is held back; without a main object, the
        // lists switch at once, even before the start.
        doDelayedActivation =
            waitGameStartBeforeActivation
            && RunState == GameState.NotStarted
            && layer == Layers.Bike
            && activeObject is not null;
        if (!doDelayedActivation && Accepts(layer))
            Begin();
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        // The object goes off on exit whatever activateOrNot says.
        if (DeactivateAfterExiting && other.Node.Layer == Layers.Bike)
            activeObject.OrNull()?.IsActive = false;
    }

    protected override void Started()
    {
        base.Started();
        // Made before the early return, because Activate and OnCheckpoint use _swap even when
        // there is no main object.
        _swap = ObjectSwap.Prepare(activateObjects, deactivateObjects);
        if (activeObject is null)
            return;

        activeObject.IsActive = !activateOrNot;
        _start = SavedPose.InWorld(activeObject);
        theAnimator = Node.Get<Animator>();
        theAnimator?.IsEnabled = false;
        // Below this share the list stays empty and no body's velocity is touched. Inactive bodies
        // must be included, since the main object is usually hidden by now.
        if (MathF.Abs(InheritVelocityFromPlayerPercent) >= LeastInheritedShare)
            RigidbodiesInChildren = activeObject.AllInChildren<Body>(includeInactive: true);
    }

    protected override void Deactivated() => activeObject.OrNull()?.IsActive = !activateOrNot;

    /// <summary>
    /// The train setting overrules the other three ways in. Otherwise any one is enough, and the
    /// bike counts only if there is something to switch.
    /// </summary>
    private bool Accepts(int layer) =>
        activateOnlyOnTrain
            ? layer == Layers.Train
            : (layer == Layers.Bike && HasSomethingToSwitch)
                || activateOnAnyTrigger
                || (activateOnCustomLayerMask && CustomMask.Contains(layer));

    private void Begin()
    {
        if (TriggerDelayTime > 0)
            StartRoutine(ActivateLater());
        else
            Activate();
    }

    private IEnumerator<Wait> ActivateLater()
    {
        yield return Wait.PhysicsSeconds(TriggerDelayTime);
        Activate();
    }

    private void Activate()
    {
        // The main object may have been destroyed since the start or during the delay; the lists
        // are switched all the same.
        if (activeObject.Exists())
            SwitchMainObject(activeObject);
        _swap.Apply();
    }

    private void SwitchMainObject(Node main)
    {
        // Set before the object is switched on, so that an effect that starts with it already has
        // the new speed.
        if (AdjustEffectSpeedUsingPlayerSpeed && Player?.GetPlayerCurrentSpeed() is { } speed)
            main.Get<ParticleEmitter>()?.Speed = (speed * (1 - EffectSpeedSpread), speed * (1 + EffectSpeedSpread));
        main.IsActive = activateOrNot;

        if (theAnimator is { IsEnabled: false })
        {
            theAnimator.IsEnabled = true;
            theAnimator.Play(theAnimationName);
        }

        // The push is given once until a checkpoint. Without a player the flag stays clear, so a
        // later activation can still give it. A share of 0.5 at 20 m/s sets each body to 10 m/s.
        if (hasGivenVelocity || Player is not { } bike)
            return;
        hasGivenVelocity = true;
        foreach (var body in RigidbodiesInChildren)
            body.Velocity = bike.GetPlayerVelocityVector() * InheritVelocityFromPlayerPercent;
    }
}
