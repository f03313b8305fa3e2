/*
 * Breaks a structure apart and clears the pieces away later. A trigger entry, a forwarded one or a
 * train's solid hit leads to DoTheCollisionStuff, which loosens the pieces, shows the effects and
 * hides the remains. From then on PhysicsStep counts timeSinceCollision and calls ClearPiecesAway
 * once the time is up. hascollided and hasdestroyedall record how far this has gone, and a reset
 * clears both. A reset can bring the structure back after the clearing only with donotremoveself,
 * since otherwise the node and its pieces are destroyed.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Course;

namespace Zorvex.Game.Play.Breakables;

/// <summary>A structure that bursts into pieces when a vehicle or a blade enters it. The pieces go after a while.</summary>
public sealed class FreeObject : Breakable, ITriggerListener, ICollisionListener
{
    /// <summary>Hides the pieces when they go. Without this they are destroyed with it, and nothing comes back.</summary>
    public bool donotremoveself;

    /// <summary>Hidden at the break, for good.</summary>
    public Node[] objectsToDestroy = [];

    /// <summary>Hidden at the break, until a checkpoint.</summary>
    public Node[] objectsToDisable = [];
    public bool forceRight;
    public bool forceLeft;
    public bool addBoxcollider = true;
    public bool showExplosion;
    public float explosionScale = 1;
    public Node? explosionTransform;

    /// <summary>Takes the loose pieces; within a level it is the level's root.</summary>
    public Node? newParent;
    public float timeToDestroy = 5;

    /// <summary>Counts as broken, but nothing comes loose.</summary>
    public bool amIbridgerail;
    public bool showParticlesWhenHit;

    /// <summary>Its own box stays solid after the break.</summary>
    public bool dontForceTrigger;
    public bool showRockExplosionOnDisables;

    /// <summary>A solid hit by a train breaks it too.</summary>
    public bool useCollisionBreak;

    /// <summary>Only trains, spikes and saws break it.</summary>
    public bool justExplodeWhenTrain;
    public bool forcePlayPlankBreakSound;
    public bool AddConstantForce;
    public Vector3 ConstantForce;

    /// <summary>The pieces leave no splinters when they go.</summary>
    public bool isMetalFence;
    /// <summary>
    /// Skips the whole of BreakOffPieces: no body, throw, change of parent or piece sound. The
    /// remains are still hidden and the pieces still go after timeToDestroy.
    /// </summary>
    public bool DoNotSetFreeObjectRigidbodysettings;

    /// <summary>
    /// What BreakOff put on the pieces besides their bodies, kept so that a reset can take it off
    /// again.
    /// </summary>
    private readonly List<Component> _addedAtBreak = [];
    private bool hascollided;
    private bool hasdestroyedall;
    private float timeSinceCollision;

    public bool ShouldUseNewForceDirectionMethod =>
        NewForceDirectionMethod is { UseForceDirection: true, ForceDirectionTransform: not null };

    /// <summary>For an entry into another volume that stands for this one.</summary>
    public void ForwardedTriggerEnter(Collider other)
    {
        // Trains, spikes and saws break it under any setting; cars only while justExplodeWhenTrain
        // is off. Any other tag is ignored.
        bool breaks = other.Node.Tag switch
        {
            Tags.Train or Tags.Spikes or Tags.CircleSaw => true,
            Tags.Car or Tags.ChaseCar => !justExplodeWhenTrain,
            _ => false,
        };
        if (breaks && !hascollided)
            DoTheCollisionStuff();
    }

    /// <summary>Breaks it.</summary>
    public void DoTheCollisionStuff()
    {
        hascollided = true;
        if (amIbridgerail)
            return;

        // As a trigger the box no longer blocks what drives through the gap.
        if (!dontForceTrigger)
            Node.Get<BoxCollider>()?.IsTrigger = true;
        // Starts the count afresh, as a reset leaves the old time standing.
        timeSinceCollision = 0;

        if (!DoNotSetFreeObjectRigidbodysettings)
            BreakOffPieces();
        if (showExplosion && explosionTransform.Exists())
            Explosion.ShowAt(explosionTransform.Position, explosionScale);
        HideRemains();
    }

    public override void OnCheckpoint() => ForceResetFreeObject();

    public void ForceResetFreeObject()
    {
        hascollided = hasdestroyedall = false;
        foreach (var part in objectsToDisable)
            part.OrNull()?.IsActive = true;

        // Without this each break would add one more box to every piece. These go before
        // PutPiecesBack removes the bodies that they act on.
        foreach (var added in _addedAtBreak)
            added.OrNull()?.DestroyNow();
        _addedAtBreak.Clear();
        PutPiecesBack();

        // The earlier layer is not saved, so a piece and all its children return to Default.
        if (DoNotCrashWithCar)
            foreach (var piece in objectsToFree)
                piece.OrNull()?.SetLayerRecursively(Layers.Default);
    }

    void ITriggerListener.TriggerEntered(Collider other) => ForwardedTriggerEnter(other);

    void ICollisionListener.CollisionEntered(in Collision collision)
    {
        if (useCollisionBreak && collision.Other.Node.Tag == Tags.Train)
            DoTheCollisionStuff();
    }

    protected override void Started()
    {
        // Looked up from the parents, so the level's root wins over a newParent set by hand, which
        // counts only outside a level.
        newParent = Node.InParents<LevelMetaData>()?.Node ?? newParent;
        base.Started();
    }

    protected override void PhysicsStep()
    {
        // The time is added only while it is broken and not yet cleared, because the tests before
        // it cut the sum short. With a timeToDestroy of 5, the pieces go on the first step past 5
        // seconds.
        if (hascollided && !hasdestroyedall && (timeSinceCollision += Clock.StepSeconds) > timeToDestroy)
            ClearPiecesAway();
    }

    /// <summary>
    /// Silent, because many pieces may splinter at once; the shatter sound is played once for the
    /// whole group.
    /// </summary>
    private static void Splinter(Node at, float scale = 1) =>
        ObjectPool.InstanceOrNull?.SetPlankBreaks(at.Position, scale, playsound: false);

    private void BreakOffPieces()
    {
        foreach (var piece in objectsToFree)
            BreakOff(piece);
        if (objectsToFree.Length > 0 && (showParticlesWhenHit || forcePlayPlankBreakSound))
            SoundController.InstanceOrNull?.PlayBoxShatterSound();
    }

    private void BreakOff(Node piece)
    {
        // Comes first, since the pull and the throw below need the body.
        var body = Loosen(piece);
        if (addBoxcollider)
            _addedAtBreak.Add(piece.Add(new BoxCollider()).FitToMesh());
        if (AddConstantForce)
        {
            var pull = piece.GetOrAdd<ConstantForce>();
            pull.Force = ConstantForce;
            _addedAtBreak.Add(pull);
        }

        if (useForce)
            Throw(body, ThrowDirection());
        if (DoNotCrashWithCar)
            piece.SetLayerRecursively(Layers.Trash);
        // Moved out of the structure without a jump in place, so that a piece no longer follows
        // this node.
        if (newParent.Exists())
            piece.SetParent(newParent, keepWorldPose: true);
        if (showParticlesWhenHit)
            Splinter(piece);
    }

    private Vector3 ThrowDirection()
    {
        if (ShouldUseNewForceDirectionMethod)
            return NewForceDirectionMethod.Scatter(NewForceDirectionMethod.ForceDirectionTransform!.Forward);
        // forceRight wins if both are set. With neither, each piece tosses its own coin, so the
        // pieces scatter to both sides.
        return forceRight || (!forceLeft && Helpers.RandomBool) ? Vector3.Right : Vector3.Left;
    }

    private void HideRemains()
    {
        foreach (var part in objectsToDestroy)
            Hide(part, explodes: false);
        foreach (var part in objectsToDisable)
            Hide(part, showRockExplosionOnDisables);
        // An empty list gives null here, which does not exist, so no sound is played when nothing
        // was there to disable.
        if (showParticlesWhenHit && objectsToDisable.FirstOrDefault().Exists())
            SoundController.InstanceOrNull?.PlayBoxShatterSound();
    }

    private void Hide(Node part, bool explodes)
    {
        // Parts may have been destroyed by something else, and are passed over without an effect.
        if (!part.Exists())
            return;
        if (explodes)
            Explosion.ShowAt(part.Position);
        if (showParticlesWhenHit)
            Splinter(part);
        part.IsActive = false;
    }

    private void ClearPiecesAway()
    {
        // Keeps PhysicsStep from clearing again at every later step.
        hasdestroyedall = true;
        foreach (var piece in objectsToFree.Where(piece => piece.Exists()))
        {
            if (!isMetalFence)
                Splinter(piece, explosionScale);
            // Hidden pieces can be shown again by PutPiecesBack. Otherwise each is destroyed by
            // itself, since one that moved to newParent would not go with this node.
            if (donotremoveself)
                piece.IsActive = false;
            else
                piece.Destroy();
        }
        if (!donotremoveself)
            Node.Destroy();
    }
}
