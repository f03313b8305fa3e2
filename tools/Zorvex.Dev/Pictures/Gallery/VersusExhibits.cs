/*
 * Builds the gallery's pictures of the versus screen: a match being sought, a greeting, a won or
 * lost race, and a search that fails. An exhibit pairs a file-like name with a routine that drives
 * a headless game until the wanted moment is on screen. Most routines go through Show, which
 * launches to the menu, fills the screen with data and lets time run; some then add a step of
 * their own. The game's singletons are reached through their Instance, so the game has to be
 * launched before they are used.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Bikes;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using static Zorvex.Game.Screens.Versus.PVPUI;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The versus screen before and after a race, in each mode that opens it.</summary>
internal static class VersusExhibits
{
    public static IEnumerable<Exhibit> All() =>
        [
            new("screen-versus-searching", game => Show(game, GameType.League, PVPUIState.Greeting, withDrive: false)),
            new("screen-versus-league", game => Show(game, GameType.League, PVPUIState.Greeting)),
            new("screen-versus-won", game => Show(game, GameType.League, PVPUIState.Won)),
            new("screen-versus-lost", game => Show(game, GameType.League, PVPUIState.Lost)),
            new("screen-versus-bikes", ChangeBikes),
            new("screen-versus-challenge", game => Show(game, GameType.FriendlyChallenge, PVPUIState.Greeting)),
            new("screen-versus-trophies", ShowTrophies),
            new("popup-versus-no-opponent", FindNobody),
        ];

    /// <summary>
    /// Rivals are stocked before the launch, and setUp runs once the menu is up but before the
    /// screen gets its data. Without a drive the screen is given null, which is how the searching
    /// exhibit differs from the greeting.
    /// </summary>
    private static void Show(
        HeadlessGame game,
        GameType mode,
        PVPUIState state,
        bool withDrive = true,
        double seconds = 1.5,
        Action? setUp = null
    )
    {
        game.Backend.StockRivals();
        game.LaunchToMenu();
        setUp?.Invoke();
        game.RunSeconds(1);
        var drive = withDrive ? LeagueDrive(game) : null;
        var screen = PVPUI.Instance;
        screen.SetData(drive, mode);
        screen.SetState(state);
        if (state != PVPUIState.Greeting && drive is not null)
        {
            bool won = state == PVPUIState.Won;
            // The player's time is made from the rival's: against 30.00 s a win shows 28.63 and a
            // loss 32.21.
            float player = drive.Time + (won ? -1.37f : 2.21f);
            screen.SetPlayerTimes(Clock(player), Clock(drive.Time), true, drive.Time, drive.Time);
        }
        MainMenuUI.Instance.SetMainMenuToPVPState();
        game.RunSeconds(seconds);
    }

    private static string Clock(float seconds) =>
        new TimerFormatter_DynamicMmSsAndTwoDecimal().Format(TimeSpan.FromSeconds(seconds));

    private static void FindNobody(HeadlessGame game)
    {
        game.LaunchToMenu();
        game.RunSeconds(1);
        // The backend goes down after the launch, so that the menu loads normally and the match
        // search is what fails.
        game.Backend.Reach = Reach.Down;
        LeagueController.Instance.StartMatch();
        game.RunSeconds(1.5);
    }

    private static void ChangeBikes(HeadlessGame game)
    {
        Show(
            game,
            GameType.League,
            PVPUIState.Greeting,
            seconds: 0.5,
            setUp: () =>
            {
                foreach (var bike in (Bike[])[Bike.Trial, Bike.Classic, Bike.MiniBike])
                    BikeDataManager.Instance.UnlockBike(bike, shouldEquip: false);
            }
        );
        // The slider is opened after Show has returned, when the bikes unlocked in setUp are
        // already there to be listed.
        game.Runtime.Scenes.Find<BikeSelectionSlider>()!.Toggle();
        game.RunSeconds(1);
    }

    private static void ShowTrophies(HeadlessGame game)
    {
        Show(game, GameType.League, PVPUIState.Won, seconds: 0.5);
        PVPUI.Instance.ShowTrophyCeremony(5);
        game.RunSeconds(2.1);
    }

    /// <summary>
    /// Both waits run game frames, since the league starts up and delivers its drive through a
    /// callback. A refusal throws, so the exhibit fails instead of waiting for a drive.
    /// </summary>
    private static TrackData LeagueDrive(HeadlessGame game)
    {
        var league = LeagueManager.Instance;
        league.Initialize();
        game.RunUntil(() => league.IsInitialized);
        TrackData? found = null;
        league.GetLeagueDrive(drive => found = drive, () => throw new InvalidOperationException("No league drive"));
        game.RunUntil(() => found is not null);
        return found!;
    }
}
