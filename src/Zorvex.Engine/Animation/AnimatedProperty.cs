namespace Zorvex.Engine.Animation;

/// <summary>Something about a node that clips can change. Tracks of the same property and node fade into each other.</summary>
public sealed record AnimatedProperty<T>(Action<Node, T> Write, Func<T, T, float, T> Blend);

/// <summary>The properties that every node has.</summary>
public static class AnimatedProperty
{
    public static AnimatedProperty<Vector3> Position { get; } =
        new((node, to) => node.LocalPosition = to, Vector3.Lerp);
    public static AnimatedProperty<Vector3> Scale { get; } = new((node, to) => node.LocalScale = to, Vector3.Lerp);
    public static AnimatedProperty<Vector3> Euler { get; } = new((node, to) => node.LocalEuler = to, Vector3.Lerp);
    public static AnimatedProperty<Quaternion> Rotation { get; } =
        new((node, to) => node.LocalRotation = to, Quaternion.Slerp);
    public static AnimatedProperty<bool> IsActive { get; } =
        new((node, to) => node.IsActive = to, (from, to, t) => t < 1 ? from : to);
}
