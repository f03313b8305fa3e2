/*
 * Connects a rider to the events of its bike and carries it from animated riding to a ragdoll.
 * Started listens to the player's bike unless SetGhostGhostBike has already supplied a ghost,
 * which replaces the player as the source of jumps and death. While the rider lives, each late
 * frame poses the hips; OnPlayerDied ends that for good and hands the body parts to the Ragdoll.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Animation.Constraints;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Ghosts;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Game.Bikes.Riders;

/// <summary>
/// Moves the rider on a bike, the player's or a ghost's: leaning with the flip controls, crouching for a jump, and
/// falling off as a ragdoll. It sits on the bike's body.
/// </summary>
public sealed partial class DriverAnimations : Component
{
    public Animator Animator = null!;

    /// <summary>When there are any, these are driven in place of <see cref="Animator"/>.</summary>
    public Animator[] Animators = [];
    public ContactMaterial? RagdollMaterial;
    public Node[] ForceActivateThese = [];

    private BikeController? _bike;
    private GhostBikeController? _ghost;
    private Ragdoll? _ragdoll;
    private bool _isAlive = true;

    /// <summary>The part of the rider that cameras follow.</summary>
    public Node RagdollTransform => Ragdoll.Root ?? Node;

    private Ragdoll Ragdoll =>
        _ragdoll ??= new Ragdoll(
            Node,
            _ghost is null ? LayerMask.Of(Layers.Bike) : LayerMask.Of(Layers.Bike, Layers.Ghost)
        );

    private ReadOnlySpan<Animator> DrivenAnimators =>
        Animators.Length > 0 ? Animators : new Span<Animator>(ref Animator);

    public void SetGhostGhostBike(GhostBikeController bike)
    {
        // Drops the handlers of the player or an earlier ghost, and the cached ragdoll too, since
        // its layer mask depends on whether there is a ghost.
        StopListening();
        (_ghost, _ragdoll) = (bike, null);
        bike.OnJumpPressed += OnJump;
        bike.OnGhostDied += OnPlayerDied;
    }

    public void SetAnimatorSpeed(float speed)
    {
        foreach (var animator in DrivenAnimators)
            animator.Speed = speed;
    }

    public void OnPlayerDied(BikeController.DeathParameters deathParams)
    {
        if (!_isAlive)
            return;

        // Clearing the flag makes a second death event do nothing, and disabling the component
        // stops the hip posing.
        _isAlive = IsEnabled = false;
        foreach (var animator in DrivenAnimators)
        {
            // Animators and rigs left running would go on writing poses to limbs that physics now
            // moves.
            animator.IsEnabled = false;
            animator.Node.Get<Rig>()?.IsEnabled = false;
        }

        // Comes before Push because the parts are kinematic until let go, and forces do not move
        // kinematic bodies.
        Ragdoll.LetGo(Node.Require<Body>(), RagdollMaterial, _ghost is null ? Layers.Bike : Layers.Ghost);
        if (_ghost is null or { IsReplayGhost: true } && LevelController.InstanceOrNull is not { IsGoalReached: true })
            CameraController.InstanceOrNull?.SetNewTarget(RagdollTransform);
        Ragdoll.Push(deathParams, Node.Position);
    }

    protected override void Started()
    {
        if (_ghost is null)
            ListenToPlayer();

        // Reading the property builds the ragdoll now, which makes the parts kinematic and their
        // colliders triggers while the rider still rides.
        _ = Ragdoll;
        foreach (var node in ForceActivateThese)
            node.IsActive = true;
    }

    protected override void LateFrameStep()
    {
        // Uses the hip offset that PlaceHips wrote in an earlier frame.
        KeepHipsAboveSeat();
        FollowLeanControls();
        PlaceHips();
    }

    protected override void Destroyed() => StopListening();

    private void ListenToPlayer()
    {
        _bike = Node.Get<BikeController>();
        _bike?.OnPlayerDied += OnPlayerDied;
        InGameUIController.InstanceOrNull?.GetUI<InGameUI_On>().OnJumpPressed += OnJump;
    }

    private void StopListening()
    {
        _bike?.OnPlayerDied -= OnPlayerDied;
        InGameUIController.InstanceOrNull?.GetUI<InGameUI_On>().OnJumpPressed -= OnJump;
        _ghost?.OnJumpPressed -= OnJump;
        _ghost?.OnGhostDied -= OnPlayerDied;
    }
}
