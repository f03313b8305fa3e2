using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The cheat menu and what it opens.</summary>
internal static class CheatLayouts
{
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

    /// <summary>The row that screens and levels fill with their own cheats.</summary>
    public static Node ContextRow()
    {
        var menu = new ContextBasedCheatMenu { buttonPrefab = ContextButton };
        return Screen(
            "Context cheats",
            CanvasOrder.Ceremony,
            menu,
            Row(10).Between(0.5f, 0.77f, 0.5f, 0.87f).Into(out menu.buttonParent)
        );
    }
}
