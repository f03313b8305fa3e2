/*
 * Builds the menu's left-hand bar of tabs and wires its keys. Build creates the NavigationBarUI
 * first, because the tab entries and the direction keys take its methods as callbacks, then makes
 * a button through Tab for each entry and stacks them in one column. The decline key runs GoBack,
 * which reads the menu's state at the moment of the press, not when the bar is built.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using static Zorvex.Game.Screens.MainMenuState;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The menu's tabs, down the left edge.</summary>
internal static class SideBarLayout
{
    /// <summary>
    /// TopBarLayout adds this width to its left padding, so a wider bar also moves the top bar's
    /// content.
    /// </summary>
    public const float Width = 160;

    public static Node Build()
    {
        var bar = new NavigationBarUI();

        // The tabs that may be locked come last, where they do not stand in the way of the arrow keys.
        bar.buttonArgs =
        [
            new("Garage", Icons.Bike, [CustomizeBike], bar.OnBikeCustomizationPressed),
            new("Levels", Icons.Map, [MainMenuState.Levels], bar.OnLevelsPressed),
            new("Rider", Icons.Shirt, [CustomizeCharacter], bar.OnCharacterPressed),
            new("Shop", Icons.Shop, [MainMenuState.Shop], bar.OnShopPressed),
            new(
                "Compete",
                Icons.Trophy,
                [GameModeSelection, TournamentSelection, Ranked, League],
                bar.OnMultiplayerPressed
            ),
            new("Friends", Icons.Friends, [Friends], bar.OnFriendsPressed),
            new("Events", Icons.Calendar, [Events], bar.OnEventPressed),
        ];
        // Copied into an array because the nodes are read twice, for their text components and for
        // the column. A lazy query would run Tab again on the second reading, and the shared text
        // size would be tied to labels that are not on screen.
        Node[] buttons = [.. bar.buttonArgs.Select(args => Tab().Named(args.Text))];
        // The names share one size, the largest at which the longest of them fits.
        var names = new TextBestFitGroup
        {
            textsPro = [.. buttons.Select(button => button.Require<NavigationBarButtonUI>().text)],
        };
        var tabs = Column(6, buttons).With(names).Into(out bar.buttonsParent);
        return Layer(
                bar,
                new DirectionKeys
                {
                    Axis = Axis.Vertical,
                    Previous = bar.SelectPreviousTab,
                    Next = bar.SelectNextTab,
                },
                new HotKey
                {
                    Key = InputType.decline,
                    Action = GoBack,
                    IsFallback = true,
                },
                Surface(null, Palette.Navy).Shaded(Color.White, Color.Grey(0.55f)).Blocking(),
                Surface(null, Palette.White.WithAlpha(0.08f)).Dock(Anchor.Right, 2),
                tabs.Fill(new(12, 24))
            )
            .Dock(Anchor.Left, Width)
            .Named("Side bar");
    }

    /// <summary>
    /// Goes back one level, depending on the current state. From Ranked, the first press leads to
    /// the game mode selection; a second press there falls through to the last branch and opens
    /// bike customization, where a further press does nothing.
    /// </summary>
    private static void GoBack()
    {
        var menu = MainMenuUI.Instance;
        if (menu.State == MainMenuState.Levels)
            menu.LevelSelection.OnBackButtonPressed();
        else if (menu.State is TournamentSelection or Ranked or League)
            menu.SetMainMenuToGameModeSelectionScreen();
        else if (menu.State != CustomizeBike)
            menu.OpenBikeCustomization();
    }

    private static Node Tab()
    {
        var tab = new NavigationBarButtonUI
        {
            activeBgSprite = Surfaces.Panel,
            inactiveBgSprite = Surfaces.Panel,
            activeBgColor = Palette.Yellow,
            activeContentColor = Palette.Ink,
            inactiveBgColor = Palette.Raised.WithAlpha(0),
            inactiveContentColor = Palette.Muted,
            activeHeight = 1.3f,
        };
        // The picture and heading start empty. The face takes the inactive colour, whose alpha is
        // 0, so an unselected tab lets the navy bar show through.
        var face = Layer(
                Picture(null, 62).Pin(Anchor.Centre, 0, 14).Into(out tab.icon),
                Heading("", 26).Size(130, 32).Pin(Anchor.Centre, 0, -38).Into(out tab.text),
                Badge().Pin(Anchor.Centre, 38, 40).Into(out tab.notification)
            )
            .On(Surfaces.Panel, tab.inactiveBgColor)
            .Into(out tab.bg);
        // The one clickable node supplies both the button and the layout element that the tab
        // component keeps.
        return Clickable(face, Surfaces.Panel).Grow().Into(out tab.button).Into(out tab.layoutElement).With(tab);
    }
}
