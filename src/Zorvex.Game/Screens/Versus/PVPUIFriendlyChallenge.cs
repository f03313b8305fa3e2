using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Versus;

/// <summary>A friend's challenge: its drive is there before the screen opens, and it leads back to the friends.</summary>
public sealed class PVPUIFriendlyChallenge(PVPUI pvpUI, TrackData? data) : PVPUISingleRace(pvpUI, data)
{
    protected override string Title => "Challenge";

    protected override void Leave() => MainMenuUI.Instance.SetMainMenuToFriendsState();

    protected override void Race(TrackData drive) =>
        PVPUI.LoadRace(drive, MainMenuState.PvpScreen, run => run.SetFriendlyChallenge(drive));
}
