/*
 * Tracks the device in use and turns a kind of input into the label shown for it. FollowDevice
 * hears of each used device while the manager is active, stores it and announces a change.
 * GetHotKeyForAction then finds the action, picks its first control on that device, and lets the
 * prompt table override the control's own name.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Input.Actions;

namespace Zorvex.Game.Core.Controls;

// Which device the player used last, and what to call its controls beside the buttons on screen.
public sealed partial class InputManager
{
    private const string NoHotKey = "None";

    public InputKeysSO InputKeySO = new();

    public event Action? OnInputDeviceChangedUpdate;

    /// <summary>Something that a control can stand for.</summary>
    public enum InputType
    {
        /// <summary>
        /// Belongs to no action, so asking for its hot key logs a warning and returns "None".
        /// </summary>
        none = 0,
        moveGas = 1,
        moveBrake = 2,
        rotateLeft = 3,
        rotateRight = 4,
        jump = 5,
        accept = 6,
        decline = 7,
        pageLeft = 8,
        pageRight = 9,
        navigation = 10,
        secondaryAction = 11,
        bonusAction = 12,
        pageLeftSecondary = 13,
        pageRightSecondary = 14,
        pause = 15,
    }

    /// <summary>
    /// Null until a device is used or the actions are built, which falls back to the keyboard
    /// without raising the event.
    /// </summary>
    public InputDevice? CurrentDevice { get; private set; }

    /// <summary>
    /// Needs no built actions: the caller supplies both the device and the fallback text.
    /// </summary>
    public string GetInputRichTextForButton(InputType type, InputDevice? device, string text) =>
        InputKeySO.GetRichTextCode(type, device, text);

    /// <summary>The label of the control that does something on the device in use.</summary>
    public string GetHotKeyForAction(InputType action)
    {
        // The actions exist only after Started or the first SwitchInputMap.
        if (_actions is null)
        {
            Log.Error("InputActions instance is not initialized!");
            return NoHotKey;
        }
        if (ActionOf(action, _actions) is not { } bound)
            return Lacking($"No InputAction found for InputType '{action}'!");
        if (CurrentDevice is null)
            return Lacking("No active input device detected!");

        string kind = CurrentDevice is Keyboard ? "Keyboard" : "Gamepad";
        // Accept, for example, lists the pad's south button before Enter; with the keyboard in use
        // the pad's path is passed over and Enter is found.
        var control = bound
            .Bindings.SelectMany(binding => binding.Controls)
            .FirstOrDefault(candidate => candidate.Path.Contains(kind, StringComparison.Ordinal));
        return control is null
            ? Lacking($"No bindings found for InputAction '{bound.Name}' on device '{CurrentDevice.DisplayName}'!")
            : InputKeySO.GetRichTextCode(action, CurrentDevice, control.DisplayName);

        static string Lacking(string warning)
        {
            Log.Warning(warning);
            return NoHotKey;
        }
    }

    /// <summary>
    /// Gas and brake share one axis action, as do the two rotations, so the result alone does not
    /// tell the direction.
    /// </summary>
    private static InputAction? ActionOf(InputType type, InputActions actions) =>
        type switch
        {
            InputType.moveGas or InputType.moveBrake => actions.Core.Movement,
            InputType.rotateLeft or InputType.rotateRight => actions.Core.Rotate,
            InputType.jump => actions.Core.Jump,
            InputType.pause => actions.Core.Pause,
            InputType.accept => actions.UI.Accept,
            InputType.decline => actions.UI.Decline,
            InputType.pageLeft => actions.UI.PageLeft,
            InputType.pageRight => actions.UI.PageRight,
            InputType.navigation => actions.UI.Navigation,
            InputType.secondaryAction => actions.UI.SecondaryAction,
            InputType.bonusAction => actions.UI.BonusAction,
            InputType.pageLeftSecondary => actions.UI.PageLeftSecondary,
            InputType.pageRightSecondary => actions.UI.PageRightSecondary,
            _ => null,
        };

    private void FollowDevice(InputDevice used)
    {
        // A nudged mouse means nothing, but whoever clicks it is sitting at the keyboard.
        if (used is Mouse { Left.IsHeld: false, Right.IsHeld: false })
            return;

        // The mouse counts as the keyboard, so CurrentDevice is never a mouse and moving between
        // the two raises no event.
        var device = used is Mouse ? Devices.Instance.Keyboard : used;
        if (device == CurrentDevice)
            return;

        // Stored before the event, so that listeners refreshing their labels already read the new
        // device.
        CurrentDevice = device;
        OnInputDeviceChangedUpdate?.Invoke();
    }
}
