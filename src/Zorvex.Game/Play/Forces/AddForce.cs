/*
 * Answers the first bike collider that enters with a single push. TriggerEntered works out one
 * acceleration and sends it through Push, which also adds the spin, to the player's bike and to
 * the listed bodies. The flags it sets are cleared only by OnCheckpoint.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Forces;

/// <summary>A volume that gives the bike and some other bodies one push, and then rests until the next checkpoint.</summary>
public sealed class AddForce : RunListener, ITriggerListener
{
    private const float LeastTorque = 0.001f;
    private const float PushSpread = 0.2f;

    public Type type;

    /// <summary>Its forward axis is the way of the push; without one, the world's.</summary>
    public Node? direction;

    /// <summary>In m/s², for one physics step.</summary>
    public float force;
    public List<Body> AddForceTo = [];
    public bool AddForceToPlayer = true;
    public bool CanGiveForceOnlyOncePerCheckpoint;
    public Node? torqueDirection;
    public bool randomizeTorque;
    public float torqueAmount;
    public float torqueMax;

    private bool isPlayerInside;
    private bool hasGivenForce;

    public enum Type
    {
        CustomTransform,
        TowardsCollision,
    }

    public static bool ShouldTrigger(Collider collider) => Helpers.IsBike(collider);

    public override void OnCheckpoint() => isPlayerInside = hasGivenForce = false;

    public void AddTorque(Body body)
    {
        // A torqueAmount near zero switches the spin off, even if randomizeTorque is set and
        // torqueMax is large. The sign is ignored here, so negative amounts still turn the body
        // the other way.
        if (MathF.Abs(torqueAmount) < LeastTorque)
            return;
        float strength = randomizeTorque ? Dice.Play.Range(torqueAmount, torqueMax) : torqueAmount;
        body.AddTorque((torqueDirection?.Forward ?? Vector3.Forward) * strength, ForceKind.Impulse);
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // A bike can enter with several colliders; the flag lets the first one through and stops
        // the rest from pushing again.
        if (isPlayerInside || !ShouldTrigger(other))
            return;

        isPlayerInside = true;
        var push =
            force
            * (
                type == Type.TowardsCollision
                    ? (other.Node.Position - Node.Position).Normalized
                    : direction?.Forward ?? Vector3.Forward
            );

        if (AddForceToPlayer && !(CanGiveForceOnlyOncePerCheckpoint && hasGivenForce))
        {
            hasGivenForce = true;
            Push(Helpers.GetBike(other.Node)!.Body, push);
        }
        // Each body draws its own factor from 0.8 to 1.2, so a force of 10 gives 8 to 12 and the
        // bodies do not move in step. They are pushed even when AddForceToPlayer is off.
        foreach (var body in AddForceTo)
            Push(body, push * Dice.Play.Range(1 - PushSpread, 1 + PushSpread));
    }

    private void Push(Body body, Vector3 acceleration)
    {
        body.AddForce(acceleration, ForceKind.Acceleration);
        AddTorque(body);
    }
}
