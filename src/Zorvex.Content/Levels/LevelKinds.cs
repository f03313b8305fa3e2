using System.Reflection;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels;

/// <summary>Everything that a line of a level file can be: the classes marked with <see cref="LevelKindAttribute"/>.</summary>
public static class LevelKinds
{
    private static readonly Lazy<(string Name, Type Type)[]> Marked = new(() =>
        [
            .. from type in typeof(LevelKinds).Assembly.GetTypes()
            let kind = type.GetCustomAttribute<LevelKindAttribute>()
            where kind is not null
            orderby kind.Name
            select (kind.Name, type),
        ]
    );

    public static IReadOnlyList<(string Name, Type Type)> All => Marked.Value;

    public static string NameOf(object entry) => entry.GetType().GetCustomAttribute<LevelKindAttribute>()!.Name;

    /// <summary>Reads <c>kind</c>, <c>kind: value</c> or <c>kind: { field: value }</c>.</summary>
    /// <param name="what">What is expected, for the message about an unknown kind.</param>
    internal static T? Read<T>(YamlReader reader, YamlNode line, string what)
        where T : class
    {
        var (name, settings) = line switch
        {
            YamlScalar word => (word, new YamlScalar(line.Line, "")),
            YamlMap { Values: [var only] } => (only.Key, only.Value),
            _ => throw line.Refuse(
                "expected one kind with its fields in braces, like 'hill: { length: 20, height: 2 }'"
            ),
        };
        var kinds = All.Where(kind => kind.Type.IsAssignableTo(typeof(T)));
        return (T?)reader.Read(settings, YamlNames.Choose(name, what, kinds, kind => kind.Name).Type);
    }
}
