using Zorvex.Dev;
using Zorvex.Game.Data;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Tests.Journeys;

public sealed class CareerTests(ITestOutputHelper output)
{
    /// <summary>Each mode, and the level after which its lock on the hub says that it opens.</summary>
    private static readonly (GameType Mode, int OpensAfter)[] Modes =
    [
        (GameType.FriendlyChallenge, GameModeUnlock.FriendsUnlockLevel + 2),
        (GameType.Event, GameModeUnlock.EventUnlockLevel + 2),
        (GameType.League, GameModeUnlock.LeagueUnlockLevel + 2),
        (GameType.Tournament, GameModeUnlock.TournamentUnlockLevel + 2),
        (GameType.Ranked, GameModeUnlock.RankedUnlockLevel + 2),
    ];

    [Fact]
    public void A_new_player_rides_on_through_both_rounds_until_every_mode_is_open_as_its_lock_promised()
    {
        using var game = TestGame.Launched();
        var player = new CareerPlayer(game);
        Dictionary<GameType, int> openedAfter = [];

        player.PlayLevel();
        while (Note(openedAfter, player.LevelsPassed) < Modes.Length)
        {
            player.EnterNextLevel();
            player.PlayLevel();
        }
        Tell(player);

        Assert.Equal(Modes, Modes.Select(mode => (mode.Mode, openedAfter[mode.Mode])));
        player.Settle();
        game.Click("Compete");
        player.Settle();
        var hub = game.Find<GameModeSelectionUI>();
        Assert.All(
            new[] { hub.friends, hub.events, hub.league, hub.tournament, hub.ranked },
            card =>
                Assert.True(
                    !card.Lock.IsActive && game.Here(() => OnScreen.Controls).Contains(card.Button),
                    $"The {card.Button.Node.Name} card cannot be clicked."
                )
        );
    }

    /// <returns>How many modes are open.</returns>
    private static int Note(Dictionary<GameType, int> openedAfter, int levelsPassed)
    {
        foreach (var (mode, _) in Modes.Where(mode => GameModeUnlock.IsGameModeOpen(mode.Mode)))
            openedAfter.TryAdd(mode, levelsPassed);
        return openedAfter.Count;
    }

    private void Tell(CareerPlayer player)
    {
        output.WriteLine(
            $"Won {player.Won.Count} levels and skipped {player.Skipped.Count}: {string.Join(", ", player.Skipped)}"
        );
        output.WriteLine($"Falls: {string.Join(", ", player.Falls)}");
        output.WriteLine($"Answered: {string.Join(", ", player.Answered)}");
    }
}
