namespace Zorvex.Game.Play;

/// <summary>Changes to many nodes at once.</summary>
public static class NodeSwitches
{
    /// <summary>Switches those that still exist.</summary>
    public static void SetActive(this IReadOnlyList<Node> nodes, bool isActive)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].OrNull()?.IsActive = isActive;
    }

    public static void SetTagRecursively(this Node root, string tag)
    {
        foreach (var node in root.Descendants(includeInactive: true))
            node.Tag = tag;
    }
}
