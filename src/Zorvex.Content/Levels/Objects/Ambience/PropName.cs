using System.Reflection;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>A setting that names one of the themes' props, or a family of them such as the shops.</summary>
public sealed record PropName(Prop[] Props) : IYamlValue<PropName>
{
    private static readonly Lazy<PropertyInfo[]> Known = new(() =>
        [
            .. typeof(Prop)
                .Assembly.GetExportedTypes()
                .Where(type => type.Namespace == typeof(Prop).Namespace)
                .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
                .Where(property => property.PropertyType == typeof(Prop) || property.PropertyType == typeof(Prop[])),
        ]
    );

    public static PropName FromYaml(YamlNode node)
    {
        object found = YamlNames.Choose(node, "prop", Known.Value, property => property.Name).GetValue(null)!;
        return new PropName(found as Prop[] ?? [(Prop)found]);
    }

    /// <summary>The family's props in turn, dyed.</summary>
    public Node Build(int index, Color tint) => Props[index % Props.Length].Build(tint);
}
