/*
 * Takes the league screen through claims, won and lost matches, shields and restarts. OpenLeague
 * clicks its way from the menu to the ladder, while StandOn writes a win count into the save so
 * that a test can begin at a chosen step. Results are reported straight to
 * LeagueController.OnMatchCompleted without a race being ridden, and the checks compare the screen
 * with Save.LeagueSaveData. Restart followed by OpenLeague shows what has been kept.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Ladders;
using Zorvex.Game.Screens.Leagues;
using Zorvex.Game.Screens.Menu;
using Zorvex.Tests.Game.Data;
using Zorvex.Tests.Game.Play;

namespace Zorvex.Tests.Game.Screens;

public sealed class LeagueScreenTests : MenuTest
{
    /// <summary>
    /// Looked up on each use, like Screen below, so that nothing held from before a Restart is used
    /// after it.
    /// </summary>
    private static LeagueController League => LeagueController.Instance;
    private LeagueUI Screen => Game.Find<LeagueUI>();

    [Fact]
    public void The_hub_opens_the_ladder_whose_first_reward_is_claimed_once_and_stays_claimed()
    {
        OpenLeague();
        Assert.True(Game.Sees("Rookie"));
        Assert.True(Game.Sees("Bronze"), "The next division's banner is in view.");
        Assert.True(Game.Sees("Season ends in"));
        Assert.True(Game.Sees("Total Wins: 0"));
        Assert.True(Game.Sees("No Shield"));
        Game.AssertScreenIsSound();
        // Read before the claim, so the checks depend on the gain of 200 and not on the coins a
        // new save starts with.
        int coins = Save.Coins;

        Game.Click("Claim");
        Game.RunSeconds(1.5);
        Assert.Equal(coins + 200, Save.Coins);
        Assert.Equal(RewardStepData.ElementStatus.Claimed, Step(0).rewardElement.Status);
        Assert.True(Game.Sees("Reward Claimed"));
        // A second click on the claimed reward must pay nothing, so the total stays at 200 more
        // than before.
        Game.Click(Step(0).rewardElement.hitBox);
        Game.RunSeconds(1.5);
        Assert.Equal(coins + 200, Save.Coins);

        // After the restart the claim must come from the save: the coins are still there and step
        // 0 is listed as claimed.
        Restart();
        OpenLeague();
        Assert.Equal(coins + 200, Save.Coins);
        Assert.Equal(RewardStepData.ElementStatus.Claimed, Step(0).rewardElement.Status);
        Assert.Equal([0], Save.LeagueSaveData.RewardStepsClaimed);
    }

    [Fact]
    public void With_a_video_to_watch_a_claim_offers_twice_as_much_and_pays_it_once_after_the_video()
    {
        // Videos are offered to a player who has won a few levels.
        Save.LevelStars = [.. Enumerable.Repeat(1, 4)];
        PlayerProgress.Reload();
        OpenLeague();
        AdManager.Instance.LoadBothAds();
        Game.RunFrames(3);
        int coins = Save.Coins;

        Game.Click("Claim");
        Game.WaitFor("Double Reward");
        Assert.True(Game.Sees("200") && Game.Sees("400"));
        Game.AssertScreenIsSound();
        var offer = Game.Find<DoubleRewardUI>();
        Game.Click(offer.adReward.hitBox);
        // The wall clock is moved by hand and game time is run separately; the video needs both to
        // go on before its reward is checked.
        Game.WallClock.Advance(TimeSpan.FromSeconds(4));
        Game.RunSeconds(5);

        // The doubled reward replaces the plain one: 400 in all, not 200 and then another 400.
        Assert.Equal(coins + 400, Save.Coins);
        Assert.False(Game.Sees("Double Reward"));
        Assert.Equal(RewardStepData.ElementStatus.Claimed, Step(0).rewardElement.Status);
    }

    [Fact]
    public void The_continue_key_looks_for_an_opponent_and_a_won_race_moves_the_player_one_step_up()
    {
        OpenLeague();
        Game.Tap(Key.Enter);
        Game.RunUntil(() => Game.Sees("Failed to connect"));
        // There is no opponent to fetch in this test, so the search must end in exactly one logged
        // error.
        Assert.Equal(1, Game.ExpectError("Error fetching league opponent drive"));
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);
        Assert.Null(Game.Popup);
        // Escape closes the failure popup but must not leave the league screen behind it.
        Assert.Equal(MainMenuState.League, MainMenuUI.Instance.State);

        League.OnMatchCompleted(won: true);
        Game.RunSeconds(2);
        Assert.True(Game.Sees("Total Wins: 1"));
        Assert.Equal(LeagueController.LeagueStepState.Completed, Game.Here(() => League.GetStepState(0)));
        int coins = Save.Coins;
        // Each press of E claims one reward, so the first takes step 0 and the second takes step
        // 1, which the win has opened.
        Game.Tap(Key.E);
        Game.RunSeconds(1.5);
        Assert.Equal([0], Save.LeagueSaveData.RewardStepsClaimed);
        Game.Tap(Key.E);
        Game.RunSeconds(1.5);
        // Sorted first, because the check is about which steps are claimed and not the order they
        // are stored in.
        Assert.Equal([0, 1], Save.LeagueSaveData.RewardStepsClaimed.Order());
        Assert.True(Save.Coins > coins);

        Restart();
        OpenLeague();
        Assert.True(Game.Sees("Total Wins: 1"));
        Assert.Equal(1, Save.LeagueSaveData.CurrentWins);
    }

    [Fact]
    public void A_race_against_a_drive_from_the_pool_is_listed_in_the_match_history_after_a_restart()
    {
        Game.RunUntil(() => LeagueManager.Instance.IsInitialized);
        var drive = DriveFormatTests.SlowClimb();
        (drive.LevelId, drive.Profile) = (TestGame.FirstLevel, LocalProfileProvider.GetSimple());
        drive.Time = LevelDataManager.Instance.GetTargetTimeFor3Stars(TestGame.FirstLevel) + 2;
        LeagueManager.Instance.SaveSinglePlayerDriveForLeagueIdNeeded(drive);
        OpenLeague();
        Game.Click("History");
        Game.WaitFor("No races yet.");
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        // With a drive in the pool the search succeeds this time, so the results below belong to
        // an opponent that was found.
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        League.OnMatchCompleted(won: true);
        League.OnMatchCompleted(won: false);
        Game.RunSeconds(1);
        // Two results are reported for one opponent, and only the first may be listed: the history
        // keeps a single entry, shown later as "You won".
        Assert.Single(League.MatchHistory);
        Assert.NotEqual(LocalProfileProvider.GetSimple().Name, League.MatchHistory[0].name);

        Restart();
        OpenLeague();
        Game.Tap(Key.Ctrl);
        Game.WaitFor("You won");
        Assert.True(Game.Sees(League.MatchHistory[0].name));
        // The date comes from the game's wall clock and is formatted with the invariant culture,
        // so the test does not depend on the machine's calendar settings.
        Assert.True(
            Game.Sees(Game.WallClock.UtcNow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture))
        );
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void A_win_into_a_new_division_lights_its_banner_two_seconds_after_the_step_and_shows_the_new_rank()
    {
        // Step indices start at 0, so this many wins stands on the division's last step and one
        // more win crosses over. With five steps, 4 wins stand on the last and the fifth win
        // enters Bronze.
        int lastRookieStep = League.LeagueData.LeagueDivisions[0].LeagueSteps.Count - 1;
        StandOn(lastRookieStep);
        OpenLeague();
        Assert.False(Screen.confettiParticles.IsActive, "Opening the screen is no result to celebrate.");
        var bronze = Screen.Divisions[1];
        Assert.Equal(0, bronze.lightShaft.Alpha);

        League.OnMatchCompleted(won: true);
        // After one second the step's own effects are running while the banner is still dark; 2.5
        // seconds later, 3.5 in all, the banner must be fully lit.
        Game.RunSeconds(1);
        Assert.True(Screen.confettiParticles.IsActive);
        Assert.True(Screen.rankHighlight.Node.IsActive);
        Assert.Equal(0, bronze.lightShaft.Alpha);
        Game.RunSeconds(2.5);

        Assert.Equal(1, bronze.lightShaft.Alpha);
        Assert.True(Game.Sees("Bronze"));
        Assert.Equal("Bronze", Screen.divisionText.Text);
    }

    [Fact]
    public void A_video_after_a_lost_step_gives_the_step_back_as_a_won_race()
    {
        // Four levels with a star are enough wins for videos to be offered; Reload makes the
        // progress take up the changed save.
        Save.LevelStars = [.. Enumerable.Repeat(1, 4)];
        PlayerProgress.Reload();
        StandOn(3);
        OpenLeague();
        AdManager.Instance.LoadBothAds();
        Game.RunFrames(3);

        // The loss takes the wins from 3 to 2, and watching the video brings them back to 3.
        League.OnMatchCompleted(won: false);
        Game.WaitFor("Single Use Shield");
        Game.AssertScreenIsSound();
        Game.Click("Single Use Shield");
        Game.WallClock.Advance(TimeSpan.FromSeconds(4));
        Game.RunSeconds(5);

        // The loss stays on the record and the returned step counts as a win, so both totals are
        // 1. StandOn leaves the totals alone, so they start at 0.
        Assert.Equal(
            (3, 1, 1),
            (Save.LeagueSaveData.CurrentWins, Save.LeagueSaveData.TotalWins, Save.LeagueSaveData.TotalLosses)
        );
        Assert.True(Game.Sees("Shield Used!"));
        Assert.False(Game.Sees("Rank Shield"));
    }

    [Fact]
    public void A_lost_step_offers_the_shield_once_a_game_and_a_shield_that_held_says_so()
    {
        StandOn(3);
        OpenLeague();
        League.OnMatchCompleted(won: false);
        Game.RunSeconds(1.5);
        Assert.True(Game.Sees("Rank Shield"));
        // Declining the shield lets the loss stand: the wins remain at 2.
        Game.Tap(Key.Escape);
        Game.RunSeconds(1.5);
        Assert.Null(Game.Popup);
        Assert.Equal(2, Save.LeagueSaveData.CurrentWins);

        // The offer has been used up in this game, so another loss opens no popup.
        League.OnMatchCompleted(won: false);
        Game.RunSeconds(1.5);
        Assert.Null(Game.Popup);
        Assert.Equal(2, Save.LeagueSaveData.CurrentWins);

        StandOn(4);
        // Protection that runs two days past the wall clock must hold the loss off: the wins stay
        // at 4 and the screen says that the shield was used.
        Save.LeagueProtectionEnds = Game.WallClock.UtcNow.AddDays(2);
        League.OnMatchCompleted(won: false);
        Game.RunSeconds(1.5);
        Assert.True(Game.Sees("Shield Used!"));
        Assert.Equal(4, Save.LeagueSaveData.CurrentWins);
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.False(Game.Sees("Shield Used!"));
    }

    [Fact]
    public void Past_the_ladder_s_end_the_last_step_counts_the_extra_wins()
    {
        // The last step has index steps - 1, so standing on steps + 15 is 16 wins past it, which
        // gives the "+16" and the 16 in the rank name.
        int steps = Game.Here(() => League.LeagueData.GetTotalStepsCount());
        StandOn(steps + 15);
        OpenLeague();

        Assert.Equal(steps - 4, Game.Here(() => Screen.GetScrollTargetIndex()));
        Assert.Equal("+16", Game.Here(() => Step(steps - 1).stepNameText.Text));
        Assert.True(Game.Sees("Living Legend16"));
    }

    private void OpenLeague()
    {
        // Levels and name are settled before the first click, so that the way to the league does
        // not depend on how far the save has come.
        LevelDataManager.Instance.UnlockAllLevels();
        PlayerPrefsHelper.HasSetName = true;
        Game.Click("Compete");
        Game.RunSeconds(1);
        Game.Click("League");
        Game.RunSeconds(2.5);
        Assert.Equal(MainMenuState.League, Game.Here(() => MainMenuUI.Instance.State));
    }

    /// <summary>
    /// The list has to be built already, so call this after OpenLeague.
    /// </summary>
    private LeagueStepElement Step(int index) =>
        Game.Here(() => (LeagueStepElement)Screen.List!.GetElementByIndex(index)!);

    /// <summary>
    /// Changes only the current wins and assigns the data back to the save. Call it before
    /// OpenLeague if the screen is to open on that step.
    /// </summary>
    private void StandOn(int wins)
    {
        var season = Save.LeagueSaveData;
        season.CurrentWins = wins;
        Save.LeagueSaveData = season;
    }
}
