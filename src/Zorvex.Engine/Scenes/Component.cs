namespace Zorvex.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its public fields are its settings. No hook runs before the
/// node is active in a scene, and an exception in a hook is logged and ends only that hook.
/// </summary>
public abstract class Component : SceneItem
{
    private bool _isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch; it runs only while its node is active too.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="Activated"/> and <see cref="Deactivated"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }
    internal Hook ScheduledHooks { get; set; }
    internal List<Routine>? Routines { get; private set; }

    private bool IsInPlay => !IsDestroyed && Node is { IsLive: true };

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there as its waits end. It stops when the node is
    /// deactivated or the component destroyed, but outlives the component being disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsInPlay)
        {
            routine.Stop();
            return routine;
        }

        (Routines ??= []).Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        End();
        Node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "no node"}";

    /// <summary>Once, when the node first becomes active in a scene, even if the component is disabled.</summary>
    protected virtual void Created() { }

    /// <summary>Whenever the component begins to run, after all that arrived with it was created.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, before the first frame or physics step that the component takes part in.</summary>
    protected virtual void Started() { }

    protected virtual void FrameStep() { }

    /// <summary>Every frame, after all frame steps, routines, tweens and animation.</summary>
    protected virtual void LateFrameStep() { }

    /// <summary>Every <see cref="Clock.StepSeconds"/> of game time, before the simulation advances.</summary>
    protected virtual void PhysicsStep() { }

    protected virtual void Deactivated() { }

    /// <summary>Once, at the end, provided that the component was created.</summary>
    protected virtual void Destroyed() { }

    protected virtual void FocusChanged(bool hasFocus) { }

    /// <summary>
    /// The node's world pose has changed since it was last read. Only take a note: the tree is in mid-change, and
    /// there is no further notice until the pose is read again.
    /// </summary>
    protected virtual void Moved() { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    protected virtual void Reparented() { }

    protected virtual void LayerChanged() { }

    internal void Create()
    {
        if (_isCreated || !IsInPlay)
            return;

        _isCreated = true;
        Run(Hook.Created);
    }

    /// <summary>Starts or stops running to match the switches.</summary>
    internal void Refresh()
    {
        if (!IsInPlay)
            StopRoutines();

        bool shouldRun = _isCreated && IsEnabled && IsInPlay;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Hooks.Add(this);
        Run(shouldRun ? Hook.Activated : Hook.Deactivated);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_isCreated)
            Run(Hook.Destroyed);
    }

    internal void NoticeMove()
    {
        if (IsRunning)
            Moved();
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Created: Created(); break;
            case Hook.Activated: Activated(); break;
            case Hook.Started: Started(); break;
            case Hook.FrameStep: FrameStep(); break;
            case Hook.LateFrameStep: LateFrameStep(); break;
            case Hook.PhysicsStep: PhysicsStep(); break;
            case Hook.Deactivated: Deactivated(); break;
            case Hook.Destroyed: Destroyed(); break;
            case Hook.FocusChanged when IsRunning: FocusChanged(Runtime.Current.HasFocus); break;
            case Hook.Reparented when IsRunning: Reparented(); break;
            case Hook.LayerChanged when IsRunning: LayerChanged(); break;
        }
    }
}
