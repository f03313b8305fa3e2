/*
 * Races the player against recorded drives in the league, a tournament and a friendly challenge,
 * and checks the versus screen before and after the race. RecordRival puts a drive into the
 * league's pool, from which StartLeagueMatch draws it, while Rival and Show hand a drive straight
 * to the screen in a chosen mode and state. Dawdling decides the winner: whoever waits longer at
 * the start gets home later. Both recording helpers end in a restart, so they have to run before
 * the screen is set up.
 */
using System.Net;
using Zorvex.Backend.Requests;
using Zorvex.Engine.Input;
using Zorvex.Game.Data;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using Zorvex.Headless;
using Zorvex.Tests.Game.Data;
using static Zorvex.Game.Screens.Versus.PVPUI;

namespace Zorvex.Tests.Game.Screens;

public sealed class VersusTests : MenuTest
{
    /// <summary>
    /// Read anew on each access, because the recording helpers restart the game and an instance
    /// kept from before would be out of date.
    /// </summary>
    private static PVPUI Screen => PVPUI.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    /// <summary>
    /// Wins the first level, dawdling for a while, so that the drive goes into the league's pool; the league then has
    /// that one level and that one rival.
    /// </summary>
    private void RecordRival(double dawdleSeconds)
    {
        Game.Headless.EnterLevel(TestGame.FirstLevel);
        Ride(dawdleSeconds);
        Game.RunSeconds(0.5);
        Restart();
        // The league has to be ready again after the restart before a match can be started.
        Game.RunUntil(() => LeagueManager.Instance.IsInitialized);
    }

    private void Ride(double dawdleSeconds)
    {
        // The clock must already be running when the wait begins, or the dawdled seconds would not
        // count towards the drive's time.
        Game.RideUntil(() => Game.Run.GameTime > 0);
        Game.RunSeconds(dawdleSeconds);
        Game.RideToGoal();
    }

    private void StartLeagueMatch()
    {
        Game.Here(() => LeagueController.Instance).StartMatch();
        // The opponent arrives some time after the start, so this waits for it. Tests in which
        // none arrives call StartMatch themselves, as this wait would not end well for them.
        Game.RunUntil(() => Screen.GetData() is not null);
        Game.RunSeconds(1);
    }

    [Fact]
    public void A_league_race_is_greeted_by_both_riders_won_on_the_track_and_its_victory_leads_back_to_the_league()
    {
        RecordRival(dawdleSeconds: 4);
        StartLeagueMatch();
        // Kept so that the race can be checked to run against this very object and not a second
        // draw.
        var opponent = Screen.GetData()!;
        Assert.Equal("League", Screen.RoundNumber.Text);
        Assert.True(Game.Sees(opponent.Profile.Name!));
        Assert.Contains("Play", Game.Texts);
        Assert.True(Game.Sees("VS"));
        Assert.False(Game.Sees("Finding an opponent"));
        Assert.False(Game.Sees("Back"), "With an opponent found there is no going back.");
        Assert.True(Screen.opponentVisualController.Node.IsLive);
        Assert.Equal([1, 1], [Screen.PlayerBikeSpot.Children.Count, Screen.OpponentBikeSpot.Children.Count]);
        Assert.Equal(["Greeting", "Greeting"], Poses());
        Game.AssertScreenIsSound();

        // The race starts here and its mode and opponent are checked on the track; Ride then finds
        // the clock already running and goes on to the goal at once.
        Game.Tap(Key.Enter);
        Game.RideUntil(() => Game.Run.GameTime > 0);
        Assert.True(Game.Run.IsLeague);
        Assert.Same(opponent, Game.Run.VersusOpponentData);
        // Without dawdling the player beats the rival, who waited 4 seconds.
        Ride(dawdleSeconds: 0);
        Game.Click("Continue");
        Game.RunUntil(() => Menu.State == MainMenuState.PvpScreen);

        Game.WaitFor("VICTORY");
        Game.RunSeconds(1);
        Assert.Equal(PVPUIState.Won, Screen.CurrentState);
        Assert.Contains("Continue", Game.Texts);
        Assert.DoesNotContain("Play", Game.Texts);
        Assert.True(Screen.PlayerConfetti.IsLive);
        Assert.False(Screen.OpponentConfetti.IsLive);
        Assert.False(Screen.VSHolder.IsLive);
        Assert.Equal(["Win", "Lose"], Poses());
        Game.AssertScreenIsSound();

        Game.Tap(Key.Enter);
        Assert.Equal(MainMenuState.League, Menu.State);
        Restart();
        // Read after the restart, so the win must have been saved.
        Assert.Equal(1, Save.LeagueSaveData.CurrentWins);
    }

    [Fact]
    public void The_greeting_changes_to_another_owned_bike_by_click_or_key_and_the_race_is_ridden_on_it()
    {
        RecordRival(dawdleSeconds: 4);
        // Unlocked without being equipped, so that the greeting opens with the first bike and the
        // change is made on the screen.
        Garage.UnlockBike(Bike.Trial, shouldEquip: false);
        StartLeagueMatch();
        var firstModel = Screen.PlayerBikeSpot.Children.Single();
        Assert.False(Game.Sees("Billy Goat"), "The strip of owned bikes opens on demand.");

        Game.Tap(Key.Space);
        Game.Click("Billy Goat");
        Game.RunSeconds(0.5);
        Assert.Equal(Bike.Trial, Garage.CurrentBike);
        // A different child on the spot shows that the model was replaced, and Single that the old
        // one was taken away.
        Assert.NotSame(firstModel, Screen.PlayerBikeSpot.Children.Single());
        Game.AssertScreenIsSound();

        // The arrows step through the owned bikes: right goes from the Trial to the Motocross and
        // left back again, so the race below must be ridden on the Trial.
        Game.Tap(Key.RightArrow);
        Assert.Equal(Bike.Motocross, Garage.CurrentBike);
        Game.Tap(Key.LeftArrow);
        // The key that opened the strip also closes it.
        Game.Tap(Key.Space);
        Game.RunSeconds(0.5);
        Assert.False(Game.Sees("Billy Goat"));

        Game.Tap(Key.Enter);
        Game.RideUntil(() => Game.Run.GameTime > 0);
        Assert.Equal(Bike.Trial, Game.Bike.BikeType);
    }

    [Fact]
    public void A_league_race_lost_to_a_rival_who_got_home_first_shows_the_defeat_and_the_rivals_own_time()
    {
        RecordRival(dawdleSeconds: 2.5);
        StartLeagueMatch();
        Game.Click("Play");
        // 6 seconds of waiting against the rival's 2.5 put the player about 3.5 seconds behind.
        Ride(dawdleSeconds: 6);
        Game.Click("Continue");
        Game.RunUntil(() => Menu.State == MainMenuState.PvpScreen);

        Game.WaitFor("DEFEAT");
        Game.RunSeconds(1);
        Assert.Equal(PVPUIState.Lost, Screen.CurrentState);
        Assert.True(Screen.OpponentConfetti.IsLive);
        Assert.False(Screen.PlayerConfetti.IsLive);
        Assert.Equal(["Lose", "Win"], Poses());
        // The drive keeps its time in whole milliseconds.
        string rivalTime = new TimerFormatter_DynamicMmSsAndTwoDecimal().Format(
            TimeSpan.FromMilliseconds(Math.Round(Screen.GetData()!.Time * 1000.0))
        );
        Assert.Equal(rivalTime, Screen.OpponentNameHolder.Time.Text);
        Game.AssertScreenIsSound();

        Game.Click("Continue");
        Assert.Equal(MainMenuState.League, Menu.State);
        // A defeat must be counted as a loss without touching the wins.
        Assert.Equal((0, 1), (Save.LeagueSaveData.TotalWins, Save.LeagueSaveData.TotalLosses));
    }

    [Fact]
    public void A_league_start_waits_for_its_opponent_and_is_drawn_again_when_a_retry_finds_one()
    {
        RecordRival(dawdleSeconds: 4);
        // With the backend down the draw fails and the notice appears, while the screen stays open
        // in its searching state, with the way back still on offer.
        Game.Backend.Reach = Reach.Down;
        Game.Here(() => LeagueController.Instance).StartMatch();
        Game.WaitFor("Failed to connect");
        Game.ExpectError("Error fetching league opponent drive");
        Game.ExpectError("The backend is down");
        Assert.Equal(MainMenuState.PvpScreen, Menu.State);
        Assert.True(Game.Sees("Finding an opponent"));
        Assert.True(Screen.backButton.Node.IsLive);
        Assert.False(Screen.opponentVisualController.Node.IsLive);
        Assert.Empty(Screen.OpponentBikeSpot.Children);
        // Pressing start without an opponent must do nothing, so the menu remains on this screen.
        Screen.OnStartGamePressed();
        Assert.Equal(MainMenuState.PvpScreen, Menu.State);

        Game.Backend.Reach = Reach.Up;
        // The retry draws again from the same screen; once a rival is found, the searching text
        // and the way back both disappear.
        Game.Click("Retry");
        Game.RunUntil(() => Screen.GetData() is not null);
        Game.RunSeconds(1);
        Assert.False(Game.Sees("Finding an opponent"));
        Assert.False(Screen.backButton.Node.IsLive);
        Assert.True(Game.Sees(Screen.GetData()!.Profile.Name!));
        Assert.Single(Screen.OpponentBikeSpot.Children);
        Game.AssertScreenIsSound();
    }

    /// <summary>
    /// The first reply says that there is no drive; the other two claim one whose contents cannot
    /// be read.
    /// </summary>
    [Theory]
    [InlineData("""{"exists":false}""")]
    [InlineData("""{"exists":true,"value":{"T":1000,"L":85,"B":1,"D":"not a blob"}}""")]
    [InlineData("""{"exists":true,"value":{"T":1000,"L":9000,"B":1,"D":"not a blob"}}""")]
    public void A_missing_or_damaged_league_drive_gives_the_notice_and_a_retry_draws_the_rival(string forgedNode)
    {
        RecordRival(dawdleSeconds: 4);
        // Only reads of a drive get the forged reply. Returning null leaves other requests alone,
        // so the match fails at the drive and not earlier.
        Game.Backend.Impostor = request =>
            request.Operation == "database/read" && request.Json.Contains("/D_")
                ? new Reply(HttpStatusCode.OK, forgedNode)
                : null;
        Game.Here(() => LeagueController.Instance).StartMatch();
        Game.WaitFor("Failed to connect");
        Game.ExpectError("Error fetching league opponent drive");
        Game.ForgiveErrors("Error fetching data: ");
        Assert.True(Game.Sees("Finding an opponent"));
        Assert.True(Screen.backButton.Node.IsLive);
        Game.AssertScreenIsSound();

        // With the forgery gone the retry reads the recorded drive, which is recognised by its
        // level.
        Game.Backend.Impostor = null;
        Game.Click("Retry");
        Game.RunUntil(() => Screen.GetData() is not null);
        Assert.Equal(TestGame.FirstLevel, Screen.GetData()!.LevelId);
    }

    [Fact]
    public void The_way_back_from_a_league_start_that_finds_nobody_leads_to_the_league()
    {
        // The backend gives no answer, so after a second the screen is still searching and Escape
        // can be tried in that state.
        Game.Backend.Reach = Reach.Silent;
        Game.Here(() => LeagueController.Instance).StartMatch();
        Game.RunSeconds(1);
        Assert.True(Game.Sees("Finding an opponent"));
        Game.AssertScreenIsSound();

        Game.Tap(Key.Escape);

        Assert.Equal(MainMenuState.League, Menu.State);
        Game.ForgiveErrors("Error fetching league opponent drive");
    }

    [Fact]
    public void A_tournament_round_loads_only_once_the_player_has_pressed_start_and_the_opponent_is_ready()
    {
        var rival = Rival();
        // Readiness reported early is remembered as pending. It is cleared again below, because
        // otherwise the round would count the opponent as ready from the beginning.
        Screen.OtherPlayerReady();
        Assert.True(Screen.IsPendingOtherPlayerReady(), "The bracket can report before the screen was ever shown.");
        Screen.ClearPendingOtherPlayerReady();

        Show(rival, GameType.Tournament, PVPUIState.Greeting);
        Assert.Equal("Round 1/3", Screen.RoundNumber.Text);
        Assert.True(Screen.backButton.Node.IsLive);
        Assert.False(Game.Sees("Finding an opponent"));
        // This is only the first of the two conditions: the player has pressed start, but the
        // screen must wait for the opponent.
        Game.Tap(Key.Enter);
        Assert.Equal(MainMenuState.PvpScreen, Menu.State);

        // The second condition completes the pair and the round loads at once, without another
        // press.
        Screen.OtherPlayerReady();

        Assert.Equal(MainMenuState.Null, Menu.State);
        Assert.True(Game.Run.IsTournament);
    }

    [Fact]
    public void A_won_tournament_round_counts_down_in_whole_seconds_and_returns_to_the_bracket_by_itself()
    {
        var rival = Rival();
        // The screen is first shown in another mode and left for the bracket, so the result below
        // has to replace what that showing set up.
        Show(rival, GameType.League, PVPUIState.Greeting);
        Menu.SetMainMenuState(MainMenuState.Tournament);
        // No time runs inside Show, so the countdown can be read from its first frame.
        Show(rival, GameType.Tournament, PVPUIState.Won, seconds: 0);
        Game.RunFrames(1);
        Assert.Equal("Continue", Screen.playButtonText.Text);
        // The countdown starts from 15 seconds and drops fractions: just under 15 reads 14s, and 5
        // seconds later just under 10 reads 9s.
        Assert.Equal("Auto Continue In: 14s", Screen.AutoContinueText.PlainText);
        Game.RunSeconds(5);
        Assert.Equal("Auto Continue In: 9s", Screen.AutoContinueText.PlainText);
        Game.AssertScreenIsSound();

        // Brings the total to about 14.8 seconds, just short of the end; the 0.3 below carries it
        // past 15.
        Game.RunSeconds(9.8);
        Assert.Equal(MainMenuState.PvpScreen, Menu.State);
        Game.RunSeconds(0.3);
        Assert.Equal(MainMenuState.Tournament, Menu.State);
    }

    [Fact]
    public void An_opponent_still_racing_runs_on_to_the_drives_finish_and_one_already_home_shows_its_time_at_once()
    {
        Show(Rival(), GameType.League, PVPUIState.Lost);
        var opponent = Screen.OpponentNameHolder.Time;

        // The rival has no final time yet, is 10 seconds into the drive and finishes at 12. After
        // 1 second the clock shows about 11, and after 2.2 it has stopped at 12.00.
        Screen.SetPlayerTimes("0:20.00", InGameUIController.DidNotFinish, true, 10, 12);
        Game.RunSeconds(1);
        Assert.InRange(opponent.Text, "0:10.90", "0:11.10");
        Game.RunSeconds(1.2);
        Assert.Equal("0:12.00", opponent.Text);
        Assert.Equal("0:20.00", Screen.PlayerNameHolder.Time.Text);

        Screen.SetPlayerTimes("0:20.00", "0:15.37", true, 15.37f, 15.37f);
        Assert.Equal("0:15.37", opponent.Text);
        // A given final time wins over the running clock: it is shown at once although the drive
        // stands at 3 seconds of 15.37.
        Screen.SetPlayerTimes("0:20.00", "0:15.37", true, 3, 15.37f);
        Assert.Equal("0:15.37", opponent.Text);

        // Without times to show, the whole holder of the time is hidden, not just emptied.
        Screen.SetPlayerTimes("", "", false, 0, 0);
        Assert.False(opponent.Node.Parent!.IsActive);
    }

    [Fact]
    public void A_challenge_given_up_on_the_track_shows_the_defeat_with_the_rivals_time_and_leads_to_the_friends()
    {
        Show(Rival(), GameType.FriendlyChallenge, PVPUIState.Greeting);
        Assert.Equal("Challenge", Screen.RoundNumber.Text);
        Game.Click("Play");
        Game.RideUntil(() => Game.Run.IsGameRunning);
        Assert.True(Game.Run.IsFriendlyChallenge);

        // After a crash Escape asks about giving up, and Enter confirms it; the race then ends
        // without reaching the goal, so the player has no time.
        Game.Crash();
        Game.RunSeconds(0.5);
        Game.Tap(Key.Escape);
        Game.WaitFor("Surrender Match?");
        Game.Tap(Key.Enter);
        Game.RunUntil(() => Menu.State == MainMenuState.PvpScreen);
        Game.WaitFor("DEFEAT");
        Game.RunSeconds(1);

        Assert.Equal(InGameUIController.DidNotFinish, Screen.PlayerNameHolder.Time.Text);
        Assert.Equal(InGameUIController.UnknownTime, Screen.OpponentNameHolder.Time.Text);
        Game.AssertScreenIsSound();
        Game.Tap(Key.Enter);
        Assert.Equal(MainMenuState.Friends, Menu.State);
    }

    [Fact]
    public void Equipping_another_bike_during_the_greeting_stands_it_on_the_stage_and_the_same_one_changes_nothing()
    {
        Show(Rival(), GameType.League, PVPUIState.Greeting);
        var standing = Screen.PlayerBikeSpot.Children.Single();
        // Equipping the bike already in use must not rebuild the model, so the very same child has
        // to remain.
        Garage.SetCurrentBike(Garage.CurrentBike);
        Game.RunFrames(1);
        Assert.Same(standing, Screen.PlayerBikeSpot.Children.Single());

        // Any real bike other than the current one will do; it is unlocked first so that it can be
        // equipped.
        var other = Enum.GetValues<Bike>().First(bike => bike > Bike.Null && bike != Garage.CurrentBike);
        Garage.UnlockBike(other, shouldEquip: false);
        Garage.SetCurrentBike(other);
        Game.RunFrames(1);

        Assert.NotSame(standing, Screen.PlayerBikeSpot.Children.Single());
    }

    [Theory]
    [InlineData(5, new[] { "+1", "+2", "+3", "+4", "+5" })]
    [InlineData(-1, new[] { "-1", "-1", "-1", "-1", "-1" })]
    public void The_trophy_counter_ticks_every_fifth_of_two_seconds_up_to_the_change_and_then_flashes(
        int delta,
        string[] everyFifthOfTheCount
    )
    {
        Show(Rival(), GameType.League, PVPUIState.Won);
        var counter = Screen.trophyCeremony;
        Screen.ShowTrophyCeremony(delta);
        var seen = new List<string>();
        // Offsets the readings by 0.1 seconds from the ticks, so they fall at 0.1, 0.5, 0.9, 1.3
        // and 1.7 and never on a change.
        Game.RunSeconds(0.1);
        foreach (var _ in everyFifthOfTheCount)
        {
            Assert.False(counter.finalFlashParticleParent.IsActive);
            seen.Add(counter.trophyAmount.Text);
            Game.RunSeconds(0.4);
        }

        Assert.Equal(everyFifthOfTheCount, seen);
        // The readings end at 2.1 seconds, just after the count of 2 seconds, so the flash must
        // have begun.
        Assert.True(counter.finalFlashParticleParent.IsActive);
        Game.RunSeconds(0.6);
        Assert.Equal(delta < 0 ? counter.negativeColor : counter.positiveColor, counter.trophyAmount.Color);
    }

    [Fact]
    public void A_trophy_change_of_nothing_goes_straight_to_the_final_flash_and_the_next_showing_hides_the_counter()
    {
        Show(Rival(), GameType.League, PVPUIState.Won);
        // With nothing to count there are no ticks, so one frame is enough to reach the flash.
        Screen.ShowTrophyCeremony(0);
        Game.RunFrames(1);
        Assert.Equal("+0", Screen.trophyCeremony.trophyAmount.Text);
        Assert.True(Screen.trophyCeremony.finalFlashParticleParent.IsActive);

        // Leaving and returning without a new ceremony must not bring the old counter back.
        Menu.SetMainMenuState(MainMenuState.League);
        Menu.SetMainMenuToPVPState();

        Assert.False(Screen.trophyCeremony.Node.IsActive);
    }

    /// <summary>
    /// The player's pose comes first, then the opponent's.
    /// </summary>
    private static string?[] Poses() =>
        [
            Screen.PlayerAnimations.CharacterAnimator.CurrentState,
            Screen.OpponenAnimations.CharacterAnimator.CurrentState,
        ];

    /// <summary>A drive of the first level, recorded by riding it.</summary>
    private TrackData Rival()
    {
        Game.Headless.EnterLevel(TestGame.FirstLevel);
        Ride(dawdleSeconds: 2);
        Game.RunFrames(2);
        // Taken before the restart, since the drive is needed afterwards while the run that made
        // it is over.
        var drive = TrackDataManager.Instance.TrackData!;
        Restart();
        return drive;
    }

    /// <summary>
    /// Sets the drive and the state before the menu switches, so the screen opens with both already
    /// in place.
    /// </summary>
    private void Show(TrackData drive, GameType mode, PVPUIState state, double seconds = 1)
    {
        Screen.SetData(drive, mode);
        Screen.SetState(state);
        Menu.SetMainMenuToPVPState();
        Game.RunSeconds(seconds);
    }
}
