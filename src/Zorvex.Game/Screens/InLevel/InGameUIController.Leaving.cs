/*
 * Takes the rider out of a level. OnMenuButtonClicked chooses by game type and by whether the goal
 * was reached: an unfinished race asks first, and its Surrender method runs as the popup's
 * callback. Those methods record the defeat and then call GoToMenu, in that order, because
 * GoToMenu unloads the level and resets the run data that they read.
 */
using System.Globalization;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Tournaments;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.InLevel;

// The way back to the menu, which in a race means giving up.
public sealed partial class InGameUIController
{
    /// <summary>What stands for the time of a rider who did not finish, and for one that is not known.</summary>
    public const string DidNotFinish = "DNF",
        UnknownTime = "--";

    private const string LosingTheMatch = "You will lose if you leave the match early";

    public void OnMenuButtonClicked()
    {
        // A league, event or friendly race that has reached its goal falls to the default and
        // leaves without a question. A tournament race does so only if it was not a defeat.
        switch (Run.GameType, Run.IsGoalReached)
        {
            case (GameType.Tournament, false):
                AskToSurrender(
                    "You will forfeit the entire tournament if you leave the match early",
                    SurrenderTournament
                );
                break;
            // The race is already lost, so the tournament is given up without asking.
            case (GameType.Tournament, true) when Run.GameResult == GameResult.Defeat:
                SurrenderTournament();
                break;
            case (GameType.League, false):
                AskToSurrender(LosingTheMatch, SurrenderLeague);
                break;
            case (GameType.Event, false):
                AskToSurrender("You will lose a life if you leave early", SurrenderEvent);
                break;
            case (GameType.FriendlyChallenge, false):
                AskToSurrender(LosingTheMatch, SurrenderFriendlyMatch);
                break;
            default:
                GoToMenu(goToLevels: true);
                break;
        }
    }

    public void GoToMenu(bool goToLevels)
    {
        // Must be read before ResetData below. A tournament leaves the test drive running.
        if (!Run.IsTournament)
            BikeDataManager.Instance.EndTestDrive();
        MainMenuUI.Instance.RefreshSelectedBikeOnGarageOpened(MainMenuState.Garage);
        SceneController.Instance.UnloadCurrentLevel();
        Run.ResetData();
        FriendListManager.Instance.ResetAutoChallengeFriend();
        MainMenuUI.Instance.OpenMainMenu();
        MainMenuUI.Instance.HandlePopUpsAfterLevel();
        TournamentManager.Instance.Initialize();
        LeagueManager.Instance.Initialize();
        // Exits the pages whether shown or not, which also sets the time scale back to 1 when the
        // level is left from the pause page.
        HideAll();
    }

    private static void AskToSurrender(string consequence, Action surrender) =>
        ConfirmableTemplateProvider.YesNo(
            "Surrender Match?",
            $"{consequence}, are you sure you want to continue to menu?",
            surrender
        );

    /// <summary>
    /// Has to come before GoToMenu, which opens the menu that this state is meant for.
    /// </summary>
    private static void ShowDefeatInMenu(string opponentTime, float currentTime, float goalTime)
    {
        // TODO(PVPUI): PVPUI.Instance.SetState(PVPUI.State.Lost);
        // TODO(PVPUI): PVPUI.Instance.SetPlayerTimes(DidNotFinish, opponentTime, true, currentTime, goalTime);
        MainMenuUI.Instance.openThisUponEnteringMenu = MainMenuState.PvpScreen;
    }

    private void SurrenderTournament()
    {
        TournamentScreenUI.Instance.OnTournamentLost(true);
        GoToMenu(goToLevels: true);
    }

    private void SurrenderLeague()
    {
        LeagueController.Instance.OnMatchCompleted(false);
        // Reads the run before GoToMenu resets it; a race without a ghost passes 0 as the goal
        // time.
        ShowDefeatInMenu(UnknownTime, Run.GameTime, Run.Ghost?.DataFinishTime ?? 0);
        GoToMenu(goToLevels: true);
    }

    private void SurrenderEvent()
    {
        EventDataManager.Instance.OnEventRaceLost();
        GoToMenu(goToLevels: true);
    }

    private void SurrenderFriendlyMatch()
    {
        var friends = FriendListManager.Instance;
        var challenge = friends.GetChallengeAgainstFriend(Run.LatestChallengeFriendId);
        // The invariant culture keeps the decimal point, so 12.5 reads "12.5s" in every language.
        string opponentTime = challenge is null
            ? UnknownTime
            : $"{challenge.GetOpponentFinishTime.ToString(CultureInfo.InvariantCulture)}s";
        // Without a challenge there is nothing to record, and the rider only goes back to the
        // menu.
        if (challenge is not null)
            friends.SetChallengeResult(challenge.ChallengeId, won: false, "You win... This time", replay: null);

        ShowDefeatInMenu(opponentTime, currentTime: 0, goalTime: 0);
        GoToMenu(goToLevels: true);
    }
}
