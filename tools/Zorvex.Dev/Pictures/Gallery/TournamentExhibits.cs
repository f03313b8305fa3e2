using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Tournaments;
using static Zorvex.Dev.Pictures.Gallery.MenuSteps;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>
/// The choice of a tournament, its bracket as it fills and after a round, its popups, and the versus screen of a round.
/// </summary>
internal static class TournamentExhibits
{
    public static IEnumerable<Exhibit> All() =>
        [
            InTournaments("screen-tournaments"),
            new("screen-tournaments-closed", OpenCards),
            InTournaments("popup-tournament-practise", PractiseSecond),
            InTournaments("screen-tournament-joining", settle: 0.35, game => Join(game, seconds: 0)),
            InTournaments("screen-tournament", game => Join(game, seconds: 3)),
            InTournaments("screen-tournament-semi-final", game => Join(game, seconds: 3), WinRound),
            InTournaments("screen-tournament-final", game => Join(game, seconds: 3), WinRound, WinRound),
            InTournaments("screen-versus-tournament", game => Join(game, seconds: 3), Click("Race")),
            InTournaments("screen-versus-tournament-won", settle: 3, game => Join(game, seconds: 3), RideRound),
            InTournaments("popup-tournament-quit", game => Join(game, seconds: 3), Click("Quit")),
            InTournaments("popup-tournament-finished", game => Join(game, seconds: 3), WinRound, LoseRound),
        ];

    private static Exhibit InTournaments(string name, params Action<HeadlessGame>[] steps) =>
        InTournaments(name, settle: 1.5, steps);

    /// <param name="settle">The seconds between the last step and the picture.</param>
    private static Exhibit InTournaments(string name, double settle, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.Backend.StockRivals();
                OpenCards(game);
                foreach (var step in steps)
                {
                    game.RunSeconds(1.5);
                    step(game);
                }
                game.RunSeconds(settle);
            }
        );

    /// <summary>The cards of the day, on a backend that has no rivals unless it was stocked first.</summary>
    private static void OpenCards(HeadlessGame game)
    {
        game.LaunchToMenu();
        LevelDataManager.Instance.UnlockAllLevels();
        PlayerPrefsHelper.HasSetName = true;
        game.RunSeconds(1);
        game.Click("Compete");
        game.RunSeconds(1);
        game.Click("Tournament");
        game.RunSeconds(1.5);
    }

    private static void Join(HeadlessGame game, double seconds)
    {
        game.Click("Join");
        game.RunSeconds(seconds);
    }

    /// <summary>What the versus screen does after a won race: the next round, and back to the bracket.</summary>
    private static void WinRound(HeadlessGame game)
    {
        game.Click("Race");
        TournamentScreenUI.Instance.OnTournamentGameWon();
        TournamentScreenUI.Instance.SetTimeToNextRound();
        MainMenuUI.Instance.OnTournamentButtonPressed();
        game.RunSeconds(2);
    }

    /// <summary>A round as the player rides it: from the bracket through the greeting onto the track and back.</summary>
    private static void RideRound(HeadlessGame game)
    {
        game.Click("Race");
        game.RunSeconds(1);
        game.Click("Continue");
        var run = LevelController.Instance;
        game.RunUntil(() => run.IsGameRunning, withinSeconds: 20);
        var rider = new AutoRider(LevelLibrary.Shipped.Load(run.LevelID));
        game.RunUntil(
            () =>
            {
                rider.Steer();
                return run.IsGoalReached;
            },
            withinSeconds: 120
        );
        rider.Steer();
        game.RunSeconds(1);
        game.Click("Continue");
    }

    private static void LoseRound(HeadlessGame game)
    {
        game.Click("Race");
        TournamentScreenUI.Instance.OnTournamentLost(true);
        MainMenuUI.Instance.OnTournamentButtonPressed();
    }

    private static void PractiseSecond(HeadlessGame game) =>
        MainMenuUI
            .Instance.TournamentSelectionScreen.InChildren<TournamentSelectionUI>()!
            .Tournaments[1]
            .OnPractiseTournamentPressed();
}
