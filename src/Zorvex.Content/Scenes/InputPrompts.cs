/*
 * Builds the table that gives each input action its label for the keyboard and for each family of
 * gamepad. Build lists the actions and Prompt turns each into a row, using the lettered label
 * again as the default for other pads.
 */
using static Zorvex.Game.Core.Controls.InputManager.InputType;
using Row = Zorvex.Game.Core.Controls.InputKeysSO.InputKeyToRichTextCode;

namespace Zorvex.Content.Scenes;

/// <summary>What the key caps beside the buttons say.</summary>
internal static class InputPrompts
{
    /// <summary>
    /// These are only words to show and bind no key, so a changed binding needs its label changed
    /// here as well. Labels may repeat, as Esc does for decline and pause. The row for none is
    /// given no label.
    /// </summary>
    public static InputKeysSO Build() =>
        new()
        {
            InputKeys =
            [
                new(none),
                Prompt(moveGas, key: "W", lettered: "RT", shapes: "R2"),
                Prompt(moveBrake, key: "S", lettered: "LT", shapes: "L2"),
                Prompt(rotateLeft, key: "A", lettered: "Left", shapes: "Left"),
                Prompt(rotateRight, key: "D", lettered: "Right", shapes: "Right"),
                Prompt(jump, key: "Space", lettered: "B", shapes: "Circle"),
                Prompt(accept, key: "Enter", lettered: "A", shapes: "Cross"),
                Prompt(decline, key: "Esc", lettered: "B", shapes: "Circle"),
                Prompt(pageLeft, key: "Q", lettered: "LB", shapes: "L1"),
                Prompt(pageRight, key: "E", lettered: "RB", shapes: "R1"),
                Prompt(navigation, key: "Arrows", lettered: "D-pad", shapes: "D-pad"),
                Prompt(secondaryAction, key: "Space", lettered: "X", shapes: "Square"),
                Prompt(bonusAction, key: "Ctrl", lettered: "Y", shapes: "Triangle"),
                Prompt(pageLeftSecondary, key: "Z", lettered: "LT", shapes: "L2"),
                Prompt(pageRightSecondary, key: "C", lettered: "RT", shapes: "R2"),
                Prompt(pause, key: "Esc", lettered: "Start", shapes: "Options"),
            ],
        };

    /// <summary>Most pads of no known family have letters on their buttons.</summary>
    private static Row Prompt(InputManager.InputType type, string key, string lettered, string shapes) =>
        new(
            type,
            RichTextCodePc: key,
            RichTextCodeXbox: lettered,
            RichTextCodePS: shapes,
            RichTextCodeDefault: lettered
        );
}
