namespace Zorvex.Game.Core.Controls;

public sealed partial class InputActions
{
    // A pair is an axis (negative, positive) and four make a direction (up, down, left, right).
    // The order matters: a hot-key label names the first control of the device in use.
    private const string Json = """
        {
          "name": "InputActions",
          "schemes": ["Default"],
          "maps": {
            "Core": {
              "Movement": { "kind": "Value", "bindings": [
                ["<Keyboard>/s", "<Keyboard>/w"],
                ["<Gamepad>/leftTrigger", "<Gamepad>/rightTrigger"],
                ["<Gamepad>/buttonWest", "<Gamepad>/buttonSouth"],
                ["<Keyboard>/downArrow", "<Keyboard>/upArrow"]
              ] },
              "Rotate": { "kind": "PassThrough", "bindings": [
                ["<Keyboard>/a", "<Keyboard>/d"],
                ["<Gamepad>/leftStick/left", "<Gamepad>/leftStick/right"],
                ["<Gamepad>/dpad/left", "<Gamepad>/dpad/right"],
                ["<Keyboard>/leftArrow", "<Keyboard>/rightArrow"]
              ] },
              "Jump": { "kind": "Button", "bindings": [["<Keyboard>/space"], ["<Gamepad>/buttonEast"]] },
              "Pause": { "kind": "Button", "bindings": [["<Keyboard>/escape"], ["<Gamepad>/start"]] }
            },
            "UI": {
              "Accept": { "kind": "Button", "bindings": [["<Gamepad>/buttonSouth"], ["<Keyboard>/enter"]] },
              "Decline": { "kind": "Button", "bindings": [["<Gamepad>/buttonEast"], ["<Keyboard>/escape"]] },
              "PageLeft": { "kind": "Button", "bindings": [["<Gamepad>/leftShoulder"], ["<Keyboard>/q"]] },
              "PageRight": { "kind": "Button", "bindings": [["<Gamepad>/rightShoulder"], ["<Keyboard>/e"]] },
              "Navigation": { "kind": "Value", "bindings": [
                ["<Gamepad>/dpad"],
                ["<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d"],
                ["<Gamepad>/leftStick"],
                ["<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow"]
              ] },
              "SecondaryAction": { "kind": "Button", "bindings": [["<Gamepad>/buttonWest"], ["<Keyboard>/space"]] },
              "BonusAction": { "kind": "Button", "bindings": [["<Gamepad>/buttonNorth"], ["<Keyboard>/ctrl"]] },
              "PageLeftSecondary": { "kind": "Button", "bindings": [["<Keyboard>/z"], ["<Gamepad>/leftTrigger"]] },
              "PageRightSecondary": { "kind": "Button", "bindings": [["<Keyboard>/c"], ["<Gamepad>/rightTrigger"]] }
            }
          }
        }
        """;
}
