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

    /// <summary>The way that a node is pushed: with no source to push from or towards, its own forward.</summary>
    public static Vector3 DirectionOf(ForceDirection way, Node pushed, Node? source, Node? customTransform)
    {
        var towardsSource = source is null ? pushed.Forward : (source.Position - pushed.Position).Normalized;
        return way switch
        {
            ForceDirection.TowardsCollision => towardsSource,
            ForceDirection.AwayFromCollision => -towardsSource,
            ForceDirection.CustomTransformForward => (customTransform ?? pushed).Forward,
            _ => pushed.Forward,
        };
    }

    public Vector3 GetForce(Node pushed, Node? source) =>
        DirectionOf(ForceDirectionType, pushed, source.OrNull(), CustomForceTransform)
        * (UseRandomForce ? MinMaxForceMultiplier.GetNextRandom() : ForceMultiplier);

    public void Push(Body body, Node? source) => body.AddForce(GetForce(body.Node, source), ForceMode);
}
