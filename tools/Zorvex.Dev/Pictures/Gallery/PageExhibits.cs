/*
 * Builds the pictures that need a level in play, along with a few pages and test sheets shown over
 * the menu. Most rides go through RideUntil, which enters a level and lets an AutoRider steer
 * until a condition on the running level holds. Race and Replay first ride whole levels to record
 * drives, then enter the level again with those drives as opponent or replay. Run is looked up
 * afresh at each use, so the conditions read the level that is current when they are checked, not
 * the one current when they were written down.
 */
using Zorvex.Content.Layouts.InLevel;
using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;
using Zorvex.Engine.Input;
using Zorvex.Game.Bikes;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The pages of a level, the standard popups and the kit that all screens are made of.</summary>
internal static class PageExhibits
{
    private const int Level = 85;
    /// <summary>
    /// A second-round level has its own ID, the first-round ID plus a fixed offset, but is ridden
    /// on the same track.
    /// </summary>
    private const int SecondRound = Level + LevelDataManager.SecondRoundLevelIndexOffset;

    private static LevelController Run => LevelController.Instance;

    public static IEnumerable<Exhibit> All() =>
        [
            new("page-loading", game => InMenu(game, () => SceneController.Instance.ToggleLoadingScreen(true))),
            new("page-hud", game => RideUntil(game, Level, () => Run.GameTime > 4)),
            new("page-hud-pad", RideOnAPad),
            new("page-money-box", MoneyBox),
            new("page-pause", Pause),
            new("page-lost", Lose),
            new("page-won", game => Win(game, seconds: 10)),
            new("page-missions-intro", game => RideUntil(game, SecondRound, () => Run.GameTime > 0.6f)),
            new(
                "page-trick",
                game => RideUntil(game, SecondRound, () => Run.NumberOfBackflipsDone > 0, afterwards: 0.3)
            ),
            new("page-countdown", game => Race(game, () => Run.CountdownLeftTime < 1.8f)),
            new("page-race-result", game => Race(game, () => Run.IsGoalReached, afterwards: 1)),
            new("page-replay", Replay),
            new("popup-surrender", Surrender),
            new("popup-offline", game => InMenu(game, () => ConfirmableTemplateProvider.Offline())),
            new("screen-kit", game => InMenu(game, () => game.Runtime.Scenes.Main.Add(KitSheet.Build()))),
            new(
                "screen-list-test",
                game => InMenu(game, () => game.Runtime.Scenes.Main.Add(DebugOverlays.ListTest(500, lines: 3)))
            ),
        ];

    private static void InMenu(HeadlessGame game, Action show)
    {
        game.LaunchToMenu();
        show();
        game.RunSeconds(1);
    }

    /// <summary>
    /// Rides the level until the condition holds, for at most 90 seconds, then lets the game run on
    /// for the seconds in afterwards. The track is loaded by Level whichever ID is entered, and
    /// only the round number tells the rider which version it is on. Any level passed here must
    /// therefore be Level or SecondRound, or the rider would steer by the wrong track.
    /// </summary>
    private static void RideUntil(
        HeadlessGame game,
        int level,
        Func<bool> condition,
        double afterwards = 0,
        Action<LevelController>? setMode = null,
        float pace = 1
    )
    {
        game.EnterLevel(level, setMode);
        var rider = new AutoRider(LevelLibrary.Shipped.Load(Level), round: level == SecondRound ? 2 : 1, pace: pace);
        game.RunUntil(SteerUnlessDone, withinSeconds: 90);
        // The rider's last keys would otherwise stay held through the seconds that follow and into
        // any later step.
        Devices.Instance.ReleaseAll();
        game.RunSeconds(afterwards);

        bool SteerUnlessDone()
        {
            // Steers before checking, so the rider has acted once even if the condition already
            // holds.
            rider.Steer();
            return condition();
        }
    }

    /// <summary>The riding keys follow the device in use, here a pad whose trigger is held for gas.</summary>
    private static void RideOnAPad(HeadlessGame game)
    {
        RideUntil(game, Level, () => Run.GameTime > 3);
        // Connected only after the keyboard ride, so that the pad is the last device used when the
        // picture is taken.
        var pad = Devices.Instance.Connect();
        pad.Set(PadControl.RightTrigger, 1);
        game.RunSeconds(1);
    }

    private static void MoneyBox(HeadlessGame game) =>
        RideUntil(
            game,
            Level,
            () => SecretCollectibleManager.Instance.GetAmountOfSecretCollectiblesCollectedInLevel(Level) > 0,
            afterwards: 2
        );

    private static void Pause(HeadlessGame game)
    {
        RideUntil(game, Level, () => Run.IsCheckpointReached);
        // Stored before the click, so the pause page opens with the two stars already on record.
        LevelDataManager.Instance.SetStarsFromLevel(Level, 2);
        game.Click("Pause");
        game.RunSeconds(1);
    }

    private static void Lose(HeadlessGame game)
    {
        RideUntil(game, Level, () => Run.IsCheckpointReached);
        Crash(game);
    }

    private static void Crash(HeadlessGame game)
    {
        // Needs a level with a bike in it, so call this only after a ride.
        Run.PlayerBike!.KillPlayer(new BikeController.DeathParameters());
        game.RunSeconds(0.8);
    }

    private static void Win(HeadlessGame game, double seconds)
    {
        game.LaunchToMenu();
        // The ad is requested before the ride, which leaves it the whole ride to load before the
        // goal is reached.
        AdManager.Instance.Init();
        AdManager.Instance.LoadRewarded();
        RideUntil(game, Level, () => Run.IsGoalReached, afterwards: seconds);
    }

    private static TrackData RecordRival(HeadlessGame game)
    {
        var drive = Record(game, pace: 0.8f);
        (drive.Profile.Name, drive.Profile.Flag) = ("Mariana", "br");
        return drive;
    }

    private static TrackData Record(HeadlessGame game, float pace)
    {
        RideUntil(game, Level, () => Run.IsGoalReached, afterwards: 0.2, pace: pace);
        // The drive is fetched while the level is still open, and only then does the game go back
        // to the menu, ready for the next ride.
        var drive = TrackDataManager.Instance.TrackData!;
        InGameUIController.Instance.GoToMenu(goToLevels: true);
        game.RunSeconds(0.5);
        return drive;
    }

    private static void Race(HeadlessGame game, Func<bool> until, double afterwards = 0)
    {
        var rival = RecordRival(game);
        RideUntil(game, Level, until, afterwards, Enter);

        // Handed to EnterLevel as its mode, and gives the same drive to the level and to the track
        // data manager.
        void Enter(LevelController run)
        {
            run.SetLeague(rival);
            TrackDataManager.Instance.SetOpponentData(rival);
        }
    }

    private static void Surrender(HeadlessGame game)
    {
        Race(game, () => Run.GameTime > 3);
        Crash(game);
        game.Click("Menu");
        game.RunSeconds(1);
    }

    private static void Replay(HeadlessGame game)
    {
        // The tuple is evaluated from left to right, so the player's ride at full pace is recorded
        // first and the rival's at 0.8 second. Both end in the menu, from where the level is
        // entered a third time.
        var (own, rival) = (Record(game, pace: 1), RecordRival(game));
        game.EnterLevel(Level, run => run.SetReplay(own, rival));
        InGameUIController.Instance.Switch<InGameUI_Replay>();
        game.RunSeconds(9);
    }
}
