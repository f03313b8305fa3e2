/*
 * Enlists components under the recurring hooks their classes override, and calls them whenever
 * such a hook is run. Add queues a component that has not started and lists it; each pass first
 * empties the queue, so Started precedes the recurring hooks. The component's ScheduledHooks
 * mirrors the lists: Add sets its bits, and Run clears one when it drops a component that is not
 * running.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvex.Engine.Scenes;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Activated = 1 << 1,
    Started = 1 << 2,
    FrameStep = 1 << 3,
    LateFrameStep = 1 << 4,
    PhysicsStep = 1 << 5,
    Deactivated = 1 << 6,
    Destroyed = 1 << 7,
    FocusChanged = 1 << 8,
    Reparented = 1 << 9,
    LayerChanged = 1 << 10,
}

/// <summary>Calls the recurring hooks, in order of activation, on only those components that override them.</summary>
internal sealed class HookSchedule
{
    private static readonly Hook[] Recurring = [Hook.FrameStep, Hook.LateFrameStep, Hook.PhysicsStep];
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenHooks = new();

    private readonly Dictionary<Hook, List<Component>> _members = Recurring.ToDictionary(
        hook => hook,
        _ => new List<Component>()
    );
    private readonly Queue<Component> _newcomers = new();

    public void Add(Component component)
    {
        if (!component.IsStarted)
            _newcomers.Enqueue(component);

        // Leaves out hooks already scheduled, so adding a component again before a pass has
        // dropped it cannot list it twice.
        var missing = OverriddenHooks.GetOrAdd(component.GetType(), FindOverridden) & ~component.ScheduledHooks;
        component.ScheduledHooks |= missing;
        foreach (var hook in Recurring)
            if ((missing & hook) != 0)
                _members[hook].Add(component);
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;

            component.IsStarted = true;
            component.Run(Hook.Started);
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();

        var members = _members[hook];
        // Compacts the list during the walk: of A, B, C with B not running, C moves to index 1,
        // kept ends at 2 and one entry is cut. Components that a hook adds meanwhile are still
        // reached, but not called until started.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ScheduledHooks &= ~hook;
                continue;
            }

            members[kept++] = component;
            if (component.IsStarted)
                component.Run(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private static Hook FindOverridden(Type type) =>
        Recurring.Where(hook => Overrides(type, hook)).Aggregate(Hook.None, (all, hook) => all | hook);

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
