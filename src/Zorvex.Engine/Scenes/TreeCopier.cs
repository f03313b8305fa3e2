/*
 * Clones a tree in two passes that share one map from each original to its copy. The first pass
 * builds nodes and blank components and fills the map; the second writes component settings,
 * swapping references found in the map for their copies. A reference to something outside the tree
 * therefore still points at the original. Neither the map nor the list of originals is cleared, so
 * each copy needs a fresh instance.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvex.Engine.Scenes;

/// <summary>Marks a record of settings that a cloned component needs its own copy of. Unmarked objects are shared.</summary>
public interface ICopiedWithOwner;

/// <summary>Copies a tree: its nodes, and the public fields and settable properties of its components.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Shared by all copiers, so the reflection for a type is not repeated for each clone;
    /// concurrent because copiers may run on different threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Setting[]> Settings = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public Node Copy(Node root)
    {
        var copy = CopyShape(root);
        // Waits until the whole shape exists, since a component may refer to a node or component
        // that comes later in the tree.
        foreach (var original in _originals)
            CopySettings(original, _copies[original]);
        return copy;
    }

    private Node CopyShape(Node node)
    {
        var copy = new Node(node.Name)
        {
            Tag = node.Tag,
            Layer = node.Layer,
            IsActive = node.IsActive,
            LocalPosition = node.LocalPosition,
            LocalRotation = node.LocalRotation,
            LocalScale = node.LocalScale,
        };
        _copies[node] = copy;

        foreach (var component in node.Components)
        {
            _originals.Add(component);
            _copies[component] = copy.Add((Component)Blank(component));
        }
        return copy.With(node.Children.Select(CopyShape));
    }

    private object CopySettings(object original, object copy)
    {
        foreach (var setting in Settings.GetOrAdd(original.GetType(), FindSettings))
            setting.Write(copy, CopyValue(setting.Read(original)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters: the map comes first, so a settings record reached twice gets one
    /// copy. That copy is registered before its own settings are filled, which ends cycles.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null => null,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            ICopiedWithOwner => CopySettings(value, _copies[value] = Blank(value)),
            Array { Rank: 1 } array => CopyElements((Array)array.Clone()),
            IList list when IsPlainList(list) => CopyElements((IList)Activator.CreateInstance(list.GetType(), list)!),
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
            _ => value,
        };

    /// <summary>
    /// Overwrites in place, so callers pass a fresh shallow clone.
    /// </summary>
    private IList CopyElements(IList list)
    {
        for (int i = 0; i < list.Count; i++)
            list[i] = CopyValue(list[i]);
        return list;
    }

    /// <summary>
    /// With one handler on a component in the tree and another outside it, the first is rebound to
    /// the copy and the second stays. Static handlers have no target and stay too.
    /// </summary>
    private Delegate Retarget(Delegate handler) =>
        handler.Target is SceneItem target && _copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;

    /// <summary>
    /// Types derived from List&lt;&gt; fail this test and are shared.
    /// </summary>
    private static bool IsPlainList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Needs a parameterless constructor, which may be private; without one it throws.
    /// </summary>
    private static object Blank(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    /// <summary>
    /// Fields precede properties, so setters run once public fields are filled.
    /// </summary>
    private static Setting[] FindSettings(Type type)
    {
        const BindingFlags visible = BindingFlags.Instance | BindingFlags.Public;
        var fields = type.GetFields(visible).Select(field => new Setting(field.GetValue, field.SetValue));
        var properties = type.GetProperties(visible)
            .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
            .Where(property =>
                property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(NotCopiedAttribute))
            )
            .Select(property => new Setting(property.GetValue, property.SetValue));
        return [.. fields, .. properties];
    }

    private sealed record Setting(Func<object, object?> Read, Action<object, object?> Write);
}

/// <summary>Marks a settable property that is live state or a view of other settings, and that clones leave alone.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
