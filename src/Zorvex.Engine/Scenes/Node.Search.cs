namespace Zorvex.Engine.Scenes;

// Searches go depth-first, parents first, and begin with the node itself, whether it is active or not.
// They find components by class or by interface.
public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public List<T> All<T>()
        where T : class => [.. _components.OfType<T>()];

    public T? InParents<T>()
        where T : class => Get<T>() ?? Parent?.InParents<T>();

    public T? InChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
            if ((includeInactive || child.IsActive) && child.InChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This node and all below it.</summary>
    public List<Node> Descendants(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Visit(this);
        return nodes;

        void Visit(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                if (includeInactive || child.IsActive)
                    Visit(child);
        }
    }

    /// <summary>The direct child of this name.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first node of this name at any depth, active or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in _children)
            if (child.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
    }
}
