using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Versus;

/// <summary>A friend's challenge: its drive is there before the screen opens, and it leads back to the friends.</summary>
public sealed class PVPUIFriendlyChallenge(PVPUI pvpUI, TrackData? data) : PVPUIHandlerBase(pvpUI, data)
{
    public override void SetData(TrackData? data)
    {
        base.SetData(data);
        OnScreenShown();
    }

    public override void OnScreenShown()
    {
        pvpUI.SetTitle("Challenge");
        ShowCommonParts();
        PVPUILeague.ShowLoadingUntilTheDriveArrives(pvpUI, data);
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
            MainMenuUI.Instance.SetMainMenuToFriendsState();
            MainMenuUI.Instance.HandlePopUpsAfterLevel();
            AdManager.Instance.TryToShowInterstitial();
            return;
        }

        if (data is not { } drive)
            return;

        LoadRace(drive, MainMenuState.PvpScreen, run => run.SetFriendlyChallenge(drive));
        StartLevel();
    }

    /// <summary>The challenge always brings its drive, so the button is never on view.</summary>
    public override void OnBackPressed() { }
}
