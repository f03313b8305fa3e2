/*
 * Checks the two reward ladders, the league with its divisions and the weekly events: which steps
 * are marked, which can be claimed, what they pay and which event is on. Progress is written to
 * Save, and the steps are then asked about themselves by index. The helpers League and Event build
 * small ladders whose steps hold a reference to their owner, so a step can answer from the whole
 * ladder's state. The last test runs over the shipped catalogue instead.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Tests.Game.Data;

public class LadderTests : MenuTest
{
    /// <summary>
    /// The weeks of the rotation turn at this hour and not at midnight.
    /// </summary>
    private static readonly DateTime FirstFriday = new(2025, 1, 24, 3, 0, 0);

    /// <summary>
    /// Step 4 is the fifth step, so its marker needs five wins and is still absent at 4. The label
    /// is on the last checkpoint passed, or on the first one while none is, which is why 7 wins
    /// label 4 and not 9. 25 wins are more than the 20 steps: the rank stays at the last division
    /// and no label is left.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 4 }, new int[0])]
    [InlineData(4, 0, new[] { 4 }, new int[0])]
    [InlineData(7, 1, new[] { 4 }, new[] { 4 })]
    [InlineData(12, 2, new[] { 9 }, new[] { 4, 9 })]
    [InlineData(25, 2, new int[0], new[] { 4, 9 })]
    public void The_league_labels_only_the_checkpoint_that_counts(int wins, int rank, int[] labelled, int[] marked)
    {
        var league = League(5, 5, 10);
        Save.LeagueSaveData = new() { CurrentWins = wins };
        var steps = Enumerable.Range(0, league.GetTotalStepsCount());

        Assert.Equal(rank, league.GetRank(wins));
        Assert.Equal(labelled, steps.Where(i => league.GetStepByIndex(i).GetIsCheckpointTextEnabled(i)));
        Assert.Equal(marked, steps.Where(i => league.GetStepByIndex(i).EnableCheckpointMarker(i)));
    }

    [Fact]
    public void A_league_step_pays_once_a_season()
    {
        var league = League(5);
        var first = league.GetStepByIndex(0);
        // Step 0 can be claimed before any win, and step 1 is still locked.
        Assert.Equal(
            (RewardStepData.ElementStatus.Unclaimed, RewardStepData.ElementStatus.Locked),
            (first.GetRewardStatus(0), league.GetStepByIndex(1).GetRewardStatus(1))
        );

        first.OnRewardClaimed(0, multiplier: 2);
        // The step was claimed above, with 10 * 2 = 20 coins, so this second claim must add
        // nothing.
        league.ClaimReward(0);

        Assert.Equal((20, RewardStepData.ElementStatus.Claimed), (Save.Coins, first.GetRewardStatus(0)));
        // 5 is one past the last index. Asking about such a step is allowed, but claiming it
        // throws.
        Assert.False(league.IsStepCheckpoint(5));
        Assert.Throws<ArgumentOutOfRangeException>(() => league.ClaimReward(5));
    }

    /// <summary>
    /// The id is the week modulo three events, kept positive: week 4 gives 1 and week -1 gives 2.
    /// Cheat days are added to the date, so one minute short of a week plus seven days is week 1.
    /// Week 5 would give 2, but event 0 is forced there.
    /// </summary>
    [Theory]
    [InlineData(7 * 24 * 60 - 1, 0, 0, 0)]
    [InlineData(7 * 24 * 60, 0, 1, 1)]
    [InlineData(7 * 24 * 60 - 1, 7, 1, 1)]
    [InlineData(0, 28, 4, 1)]
    [InlineData(0, 35, 5, 0)]
    [InlineData(0, -7, -1, 2)]
    public void Events_take_turns_by_the_week_even_before_the_first(int minutes, int cheatDays, int week, int id)
    {
        var rotation = new EventRewardLadderRotation
        {
            EventsInRotation = [new() { ID = 0 }, new() { ID = 1 }, new() { ID = 2 }],
        };
        rotation.ForceEventsByDate.Add(new(5, rotation.EventsInRotation[0]));
        var date = FirstFriday.AddMinutes(minutes);

        Assert.Equal(week, rotation.GetFridaysSinceFirstFriday(cheatDays, date));
        Assert.Equal(id, rotation.GetCurrentEventByDate(cheatDays, date, ignoreForced: false)!.ID);
    }

    [Fact]
    public void An_events_week_starts_on_the_calendars_last_Friday()
    {
        var rotation = new EventRewardLadderRotation();

        // At one o'clock on Friday the rotation still counts the old week, but the start is
        // already this Friday, with the time of day kept.
        Assert.Equal(FirstFriday.AddHours(-2), rotation.GetStartTime(0, FirstFriday.AddHours(-2)));
        // The date is a Thursday. It goes back six days to Friday, and the cheat day is then added
        // to the result.
        Assert.Equal(FirstFriday.AddDays(1), rotation.GetStartTime(1, FirstFriday.AddDays(6)));
    }

    [Fact]
    public void After_falling_back_in_an_event_the_prizes_reached_stay_claimable()
    {
        var ladder = Event(steps: 8, 2, 5);
        var rotation = new EventRewardLadderRotation { EventBank = [ladder] };
        Save.EventProgressData = new()
        {
            CurrentWins = 1,
            HighestWins = 3,
            PrizesClaimed = [1, 0, 0, 0, 0, 0, 0, 0],
        };
        var shown = ladder.rewards.Take(4).Select((step, i) => $"{step.GetRewardStatus(i)} {step.GetFrameStatus(i)}");

        // Claiming goes by the highest wins, so steps 0 to 2 are open at 3. The frame goes by the
        // current wins: with 1, step 0 is filled, step 1 is half filled and the later ones are
        // empty.
        Assert.Equal(["Claimed Filled", "Unclaimed Half", "Unclaimed Empty", "Locked Empty"], shown);
        // The result is a number of wins and not an index, so checkpoints 2 and 5 give 3 and 6. No
        // event has the id 99, and the only ladder in the bank is used for it.
        Assert.Equal(
            [0, 0, 3, 3, 6, 6],
            new[] { -1, 2, 3, 5, 6, 10 }.Select(wins => rotation.GetPreviousCheckpoint(wins, eventID: 99))
        );
    }

    /// <summary>
    /// By default both checkpoints are marked whatever the wins. With the flag only step wins - 1
    /// is marked, checkpoint or not, and a ladder won to its end marks nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 4, new[] { 2, 5 })]
    [InlineData(true, 4, new[] { 3 })]
    [InlineData(true, 8, new int[0])]
    public void An_event_marks_its_checkpoints_or_only_the_step_just_won(bool onlyCurrent, int wins, int[] marked)
    {
        var ladder = Event(steps: 8, 2, 5);
        ladder.ShowOnlyCurrentCheckpoint = onlyCurrent;
        Save.EventProgressData = new() { CurrentWins = wins, HighestWins = wins };

        Assert.Equal(marked, Enumerable.Range(0, 8).Where(i => ladder.rewards[i].EnableCheckpointMarker(i)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_prize_that_begins_with_an_item_and_holds_more_is_granted_without_ceremony(
        bool isItemFirst,
        int ceremonies
    )
    {
        RewardData[] prizes = [Rewards.Coins(10), Rewards.Of(ItemEquipmentSlot.Legs, 2)];
        // Both orders hold the same two rewards, so only the first place decides whether the
        // ceremony opens. Everything is granted either way.
        var step = new EventRewardStepData(Event(steps: 1)) { Rewards = isItemFirst ? [prizes[1], prizes[0]] : prizes };
        Save.EventProgressData = new() { PrizesClaimed = [0] };
        int opened = 0;
        RewardCeremonyManager.Instance.OpenItemCeremony += (_, _) => opened++;

        step.OnRewardClaimed(0, multiplier: 1);

        Assert.Equal(
            (ceremonies, 10, true),
            (opened, Save.Coins, Inventory.DoesPlayerOwnTheItem(2, ItemEquipmentSlot.Legs))
        );
    }

    [Fact]
    public void Every_shipped_step_has_a_picture_or_an_item_to_render()
    {
        var league = Catalogue.Current.League.LeagueDivisions.SelectMany(division => division.LeagueSteps);
        var events = Catalogue.Current.Events.EventBank.SelectMany(ladder => ladder.GetRewards());

        Assert.All(
            league.Concat(events),
            step => Assert.NotNull((object?)step.Reward.GetSingleItemData() ?? step.GetRewardSprite())
        );
    }

    /// <summary>Steps 4 and 9 are checkpoints, and each step pays ten coins.</summary>
    private static LeagueData League(params int[] divisionSizes)
    {
        var league = new LeagueData();
        foreach (int size in divisionSizes)
        {
            // Numbering goes on from the divisions already added, so a second division of five
            // holds steps 5 to 9 and checkpoint 9 ends it.
            var steps = Enumerable
                .Range(league.GetTotalStepsCount(), size)
                .Select(i => new LeagueStep(league) { Rewards = [Rewards.Coins(10)], Checkpoint = i is 4 or 9 });
            league.LeagueDivisions.Add(new("", [.. steps], null!));
        }
        return league;
    }

    /// <summary>
    /// The checkpoints are indexes from 0, so 2 means the third step. The steps get no rewards
    /// here, and a test that needs them sets its own.
    /// </summary>
    private static EventRewardLadderData Event(int steps, params int[] checkpoints)
    {
        var ladder = new EventRewardLadderData();
        ladder.rewards.AddRange(
            Enumerable
                .Range(0, steps)
                .Select(i => new EventRewardStepData(ladder) { IsCheckpoint = checkpoints.Contains(i) })
        );
        return ladder;
    }
}
