/*
 * Runs one tournament round on the versus screen, from greeting to result. OnStartPressed and
 * OnOtherPlayerReady each note their own side in a flag and load the race if the other side has
 * already come, so whichever comes second starts it. After the race the same start button leads
 * back to the bracket. A win is reported when the screen is drawn, a loss when the button is
 * pressed.
 */
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Tournaments;

namespace Zorvex.Game.Screens.Versus;

/// <summary>
/// A round of a tournament: the race loads once both the player has pressed start and the bracket has reported the
/// opponent ready, in either order. A won round moves on to the bracket by itself.
/// </summary>
public sealed class PVPUITournament(PVPUI pvpUI, TrackData? data) : PVPUIHandlerBase(pvpUI, data)
{
    private bool isOtherReady;
    private bool startPressed;

    private static int RoundIndex => TournamentScreenUI.InstanceOrNull?.CurrentRoundIndex ?? 0;

    public override void OnScreenShown()
    {
        // The index counts from 0, so index 0 is shown as round 1.
        pvpUI.SetTitle($"Round {RoundIndex + 1}/{TournamentDay.Rounds}");
        ShowCommonParts();
        pvpUI.HideOpponentLoading();
        pvpUI.ActivateBackButton(IsGreeting);
        pvpUI.RestoreSceneCaption();
        HideTimesBeforeTheRace();
        if (State == PVPUI.PVPUIState.Won)
        {
            // The win is reported as part of drawing, so calling OnScreenShown just to redraw a
            // won round would report it again.
            TournamentScreenUI.Instance.OnTournamentGameWon();
            TournamentScreenUI.Instance.SetTimeToNextRound();
            pvpUI.EnableAndResetAutoContinueTime();
        }
        else
        {
            pvpUI.DisableAutoContinueTime();
        }
        HideCeremonyAndShowBikeBox();
    }

    public override void WaitForOtherPlayer() => isOtherReady = false;

    public override void OnOtherPlayerReady()
    {
        isOtherReady = true;
        if (startPressed)
            LoadTournamentRace();
    }

    public override void OnStartPressed()
    {
        var menu = MainMenuUI.Instance;
        switch (State)
        {
            case PVPUI.PVPUIState.Won:
                AdManager.Instance.TryToShowInterstitial();
                menu.OnTournamentButtonPressed();
                break;
            case PVPUI.PVPUIState.Lost:
                TournamentScreenUI.Instance.OnTournamentLost(true);
                menu.HandlePopUpsAfterLevel();
                menu.OnTournamentButtonPressed();
                break;
            default:
                // The flag here or the screen's pending mark is enough; with neither, the press is
                // noted and OnOtherPlayerReady loads the race.
                if (isOtherReady || pvpUI.IsPendingOtherPlayerReady())
                    LoadTournamentRace();
                else
                    startPressed = true;
                break;
        }
    }

    public override void OnBackPressed()
    {
        MainMenuUI.Instance.OnTournamentButtonPressed();
        // Forgets the press, so that an opponent who becomes ready later does not start a race the
        // player has left.
        startPressed = false;
    }

    private void LoadTournamentRace()
    {
        if (data is not { } drive)
            return;

        (isOtherReady, startPressed) = (false, false);
        // Like the two flags, the pending mark is used up here, or the next round would take it
        // for its own opponent.
        pvpUI.ClearPendingOtherPlayerReady();
        MainMenuUI.Instance.SetTimeLeftTillNextRoundTo(0, activate: false);
        PVPUI.LoadRace(drive, MainMenuState.Tournament, run => run.SetTournament(drive));
        CloudAnalytics.SetTournamentLevelStarted(drive.LevelId, RoundIndex);
        StartLevel();
    }
}
