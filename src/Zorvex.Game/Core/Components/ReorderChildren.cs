namespace Zorvex.Game.Core.Components;

/// <summary>Moves nodes to the end of their siblings once, which draws interface elements on top.</summary>
public sealed class ReorderChildren : Component
{
    public Node?[] ReorderTheseToLastInOrder = [];

    protected override void Started()
    {
        foreach (var node in ReorderTheseToLastInOrder)
        {
            if (node is { IsDestroyed: false, Parent: { } parent })
                node.SiblingIndex = parent.Children.Count - 1;
        }
    }
}
