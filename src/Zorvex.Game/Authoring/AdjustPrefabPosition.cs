namespace Zorvex.Game.Authoring;

/// <summary>Nudges and turns objects in place, each along and about its own axes.</summary>
public sealed class AdjustPrefabPosition : Component
{
    public Node[] gameObjects = [];
    public Vector3 PositionOffset;

    /// <summary>Degrees about the object's own x, y and z.</summary>
    public Vector3 RotationOffset;

    public void SetNewPosition()
    {
        var turn = Quaternion.FromEuler(RotationOffset);
        foreach (var node in gameObjects)
        {
            node.Position += node.Rotation * PositionOffset;
            node.Turn(turn);
        }
    }
}
