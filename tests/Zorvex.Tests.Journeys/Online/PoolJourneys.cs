/*
 * Checks that a drive won by one player is offered to another as a league opponent. Ann wins and
 * leaves, then Bea opens the league on the same server, and the opponent's name, level and time
 * must be Ann's.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using static Zorvex.Tests.Journeys.Online.HostedServer;

namespace Zorvex.Tests.Journeys.Online;

public sealed class PoolJourneys : IDisposable
{
    private readonly HostedServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void On_a_shared_server_one_players_winning_drive_is_the_next_players_league_opponent()
    {
        float annsTime;
        // Ann's game is closed before Bea's starts, so the drive can reach Bea only through the
        // server.
        using (var ann = _server.Launch(new MemoryFolder(), "Ann"))
        {
            WaitUntil(ann, () => ann.Here(() => LeagueManager.Instance.IsInitialized));
            ann.Headless.EnterLevel(TestGame.FirstLevel);
            ann.RideUntil(() => ann.Run.GameTime > 0);
            // The lowest rank takes no drive that beat three stars.
            ann.RunSeconds(12);
            ann.RideToGoal();
            annsTime = ann.Run.GameTime;
            ann.RunSeconds(1);
            // Gives the upload of the drive time to finish before the game is closed.
            ann.RunUntilQuiet();
        }

        using var bea = _server.Launch(new MemoryFolder(), "Bea");
        WaitUntil(bea, () => bea.Here(() => LeagueManager.Instance.IsInitialized));
        // A new player finds the league locked, so the levels are opened first.
        bea.Here(() => LevelDataManager.Instance).UnlockAllLevels();
        bea.Click("Compete");
        bea.RunSeconds(1);
        bea.Click("League");
        bea.RunSeconds(2.5);
        bea.Tap(Key.Enter);
        // The data is null until an opponent has been found.
        WaitUntil(bea, () => bea.Here(() => PVPUI.Instance.GetData()) is not null);

        var opponent = bea.Here(() => PVPUI.Instance.GetData())!;
        Assert.Equal(("Ann", TestGame.FirstLevel), (opponent.Profile.Name, opponent.LevelId));
        Assert.Equal(annsTime, opponent.Time, 0.01);
        WaitFor(bea, "Ann");
        Assert.Equal(MainMenuState.PvpScreen, bea.Here(() => MainMenuUI.Instance.State));
    }
}
