using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Versus;

/// <summary>A league match: it opens while the opponent is still being looked for, and leads back to the league.</summary>
public sealed class PVPUILeague(PVPUI pvpUI, TrackData? data) : PVPUISingleRace(pvpUI, data)
{
    protected override string Title => "League";

    protected override void Leave() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.League);

    protected override void Race(TrackData drive) =>
        PVPUI.LoadRace(drive, MainMenuState.League, run => run.SetLeague(drive));
}
