using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zorvex.Engine.Scenes;

/// <summary>
/// One running game: its scenes, clock, log and services. Nothing about a game is kept in static fields, so any
/// number of them can share a process; each thread has one that is <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;
    private static int _slotCount;

    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Stack<IDisposable> _owned = new();
    private object?[] _slots = new object?[256];
    private bool _isDisposed;

    /// <summary>Starts an empty game and makes it this thread's current one.</summary>
    public Runtime(int seed = 0, TimeProvider? wallClock = null)
    {
        WallClock = wallClock ?? TimeProvider.System;
        PlayDice = new Random(seed);
        LooksDice = new Random(~seed);
        Scenes = new SceneDirector(this);
        MakeCurrent();
    }

    /// <summary>Raised on whichever thread wrote the entry.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The game is about to end and everything still exists: the moment for pending writes.</summary>
    public event Action? Quitting;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");
    public static Runtime? CurrentOrNull => _current;

    public SceneDirector Scenes { get; }
    public TimeProvider WallClock { get; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game when it wants its host to close it.</summary>
    public bool WantsToQuit { get; set; }

    internal Timeline Timeline { get; } = new();
    internal HookSchedule Hooks { get; } = new();
    internal RoutineSchedule Routines { get; } = new();
    internal Random PlayDice { get; }
    internal Random LooksDice { get; }

    public void MakeCurrent() => _current = this;

    /// <summary>This game's one place for a value of a type: what a static field would be in a lone game.</summary>
    public ref T? Slot<T>()
        where T : class
    {
        int index = SlotIndex<T>.Value;
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref Unsafe.As<StrongBox<T?>>(_slots[index] ??= new StrongBox<T?>()).Value;
    }

    /// <summary>Does some work in every frame, or in every physics step for <see cref="FramePhase.Simulation"/>.</summary>
    public void On(FramePhase phase, Action work) => _phases[(int)phase].Add(work);

    /// <summary>From any thread: runs an action on the game's own at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Disposes of something when the game ends, after all that was handed over later.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    public void Write(LogEntry entry) => Logged?.Invoke(entry);

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        MakeCurrent();
        HasFocus = hasFocus;
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(Hook.FocusChanged);
    }

    /// <summary>Advances the game by one frame that took this long in real time.</summary>
    public void RunFrame(double seconds)
    {
        MakeCurrent();
        Timeline.BeginFrame(seconds);

        RunPosted();
        Scenes.AdvanceLoads();
        Hooks.StartNewcomers();
        Run(FramePhase.Input, FramePhase.BeforePhysics);

        while (Timeline.TryBeginStep())
            RunPhysicsStep();

        Run(FramePhase.AfterPhysics, FramePhase.Timers);
        Hooks.Run(Hook.FrameStep);
        Routines.Resume(ResumePoint.Frame);
        Run(FramePhase.Tweens, FramePhase.Constraints);
        Hooks.Run(Hook.LateFrameStep);
        Run(FramePhase.Cameras, FramePhase.Layout);

        Routines.Resume(ResumePoint.EndOfFrame);
        Scenes.DestroyDoomed();
        Run(FramePhase.Storage, FramePhase.Storage);
    }

    /// <summary>Ends the game in order: pending writes, then the scenes, then the services.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        MakeCurrent();
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guarded(handler);
        Scenes.UnloadEverything();
        Run(FramePhase.Storage, FramePhase.Storage);
        while (_owned.TryPop(out var resource))
            Log.Guarded(resource.Dispose);
        _current = null;
    }

    private void RunPhysicsStep()
    {
        Hooks.Run(Hook.PhysicsStep);
        Routines.Resume(ResumePoint.PhysicsStep);
        Run(FramePhase.Simulation, FramePhase.Simulation);
    }

    private void RunPosted()
    {
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Log.Guarded(action);
    }

    private void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            var work = _phases[(int)phase];
            for (int i = 0; i < work.Count; i++)
                Log.Guarded(work[i]);
        }
    }

    private static class SlotIndex<T>
    {
        public static readonly int Value = System.Threading.Interlocked.Increment(ref _slotCount);
    }
}
