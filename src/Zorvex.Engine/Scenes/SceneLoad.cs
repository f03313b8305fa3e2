namespace Zorvex.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Replaces every scene but the persistent one.</summary>
    Single,
    Additive,
}

/// <summary>A load or an unload of a scene that the next frames carry out.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stands once the scene is built and only its activation is left.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly Func<Node?> _build;
    private readonly Action<Node?> _activate;
    private Node? _tree;

    internal SceneLoad(Func<Node?> build, Action<Node?> activate) => (_build, _activate) = (build, activate);

    /// <summary>While false the scene waits, built but inert, and so do the loads asked for after it.</summary>
    public bool MayActivate { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (Progress < BuiltProgress)
        {
            Log.Guarded(() => _tree = _build());
            Progress = BuiltProgress;
        }
        if (!MayActivate)
            return;

        _activate(_tree);
        (_tree, Progress, IsDone) = (null, 1, true);
    }
}
