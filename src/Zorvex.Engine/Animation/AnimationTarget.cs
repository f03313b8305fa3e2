namespace Zorvex.Engine.Animation;

/// <summary>
/// The node that a track moves. A name is looked up below the animator, with "" for the animator's own node, so that
/// one clip serves any number of trees and their clones; a node given directly ties the clip to that one tree.
/// </summary>
public readonly record struct AnimationTarget(string Name, Node? Node = null)
{
    public static implicit operator AnimationTarget(string name) => new(name);

    public static implicit operator AnimationTarget(Node node) => new(node.Name, node);

    internal Node? FindBelow(Node root) => Node ?? (Name == "" ? root : root.Find(Name));
}
