/*
 * Answers a firing with up to three steps on the node's body, in this order: a change of kinematic
 * state, an impulse and a spin. The body is looked up on creation and at once put in the state
 * opposite to the one that a firing sets, so that the firing has something to change. The pose is
 * saved later, at the start. A checkpoint that asks for a reset halts the body, returns it to the
 * waiting state and restores that pose.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Frees or pins the body on its node, and may give it a push and a spin.</summary>
public sealed class Trigger_Rigidbody : Component, ITriggerable
{
    public TriggerAction changeKinematics;
    public bool addForce;
    public bool useRandomForce;
    public Vector2 minMaxForceMultiplier = new(1, 2);

    /// <summary>An impulse, in N·s.</summary>
    public float forceMultiplier = 1;
    public ForceDirection forceDirectionType;
    public Node? customForceTransform;
    public bool addTorque;
    public bool randomizeTorque;
    public float torqueMultiplier = 1;
    public Vector2 minMaxTorqueMultiplier = new(1, 2);
    public bool useRandomTorqueDirection;

    /// <summary>Its forward axis is that of the spin; without one, the world's up.</summary>
    public Node? torqueDirection;

    private Body? rb;
    private SavedPose _start;

    public enum TriggerAction
    {
        DontChange,
        Release,
        SetKinematic,
    }

    /// <summary>The ways of <see cref="AddForceParameters.ForceDirection"/>, in the same order.</summary>
    public enum ForceDirection
    {
        TowardsCollision,
        AwayFromCollision,
        CustomTransformForward,
    }

    public void Triggered(Collider? collider, Triggerable.ActivationType type)
    {
        // The state changes first, so that the impulses below reach a body that has already been
        // released.
        if (changeKinematics != TriggerAction.DontChange)
            SetKinematic(changeKinematics == TriggerAction.SetKinematic);
        if (addForce)
            rb?.AddForce(Force(collider), ForceKind.Impulse);
        if (addTorque)
            rb?.AddTorque(Torque(), ForceKind.Impulse);
    }

    public void OnCheckpoint(bool resetOnCheckpoint)
    {
        if (resetOnCheckpoint)
            ResetState(resetPosAndRot: true);
    }

    public void SetKinematic(bool isKinematic) => rb?.IsKinematic = isKinematic;

    public void ResetState(bool resetPosAndRot)
    {
        // Without a body the pose is not restored either.
        if (!rb.Exists())
            return;

        rb.Halt();
        // The waiting state is the reverse of the action: with Release the body is kinematic until
        // the firing, and with SetKinematic it is free until then.
        if (changeKinematics != TriggerAction.DontChange)
            SetKinematic(changeKinematics == TriggerAction.Release);
        if (resetPosAndRot)
            _start.Restore();
    }

    protected override void Created()
    {
        rb = Node.Get<Body>();
        // The pose has to be left out here, because _start is not taken until Started.
        ResetState(resetPosAndRot: false);
    }

    protected override void Started() => _start = SavedPose.InWorld(Node);

    private Vector3 Force(Collider? cause) =>
        AddForceParameters.DirectionOf(
            (AddForceParameters.ForceDirection)forceDirectionType,
            Node,
            cause?.Node,
            customForceTransform
        ) * (useRandomForce ? minMaxForceMultiplier.GetNextRandom() : forceMultiplier);

    /// <summary>
    /// A random direction takes precedence over torqueDirection, even when that node is set.
    /// </summary>
    private Vector3 Torque() =>
        (useRandomTorqueDirection ? Dice.Play.Direction() : torqueDirection?.Forward ?? Vector3.Up)
        * (randomizeTorque ? minMaxTorqueMultiplier.GetNextRandom() : torqueMultiplier);
}
