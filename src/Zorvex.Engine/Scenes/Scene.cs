namespace Zorvex.Engine.Scenes;

/// <summary>Trees of nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => MutableRoots;

    internal List<Node> MutableRoots { get; } = [];

    /// <summary>Makes a tree a root of this scene where it stands in the world, bringing it to life if it was inert.</summary>
    public Node Add(Node root)
    {
        root.MoveTo(parent: null, this, keepWorldPose: root.Parent is not null);
        return root;
    }

    internal void Clear()
    {
        while (MutableRoots is [var first, ..])
        {
            first.DestroyNow();
            MutableRoots.Remove(first);
        }
    }
}
