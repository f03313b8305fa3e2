/*
 * Plays the daily and the second tournament in a headless game, from the cards through the bracket
 * to the prize, and checks the coins before and after. OpenCards leads to the cards, a key or a
 * click joins, and WaitUntilReady lets the opponents arrive. A round is then either ridden on the
 * track by RaceRound or settled at once by WinRace or LoseRace, which call the screens' methods
 * directly. The helpers share _game, which a test replaces when it needs another clock, a backend
 * without rivals or a restart.
 */
using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;
using Zorvex.Engine.Input;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Tournaments;
using Zorvex.Game.Screens.Versus;
using Zorvex.Game.Ui;
using Zorvex.Headless;
using static Zorvex.Game.Screens.Tournaments.TournamentScreenUI;

namespace Zorvex.Tests.Journeys;

public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// The game all helpers act on. Whoever replaces it disposes the old one first, and must not go
    /// on using screens or cards fetched from that one.
    /// </summary>
    private TestGame _game = Fresh();

    /// <summary>
    /// Looked up on each use instead of being kept, since a replaced _game brings its own screen.
    /// </summary>
    private static TournamentScreenUI Bracket => TournamentScreenUI.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private int Coins => _game.Here(() => LocalDataManager.Instance.Balance(Currency.Coins));

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this ends the game the test held
    /// last; earlier ones are disposed where they are replaced.
    /// </summary>
    public void Dispose() => _game.Dispose();

    // The daily tournament rides the first level on this day, and the second one levels 160, 154 and 157.
    private static TestClock DayOfFirstLevel => new() { UtcNow = new(2026, 9, 17, 12, 0, 0, DateTimeKind.Utc) };

    [Fact]
    public void The_daily_tournament_is_ridden_round_by_round_through_the_versus_screen_to_its_prize()
    {
        // The field's initializer has already started a game on the default clock, and the clock
        // can only be given when a game is made.
        _game.Dispose();
        _game = Fresh(clock: DayOfFirstLevel);
        OpenCards();
        Assert.Equal(TestGame.FirstLevel, _game.Here(() => TournamentManager.Instance.DefaultTournamentLevelIndex));
        _game.Tap(Key.Enter);
        WaitUntilReady();

        // Escape on the versus greeting goes back to the bracket without costing the round: the
        // loop below still finds round 0.
        _game.Click("Race");
        _game.WaitFor("Beat the rival's time to win");
        _game.Tap(Key.Escape);
        _game.RunSeconds(0.5);
        Assert.Equal(MainMenuState.Tournament, Menu.State);
        for (int round = 0; round < TournamentDay.Rounds; round++)
        {
            Assert.Equal(round, Bracket.CurrentRoundIndex);
            // The middle round leaves the result screen to continue by itself and the others
            // click, so both ways back are covered.
            RaceRound(won: true, waitForAutoContinue: round == 1);
        }

        _game.WaitFor("You won the tournament!");
        // Taken after the last win but before the claim, so that the difference is the prize
        // alone.
        int coins = Coins;
        _game.Tap(Key.Enter);
        _game.RunSeconds(1);
        // Arguments are evaluated from left to right, so the ceremony is over before the balance
        // is awaited. A chest with 50 coins makes the expected gain 550, one with another reward
        // 500.
        Assert.Equal(coins + CoinsIn(TapThroughCeremony()) + 500, CoinsAfterAWhile());
        Assert.Equal(TournamentState.NotStarted, Bracket.CurrentTournamentState);
    }

    [Fact]
    public void The_second_tournament_is_ridden_over_its_three_levels_and_a_daily_round_lost_on_the_track_ends_that_one()
    {
        _game.Dispose();
        _game = Fresh(clock: DayOfFirstLevel);
        OpenCards();
        // The array is filled inside the call, so the query does not run later, outside the game.
        // Its order is the order of the rounds.
        int[] levels = _game.Here(() =>
            TournamentManager.Instance.GetAllTournamentLevelsByID(1).Select(level => level.ID).ToArray()
        );
        _game.Tap(Key.Space);
        WaitUntilReady();
        Assert.Equal(TournamentManager.SecondTournament, Bracket.CurrentTournamentIndex);

        for (int round = 0; round < TournamentDay.Rounds; round++)
        {
            Assert.Equal(levels[round], Bracket.CurrentTrackData!.LevelId);
            RaceRound(won: true);
        }
        _game.WaitFor("You won the tournament!");
        int coins = Coins;
        _game.Tap(Key.Enter);
        _game.RunSeconds(1);
        Assert.Equal(coins + CoinsIn(TapThroughCeremony()) + 500, CoinsAfterAWhile());

        // Having won the second tournament does not close the daily one, which Enter joins at its
        // first round.
        OpenCards();
        _game.Tap(Key.Enter);
        WaitUntilReady();
        RaceRound(won: false);
        _game.WaitFor("You finished top 8!");
        _game.AssertScreenIsSound();
        coins = Coins;
        _game.Tap(Key.Enter);
        _game.RunSeconds(3);
        // A loss in the first round still counts as top 8 and pays 100 coins, unlike quitting in
        // that round, which pays nothing.
        Assert.Equal(coins + 100, Coins);
        Assert.Equal(TournamentState.NotStarted, Bracket.CurrentTournamentState);
    }

    /// <summary>
    /// Settles the races with WinRace, which leaves the rows of the bracket to be checked between
    /// rounds. The second half wins again after a restart, when no chest is given any more.
    /// </summary>
    [Fact]
    public void The_daily_tournament_is_won_over_three_rounds_for_a_chest_and_500_coins_and_the_next_win_pays_at_once()
    {
        OpenCards();
        Assert.True(_game.Sees("Join"));
        _game.AssertScreenIsSound();

        _game.Tap(Key.Enter);
        Assert.Equal(MainMenuState.Tournament, Menu.State);
        WaitUntilReady();
        Assert.Equal(8, Names(Bracket.PlayerInfoUIsLowerBracket).Distinct().Count());
        // The player sits in slot 0 of the lower row, so the first opponent is the neighbour in
        // slot 1.
        Assert.Equal(Bracket.PlayerInfoUIsLowerBracket[1].ownProfile, Bracket.GetOpponentProfile());
        _game.AssertScreenIsSound();

        for (int round = 0; round < 3; round++)
        {
            Assert.Equal(round, Bracket.CurrentRoundIndex);
            Assert.Equal(Bracket.GetOpponentProfile(), Bracket.CurrentTrackData!.Profile);
            _game.Tap(Key.Enter);
            Assert.Equal(MainMenuState.PvpScreen, Menu.State);
            WinRace();
            // The third win ends the tournament, so there is no next round to wait for and no
            // further row to compare.
            if (round < 2)
            {
                WaitUntilReady();
                // The round index has already moved on: 1 means the middle row was just filled
                // from the lower one, 2 the top row from the middle one.
                var winners =
                    Bracket.CurrentRoundIndex == 1
                        ? Bracket.PlayerInfoUIsMiddleBracket
                        : Bracket.PlayerInfoUIsTopBracket;
                var before =
                    Bracket.CurrentRoundIndex == 1
                        ? Bracket.PlayerInfoUIsLowerBracket
                        : Bracket.PlayerInfoUIsMiddleBracket;
                // A slot knows the slots that feed it, and exactly one of those must be marked as
                // lost, or the match had no clear winner.
                Assert.All(
                    winners,
                    slot => Assert.Single(slot.LowerBracketPlayerInfos, fed => fed.GameLostGO.IsActive)
                );
                Assert.Equal(LocalName, winners[0].PlayerName.Text);
                // Half of the row just played is out: four of eight, then two of four.
                Assert.Equal(before.Count / 2, before.Count(slot => slot.GameLostGO.IsActive));
                _game.AssertScreenIsSound();
            }
        }

        _game.WaitFor("You won the tournament!");
        int coins = Coins;
        _game.Tap(Key.Enter);
        _game.RunSeconds(1);
        Assert.Equal(MainMenuState.BoxCeremony, Menu.State);
        // The coins wait for the chest: nothing is paid while the ceremony is still open.
        Assert.Equal(coins, Coins);
        var prize = TapThroughCeremony();
        int fromChest = prize is { storeItemType: RewardData.Type.Currency, currency: Currency.Coins }
            ? prize.amount
            : 0;
        _game.RunSeconds(3);
        Assert.Equal(coins + fromChest + 500, Coins);
        Assert.Equal(TournamentState.NotStarted, Bracket.CurrentTournamentState);

        // The new game reads the same folder, so both the coins and the fact that the chest was
        // given must have been saved.
        Restart();
        coins = Coins;
        Assert.True(coins >= 500);
        OpenCards();
        _game.Tap(Key.Enter);
        WaitUntilReady();
        for (int round = 0; round < 3; round++)
        {
            _game.Tap(Key.Enter);
            WinRace();
        }
        _game.WaitFor("You won the tournament!");
        _game.Tap(Key.Enter);
        _game.RunSeconds(3);
        Assert.NotEqual(MainMenuState.BoxCeremony, Menu.State);
        Assert.Equal(coins + 500, Coins);
    }

    [Fact]
    public void Leaving_a_tournament_race_on_the_track_forfeits_the_tournament_for_the_prize_of_the_round_reached()
    {
        _game.Dispose();
        _game = Fresh(clock: DayOfFirstLevel);
        OpenCards();
        _game.Tap(Key.Enter);
        WaitUntilReady();
        // One round is won first, so the forfeit falls in the second round and pays the 200 coins
        // of the top 4.
        RaceRound(won: true);

        _game.Click("Race");
        _game.WaitFor("Beat the rival's time to win");
        _game.Click("Continue");
        // The run has to be under way before it is left; leaving it then asks for confirmation,
        // since it costs the whole tournament.
        _game.RideUntil(() => _game.Run.GameTime > 2);
        _game.Crash();
        _game.RunSeconds(0.5);
        _game.Tap(Key.Escape);
        _game.WaitFor(
            "You will forfeit the entire tournament if you leave the match early, are you sure you want to continue to menu?"
        );
        _game.Tap(Key.Enter);
        _game.WaitFor("You finished top 4!");
        Assert.Equal(MainMenuState.Tournament, Menu.State);
        _game.AssertScreenIsSound();
        int coins = Coins;
        _game.Tap(Key.Enter);
        _game.RunSeconds(3);
        Assert.Equal(coins + 200, Coins);
        Assert.Equal(TournamentState.NotStarted, Bracket.CurrentTournamentState);
    }

    [Fact]
    public void A_lost_race_ends_the_tournament_with_the_prize_of_the_round_reached()
    {
        OpenCards();
        _game.Click("Join");
        WaitUntilReady();
        _game.Tap(Key.Enter);
        WinRace();
        WaitUntilReady();
        _game.Tap(Key.Enter);
        LoseRace();

        _game.WaitFor("You finished top 4!");
        _game.AssertScreenIsSound();
        int coins = Coins;
        _game.Click("Claim your prize!");
        _game.RunSeconds(3);
        Assert.Equal(coins + 200, Coins);
        Assert.Equal(MainMenuState.GameModeSelection, Menu.State);

        // After a restart the prize must be neither lost nor paid twice, and the finished
        // tournament must not be taken up again.
        Restart();
        Assert.Equal(coins + 200, Coins);
        Assert.Equal(TournamentState.NotStarted, Bracket.CurrentTournamentState);
    }

    [Fact]
    public void Quitting_in_the_first_round_pays_nothing_and_in_a_later_one_pays_for_the_round_reached()
    {
        OpenCards();
        _game.Tap(Key.Enter);
        WaitUntilReady();
        // Serves both halves of the test: the first quit pays nothing, so this is still the
        // balance before the second one.
        int coins = Coins;
        _game.Tap(Key.Escape);
        _game.WaitFor("Do you want to quit the tournament?");
        _game.Tap(Key.Enter);
        _game.RunSeconds(1);
        Assert.Equal(MainMenuState.GameModeSelection, Menu.State);
        Assert.False(_game.Sees("Tournament finished!"));
        Assert.Equal(coins, Coins);

        _game.Click("Tournament");
        _game.RunSeconds(1);
        _game.Tap(Key.Space);
        WaitUntilReady();
        Assert.Equal(TournamentManager.SecondTournament, Bracket.CurrentTournamentIndex);
        _game.Tap(Key.Enter);
        WinRace();
        WaitUntilReady();
        _game.Click("Quit");
        _game.Click("Yes");
        _game.WaitFor("You finished top 4!");
        _game.Tap(Key.Enter);
        _game.RunSeconds(3);
        Assert.Equal(coins + 200, Coins);
    }

    [Fact]
    public void A_failed_request_offers_a_retry_that_asks_again_for_what_failed_and_joins()
    {
        OpenCards();
        // The backend goes down only after the cards are open, so it is the joining that fails.
        _game.Backend.Reach = Reach.Down;
        _game.Tap(Key.Space);
        _game.WaitFor("Failed to join the tournament, would you like to retry");
        _game.AssertScreenIsSound();

        _game.ExpectError("The backend is down");
        _game.Backend.Reach = Reach.Up;
        _game.Click("Retry");
        WaitUntilReady();
        Assert.Equal(8, Names(Bracket.PlayerInfoUIsLowerBracket).Distinct().Count());
        Assert.False(_game.Sees("Failed to connect"));

        // A slot shows twelve characters of a name at most, so the fifteen of FifteenLetters1 end
        // after FifteenLette.
        var slot = Bracket.PlayerInfoUIsLowerBracket[3];
        slot.SetProfile(new() { Name = "FifteenLetters1", Flag = "fr" });
        Assert.Equal("FifteenLette", slot.PlayerName.Text);
    }

    [Fact]
    public void Practising_the_daily_tournament_rides_its_level_alone_and_comes_back_to_the_cards()
    {
        OpenCards();
        int level = _game.Here(() => TournamentManager.Instance.DefaultTournamentLevelIndex);
        _game.Tap(Key.Q);
        _game.RunUntil(() => _game.Run.LevelID == level && _game.Run.IsTournamentPractise);
        // Already set while the ride is on: it names the screen the menu will open on the way
        // back. The ride itself is not finished here.
        Assert.Equal(MainMenuState.TournamentSelection, Menu.openThisUponEnteringMenu);
    }

    [Fact]
    public void Refreshing_closed_cards_asks_the_server_at_most_once_in_ten_seconds()
    {
        _game.Dispose();
        // Without stocked rivals no tournament can be joined, which gives the closed cards this
        // test needs.
        _game = Fresh(withRivals: false);
        OpenCards();
        var cards = _game.Here(() => Menu.TournamentSelectionScreen.InChildren<TournamentSelectionUI>()!.Tournaments);
        Assert.True(_game.Sees("No tournament can be joined right now."));
        _game.AssertScreenIsSound();

        // Space follows the click by one second, well inside the ten, while the cards still show
        // the first refresh. After 3.2 seconds in all they must have stopped.
        _game.Click("Refresh");
        _game.RunSeconds(1);
        _game.Tap(Key.Space);
        Assert.All(cards, card => Assert.True(card.refreshingParent.IsActive));
        _game.RunSeconds(2.2);
        Assert.All(cards, card => Assert.False(card.refreshingParent.IsActive));
        // ExpectError returns how many errors matched, so 1 means that only one of the two
        // refreshes reached the server.
        Assert.Equal(1, _game.ExpectError("calling SERVER!"));
        Assert.Equal(MainMenuState.TournamentSelection, Menu.State);
    }

    [Fact]
    public void The_second_tournament_lists_its_three_levels_to_practise_and_plays_one_alone()
    {
        OpenCards();
        _game.Tap(Key.E);
        _game.WaitFor("Round 3: ");
        _game.AssertScreenIsSound();
        // The list is indexed from 0, so index 2 is the level of round 3.
        var third = _game.Here(() => TournamentManager.Instance.GetAllTournamentLevelsByID(1)[2]);
        Assert.True(_game.Sees($"Round 3: {third.LevelCode} {third.LevelName}"));

        _game.Tap(Key.Ctrl);
        _game.RunUntil(() => _game.Run.LevelID == third.ID && _game.Run.IsTournamentPractise);
        Assert.Equal(MainMenuState.TournamentSelection, Menu.openThisUponEnteringMenu);
        _game.RunSeconds(1);
        Assert.Equal(0, _game.Here(() => PopupController.Instance.OpenCount));
    }

    [Fact]
    public void On_twelve_days_in_a_row_both_tournaments_the_league_and_the_event_find_their_rivals()
    {
        // DayOfFirstLevel makes a new clock on every read, so this one is kept, to be moved on and
        // handed to each day's game.
        var clock = DayOfFirstLevel;
        _game.Dispose();
        _game = Fresh(clock: clock);
        for (int day = 0; day < TournamentDay.TournamentLevels.Count; day++)
        {
            var today = TournamentDay.Of(clock.UtcNow);
            OpenCards();
            foreach (
                var (key, firstLevel) in new[] { (Key.Enter, today.DailyLevel), (Key.Space, today.SecondLevels[0]) }
            )
            {
                _game.Tap(key);
                WaitUntilReady();
                Assert.Equal(firstLevel, Bracket.CurrentTrackData!.LevelId);
                Assert.Equal(8, Names(Bracket.PlayerInfoUIsLowerBracket).Distinct().Count());
                // Quitting in the first round leaves the tournament for the mode selection, from
                // where the cards are opened again for the other key.
                _game.Click("Quit");
                _game.Click("Yes");
                _game.RunSeconds(1);
                _game.Click("Tournament");
                _game.RunSeconds(1);
            }

            Assert.NotNull(Opponent((found, failed) => LeagueManager.Instance.GetLeagueDrive(found, failed)));
            Assert.NotNull(Opponent((found, failed) => EventDataManager.Instance.GetEventReplay(found, failed)));
            Assert.False(_game.Sees("Failed to connect"));

            // The clock moves on before the restart, so the next game starts on the new day. It
            // gets the old folder and, unlike Fresh, neither stocks rivals nor unlocks levels.
            clock.Advance(TimeSpan.FromDays(1));
            var folder = _game.Folder;
            _game.Dispose();
            _game = new TestGame(folder, clock);
            _game.Headless.LaunchToMenu();
            _game.RunSeconds(1);
        }

        // Asks a manager that answers through callbacks, perhaps some steps later, so the game
        // runs on until a drive has come. A refusal fails the test and names the day.
        TrackData? Opponent(Action<Action<TrackData>, Action> ask)
        {
            TrackData? drive = null;
            _game.Here(() =>
            {
                ask(found => drive = found, () => Assert.Fail($"No opponent on {clock.UtcNow:d}"));
                return 0;
            });
            _game.RunUntil(() => drive is not null, withinSeconds: 2);
            return drive;
        }
    }

    /// <summary>
    /// Null, when no prize was seen, and a reward other than coins both count as 0.
    /// </summary>
    private static int CoinsIn(RewardData? prize) =>
        prize is { storeItemType: RewardData.Type.Currency, currency: Currency.Coins } ? prize.amount : 0;

    /// <summary>
    /// The payment takes a while to reach the balance after the claim, hence the three seconds
    /// before it is read.
    /// </summary>
    private int CoinsAfterAWhile()
    {
        _game.RunSeconds(3);
        return Coins;
    }

    private static string LocalName => LocalProfileProvider.GetSimple().Name!;

    private static IEnumerable<string> Names(IEnumerable<PlayerInfoUI> slots) =>
        slots.Select(slot => slot.PlayerName.Text);

    /// <summary>A fresh data folder, every level open, and a backend with its computer rivals.</summary>
    private static TestGame Fresh(bool withRivals = true, TestClock? clock = null)
    {
        // The rivals are stocked before the launch, so the game finds them from its first request
        // on.
        var game = new TestGame(clock: clock);
        if (withRivals)
            game.Backend.StockRivals();
        game.Headless.LaunchToMenu();
        game.Here(() =>
        {
            LevelDataManager.Instance.UnlockAllLevels();
            PlayerPrefsHelper.HasSetName = true;
            return 0;
        });
        game.RunSeconds(1);
        return game;
    }

    /// <summary>
    /// Starts the game again on the same saved data. The folder is read before the old game is
    /// disposed, and no clock is passed on, so a test with its own clock cannot restart this way.
    /// </summary>
    private void Restart()
    {
        var folder = _game.Folder;
        _game.Dispose();
        _game = new TestGame(folder);
        _game.Headless.LaunchToMenu();
        _game.RunSeconds(1);
    }

    /// <summary>
    /// Needs a menu that shows Compete. Each click gets a second for the screens to change before
    /// the next one.
    /// </summary>
    private void OpenCards()
    {
        _game.Click("Compete");
        _game.RunSeconds(1);
        _game.Click("Tournament");
        _game.RunSeconds(1);
        Assert.Equal(MainMenuState.TournamentSelection, Menu.State);
    }

    /// <summary>
    /// Ready means that no player is awaited any more and the rival's drive is there. Race is
    /// checked half a second later, when the bracket has had time to settle.
    /// </summary>
    private void WaitUntilReady()
    {
        _game.RunUntil(() => Bracket.awaitingPlayers == 0 && Bracket.CurrentTrackData is not null, withinSeconds: 10);
        _game.RunSeconds(0.5);
        Assert.True(_game.CanClick("Race"));
    }

    /// <summary>
    /// From the bracket's Race through the versus greeting, whose button keeps the scene's caption, onto the track, and back by the versus screen's result. A
    /// lost round waits at the start until the opponent is home; a won one may wait for the screen to continue by itself.
    /// </summary>
    private void RaceRound(bool won, bool waitForAutoContinue = false)
    {
        // Kept from the start, because the bracket moves on to the next rival's drive after a win,
        // while the checks below are about this one.
        var opponent = Bracket.CurrentTrackData!;
        _game.Click("Race");
        Assert.Equal(MainMenuState.PvpScreen, Menu.State);
        _game.RunSeconds(1);
        Assert.Equal(PVPUI.PVPUIState.Greeting, PVPUI.Instance.CurrentState);
        Assert.True(_game.Sees(opponent.Profile.Name!));
        _game.AssertScreenIsSound();

        _game.Click("Continue");
        _game.RunUntil(() => _game.Run.LevelID == opponent.LevelId && _game.Run.IsGameRunning, withinSeconds: 20);
        Assert.Same(opponent, _game.Run.VersusOpponentData);
        // Lets the rival finish first: against a time of 42 seconds the bike sets off after 43, so
        // even a perfect ride loses.
        if (!won)
            _game.RunUntil(() => _game.Run.GameTime > opponent.Time + 1, withinSeconds: 400);
        RideToGoal(opponent.LevelId);
        _game.Click("Continue");
        _game.RunUntil(() => Menu.State == MainMenuState.PvpScreen);
        _game.WaitFor(won ? "VICTORY" : "DEFEAT");
        _game.RunSeconds(1);
        _game.AssertScreenIsSound();

        // The result must still stand with the same rival after 13 seconds and be gone within 4
        // more, without a click.
        if (waitForAutoContinue)
        {
            _game.RunSeconds(12);
            Assert.Same(opponent, PVPUI.Instance.GetData());
            Assert.True(_game.Sees(opponent.Profile.Name!));
            _game.RunUntil(() => Menu.State != MainMenuState.PvpScreen, withinSeconds: 4);
        }
        else
            _game.Click("Continue");
        _game.RunSeconds(0.5);
        Assert.Equal(MainMenuState.Tournament, Menu.State);
        // Only a win with rounds left brings a next opponent; after a loss or the last win the
        // bracket shows the end instead, and waiting for Race would fail.
        if (won && Bracket.CurrentRoundIndex < TournamentDay.Rounds)
            WaitUntilReady();
    }

    private void RideToGoal(int level)
    {
        var rider = new AutoRider(LevelLibrary.Shipped.Load(level));
        // Steers before each check of the goal, so the rider reacts to the bike's latest state for
        // as long as the run lasts.
        _game.RunUntil(
            () =>
            {
                rider.Steer();
                return _game.Run.IsGoalReached;
            },
            withinSeconds: 120
        );
        rider.Steer();
        _game.RunSeconds(1);
    }

    // The versus screen's part: after a won race the next round, and back to the bracket.
    private void WinRace()
    {
        // The win has to be recorded before the next round is timed and the bracket reopened.
        // Callers that look at the new round follow this with WaitUntilReady.
        Bracket.OnTournamentGameWon();
        Bracket.SetTimeToNextRound();
        Menu.OnTournamentButtonPressed();
        _game.RunSeconds(0.5);
    }

    private void LoseRace()
    {
        // The loss is recorded first, then the popups due after a level are handled, and only then
        // is the bracket opened, where the result is read.
        Bracket.OnTournamentLost(true);
        Menu.HandlePopUpsAfterLevel();
        Menu.OnTournamentButtonPressed();
        _game.RunSeconds(0.5);
    }

    /// <summary>Opens the chest and leaves the ceremony; returns the prize.</summary>
    private RewardData? TapThroughCeremony()
    {
        RewardData? prize = null;
        // The number of taps is not fixed, so it taps until the ceremony closes; the limit of 12,
        // about 30 seconds, keeps a stuck one from looping forever. With no ceremony open it
        // returns null at once.
        for (int tap = 0; tap < 12 && Menu.State == MainMenuState.BoxCeremony; tap++)
        {
            _game.RunSeconds(2.5);
            // Read before each tap and kept when the chest data is gone, so the last prize seen
            // survives the closing of the ceremony.
            prize = BoxCeremonyManager.Instance.CurrentChestData?.rewardGot ?? prize;
            _game.Tap(Key.Enter);
        }
        Assert.NotEqual(MainMenuState.BoxCeremony, Menu.State);
        return prize;
    }
}
