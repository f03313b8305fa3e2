using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvex.Dev.Checking.Wiring;

/// <summary>
/// The references that a component cannot do without: its public fields whose type does not admit null, such as the
/// parts of a screen that its layout hands over with <c>Into</c>. A field that may stay empty is declared nullable, and
/// one that the component fills itself is marked <see cref="SetByCodeAttribute"/>.
/// </summary>
public static class RequiredReferences
{
    private static readonly ConcurrentDictionary<Type, Required[]> OfTypes = new();

    /// <summary>Each required reference of the tree's components that nothing has set, with its component.</summary>
    public static IEnumerable<(Component Component, string Field)> UnsetIn(Node root) =>
        from node in root.Descendants(includeInactive: true).Prepend(root)
        from component in node.Components
        from field in UnsetOf(component)
        select (component, field);

    /// <summary>The names of a component's required references that are null, and of null entries in its required lists.</summary>
    public static IEnumerable<string> UnsetOf(object component)
    {
        foreach (var required in OfTypes.GetOrAdd(component.GetType(), Find))
        {
            object? value = required.Field.GetValue(component);
            if (value is null)
                yield return required.Field.Name;
            else if (required.EntriesAreRequired && value is IList entries)
                for (int i = 0; i < entries.Count; i++)
                    if (entries[i] is null)
                        yield return $"{required.Field.Name}[{i}]";
        }
    }

    /// <summary>Whether a type is written in this game, where a non-nullable field says that it must be set.</summary>
    public static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Zorvex.", StringComparison.Ordinal);

    private static Required[] Find(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            where
                !field.FieldType.IsValueType
                && IsOurs(field.DeclaringType!)
                && !field.IsDefined(typeof(SetByCodeAttribute))
            let info = nullability.Create(field)
            where info.ReadState == NullabilityState.NotNull
            select new Required(field, EntriesAreRequired(info)),
        ];
    }

    private static bool EntriesAreRequired(NullabilityInfo info) =>
        (info.ElementType ?? (info.Type.IsGenericType ? info.GenericTypeArguments[0] : null))
            is { ReadState: NullabilityState.NotNull, Type.IsValueType: false }
        && typeof(IList).IsAssignableFrom(info.Type);

    private sealed record Required(FieldInfo Field, bool EntriesAreRequired);
}
