/*
 * Lays out the debug tools: the cheat menu, a haptics test, and a row of buttons for cheats that
 * depend on the context. Each method creates the object that runs its tool and fills that object's
 * fields with the controls. The menu's cards come from Cheat, and the context row passes on a
 * button template instead of fixed buttons.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Levels.Objects.Logic;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The cheat menu and what it opens.</summary>
internal static class CheatLayouts
{
    /// <summary>
    /// Zero width, zero minimum and growth together make the buttons share the row evenly, whatever
    /// the length of their labels. Long labels wrap instead, which is why the height of 44 is
    /// raised to 80.
    /// </summary>
    private static readonly Template ContextButton = new(
        "Cheat",
        () =>
            ActionButton(height: 44)
                .Grow()
                .Width(0)
                .Set<UiRect>(rect => rect.MinWidth = 0)
                .Set<GenericButton>(button => button.text.Wraps = true)
                .Height(80)
    );

    public static Node Menu()
    {
        var menu = new CheatMenuUI();
        // Eleven cards in four columns make three rows, the last with three cards. Where the state
        // label is discarded, the caption keeps its fixed note; the other labels go to the menu,
        // which can write to them.
        var cheats = Grid(
            4,
            new Vector2(310, 130),
            Gap,
            Cheat("Frame rate", out menu.fps, out menu.fpst),
            Cheat("Hide HUD", out menu.hideUI, out menu.hideUIt),
            Cheat("Context cheats", out menu.contextBasedCheatMenu, out menu.contextBasedCheatMenut),
            Cheat("Rewarded ads", out menu.rewardedAvailable, out menu.rewardedAvailableText),
            Cheat("Open chest", out menu.gems, out menu.gemst),
            Cheat("Open chest", out menu.openEpicBox, out _, "Epic"),
            Cheat("Open chest", out menu.openLegeBox, out _, "Legendary"),
            Cheat("Next season", out menu.forceEventButton, out menu.forceEventButtont),
            Cheat("Next popup", out menu.openPopUp, out _, "Offers and prompts"),
            Cheat("Haptics", out menu.openHaptics, out _, "Needs a gamepad"),
            Cheat("Test level", out menu.startDebugLevel, out _, "One of every object")
        );
        return Column(
            menu,
            cheats,
            Row(
                Text("Date"),
                TextBox("DD-MM-YYYY", 20).Width(380).Into(out menu.dateInput),
                Text("Simulate a date", 28).Left().Grow().Into(out menu.simulateDateText)
            ),
            Caption().Into(out menu.adLoadData)
        );
    }

    public static Node Haptics()
    {
        var test = new HapticTestUI();
        return Column(
            24,
            test,
            Card(Dial(out test.delay), Dial(out test.pulseTime), Dial(out test.pulseStrenght)).Pad(28, 20),
            Row(
                ActionButton("One pulse", key: InputType.accept).Into(out test.generateSingle),
                ActionButton("Five", key: InputType.secondaryAction).Into(out test.generate5),
                Spacer(),
                Text("Repeat"),
                Switch().Into(out test.generateSpam)
            )
        );

        // The fixed title width makes the three sliders start at the same place, though their
        // titles differ in length.
        static Node Dial(out GenericSlider slider) =>
            TitledSlider().Into(out slider).Set<GenericSlider>(dial => dial.title.Node.Width(220));
    }

    /// <summary>The row that screens and levels fill with their own cheats.</summary>
    public static Node ContextRow()
    {
        // The row starts empty: the menu object gets the button template and the parent to put
        // copies in.
        var menu = new ContextBasedCheatMenu { buttonPrefab = ContextButton };
        return Screen(
            "Context cheats",
            CanvasOrder.Ceremony,
            menu,
            Row(10).Between(0.5f, 0.77f, 0.5f, 0.87f).Into(out menu.buttonParent)
        );
    }

    /// <summary>
    /// The caption keeps its height of 30 even without a note, so the buttons line up across a row.
    /// Button, caption and padding take 68 + 30 + 2 × 12 = 122 of the cell's 130 units.
    /// </summary>
    private static Node Cheat(string name, out GenericButton button, out Label state, string note = "") =>
        Card(ActionButton(name, height: 68).Into(out button), Caption(note, 24).Height(30).Into(out state)).Pad(12);
}
