/*
 * Plays the weekly event screen in a headless game: winning and losing races, claiming ladder
 * prizes, buying lives with gems, and meeting a backend that cannot be reached. The constructor
 * runs Prepare, which makes the levels rideable and waits for the event data; OpenEvents then goes
 * to the screen from the menu. Input goes through Game, and results are read from the drawn texts
 * and from the singletons behind the static properties. Tests that check what is saved call
 * Restart, and then Prepare and OpenEvents again before looking.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Ladders;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.WeeklyEvents;
using Zorvex.Headless;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class EventScreenTests : MenuTest
{
    public EventScreenTests() => Prepare();

    /// <summary>
    /// These properties look their object up at every use, so after Restart or a page change they
    /// give the current instance and not one kept from before.
    /// </summary>
    private static EventDataManager Events => EventDataManager.Instance;
    private static EventProgressData Progress => LocalDataManager.Instance.EventProgressData;
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private static EventScreenUI Screen => Menu.EventScreen.InChildren<EventScreenUI>()!;

    /// <summary>
    /// Follows one win through the whole cycle: race, ladder, claim, restart.
    /// </summary>
    [Fact]
    public void An_event_race_is_won_by_keys_and_the_steps_prize_is_claimed_once_for_good()
    {
        OpenEvents();
        var ladder = Events.GetCurrentEvent();
        Assert.True(Game.Sees($"0/{ladder.rewards.Count} Wins"));
        Assert.True(Game.Sees(ladder.EventName));
        // The redraw and the reading share one Here call, so the text is the one that UpdateScreen
        // has just written. It must look like "3d 07h", with the hours padded to two digits.
        string drawn = Game.Here(() =>
        {
            Screen.UpdateScreen();
            return Screen.timeLeftText.PlainText;
        });
        Assert.Matches(@"^\d+d \d\dh$", drawn);
        Game.AssertScreenIsSound();
        // The grand prize is filmed by a camera of its own into a texture that the screen shows.
        // The reference is kept because the same camera must be off once the race has begun.
        var preview = RenderTextureHandler.Instance;
        Assert.Same(preview.renderTexture, Screen.grandPrizeWorldImage.Texture);
        Assert.True(preview.worldObjects.worldCamera.Node.IsActive);

        Game.Tap(Key.Enter);
        Game.RunUntil(() => Game.Run.IsVersusLevel && Game.Run.IsEvent);
        Assert.False(preview.worldObjects.worldCamera.Node.IsActive, "The race closes the grand prize's stage.");
        Game.RideUntil(() => Game.Run.IsGameRunning);
        Game.RideToGoal();
        Game.RunSeconds(3);
        Game.Tap(Key.Enter);
        Game.RunUntil(() => Menu.State == MainMenuState.Events);
        Game.RunSeconds(1);

        Assert.Equal(1, Progress.CurrentWins);
        Assert.True(Game.Sees($"1/{ladder.rewards.Count} Wins"));
        // The bar stands one step ahead of the wins: 1 win gives 2 here, and steps - 1 wins give
        // steps in the test of the final step.
        Assert.Equal(2, Screen.rewardLadderOSVController.Bar!.Value, 0.001);
        Assert.True(Game.Sees("Claim the next prize"));

        var prize = ladder.rewards[0].Reward;
        // The balance is taken before the claim, because the prize is checked as a difference and
        // not as a fixed sum.
        int balance = Balance(prize);
        Game.Tap(Key.Space);
        Game.RunSeconds(1);
        Game.Tap(Key.Space);
        Game.RunSeconds(1);
        Assert.Equal(balance + prize.amount, Balance(prize));
        Assert.False(Game.Sees("Claim the next prize"));

        Restart();
        Prepare();
        OpenEvents();
        Game.Tap(Key.Space);
        Game.RunSeconds(1);
        // Compared with the balance from before the restart: the win and the prize must both have
        // been saved, and another press of Space must not pay the prize a second time.
        Assert.Equal((1, balance + prize.amount), (Progress.CurrentWins, Balance(prize)));
        Assert.False(Game.CanClick("Claim"));
    }

    [Fact]
    public void Lost_races_take_the_lives_and_gems_buy_them_back_only_when_there_are_enough()
    {
        // With no ads on offer, the refill below is settled in gems.
        AdManager.Instance.CHEAT_AdsAvailable = false;
        OpenEvents();
        var ladder = Events.GetCurrentEvent();
        // Each pass gives up one race and so costs one life. The label and the icons are checked
        // before the loss: with 3 lives and life at 2, the icons must read full, full, empty.
        for (int life = ladder.lives; life > 0; life--)
        {
            Assert.True(Game.Sees($"LIVES: {life}"));
            Assert.Equal(Enumerable.Range(0, ladder.lives).Select(icon => icon < life), FullIcons());
            Game.Tap(Key.Enter);
            Game.RunUntil(() => Game.Run.IsEvent);
            Game.RideUntil(() => Game.Run.IsGameRunning);
            Game.Crash();
            // A crash alone does not end the race here; Escape asks whether to surrender, and
            // Enter confirms it.
            Game.Tap(Key.Escape);
            Game.WaitFor("Surrender Match?");
            Game.Tap(Key.Enter);
            Game.RunSeconds(1);
            // The menu is sent back to the events by hand, so that the next pass starts from the
            // same screen.
            Menu.SetMainMenuState(MainMenuState.Events);
            Game.RunSeconds(1);
        }
        Assert.True(Game.Sees("LIVES: 0"));
        Assert.False(Events.CanPlayEvent);
        Assert.Equal(Enumerable.Repeat(false, ladder.lives), FullIcons());

        // Five gems do not cover the price of 10. The refusal must leave the gems at 5, the lives
        // at 0 and no event race started.
        Save.SetCurrency(5, Currency.Gems);
        Game.Click(Screen.playButton);
        Game.WaitFor("Refill lives");
        Game.Click("10");
        Game.RunSeconds(1);
        Assert.Equal((false, 5), (Events.CanPlayEvent, Save.Balance(Currency.Gems)));
        Assert.NotEqual(GameType.Event, Game.Run.GameType);

        Assert.True(Game.Sees("LIVES: 0"));
        // Twelve gems cover the price, so 12 - 10 = 2 remain and every life comes back at once.
        Save.SetCurrency(12, Currency.Gems);
        Game.Click(Screen.playButton);
        Game.WaitFor("Refill lives");
        Game.Click("10");
        Game.RunSeconds(1);
        Assert.Equal((true, 2), (Events.CanPlayEvent, Save.Balance(Currency.Gems)));
        Assert.True(Game.Sees($"LIVES: {ladder.lives}"));
        Assert.Equal(Enumerable.Repeat(true, ladder.lives), FullIcons());

        Restart();
        Prepare();
        OpenEvents();
        Assert.True(Game.Sees($"LIVES: {ladder.lives}"));
    }

    /// <summary>
    /// Wins are reported straight to the event manager, which spares riding a race for every step
    /// of the ladder.
    /// </summary>
    [Fact]
    public void The_final_step_has_its_banner_and_a_finished_event_shows_its_grand_prize_claimed()
    {
        OpenEvents();
        var ladder = Events.GetCurrentEvent();
        int steps = ladder.rewards.Count;
        Game.Here(() =>
        {
            // Stops one win short of the end. On a ladder of 5 steps that is 4 wins, shown as "4/5
            // Wins" with the bar at 5.
            for (int i = 0; i < steps - 1; i++)
                Events.OnEventRaceWon();
            return 0;
        });
        Game.RunSeconds(1);
        Assert.True(Game.Sees($"{steps - 1}/{steps} Wins"));
        Assert.True(Game.Sees("Final step!"));
        Assert.True(Screen.playButton.Node.IsActive);
        Assert.Equal(steps, Screen.rewardLadderOSVController.Bar!.Value, 0.001);

        Game.Here(() =>
        {
            Events.OnEventRaceWon();
            return 0;
        });
        Game.RunSeconds(1);
        Assert.True(Game.Sees("Event completed!"));
        Assert.True(Game.Sees("Next event in"));
        Assert.False(Game.Sees("Final step!"));
        Assert.False(Screen.playButton.Node.IsActive);
        Assert.False(Game.Sees("Claimed"), "The completed mark waits for the grand prize to be claimed.");
        Game.AssertScreenIsSound();

        // The list has to jump to the last step, at index steps - 1, before its element is asked
        // for; without an element there is nothing to click. The click itself is made outside the
        // Here call.
        Game.Here(() =>
            {
                var list = Screen.rewardLadderOSVController.List!;
                list.JumpToIndex(steps - 1);
                return list.GetElementByIndex(steps - 1) as EventRewardLadderElement;
            })!
            .rewardElement.hitBox.Click();
        Game.RunSeconds(3);
        Assert.True(Game.Sees("Claimed"));
        Assert.True(Events.IsGrandPrizeClaimed);
    }

    [Fact]
    public void A_server_that_goes_away_gives_the_offline_notice_and_leaves_the_play_button_working()
    {
        OpenEvents();
        // The backend goes down after the screen has been drawn, so what fails is the start of the
        // race and not the loading of the event.
        Game.Backend.Reach = Reach.Down;
        Game.Tap(Key.Enter);
        Game.WaitFor("Offline");
        Game.ExpectError("The backend is down.");
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.Null(Game.Popup);
        Assert.True(Screen.playButton.Node.IsActive);

        // The same button must start a race once the backend answers, which shows that the failed
        // attempt left nothing blocked.
        Game.Backend.Reach = Reach.Up;
        Game.Click(Screen.playButton);
        Game.RunUntil(() => Game.Run.IsEvent);
    }

    [Fact]
    public void Before_the_event_is_read_the_screen_stays_undrawn_and_its_notice_retries_by_either_answer()
    {
        // A second game is needed, as the constructor has already waited for the event data in the
        // class's own one. This one starts with the backend down, so its events cannot have been
        // read.
        var backend = new HeadlessBackend { Reach = Reach.Down };
        using var game = TestGame.On(backend);
        game.RunSeconds(2);
        game.Here(() =>
        {
            LevelDataManager.Instance.UnlockAllLevels();
            Menu.SetMainMenuState(MainMenuState.Events);
            return 0;
        });
        game.WaitFor("Offline");
        Assert.False(game.Sees("LIVES:"));

        backend.Reach = Reach.Up;
        // Escape turns the notice down and leads to the bike page, yet the event data still
        // arrives once the backend is up. The screen is then opened anew and must draw itself.
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(MainMenuState.CustomizeBike, game.Here(() => Menu.State));
        game.RunUntil(() => Events.IsInitialized);
        game.Here(() =>
        {
            Menu.SetMainMenuState(MainMenuState.Events);
            return 0;
        });
        game.RunSeconds(1);
        Assert.True(game.Sees("LIVES:"));
        game.ForgiveErrors("The backend is down.");
    }

    private void Prepare()
    {
        // Every level gets the flat course as its scene, so whichever level an event race picks
        // can be ridden to the goal.
        foreach (var level in Game.Here(() => LevelDataManager.Instance.Levels))
            Game.Runtime.Scenes.Register($"{level.ID}", FlatCourse.Build);
        // The event data must be in before the level amounts are checked below.
        Game.RunUntil(() => Events.IsInitialized);
        Game.Backend.StockRivals();
        Game.Here(() =>
        {
            Events.CheckLevelAmountsFromCloud();
            // Unlocked levels open the game modes, and a set name keeps the racer name prompt from
            // covering the menu.
            LevelDataManager.Instance.UnlockAllLevels();
            PlayerPrefsHelper.HasSetName = true;
            return 0;
        });
    }

    private void OpenEvents()
    {
        Game.Click("Events");
        Game.RunSeconds(1);
        // Checked here so that a failed opening shows up at once and not as a missing text later
        // in a test.
        Assert.Equal(MainMenuState.Events, Menu.State);
    }

    /// <summary>For each icon on view, whether it shows a life that is left.</summary>
    private static IEnumerable<bool> FullIcons() =>
        Screen
            .eventLivesUI.Lives.Where(icon => icon.Node.IsActive)
            .Select(icon => icon.scaleParent.LocalScale.X > 0.5f)
            .ToList();

    /// <summary>
    /// Reads the currency that the reward itself pays in, so the tests hold for whichever currency
    /// the ladder gives.
    /// </summary>
    private int Balance(RewardData reward) => Save.Balance(reward.currency);
}
