namespace Zorvex.Engine.Scenes;

/// <summary>
/// Marks a public field of a component that its own code sets when it is given its data, so that no builder needs to.
/// Every other public field whose type does not admit null is a reference that the component's builder must set.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetByCodeAttribute : Attribute;
