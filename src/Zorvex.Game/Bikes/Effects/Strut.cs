namespace Zorvex.Game.Bikes.Effects;

/// <summary>Keeps its node's up axis pointing at the other end of a fork leg or a spring, once that has moved.</summary>
public sealed class Strut : Component
{
    public Node OtherEnd = null!;

    /// <summary>When set, the node stretches to reach, as a coil does.</summary>
    public float? RestLength;

    /// <summary>Takes up its direction now.</summary>
    public void Point()
    {
        var way = Node.Parent!.PointToLocal(OtherEnd.Position) - Node.LocalPosition;
        Node.LocalEuler = Vector3.Right * Scalar.Atan2Degrees(way.Z, way.Y);
        Node.LocalScale = new Vector3(1, way.Length() / RestLength ?? 1, 1);
    }

    protected override void LateFrameStep() => Point();
}
