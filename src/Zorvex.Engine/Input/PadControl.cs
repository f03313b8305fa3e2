namespace Zorvex.Engine.Input;

/// <summary>A button, trigger or stick axis of a gamepad. Sticks are positive to the right and upwards.</summary>
public enum PadControl
{
    ButtonSouth,
    ButtonEast,
    ButtonWest,
    ButtonNorth,
    LeftShoulder,
    RightShoulder,
    Start,
    Select,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftTrigger,
    RightTrigger,
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
}
