using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Versus;

/// <summary>
/// A mode of one race against one drive, which may still be on its way when the screen opens: the screen is drawn
/// again when it arrives, and after the race it leads back to where the mode lives.
/// </summary>
public abstract class PVPUISingleRace(PVPUI pvpUI, TrackData? data) : PVPUIHandlerBase(pvpUI, data)
{
    protected abstract string Title { get; }

    /// <summary>Back to the mode's own screen, after the race or when the player stops waiting.</summary>
    protected abstract void Leave();

    protected abstract void Race(TrackData drive);

    public override void SetData(TrackData? data)
    {
        base.SetData(data);
        OnScreenShown();
    }

    public override void OnScreenShown()
    {
        pvpUI.SetTitle(Title);
        ShowCommonParts();
        ShowLoadingUntilTheDriveArrives();
        pvpUI.SetContinueCaption(IsGreeting ? "Play" : "Continue");
        HideTimesBeforeTheRace();
        pvpUI.DisableAutoContinueTime();
        HideCeremonyAndShowBikeBox();
    }

    public override void WaitForOtherPlayer() { }

    public override void OnOtherPlayerReady() { }

    public override void OnStartPressed()
    {
        if (!IsGreeting)
        {
            Leave();
            MainMenuUI.Instance.HandlePopUpsAfterLevel();
            AdManager.Instance.TryToShowInterstitial();
            return;
        }

        if (data is not { } drive)
            return;

        Race(drive);
        StartLevel();
    }

    /// <summary>Without a drive the opponent is still being looked for, and the player may give up waiting.</summary>
    public override void OnBackPressed()
    {
        if (data is null)
            Leave();
    }

    private void ShowLoadingUntilTheDriveArrives()
    {
        pvpUI.ActivateBackButton(data is null);
        if (data is null)
            pvpUI.ShowOpponentLoading();
        else
            pvpUI.HideOpponentLoading();
    }
}
