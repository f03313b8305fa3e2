/*
 * Sets up a prop's body and six-axis joint from its settings, at activation and again at every
 * checkpoint. Each setup first locks or frees all axes, then opens the one chosen axis, and
 * rebuilds the joint at the end. A prop that waits for the bike is kinematic until OnBikeTouch
 * lets it go; a checkpoint puts it back in its saved pose and makes it wait again.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Play.Props;

/// <summary>
/// A prop on a joint that gives way under the bike: a float, a hinged plank, or something that hangs still until it is
/// touched. Its node needs a body and a six-axis joint.
/// </summary>
public sealed partial class PhysicsObject : RunListener, ITriggerListener
{
    /// <summary>
    /// Damping as a share of the spring's force: a force of 1000 gets a damping of 100.
    /// </summary>
    private const float DampingShare = 0.1f;

    public bool WaitForBikeTouch;
    /// <summary>
    /// Wins over LimitPosition: when both are set, all three directions stay locked.
    /// </summary>
    public bool FreezePosition;

    /// <summary>Travels along one axis only, and not far; otherwise anywhere.</summary>
    public bool LimitPosition = true;
    public MovingAxisParameters MovingAxis = new();
    public bool FreezeRotation;

    /// <summary>Turns about one axis only; otherwise about all.</summary>
    public bool LimitRotation = true;
    public RotationParameters RotationAxis = new();
    public bool ShouldKillPlayer = true;

    private SavedPose _start;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>
    /// Looked up at first use and then kept, so it works from whichever method asks first.
    /// </summary>
    private Body Body => field ??= Node.Require<Body>();

    private SixAxisJoint Joint => field ??= Node.Require<SixAxisJoint>();

    public bool DoesObjectKillPlayer() => ShouldKillPlayer;

    public void OnBikeTouch()
    {
        // Removes the waiting tag from the whole prop, as it is loose from here on.
        Node.SetTagRecursively(Tags.Untagged);
        Body.IsKinematic = false;
    }

    public override void OnCheckpoint()
    {
        // The pose comes back before the joint is set up and rebuilt, so the rebuild happens with
        // the prop in its starting place.
        _start.Restore();
        InitializePhysics();
    }

    public void InitializePhysics()
    {
        InitializeRigidbody();
        InitializePosition();
        InitializeRotation();
        // Comes after the position and rotation settings, so that the rebuilt joint has all of
        // them.
        Joint.Rebuild();
        MarkParts();
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // The kinematic check lets only the touch that frees the prop through; further colliders
        // of the bike do nothing until the next setup.
        if (WaitForBikeTouch && Body.IsKinematic && Helpers.IsBike(other))
            OnBikeTouch();
    }

    protected override void Activated()
    {
        InitializePhysics();
        _start = SavedPose.InWorld(Node);
        // Ramps may still be building their parts now, so the marking is repeated once all of them
        // are created.
        if (Node.AllInChildren<RampCreator>() is { Count: > 0 } ramps)
            StartRoutine(MarkPartsOnceBuilt(ramps));
    }

    /// <summary>
    /// An unused spring is the default value, which has neither force nor damping.
    /// </summary>
    private static JointSpring GetSpring(bool isUsed, float force) =>
        isUsed ? new(force, force * DampingShare) : default;

    private static void RefuseAxis() => Log.Error("Define Axis");

    private IEnumerator<Wait> MarkPartsOnceBuilt(List<RampCreator> ramps)
    {
        yield return Wait.Until(() => ramps.TrueForAll(ramp => ramp.IsCreated));
        MarkParts();
    }

    private void MarkParts()
    {
        Node.SetLayerRecursively(Layers.Props);
        // The tag follows the setting, so a checkpoint brings back the waiting tag that
        // OnBikeTouch took away.
        Node.SetTagRecursively(WaitForBikeTouch ? Tags.WaitForBikeTouch : Tags.Untagged);
    }

    private void InitializeRigidbody()
    {
        Body.IsContinuous = Body.Interpolates = Body.UsesGravity = true;
        Body.IsKinematic = WaitForBikeTouch;
        // Clears what motion is left, so that a prop reset in mid-swing starts at rest.
        Body.Halt();
    }

    private void InitializePosition()
    {
        // Locked is the base for both the frozen and the limited case; the switch below then opens
        // one axis of the limited one. Only a prop with neither setting is free in all three.
        Joint.MoveX = Joint.MoveY = Joint.MoveZ = FreezePosition || LimitPosition ? AxisMotion.Locked : AxisMotion.Free;
        if (FreezePosition || !LimitPosition)
            return;

        Joint.MoveLimit = MovingAxis.MoveAmount;
        var travel = (AxisMotion.Limited, GetSpring(MovingAxis.UseSpring, MovingAxis.SpringForce));
        switch (MovingAxis.Axis)
        {
            case Axis.X:
                (Joint.MoveX, Joint.MoveSpringX) = travel;
                break;
            case Axis.Y:
                (Joint.MoveY, Joint.MoveSpringY) = travel;
                break;
            case Axis.Z:
                (Joint.MoveZ, Joint.MoveSpringZ) = travel;
                break;
            default:
                RefuseAxis();
                break;
        }
    }

    private void InitializeRotation()
    {
        Joint.TurnX = Joint.TurnY = Joint.TurnZ = FreezeRotation || LimitRotation ? AxisMotion.Locked : AxisMotion.Free;
        if (FreezeRotation || !LimitRotation)
            return;

        // Without a maximum angle the chosen axis turns all the way round, and the limit set below
        // has no part in it.
        var motion = RotationAxis.UseMaxAngle ? AxisMotion.Limited : AxisMotion.Free;
        var spring = GetSpring(RotationAxis.UseSpring, RotationAxis.SpringForce);
        float limit = RotationAxis.MaxAngle;
        switch (RotationAxis.Axis)
        {
            case Axis.X:
                (Joint.TurnX, Joint.TurnLimitX, Joint.TurnSpringX) = (motion, AngleRange.Within(limit), spring);
                break;
            // Y and Z share one spring on the joint, so either case writes to TurnSpringYZ.
            case Axis.Y:
                (Joint.TurnY, Joint.TurnLimitY, Joint.TurnSpringYZ) = (motion, limit, spring);
                break;
            case Axis.Z:
                (Joint.TurnZ, Joint.TurnLimitZ, Joint.TurnSpringYZ) = (motion, limit, spring);
                break;
            default:
                RefuseAxis();
                break;
        }

        // The joint wants its anchor in the node's own space, so the pivot's world position is
        // converted. Without a pivot the prop turns about its origin. A frozen or wholly free
        // rotation returns earlier and leaves the anchor alone.
        Joint.Anchor = RotationAxis is { OverrideAnchoredPosition: true, OverrideAnchoredPositionTransform: { } pivot }
            ? Node.PointToLocal(pivot.Position)
            : Vector3.Zero;
    }

    /// <summary>The one axis that the prop may travel along.</summary>
    public sealed class MovingAxisParameters : ICopiedWithOwner
    {
        public Axis Axis = Axis.Y;

        /// <summary>Metres either way.</summary>
        public float MoveAmount = 1;
        public bool UseSpring;
        public float SpringForce = 1000;
    }

    /// <summary>The one axis that the prop may turn about.</summary>
    public sealed class RotationParameters : ICopiedWithOwner
    {
        public Axis Axis = Axis.X;
        public bool OverrideAnchoredPosition;
        public Node? OverrideAnchoredPositionTransform;
        public bool UseMaxAngle = true;

        /// <summary>Degrees either way.</summary>
        public float MaxAngle = 10;
        public bool UseSpring;
        public float SpringForce = 1000;
    }
}
