using Zorvex.Content.Levels.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Building;

/// <summary>
/// Carries out a <c>set: { Component: { field: value } }</c> on every such component under a node. A field that holds
/// a node or a component takes the name of another object, and a layer mask a list of layer numbers.
/// </summary>
internal sealed class FieldOverrides(LevelSite level, ContentProblems problems)
{
    private readonly YamlReader _reader = new YamlReader(problems)
        .Converting(name => level.Find(ObjectName.FromYaml(name)))
        .Converting(layers => LayerMask.Of([.. layers.Items.Select(layer => layer.ToInt())]))
        .ConvertingKindsOf<Component>((name, type) => level.FindAll(ObjectName.FromYaml(name), type)[0]);

    public void Apply(YamlNode overrides, Node node) =>
        problems.Try(() =>
        {
            var byType = node.AllInChildren<Component>(includeInactive: true)
                .ToLookup(component => component.GetType().Name);
            foreach (var field in overrides.Fields)
            foreach (var component in YamlNames.Choose(field.Key, "component", byType, group => group.Key))
                _reader.Fill(component, field.Value);
        });
}
