namespace Zorvex.Game.Authoring;

/// <summary>
/// Marks an array whose entries stand one for each value of an enumeration, so the editor names them.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNamedArrayAttribute(Type targetEnum) : Attribute
{
    public Type TargetEnum { get; } = targetEnum;
}
