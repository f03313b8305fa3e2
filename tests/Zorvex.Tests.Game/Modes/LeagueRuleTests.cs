/*
 * Checks how league results move the player's step and how a new month closes a season. The
 * helpers put the player on a step, report a loss to the controller and read the new step from the
 * save. The static properties look up the running game's instances, so after a second game is
 * started they read that one.
 */
using Zorvex.Game.Modes.Leagues;

namespace Zorvex.Tests.Game.Modes;

public sealed class LeagueRuleTests
{
    private static LeagueController League => LeagueController.Instance;
    private static LocalDataManager Save => LocalDataManager.Instance;

    [Fact]
    public void A_loss_costs_a_step_except_at_the_bottom_on_a_checkpoint_and_under_the_shield()
    {
        using var game = TestGame.InMenu();
        int checkpoint = League.LeagueData.GetFirstCheckpointIndex();

        Assert.Equal(0, StepAfterLosingAt(0));
        Assert.Equal(checkpoint, StepAfterLosingAt(checkpoint));
        Assert.Equal(checkpoint, StepAfterLosingAt(checkpoint + 1));
        Assert.False(League.GetWasShieldUsed());

        // A shield ending 20 days and 23 hours ahead still protects, but one ending 21 days ahead
        // does not, so an end too far in the future is ignored.
        Save.LeagueProtectionEnds = game.WallClock.UtcNow.AddDays(20).AddHours(23);
        Assert.Equal(checkpoint + 1, StepAfterLosingAt(checkpoint + 1));
        // Reading the flag clears it: the first call reports the shield and the second no longer
        // does.
        Assert.Equal([true, false], new[] { League.GetWasShieldUsed(), League.GetWasShieldUsed() });

        Save.LeagueProtectionEnds = game.WallClock.UtcNow.AddDays(21);
        Assert.Equal(checkpoint, StepAfterLosingAt(checkpoint + 1));
        // Five losses were reported, and each one counts, even where no step was lost.
        Assert.Equal(5, Save.LeagueSaveData.TotalLosses);
    }

    [Fact]
    public void A_new_month_files_the_season_in_the_history_and_starts_at_the_bottom()
    {
        var clock = new TestClock { UtcNow = new DateTime(2026, 1, 31, 23, 0, 0, DateTimeKind.Utc) };
        var january = TestGame.InMenu(clock: clock);
        int steps = League.LeagueData.GetTotalStepsCount();
        // Winning from here brings the wins to steps + 1, beyond the last step. That step stays
        // the current one, and the difference of 2 is counted from its index, steps - 1.
        StandOn(steps);
        League.OnMatchCompleted(won: true);
        Assert.Equal((8, 2), (League.GetSeasonNumber(), League.GetWinDifferenceFromLegend()));
        Assert.Equal(LeagueController.LeagueStepState.Current, League.GetStepState(steps - 1));
        january.Dispose();

        // 23:00 on 31 January becomes 01:00 on 1 February, and the next launch on the same folder
        // finds the new month.
        clock.Advance(TimeSpan.FromHours(2));
        using var february = TestGame.InMenu(january.Folder, clock);

        Assert.Equal((9, 0), (League.GetSeasonNumber(), Save.LeagueSaveData.CurrentWins));
        // The season is filed under the last rank in the list, and the wins beyond the last step
        // are kept in the history.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 1], Save.LeagueHistoryData.RanksAchieved);
        Assert.Equal(steps + 1, Save.LeagueHistoryData.HighestWins);
    }

    private static int StepAfterLosingAt(int step)
    {
        StandOn(step);
        League.OnMatchCompleted(won: false);
        return Save.LeagueSaveData.CurrentWins;
    }

    /// <summary>
    /// Sets only the wins and assigns the season back, so other values such as the total losses run
    /// on from call to call.
    /// </summary>
    private static void StandOn(int step)
    {
        var season = Save.LeagueSaveData;
        season.CurrentWins = step;
        Save.LeagueSaveData = season;
    }
}
