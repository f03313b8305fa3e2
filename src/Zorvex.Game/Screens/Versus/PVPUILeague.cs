using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Versus;

/// <summary>A league match: it opens while the opponent is still being looked for, and leads back to the league.</summary>
public sealed class PVPUILeague(PVPUI pvpUI, TrackData? data) : PVPUIHandlerBase(pvpUI, data)
{
    /// <summary>The drive usually arrives while the screen is up, which is then drawn again.</summary>
    public override void SetData(TrackData? data)
    {
        base.SetData(data);
        OnScreenShown();
    }

    public override void OnScreenShown()
    {
        pvpUI.SetTitle("League");
        ShowCommonParts();
        ShowLoadingUntilTheDriveArrives(pvpUI, data);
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
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.League);
            MainMenuUI.Instance.HandlePopUpsAfterLevel();
            AdManager.Instance.TryToShowInterstitial();
            return;
        }

        if (data is not { } drive)
            return;

        LoadRace(drive, MainMenuState.League, run => run.SetLeague(drive));
        StartLevel();
    }

    public override void OnBackPressed()
    {
        if (data is null)
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.League);
    }

    /// <summary>Without a drive the opponent is still on the way, and the player may give up waiting.</summary>
    internal static void ShowLoadingUntilTheDriveArrives(PVPUI screen, TrackData? drive)
    {
        screen.ActivateBackButton(drive is null);
        if (drive is null)
            screen.ShowOpponentLoading();
        else
            screen.HideOpponentLoading();
    }
}
