/*
 * Plays the weekly event by reporting race results to its manager, then reads wins, lives and
 * payments from the save. Launched starts a game and waits until the event manager is ready, and
 * given an earlier game it continues in that game's folder. The static properties look up the
 * current instances on each use, so they follow whichever game is running.
 */
using Zorvex.Game.Core.Saving;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Events;

namespace Zorvex.Tests.Game.Modes;

public sealed class EventRuleTests
{
    private static EventDataManager Events => EventDataManager.Instance;
    private static EventProgressData Progress => LocalDataManager.Instance.EventProgressData;

    [Fact]
    public void The_last_life_costs_the_steps_since_the_checkpoint_and_a_refill_costs_gems()
    {
        using var game = Launched(new TestClock());
        var ladder = Events.GetCurrentEvent();
        // The number of wins that just clears the first checkpoint. The loop below wins one more,
        // so there is a step to lose.
        int pastCheckpoint = ladder.rewards.FindIndex(step => step.IsCheckpoint) + 1;
        for (int i = 0; i <= pastCheckpoint; i++)
            Events.OnEventRaceWon();
        for (int i = 0; i < ladder.lives; i++)
            Events.OnEventRaceLost();
        // Losing the last life drops the current wins back to the checkpoint, while the highest
        // count keeps the lost step.
        Assert.Equal(
            (pastCheckpoint, pastCheckpoint + 1, false),
            (Progress.CurrentWins, Progress.HighestWins, Events.CanPlayEvent)
        );

        // With no ads to watch, the continue has to be paid for: the button labelled 10 takes 10
        // of the 12 gems and makes the event playable again.
        Zorvex.Game.Online.Ads.AdManager.Instance.CHEAT_AdsAvailable = false;
        LocalDataManager.Instance.SetCurrency(12, Currency.Gems);
        Events.OnFreeContinueClicked();
        game.Click("10");
        game.RunSeconds(1);

        Assert.Equal((true, 2), (Events.CanPlayEvent, LocalDataManager.Instance.Balance(Currency.Gems)));
    }

    [Fact]
    public void The_week_turns_at_three_on_Friday_and_pays_once_for_what_was_won_and_not_claimed()
    {
        var clock = new TestClock { UtcNow = new DateTime(2026, 9, 11, 1, 0, 0, DateTimeKind.Utc) };
        var thisWeek = Launched(clock);
        Assert.Equal(2, Events.GetTimeLeftTillNextEvent().TotalHours, 0.01);
        var steps = Events.GetCurrentEvent().rewards;
        for (int i = 0; i < 4; i++)
            Events.OnEventRaceWon();
        // Only the first of four won steps is claimed. Its payment is already in the purse, so the
        // debt is the currency in the steps at index 1 to 3.
        steps[0].OnRewardClaimed(0, multiplier: 1);
        int week = Progress.FridaysSince;
        int owed =
            Purse()
            + steps[1..4]
                .SelectMany(step => step.Rewards)
                .Where(reward => reward.storeItemType == RewardData.Type.Currency)
                .Sum(reward => reward.amount);
        // Makes sure there is something to pay out; otherwise the final comparison would prove
        // nothing.
        Assert.True(owed > Purse());
        thisWeek.Dispose();

        // This reaches three o'clock exactly. The first launch turns the week and pays, and the
        // second one must not pay again.
        clock.Advance(TimeSpan.FromHours(2));
        Launched(clock, thisWeek).Dispose();
        using var startedAgain = Launched(clock, thisWeek);

        Assert.Equal((week + 1, 0, owed), (Progress.FridaysSince, Progress.HighestWins, Purse()));
    }

    /// <summary>
    /// Adds coins and gems together, so it does not matter in which of the two a step pays.
    /// </summary>
    private static int Purse() =>
        LocalDataManager.Instance.Balance(Currency.Coins) + LocalDataManager.Instance.Balance(Currency.Gems);

    private static TestGame Launched(TestClock clock, TestGame? earlier = null)
    {
        var game = TestGame.InMenu(earlier?.Folder, clock);
        game.RunUntil(() => Events.IsInitialized);
        return game;
    }
}
