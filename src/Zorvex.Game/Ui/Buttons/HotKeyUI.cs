using Zorvex.Engine.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Ui;

/// <summary>A key prompt, which names the key or pad button of the device in use.</summary>
public sealed class HotKeyUI : Component
{
    /// <summary>Says what the key does, where no button does.</summary>
    public Label? ButtonText;
    public Label HotkeyText = null!;

    /// <summary>When set, <see cref="ButtonText"/> keeps its own text.</summary>
    public string? overrideButtonText;
    public InputType inputType;

    public void SetInputType(InputType type)
    {
        inputType = type;
        Refresh();
    }

    public void SetInputTypeByButtonType(GenericButtonType type) =>
        SetInputType(type == GenericButtonType.Negative ? InputType.decline : InputType.accept);

    public void SetText(string text)
    {
        if (string.IsNullOrEmpty(overrideButtonText))
            ButtonText?.Text = text;
    }

    protected override void Activated()
    {
        InputManager.InstanceOrNull?.OnInputDeviceChangedUpdate += Refresh;
        Refresh();
    }

    // A prompt that arrives with the input layer itself is activated before that is ready.
    protected override void Started() => Refresh();

    protected override void Deactivated() => InputManager.InstanceOrNull?.OnInputDeviceChangedUpdate -= Refresh;

    private void Refresh()
    {
        if (IsRunning && inputType != InputType.none && InputManager.InstanceOrNull is { IsReady: true } input)
            HotkeyText.Text = input.GetHotKeyForAction(inputType);
    }
}
