using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes;

/// <summary>A recipe for a push, as hazards and trigger actions give it to the bike, its wheels and the ragdoll.</summary>
public sealed class AddForceParameters : ICopiedWithOwner
{
    public bool UseRandomForce;

    /// <summary>The least and the greatest strength of a random push.</summary>
    public Vector2 MinMaxForceMultiplier = new(1, 2);
    public float ForceMultiplier;
    public ForceDirection ForceDirectionType = ForceDirection.AwayFromCollision;
    public ForceKind ForceMode = ForceKind.Impulse;
    public Node? CustomForceTransform;

    public enum ForceDirection
    {
        TowardsCollision,
        AwayFromCollision,
        CustomTransformForward,
    }

    public Vector3 GetForce(Node pushed, Node? source) =>
        Direction(pushed, source.OrNull())
        * (UseRandomForce ? Dice.Play.Range(MinMaxForceMultiplier.X, MinMaxForceMultiplier.Y) : ForceMultiplier);

    public void Push(Body body, Node? source) => body.AddForce(GetForce(body.Node, source), ForceMode);

    private Vector3 Direction(Node pushed, Node? source)
    {
        var towardsSource = source is null ? pushed.Forward : (source.Position - pushed.Position).Normalized;
        return ForceDirectionType switch
        {
            ForceDirection.TowardsCollision => towardsSource,
            ForceDirection.AwayFromCollision => -towardsSource,
            ForceDirection.CustomTransformForward => (CustomForceTransform ?? pushed).Forward,
            _ => pushed.Forward,
        };
    }
}
