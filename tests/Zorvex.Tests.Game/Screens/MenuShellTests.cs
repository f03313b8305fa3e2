/*
 * Checks the parts of the menu that surround its screens: the side bar's labels, the cheat key,
 * and which screen opens after a level or a ceremony. The tests change state through MainMenuUI or
 * by clicks and keys, let the game run on, and then read Menu.State.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class MenuShellTests : MenuTest
{
    private static MainMenuUI Menu => MainMenuUI.Instance;

    [Fact]
    public void The_side_bar_names_share_one_size_at_which_each_of_them_fits()
    {
        // Two frames let the layout settle before the sizes are read.
        Game.RunFrames(2);
        var names = Game.Here(() =>
            Game.Find<NavigationBarUI>()
                .buttonsParent.AllInChildren<NavigationBarButtonUI>()
                .ConvertAll(tab => tab.text)
        );

        Assert.Equal(7, names.Count);
        Assert.Single(names.Select(name => name.FontSize).Distinct());
        // With automatic sizing left on, each label could choose a size of its own again, so the
        // shared size must be a fixed one.
        Assert.All(names, name => Assert.False(name.IsAutoSized));
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void The_key_C_opens_the_cheats_in_the_menu_and_nothing_during_a_level()
    {
        Game.Tap(Key.C);
        Game.WaitFor("Cheats");
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);
        Assert.Null(Game.Popup);

        // The same key is tried again in a level, where the menu's state is Null and no popup may
        // open.
        Game.Headless.EnterLevel(TestGame.FirstLevel);
        Game.Tap(Key.C);
        Game.RunSeconds(1);

        Assert.False(Game.Sees("Cheats"));
        Assert.Equal(MainMenuState.Null, Menu.State);
    }

    [Fact]
    public void The_screen_kept_for_after_a_level_is_opened_once_and_then_the_garage()
    {
        // The state is kept across the level and used up by the first return: that opens the shop,
        // and the next OpenMainMenu goes to the garage.
        Menu.SetOpenStateAfterLevel(MainMenuState.Shop);
        Game.Headless.EnterLevel(TestGame.FirstLevel);

        InGameUIController.Instance.GoToMenu(goToLevels: false);
        Game.RunSeconds(2);
        Assert.Equal(MainMenuState.Shop, Menu.State);

        Menu.OpenMainMenu();
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.CustomizeBike, Menu.State);
    }

    [Fact]
    public void A_ceremony_opened_from_the_shop_returns_to_the_shop()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        // The ceremony replaces the shop as the current state, so the menu has to remember the
        // shop to find its way back.
        Menu.SetMainMenuState(MainMenuState.BoxCeremony);
        Game.RunFrames(2);

        Menu.OpenPreviouslyOpenedMainMenuState();
        Game.RunSeconds(1);

        Assert.Equal(MainMenuState.Shop, Menu.State);
    }
}
