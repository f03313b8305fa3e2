/*
 * Builds the action set from the embedded JSON and exposes its two maps as typed views.
 * Enumerating the object walks the actions of the whole set, and the searches by name or control
 * path and the list of bindings all rest on that. Disposing it disposes the set behind both views.
 */
using System.Collections;
using Zorvex.Engine.Input;
using Zorvex.Engine.Input.Actions;

namespace Zorvex.Game.Core.Controls;

/// <summary>The game's controls by name: one map for riding and one for the menus.</summary>
public sealed partial class InputActions : IEnumerable<InputAction>, IDisposable
{
    public InputActions()
    {
        // The set must come first, since both views are cut from it.
        asset = new ActionSet(Devices.Instance, Json);
        Core = new CoreActions(asset["Core"]);
        UI = new UIActions(asset["UI"]);
    }

    public ActionSet asset { get; }
    public CoreActions Core { get; }
    public UIActions UI { get; }
    public Devices devices => asset.Devices;
    public IEnumerable<Binding> bindings => this.SelectMany(action => action.Bindings);
    public IReadOnlyList<string> controlSchemes => asset.Schemes;
    public string DefaultScheme => controlSchemes.First(scheme => scheme == "Default");

    public void Enable()
    {
        Core.Enable();
        UI.Enable();
    }

    public void Disable()
    {
        Core.Disable();
        UI.Disable();
    }

    /// <summary>
    /// The name must match exactly, including case. A miss gives null unless the caller asks for
    /// the exception.
    /// </summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == name)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action '{name}'.") : null);

    /// <summary>The first binding that uses a control, and its action.</summary>
    public Binding? FindBinding(string controlPath, out InputAction? action)
    {
        // A control may serve several actions, as space does for Jump and SecondaryAction; only
        // the first in the set's order is found. When nothing matches, the action and the result
        // are both null.
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(UsesControl));
        return action?.Bindings.First(UsesControl);

        bool UsesControl(Binding binding) => binding.Controls.Any(control => control.Path == controlPath);
    }

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => asset.Dispose();
}
