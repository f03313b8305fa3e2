/*
 * Holds the versus screen and the drive for one mode, and draws the parts that the modes share. A
 * mode's OnScreenShown calls ShowCommonParts and then adds its own; the buttons and the opponent's
 * readiness come in through the abstract methods. All drawing here follows the screen's current
 * state, which is read anew at each call and not stored.
 */
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Game.Screens.Versus;

/// <summary>What the versus screen does in one mode: its title, its buttons, and where it leads.</summary>
public abstract class PVPUIHandlerBase(PVPUI pvpUI, TrackData? data)
{
    protected readonly PVPUI pvpUI = pvpUI;
    /// <summary>
    /// Null while there is no drive to race against; the modes check for that before they load a
    /// race.
    /// </summary>
    protected TrackData? data = data;

    protected PVPUI.PVPUIState State => pvpUI.CurrentState;
    protected bool IsGreeting => State == PVPUI.PVPUIState.Greeting;

    public virtual void SetData(TrackData? data) => this.data = data;

    public abstract void OnScreenShown();

    public abstract void WaitForOtherPlayer();

    public abstract void OnOtherPlayerReady();

    public abstract void OnStartPressed();

    public abstract void OnBackPressed();

    /// <summary>Draws the screen for the state; each mode adds its title, buttons and countdown.</summary>
    protected void ShowCommonParts()
    {
        var state = State;
        pvpUI.SetNamesAndFlags();
        pvpUI.SetTrophies(false);
        pvpUI.ActivateEndResult(state != PVPUI.PVPUIState.Greeting);
        pvpUI.ActivateGreetingObject(state == PVPUI.PVPUIState.Greeting);
        pvpUI.ActivatePlayerConfetti(state == PVPUI.PVPUIState.Won);
        pvpUI.ActivateOpponentConfetti(state == PVPUI.PVPUIState.Lost);
        // Greeting falls into the else branch too; ActivateEndResult was given false for it above.
        if (state == PVPUI.PVPUIState.Won)
            pvpUI.SetGameResultText("VICTORY", pvpUI.VictoryColor);
        else
            pvpUI.SetGameResultText("DEFEAT", pvpUI.DefeatColor);
        pvpUI.ActivateVSHolder(state == PVPUI.PVPUIState.Greeting);
        pvpUI.SpawnBikes();
        pvpUI.SetCharacterAnim(state);
        pvpUI.ShowContinueButton();
    }

    protected void HideTimesBeforeTheRace()
    {
        // After the race the call is skipped, so times that were set for the result are not wiped.
        if (IsGreeting)
            pvpUI.SetPlayerTimes("", "", false, 0, 0);
    }

    protected void HideCeremonyAndShowBikeBox()
    {
        pvpUI.HideTrophyCeremony();
        pvpUI.SetBikeSelection(IsGreeting);
    }

    protected static void StartLevel() => InGameUIController.Instance.OnStartLevel();
}
