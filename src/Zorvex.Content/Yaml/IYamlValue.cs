namespace Zorvex.Content.Yaml;

/// <summary>A type with a notation of its own in content files.</summary>
public interface IYamlValue<TSelf>
    where TSelf : IYamlValue<TSelf>
{
    /// <exception cref="ContentException">From <see cref="YamlNode.Refuse"/>, when the value will not do.</exception>
    static abstract TSelf FromYaml(YamlNode node);
}
