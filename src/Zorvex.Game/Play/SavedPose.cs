namespace Zorvex.Game.Play;

/// <summary>Where a node stood, so that it can be put back there.</summary>
internal readonly record struct SavedPose(Node Node, Vector3 Position, Quaternion Rotation, bool IsLocal)
{
    public static SavedPose InWorld(Node node) => new(node, node.Position, node.Rotation, IsLocal: false);

    public static SavedPose InParent(Node node) => new(node, node.LocalPosition, node.LocalRotation, IsLocal: true);

    public void Restore()
    {
        if (IsLocal)
            (Node.LocalPosition, Node.LocalRotation) = (Position, Rotation);
        else
            Node.SetPose(Position, Rotation);
    }
}
