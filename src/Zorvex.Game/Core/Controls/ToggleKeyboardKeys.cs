using Zorvex.Engine.Ui;

namespace Zorvex.Game.Core.Controls;

/// <summary>Switches the keyboard's shortcuts off while any text field below it is being edited.</summary>
public sealed class ToggleKeyboardKeys : Component
{
    private List<TextField> _inputFields = [];

    protected override void Created()
    {
        _inputFields = Node.AllInChildren<TextField>(includeInactive: true);
        foreach (var input in _inputFields)
        {
            input.Selected += BlockKeys;
            // Every way of ending an edit also deselects the field.
            input.Deselected += AllowKeys;
        }
    }

    protected override void Destroyed()
    {
        foreach (var input in _inputFields)
        {
            // The field may be destroyed after this, with nobody left to hear that the edit has ended.
            input.Deselect();
            input.Selected -= BlockKeys;
            input.Deselected -= AllowKeys;
        }
    }

    private static void BlockKeys() => InputManager.InstanceOrNull?.SetCanPressKeys(false);

    private static void AllowKeys() => InputManager.InstanceOrNull?.SetCanPressKeys(true);
}
