/*
 * Describes each picture of the garage and the upgrade screen as a name and a list of steps that
 * bring a game there. Most go through InMenu; the two of the upgrade ceremony use Celebrate, which
 * launches the game itself. The steps share no state of their own: they change the running game's
 * managers and then press its buttons, so those that give money, levels or bikes stand before the
 * clicks that depend on them.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Bikes;
using Zorvex.Game.Screens.Menu;
using static Zorvex.Dev.Pictures.Gallery.MenuSteps;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The garage with its bikes, the upgrade screen, and the questions that both ask.</summary>
internal static class BikeExhibits
{
    /// <summary>
    /// Looked up at each use, since each exhibit is arranged in a game of its own and a kept
    /// instance could belong to an earlier one.
    /// </summary>
    private static BikeDataManager Garage => BikeDataManager.Instance;

    public static IEnumerable<Exhibit> All() =>
        [
            InMenu("screen-garage-locked", Click("Next bike")),
            InMenu("screen-garage-test-drive", Progress(10), Click("Next bike")),
            InMenu("screen-garage-owned", Rich, Own(Bike.Trial), Click("Billy Goat")),
            InMenu("screen-garage-dragged", DragTheRow(-1.5f)),
            InMenu("popup-purchase-bike", Rich, Click("Next bike"), Click("Buy")),
            InMenu("popup-test-drive", Progress(10), Click("Next bike"), Click("Test drive")),
            InMenu("popup-test-drive-locked", Progress(5), Click("Dust Devil 450"), Click("Test drive")),
            InMenu("popup-test-drive-offline", NoAds, Click("Next bike"), Click("Test drive")),
            InMenu(
                "popup-test-drive-running",
                Progress(10),
                _ => Garage.StartTestDrive(Bike.Trial),
                Click("Nice!"),
                Show(MainMenuState.CustomizeBike),
                _ => BikeSelectionUI.Instance.OnTestDrivePressed()
            ),
            InMenu("screen-upgrade", Rich, Click("Upgrade")),
            InMenu("screen-upgrade-ad", Progress(10), Click("Upgrade")),
            InMenu("screen-upgrade-preview", Rich, Click("Upgrade"), Click("Upgrade level 5")),
            InMenu("screen-upgrade-locked-paintjob", Rich, Click("Upgrade"), Click("Next paintjob")),
            InMenu("screen-upgrade-max", Rich, _ => Garage.SetBikeLevelToMax(Bike.Motocross), Click("Upgrade")),
            InMenu("popup-bike-upgrade", Rich, Click("Upgrade"), Click("Upgrade with gems")),
            InMenu("popup-no-ad", Progress(10), NoAds, Click("Upgrade"), Click("No Ad")),
            new("screen-upgrade-ceremony", Celebrate),
            new(
                "screen-upgrade-celebrated",
                game =>
                {
                    // The same path as the ceremony's picture, run two seconds longer, so the pair
                    // shows two moments of one scene.
                    Celebrate(game);
                    game.RunSeconds(2);
                }
            ),
        ];

    private static Action<HeadlessGame> Show(MainMenuState state) => _ => MainMenuUI.Instance.SetMainMenuState(state);

    /// <summary>Flicks the row of bikes sideways by so many cards, taking it by the card nearest its middle.</summary>
    private static Action<HeadlessGame> DragTheRow(float cards) =>
        game =>
        {
            // A frame runs before each move, so the game sees the press first and then a drag
            // spread over frames. For -1.5 cards the first move is -0.1875 of a card's width and
            // the eighth the whole -1.5.
            const int steps = 8;
            // Needs at least three bikes in the row. If no point of this card can be reached, the
            // exhibit fails rather than dragging something else.
            var card = BikeSelectionUI.Instance.BikeSelectButtons[2].Node;
            var from =
                OnScreen.PointOn(card) ?? throw new InvalidOperationException("The row of bikes is out of reach.");
            // The card is measured on the canvas, and the scale turns that width into the distance
            // the mouse has to travel.
            var by = new Vector2(cards * UiRect.Of(card).CanvasBounds.Width * UiSystem.Instance.Scale, 0);
            var mouse = Devices.Instance.Mouse;
            mouse.MoveTo(from);
            mouse.Press();
            for (int step = 1; step <= steps; step++)
            {
                game.RunFrame();
                mouse.MoveTo(from + by * step / steps);
            }
            // No frame runs between the last move and the release, so the row is let go while
            // still moving, as in a flick.
            mouse.Release();
        };

    /// <summary>
    /// Leaves the equipped bike as it was, so the bike still has to be chosen by a click.
    /// </summary>
    private static Action<HeadlessGame> Own(Bike bike) => _ => Garage.UnlockBike(bike, shouldEquip: false);

    /// <summary>
    /// Drops the advertisement flag too, so the screens that follow are reached with money and
    /// without advertisements.
    /// </summary>
    private static void Rich(HeadlessGame game)
    {
        LocalDataManager.Instance.ModifyCurrency(20000, Currency.Coins);
        LocalDataManager.Instance.ModifyCurrency(500, Currency.Gems);
        AdManager.Instance.CHEAT_AdsAvailable = false;
    }

    /// <summary>
    /// Where it is used with Progress it comes second, so that the flag is down after Progress has
    /// loaded the advertisements.
    /// </summary>
    private static void NoAds(HeadlessGame game) => AdManager.Instance.CHEAT_AdsAvailable = false;

    /// <summary>A player who has won this many levels, after which advertisements are offered.</summary>
    private static Action<HeadlessGame> Progress(int levels) =>
        game =>
        {
            // Takes the levels from the front of the list, two stars each; if there are fewer than
            // asked for, it stops at the last.
            foreach (var level in LevelDataManager.Instance.NormalLevels.Take(levels))
                LevelDataManager.Instance.SetStarsFromLevel(level.ID, 2);
            MainMenuUI.Instance.ClaimAllUnclaimedLeveLProgressionRewards(getReward: false);
            AdManager.Instance.LoadBothAds();
            // Going out to the levels and back enters the garage anew, after the stars and
            // advertisements have changed. The garage must come last, because the clicks that
            // follow look for its buttons.
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.Levels);
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.CustomizeBike);
        };

    /// <summary>
    /// Expects a game that is not launched yet, as it is handed to an exhibit without InMenu. The
    /// money comes before the upgrade screen is opened, and the pauses give each screen time to
    /// appear before the next press.
    /// </summary>
    private static void Celebrate(HeadlessGame game)
    {
        game.LaunchToMenu();
        game.RunSeconds(1);
        Rich(game);
        game.Click("Upgrade");
        game.RunSeconds(1.5);
        game.Click("Upgrade with gems");
        game.RunSeconds(0.5);
        // Answers the question that "popup-bike-upgrade" stops at after the same two clicks.
        Devices.Instance.Keyboard.Tap(Key.Enter);
        game.RunSeconds(0.5);
    }
}
