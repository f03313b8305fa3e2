namespace Zorvex.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. It holds no state, so one template serves every game in the process.</summary>
public sealed class Template(string name, Func<Node> build)
{
    private Node? _prototype;

    public string Name => name;

    /// <summary>The code that builds the tree, for tools that say where a tree comes from.</summary>
    public Delegate Builder => build;

    /// <summary>An inert copy to read settings from. It is shared: never change it or add it to a scene.</summary>
    public Node Prototype => System.Threading.LazyInitializer.EnsureInitialized(ref _prototype, BuildSettled);

    /// <summary>A template that copies a tree as it is at each spawn.</summary>
    public static Template CopyOf(Node original) => new(original.Name, original.Clone);

    /// <summary>Builds an inert tree, to be adjusted before it is added to a scene.</summary>
    public Node Build()
    {
        var root = build();
        if (root.Name == "")
            root.Name = name;
        return root;
    }

    /// <summary>Builds a tree under a parent, or in the main scene; its creation hooks run inside this call.</summary>
    public Node Spawn(Node? parent = null) => parent?.Add(Build()) ?? Runtime.Current.Scenes.Main.Add(Build());

    /// <summary>The same, already standing at a world pose when its hooks run.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.PointToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return parent?.Add(root) ?? Runtime.Current.Scenes.Main.Add(root);
    }

    /// <summary>Spawns a tree and returns the component on its root.</summary>
    public T Spawn<T>(Node? parent = null)
        where T : class => Spawn(parent).Require<T>();

    public override string ToString() => name;

    // Poses are worked out on first reading, which must not happen on two threads at once.
    private Node BuildSettled()
    {
        var root = Build();
        foreach (var node in root.Descendants(includeInactive: true))
            _ = node.PoseVersion;
        return root;
    }
}
