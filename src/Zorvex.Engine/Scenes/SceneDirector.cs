namespace Zorvex.Engine.Scenes;

/// <summary>Knows how to build each scene, loads and unloads them, and searches those that are loaded.</summary>
public sealed class SceneDirector
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private readonly Dictionary<int, string> _namesByIndex = [];
    private readonly List<Scene> _loaded;
    private readonly Queue<SceneLoad> _loads = new();
    private readonly PriorityQueue<SceneItem, (double Time, long Order)> _doomed = new();
    private long _doomCount;

    internal SceneDirector(Runtime runtime)
    {
        _runtime = runtime;
        _loaded = [Persistent, Main];
    }

    /// <summary>Raised after a scene's nodes were destroyed.</summary>
    public event Action<Scene>? Unloaded;

    /// <summary>The scene whose nodes survive every load.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene last loaded alone. What is spawned without a parent goes here.</summary>
    public Scene Main { get; private set; } = new("Main");

    internal Stack<List<Component>> SpareLists { get; } = new();

    /// <summary>Names a scene and says how to build its root.</summary>
    public void Register(string name, Func<Node> build, int? index = null)
    {
        _builders[name] = build;
        if (index is { } number)
            _namesByIndex[number] = name;
    }

    /// <summary>How each scene that can be loaded is built, for tools that look over the inert trees.</summary>
    public IReadOnlyDictionary<string, Func<Node>> Builders => _builders;

    public string NameOf(int index) => _namesByIndex.GetValueOrDefault(index, $"#{index}");

    public SceneLoad Load(int index, SceneLoadMode mode) => Load(NameOf(index), mode);

    /// <summary>Starts a load. A scene that is unknown or fails to build is logged, and the load ends without it.</summary>
    public SceneLoad Load(string name, SceneLoadMode mode) => Enqueue(Prepare(name, mode));

    /// <summary>Loads a scene inside this call.</summary>
    public void LoadNow(string name, SceneLoadMode mode) => Prepare(name, mode).Advance();

    public SceneLoad Unload(int index) => Unload(NameOf(index));

    public SceneLoad Unload(string name) => Enqueue(new SceneLoad(() => null, _ => UnloadNow(Named(name))));

    public Scene? Named(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>The first component of a class or interface in any loaded scene. It walks them all: keep the result.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive)
            .Select(root => root.InChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Roots(includeInactive).SelectMany(root => root.AllInChildren<T>(includeInactive))];

    /// <summary>The first active node of this name.</summary>
    public Node? FindNamed(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The active nodes with this tag.</summary>
    public List<Node> FindTagged(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    internal void AdvanceLoads()
    {
        for (int waiting = _loads.Count; waiting > 0; waiting--)
        {
            var load = _loads.Peek();
            load.Advance();
            if (!load.IsDone)
                return;
            _loads.Dequeue();
        }
    }

    internal void Doom(SceneItem item, float delaySeconds) =>
        _doomed.Enqueue(item, (_runtime.Timeline.Seconds + delaySeconds, _doomCount++));

    internal void DestroyDoomed()
    {
        while (_doomed.TryPeek(out _, out var due) && due.Time <= _runtime.Timeline.Seconds)
            _doomed.Dequeue().DestroyNow();
    }

    /// <summary>Latest first, since later scenes rely on the controllers of earlier ones.</summary>
    internal void UnloadEverything()
    {
        while (_loaded is [.., var last])
            UnloadNow(last);
    }

    private SceneLoad Prepare(string name, SceneLoadMode mode) =>
        new(() => Build(name), root => Activate(name, root, mode));

    private SceneLoad Enqueue(SceneLoad load)
    {
        _loads.Enqueue(load);
        return load;
    }

    private Node? Build(string name)
    {
        if (_builders.TryGetValue(name, out var build))
            return build();

        Log.Error($"There is no scene \"{name}\".");
        return null;
    }

    private void Activate(string name, Node? root, SceneLoadMode mode)
    {
        if (root is null)
            return;

        var scene = new Scene(name);
        if (mode == SceneLoadMode.Single)
        {
            while (_loaded is [_, .., var last])
                UnloadNow(last);
            Main = scene;
        }
        _loaded.Add(scene);
        scene.Add(root);
    }

    private void UnloadNow(Scene? scene)
    {
        if (scene is null)
            return;

        scene.Clear();
        _loaded.Remove(scene);
        Unloaded?.Invoke(scene);
    }

    private IEnumerable<Node> Roots(bool includeInactive) =>
        _loaded.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive);

    private IEnumerable<Node> ActiveNodes() => Roots(includeInactive: false).SelectMany(root => root.Descendants());
}
