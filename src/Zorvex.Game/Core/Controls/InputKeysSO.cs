using Zorvex.Engine.Input;

namespace Zorvex.Game.Core.Controls;

/// <summary>What the prompt beside a button says, for each kind of input on each kind of device.</summary>
public sealed class InputKeysSO
{
    public List<InputKeyToRichTextCode> InputKeys = [];

    /// <summary>The prompt, or the default text where the table has none.</summary>
    public string GetRichTextCode(InputManager.InputType type, InputDevice? device, string defaultKeyText)
    {
        var row = InputKeys.Find(candidate => candidate.InputType == type);
        string? code = device switch
        {
            Keyboard => row?.RichTextCodePc,
            Gamepad { Family: PadFamily.DualShock } => row?.RichTextCodePS,
            Gamepad { Family: PadFamily.XInput } => row?.RichTextCodeXbox,
            _ => row?.RichTextCodeDefault,
        };
        return code.IsNullOrEmpty() ? defaultKeyText : code;
    }

    /// <summary>Starts the table afresh, with an empty row for every kind of input.</summary>
    public void Create() =>
        InputKeys = [.. Enum.GetValues<InputManager.InputType>().Select(type => new InputKeyToRichTextCode(type))];

    /// <summary>The prompts of one kind of input, as rich text.</summary>
    public sealed record InputKeyToRichTextCode(
        InputManager.InputType InputType,
        string RichTextCodePc = "",
        string RichTextCodeXbox = "",
        string RichTextCodePS = "",
        string RichTextCodeDefault = ""
    )
    {
        public string Name => InputType.ToString();
    }
}
