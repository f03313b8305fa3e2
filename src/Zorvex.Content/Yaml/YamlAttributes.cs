namespace Zorvex.Content.Yaml;

/// <summary>Marks the member that a lone value stands for: <c>deck: 20</c> for <c>deck: { length: 20 }</c>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class YamlShorthandAttribute : Attribute;

/// <summary>Refuses a number outside these limits, both of which are allowed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class YamlRangeAttribute(float min, float max = float.PositiveInfinity) : Attribute
{
    public float Min { get; } = min;
    public float Max { get; } = max;
}
