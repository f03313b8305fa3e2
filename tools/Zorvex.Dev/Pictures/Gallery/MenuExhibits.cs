/*
 * Builds the named pictures of the main menu, the level map, the hub and their popups. All pairs
 * each name with steps, and InMenu launches the game, runs the steps in the order given and lets
 * 1.5 seconds pass after each, so an empty step only adds waiting time. The steps that set up
 * progress stand before the click that opens the screen, which then finds the progress in place.
 * They reach the game through its singletons, so they are run only after the launch.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Settings;
using static Zorvex.Dev.Pictures.Gallery.MenuSteps;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The garage, the level map, the hub and the menu's own popups.</summary>
internal static class MenuExhibits
{
    private static LevelDataManager Levels => LevelDataManager.Instance;

    public static IEnumerable<Exhibit> All() =>
        [
            InMenu("screen-home"),
            InMenu("screen-workshop", Show(MainMenuState.Garage)),
            InMenu("screen-levels-new", Click("Levels")),
            InMenu("screen-levels", Complete(5), Click("Levels")),
            InMenu("screen-levels-bonus", CompleteFirstBonus, Click("Levels"), Click("Bonus Level")),
            InMenu("screen-levels-filtered", Complete(5), Click("Levels"), Click("Stars")),
            InMenu("screen-levels-challenge", Complete(12), Show(MainMenuState.Level_Challenge)),
            InMenu("screen-hub-locked", Complete(12), Click("Compete")),
            InMenu("screen-hub", OpenEverything, Click("Compete")),
            InMenu("screen-ranked", OpenEverything, Click("Compete"), Click("Ranked")),
            new("screen-coins-won", WinCoins),
            InMenu("popup-chest-unlocked", Complete(3), Click("Levels"), _ => { }),
            InMenu("popup-chest-unlocked-rare", Complete(10), Click("Levels"), _ => { }),
            InMenu("popup-events-locked", Click("Events")),
            InMenu("popup-free-ticket", _ => MainMenuUI.Instance.OpenFreeTicketPopUp()),
            InMenu("popup-settings", Click("Settings")),
            InMenu("popup-settings-muted", Click("Settings"), Click("Mute Music")),
            InMenu("popup-info", Click("Info")),
            InMenu("popup-rate-me", _ => RateMePopupController.OpenRateMePopUp()),
            InMenu("popup-cheats", OpenCheats),
            InMenu("popup-haptics", OpenCheats, Click("Haptics")),
            InMenu(
                "screen-garage-cheat-coins",
                OpenCheats,
                Click("Context cheats"),
                _ => Devices.Instance.Keyboard.Tap(Key.Escape),
                Click("Reward Coin 500")
            ),
            InMenu(
                "screen-context-cheats",
                Click("Levels"),
                OpenCheats,
                Click("Context cheats"),
                _ => Devices.Instance.Keyboard.Tap(Key.Escape)
            ),
        ];

    /// <summary>A player who has won the first levels, some better than others.</summary>
    private static Action<HeadlessGame> Complete(int count) =>
        _ =>
        {
            foreach (var level in Levels.NormalLevels.Take(count))
            {
                // The product is taken before the remainder, so order numbers 0, 1, 2 and 3 give
                // 3, 1, 2 and 3 stars; for 2 that is 3 - 4 % 3 = 2. From zero up the result stays
                // between 1 and 3.
                Levels.SetStarsFromLevel(level.ID, 3 - level.OrderNumber * 2 % 3);
                Levels.SetNewBestLevelTime(level.ID, level.TargetTimeFor2Stars - 0.37f);
                // Overwritten on each pass, so it ends as the last of the levels taken.
                PlayerPrefsHelper.LastLevelOpened = level.ID;
            }
            MainMenuUI.Instance.ClaimAllUnclaimedLeveLProgressionRewards(getReward: false);
        };

    /// <summary>
    /// Adds 2 to the order number to get a count of normal levels: an order number of 4 completes
    /// the first 6. Complete only returns an action, hence the second pair of brackets that runs
    /// it.
    /// </summary>
    private static void CompleteFirstBonus(HeadlessGame game) =>
        Complete(Levels.Levels.First(level => level.IsBonusLevel).OrderNumber + 2)(game);

    private static void OpenCheats(HeadlessGame game) => Devices.Instance.Keyboard.Tap(Key.C);

    /// <summary>
    /// Launches by hand instead of through InMenu, whose wait of 1.5 seconds after the step would
    /// overshoot the moment 0.95 seconds after the claim.
    /// </summary>
    private static void WinCoins(HeadlessGame game)
    {
        game.LaunchToMenu();
        game.RunSeconds(1);
        MainMenuUI.Instance.levelProgressUnlocksSO.ClaimRewardWithID(1);
        game.RunSeconds(0.95);
    }

    private static void OpenEverything(HeadlessGame game)
    {
        Levels.UnlockAllLevels();
        PlayerPrefsHelper.HasSetName = true;
    }

    private static Action<HeadlessGame> Show(MainMenuState state) => _ => MainMenuUI.Instance.SetMainMenuState(state);
}
