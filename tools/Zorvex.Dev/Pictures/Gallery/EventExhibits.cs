/*
 * Describes the pictures of the weekly event, each as a name and steps played on its open screen.
 * Event does the common part: it launches the game, waits for the event data, opens the screen and
 * lets time pass after each step. The steps report races to the event manager, rewrite the saved
 * progress or press things on the screen. They build on one another through that saved state, so
 * their order matters: races are won before a prize is claimed.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Ladders;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.WeeklyEvents;
using Zorvex.Game.Ui;
using static Zorvex.Dev.Pictures.Gallery.MenuSteps;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The weekly event's screen, from the foot of its ladder to the grand prize, and its popups.</summary>
internal static class EventExhibits
{
    private static EventDataManager Events => EventDataManager.Instance;

    /// <summary>
    /// InWeek stands before Win, because it replaces the progress and would wipe out races won
    /// earlier. OfferAds follows the arrival in Event, which turns advertisements off.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
        [
            Event("screen-event"),
            Event("screen-event-climbing", Win(4), ClaimFirst, Lose(1)),
            Event("screen-event-no-lives", Win(2), LoseAllLives),
            Event("screen-event-final-step", Win(9)),
            Event("screen-event-completed", Win(10), ClaimGrandPrize),
            Event("screen-event-hidden-lives", InWeek(3), Win(2)),
            Event("screen-event-chest-prize", InWeek(3), Win(10)),
            Event("popup-event-refill", Win(1), LoseAllLives, Click("Play")),
            Event("popup-event-refill-ad", Win(1), LoseAllLives, OfferAds, Click("Continue")),
            Event("popup-event-offline", _ => Screen.ShowOffline()),
            Event("popup-grand-prize-outfit", ShowOutfitPrizes),
        ];

    private static EventScreenUI Screen => MainMenuUI.Instance.EventScreen.InChildren<EventScreenUI>()!;

    private static Exhibit Event(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                // The event screen is opened further down and the steps read the current event, so
                // the data has to be there first.
                game.RunUntil(() => Events.IsInitialized);
                LevelDataManager.Instance.UnlockAllLevels();
                PlayerPrefsHelper.HasSetName = true;
                NoAds(game);
                MainMenuUI.Instance.SetMainMenuState(MainMenuState.Events);
                game.RunSeconds(1);
                foreach (var step in steps)
                {
                    step(game);
                    // Also runs after the last step, so that its popup or animation has had time
                    // before the picture. Three steps make 1 + 3 * 1.5 = 5.5 seconds on the
                    // screen.
                    game.RunSeconds(1.5);
                }
            }
        );

    /// <summary>
    /// Reports the races back to back with no frame between them, so the screen has only their sum
    /// to show. Zero races change nothing.
    /// </summary>
    private static Action<HeadlessGame> Win(int races) =>
        _ =>
        {
            for (int i = 0; i < races; i++)
                Events.OnEventRaceWon();
        };

    private static Action<HeadlessGame> Lose(int races) =>
        _ =>
        {
            for (int i = 0; i < races; i++)
                Events.OnEventRaceLost();
        };

    /// <summary>Puts the player in another of the events, as if the rotation had come to it.</summary>
    private static Action<HeadlessGame> InWeek(int eventId) =>
        game =>
        {
            var save = LocalDataManager.Instance;
            var progress = save.EventProgressData;
            int steps = Events.EventData.GetEventByID(eventId).rewards.Count;
            // Keeps the count of Fridays and starts the rest afresh, with one unclaimed slot for
            // each reward of the new event, so that the array fits its ladder.
            save.EventProgressData = new EventProgressData
            {
                ID = eventId,
                FridaysSince = progress.FridaysSince,
                PrizesClaimed = new int[steps],
            };
            // Leaves the event screen for one frame and comes back, so that it is entered again
            // with the new progress.
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.CustomizeBike);
            game.RunFrame();
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.Events);
        };

    /// <summary>
    /// Reads the number of lives when the step runs, so it fits whichever event InWeek has chosen.
    /// </summary>
    private static void LoseAllLives(HeadlessGame game) => Lose(Events.GetCurrentEvent().lives)(game);

    private static void OfferAds(HeadlessGame game)
    {
        // The advertisements wait for a few won levels.
        LocalDataManager.Instance.LevelStars = [.. Enumerable.Repeat(3, 10)];
        // Makes the player's progress take in the ten levels just written to the save.
        PlayerProgress.Reload();
        // Event switched this off on arrival, so it must be on again before loading. The half
        // second afterwards gives the advertisements time before the next click.
        AdManager.Instance.CHEAT_AdsAvailable = true;
        AdManager.Instance.LoadBothAds();
        game.RunSeconds(0.5);
    }

    private static void ClaimFirst(HeadlessGame game) => Screen.ClaimFirstReward();

    private static void ClaimGrandPrize(HeadlessGame game)
    {
        var list = Screen.rewardLadderOSVController.List!;
        int last = Events.GetCurrentEvent().rewards.Count - 1;
        // Scrolls to the grand prize before asking for its element. With 10 rewards that is index
        // 9. If the list gives no such element, nothing is clicked and no error is raised.
        list.JumpToIndex(last);
        (list.GetElementByIndex(last) as EventRewardLadderElement)?.rewardElement.hitBox.Click();
    }

    /// <summary>
    /// Opens the popup directly with the current event's prizes, so no race has to be won first.
    /// </summary>
    private static void ShowOutfitPrizes(HeadlessGame game) =>
        PopupController.Instance.Open<WorldImageContent>(
            CustomContentType.WorldImage,
            popup => popup.SetData(Events.GetCurrentEvent().GetAllItemPrizes())
        );

    private static void NoAds(HeadlessGame game) => AdManager.Instance.CHEAT_AdsAvailable = false;
}
