using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects;

/// <summary>A setting that names other objects of the level; look them up in <see cref="LevelObject.Link"/>.</summary>
public sealed record ObjectName(string Name, SourceLine Line) : IYamlValue<ObjectName>
{
    public static ObjectName FromYaml(YamlNode node) => new(node.Text, node.Line);
}
