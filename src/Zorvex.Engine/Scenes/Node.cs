namespace Zorvex.Engine.Scenes;

/// <summary>
/// An object in a tree, with a pose, components and ordered children. A new node belongs to no scene and is inert,
/// so a whole tree can be built and wired before any hook runs.
/// </summary>
public sealed partial class Node(string name = "") : SceneItem
{
    public const string Untagged = "Untagged";

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    /// <summary>0..31; decides what collides with the node, which rays find it and which cameras see it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (int i = 0; i < _components.Count; i++)
                _components[i].Run(Hook.LayerChanged);
        }
    }

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether the node is in a scene and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public Scene? Scene { get; private set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The children in order. Index it in per-frame code, and copy it before adding or removing any.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among the parent's children; setting it reorders them.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Adds a component, or a last child that keeps its local pose, and returns it.</summary>
    public T Add<T>(T item)
        where T : SceneItem
    {
        if (item is Node child)
            child.SetParent(this, keepWorldPose: false);
        else if (item is Component component)
            Attach(component);
        return item;
    }

    /// <summary>Adds components and children and returns this node, for building trees in one expression.</summary>
    public Node With(params IEnumerable<SceneItem?> items)
    {
        foreach (var item in items)
            if (item is not null)
                Add(item);
        return this;
    }

    /// <summary>Becomes a parent's last child or, without one, a root of the scene that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>An inert deep copy whose references into this tree point into the copy. Settings are copied, state is not.</summary>
    public Node Clone() => new TreeCopier().Copy(this);

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        var nodes = Descendants(includeInactive: true);
        foreach (var node in nodes)
            node._isBeingDestroyed = true;

        // Everything stops before anything ends, so that a stopping hook still finds its neighbours whole.
        RefreshLife();
        foreach (var component in AllInChildren<Component>(includeInactive: true))
            component.End();

        Unlink();
        foreach (var node in Descendants(includeInactive: true))
            (node.IsDestroyed, node.Scene) = (true, null);
    }

    public override string ToString() => Path;

    internal void MoveTo(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var worldPose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool wasLive = IsLive;

        Unlink();
        Parent = parent;
        (parent?._children ?? scene?.MutableRoots)?.Add(this);
        JoinScene(scene);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = worldPose;

        RefreshLife();
        if (wasLive && IsLive)
            foreach (var component in AllInChildren<Component>())
                component.Run(Hook.Reparented);
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void Attach(Component component)
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");

        component.Node = this;
        _components.Add(component);
        component.Create();
        component.Refresh();
    }

    private void Unlink()
    {
        var siblings = Parent?._children ?? Scene?.MutableRoots;
        if (siblings?.LastIndexOf(this) is >= 0 and int index)
            siblings.RemoveAt(index);
        Parent = null;
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }

    /// <summary>Brings the tree's hooks in line with its switches: all creations first, each pass parents first.</summary>
    private void RefreshLife()
    {
        if (ShouldBeLive == IsLive)
            return;

        var spareLists = Runtime.Current.Scenes.SpareLists;
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SpreadLife(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();

        affected.Clear();
        spareLists.Push(affected);
    }

    private bool ShouldBeLive => IsActive && !_isBeingDestroyed && (Parent?.IsLive ?? Scene is not null);

    private void SpreadLife(List<Component> affected)
    {
        if (ShouldBeLive == IsLive)
            return;

        IsLive = !IsLive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadLife(affected);
    }
}
