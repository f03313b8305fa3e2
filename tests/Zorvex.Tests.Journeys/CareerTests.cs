/*
 * Plays two long careers from the first level on with a CareerPlayer, which rides the levels and
 * keeps count of those passed, won and skipped. Both tests play one level, then repeat
 * EnterNextLevel and PlayLevel until their goal is met, and check the game's state afterwards. The
 * first compares the level count at which each mode opened with the table Modes and then visits
 * each mode from the hub. The second rides on gas alone until a level has been skipped.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Tests.Journeys;

public sealed class CareerTests(ITestOutputHelper output)
{
    /// <summary>Each mode, the level after which its lock on the hub says that it opens, and the screen it leads to.</summary>
    private static readonly (GameType Mode, int OpensAfter, MainMenuState Screen)[] Modes =
    [
        (GameType.FriendlyChallenge, GameModeUnlock.FriendsUnlockLevel + 2, MainMenuState.Friends),
        (GameType.Event, GameModeUnlock.EventUnlockLevel + 2, MainMenuState.Events),
        (GameType.League, GameModeUnlock.LeagueUnlockLevel + 2, MainMenuState.League),
        (GameType.Tournament, GameModeUnlock.TournamentUnlockLevel + 2, MainMenuState.TournamentSelection),
        (GameType.Ranked, GameModeUnlock.RankedUnlockLevel + 2, MainMenuState.Ranked),
    ];

    [Fact]
    public void A_new_player_rides_on_through_both_rounds_until_every_mode_is_open_as_its_lock_promised()
    {
        var newGame = new TestGame();
        // The game's own backend opens with the computer's rivals, without whom no tournament can be joined.
        newGame.Backend.StockRivals();
        newGame.Headless.Launch();
        using var player = new CareerPlayer(newGame);
        // The list of normal levels holds both rounds, so half its count is the number of levels
        // in the first.
        int firstRound = player.Game.Here(() => LevelDataManager.Instance.NormalLevels.Count) / 2;
        Dictionary<GameType, int> openedAfter = [];

        player.PlayLevel();
        // Note runs after each played level, so a mode is recorded with the count at which it
        // first shows as open. The loop ends once all five entries of Modes have been recorded.
        while (Note(openedAfter, player.LevelsPassed) < Modes.Length)
        {
            // Between the two rounds the game is relaunched, so the second round goes on from what
            // was saved.
            if (player.LevelsPassed == firstRound)
                player.Relaunch();
            player.EnterNextLevel();
            player.PlayLevel();
        }
        Tell(player);
        var game = player.Game;

        // Both sides follow the order of Modes, so a failure shows the mode beside its promised
        // and its actual level. The lookup cannot miss, because the loop ends only when each mode
        // has an entry.
        Assert.Equal(
            Modes.Select(mode => (mode.Mode, mode.OpensAfter)),
            Modes.Select(mode => (mode.Mode, openedAfter[mode.Mode]))
        );
        // Each pass starts on the screen that the pass before it opened, so "Compete" must be
        // reachable from there too.
        foreach (var (mode, _, screen) in Modes)
        {
            player.Settle();
            game.Click("Compete");
            player.Settle();
            var card = CardOf(game.Find<GameModeSelectionUI>(), mode);
            Assert.False(card.Lock.IsActive, $"The {mode} card is still locked.");
            game.Click(card.Button);
            player.Settle();
            Assert.Equal(screen, MainMenuUI.Instance.State);
            game.AssertScreenIsSound();
        }
        // Exactly one answer may be for the name: the player is not asked again, even after the
        // relaunch.
        Assert.Single(player.Answered, answer => answer.EndsWith("Racer Name", StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_who_only_holds_the_gas_skips_a_level_the_games_way_and_the_map_goes_on_beyond_it()
    {
        using var player = new CareerPlayer(TestGame.Launched()) { IsGasOnly = true };

        player.PlayLevel();
        while (player.Skipped.Count == 0)
        {
            player.EnterNextLevel();
            player.PlayLevel();
        }
        Tell(player);
        // A skipped level counts as passed and order numbers start at zero, so after 7 passed
        // levels the one just skipped has order number 6. Stars are looked up by index, hence the
        // conversion.
        int skipped = player.Game.Here(() =>
            LevelDataManager.Instance.GetIndexFromOrderNumber(player.LevelsPassed - 1)
        );
        player.EnterNextLevel();

        // Skipping opens the way but earns no stars.
        Assert.Equal(0, LevelDataManager.Instance.GetStarsFromLevel(skipped));
        Assert.Equal(player.LevelsPassed - 1, LevelDataManager.Instance.GetHighestOpenLevelNumber());
    }

    /// <returns>How many modes are open.</returns>
    private static int Note(Dictionary<GameType, int> openedAfter, int levelsPassed)
    {
        // TryAdd keeps the first count: a mode found open after 8 levels stays at 8 when it is
        // seen again after 9.
        foreach (var (mode, _, _) in Modes.Where(mode => GameModeUnlock.IsGameModeOpen(mode.Mode)))
            openedAfter.TryAdd(mode, levelsPassed);
        return openedAfter.Count;
    }

    /// <summary>
    /// Any mode without an arm of its own gets the ranked card, so a mode added to Modes needs an
    /// arm here.
    /// </summary>
    private static GameModeSelectionUI.ModeButton CardOf(GameModeSelectionUI hub, GameType mode) =>
        mode switch
        {
            GameType.FriendlyChallenge => hub.friends,
            GameType.Event => hub.events,
            GameType.League => hub.league,
            GameType.Tournament => hub.tournament,
            _ => hub.ranked,
        };

    /// <summary>
    /// Called before the assertions, so the log tells how the career went even when one of them
    /// fails.
    /// </summary>
    private void Tell(CareerPlayer player)
    {
        output.WriteLine(
            $"Won {player.Won.Count} levels and skipped {player.Skipped.Count}: {string.Join(", ", player.Skipped)}"
        );
        output.WriteLine($"Falls: {string.Join(", ", player.Falls)}");
        output.WriteLine($"Answered: {string.Join(", ", player.Answered)}");
    }
}
