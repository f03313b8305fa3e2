/*
 * Looks up, enables and disables a set of actions together, holding no enabled state of its own.
 */
namespace Zorvex.Engine.Input.Actions;

/// <summary>The actions of one situation, such as riding or the menus.</summary>
public sealed class ActionMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    /// <summary>
    /// One enabled action is enough, so this can be true after a single action was enabled
    /// directly; an empty map gives false.
    /// </summary>
    public bool IsEnabled => actions.Any(action => action.IsEnabled);

    public InputAction this[string actionName] =>
        actions.FirstOrDefault(action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The map '{name}' has no action '{actionName}'.");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
